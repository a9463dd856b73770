using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Moves on as soon as the renovation button is marked, and sits through the move.</summary>
public sealed class Renovate : IHabit
{
    public bool Act(Robot robot)
    {
        var (bar, left) = (BottomPanel.Instance, LocationController.Instance);
        if (!bar.IsRenovateMarked || !robot.Tap(bar.RenovateButton))
            return false;

        if (robot.Tap(RenovateController.Instance.Modal.UpgradeButton))
            robot.Game.RunUntil(() => LocationController.Existing is { IsBuilt: true } next && next != left);
        return true;
    }
}
