/*
 * Small shorthands for lists and dictionaries, most of them passing straight to the collection's
 * own members, so bad positions fail as they do there.
 */
namespace Tillbrook.Game.Core;

public static class ListExtension
{
    public static T Random<T>(this IReadOnlyList<T> list) => Dice.Game.Pick(list);

    public static T FirstElement<T>(this List<T> list) => list[0];

    public static T LastElement<T>(this List<T> list) => list[^1];

    /// <summary>Only the upper end is checked.</summary>
    public static bool HasKey<T>(this List<T> list, int index) => index < list.Count;

    /// <summary>
    /// On an empty list, index -1 passes, since 0 == -1 + 1.
    /// </summary>
    public static bool IsLastIndex<T>(this List<T> list, int index) => list.Count == index + 1;

    public static bool IsEmpty<T>(this List<T> list) => list.Count == 0;

    public static bool IsEmpty<TKey, TValue>(this Dictionary<TKey, TValue> dictionary) where TKey : notnull => dictionary.Count == 0;

    /// <summary>Equal elements share the index of the first of them.</summary>
    public static List<KeyValue<int, T>> WithIndex<T>(this List<T> list) =>
        list.ConvertAll(item => new KeyValue<int, T>(list.IndexOf(item), item));

    /// <summary>
    /// An empty list throws, because the index becomes -1.
    /// </summary>
    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);

    public static void RefreshWith<T>(this List<T> list, IEnumerable<T> items)
    {
        // Emptied before the items are read, so a lazy query over this same list would find
        // nothing to add.
        list.Clear();
        list.AddRange(items);
    }
}

public sealed record KeyValue<TKey, TValue>(TKey Key, TValue Value);
