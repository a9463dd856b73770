/*
 * Owns the analytics files and ties them to the app's signals: logged faults, frame ends, disposal
 * and a declined consent. Callers track through the properties, which only queues lines; the
 * flushes here pass them on once consent allows. A no deletes the whole folder, at once or at the
 * next start.
 */
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Desktop.Services;

/// <summary>The files under <c>analytics/</c>, one for each service and one for crash reports. Nothing leaves the machine.</summary>
public sealed class AnalyticsFolder : ICrashReporter
{
    private const double FlushSeconds = 1;
    private const string Folder = "analytics";

    private readonly App _app;
    private readonly AnalyticsFile[] _files;
    /// <summary>
    /// Nothing sets it back, so each fault reported after ReportUncaughtAsFatal counts as fatal.
    /// </summary>
    private bool _isUncaughtFatal;
    private double _flushAt;

    public AnalyticsFolder(App app, ConsentPrompt consent)
    {
        _app = app;
        GameEvents = new(PathOf("game-events"), consent);
        Milestones = new(PathOf("milestones"), consent);
        Attribution = new(PathOf("attribution"), consent);
        Impressions = new(PathOf("impressions"), consent);
        Crashes = new(PathOf("crashes"), consent);
        // Flush and Close go through this array alone: a file left out of it would be neither
        // flushed on time nor disposed.
        _files = [GameEvents, Milestones, Attribution, Impressions, Crashes];

        app.Logger.Faulted.Add(ReportFault);
        app.FrameEnding.Add(FlushWhenDue);
        app.Disposing.Add(Close);
        consent.OnDeclined.Add(Forget);

        // An earlier version recorded before it asked; a no covers those lines as well.
        if (consent.Answer == ConsentAnswer.Declined)
            Forget();
    }

    public AnalyticsFile GameEvents { get; }
    public AnalyticsFile Milestones { get; }
    public AttributionFile Attribution { get; }
    public AnalyticsFile Impressions { get; }
    public AnalyticsFile Crashes { get; }

    public void ReportUncaughtAsFatal() => _isUncaughtFatal = true;

    private string PathOf(string service) => _app.DataFolder.PathOf(Folder, service + ".jsonl");

    private void ReportFault(Exception fault)
    {
        Crashes.Track(fault.GetType().Name, ("fatal", _isUncaughtFatal), ("version", App.Version), ("details", fault.ToString()));
        // Does not wait for the next timed flush, as the process may not live that long.
        Crashes.Flush();
    }

    /// <summary>The dialog's no covers every file here, the crash reports and the device's id among them.</summary>
    private void Forget()
    {
        // Only what is on disk goes here; lines still waiting in memory are dropped by each file's
        // next Flush.
        string folder = _app.DataFolder.PathOf(Folder);
        if (!Directory.Exists(folder))
            return;

        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"The analytics files could not be removed: {failure.Message}");
        }
    }

    private void Close()
    {
        // Must come before the disposal, or lines queued since the last flush would be lost.
        Flush();
        foreach (var file in _files)
            file.Dispose();
    }

    private void FlushWhenDue()
    {
        // While running, a flush at 10.0 puts the next at 11.0 or later; while paused, every frame
        // end flushes.
        if (Time.Real < _flushAt && !_app.IsPaused)
            return;

        _flushAt = Time.Real + FlushSeconds;
        Flush();
    }

    private void Flush()
    {
        foreach (var file in _files)
            file.Flush();
    }
}
