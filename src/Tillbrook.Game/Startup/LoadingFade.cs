namespace Tillbrook.Game.Startup;

/// <summary>The loading picture. It outlives its scene, and hides the farm while the first map is built.</summary>
/// <param name="animation">Its clip <see cref="FADE_DESTROY_PANEL"/> ends by destroying the overlay.</param>
public sealed class LoadingFade(ClipPlayer animation) : SingleComponent<LoadingFade>
{
    public const string FADE_DESTROY_PANEL = "FadeDestroyPanel";

    /// <summary>Logged when the farm comes into view, for tools that play the real program.</summary>
    public const string GoneLine = "The loading picture has gone.";

    private const float FadeDelay = 1;
    private const float LookAgainDelay = 1.5f;

    public void DisableFadeAndDestroy()
    {
        if (App.Current.Scenes.Active.Name == nameof(EScene.Game))
            TimerUtil.Delay(FadeDelay, () => animation.Play(FADE_DESTROY_PANEL));
        else
            TimerUtil.Delay(LookAgainDelay, DisableFadeAndDestroy);
    }

    protected override void Awake() => Node.KeepAcrossScenes();

    protected override void OnDestroy() => Log.Info(GoneLine);
}
