/*
 * Parses text into headed blocks of named values, which callers then read as text, words, numbers
 * or enum names. Parsing checks only the form of the lines; a value is converted when it is asked
 * for, so a bad number surfaces only then. Either way the mistake is thrown as a SourceException
 * with file and line.
 */
using System.Globalization;

namespace Tillbrook.Tools.Economy;

/// <summary>A mistake in a hand-written file, with the place where it stands.</summary>
public sealed class SourceException(string message) : Exception(message);

/// <summary>
/// A heading in square brackets and the "name value" lines under it: the form of every file under <c>balance</c>.
/// An indented line continues the one above, and # starts a comment line.
/// </summary>
public sealed class Block(string heading, string place)
{
    private readonly OrderedDictionary<string, string> _lines = [];

    public string Heading { get; } = heading;
    public string Place { get; } = place;
    public IEnumerable<string> Names => _lines.Keys;

    public static List<Block> Load(string path) => Parse(File.ReadAllLines(path), Path.GetFileName(path));

    public static List<Block> Parse(IEnumerable<string> lines, string file)
    {
        var blocks = new List<Block>();
        foreach (var (index, text) in lines.Index())
        {
            string line = text.TrimEnd();
            string place = $"{file}:{index + 1}";
            // A blank or comment line, even an indented one, is skipped here, so it does not end a
            // continued value.
            if (line.TrimStart() is "" or ['#', ..])
                continue;

            if (line is ['[', .. var name, ']'])
                blocks.Add(new Block(name, place));
            else if (blocks.Count == 0 || !blocks[^1].TryAdd(line))
                throw new SourceException($"{place}: expected a [heading], or under one a new name and its value");
        }

        return blocks;
    }

    public bool Has(string name) => _lines.ContainsKey(name);

    public string Text(string name) => _lines.GetValueOrDefault(name) ?? throw Fault($"has no line '{name}'");

    public string[] Words(string name) => Text(name).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Number(string name) => ToNumber<int>(Text(name));

    public T[] Numbers<T>(string name) where T : INumber<T> => [.. Words(name).Select(ToNumber<T>)];

    public T[] Choices<T>(string name) where T : struct, Enum => [.. Words(name).Select(ToChoice<T>)];

    public T ToNumber<T>(string word) where T : INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"needs a number, not '{word}'");

    /// <summary>
    /// Enum.Parse alone would also accept numbers such as "3", so the word must match a name
    /// exactly, case included.
    /// </summary>
    public T ToChoice<T>(string word) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word) ? Enum.Parse<T>(word) : throw Fault($"names an unknown {typeof(T).Name}, '{word}'");

    /// <summary>
    /// Place is the heading's line, not that of the faulty value.
    /// </summary>
    public SourceException Fault(string what) => new($"{Place}: [{Heading}] {what}");

    private bool TryAdd(string line)
    {
        // Splits at the first space only: "cost 10 20" gives cost the value "10 20". A name
        // without a value, or one already in the block, is refused.
        if (line[0] != ' ')
            return line.Split(' ', 2) is [var name, var value] && _lines.TryAdd(name, value);
        if (_lines.Count == 0)
            return false;

        // After "cost 10 20", an indented "30" makes the value "10 20 30".
        _lines.SetAt(_lines.Count - 1, $"{_lines.GetAt(_lines.Count - 1).Value} {line.TrimStart()}");
        return true;
    }
}
