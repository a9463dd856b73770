using SkiaSharp;
using Tillbrook.Desktop.Rendering;
using Tillbrook.Desktop.Windowing;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>Lays out stepped games as they would be photographed, and takes the pictures with the real renderer if asked to.</summary>
public sealed class Studio : IDisposable
{
    private readonly SystemLanguage _language;
    private readonly int _width;
    private readonly Photographer? _camera;
    private readonly LanguageSwitch? _switch;

    private Studio(SystemLanguage language, int width, Photographer? camera, LanguageSwitch? change = null) =>
        (_language, _width, _camera, _switch) = (language, width, camera, change);

    /// <summary>
    /// The set-up for a game that is to be photographed: it speaks the language that was asked for, or, when the studio
    /// switches languages, the one that it switches from.
    /// </summary>
    public TestOptions Options => new() { Device = new Device { Language = _switch?.From ?? _language } };

    public int Taken { get; private set; }

    /// <summary>Texts that did not fit their place in some picture.</summary>
    public SortedSet<string> Overflows { get; } = [];

    /// <summary>The texts on show in each picture, with their fonts.</summary>
    public Dictionary<string, List<ShownText>> Texts { get; } = [];

    /// <summary>Pictures that, after a switch of language, showed other texts than after a fresh start in it.</summary>
    public SortedSet<string> Stale { get; } = [];

    /// <summary>Writes the pictures into a folder; it opens a window for the renderer.</summary>
    public static Studio Photographing(string folder, SystemLanguage language, int width) => new(language, width, new Photographer(folder));

    /// <summary>Only lays out what would be photographed, and looks for texts that do not fit; it needs no window.</summary>
    public static Studio LayingOut(SystemLanguage language, int width = 540) => new(language, width, camera: null);

    /// <summary>
    /// Starts each game in another language and, before each picture, switches it to this one at run time, both while
    /// everything is shown and while it is hidden; then compares what it shows with what a fresh start showed.
    /// </summary>
    public static Studio Switching(SystemLanguage language, SystemLanguage from, Studio fresh) =>
        new(language, fresh._width, camera: null, new LanguageSwitch(from, fresh.Texts));

    /// <summary>Writes <c>name.png</c>. A sheet of models may ask for a size of its own.</summary>
    public void Shoot(TestGame game, string name, Vector2? size = null)
    {
        game.App.MakeCurrent();
        var playedAt = game.App.Screen.Size;
        game.App.Screen.Size = size ?? Vector2.Round(Screen.DesignSize * (_width / Screen.DesignSize.X));
        if (_switch is { } change)
        {
            foreach (string stale in change.Compare(game, name, _language))
                Stale.Add(stale);
        }
        else
        {
            _camera?.Take(name);
            foreach (string misfit in FitCheck.Misfits(game))
                Overflows.Add($"{name}: {misfit}");
            Texts[name] = ShownText.Of(game);
        }

        game.App.Screen.Size = playedAt;
        Taken++;
    }

    public void Dispose() => _camera?.Dispose();

    private sealed class Photographer(string folder) : IDisposable
    {
        private readonly GameWindow _window = new();
        private readonly Renderer _renderer = new();

        public void Take(string name)
        {
            _renderer.Draw();
            using var picture = _renderer.Capture();
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), png.ToArray());
        }

        public void Dispose()
        {
            _renderer.Dispose();
            _window.Dispose();
        }
    }
}
