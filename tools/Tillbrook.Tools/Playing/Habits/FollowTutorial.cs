using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Taps where a tutorial points, as a new player does before anything else.</summary>
public sealed class FollowTutorial : IHabit
{
    public bool Act(Robot robot) => robot.Sees<TutorialPointer>().Exists(pointer => pointer.Target is { } target && robot.Tap(target));
}
