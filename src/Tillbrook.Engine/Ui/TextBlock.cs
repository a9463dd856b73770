namespace Tillbrook.Engine.Ui;

/// <summary>Symbols broken into lines.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    /// <summary>An inline sprite's side, in font sizes.</summary>
    public const float SpriteSide = 1.15f;

    private const string NeverStartsLine = "、。，．！？：；）」』ーっゃゅょァィゥェォッャュョ…";

    private readonly List<Symbol> _symbols;
    private readonly Font _font;
    private readonly float _fontSize;
    private readonly float _shrink;

    /// <param name="shrink">The factor on every size.</param>
    /// <param name="room">Lines break to stay within it, but never inside a word.</param>
    public TextBlock(List<Symbol> symbols, Font font, float fontSize, float shrink, float room)
    {
        (_symbols, _font, _fontSize, _shrink) = (symbols, font, fontSize, shrink);
        int start = 0, lastBreak = -1;
        float width = 0;
        for (int i = 0; i < symbols.Count; i++)
        {
            if (symbols[i].CodePoint == '\n')
            {
                AddLine(start, i);
                (start, lastBreak, width) = (i + 1, -1, 0);
                continue;
            }

            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += AdvanceOf(symbols[i]);
            if (width > room + 0.01f && lastBreak >= 0 && symbols[i].CodePoint != ' ')
            {
                AddLine(start, lastBreak);
                (start, i, lastBreak, width) = (lastBreak, lastBreak - 1, -1, 0);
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
