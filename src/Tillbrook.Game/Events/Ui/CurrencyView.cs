using System.Globalization;

namespace Tillbrook.Game.Events.Ui;

/// <summary>A currency's icon and amount. Changes bounce the amount, and earning counts it up in a flash of colour.</summary>
public class CurrencyView(CurrencyView.Parts parts) : Component
{
    /// <param name="EarnColor">The flash of an amount that grows.</param>
    /// <param name="SpendColor">The flash of an amount that shrinks.</param>
    public sealed record Parts(Widget IconTransform, Image IconHolder, Label MoneyText, Color EarnColor, Color SpendColor);

    private const float BounceScale = 1.1f;
    private const float BounceUpSeconds = 0.2f;
    private const float BounceDownSeconds = 0.4f;
    private const float FlashInSeconds = 0.1f;
    private const float FlashOutSeconds = 0.3f;
    private const float SpendFlashSeconds = 0.5f;

    private readonly List<Tween> _animationSequences = [];
    private Routine? _countUp;

    /// <summary>Seconds that counting up takes.</summary>
    public float AnimationDuration { get; set; } = 1;

    /// <summary>Where the icon is on the screen, for what flies to it.</summary>
    public Vector2 Position => parts.IconTransform.ScreenPosition;

    public Widget IconTransform => parts.IconTransform;

    public Label MoneyText => parts.MoneyText;

    public bool IsCounting => _countUp is { IsRunning: true };

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void SetIcon(Sprite? sprite) => parts.IconHolder.Sprite = sprite;

    public void SetupCurrency(string text)
    {
        StopAnimations();
        parts.MoneyText.Text = text;
    }

    public void ChangeCurrency(string text)
    {
        StopAnimations();
        parts.MoneyText.Text = text;
        BounceAnimation();
    }

    /// <summary>Counts from <paramref name="startMoney"/> up by <paramref name="range"/>, each value written with <paramref name="format"/>.</summary>
    public void AddCurrency(int startMoney, int range, string format)
    {
        StopAnimations();
        _countUp = StartRoutine(CountUp(startMoney, range, format));
        BounceAnimation();
        ColorAnimation(parts.EarnColor, AnimationDuration - FlashOutSeconds);
    }

    public void RemoveCurrency(string text)
    {
        StopAnimations();
        parts.MoneyText.Text = text;
        BounceAnimation();
        ColorAnimation(parts.SpendColor, SpendFlashSeconds);
    }

    public void ColorAnimation(Color color, float interval)
    {
        var text = parts.MoneyText;
        Run(Tween.On(text.Node).Tint(text, color, FlashInSeconds).Hold(MathF.Max(0, interval)).Tint(text, Color.White, FlashOutSeconds));
    }

    public void BounceAnimation() => Run(Tween.On(parts.MoneyText.Node).Scale(BounceScale, BounceUpSeconds).Scale(1, BounceDownSeconds));

    public void StopAnimations()
    {
        _countUp?.Stop();
        _countUp = null;
        KillSequences();
    }

    /// <summary>Stops the bounces and flashes, and leaves the amount as it stands.</summary>
    public void Cleanup() => KillSequences();

    private void KillSequences()
    {
        foreach (var sequence in _animationSequences)
            sequence.Kill();
        _animationSequences.Clear();
        parts.MoneyText.Node.SetScale(1);
        parts.MoneyText.Color = Color.White;
    }

    private void Run(Tween sequence)
    {
        _animationSequences.RemoveAll(running => !running.IsRunning);
        _animationSequences.Add(sequence);
    }

    private IEnumerator<Wait> CountUp(int startMoney, int range, string format)
    {
        for (float progress = 0; progress < 1;)
        {
            yield return Wait.Frame;
            progress = MathF.Min(progress + Time.Delta / AnimationDuration, 1);
            double value = Math.Round(startMoney + progress * (double)range, MidpointRounding.ToEven);
            parts.MoneyText.Text = string.Format(CultureInfo.InvariantCulture, format, value);
        }
    }
}

/// <summary>A currency counter that is also a button.</summary>
public sealed class InteractableCurrencyView(CurrencyView.Parts parts, Button button) : CurrencyView(parts)
{
    public Signal OnButtonClicked => button.Clicked;

    public Button Button => button;
}
