using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Now and then, when no video boost runs, watches the boost's video to its end.</summary>
public sealed class WatchBoostVideo : IHabit
{
    /// <summary>Game minutes from one video to the next: a player who watches one when the mood takes them, not one after another.</summary>
    private const double MinutesBetween = 20;

    private double _lastAt = double.NegativeInfinity;

    public bool Act(Robot robot)
    {
        var (bar, game) = (BottomPanel.Instance, robot.Game);
        if (Robot.IsLed || game.Time.Seconds - _lastAt < MinutesBetween * TimeSpan.SecondsPerMinute || !bar.IsBoostMarked
            || !ApplovinMaxController.IsAdReady(AdType.Rewarded) || !robot.Tap(bar.BoostButton))
        {
            return false;
        }

        _lastAt = game.Time.Seconds;
        if (game.Shows<Interlude>())
            game.RunUntil(() => !game.Shows<Interlude>(), Interlude.Seconds + 2);
        return true;
    }
}
