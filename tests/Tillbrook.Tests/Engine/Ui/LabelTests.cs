/*
 * Checks how a label measures, wraps, shrinks and colours its text, and how a text field takes
 * typing, on a bare game and canvas that xUnit builds anew for every case. Sizes are asserted as
 * ratios to other labels measured through SizeOf, so the expectations don't hang on the metrics of
 * one font. Where the drawing itself matters, Paint renders the screen to a bitmap and returns the
 * pixels that carry ink. SizeOf leaves its label on the canvas, so measuring before painting calls
 * for clearing the canvas in between.
 */
using SkiaSharp;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Ui;

public sealed class LabelTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly Widget _canvas;

    public LabelTests() => _canvas = _game.NewCanvas();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The factors rest on a default size of 40: at size 20 the same text is half as wide, and an 8
    /// at size 80 is as wide as a plain 88, so with 88 after it the whole is twice as wide. A
    /// closing tag without a partner vanishes, while an unknown tag stays as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#2ab21b>88</color>", "88", 1)]
    [InlineData("<color=black>88</color></color>", "88", 1)]
    [InlineData("<size=20>88</size>", "88", 0.5f)]
    [InlineData("<size=80>8</size>88", "88", 2)]
    [InlineData("8 < 9 <oops>", "8 < 9 <oops>", 1)]
    public void Tags_take_no_room_and_anything_else_is_text(string text, string verbatim, float factor) =>
        Assert.Equal(factor * SizeOf(new Label(verbatim) { ReadsTags = false }).X, SizeOf(new Label(text)).X, 0.01f);

    [Theory]
    [InlineData("one two three four five six", 3)]
    [InlineData("ああああああああああああ", 3)]
    [InlineData("one\ntwo", 2)]
    public void Text_wraps_at_spaces_and_between_ideographs(string text, int lines)
    {
        // Only the width is given, so the height follows from the wrapped lines and can be
        // compared with that of a single line.
        var label = _canvas.Box(width: 200).Add(new Label(text) { Wraps = true });

        Assert.Equal(lines * SizeOf(new Label("one")).Y, label.Widget.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("one two three four five six seven", Align.Center, true)]
    [InlineData("one two three four five six\nseven", Align.Center, false)]
    [InlineData("one two three four five six seven", Align.Start, false)]
    public void A_stray_last_word_of_a_centred_text_is_drawn_back_unless_a_line_break_put_it_there(string text, Align alignment, bool evensOut)
    {
        const string FirstLine = "one two three four five six";
        float full = SizeOf(new Label(FirstLine)).X;
        // One unit more than the first six words need: they fit on a line and the seventh does
        // not.
        var label = _canvas.Box(width: full + 1).Add(new Label(text) { Wraps = true, Alignment = alignment });

        // Both outcomes take two lines, so the height can't tell them apart; the width of the text
        // area does. It stays near the full width if only the last word moved down.
        Assert.Equal(2 * SizeOf(new Label("one")).Y, label.Widget.Size.Y, 0.01f);
        Assert.Equal(evensOut, label.TextArea.Width < 0.8f * full);
    }

    [Fact]
    public void Japanese_breaks_where_a_word_in_katakana_follows_the_kana()
    {
        const string FirstLine = "ひらがなひらがな";
        float phrase = SizeOf(new Label(FirstLine)).X;
        // There is room for about ten of the twelve characters, so breaking by width alone would
        // leave two katakana on the first line. A text area exactly as wide as the eight hiragana
        // shows the break fell before the word.
        var label = _canvas.Box(width: 1.25f * phrase).Add(new Label(FirstLine + "カタカナ") { Wraps = true });

        Assert.Equal(2 * SizeOf(new Label("ひ")).Y, label.Widget.Size.Y, 0.01f);
        Assert.Equal(phrase, label.TextArea.Width, 0.01f);
    }

    [Fact]
    public void Text_shrinks_into_its_box_but_not_below_its_least_size()
    {
        const string Text = "Gewächshaus";
        float full = SizeOf(new Label(Text)).X;
        // The label measured above would otherwise be painted too and widen the ink.
        _canvas.DestroyImmidiateChilds();
        var label = _canvas.Box(0.75f * full, 60).Add(new Label(Text));

        var ink = Paint().Select(pixel => pixel.X).ToList();
        Assert.InRange(ink.Max() - ink.Min(), 0.85f * label.Widget.ScreenRect.Width, label.Widget.ScreenRect.Width);
        Assert.False(label.Overflows);

        // Three quarters of the full width could be met by shrinking; half would need a size below
        // the least one, so the text overflows.
        label.Widget.Width = 0.5f * full;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Colours_and_sprites_are_drawn_in_their_order()
    {
        _game.App.Theme.InlineSprites["Dot"] = new VectorSprite(10, 10, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Lime };
            canvas.DrawRect(0, 0, 10, 10, paint);
        });
        _game.App.Theme.NamedColors["red"] = Color.Red;
        // The inner colour closes first, then the outer, which leaves the last H in the label's
        // own white. Large type gives strokes with pixels of the pure colour, which the exact
        // match below needs, since blended edge pixels match none.
        _canvas.Box().Add(new Label("""<sprite name="Dot"><color=red>H<color=#0000FF>H</color></color>H""") { FontSize = 120 });

        var pixels = Paint();
        var lefts = new[] { SKColors.Lime, SKColors.Red, SKColors.Blue, SKColors.White }
            .Select(color => pixels.Where(pixel => pixel.Color == color).Min(pixel => pixel.X)).ToList();

        Assert.Equal(lefts.Order(), lefts);
    }

    [Fact]
    public void A_field_takes_typing_up_to_its_length_until_a_press_elsewhere()
    {
        var box = _canvas.Box(400, 100);
        var field = box.Add(new TextField(box.Add(new Label())) { MaxLength = 3 });
        string? ended = null;
        field.EditEnded.Add(text => ended = text);

        _game.Tap(field);
        // The line break is dropped and the cow counts as one character, though it takes two
        // UTF-16 units, so the limit of 3 is reached before the c. One backspace then removes the
        // whole cow.
        _game.App.Keyboard.Type("A\nb🐄cd");
        _game.Step();
        Assert.Equal("Ab🐄", field.Text);
        _game.App.Keyboard.Backspace();
        _game.Step();
        _game.Tap(Vector2.One);

        Assert.Equal("Ab", ended);
    }

    private Vector2 SizeOf(Label label) => _canvas.Box().Add(label).Widget.Size;

    /// <summary>Every pixel of the screen that is drawn on.</summary>
    private List<(int X, SKColor Color)> Paint()
    {
        using var bitmap = new SKBitmap((int)_game.App.Screen.Size.X, (int)_game.App.Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(photographer: null!);
        canvas.Clear();
        painter.DrawFrame(canvas);
        int width = bitmap.Width;
        // Pixels come row by row, so the remainder by the width is the column.
        return [.. bitmap.Pixels.Select((color, index) => (index % width, color)).Where(pixel => pixel.color.Alpha > 0)];
    }
}
