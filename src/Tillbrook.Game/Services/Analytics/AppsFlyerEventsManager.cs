/*
 * Reports a completed level to the attribution sink, except in debug mode, and has a helper that
 * only writes an event and its parameters to the log.
 */
using System.Globalization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>Sends the attribution service's events.</summary>
public static class AppsFlyerEventsManager
{
    public static void SendLevelCompleteEventToAppsFlyer(int level, TimeSpan timeTaken)
    {
        if (GameStorage.IsDebug)
            return;

        // The level is part of the event's name, so level 3 is sent as pl_level_3.
        string name = $"pl_level_{level}";
        // One decimal, with a point in every locale: 90 seconds becomes 1.5.
        string minutes = timeTaken.TotalMinutes.ToString("F1", CultureInfo.InvariantCulture);
        AnalyticsSinks.Current.Attribution.Track(name, ("map", $"Completed map {level}"), ("time_taken_minutes", minutes));
        Log.Info($"LevelProgressTracker event '{name}' to AppsFlyer with time taken {minutes} ");
    }

    public static void DebugEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        Log.Info("AppsFlyer EVENT : " + eventName);
        foreach (var (key, value) in parameters)
            Log.Info($"{key}: {value}");
        Log.Info("AppsFlyer EVENT DONE : " + eventName);
    }
}
