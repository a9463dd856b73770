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
    private const int LogLinesOnFailure = 40;

    private static readonly TimeSpan Away = TimeSpan.FromMinutes(70);
    private static readonly Save Player = Saves.OnMap(5).WithKey(ConsentPrompt.AnswerKey, ConsentPrompt.Accepted);

    public static void Run()
    {
        var targets = Targets.Rehearse();
        using var clock = new TimeServer();
        string folder = Directory.CreateTempSubdirectory("tillbrook-away-").FullName;
        try
        {
            Player.WriteTo(folder, DateTime.UtcNow);
            File.WriteAllText(Path.Combine(folder, "settings.json"), new JObject
            {
                ["TimeHeaderHost"] = clock.Host,
                ["TimeJsonHost"] = "",
                ["TimeApiHost"] = "",
            }.ToString());
            Play(folder, clock, targets);
        }
        catch
        {
            // What the game did last, for whoever reads the failure.
            foreach (string line in File.ReadLines(Path.Combine(folder, "game.log")).TakeLast(LogLinesOnFailure))
                Console.WriteLine("log " + line);
            throw;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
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
        WatchAndClose(game, targets.DoubleEarnings, targets);
        Expect("closing the earnings' video early pays nothing", game.HasSent("\"Close\"") && !game.HasLogged("OFFLINE collected"));
        TapVideo(game, targets.DoubleEarnings);
        Step("watching it to its end pays the earnings twice", () => game.HasLogged("GET MONEY_RW") && game.HasLogged("OFFLINE collected"));

        double gems = Wallet(game, "GEMS");
        Step("a visitor has come", () => game.HasLogged("COUNT_REWARDS_1"));
        TapVideo(game, targets.DoubleGems);
        Step("the visitors' video offers their gems twice", () => game.HasLogged("_countRewards End 2"));
        Thread.Sleep(500);
        game.Tap(targets.ClaimGems);
        Step("and pays them", () => Wallet(game, "GEMS") == gems + 2);

        WatchAndClose(game, targets.Boost, targets);
        Expect("closing the boost's video early grants no boost", !game.HasLogged("Boost!"));
        TapVideo(game, targets.Boost);
        Step("watching it to its end starts the boost", () => game.HasLogged("Boost!"));

        game.Close();
        Expect("the game that came back quits quietly", game.Ended() == (0, "") && !game.HasLogged(" fault: "));
    }

    private static void WatchAndClose(RealGame game, Vector2 button, Targets targets)
    {
        TapVideo(game, button);
        Thread.Sleep(1000);
        game.Tap(targets.CloseVideo);
        Thread.Sleep(1500);
    }

    /// <summary>
    /// Waits until a video is loaded, which uncovers its button, and taps the button until the video starts: the first
    /// tap after the window is restored may only bring it to the front.
    /// </summary>
    internal static void TapVideo(RealGame game, Vector2 button)
    {
        int shown = game.CountLogged("Rewarded ad displayed");
        Programs.Await("a video is loaded", () => game.CountLogged("Rewarded ad loaded") > shown);
        var lastTap = DateTime.MinValue;
        Programs.Await("the video starts", () => game.CountLogged("Rewarded ad displayed") > shown, () =>
        {
            if (DateTime.UtcNow - lastTap < TimeSpan.FromSeconds(2))
                return;
            game.Tap(button);
            lastTap = DateTime.UtcNow;
        });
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
