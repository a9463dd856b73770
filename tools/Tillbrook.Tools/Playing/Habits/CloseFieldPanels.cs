using Tillbrook.Game.World.Fields;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Closes a field's panel that was left open, as one is when a window comes up over it.</summary>
public sealed class CloseFieldPanels : IHabit
{
    public bool Act(Robot robot)
    {
        var fields = FieldsController.Instance;
        if (fields.CantClosePopup || !(fields.FieldButtons.Any(field => field.IsOpen) || fields.Markers.Any(marker => marker.IsOpen)))
            return false;

        robot.TapBeside();
        return true;
    }
}
