/*
 * Runs the network time lookup against a loopback server and checks which source is used, when the
 * device clock takes over and how long an answer is reused. Some tests call
 * TimeService.GetNetTimeAsync directly; those about keeping an answer go through Ask, which uses
 * OnlineTimeService. The server records the requested paths, so a test can tell which sources were
 * tried and in what order.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Game.Core;

public class TimeServiceTests
{
    private const string Header = "Wed, 01 May 2030 13:45:00 GMT";
    private const string JsonPath = "/api/timezone/Etc/UTC";

    private static readonly DateTime HeaderTime = new(2030, 5, 1, 13, 45, 0, DateTimeKind.Utc);
    private static readonly DateTime JsonTime = new(2031, 1, 2, 3, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// 05:00 at an offset of +02:00 is 03:00 UTC, the value of JsonTime, so a reader that dropped
    /// the offset would be two hours out.
    /// </summary>
    private static readonly Reply JsonReply = new(Body: """{"datetime":"2031-01-02T05:00:00+02:00"}""");

    [Fact]
    public void The_date_header_is_enough()
    {
        using var server = new LoopbackServer(_ => new Reply(Date: Header));
        using var game = Online(server);

        var time = game.Await(TimeService.GetNetTimeAsync());

        // The equality of DateTime ignores Kind, so Kind is compared as a member of its own.
        Assert.Equal((HeaderTime, DateTimeKind.Utc), (time, time.Kind));
        Assert.Equal(["/"], server.Requests);
    }

    [Theory]
    [InlineData(500, Header)]
    [InlineData(200, null)]
    [InlineData(null, null)]
    public void After_an_error_no_date_or_silence_the_JSON_source_is_asked(int? status, string? date)
    {
        // Every path but the JSON one gets the row's answer. A null status gives a null reply,
        // which is the silence in the test's name.
        using var server = new LoopbackServer(
            path => path == JsonPath ? JsonReply : status is { } code ? new Reply(code, Date: date) : null);
        using var game = Online(server);

        Assert.Equal(JsonTime, game.Await(TimeService.GetNetTimeAsync()));
        Assert.Equal(["/", JsonPath], server.Requests);
    }

    [Theory]
    [InlineData(503, """{"datetime":"2031-01-02T05:00:00+02:00"}""")]
    [InlineData(200, "<html>Please sign in</html>")]
    [InlineData(200, """{"datetime":"soon"}""")]
    [InlineData(200, "{}")]
    public void Without_a_usable_answer_the_device_clock_is_taken(int status, string body)
    {
        // The header request and the JSON request get the same reply, and no date is set on it, so
        // neither source can give a time.
        using var server = new LoopbackServer(_ => new Reply(status, body));
        using var game = Online(server);

        var time = game.Await(TimeService.GetNetTimeAsync());

        Assert.Equal(game.Time.UtcNow, time);
    }

    [Fact]
    public void A_device_without_a_network_asks_nobody()
    {
        using var server = new LoopbackServer(_ => new Reply(Date: Header));
        using var game = Online(server);
        game.App.Device.IsInternetReachable = false;

        var time = game.Await(TimeService.GetNetTimeAsync());

        Assert.Equal(game.Time.UtcNow, time);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_answer_is_kept_for_a_minute_of_play_across_scenes()
    {
        using var game = TestGame.Bare();
        var first = game.Await(Ask());
        game.App.Scenes.Register("Next", _ => { });
        game.App.Scenes.Load("Next");

        // 59 s lie inside the minute, so the first answer comes back unchanged. Two more make 61
        // s, and the next answer must be a new one, 61 to 62 s after the first.
        game.Run(59);
        Assert.Equal(first, game.Await(Ask()));
        game.Run(2);
        Assert.InRange((game.Await(Ask()) - first).TotalSeconds, 61, 62);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_to_ask_after_a_pause_or_a_sleep_learns_of_the_absence(bool slept)
    {
        using var game = TestGame.Bare();
        Task<DateTime>? onReturn = null;
        // This handler asks too and drops the task, so an answer from before the absence may be
        // kept or on its way. The one who asks on the return must still get a time that includes
        // the full hour.
        game.App.Paused.Add(() => Ask().Forget());
        game.App.Resumed.Add(() => onReturn = Ask());
        var before = game.Await(Ask());

        if (slept)
        {
            game.Time.Advance(TimeSpan.SecondsPerHour);
            game.App.WakeFromSleep();
        }
        else
        {
            game.PauseFor(TimeSpan.FromHours(1));
        }

        Assert.InRange((game.Await(onReturn!) - before).TotalSeconds, 3600, 3601);
    }

    [Fact]
    public void An_answer_that_was_on_its_way_through_a_pause_is_not_kept()
    {
        using var server = new LoopbackServer(_ => new Reply(Date: Header));
        using var game = Online(server);
        // Not awaited here, so the answer is still outstanding when the wake-up comes.
        var early = Ask();
        game.App.WakeFromSleep();
        game.Await(early);

        game.Await(Ask());

        // Hardly any time has passed, so a kept answer would have served the second Ask and left
        // the count at 1.
        Assert.Equal(2, server.Requests.Count);
    }

    [Theory]
    [InlineData(200, "Time from the internet: ")]
    [InlineData(404, "Error getting time from the internet: ")]
    public void The_fetch_routine_reports_its_outcome(int status, string logged)
    {
        // This body spells the key dateTime and gives no offset; the expected JsonTime shows that
        // such a time is read as UTC.
        using var server = new LoopbackServer(_ => new Reply(status, """{"dateTime":"2031-01-02T03:00:00"}"""));
        using var game = Online(server);
        DateTime? success = null, failure = null;

        var service = OnlineTimeService.Instance;
        service.StartRoutine(service.FetchTime(time => success = time, time => failure = time));
        game.Step();

        // Just one of the two callbacks may run: with 200 success gets the JSON time, with 404
        // failure gets the device clock, and the other stays null.
        Assert.Equal(status == 200 ? (JsonTime, null) : (null, game.Time.UtcNow), (success, failure));
        Assert.True(game.Log.Has(logged));
    }

    private static Task<DateTime> Ask() => OnlineTimeService.Instance.GetCurrentTimeAsync();

    /// <summary>
    /// All three hosts lead to the one server, so a test tells the sources apart by path alone.
    /// </summary>
    private static TestGame Online(LoopbackServer server) => TestGame.Bare(new TestOptions
    {
        Device = new Device { IsInternetReachable = true },
        Settings = settings => settings with { TimeHeaderHost = server.Host, TimeJsonHost = server.Host, TimeApiHost = server.Host },
    });
}
