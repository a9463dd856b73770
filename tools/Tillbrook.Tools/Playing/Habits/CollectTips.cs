/*
 * Collects at most one tip a turn, as Exists stops at the first tap that succeeds.
 */
using Tillbrook.Game.World.Tips;

namespace Tillbrook.Tools.Playing.Habits;

public sealed class CollectTips : IHabit
{
    public bool Act(Robot robot) => robot.Sees<TipItem>().Exists(tip => robot.Tap(tip));
}
