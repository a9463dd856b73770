namespace Tillbrook.Game.Events.Configuration;

/// <summary>Which event runs when. After <see cref="Validate"/> the entries are in UTC, in order, and gaps hold the empty event.</summary>
public sealed class EventScheduleConfig
{
    /// <summary>The event that fills a gap between two entries.</summary>
    public const int GAP_EVENT_ID = 1;

    /// <summary>The event that runs when the schedule has nothing for the moment.</summary>
    public const int UNSCHEDULED_EVENT_ID = 0;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public List<ScheduledEvent> EventsSchedule { get; set; } = [];

    public void Validate()
    {
        foreach (var entry in EventsSchedule)
            entry.ConvertToUtc();

        var sorted = EventsSchedule.OrderBy(entry => entry.StartDateUtc).ToList();
        var filled = new List<ScheduledEvent>(sorted.Count);
        for (int i = 0; i < sorted.Count; i++)
        {
            filled.Add(sorted[i]);
            if (i + 1 < sorted.Count && sorted[i + 1].StartDateUtc - sorted[i].EndDateUtc > Second)
            {
                filled.Add(new ScheduledEvent
                {
                    Id = GAP_EVENT_ID,
                    StartDateUtc = sorted[i].EndDateUtc + Second,
                    EndDateUtc = sorted[i + 1].StartDateUtc - Second,
                });
            }
        }

        EventsSchedule = filled;
    }

    /// <summary>Never null: with nothing scheduled, an unscheduled entry from now to a day later.</summary>
    public ScheduledEvent GetActiveEvent(DateTime now) => EventsSchedule.Find(entry => entry.IsActive(now))
        ?? new ScheduledEvent { Id = UNSCHEDULED_EVENT_ID, StartDateUtc = now, EndDateUtc = now.AddDays(1) };

    /// <summary>The first entry that starts after <paramref name="now"/>; null when none is still to come.</summary>
    public ScheduledEvent? GetNextEvent(DateTime now) => EventsSchedule.Find(entry => entry.StartDateUtc > now);
}
