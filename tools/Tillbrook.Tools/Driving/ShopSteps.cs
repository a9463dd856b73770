using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Tools.Driving;

public static class ShopSteps
{
    /// <summary>Taps the shop button, and waits until the window has popped in.</summary>
    public static IAPShopModal OpenShop(this TestGame game)
    {
        game.Tap(MainScreenView.Instance.ShopButton);
        game.Run(0.5);
        return IAPShopController.Instance.Modal;
    }

    /// <summary>On the third map, with a third field one level short of the starter offer: raises that field.</summary>
    public static void StartStarterOffer(this TestGame game)
    {
        var field = game.OpenField(2);
        game.Tap(field.Panel.UpgradeButton);
        game.Tap(field.CloseButton);
        game.RunUntil(() => IAPStarterPackOfferController.Instance.IsStarterPack);
    }

    /// <summary>A starter offer that has run for so long when the game starts.</summary>
    public static Save WithStarterOfferFor(this Save save, TimeSpan running, TestOptions? options = null) => save.WithKey(
        IAPStarterPackOfferController.StarterPackActivationTimeKey,
        IAPTimeOffersController.WriteMoment((options ?? new TestOptions()).Start - running));

    /// <summary>A live starter offer greets the player as the farm opens: waits for its window and closes it.</summary>
    public static void CloseStarterGreeting(this TestGame game)
    {
        var window = IAPStarterPackOfferController.Instance.Window;
        game.RunUntil(() => window.IsShown, within: 3);
        game.Close(window);
    }

    /// <summary>The buy button of a product, wherever the shop shows it.</summary>
    public static Button ProductButton(this IAPShopModal shop, EProductId product) =>
        shop.IapButtons.Concat(shop.PackCards().Select(card => card.CustomIAPButton)).First(button => button.Product == product).Button;

    public static IEnumerable<PackOfferItem> PackCards(this IAPShopModal shop) =>
        shop.StarterPackOffersParent.GetAllInChildren<PackOfferItem>().Concat(shop.BoxOfferContent.GetAllInChildren<PackOfferItem>())
            .Where(card => !card.IsDestroyed);
}
