namespace Tillbrook.Game.Profile;

/// <summary>The features that make up for the time in which the game was closed or minimised.</summary>
public enum EAbsenceReader
{
    OfflineEarnings,
    Boosts,
    PopularDish,
    InvitedHelper,
}

/// <summary>
/// The time the player was away. It is measured once, at the launch and at each resume, and every reader is given it
/// once: so all see the same span, and a new map finds none left.
/// </summary>
public sealed class Absence
{
    private static readonly Task<TimeSpan> None = Task.FromResult(TimeSpan.Zero);

    private readonly Dictionary<EAbsenceReader, Task<TimeSpan>> _given = [];
    private Task<TimeSpan> _total = None;
    private TimeSpan _deviceClockError;
    private int _waitingReaders;
    private bool _isMapBuilt;

    /// <summary>
    /// Until then the last-online time stays as it was, so that a game which is closed while it loads still has its
    /// absence at the next launch.
    /// </summary>
    internal bool IsRead => _isMapBuilt && _total.IsCompleted && _waitingReaders == 0;

    /// <summary>The device's clock, put right by the last internet time: the absence will be measured against that.</summary>
    internal DateTime Now => Time.UtcNow + _deviceClockError;

    /// <summary>The time away that this reader has not been given yet; never negative. Ask at every map start and resume.</summary>
    public async Task<TimeSpan> TakeAsync(EAbsenceReader reader)
    {
        var before = _given.GetValueOrDefault(reader, None);
        var total = _given[reader] = _total;
        _waitingReaders++;
        var span = await total - await before;
        _waitingReaders--;
        return span;
    }

    /// <summary>A map has been built, and every reader on it has asked.</summary>
    public void MarkMapBuilt() => _isMapBuilt = true;

    internal void ReturnFrom(DateTime leftAt) => _total = AddAsync(_total, leftAt);

    internal async Task<DateTime> FetchTimeAsync()
    {
        var now = await TimeService.GetNetTimeAsync();
        _deviceClockError = now - Time.UtcNow;
        return now;
    }

    private async Task<TimeSpan> AddAsync(Task<TimeSpan> earlier, DateTime leftAt)
    {
        var span = await FetchTimeAsync() - leftAt;
        return await earlier + (span > TimeSpan.Zero ? span : TimeSpan.Zero);
    }
}
