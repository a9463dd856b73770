using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Opens the upgrades when their button is marked, and buys from the top for as long as the gold lasts.</summary>
public sealed class BuyUpgrades : IHabit
{
    public bool Act(Robot robot)
    {
        var bar = BottomPanel.Instance;
        if (!bar.IsUpgradeMarked || !robot.Tap(bar.UpgradeButton))
            return false;

        var window = UpgradesController.Instance.Modal;
        bool hasBought = true;
        while (hasBought)
            hasBought = window.Rows is [var cheapest, ..] && robot.Tap(cheapest.BuyButton);
        robot.Tap(window.CloseButton);
        return true;
    }
}
