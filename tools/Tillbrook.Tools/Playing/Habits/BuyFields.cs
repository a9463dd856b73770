/*
 * Buys the cheapest field on offer once the robot's gold covers its cost.
 */
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Tools.Playing.Habits;

public sealed class BuyFields : IHabit
{
    public bool Act(Robot robot)
    {
        var marker = FieldsController.Instance.Markers.MinBy(marker => marker.Cost);
        // MinBy gives null when there are no markers; one already open skips the opening tap.
        if (marker == null || marker.Cost > robot.Gold || !(marker.IsOpen || robot.Tap(marker.MarkButton)))
            return false;

        robot.Tap(marker.UnlockButton);
        return true;
    }
}
