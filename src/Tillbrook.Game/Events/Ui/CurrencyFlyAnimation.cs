using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.Ui;

/// <summary>Flies currency icons between two points on the screen, each its own pooled icon.</summary>
public sealed class CurrencyFlyAnimation(IUIFactory factory)
{
    /// <exception cref="InvalidOperationException">Nothing is made to fly for the currency.</exception>
    public void Play(CurrencyType type, Vector2 start, Vector2 target, Action? callback)
    {
        var flight = factory.Get(type) ?? throw new InvalidOperationException($"No {type} can fly.");
        flight.SetStartPosition(start);
        flight.PlayFlyAnimation(target, () =>
        {
            flight.Release();
            callback?.Invoke();
        });
    }

    public void Play(CurrencyType type, Widget start, Widget target, Action? callback) =>
        Play(type, start.ScreenPosition, target.ScreenPosition, callback);
}
