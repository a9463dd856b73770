using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// The investor's video in the real window: watched, it pays; closed early, it does not. A remote configuration in the
/// data folder makes him come at once.
/// </summary>
public static class InvestorVisit
{
    private const string RemoteFile = "remote-config.json";
    private const int DelaySeconds = 2;

    private static readonly TimeSpan ArrivalPause = TimeSpan.FromSeconds(3);

    private static readonly Save Farmer = Saves.OnMap(3);

    public static void Play()
    {
        using var desk = new Desk(Farmer);
        Prepare(desk.Folder);
        var targets = Targets.Rehearse();
        using var game = new RealGame(desk.Folder);
        Step("the farm is built", () => game.HasLogged("MAX_"));
        Step("the investor comes", () => game.HasSent("first_show_investor"));

        // He walks up, and the screen gives a shake as he arrives.
        Thread.Sleep(ArrivalPause);

        Watch(game, targets);
        Step("a watched video pays him", () => Viewed(game) == 1 && game.CountLogged("GET Investor_RW") == 1);

        Thread.Sleep(TimeSpan.FromSeconds(DelaySeconds) + ArrivalPause);
        Watch(game, targets, closeAfter: TimeSpan.FromSeconds(1.5));
        Step("he offers a second video", () => game.CountLogged("Rewarded ad displayed") == 2);
        Thread.Sleep(TimeSpan.FromSeconds(Interlude.Seconds));
        Expect("a video closed early pays nothing", Viewed(game) == 1 && game.CountLogged("GET Investor_RW") == 1);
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

    /// <summary>Opens his offer from the side column and takes it: the video plays, and may be closed early.</summary>
    private static void Watch(RealGame game, Targets targets, TimeSpan? closeAfter = null)
    {
        game.Click(targets.Button);
        Thread.Sleep(2500);
        game.Click(targets.Take);
        if (closeAfter is not { } after)
            return;

        Thread.Sleep(after);
        game.Click(targets.CloseVideo);
    }

    private static int Viewed(RealGame game) => (int?)game.Store()[InvestorController.INVESTOR_KEY_STATIC] ?? 0;

    private static void Step(string what, Func<bool> condition, Action? attempt = null)
    {
        Programs.Await(what, condition, attempt);
        Console.WriteLine($"ok  {what}");
    }

    private static void Expect(string what, bool holds) => Console.WriteLine(holds ? $"ok  {what}" : throw new InvalidOperationException($"Not so: {what}"));

    /// <summary>Where to click, learnt from the same visit without a window.</summary>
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
