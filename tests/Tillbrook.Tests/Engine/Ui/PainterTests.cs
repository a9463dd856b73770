/*
 * Checks that the painter avoids needless work: it keeps painted pictures for a while, recognises
 * a frame equal to the last, and reports which areas changed. Each test places widgets on a fresh
 * canvas, steps the game once, and then calls DrawFrame by hand on a bitmap of the screen's size.
 * The painter compares a frame with the one it drew before, so a first frame has to be drawn
 * before any change is made.
 */
using SkiaSharp;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Ui;

public sealed class PainterTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly Widget _canvas;

    public PainterTests() => _canvas = _game.NewCanvas();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(60, 1)]
    [InlineData(1200, 2)]
    public void A_picture_is_painted_once_and_again_only_after_it_has_long_been_out_of_sight(int hiddenFrames, int paintings)
    {
        int painted = 0;
        // The callback runs when the sprite is really painted, so the counter tells a kept picture
        // from a new painting.
        var sprite = new VectorSprite(10, 10, canvas => painted++);
        var box = _canvas.Box(100, 100);
        box.Add(new Image(sprite));
        _game.Step();
        using var bitmap = new SKBitmap((int)_game.App.Screen.Size.X, (int)_game.App.Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(photographer: null!);

        painter.DrawFrame(canvas);
        painter.DrawFrame(canvas);
        box.SetActive(false);
        // Age is counted in drawn frames, not in game steps: after 60 frames out of sight the
        // picture is still kept, after 1200 it has been let go and is painted a second time.
        for (int frame = 0; frame < hiddenFrames; frame++)
            painter.DrawFrame(canvas);
        box.SetActive(true);
        painter.DrawFrame(canvas);

        Assert.Equal(paintings, painted);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a text", false)]
    [InlineData("a place", false)]
    [InlineData("a tint", false)]
    [InlineData("a group's alpha", false)]
    [InlineData("a slice's width", false)]
    [InlineData("the hole in a veil", false)]
    [InlineData("what is in front", false)]
    public void A_frame_is_like_the_last_only_while_nothing_that_it_draws_changes(string change, bool isLike)
    {
        var group = _canvas.Box(600, 600);
        var veil = group.Box(500, 500).Add(new Veil { Color = Color.Black.WithAlpha(0.5f), Hole = new Rect(10, 10, 50, 50), HoleRadius = 8 });
        var picture = group.Box(100, 100);
        var image = picture.Add(new Image(new VectorSprite(10, 10, _ => { })));
        // The border makes this a sliced image, whose corners keep their size while the middle
        // stretches, so a new width changes the drawing without changing the sprite.
        var slice = group.Box(300, 80).Add(new Image(new VectorSprite(60, 60, _ => { }) { Border = new Insets(20, 20, 20, 20) }));
        var label = group.Box(300, 80).Add(new Label("12 coins"));
        using var bitmap = new SKBitmap((int)_game.App.Screen.Size.X, (int)_game.App.Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(photographer: null!);
        _game.Step();
        painter.DrawFrame(canvas);
        // The second frame sets the baseline: without it, a difference found later might not come
        // from the change under test.
        painter.DrawFrame(canvas);
        Assert.True(painter.IsLikeLastFrame);

        Action? act = change switch
        {
            "a text" => () => label.Text = "13 coins",
            "a place" => () => picture.AnchoredPosition += new Vector2(10, 0),
            "a tint" => () => image.Color = Color.Black,
            "a group's alpha" => () => group.Alpha = 0.5f,
            "a slice's width" => () => slice.Widget.Width = 310,
            "the hole in a veil" => () => veil.Hole = new Rect(12, 10, 50, 50),
            "what is in front" => () => picture.SiblingIndex = group.Children.Count - 1,
            _ => null,
        };
        // The game is not stepped afterwards, so the painter has to notice the change from the
        // widgets themselves.
        act?.Invoke();
        painter.DrawFrame(canvas);
        bool wasLike = painter.IsLikeLastFrame;
        // A change makes just one frame differ; the next, with nothing new, must count as like the
        // last again.
        painter.DrawFrame(canvas);

        Assert.Equal(isLike, wasLike);
        Assert.True(painter.IsLikeLastFrame);
    }

    [Fact]
    public void Only_where_something_moved_is_to_be_drawn_again()
    {
        var still = _canvas.Box(300, 100);
        // The two boxes stand far apart, so that an area around the moving one has no reason to
        // touch the label.
        still.AnchoredPosition = new Vector2(-300, -700);
        still.Add(new Label("12 coins"));
        var moving = _canvas.Box(100, 100);
        moving.AnchoredPosition = new Vector2(200, 600);
        moving.Add(new Image(new VectorSprite(10, 10, _ => { })));
        using var bitmap = new SKBitmap((int)_game.App.Screen.Size.X, (int)_game.App.Screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(photographer: null!);
        _game.Step();
        painter.DrawFrame(canvas);
        // Taken before the move, because the place that was left must be drawn again as well as
        // the new one.
        var (from, label) = (moving.ScreenRect, still.ScreenRect);

        // The move is twice the height of the box, so the old and the new place don't overlap and
        // each has to be covered by the changes.
        moving.AnchoredPosition += new Vector2(0, 200);
        _game.Step();
        painter.DrawFrame(canvas);
        var to = moving.ScreenRect;

        var changes = painter.Changes!;
        Assert.All(new[] { from, to }, place => Assert.Contains(changes, area => area.Contains((int)place.Center.X, (int)place.Center.Y)));
        Assert.DoesNotContain(changes, area => area.IntersectsWith(SKRectI.Create((int)label.X, (int)label.Y, (int)label.Width, (int)label.Height)));
    }
}
