using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events.Stand;

/// <summary>A row of the market: the offer's picture, its price in orbs and the button that buys it.</summary>
public class StandOfferView(ItemType type, StandOfferView.Parts parts) : Component
{
    public sealed record Parts(Label Price, Image Icon, Button Button);

    public ItemType Type => type;

    public IUIFactory? OriginFactory { get; set; }

    public Signal OnButtonClicked => parts.Button.Clicked;

    public Button Button => parts.Button;

    public Label PriceLabel => parts.Price;

    public Image Icon => parts.Icon;

    public void SetPrice(string price) => parts.Price.Text = price;

    public void SetIcon(Sprite? sprite) => parts.Icon.Sprite = sprite;

    public void SetReady(bool isReady) => parts.Button.Interactable = isReady;

    /// <summary>Hands the row back to the factory that made it.</summary>
    public void Release()
    {
        if (OriginFactory != null)
            OriginFactory.Reclaim(this);
        else
            Node.Destroy();
    }
}
