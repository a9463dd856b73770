using System.Globalization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>The tiers completed since a moment of one UTC day.</summary>
public sealed class SegmentationDataSave
{
    public int TiersCount;
    public string LastSaveTime = IdleUtils.ConvertDataTimeToStr(Time.UtcNow);
}

/// <summary>Counts the field tiers of one day, and reports them once, when a map is opened on another.</summary>
/// <param name="tierEarned">Raised when a field reaches a tier.</param>
public sealed class SegmentationTracker(Signal tierEarned) : Component
{
    public const string PP_PROGRESS_DAY_SAVE = "segment_day_progress";

    private SegmentationDataSave? _progressSave;

    protected override void OnEnable()
    {
        WhileEnabled(tierEarned, IncrementTiresCompleted);
        WhileEnabled(GameStorage.OnWriteState, SaveProgress);
    }

    protected override void Start()
    {
        _progressSave = JSON.ConvertToObj<SegmentationDataSave>(Preferences.Store.GetString(PP_PROGRESS_DAY_SAVE));
        if (!DateTime.TryParseExact(_progressSave?.LastSaveTime, "u", CultureInfo.InvariantCulture, DateTimeStyles.None, out var began))
        {
            _progressSave = new SegmentationDataSave();
            return;
        }

        if (began.Date == Time.UtcNow.Date)
            return;

        ByteBrewEvents.TierCompletedDaySegment(began, _progressSave.TiersCount);
        _progressSave = new SegmentationDataSave();
        SaveProgress();
    }

    private void IncrementTiresCompleted()
    {
        if (_progressSave == null)
            return;

        _progressSave.TiersCount++;
        Log.Info($"TiresCompleted {_progressSave.TiersCount} date {_progressSave.LastSaveTime}");
        SaveProgress();
    }

    private void SaveProgress()
    {
        if (_progressSave != null)
            Preferences.Store.SetString(PP_PROGRESS_DAY_SAVE, JSON.ConvertToString(_progressSave));
    }
}
