using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Answers the greeting of a map that was reached by renovation.</summary>
public sealed class OpenNewMap : IHabit
{
    public bool Act(Robot robot) => robot.Sees<FirstOpenModal>().Exists(window => window.IsShown && robot.Tap(window.OpenButton));
}
