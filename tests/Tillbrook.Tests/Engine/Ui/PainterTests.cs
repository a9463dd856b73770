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
        for (int frame = 0; frame < hiddenFrames; frame++)
            painter.DrawFrame(canvas);
        box.SetActive(true);
        painter.DrawFrame(canvas);

        Assert.Equal(paintings, painted);
    }
}
