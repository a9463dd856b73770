/*
 * Turns a label's string into a flat list of symbols in reading order, each carrying the colour
 * and size in force where it stands. Parse walks the text once: a match of Tag goes to Apply,
 * which changes a stack or adds a sprite, and anything else is decoded as one code point. Colour
 * and size have separate stacks, so their tags may overlap without nesting.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tillbrook.Engine.Ui;

/// <summary>A character or an inline sprite. Colour and size are null where the label's own hold.</summary>
internal readonly record struct Symbol(int CodePoint, Sprite? Sprite, Color? Color, float? Size);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=red&gt;</c> and <c>&lt;size=35&gt;</c> with their end tags, and
/// <c>&lt;sprite name="Gold"&gt;</c>. Anything else is text.
/// </summary>
internal static partial class RichText
{
    public static List<Symbol> Parse(string text, bool readsTags)
    {
        var symbols = new List<Symbol>(text.Length);
        // The null at the bottom is never popped, so Peek works even after stray end tags.
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float?>([null]);
        for (int i = 0; i < text.Length;)
        {
            if (readsTags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                Apply(tag.Groups);
                i += tag.Length;
                continue;
            }

            // An unpaired surrogate yields U+FFFD and a length of 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            if (rune.Value != '\r')
                symbols.Add(new Symbol(rune.Value, null, colors.Peek(), sizes.Peek()));
            i += length;
        }

        return symbols;

        void Apply(GroupCollection tag)
        {
            // An unknown colour name pushes the current colour again, so that its end tag has
            // something of its own to pop.
            if (tag["rgb"].Success)
                colors.Push(Color.Hex(Convert.ToInt32(tag["rgb"].Value, 16)));
            else if (tag["named"].Success)
                colors.Push(App.Current.Theme.NamedColors.TryGetValue(tag["named"].Value, out var color) ? color : colors.Peek());
            else if (tag["size"].Success)
                sizes.Push(float.Parse(tag["size"].Value, CultureInfo.InvariantCulture));
            else if (tag["end"].Value == "color" && colors.Count > 1)
                colors.Pop();
            else if (tag["end"].Value == "size" && sizes.Count > 1)
                sizes.Pop();
            else if (App.Current.Theme.InlineSprites.TryGetValue(tag["sprite"].Value, out var sprite))
                symbols.Add(new Symbol(0, sprite, null, sizes.Peek()));
        }
    }

    /// <summary>
    /// \G holds the match to the given index. Two further hex digits are accepted but not captured:
    /// #FF000080 gives FF0000.
    /// </summary>
    [GeneratedRegex("""\G<(?:color=(?:#(?<rgb>[0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?|(?<named>[a-z]+))|size=(?<size>[0-9]{1,3})|/(?<end>color|size)|sprite name="(?<sprite>\w+)")>""")]
    private static partial Regex Tag();
}
