/*
 * Hands out a command's options by removing each from one shared list of words, so that the words
 * still there when Done is called are those the command did not ask for, and reports bad input as
 * a UsageException.
 */
using System.Globalization;

namespace Tillbrook.Tools;

public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's options. The command takes those it knows, then calls <see cref="Done"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _left = [.. words];

    public bool Flag(string name) => _left.Remove(name);

    public string? Text(string name)
    {
        int at = _left.IndexOf(name);
        if (at < 0)
            return null;
        if (at == _left.Count - 1)
            throw new UsageException($"{name} needs a value");

        string value = _left[at + 1];
        // Name and value go together: taking --seed from "--seed 7 --rounds 3" leaves "--rounds
        // 3". A second --seed would stay behind and be refused by Done.
        _left.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not '{text}'"),
    };

    public void Done()
    {
        if (_left.Count > 0)
            throw new UsageException($"unknown option '{_left[0]}'");
    }
}
