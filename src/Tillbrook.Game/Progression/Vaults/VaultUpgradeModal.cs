/*
 * Shows one vault at its present level beside what the next level gives, and asks for the upgrade
 * when its button is tapped. OnShow remembers the vault and draws it, and UpdateValues draws it
 * again after an upgrade or a change in gems. The window changes no saved data: OnUpgrade carries
 * the vault type to VaultsController, which takes the gems and raises the level. Levels and values
 * are therefore read afresh on each redraw.
 */
using System.Globalization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Vaults;

/// <summary>One vault: what it does now, what the next level would make of it, and the button that buys that level.</summary>
public sealed class VaultUpgradeModal(ModalFrame frame, VaultUpgradeModal.Parts parts) : BaseModal(frame)
{
    /// <param name="UpgradePanel">Hidden at the top level.</param>
    public sealed record Parts(
        Image Icon, Label Name, Label Lvl, Label ChanceType, Label Value, Label About, Node UpgradePanel, Button UpgradeButton, Label Cost);

    /// <summary>
    /// The quotation marks belong to the placeholder, so they vanish from the text together with
    /// the word.
    /// </summary>
    private const string Placeholder = "\"value\"";
    private const string Now = "<color=black>{0}</color>";
    private const string Next = "<color=#2ab21b>{0}</color>";
    private const string GoldSprite = "<sprite name=\"Gold\">";

    /// <summary>
    /// Null until the first OnShow; the gem handler and the upgrade click both do nothing until
    /// then.
    /// </summary>
    private Vault.Data.VaultData? _selectedVaultData;

    public Signal OnClose { get; } = new();
    public Signal<EVault> OnUpgrade { get; } = new();

    public EVault? Shown => _selectedVaultData?.Type;
    public Button UpgradeButton => parts.UpgradeButton;
    public bool IsUpgradeShown => parts.UpgradePanel.ActiveSelf;
    public string ValueText => parts.Value.Text;
    public string AboutText => parts.About.Text;
    public string CostText => parts.Cost.Text;
    public string LevelText => parts.Lvl.Text;

    /// <summary>The value as the vault's window writes it: 10%, x1.5 or an amount of gold.</summary>
    public static string Format(EVaultValue type, float value) => type switch
    {
        EVaultValue.Percent => FormattableString.Invariant($"{value}%"),
        EVaultValue.Value => FormattableString.Invariant($"x{value}"),
        EVaultValue.Gold => GoldSprite + IdleUtils.ConvertCurrency(value),
        _ => "",
    };

    public void OnShow(Vault.Data.VaultData data)
    {
        _selectedVaultData = data;
        parts.Icon.Sprite = data.Sprite;
        parts.Name.Localize(() => LocalizationController.GetVaultName(data.Type));
        parts.ChanceType.Localize(() => LocalizationController.TranslateByKey(data.ChanceType));
        UpdateValues(data);
        SetPanelStateNoRecast(true);
    }

    public void UpdateValues(Vault.Data.VaultData data)
    {
        var kind = data.Type;
        // Level 0 stands for a vault that is not owned, which makes the next level below level 1.
        int lvl = GameStorage.user.Vaults.Find(vault => vault.Type == kind)?.lvl ?? 0;
        bool isMax = VaultsEconomyController.IsMaxLevel(kind);
        parts.UpgradePanel.SetActive(!isMax);
        float current = VaultsEconomyController.GetVault(kind)?.Value ?? 0;
        // At the top level there is no next entry, so the cost becomes 0 and the value line shows
        // the present value alone.
        var next = isMax ? null : VaultsEconomyController.GetVault(kind, lvl + 1);

        int cost = (int)(next?.Cost ?? 0);
        if (cost == 0)
        {
            parts.Cost.Localize(static () => LocalizationController.TranslateByKey("FREE"));
        }
        else
        {
            parts.Cost.Localize(() => string.Create(CultureInfo.InvariantCulture, $"<sprite name=\"Gem\">{cost}"));
            // Debug mode opens the button without enough gems, but VaultsController.UpgradeVault
            // still has to withdraw them.
            parts.UpgradeButton.Interactable = GameStorage.IsDebug || GameStorage.user.Money.GEMS.Value >= cost;
        }

        parts.Lvl.Localize(() => $"{LocalizationController.TranslateByKey("level")} {lvl}");
        // Composed once, outside the lambda below: the description is looked up each time the
        // lambda runs, while the number in it stays the one of this call.
        string now = Colored(Now, data.ValueType, current);
        parts.About.Localize(() =>
        {
            var about = LocalizationController.GetVaultAbout(kind);
            int at = about.IndexOf(Placeholder, StringComparison.Ordinal);
            // Replaces the first placeholder only, and leaves a text without one unchanged. With a
            // value of 10 percent, Tips "value" more becomes Tips <color=black>10%</color> more.
            return at < 0 ? about : string.Concat(about.AsSpan(0, at), now, about.AsSpan(at + Placeholder.Length));
        });
        // Going from 10 to 15 percent gives <color=black>10%</color> > <color=#2ab21b>15%</color>.
        parts.Value.Text = next == null ? now : $"{now} > {Colored(Next, data.ValueType, next.Value)}";
    }

    protected override void OnEnable()
    {
        CloseWith(OnClose.Raise);
        WhileEnabled(parts.UpgradeButton.Clicked, OnUpgradeClicked);
        // Keeps the button in step with the gems while a vault is selected.
        WhileEnabled(GameStorage.user.Money.GEMS, () =>
        {
            if (_selectedVaultData != null)
                UpdateValues(_selectedVaultData);
        });
    }

    /// <summary>The gold sprite stands before the colour, so that it keeps its own.</summary>
    private static string Colored(string color, EVaultValue type, float value)
    {
        // A gold value comes back as the sprite followed by the amount. The sprite is cut off, the
        // amount alone is wrapped in the colour, and the sprite is put in front again; percentages
        // and multipliers are wrapped whole.
        string text = Format(type, value);
        return text.StartsWith(GoldSprite, StringComparison.Ordinal)
            ? GoldSprite + string.Format(CultureInfo.InvariantCulture, color, text[GoldSprite.Length..])
            : string.Format(CultureInfo.InvariantCulture, color, text);
    }

    private void OnUpgradeClicked()
    {
        if (_selectedVaultData is not { } shown)
            return;

        AudioController.OnPlaySound.Raise(EAudio.UpgradeUpgrades);
        OnUpgrade.Raise(shown.Type);
        // Comes after the signal, whose handler raises the saved level, so that the window shows
        // the new level and the next cost.
        UpdateValues(shown);
    }
}
