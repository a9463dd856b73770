using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Screens.Settings;

/// <summary>Opens the language list over the settings window.</summary>
public sealed class ChangeLanguageController(ChangeLanguageModal modal)
{
    public void OnShow()
    {
        modal.SetPanelStateNoRecast(true);
        modal.Fill(LocalizationController.Languages);
    }
}
