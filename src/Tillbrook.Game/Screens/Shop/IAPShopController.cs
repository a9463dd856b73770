using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The card templates of the shop's timed packs.</summary>
/// <param name="Icons">Builds the icon of a pack entry of a kind.</param>
/// <param name="Separator">Follows the first starter card.</param>
public sealed record ShopTemplates(Func<PackOfferItem> OfferCard, Func<EPackItem, PackItemBase> Icons, Func<Node> Separator);

/// <summary>Opens the shop, builds its timed packs and hands what is chosen to the grants.</summary>
public sealed partial class IAPShopController(IAPShopModal modal, ShopTemplates templates) : SingleComponent<IAPShopController>
{
    public IAPShopModal Modal => modal;

    public void Show()
    {
        modal.Show();
        CheckShowOffersPacks();
    }

    public void OnShopClose() => modal.Hide();

    /// <summary>The gems of a gem pack fly from its button to their counter.</summary>
    public void OnClickIapButton(string productId)
    {
        double gems = GameStorage.user.Money.GEMS.Value;
        IAPManager.Instance.CompletePurchase(productId);
        if (GameStorage.user.Money.GEMS.Value > gems && modal.IapButtons.FirstOrDefault(button => button.ProductID == productId) is { } pack)
            CurrencyPanel.Existing?.PlayAnimGiveGem(pack.Button.Widget.ScreenPosition);
    }

    public void IAPUpdate2xForever() => modal.UpdateIAPValues();

    /// <summary>
    /// Builds both sections of timed packs anew: the starter packs while that offer runs, and, once the wardrobe has been
    /// introduced, the box offers not cooling down.
    /// </summary>
    public void CheckShowOffersPacks()
    {
        modal.ClearStarterPackOffersParent();
        modal.ClearBoxOffers();
        var offers = IAPTimeOffersController.Instance;
        if (offers.IsStarterPack)
            ShowPackOffers(offers.StarterPackOffers);

        if (!offers.IsBoxOffers)
            return;

        var coolingDown = offers.GetNotAvalivableBoxes();
        if (coolingDown.Count == 0)
            Log.Info("No unavailable boxes.");
        ShowPackOffers([.. offers.BoxPackOffers.Where(offer => !coolingDown.Contains(offer.ProductID))]);
    }

    public void ShowPackOffers(IReadOnlyList<PackOfferData> packOffers)
    {
        for (int i = 0; i < packOffers.Count; i++)
        {
            var offer = packOffers[i];
            var parent = offer.IsStarterPack ? modal.StarterPackOffersParent : modal.BoxOfferContent;
            var card = parent.Spawn(templates.OfferCard);
            if (offer.IsStarterPack)
            {
                IAPStarterPackOfferController.Instance.AddTextTimers(card.TimeText);
                card.OnDisableTimer.Add(() => IAPStarterPackOfferController.Existing?.RemoveTextTimer(card.TimeText));
                if (i == 0)
                    parent.AddChild(templates.Separator());
            }

            card.Init(offer, templates.Icons, OnClickIapButton);
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnShopClose, OnShopClose);
        WhileEnabled(modal.OnPurchaseProductIAP, OnClickIapButton);
    }
}
