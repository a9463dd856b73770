using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Invites the first candidate whenever the helpers' button is free, as a player who likes a free hand would.</summary>
public sealed class InviteHelpers : IHabit
{
    public bool Act(Robot robot)
    {
        if (InviteHelpersController.Existing is not { OpenButton.ShowsPin: true } helpers || !robot.Tap(helpers.OpenButton.Button))
            return false;

        if (helpers.ListModal.Items is [var first, ..] && robot.Tap(first.ViewButton))
            robot.Tap(helpers.DetailModal.InviteButton);
        return true;
    }
}
