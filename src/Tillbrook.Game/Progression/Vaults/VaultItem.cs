using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Vaults;

/// <summary>One vault in the list: its icon and level, or a lock until it is bought.</summary>
public sealed class VaultItem(VaultItem.Parts parts) : Component
{
    /// <param name="LvlTag">What the level is written on; it goes with the lock.</param>
    public sealed record Parts(Button Button, Image Icon, Label Name, Label Lvl, Node LvlTag, Node PanelLock);

    public Signal OnClick { get; } = new();

    public EVault Type { get; private set; }
    public Button Button => parts.Button;
    public string LevelText => parts.Lvl.Text;
    public bool IsLocked => parts.PanelLock.ActiveSelf;

    public void UpdateValues(Vault.Data.VaultData data)
    {
        parts.Icon.Sprite = data.Sprite;
        parts.Name.Localize(() => LocalizationController.GetVaultName(data.Type));
        Type = data.Type;
    }

    public void UpdateLvl(int lvl) => parts.Lvl.Localize(() => $"{LocalizationController.TranslateByKey("level")} {lvl}");

    public void SetStateLock(bool isUnlocked)
    {
        parts.Button.Interactable = isUnlocked;
        parts.PanelLock.SetActive(!isUnlocked);
        parts.LvlTag.SetActive(isUnlocked);
    }

    protected override void OnEnable() => WhileEnabled(parts.Button.Clicked, OnClick.Raise);
}
