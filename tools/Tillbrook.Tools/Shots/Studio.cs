using SkiaSharp;
using Tillbrook.Desktop.Rendering;
using Tillbrook.Desktop.Windowing;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>Takes pictures of stepped games with the real renderer.</summary>
public sealed class Studio(string folder, SystemLanguage language, int width) : IDisposable
{
    private readonly GameWindow _window = new();
    private readonly Renderer _renderer = new();

    /// <summary>The set-up for a game that is to be photographed: it speaks the language that was asked for.</summary>
    public TestOptions Options => new() { Device = new Device { Language = language } };

    public int Taken { get; private set; }

    /// <summary>Texts that did not fit their place in some picture.</summary>
    public SortedSet<string> Overflows { get; } = [];

    /// <summary>Writes <c>name.png</c>. A sheet of models may ask for a size of its own.</summary>
    public void Shoot(TestGame game, string name, Vector2? size = null)
    {
        game.App.MakeCurrent();
        var playedAt = game.App.Screen.Size;
        game.App.Screen.Size = size ?? Vector2.Round(Screen.DesignSize * (width / Screen.DesignSize.X));
        _renderer.Draw();
        using var picture = _renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), png.ToArray());

        foreach (var label in game.Active<Label>().Where(label => label.Enabled && label.Widget.IsVisible && label.Overflows))
            Overflows.Add($"{name}: {label.Text.ReplaceLineEndings(" ")}");
        game.App.Screen.Size = playedAt;
        Taken++;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
