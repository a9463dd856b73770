using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The card of a timed pack, in the shop and in the starter-pack window.</summary>
public sealed class PackOfferItem(PackOfferItem.Parts parts) : Component
{
    /// <param name="PacksContent">Where the icons of the entries go.</param>
    /// <param name="Timer">Holds <paramref name="TimeText"/>; only the starter packs run out.</param>
    public sealed record Parts(
        Image Background, Image ImagePack, Node PacksContent, TextLocalizator Name, Label Discount, Node Timer, Label TimeText,
        CustomIAPButton Button);

    /// <summary>The card has gone, and its timer label with it.</summary>
    public Signal OnDisableTimer { get; } = new();

    public PackOfferData? Offer { get; private set; }
    public CustomIAPButton CustomIAPButton => parts.Button;
    public Label TimeText => parts.TimeText;
    public bool ShowsTimer => parts.Timer.ActiveSelf;
    public IEnumerable<PackItemBase> Entries =>
        parts.PacksContent.GetChilds().Where(child => !child.IsDestroyed).Select(child => child.Get<PackItemBase>()!);

    /// <param name="icons">Builds the icon of an entry of a kind.</param>
    /// <param name="onBuy">Replaces what the buy button did before, so that a press buys once.</param>
    public void Init(PackOfferData offer, Func<EPackItem, PackItemBase> icons, Action<string> onBuy)
    {
        Offer = offer;
        parts.ImagePack.Sprite = offer.Icon;
        parts.Name.SetKey(offer.Name);
        parts.Button.SetProductID(offer.ProductID);
        parts.Discount.Text = FormattableString.Invariant($"-{offer.PrecentDiscount}%");
        parts.Background.Color = offer.PackColor;
        parts.Timer.SetActive(offer.IsStarterPack);

        parts.PacksContent.DestroyChilds();
        foreach (var entry in offer.Items)
            parts.PacksContent.Spawn(() => icons(entry.ItemType)).Fill(entry);

        parts.Button.Button.Clicked.Clear();
        parts.Button.Button.Clicked.Add(AudioController.WithTap(() => onBuy(parts.Button.ProductID)));
    }

    protected override void OnDisable()
    {
        OnDisableTimer.Raise();
        parts.Button.Button.Clicked.Clear();
    }
}
