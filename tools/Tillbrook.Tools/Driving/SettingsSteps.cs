using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Settings;

namespace Tillbrook.Tools.Driving;

public static class SettingsSteps
{
    private const double PopInSeconds = 0.4;

    extension(TestGame game)
    {
        public SettingsModal OpenSettings()
        {
            game.Tap(MainScreenView.Instance.SettingsButton);
            game.Run(PopInSeconds);
            return game.Screen<SettingsModal>();
        }

        /// <summary>Opens the settings, and the language list over them.</summary>
        public ChangeLanguageModal OpenLanguages()
        {
            game.Tap(game.OpenSettings().Controls.Language);
            game.Run(PopInSeconds);
            return game.Screen<ChangeLanguageModal>();
        }

        /// <summary>Taps a window's close button, and waits until the window is gone.</summary>
        public void Close(BaseModal window)
        {
            game.Tap(window.CloseButton);
            game.RunUntil(() => !window.Node.ActiveInHierarchy, within: 1);
        }
    }
}
