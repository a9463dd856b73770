/*
 * Visits the shop in four separate games, each from a save with the map and gems that its scenes
 * need. Every game is disposed before the next starts, so a purchase in one doesn't reach another.
 * Within a game the order counts, as each picture shows what the taps before it left behind.
 */
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>
/// The shop, with and without its timed packs, with a boost bought and while spending is held, its chests for gems, and the
/// starter-pack window.
/// </summary>
public static class ShopShots
{
    public static void Take(Studio studio)
    {
        using (var game = TestGame.Start(Saves.OnMap(2).WithGems(18), studio.Options))
        {
            game.Run(2);
            game.OpenShop();
            studio.Shoot(game, "shop");
            // Scrolls the list to where the gem packs are, so that they are in view for the
            // picture and for the tap that follows.
            IAPShopController.Instance.Modal.List.NormalizedPosition = 0;
            game.Run(0.5);
            studio.Shoot(game, "shop-gem-packs");
            game.Tap(IAPShopController.Instance.Modal.ProductButton(EProductId.gems_pack_3));
            // Kept short so that the picture comes soon after the tap.
            game.Run(0.2);
            studio.Shoot(game, "shop-gem-pack-taken");
        }

        using (var game = TestGame.Start(Saves.OnMap(3).WithGems(500), studio.Options))
        {
            game.Run(2);
            var shop = game.OpenShop();
            game.Tap(shop.CashAndBoosts[1].PurchaseButton);
            game.Run(1.5);
            studio.Shoot(game, "shop-boost-bought");
            // Set on the profile directly, with the shop still open; the single step lets the game
            // take a frame with the new value before the picture.
            GameStorage.user.Money.CanSpendMoney = false;
            game.Step();
            studio.Shoot(game, "shop-spending-held");
        }

        using (var game = TestGame.Start(Saves.OnMap(4).WithGems(60), studio.Options))
        {
            game.Run(2);
            var chests = game.OpenShop().BoxModalDatas;
            game.Tap(chests[1].AboutButton);
            game.Run(1);
            studio.Shoot(game, "shop-chests-about");
            // The window about the second chest covers the shop, so it has to go before the chests
            // are shot and the first one is bought.
            game.Close(ChestsController.Instance.AboutWindow);
            studio.Shoot(game, "shop-chests");
            game.Tap(chests[0].PurchaseButton);
            game.Run(1);
            game.TapChest();
            game.Run(1);
            studio.Shoot(game, "shop-chest-bought");
        }

        using (var game = TestGame.Start(Saves.ArrivedAt(3).WithFields(count: 3, lvl: 34).WithGold(1e9).WithGems(250), studio.Options))
        {
            game.StartStarterOffer();
            // Waits for the window itself instead of a fixed time, then gives it a second to
            // settle.
            game.RunUntil(() => IAPStarterPackOfferController.Instance.Window.IsShown);
            game.Run(1);
            studio.Shoot(game, "shop-starter-window");
            // Closing the window without buying keeps the offer open, so the next two pictures can
            // show its icon and its place in the shop.
            game.Close(IAPStarterPackOfferController.Instance.Window);
            studio.Shoot(game, "shop-starter-icon");
            game.OpenShop();
            studio.Shoot(game, "shop-offers");
        }
    }
}
