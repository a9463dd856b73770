/*
 * Keeps a single record, a level and its start time, in memory and in the preferences store.
 * OnLevelStart writes it, and OnLevelComplete clears it and reports the time that has passed. Both
 * ask the online clock and do not wait for its answer, so a new record appears some time after the
 * call.
 */
using System.Globalization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.World.Maps;

/// <summary>Times some of the maps from first visit to renovation, across restarts.</summary>
public sealed class LevelProgressTracker : SingleComponent<LevelProgressTracker>
{
    public const string PP_SAVE_PROGRESS = "save_level_progress";

    private static readonly int[] levelsToTrack = [1, 2, 3, 5, 7, 10, 12, 15, 17, 20];

    private LevelProgressSaveData _levelProgressSave = new();

    public void OnLevelStart(int levelNumber)
    {
        // A restart on the same map keeps its first start time: with level 5 on record, a call
        // with 5 does nothing. A call with 6 does nothing either, as 6 is not in the list.
        if (levelNumber != _levelProgressSave.Level && levelsToTrack.Contains(levelNumber))
            RecordStart(levelNumber).Forget();
    }

    public void OnLevelComplete()
    {
        var record = _levelProgressSave;
        // An empty record has level 0, which is not in the list, so completing an untimed map ends
        // here.
        if (!levelsToTrack.Contains(record.Level))
            return;

        // Cleared now: by the time a slow clock has answered, the next map may have written its own record.
        Save(new LevelProgressSaveData());
        if (DateTime.TryParse(record.TimeStart, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var start))
            Report(record.Level, start).Forget();
    }

    protected override void Awake()
    {
        if (Preferences.Store.HasKey(PP_SAVE_PROGRESS))
            _levelProgressSave = StoredSection.Read<LevelProgressSaveData>(PP_SAVE_PROGRESS) ?? new();
    }

    private static async Task Report(int level, DateTime start) => AppsFlyerEventsManager.SendLevelCompleteEventToAppsFlyer(
        level, await OnlineTimeService.Instance.GetCurrentTimeAsync() - start);

    private async Task RecordStart(int level)
    {
        string now = (await OnlineTimeService.Instance.GetCurrentTimeAsync()).ToString("O", CultureInfo.InvariantCulture);
        // The component may be destroyed while the clock is awaited, and a late write could then
        // replace the record of its successor.
        if (IsDestroyed)
            return;

        Log.Info($"LevelProgressTracker Level {level} started at {now}");
        Save(new LevelProgressSaveData { Level = level, TimeStart = now });
    }

    private void Save(LevelProgressSaveData record)
    {
        _levelProgressSave = record;
        Preferences.Store.SetString(PP_SAVE_PROGRESS, JSON.ConvertToString(record));
    }
}

public sealed class LevelProgressSaveData
{
    public int Level { get; init; }
    /// <summary>
    /// Round-trip text in the "O" format. It is null in an empty record, and a null or unreadable
    /// value means that no time is reported.
    /// </summary>
    public string? TimeStart { get; init; }
}
