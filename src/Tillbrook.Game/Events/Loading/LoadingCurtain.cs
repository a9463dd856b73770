using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Loading;

/// <summary>Covers the screen in one of three looks while a queue of loading steps runs, one step after another.</summary>
/// <param name="cover">Takes the taps in the looks that hide the game.</param>
/// <param name="fadables">The pictures of the splash, faded with it.</param>
public sealed class LoadingCurtain(Widget cover, Canvas canvas, Graphic splash, Label info, IReadOnlyList<Graphic> fadables) : Component
{
    private const float SimpleFadeSeconds = 2;
    private const float DarkFadeSeconds = 1;
    private const float FadeRest = 0.15f;

    /// <summary>The last progress a step reported, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public LoadingCurtainType Look { get; private set; }

    public async Task Load(IEnumerable<ILoadingOperation> queue, LoadingCurtainType type)
    {
        if (!Enum.IsDefined(type))
            return;

        Look = type;
        bool isTransparent = type == LoadingCurtainType.Transparent;

        // The transparent look has nothing to draw, and must never stand between a tap and the game.
        canvas.Enabled = !isTransparent;
        cover.BlocksPointer = !isTransparent;
        bool isSplash = type == LoadingCurtainType.Simple;
        splash.Color = type switch
        {
            LoadingCurtainType.Simple => Color.White,
            LoadingCurtainType.DarkFade => Color.Black,
            _ => Color.Black.WithAlpha(0),
        };
        info.Node.SetActive(isSplash);
        foreach (var image in fadables)
            image.Node.SetActive(isSplash);
        if (type == LoadingCurtainType.Simple)
            SetAlpha(1, fadingSplash: false);
        if (type == LoadingCurtainType.DarkFade)
            await Fade(0, 1, DarkFadeSeconds);

        foreach (var operation in queue)
        {
            info.Text = operation.Description;
            await operation.Load(progress => Progress = progress);
        }

        if (type != LoadingCurtainType.Transparent)
            await Fade(1, 0, type == LoadingCurtainType.Simple ? SimpleFadeSeconds : DarkFadeSeconds);
    }

    protected override void Awake() => Node.KeepAcrossScenes();

    private async Task Fade(float from, float to, float seconds)
    {
        await Tween.On(Node).Step(seconds, t => SetAlpha(from + (to - from) * t, fadingSplash: true)).Hold(FadeRest).Completion;
    }

    private void SetAlpha(float alpha, bool fadingSplash)
    {
        if (fadingSplash)
            splash.Color = splash.Color.WithAlpha(alpha);
        info.Color = info.Color.WithAlpha(alpha);
        foreach (var image in fadables)
            image.Color = image.Color.WithAlpha(alpha);
    }
}
