/*
 * Checks the event tables that ship as packaged content, not hand-made samples. The constructor
 * maps the event JSON to an AppConfiguration and validates it before each test. One test walks the
 * schedule's dates and event modes; the other follows ids from events to their markets or
 * challenge sets, then on to single offers and challenges.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Tests.Events;

public sealed class PackagedEventsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists by the time the
    /// config is mapped.
    /// </summary>
    private readonly TestGame _game = TestGame.Bare();
    private readonly AppConfiguration _config;

    public PackagedEventsTests()
    {
        _config = new ConfigMapper(new MyLogger()).TryParseConfig(JObject.Parse(PackagedTables.Text(PackagedTables.EventConfig)));
        _config.Validate();
    }

    private List<ScheduledEvent> Schedule => _config.EventScheduleConfig.EventsSchedule;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Markets_and_challenges_take_turns_a_week_each_for_five_years_without_a_gap()
    {
        var modes = Schedule.Select(entry => _config.EventConfigs![entry.Id].EventMode).ToList();

        Assert.Equal(new DateTime(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc), Schedule[0].StartDateUtc);
        Assert.True(Schedule[^1].EndDateUtc > Schedule[0].StartDateUtc.AddYears(5));
        // An entry ends on its last second, so a week runs from 00:00:00 to 23:59:59 on the
        // seventh day; the added second makes that a full 7 days.
        Assert.All(Schedule, entry => Assert.Equal(TimeSpan.FromDays(7), entry.EndDateUtc - entry.StartDateUtc + TimeSpan.FromSeconds(1)));
        Assert.DoesNotContain(Schedule, entry => entry.Id is EventScheduleConfig.GAP_EVENT_ID or EventScheduleConfig.UNSCHEDULED_EVENT_ID);
        Assert.Equal(Schedule.Count, Schedule.Select(entry => entry.Id).Distinct().Count());
        // Chunk leaves a short last pair when the count is odd, so this also demands that the
        // schedule end on a challenge.
        Assert.All(modes.Chunk(2), pair => Assert.Equal([EventMode.Stand, EventMode.Challenge], pair));
        // These two ids must not occur in the schedule, yet both need a config of their own.
        Assert.Equal((EventMode.Challenge, EventMode.Space),
            (_config.EventConfigs![EventScheduleConfig.UNSCHEDULED_EVENT_ID].EventMode, _config.EventConfigs[EventScheduleConfig.GAP_EVENT_ID].EventMode));
    }

    [Fact]
    public void The_markets_and_challenge_sets_use_every_offer_kind_and_challenge_type()
    {
        var events = _config.EventConfigs!.Values;
        // Several events may name the same EventModeId; Distinct keeps one of each, so the count
        // below measures variety, not schedule length.
        var markets = events.Where(config => config.EventMode == EventMode.Stand).Select(config => _config.StandEventConfigs![config.EventModeId]).Distinct().ToList();
        var sets = events.Where(config => config.EventMode == EventMode.Challenge).Select(config => _config.ChallengeEventConfigs![config.EventModeId]).Distinct().ToList();
        var offers = markets.SelectMany(market => market.Offers!).Select(id => _config.Offers![id]).ToList();
        var challenges = sets.SelectMany(set => set.Challenges!).Select(id => _config.ChallengeConfigs![id]).ToList();

        Assert.True(markets.Count > 1 && sets.Count > 1);
        // Skip(1) drops the enum's lowest value, so that one must not occur in an offer while the
        // rest must. Order puts both sides in ascending order.
        Assert.Equal(Enum.GetValues<ItemType>().Skip(1), offers.Select(offer => offer.ItemType).Distinct().Order());
        Assert.Equal(Enum.GetValues<ChallengeType>().Skip(1), challenges.Select(challenge => challenge.ChallengeType).Distinct().Order());
        Assert.All(offers, offer => Assert.InRange(offer.Cost, 1, 40));
        Assert.All(challenges, challenge => Assert.True(challenge.TargetCount > 0 && challenge.GetRewardAmount > 0));
    }
}
