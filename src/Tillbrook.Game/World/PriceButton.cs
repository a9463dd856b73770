using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.World;

/// <summary>A button with a gold price on it.</summary>
public sealed record PriceButton(Button Button, Label Price, Node Coin)
{
    /// <summary>Usable while the player can pay; otherwise its price turns red. Debug play pays for nothing.</summary>
    public void SetAffordable(bool affordable)
    {
        Button.Interactable = affordable || GameStorage.IsDebug;
        if (!GameStorage.IsDebug)
            Price.Color = affordable ? Color.White : Color.Red;
    }

    /// <summary>Shows a word in place of the price.</summary>
    public void ShowCaption(string key, bool interactable)
    {
        Button.Interactable = interactable;
        Coin.SetActive(false);
        Price.Color = Color.White;
        Price.Localize(() => LocalizationController.TranslateByKey(key));
    }

    public void ShowPrice(double price)
    {
        Coin.SetActive(true);
        Price.Localize(() => IdleUtils.ConvertCurrency(price));
    }
}
