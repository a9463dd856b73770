/*
 * Fills a fixed set of cards each time it is shown and registers their time labels with the
 * starter offer's controller, which writes the countdown into them until a card's timer is
 * disabled. A card's purchase leaves through OnClickIapButton.
 */
namespace Tillbrook.Game.Screens.Shop;

/// <summary>The window of the starter offer: a card for each starter pack, with the time the offer has left.</summary>
public sealed class IAPStarterPackOfferWindow(ModalFrame frame, IReadOnlyList<PackOfferItem> cards, Func<EPackItem, PackItemBase> icons)
    : BaseModal(frame)
{
    public Signal<string> OnClickIapButton { get; } = new();

    public IReadOnlyList<PackOfferItem> Cards => cards;

    public void Show(IReadOnlyList<PackOfferData> offers)
    {
        SetPanelState(true);
        // The cards set the count, so offers must hold at least as many entries or the index
        // fails.
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].Init(offers[i], icons, OnClickIapButton.Raise);
            IAPStarterPackOfferController.Instance.AddTextTimers(cards[i].TimeText);
        }
    }

    public void Hide() => SetPanelState(false);

    protected override void Awake()
    {
        foreach (var card in cards)
            card.OnDisableTimer.Add(() => IAPStarterPackOfferController.Existing?.RemoveTextTimer(card.TimeText));
    }

    protected override void OnEnable() => CloseWith(Hide);
}
