using Tillbrook.Game.World.Fields;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Unpacks new ground items and workers.</summary>
public sealed class OpenCrates : IHabit
{
    public bool Act(Robot robot) => robot.Sees<UnlockField>().Exists(crate => robot.Tap(crate));
}
