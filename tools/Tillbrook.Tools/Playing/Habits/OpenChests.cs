using Tillbrook.Game.Clothes.Chests;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Opens the stored chests, one tap a cloth, and closes their window once it lets it.</summary>
public sealed class OpenChests : IHabit
{
    public bool Act(Robot robot) =>
        new EmptyShownChests().Act(robot) || robot.Sees<ChestAvailableView>().Exists(button => robot.Tap(button.OpenButton));
}

/// <summary>Taps a chest window that is open until its chests are empty and it lets itself be closed; it opens no others.</summary>
public sealed class EmptyShownChests : IHabit
{
    public bool Act(Robot robot) => robot.Sees<ChestsView>().Exists(view => view.IsShown && robot.Tap(view.OpenButton));
}
