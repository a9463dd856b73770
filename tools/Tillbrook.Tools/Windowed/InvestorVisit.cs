using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Tools.Driving;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// The investor's video in the real window: watched, it pays; closed early, it does not. A remote configuration in the
/// data folder makes him come at once.
/// </summary>
public static class InvestorVisit
{
    private const string RemoteFile = "remote-config.json";
    private const int DelaySeconds = 2;

    private const string SetsOff = "start DelayTimerInvestor_", OfferOpened = "investor_activate_click";

    private static readonly Save Farmer = Saves.OnMap(3);

    public static void Play()
    {
        using var desk = new Desk(Farmer);
        Prepare(desk.Folder);
        var targets = Targets.Rehearse();
        using var game = new RealGame(desk.Folder);
        Step("the farm is built", () => game.HasLogged("MAX_"));
        Step("the investor comes", () => game.HasSent("first_show_investor"));

        int departures = game.CountLogged(SetsOff);
        Open(game, targets);
        AwayCheck.TapVideo(game, targets.Take);
        Step("a watched video pays him", () => Viewed(game) == 1 && game.CountLogged("GET Investor_RW") == 1);

        // Paid, he goes, and comes back after his delay.
        Step("he sets off again", () => game.CountLogged(SetsOff) > departures);
        Open(game, targets);
        AwayCheck.CloseVideoEarly(game, targets.Take, targets.CloseVideo);
        Expect("a video closed early pays nothing",
            game.CountLogged("Rewarded ad displayed") == 2 && Viewed(game) == 1 && game.CountLogged("GET Investor_RW") == 1);
        game.Close();
        Expect("closing the window quits quietly", game.Ended() == (0, "") && !game.HasLogged(" fault: "));
    }

    public static void Prepare(string folder)
    {
        var config = JObject.Parse(PackagedTables.Text(PackagedTables.GameConfig));
        config["DiferentValues"]![0]!["InvestorDelay"] = DelaySeconds;
        config["DiferentValues"]![0]!["InvestorStayTime"] = 600;
        // A remote configuration is taken whole or not at all: the other tables are the packaged ones.
        var remote = JObject.FromObject(RemoteTables.Packaged());
        remote[RemoteConfigKeys.BOOST_MARK] = "true";
        remote[RemoteConfigKeys.GAME_CONFIG] = config.ToString();
        File.WriteAllText(Path.Combine(folder, RemoteFile), remote.ToString());
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), new JObject { ["RemoteConfigSource"] = RemoteFile }.ToString());
    }

    /// <summary>
    /// Opens his offer from the side column, tapping until it opens: he may still be on his way, or the screen shaking
    /// as he arrives. His offer has no backdrop that a tap too many would close.
    /// </summary>
    private static void Open(RealGame game, Targets targets)
    {
        int opened = game.CountSent(OfferOpened);
        TapUntil(game, "his button opens his offer", targets.Button, () => game.CountSent(OfferOpened) > opened);
        AwaitStill(game, "his offer has come to rest");
    }

    private static int Viewed(RealGame game) => (int?)game.Store()[InvestorController.INVESTOR_KEY_STATIC] ?? 0;

    /// <summary>Where to tap, learnt from the same visit without a window.</summary>
    private sealed record Targets(Vector2 Button, Vector2 Take, Vector2 CloseVideo)
    {
        public static Targets Rehearse()
        {
            using var game = TestGame.Start(Farmer, new TestOptions { PrepareFolder = Prepare });
            game.RunUntil(() => InvestorController.Instance is { IsPresent: true, Npc.IsWalking: false }, within: 20);
            var button = Tap(game, InvestorController.Instance.SmallButton.Button);
            game.Run(2.5);
            var take = Tap(game, InvestorController.Instance.Modal.GetRewardButton);
            game.Run(1);
            return new Targets(button, take, Tap(game, game.Screen<Interlude>().CloseButton));
        }

        private static Vector2 Tap(TestGame game, Component target)
        {
            game.Run(0.5);
            game.Tap(target);
            return Pointer.Current.Position;
        }
    }
}
