/*
 * Shows a tile for each vault with its lock and level, and offers the next vault for gems.
 * ShowVaults builds the tiles on first use and refreshes them on each showing. Taps leave as
 * signals: VaultsController sells the vault or opens its window, while this class only reads the
 * saved vaults and gems to redraw itself.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Vaults;

/// <summary>The eleven vaults as tiles, and the button that unlocks the next one.</summary>
public sealed class VaultModal(ModalFrame frame, VaultModal.Parts parts) : BaseModal(frame)
{
    /// <param name="UnlockPanel">Goes for good once every vault is owned.</param>
    public sealed record Parts(Widget Content, Func<VaultItem> Tile, Node UnlockPanel, Button UnlockButton, Label PriceText);

    private const string GemPrice = "<sprite name=\"Gem\">{0}";

    private readonly List<VaultItem> _vaultItems = [];

    public Signal OnClose { get; } = new();
    public Signal OnUnlockVault { get; } = new();

    /// <summary>Raised with the vault whose tile was tapped.</summary>
    public Signal<Vault.Data.VaultData> OnOpenVault { get; } = new();

    public IReadOnlyList<VaultItem> Tiles => _vaultItems;
    public Button UnlockButton => parts.UnlockButton;
    public string PriceText => parts.PriceText.Text;
    public bool IsUnlockShown => parts.UnlockPanel.ActiveSelf;

    public void ShowVaults()
    {
        if (_vaultItems.Count == 0)
            BuildTiles();
        UpdateAllValues();
        SetPanelState(true);
    }

    public void UpdateAllValues()
    {
        foreach (var tile in _vaultItems)
        {
            // A vault without a saved record gives null here, which draws the tile locked and at
            // level 0.
            var owned = GameStorage.user.Vaults.Find(vault => vault.Type == tile.Type);
            tile.SetStateLock(owned != null);
            tile.UpdateLvl(owned?.lvl ?? 0);
        }

        UpdateUpgradeButton();
    }

    public void UpdateUpgradeButton()
    {
        // Must stand before the price is asked: GetPriceUnlock takes the type after the last owned
        // one, and with a full set there is no such vault.
        if (GameStorage.user.Vaults.Count >= VaultsEconomyController.MaxCount)
        {
            parts.UnlockPanel.SetActive(false);
            return;
        }

        int price = VaultsController.GetPriceUnlock(out _);
        parts.UnlockPanel.SetActive(true);
        if (price == 0)
        {
            parts.PriceText.Localize(static () => LocalizationController.TranslateByKey("FREE"));
            parts.UnlockButton.Interactable = true;
        }
        else
        {
            parts.PriceText.Localize(() => string.Format(System.Globalization.CultureInfo.InvariantCulture, GemPrice, price));
            // Debug mode only enables the button. The withdrawal in VaultsController.UnlockVault
            // still decides whether the vault is sold.
            parts.UnlockButton.Interactable = GameStorage.IsDebug || GameStorage.user.Money.GEMS.Value >= price;
        }
    }

    protected override void OnEnable()
    {
        CloseWith(OnClose.Raise);
        WhileEnabled(parts.UnlockButton.Clicked, OnUnlockButtonClicked);
        // Gems can change while the window is open, and only the unlock button depends on them, so
        // the tiles are left alone.
        WhileEnabled(GameStorage.user.Money.GEMS, UpdateUpgradeButton);
    }

    private void OnUnlockButtonClicked()
    {
        AudioController.OnPlaySound.Raise(EAudio.UpgradeUpgrades);
        OnUnlockVault.Raise();
        // The sale happens in the handler of the signal above, so the tiles are read again only
        // after it.
        UpdateAllValues();
    }

    private void BuildTiles()
    {
        parts.Content.DestroyChilds();
        foreach (var vault in VaultsEconomyController.SVaults)
        {
            var tile = parts.Content.Spawn(parts.Tile);
            tile.UpdateValues(vault);
            // Attached once, when the tile is made, and not in OnEnable, where each reopening
            // would add another handler.
            tile.OnClick.Add(AudioController.WithTap(() => OnOpenVault.Raise(vault)));
            _vaultItems.Add(tile);
        }
    }
}
