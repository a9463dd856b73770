/*
 * Feeds the game a remote configuration from a file or an address and reads it back through
 * FirebaseController. Good values must still be there after a restart with a broken or missing
 * source, and a source that can't be asked must not stop the start. The last test covers the time
 * before the service is up, when events have to wait.
 */
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// Mixes kinds on purpose: "12" is text but is read as an integer, and the object under "table"
    /// comes back as its JSON text.
    /// </summary>
    private const string Values = """{"when":"2027-03-01T12:00:00Z","count":"12","rate":1.5,"on":true,"table":{"a":[1]}}""";

    /// <summary>
    /// The three ways the source goes bad: JSON cut off in the middle, valid JSON that is no
    /// object, and, for null, no file at all.
    /// </summary>
    [Theory]
    [InlineData("{\"count\":\"1")]
    [InlineData("[]")]
    [InlineData(null)]
    public void Fetched_values_are_read_by_kind_and_outlive_a_source_that_has_gone_bad(string? later)
    {
        using var game = TestGame.Start(options: From("remote.json") with
        {
            PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, "remote.json"), Values),
        });
        AssertValues();

        string source = Path.Combine(game.Folder, "remote.json");
        File.Delete(source);
        if (later != null)
            File.WriteAllText(source, later);
        game.Restart();

        Assert.True(game.Log.Has("Cached Remote Config data activated."));
        AssertValues();

        static void AssertValues()
        {
            // Fetched anew on each call, because the second call comes after a restart.
            var remote = FirebaseController.Instance;
            Assert.Equal(("2027-03-01T12:00:00Z", """{"a":[1]}"""), (remote.GetString("when"), remote.GetString("table")));
            Assert.Equal((12, 1.5f, true), (remote.GetInt("count"), remote.GetFloat("rate"), remote.GetBool("on")));
            // A missing key gives an empty text or false, and text that is no number gives 0
            // instead of an exception.
            Assert.Equal(("", false, 0L), (remote.GetString("absent"), remote.GetBool("absent"), remote.GetLong("when")));
        }
    }

    /// <summary>
    /// The first source is turned down for its scheme, the second only when the fetch is tried;
    /// both must log once and let the game start once.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/values", "Could not resolve all Firebase dependencies: UnsupportedSource")]
    [InlineData("http://127.0.0.1:1/values", "Fetch failed with an error: There is no network")]
    public void A_source_that_cannot_be_asked_is_logged_and_the_game_starts(string source, string logLine)
    {
        using var game = TestGame.Start(options: From(source));

        Assert.Equal((1, 1), (game.Log.Count(logLine), game.Log.Count("START GAME")));
    }

    [Fact]
    public void A_milestone_sent_before_the_service_is_up_waits_for_it()
    {
        // Without waiting for the farm, the test gets control early enough to send the event
        // before the service is ready.
        using var game = TestGame.Start(options: new() { Device = new() { IsInternetReachable = true }, WaitsForFarm = false });

        FirebaseController.SendFirebaseEventString("early");
        game.Run(5);
        game.WaitForFarm();

        Assert.Single(game.Sent("early", game.Analytics.Milestones));
    }

    private static TestOptions From(string source) => new() { Settings = settings => settings with { RemoteConfigSource = source } };
}
