using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tools.Driving;

public static class MainScreenSteps
{
    /// <summary>Taps the upgrades button, and waits until the window and its banner have had the time to come in.</summary>
    public static UpgradesModal OpenUpgrades(this TestGame game)
    {
        game.Tap(BottomPanel.Instance.UpgradeButton);
        game.Run(1);
        return UpgradesController.Instance.Modal;
    }
}
