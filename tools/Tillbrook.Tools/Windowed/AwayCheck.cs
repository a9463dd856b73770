using Newtonsoft.Json.Linq;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.Visitors;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Tools.Driving;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// A player on the fifth map minimises the game, comes back after a while, and takes the earnings and the visitors'
/// gems with videos, one of which is closed early. The internet time moves the clock, as the hours cannot be waited for.
/// </summary>
public static class AwayCheck
{
    /// <summary>What the ad reports as a video is hidden, watched or not.</summary>
    private const string ClosedVideo = "\"Close\"";

    /// <summary>The video hides all the farm; a window that closes uncovers a good part of it.</summary>
    private const double VideoCovers = 0.5, WindowGone = 0.2;

    /// <summary>Longer than the store takes to reach the disk, so that a reward paid by mistake would be seen.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Away = TimeSpan.FromMinutes(70);
    private static readonly Save Player = Saves.OnMap(5);

    public static void Run()
    {
        var targets = Targets.Rehearse();
        TimedFolder.Play("away", Player, (folder, clock) => Play(folder, clock, targets));
    }

    private static void Play(string folder, TimeServer clock, Targets targets)
    {
        using var game = new RealGame(folder, isOnline: true);
        Step("the fifth map is built", () => game.HasLogged("MAX_"));
        var loading = game.Screenshot();
        Step("the loading picture has gone", () => game.Screenshot().DifferenceFrom(loading) > 0.5);
        game.Minimise();

        // The internet time of the leaving has come, and the clock can go on.
        Step("minimising saves", () => game.HasLogged("Task OnGamePause Save Done") && game.HasLogged("OFFLINE SaveLastTimeOnline done"));
        clock.Ahead = Away;
        game.Restore();
        Step("restoring the window after a while offers the earnings", () => game.HasLogged($"MINUTES OFFLINE {Away.TotalMinutes}"));

        // The farm earns all the while, so the payment is read from the log.
        CloseVideoEarly(game, targets.DoubleEarnings, targets.CloseVideo);
        Expect("closing the earnings' video early pays nothing", !game.HasLogged("OFFLINE collected") && !game.HasLogged("Rewarded ad received reward"));
        TapVideo(game, targets.DoubleEarnings);
        Step("watching it to its end pays the earnings twice", () => game.HasLogged("GET MONEY_RW") && game.HasLogged("OFFLINE collected"));

        double gems = Wallet(game, "GEMS");
        Step("a visitor has come", () => game.HasLogged("COUNT_REWARDS_1"));
        TapVideo(game, targets.DoubleGems);
        Step("the visitors' video offers their gems twice", () => game.HasLogged("_countRewards End 2"));
        AwaitStill(game, "the gems' window has come to rest");

        // The window pays once however often it is tapped, and the tapping ends as soon as it has gone.
        var offer = game.Screenshot();
        TapUntil(game, "claiming the gems closes their window", targets.ClaimGems,
            () => Wallet(game, "GEMS") == gems + 2 || game.Screenshot().DifferenceFrom(offer) > WindowGone);
        Step("and pays them", () => Wallet(game, "GEMS") == gems + 2);

        CloseVideoEarly(game, targets.Boost, targets.CloseVideo);
        Expect("closing the boost's video early grants no boost", !game.HasLogged("Boost!"));
        TapVideo(game, targets.Boost);
        Step("watching it to its end starts the boost", () => game.HasLogged("Boost!"));

        game.Close();
        Expect("the game that came back quits quietly", game.Ended() == (0, "") && !game.HasLogged(" fault: "));
    }

    /// <summary>
    /// Starts a video and closes it with one tap as soon as it shows, seconds before its end. That tap is never repeated:
    /// a second would fall on the window below, which may pay. What a close paid by mistake is then has time to be seen.
    /// </summary>
    internal static void CloseVideoEarly(RealGame game, Vector2 button, Vector2 close)
    {
        int closed = game.CountSent(ClosedVideo);
        AwaitStill(game, "the screen is at rest before the video");
        var under = game.Screenshot();
        TapVideo(game, button);
        Step("the video covers the screen", () => game.Screenshot().DifferenceFrom(under) > VideoCovers);
        game.Tap(close);
        Step("a tap closes the video", () => game.CountSent(ClosedVideo) > closed);
        Thread.Sleep(Settle);
    }

    /// <summary>
    /// Waits until a video is loaded, which uncovers its button, and taps the button until the video starts: the first
    /// tap after the window is restored may only bring it to the front.
    /// </summary>
    internal static void TapVideo(RealGame game, Vector2 button)
    {
        int shown = game.CountLogged("Rewarded ad displayed");
        Programs.Await("a video is loaded", () => game.CountLogged("Rewarded ad loaded") > shown);
        TapUntil(game, "the video starts", button, () => game.CountLogged("Rewarded ad displayed") > shown);
    }

    private static double Wallet(RealGame game, string currency) =>
        (double?)JObject.Parse((string?)game.Store()[ProfileKeys.MONEY] ?? "{}")[currency]?["Value"] ?? double.NaN;

    /// <summary>Where to click, learnt by playing the same moves without a window.</summary>
    private sealed record Targets(Vector2 DoubleEarnings, Vector2 CloseVideo, Vector2 DoubleGems, Vector2 ClaimGems, Vector2 Boost)
    {
        public static Targets Rehearse()
        {
            using var game = TestGame.Start(Player);
            game.Restart(after: Away);
            var offline = game.OfflineWindow();
            var doubleEarnings = Tap(offline.CollectRWButton);
            game.RunUntil(() => game.Shows<Interlude>());
            var closeVideo = Tap(game.Screen<Interlude>().CloseButton);
            game.WatchVideo(offline.CollectRWButton);

            game.RunUntil(() => game.Shows<OfflineEarnGemsModal>());
            var visitors = OfflineEarnGemsController.Instance.Modal;
            var doubleGems = Tap(visitors.X2RewardedButton);
            game.RunUntil(() => game.Shows<OfflineEarnGemsPopUp>(), within: 10);
            var claim = Tap(visitors.OfflineEarnGemsPopUp.ClaimButton);
            return new Targets(doubleEarnings, closeVideo, doubleGems, claim, Tap(BottomPanel.Instance.BoostButton));

            Vector2 Tap(Component target)
            {
                game.Run(1);
                game.Tap(target);
                return Pointer.Current.Position;
            }
        }
    }
}
