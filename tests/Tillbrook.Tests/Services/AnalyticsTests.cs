/*
 * Starts a simulated game, fires events through static helpers or the log, and reads what was
 * recorded with game.Sent, so each test covers the way from a call to the stored entry. Values are
 * compared as text, which makes key order and number format part of the check. The playtime and
 * day-count tests also move the game's clock across pauses and restarts, because their totals have
 * to outlive a session.
 */
using System.Globalization;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Tests.Services;

public class AnalyticsTests
{
    private const string DayReport = "tires_completed_yesterday";

    [Fact]
    public void Events_carry_their_parameters_in_order_and_in_no_local_form()
    {
        const string MapAndCity = "MapNumber=2 CityNumber=1 CityID=1";
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(7.5));
        var culture = CultureInfo.CurrentCulture;
        // German formatting writes 7.5 as "7,5" and pads dates, so a value formatted with the
        // current culture would fail the checks below. The finally block puts the old culture back
        // even when a check throws.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Check("map_opened", ByteBrewEvents.MapOpened, "MapID=3 CityID=1 MapNumber=2 CityNumber=1");
            Check("tier_completed", () => ByteBrewEvents.TierCompleted(4), "MapNumber=2 CityID=1 ObjectID=4 TierSegment=");
            Check("open_chest", () => ByteBrewEvents.ChestOpened(EChest.Big, "purchased"), $"{MapAndCity} ChestType=Big Place=purchased");
            Check("currency_spent", () => ByteBrewEvents.SpendGems("BuyChest", 5), $"CurrencyName=Gems Count=5 Source=BuyChest Balance=7.5 {MapAndCity}");
            Check("currency_earned", () => ByteBrewEvents.EarnGems(5, "IAP_OFFER"), "CurrencyName=Gems Count=5 Source=IAP_OFFER Balance=7.5 MapNumber=2");
            // The expected date is day, month, year without leading zeros: 5 March 2024 gives
            // 5.3.2024, where the German short form would give 05.03.2024.
            Check(DayReport, () => ByteBrewEvents.TierCompletedDaySegment(new DateTime(2024, 3, 5), 3), "Count=3 Date=5.3.2024");
            Check("pl_level_2", () => AppsFlyerEventsManager.SendLevelCompleteEventToAppsFlyer(2, TimeSpan.FromSeconds(90)),
                "map=Completed map 2 time_taken_minutes=1.5", game.Analytics.Attribution);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // Takes the last entry of that name, so entries recorded earlier, during start-up for
        // instance, don't disturb the comparison. Joining the pairs in stored order makes a
        // swapped parameter fail.
        void Check(string name, Action send, string expected, AnalyticsFile? file = null)
        {
            send();
            Assert.Equal(expected, string.Join(' ', game.Sent(name, file)[^1].Select(entry => $"{entry.Key}={entry.Value}")));
        }
    }

    [Fact]
    public void Playtime_adds_up_over_pauses_and_launches_and_survives_a_kill()
    {
        // In minutes: 26 * 60 + 3 = 1563, which is one day, two hours and three minutes.
        const int Earlier = 26 * 60 + 3;
        using var game = TestGame.Start(Saves.OnMap(2).WithKey(PlaytimeTracker.LifetimePlaytimeKey, Earlier), new() { FrameSeconds = 0.25 });
        Assert.Equal("1d, 2h, 3m", PlaytimeTracker.GetLifetimePlaytime());

        // Play lasts 60 + 95 = 155 seconds, two whole minutes, so 3m becomes 5m. The hour away
        // must add no playtime, yet two sessions are expected.
        game.Run(60);
        game.PauseFor(TimeSpan.FromHours(1));
        game.Run(95);
        game.Kill();

        Assert.Equal(("1d, 2h, 5m", 2), (PlaytimeTracker.GetLifetimePlaytime(), PlaytimeTracker.GetSessionCount()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void A_day_of_tiers_is_reported_once_in_any_time_zone(int hoursAheadOfUtc)
    {
        using var game = TestGame.Bare();
        game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursAheadOfUtc), null, null);
        Preferences.Store.SetString(ConsentPrompt.AnswerKey, ConsentPrompt.Accepted);
        // A stored count whose date can't be parsed. The 9 must neither be reported nor added to
        // the new tiers, hence the expected count of 2.
        Preferences.Store.SetString(SegmentationTracker.PP_PROGRESS_DAY_SAVE, """{"TiersCount":9,"LastSaveTime":"soon"}""");
        OpenMap(TimeSpan.Zero).Raise();
        OpenMap(TimeSpan.FromHours(1)).Raise();
        Assert.Empty(game.Sent(DayReport));

        // The first opening on the next day reports the two tiers raised before; the second, an
        // hour later, must not report them again.
        OpenMap(TimeSpan.FromDays(1));
        OpenMap(TimeSpan.FromHours(1));

        var report = Assert.Single(game.Sent(DayReport));
        Assert.Equal(("2", "1.3.2027"), (report["Count"], report["Date"]));

        // Restarts after the given time and adds a tracker with its own signal. The step runs
        // before the signal is returned, so the tracker has had a frame before a caller raises it.
        Signal OpenMap(TimeSpan after)
        {
            game.Restart(after);
            var tierEarned = new Signal();
            game.App.Scenes.Active.Add(new SegmentationTracker(tierEarned));
            game.Step();
            return tierEarned;
        }
    }

    [Fact]
    public void A_fault_is_on_the_disk_as_a_crash_report_at_once()
    {
        using var game = TestGame.Start(Saves.OnMap(2));

        Log.Exception(new InvalidDataException("The hen is loose."));

        // Checked straight after the log call, with no frame run and before Sent reads the file,
        // so a report still waiting in memory would fail here.
        Assert.True(new FileInfo(game.Analytics.Crashes.Path).Length > 0);
        var report = Assert.Single(game.Sent(nameof(InvalidDataException), game.Analytics.Crashes));
        Assert.Contains("The hen is loose.", report["details"]);
        Assert.Equal("True", report["fatal"]);
    }
}
