/*
 * Runs whole games against a prepared event config and checks when the scheduler starts, keeps,
 * ends or replaces an event. Start writes the config, and a saved state if given, into the game's
 * folder before launch, then waits for the scene. Entry 7 is the dated event in these tests, and
 * an event with Id 0 takes over when it ends. Tests move the game clock forward and read the
 * result through Current and Scheduler; two of them also run a local time server whose clock
 * differs from the device's.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Scheduling;
using Tillbrook.Game.Events.State;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Events;

public sealed class SchedulerTests
{
    /// <summary>
    /// Gold for the saves of the tests that call Renovate.
    /// </summary>
    private const double Fortune = 1e30;

    /// <summary>
    /// The game clock's default start; entries are dated relative to it, so a test can tell how far
    /// to run until one ends.
    /// </summary>
    private static readonly DateTime Now = new TestOptions().Start;

    /// <summary>
    /// Looked up anew on each read, so the lambdas given to RunUntil see a replaced event. It needs
    /// a loaded State.
    /// </summary>
    private static CurrentEvent? Current => ProjectContext.I.UserContainer.State!.EventSaveGame.CurrentEvent;

    /// <summary>
    /// Single throws unless exactly one SystemsInstaller exists, so this may be called only once
    /// the scene is up.
    /// </summary>
    private static EventScheduler Scheduler(TestGame game) => game.App.Scenes.FindAll<SystemsInstaller>().Single().EventScheduler!;

    [Fact]
    public void No_event_runs_on_the_first_map_and_the_renovation_off_it_starts_one()
    {
        using var game = Start(Saves.Maxed(1).WithGold(Fortune), Week());
        game.Run(5);
        Assert.Null(Current);

        game.Renovate();
        game.RunUntil(() => Current != null, within: 5);

        Assert.Equal((7, "week", Now.AddDays(-1), Now.AddDays(6)), (Current!.Id, Current.EventName, Current.StartDateUtc, Current.EndDateUtc));
        // The file is read while the game still runs, so the start of an event must itself have
        // saved the state.
        Assert.Contains("\"EventName\":\"week\"", File.ReadAllText(StatePath(game)), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_network_no_event_runs()
    {
        using var game = Start(Saves.OnMap(2), Week(), reachable: false);

        game.Run(10);

        Assert.Null(Current);
    }

    [Theory]
    [InlineData(7, "saved")]
    [InlineData(3, "week")]
    public void A_saved_event_of_the_active_entry_goes_on_and_any_other_gives_way(int savedId, string runs)
    {
        // The replacement is case-sensitive, so it fills the ID placeholder and leaves the "Id"
        // keys alone. The saved dates differ from the entry's on purpose: with id 7 the name
        // "saved" stays but the dates become the entry's, with id 3 the name changes too.
        string saved = """{"Version":"3.0.0","Id":5,"EventSaveGame":{"CurrentEvent":{"Id":ID,"EventName":"saved","StartDateUtc":"2027-01-01T00:00:00Z","EndDateUtc":"2027-01-02T00:00:00Z"}}}""".Replace("ID", $"{savedId}", StringComparison.Ordinal);
        using var game = Start(Saves.OnMap(2), Week(), state: saved);

        // Current is no use as a signal here, since the saved state already fills it before the
        // scheduler has decided.
        game.RunUntil(() => Scheduler(game).RunningStrategy != null, within: 5);

        Assert.Equal((7, runs, Now.AddDays(-1), Now.AddDays(6)), (Current!.Id, Current.EventName, Current.StartDateUtc, Current.EndDateUtc));
    }

    [Fact]
    public void A_pass_that_finds_its_event_running_leaves_it_running()
    {
        using var game = Start(Saves.Maxed(2).WithGold(Fortune), Week());
        game.RunUntil(() => Scheduler(game).RunningStrategy != null, within: 5);
        var (running, current) = (Scheduler(game).RunningStrategy, Current);

        game.Renovate();
        game.Run(3);

        // Same instances, not just equal ones: the pass set off by the renovation must not restart
        // the event.
        Assert.Same(running, Scheduler(game).RunningStrategy);
        Assert.Same(current, Current);
    }

    [Fact]
    public void When_an_event_ends_the_schedule_is_asked_again_two_seconds_later()
    {
        using var game = Start(Saves.OnMap(2), Marked(EventDocuments.Entry(7, Now.AddDays(-1), Now.AddSeconds(20))));
        game.RunUntil(() => Current?.Id == 7, within: 5);

        game.RunUntil(() => Current?.Id == 0, within: 30);

        // The entry ends at 20 s and the next pass follows 2 s later, at 22 s; the spare 2 s allow
        // for quarter-second frames.
        Assert.InRange(game.Time.UtcNow, Now.AddSeconds(22), Now.AddSeconds(24));
        Assert.Equal(Current!.StartDateUtc.AddDays(1), Current.EndDateUtc);
    }

    [Fact]
    public void A_device_clock_ahead_of_the_network_never_starts_a_run_twice()
    {
        // The server's clock is an hour behind the device's, so the entry's end at network minute
        // 10 falls at device minute 70. After 30 minutes the device clock is past the end and the
        // run must still be the same; 45 more minutes reach past minute 70.
        var behind = TimeSpan.FromHours(1);
        TestGame? game = null;
        // The server must exist first because Start needs its Host. Requests that arrive before
        // the game variable is assigned get Now as their base time.
        using var server = new LoopbackServer(_ =>
            new Reply(Date: (game?.Time.UtcNow ?? Now).Subtract(behind).ToString("R", CultureInfo.InvariantCulture)));
        game = Start(Saves.OnMap(2), Marked(EventDocuments.Entry(7, Now.AddDays(-1), Now.AddMinutes(10))), timeHost: server.Host);
        game.RunUntil(() => Current?.Id == 7, within: 10);
        var run = Current;

        game.Run(TimeSpan.FromMinutes(30).TotalSeconds);
        Assert.Same(run, Current);

        game.RunUntil(() => Current?.Id == 0, within: TimeSpan.FromMinutes(45).TotalSeconds);
        Assert.True(game.Time.UtcNow - behind > Now.AddMinutes(10));
        // Disposed by hand, because a using variable could not be assigned after the lambda has
        // captured it.
        game.Dispose();
    }

    [Fact]
    public void A_pass_that_finds_an_ended_entry_still_running_replaces_it_for_good()
    {
        // With the network 5 minutes ahead, the entry ends at device minute 5. The wait below goes
        // on to network minute 11, device minute 6, when the device clock still gives the entry 4
        // minutes.
        var ahead = TimeSpan.FromMinutes(5);
        TestGame? game = null;
        using var server = new LoopbackServer(_ =>
            new Reply(Date: (game?.Time.UtcNow ?? Now).Add(ahead).ToString("R", CultureInfo.InvariantCulture)));
        game = Start(Saves.Maxed(2).WithGold(Fortune), Marked(EventDocuments.Entry(7, Now.AddDays(-1), Now.AddMinutes(10))), timeHost: server.Host);
        game.RunUntil(() => Current?.Id == 7, within: 10);
        game.RunUntil(() => game.Time.UtcNow + ahead > Now.AddMinutes(11), within: TimeSpan.FromMinutes(12).TotalSeconds);

        // Renovating brings on a new pass, which must notice that the entry is over by network
        // time.
        game.Renovate();
        game.RunUntil(() => Current?.Id == 0, within: 10);
        var (running, current) = (Scheduler(game).RunningStrategy, Current);
        // Ten more minutes carry the device clock past the entry's end as well, which must not
        // replace the event a second time.
        game.Run(TimeSpan.FromMinutes(10).TotalSeconds);

        Assert.Same(current, Current);
        Assert.Same(running, Scheduler(game).RunningStrategy);
        game.Dispose();
    }

    private static string StatePath(TestGame game) =>
        Path.Combine(game.Folder, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME);

    /// <summary>A week's event, from a day ago.</summary>
    private static JObject Week() => Marked(EventDocuments.Entry(7, Now.AddDays(-1), Now.AddDays(6)));

    private static JObject Marked(JObject entry) => EventDocuments.Marked("unscheduled", entry);

    /// <summary>
    /// Reachability has two switches: the device reports internet only when a time host is given,
    /// while reachable sets IsDeviceReachable in the settings. Files are written in PrepareFolder
    /// so that they are there for the first load.
    /// </summary>
    private static TestGame Start(Save save, JObject document, bool reachable = true, string? state = null, string timeHost = "")
    {
        var game = TestGame.Start(save, new TestOptions
        {
            FrameSeconds = 0.25,
            Device = new() { IsInternetReachable = timeHost != "" },
            Settings = settings => settings with { IsDeviceReachable = reachable, TimeHeaderHost = timeHost },
            PrepareFolder = folder =>
            {
                Write(folder, document.ToString(), LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE);
                if (state != null)
                    Write(folder, state, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME);
            },
        });
        game.RunUntil(() => SceneContext.I != null, within: 15);
        return game;
    }

    private static void Write(string folder, string text, params string[] path)
    {
        string file = Path.Combine([folder, .. path]);
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
