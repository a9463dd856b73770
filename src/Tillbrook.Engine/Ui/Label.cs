namespace Tillbrook.Engine.Ui;

/// <summary>Rich text (see <see cref="RichText"/>), centred from top to bottom. It shrinks to fit its rectangle.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float ShrinkStep = 0.96f;

    /// <summary>A wrapped last line shorter than this share of the room is a stray word.</summary>
    private const float ShortLastLine = 0.34f;

    private const int EvenOutSteps = 8;

    /// <summary>Canvas units that a text may stick out, so that rounding never shrinks one that just fits.</summary>
    private const float Slack = 0.5f;

    private List<Symbol>? _symbols;
    private (Vector2 Size, TextBlock Block)? _fitted;

    public string Text { get; set => Change(ref field, value); } = text;

    /// <summary>Null for the theme's.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>A text that does not fit shrinks, but never below this size.</summary>
    public const float MinFontSize = 26;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Off for anything the player has typed, which must never be read as markup.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>A rim round the letters, a little heavier below them.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>When set, the letters fade from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(Fitted(Widget.Size), Widget.Size);

    /// <summary>The characters that none of its font's own files has, which come from the system's fonts if at all.</summary>
    public IEnumerable<int> Uncovered
    {
        get
        {
            var font = Font ?? App.Current.Theme.Font;
            return (_symbols ??= RichText.Parse(Text, ReadsTags))
                .Where(symbol => symbol.Sprite == null && !char.IsControl((char)symbol.CodePoint) && !font.Covers(symbol.CodePoint))
                .Select(symbol => symbol.CodePoint).Distinct();
        }
    }

    /// <summary>Where the letters stand, as they are drawn, in the label's units; the air above and below the lines is left out.</summary>
    public Rect TextArea
    {
        get
        {
            var size = Widget.Size;
            var block = Fitted(size);
            float air = block.Lines[0].FontSize * (TextBlock.LineHeight - 1) / 2;
            var corner = new Vector2(TextPainter.Indent(Alignment, size.X - block.Size.X), (size.Y - block.Size.Y) / 2 + air);
            return new Rect(corner, block.Size - new Vector2(0, 2 * air));
        }
    }

    private bool IsAttached { get; set; }

    protected internal override Vector2 Measure(float room)
    {
        var block = Break(1, room);
        for (float shrink = ShrinkStep; Wraps && block.Size.X > room + Slack && FontSize * shrink >= MinFontSize; shrink *= ShrinkStep)
            block = Break(shrink, room);
        return block.Size;
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Text.Length > 0)
            TextPainter.Draw(painter, Fitted(size), size, new TextLook(Color, BottomColor, Outline, Alignment));
    }

    protected override void OnAttached()
    {
        IsAttached = true;
        Widget.InvalidateLayout();
    }

    /// <summary>A line may be a little higher than its rectangle: its top and bottom are only air.</summary>
    private static bool Fits(TextBlock block, Vector2 size) =>
        block.Size.X <= size.X + Slack && block.Size.Y - block.Lines[0].FontSize * (TextBlock.LineHeight - 1) <= size.Y + Slack;

    private TextBlock Fitted(Vector2 size)
    {
        if (_fitted?.Size == size)
            return _fitted.Value.Block;

        float least = MathF.Min(1, MinFontSize / FontSize);
        var block = Break(1, size.X);
        for (float shrink = 1; shrink > least && !Fits(block, size);)
            block = Break(shrink = MathF.Max(least, shrink * ShrinkStep), size.X);
        _fitted = (size, block);
        return block;
    }

    /// <summary>
    /// Breaks the text into lines within the room. In a centred text a last line that holds only a stray word, or in
    /// Japanese a stray syllable, is drawn back: the lines are evened out in the narrowest room that takes no more of
    /// them. A text that starts at the left keeps its lines full, so that its right edge stays even.
    /// </summary>
    private TextBlock Break(float shrink, float room)
    {
        var block = BreakWithin(shrink, room);
        if (!Wraps || Alignment == Align.Start || block.Lines.Count < 2 || block.Lines[^1].Width >= ShortLastLine * room
            || FollowsNewLine(block.Lines[^1].Start))
        {
            return block;
        }

        float narrow = block.Lines.Sum(line => line.Width) / block.Lines.Count, wide = room;
        for (int step = 0; step < EvenOutSteps; step++)
        {
            float middle = (narrow + wide) / 2;
            var tried = BreakWithin(shrink, middle);
            if (tried.Lines.Count > block.Lines.Count)
                narrow = middle;
            else
                (wide, block) = (middle, tried);
        }

        return block;
    }

    private TextBlock BreakWithin(float shrink, float room) => new(
        _symbols ??= RichText.Parse(Text, ReadsTags), Font ?? App.Current.Theme.Font, FontSize, shrink, Wraps ? room : float.PositiveInfinity);

    private bool FollowsNewLine(int start) => start > 0 && _symbols![start - 1].CodePoint == '\n';

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        (property, _symbols, _fitted) = (value, null, null);
        if (IsAttached)
            Widget.InvalidateLayout();
    }
}
