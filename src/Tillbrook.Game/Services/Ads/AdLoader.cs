namespace Tillbrook.Game.Services.Ads;

/// <summary>Keeps one ad unit filled: it loads again after every showing, and waits longer and longer while loading fails.</summary>
/// <param name="label">How the log names the unit.</param>
/// <param name="loadingLine">What the log says when a load begins.</param>
internal sealed class AdLoader(IAdUnit unit, string label, string loadingLine) : Component
{
    private const int MostDoublings = 6;

    private int _retryAttempt;

    protected override void OnEnable()
    {
        WhileEnabled(unit.Events.Loaded, OnLoaded);
        WhileEnabled(unit.Events.LoadFailed, OnLoadFailed);
        WhileEnabled(unit.Events.DisplayFailed, error => LoadNext($"failed to display with error code: {error}"));
        WhileEnabled(unit.Events.Hidden, _ => LoadNext("dismissed"));
        Load();
    }

    protected override void OnDisable() => StopAllRoutines();

    private void Load()
    {
        unit.Load();
        Log.Info(loadingLine);
    }

    private void LoadNext(string whatHappened)
    {
        Log.Info($"{label} {whatHappened}");
        Load();
    }

    private void OnLoaded()
    {
        Log.Info($"{label} loaded");
        _retryAttempt = 0;
    }

    private void OnLoadFailed(string error)
    {
        _retryAttempt++;
        Log.Info($"{label} failed to load with error code: {error}");
        After(Wait.Seconds(1 << Math.Min(MostDoublings, _retryAttempt)), Load);
    }
}
