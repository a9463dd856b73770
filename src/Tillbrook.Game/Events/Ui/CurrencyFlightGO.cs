/*
 * Moves one icon to a point on the screen with two tweens that run side by side, one for scale and
 * one for position. The caller places the icon first, then plays the flight. The end of the
 * movement runs the callback, in which CurrencyFlyAnimation calls Release to hand the icon back.
 */
using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.Ui;

/// <summary>A currency's icon on its way to a counter: it swells, shrinks and lands.</summary>
public sealed class CurrencyFlightGO(CurrencyType type) : Component
{
    private Tween? _scaleTween;
    private Tween? _moveTween;

    public CurrencyType Type => type;

    public IUIFactory? OriginFactory { get; set; }

    public float StartScale { get; init; } = 0.5f;
    public float IncreaseScale { get; init; } = 2;
    public float EndScale { get; init; } = 0.8f;
    public float FlyDuration { get; init; } = 1.5f;
    /// <summary>
    /// Shares of FlyDuration. The defaults add up to 1, so a 1.5 second flight swells for 0.45 and
    /// shrinks for 1.05, ending as it lands.
    /// </summary>
    public float ScaleIncreaseRatio { get; init; } = 0.3f;
    public float ScaleDecreaseRatio { get; init; } = 0.7f;

    public bool IsFlying => _moveTween is { IsRunning: true };

    public void SetStartPosition(Vector2 position) => Widget.ScreenPosition = position;

    public void SetStartScale(float scale) => Node.SetScale(scale);

    public void PlayFlyAnimation(Vector2 target, Action? onComplete)
    {
        SetStartScale(StartScale);
        KillTweens();
        _scaleTween = Tween.On(Node)
            .Scale(IncreaseScale, FlyDuration * ScaleIncreaseRatio, Ease.OutBack)
            .Scale(EndScale, FlyDuration * ScaleDecreaseRatio, Ease.InBack);
        _moveTween = Tween.On(Node).MoveOnScreen(target, FlyDuration, Ease.InOutQuad).Call(() => onComplete?.Invoke());
    }

    public void Release()
    {
        KillTweens();
        OriginFactory?.Reclaim(this);
    }

    private void KillTweens()
    {
        _scaleTween?.Kill();
        _moveTween?.Kill();
    }
}
