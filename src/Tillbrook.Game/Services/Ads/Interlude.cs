using System.Globalization;

namespace Tillbrook.Game.Services.Ads;

/// <param name="Picture">The whole moving picture, which answers a tap.</param>
/// <param name="Ring">Empties as the time runs out.</param>
/// <param name="Pose">Sets the picture for so many seconds into the interlude.</param>
public sealed record InterludeView(Button CloseButton, Button Picture, Label Countdown, Image Ring, Action<float> Pose);

/// <summary>The short film that the game shows where there is no ad network. It removes itself when it is over or closed.</summary>
public sealed class Interlude(InterludeView view) : Component
{
    public const float Seconds = 5;

    private float _played;
    private int _secondsShown;

    /// <summary>Raised once: with true when it was watched to its end.</summary>
    public Signal<bool> Ended { get; } = new();

    public Button CloseButton => view.CloseButton;
    public Button Picture => view.Picture;

    protected override void OnEnable()
    {
        WhileEnabled(view.CloseButton.Clicked, AudioController.WithTap(() => End(isWatched: false)));
        Draw();
    }

    // Frame times are added up, where a wait on the clock would also count the time spent minimised.
    protected override void Update()
    {
        _played += Time.RealDelta;
        if (_played >= Seconds)
            End(isWatched: true);
        else
            Draw();
    }

    private void Draw()
    {
        view.Pose(_played);
        view.Ring.FillAmount = 1 - _played / Seconds;
        int secondsLeft = (int)MathF.Ceiling(Seconds - _played);
        if (secondsLeft != _secondsShown)
            view.Countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        _secondsShown = secondsLeft;
    }

    private void End(bool isWatched)
    {
        Enabled = false;
        Node.Destroy();
        Ended.Raise(isWatched);
    }
}
