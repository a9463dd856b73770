/*
 * Wraps a single dictionary, held in the running app's state, so that callers anywhere share
 * values by key.
 */
namespace Tillbrook.Game.Core.Helpers;

/// <summary>Named integers that last for one run and are never saved.</summary>
public static class StaticValueHandler
{
    private static Dictionary<string, int> Values => App.Current.State<Table>();

    public static void SetValue(string key, int value) => Values[key] = value;

    /// <summary>
    /// A missing key gives 0, just like a stored 0; ContainsKey tells them apart.
    /// </summary>
    public static int GetValue(string key) => Values.GetValueOrDefault(key);

    public static bool ContainsKey(string key) => Values.ContainsKey(key);

    public static bool RemoveValue(string key) => Values.Remove(key);

    public static void ClearValues() => Values.Clear();

    public static IEnumerable<string> GetAllKeys() => Values.Keys;

    public static IEnumerable<int> GetAllValues() => Values.Values;

    /// <summary>
    /// The live dictionary, not a copy: later changes show through it.
    /// </summary>
    public static IReadOnlyDictionary<string, int> GetAllEntries() => Values;

    private sealed class Table : Dictionary<string, int>;
}
