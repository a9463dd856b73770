using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Shows on the fourth map, once a second field is bought, how the first vault is unlocked and what it does. The first
/// vault costs nothing, so the tutorial needs no gems; a vault the player owns already is kept and counts as unlocked.
/// </summary>
public sealed class VaultTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = "Vault_Tutorial_Complete";
    public const string VAULT_TUTOR_STEP = "Vault_tutor_step";

    protected override string StepKey => VAULT_TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "vault_tutor";

    public static bool HasVault => GameStorage.user.Vaults.Count > 0;
}
