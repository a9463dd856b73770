/*
 * Gathers the main screen's panels and turns taps on the settings and shop buttons into signals,
 * so that listeners need not know the buttons, while the debug button raises no signal and
 * activates DebugMenu directly.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Main;

/// <summary>What stays over the farm while the player plays: three panels, and the settings and shop buttons.</summary>
public sealed class MainScreenView(MainScreenView.Parts parts) : SingleComponent<MainScreenView>
{
    public sealed record Parts(
        CurrencyPanel Currency, BottomPanel Bottom, UpperPanel Upper, Button Settings, Button Shop, Button DebugMenu);

    public Signal OnSettings { get; } = new();
    public Signal OnShop { get; } = new();

    public CurrencyPanel CurrencyPanel => parts.Currency;
    public BottomPanel BottomPanel => parts.Bottom;
    public UpperPanel UpperPanel => parts.Upper;
    public Button SettingsButton => parts.Settings;
    public Button ShopButton => parts.Shop;
    public Button DebugMenuButton => parts.DebugMenu;

    /// <summary>What the debug button shows.</summary>
    public Node? DebugMenu { get; set; }

    protected override void OnEnable()
    {
        WhileEnabled(SettingsButton.Clicked, AudioController.WithTap(OnSettings.Raise));
        WhileEnabled(ShopButton.Clicked, AudioController.WithTap(OnShop.Raise));
        // DebugMenu is read at the tap, so it may be set after enabling; while it is null the tap
        // does nothing.
        WhileEnabled(DebugMenuButton.Clicked, () => DebugMenu?.SetActive(true));
        // The flag is read just here, so a change to it shows at the next enabling.
        DebugMenuButton.Node.SetActive(GameStorage.IsDebugMenu);
    }
}
