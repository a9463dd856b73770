/*
 * Checks how configuration documents turn into typed records and how a schedule answers questions
 * about time. The schedule tests build entries with Entry on one fixed UTC day and call the
 * schedule directly. The mapper tests alter a document from EventDocuments and pass it through
 * ConfigMapper, where unknown names and numbers fall back to a default instead of failing. The
 * time zone tests set the zone on the bare game's clock, since ConvertToUtc takes no zone as an
 * argument.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Tests.Events;

public sealed class ConfigReadingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Validate sorts by start and fills a hole from one second after an end to one second before
    /// the next start: 11:00:00 and 12:00:00 give 11:00:01-11:59:59. Entries one second apart leave
    /// no hole, and overlapping entries stay as they are.
    /// </summary>
    [Theory]
    [InlineData("10:00:00-11:00:00 12:00:00-13:00:00", "10:00:00-11:00:00 11:00:01-11:59:59 12:00:00-13:00:00")]
    [InlineData("12:00:00-13:00:00 10:00:00-11:00:00", "10:00:00-11:00:00 11:00:01-11:59:59 12:00:00-13:00:00")]
    [InlineData("10:00:00-11:00:00 11:00:01-12:00:00", "10:00:00-11:00:00 11:00:01-12:00:00")]
    [InlineData("10:00:00-11:30:00 11:00:00-12:00:00", "10:00:00-11:30:00 11:00:00-12:00:00")]
    public void Gaps_in_the_schedule_are_filled_with_the_empty_event(string entries, string schedule)
    {
        var config = new EventScheduleConfig { EventsSchedule = [.. entries.Split(' ').Select(Entry)] };

        config.Validate();

        Assert.Equal(schedule, string.Join(' ', config.EventsSchedule.Select(entry => $"{entry.StartDateUtc:HH:mm:ss}-{entry.EndDateUtc:HH:mm:ss}")));
        // Entry gives its events Id 4, so counting Id 1 finds just the fillers. In the first case
        // that is 3 expected spans minus 2 given, so 1.
        Assert.Equal(schedule.Split(' ').Length - entries.Split(' ').Length, config.EventsSchedule.Count(entry => entry.Id == 1));
    }

    [Fact]
    public void The_active_entry_holds_both_its_ends_an_empty_moment_has_the_unscheduled_event_and_the_next_has_yet_to_start()
    {
        var config = new EventScheduleConfig { EventsSchedule = [Entry("10:00:00-11:00:00")] };
        var at = (string time) => Day.Add(TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture));

        // Both ends are inclusive: 11:00:00 still gives event 4, and one second later the
        // unscheduled event 0 takes over.
        Assert.Equal([4, 4, 0], new[] { "10:00:00", "11:00:00", "11:00:01" }.Select(time => config.GetActiveEvent(at(time)).Id));
        var empty = config.GetActiveEvent(at("12:00:00"));
        // The unscheduled event starts at the moment asked about and lasts one day, so its dates
        // depend on the query.
        Assert.Equal((at("12:00:00"), at("12:00:00").AddDays(1)), (empty.StartDateUtc, empty.EndDateUtc));
        // An entry that starts exactly at the given time is already active, so at 10:00:00 there
        // is no next event and the result is null.
        Assert.Equal(new int?[] { 4, 4, null }, new[] { "09:59:59", "00:00:00", "10:00:00" }.Select(time => config.GetNextEvent(at(time))?.Id));
    }

    /// <summary>
    /// ar-SA and fa-IR default to non-Gregorian calendars, so parsing with the current culture
    /// would misread the year 2027.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Local_schedule_times_mean_the_same_in_every_culture_and_follow_the_players_zone(string culture)
    {
        var was = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        _game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("Plus2", TimeSpan.FromHours(2), "Plus2", "Plus2");
        try
        {
            // Hour 25 cannot be parsed. The end set on the next line must therefore survive the
            // conversion, while the start moves from 10:00 at +2 to 08:00 UTC.
            var entry = new ScheduledEvent { StartDateTimeLocal = "2027-03-01 10:00:00", EndDateTimeLocal = "2027-03-01 25:00:00" };
            entry.EndDateUtc = Day;

            entry.ConvertToUtc();

            Assert.Equal((new DateTime(2027, 3, 1, 8, 0, 0, DateTimeKind.Utc), Day), (entry.StartDateUtc, entry.EndDateUtc));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = was;
        }
    }

    /// <summary>
    /// In this zone the clocks jump from 02:00 to 03:00 on the last Sunday of March, so 02:30 never
    /// occurs. It is read with the winter offset of +1, giving 01:30 UTC, the same instant as 03:30
    /// at +2.
    /// </summary>
    [Theory]
    [InlineData("2027-03-28 01:30:00", "2027-03-28 00:30:00")]
    [InlineData("2027-03-28 02:30:00", "2027-03-28 01:30:00")]
    [InlineData("2027-03-28 03:30:00", "2027-03-28 01:30:00")]
    public void A_local_time_that_the_clocks_skip_in_spring_still_reads(string local, string utc)
    {
        // Week 5 in a floating rule means the last such weekday of the month, here 28 March 2027.
        var spring = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday);
        var autumn = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), spring, autumn);
        _game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("Plus1", TimeSpan.FromHours(1), "Plus1", "Plus1", "Plus1 summer", [rule]);
        var entry = new ScheduledEvent { StartDateTimeLocal = local, EndDateTimeLocal = "2027-04-01 00:00:00" };

        entry.ConvertToUtc();

        Assert.Equal(utc, entry.StartDateUtc.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(DateTimeKind.Utc, entry.StartDateUtc.Kind);
    }

    /// <summary>
    /// Names are case-sensitive, so "stand" falls back to Space. A number works bare or quoted, but
    /// 7 matches no mode and also falls back.
    /// </summary>
    [Theory]
    [InlineData("\"Stand\"", EventMode.Stand)]
    [InlineData("2", EventMode.Stand)]
    [InlineData("\"2\"", EventMode.Stand)]
    [InlineData("\"stand\"", EventMode.Space)]
    [InlineData("7", EventMode.Space)]
    [InlineData("null", EventMode.Space)]
    public void An_event_mode_reads_by_name_or_number_and_anything_else_is_the_empty_event(string mode, EventMode read)
    {
        var document = EventDocuments.Marked("mode");
        document["EventConfigs"]![0]!["EventMode"] = JToken.Parse(mode);

        Assert.Equal(read, new ConfigMapper(new MyLogger()).TryParseConfig(document).EventConfigs![0].EventMode);
    }

    /// <summary>
    /// An unknown type still yields a record with its Id and reward, but with an empty goal text,
    /// so one odd entry does not sink the document.
    /// </summary>
    [Theory]
    [InlineData("\"SellFood\"", typeof(SellFoodChallengeConfig), "Sell 30 products")]
    [InlineData("11", typeof(CollectTipsChallengeConfig), "Collect 30 tips")]
    [InlineData("\"Juggle\"", typeof(DefaultChallengeConfig), "")]
    public void A_challenge_reads_as_the_record_of_its_type(string type, Type record, string goal)
    {
        var document = EventDocuments.Marked("challenge");
        document["ChallengeConfigs"] = JArray.Parse($$"""[{"Id": 3, "ChallengeType": {{type}}, "TargetCount": 30, "GetRewardAmount": 5}]""");
        document["Offers"] = JArray.Parse("""[{"Id": 4, "ItemType": "Sword", "Cost": 12}, {"Id": 5, "ItemType": 3, "Amount": 2}]""");

        var config = new ConfigMapper(new MyLogger()).TryParseConfig(document);

        Assert.IsType(record, config.ChallengeConfigs![3]);
        Assert.Equal((goal, 5), (config.ChallengeConfigs[3].GetGoalText(), config.ChallengeConfigs[3].GetRewardAmount));
        // "Sword" is unknown and becomes None, while the number 3 reads as Box. Both offers stay,
        // keyed by their Id.
        Assert.Equal([ItemType.None, ItemType.Box], config.Offers!.Values.Select(offer => offer.ItemType));
        Assert.Equal(12, Assert.Single(config.Offers[4].GetCurrencyData()).Amount);
    }

    private static readonly DateTime Day = new(2027, 3, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Turns a span such as "10:00:00-11:00:00" into an entry on Day. Id 4 keeps it apart from the
    /// unscheduled event 0 and the filler event 1.
    /// </summary>
    private static ScheduledEvent Entry(string span)
    {
        var ends = span.Split('-').Select(time => Day.Add(TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        return new ScheduledEvent { Id = 4, StartDateUtc = ends[0], EndDateUtc = ends[1] };
    }
}
