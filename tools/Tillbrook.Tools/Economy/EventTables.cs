/*
 * Builds the live events' configuration as one JSON document whose sections refer to each other by
 * number. A week in the schedule has the id of its event, the event names a market or challenge
 * set by the number in that block's heading, and the market or set lists the ids of its offers or
 * challenges. These ids are computed separately on both sides, so a change to a formula has to be
 * made in both places. Config assembles all of it, and the other methods make or check single
 * records.
 */
using System.Globalization;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Tools.Economy;

/// <summary>The live events' packaged configuration: the weekly schedule, its markets and its challenge sets.</summary>
internal sealed class EventTables(Balance balance)
{
    /// <summary>The schedule's own entries are numbered after the two that every schedule has.</summary>
    private const int FirstWeekId = 2;

    /// <summary>Offers and challenges are numbered within their market or set, which holds fewer than this.</summary>
    private const int PerRecord = 100;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);
    /// <summary>
    /// Taken off each end, so that a week closes one second before the next begins and the two
    /// never overlap.
    /// </summary>
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private Block Events => balance["events"];

    public string Config()
    {
        var (markets, sets) = (balance.All("market").ToList(), balance.All("challenges").ToList());
        // SpecifyKind marks the date as UTC without moving its hour, so the schedule does not
        // depend on the time zone of the machine that runs the tool.
        var first = DateTime.SpecifyKind(
            DateTime.ParseExact(Events.Text("first"), "yyyy-MM-dd", CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var weeks = Enumerable.Range(0, Events.Number("weeks")).ToList();
        // Even weeks are markets and odd weeks are challenges, each going round its own list. With
        // two markets and two sets, weeks 0 to 4 take market 0, set 0, market 1, set 1 and market
        // 0 again; halving the week gives the turn within a list.
        return JsonLines.Document(
            (Constants.ConfigKeys.SCHEDULED_EVENTS, weeks.Select(week => (object)new
            {
                // The same sum gives the id of the week's event below. Week 0 has id 2 and ends 6
                // days, 23:59:59 after it starts.
                Id = FirstWeekId + week,
                StartDateUtc = first + week * Week,
                EndDateUtc = first + (week + 1) * Week - Second,
            })),
            (Constants.ConfigKeys.EVENT_CONFIGS, [
                Event(EventScheduleConfig.UNSCHEDULED_EVENT_ID, EventMode.Challenge, Events.Number("unscheduled")),
                Event(EventScheduleConfig.GAP_EVENT_ID, EventMode.Space, 0),
                .. weeks.Select(week => week % 2 == 0
                    ? Event(FirstWeekId + week, EventMode.Stand, Number(markets[week / 2 % markets.Count]))
                    : Event(FirstWeekId + week, EventMode.Challenge, Number(sets[week / 2 % sets.Count]))),
            ]),
            (Constants.ConfigKeys.CHALLENGE_EVENT_CONFIGS, sets.Select(set => (object)new
            {
                // The set's number times 100, plus the position from 1: set 3 with two tasks lists
                // 301 and 302. Challenge computes the same ids for the records themselves.
                Id = Number(set),
                IconKey = "UI[Challenge]",
                Challenges = set.Words("tasks").Select((_, i) => Number(set) * PerRecord + i + 1),
            })),
            (Constants.ConfigKeys.CHALLENGE_CONFIGS, sets.SelectMany(set => set.Words("tasks").Select((task, i) => Challenge(set, task, i)))),
            (Constants.ConfigKeys.STAND_EVENT_CONFIGS, markets.Select(market => (object)new
            {
                // Numbered like the challenges; Offer has to arrive at the same ids.
                Id = Number(market),
                IconKey = "UI[Market]",
                Offers = market.Words("offers").Select((_, i) => Number(market) * PerRecord + i + 1),
            })),
            (Constants.ConfigKeys.OFFERS, markets.SelectMany(market => market.Words("offers").Select((offer, i) => Offer(market, offer, i)))));
    }

    /// <summary>
    /// The second word of the heading, so 'market 2' is 2. Ids depend on this number and not on the
    /// order of the blocks.
    /// </summary>
    private static int Number(Block block) => block.ToNumber<int>(block.Heading.Split(' ')[1]);

    /// <summary>
    /// The name joins mode and number, as in 'stand_2'; the gap between events has an empty name.
    /// </summary>
    private static object Event(int id, EventMode mode, int modeId) => new
    {
        Id = id,
        EventMode = mode.ToString(),
        EventModeId = modeId,
        EventName = mode == EventMode.Space ? "" : $"{mode.ToString().ToLowerInvariant()}_{modeId}",
        EventDifficulty = 1,
    };

    private static object Challenge(Block set, string task, int index)
    {
        // A task is written as type, target count and reward, with colons between; both numbers
        // have to be above 0.
        var parts = Parts(set, task, 3);
        var type = set.ToChoice<ChallengeType>(parts[0]);
        return new
        {
            Id = Number(set) * PerRecord + index + 1,
            ChallengeType = type.ToString(),
            TargetCount = Positive(set, parts[1]),
            GetRewardAmount = Positive(set, parts[2]),
            IconKey = $"UI[{type}]",
        };
    }

    private static object Offer(Block market, string offer, int index)
    {
        var parts = Parts(market, offer, 3);
        var kind = market.ToChoice<ItemType>(parts[0]);
        // The middle part has two meanings: for equipment it is the item's id and the amount is 1,
        // for other kinds it is the amount and the id stays empty. The cost comes last in both
        // cases.
        bool isCloth = kind == ItemType.Equipment;
        return new
        {
            Id = Number(market) * PerRecord + index + 1,
            ItemType = kind.ToString(),
            ItemId = isCloth ? parts[1] : "",
            Amount = isCloth ? 1 : Positive(market, parts[1]),
            Cost = Positive(market, parts[2]),
            IconKey = $"UI[{kind}]",
        };
    }

    /// <summary>
    /// The number of parts has to be exact; a part left empty between two colons still counts.
    /// </summary>
    private static string[] Parts(Block block, string word, int count) =>
        word.Split(':') is { } parts && parts.Length == count ? parts : throw block.Fault($"needs {count} parts in '{word}'");

    private static int Positive(Block block, string word) =>
        block.ToNumber<int>(word) is > 0 and var number ? number : throw block.Fault($"needs a number above 0, not '{word}'");
}
