namespace Tillbrook.Engine.Ui;

/// <summary>Symbols broken into lines.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    /// <summary>An inline sprite's side, in font sizes.</summary>
    public const float SpriteSide = 1.15f;

    private const string NeverStartsLine = "、。，．！？：；）」』ーっゃゅょァィゥェォッャュョ…";

    private const string EndsPhrase = "、。，．！？）」』";

    /// <summary>A line that a phrase would leave shorter than this share of the room breaks where it must instead.</summary>
    private const float LeastPhraseLine = 0.6f;

    private readonly List<Symbol> _symbols;
    private readonly Font _font;
    private readonly float _fontSize;
    private readonly float _shrink;

    /// <param name="shrink">The factor on every size.</param>
    /// <param name="room">Lines break to stay within it, but never inside a word.</param>
    public TextBlock(List<Symbol> symbols, Font font, float fontSize, float shrink, float room)
    {
        (_symbols, _font, _fontSize, _shrink) = (symbols, font, fontSize, shrink);
        int start = 0, lastBreak = -1, phraseBreak = -1;
        float width = 0, phraseWidth = 0;
        for (int i = 0; i < symbols.Count; i++)
        {
            if (symbols[i].CodePoint == '\n')
            {
                AddLine(start, i);
                (start, lastBreak, phraseBreak, width) = (i + 1, -1, -1, 0);
                continue;
            }

            if (i > start && CanBreakBefore(i))
            {
                lastBreak = i;
                if (StartsPhrase(i))
                    (phraseBreak, phraseWidth) = (i, width);
            }

            width += AdvanceOf(symbols[i]);
            if (width > room + 0.01f && lastBreak >= 0 && symbols[i].CodePoint != ' ')
            {
                int end = phraseBreak >= 0 && phraseWidth >= LeastPhraseLine * room ? phraseBreak : lastBreak;
                AddLine(start, end);
                (start, i, lastBreak, phraseBreak, width) = (end, end - 1, -1, -1, 0);
            }
        }

        AddLine(start, symbols.Count);
    }

    public List<(int Start, int End, float Width, float FontSize)> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public Symbol this[int index] => _symbols[index];

    public float SizeOf(Symbol symbol) => (symbol.Size ?? _fontSize) * _shrink;

    public Glyph GlyphOf(Symbol symbol) => _font.GlyphOf(symbol.CodePoint);

    public float AdvanceOf(Symbol symbol) => SizeOf(symbol) * (symbol.Sprite != null ? SpriteSide + 0.1f : GlyphOf(symbol).Advance);

    /// <summary>Japanese and Chinese have no spaces, and break between any two characters.</summary>
    private static bool IsIdeographic(int codePoint) => codePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private bool CanBreakBefore(int index)
    {
        int before = _symbols[index - 1].CodePoint, after = _symbols[index].CodePoint;
        if (after is ' ' or '!' or '?' or ':' || NeverStartsLine.Contains((char)after))
            return false;
        return before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Where Japanese reads best broken: after a comma or a full stop, and where a word in kanji or katakana follows the
    /// kana that end the phrase before it.
    /// </summary>
    private bool StartsPhrase(int index)
    {
        int before = _symbols[index - 1].CodePoint, after = _symbols[index].CodePoint;
        return EndsPhrase.Contains((char)before) || (IsHiragana(before) && (IsKatakana(after) || IsKanji(after)));
    }

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3040 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A0 and <= 0x30FF;

    private static bool IsKanji(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF;

    private void AddLine(int start, int end)
    {
        while (end > start && _symbols[end - 1].CodePoint == ' ')
            end--;

        float width = 0, fontSize = start == end ? _fontSize * _shrink : 0;
        for (int i = start; i < end; i++)
            (width, fontSize) = (width + AdvanceOf(_symbols[i]), MathF.Max(fontSize, SizeOf(_symbols[i])));
        Lines.Add((start, end, width, fontSize));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + fontSize * LineHeight);
    }
}
