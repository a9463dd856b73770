/*
 * Buys everything the shop and the vaults offer, for money or for gems, and checks that goods and
 * price arrive together, once, and are still there after the game is killed. The tests start a
 * TestGame from a save with known gems and gold, work out the expected gain from the game's own
 * tables, tap the real button and compare the user's data, the preferences and the events sent.
 * Expected values are taken before the tap, because the purchase changes the very state they are
 * read from. The helpers at the end translate a product or a gem good into its gems, chests,
 * clothes, price and button, so one theory can serve many goods.
 */
using System.Globalization;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Screens;

public class ShopTests
{
    /// <summary>
    /// Looked up on each use, so after a kill it gives the user that the storage holds then and not
    /// an object kept from before.
    /// </summary>
    private static UserData User => GameStorage.user;

    /// <summary>
    /// Built from the enum, so a newly added product is tested by itself unless IsSold excludes it.
    /// </summary>
    public static TheoryData<EProductId> Products => [.. Enum.GetValues<EProductId>().Where(IsSold)];

    [Fact]
    public void The_shop_button_opens_the_shop_and_it_closes_again()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGems(5));
        var shop = game.OpenShop();

        Assert.True(shop.IsShown);
        Assert.False(MainScreenView.Instance.ShopButton.Node.ActiveSelf);
        Assert.All(shop.IapButtons, button => Assert.Equal("FREE", button.PriceText!.Text));
        Assert.Equal(["box_offer_1", "big_box_offer_1"], shop.PackCards().Select(card => card.CustomIAPButton.ProductID));

        game.Tap(shop.CloseButton);
        // Closing takes a moment, so the state is read half a second after the tap.
        game.Run(0.5);
        Assert.False(shop.IsShown);
        Assert.True(MainScreenView.Instance.ShopButton.Node.ActiveSelf);

        game.Tap(MainScreenView.Instance.CurrencyPanel.GemsButton);
        game.Run(0.5);
        Assert.True(shop.IsShown);
        // The second opening comes from the gems counter and must again show two cards, not the
        // old ones with new ones added.
        Assert.Equal(2, shop.PackCards().Count());
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void Every_product_is_given_at_once_and_is_in_the_store_after_a_kill(EProductId product)
    {
        // Seven gems to begin with tell adding from overwriting, and the running starter offer
        // puts the starter packs on sale as well.
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(7).WithStarterOfferFor(TimeSpan.FromMinutes(1)));
        game.CloseStarterGreeting();
        double gems = GemsIn(product);
        // Chests and clothes are looked up before buying, while the offers are still listed. The
        // chest figure is a total: those already owned plus those in the pack.
        int chests = User.Chests.Count + ChestsIn(product);
        var clothes = ClothesIn(product);
        var shop = game.OpenShop();

        game.Tap(shop.ProductButton(product));
        Assert.Equal(7 + gems, User.Money.GEMS.Value);
        // This leans on the order of the enum: whatever is declared after gems_pack_6 is treated
        // as sold only once. A repeatable product placed after it would fail here.
        if (product > EProductId.gems_pack_6)
        {
            // What can be had once cannot be had again, by any way into the grants.
            IAPManager.Instance.CompletePurchase(product.ToString());
            Assert.Equal(7 + gems, User.Money.GEMS.Value);
        }

        game.Run(1.5);
        game.Kill();

        Assert.Equal(7 + gems, User.Money.GEMS.Value);
        Assert.Equal(chests, User.Chests.Count);
        Assert.All(clothes, hash => Assert.Contains(User.Clothes, cloth => cloth.Hash == hash && !cloth.IsBlueprint));
        // The repeated CompletePurchase above must not have counted, so one is right for the
        // one-off products too.
        Assert.Equal(1, IAPManager.CompletedPurchases);
        Assert.Equal(product == EProductId.all_profit_2x_forever, EconomyController.IsAllProfitX2Forever());
        // Null means that the key was never written, which differs from a stored 0. Only a bought
        // starter pack leaves 1 here.
        Assert.Equal(IsStarterPack(product) ? 1 : null, Stored(IAPStarterPackOfferController.PP_SAVE_STARTER_PACK_1));
        Assert.Equal(IsBoxOffer(product), Preferences.Store.GetString(IAPBoxOffersController.PP_SAVE_BOXES).Contains(product.ToString()));
        // An offer that was not bought is still live and greets the player again on the new
        // launch, so its window has to go before the shop can be opened.
        if (!IsStarterPack(product))
            game.CloseStarterGreeting();
        Assert.DoesNotContain(game.OpenShop().PackCards(), card => card.Offer!.ProductID == product);
        Assert.Equal(product == EProductId.all_profit_2x_forever ? 0 : 1, game.Sent("currency_earned").Count);
    }

    [Fact]
    public void A_gem_pack_sends_its_gems_flying_from_its_button_to_the_counter()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var button = game.OpenShop().ProductButton(EProductId.gems_pack_1).Widget;
        var counter = CurrencyPanel.Instance.GemIcon;

        game.Tap(button.Get<Button>()!);

        var gem = CurrencyPanel.Instance.FlyingGem;
        Assert.NotNull(gem);
        // Read right after the tap, the flying gem must be nearer to the button than to the
        // counter, which shows where the flight begins.
        Assert.True(Vector2.Distance(gem.ScreenPosition, button.ScreenPosition) < Vector2.Distance(gem.ScreenPosition, counter.ScreenPosition));
        game.RunUntil(() => gem.IsDestroyed, within: 3);
    }

    [Fact]
    public void The_cash_card_trades_its_gems_for_minutes_of_income_and_both_are_saved()
    {
        // Starting with no gold makes the final USD equal to the reward itself, with nothing to
        // subtract.
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(15).WithGold(0));
        var cash = game.OpenShop().CashAndBoosts[IAPShopModal.INDEX_CASH_BOOST];
        var row = IAPDataBase.ShopItems[IAPShopModal.INDEX_CASH_BOOST];
        // The reward is the present online income times the row's TimeSkip, worked out before the
        // purchase. The card has to show this same number in the game's short notation.
        double reward = EconomyController.GetOnlineIncome() * row.TimeSkip;
        Assert.Equal(IdleUtils.ConvertCurrency(reward), cash.RewardText!.Text);

        game.Tap(cash.PurchaseButton);
        game.Run(1.5);
        game.Kill();

        Assert.Equal((15 - row.Cost, reward), (User.Money.GEMS.Value, User.Money.USD.Value));
        Assert.Single(game.Sent("currency_spent"));
    }

    [Fact]
    public void The_cash_card_shows_what_it_pays_once_a_boost_bought_beside_it_doubles_the_income()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(1000).WithGold(0));
        var shop = game.OpenShop();
        var cash = shop.CashAndBoosts[IAPShopModal.INDEX_CASH_BOOST];
        string single = cash.RewardText!.Text;

        // Card 1 is the x2 boost. The step after it gives the cash card a chance to renew its text
        // before its own purchase.
        game.Tap(shop.CashAndBoosts[1].PurchaseButton);
        game.Step();
        double before = User.Money.USD.Value;
        game.Tap(cash.PurchaseButton);

        Assert.NotEqual(single, cash.RewardText.Text);
        // The payment is measured as the rise in USD across the cash tap alone, so income from the
        // step before it does not blur the comparison.
        Assert.Equal(IdleUtils.ConvertCurrency(User.Money.USD.Value - before), cash.RewardText.Text);
    }

    [Fact]
    public void While_spending_is_held_every_card_for_gems_looks_unavailable()
    {
        using var game = TestGame.Start(Saves.OnMap(4).WithGems(1000));
        var shop = game.OpenShop();
        var buttons = shop.CashAndBoosts.Select(card => card.PurchaseButton).Concat(shop.BoxModalDatas.Select(chest => chest.PurchaseButton)).ToList();
        // With 1000 gems each card is affordable, so when the buttons go dead below, only the hold
        // can be the cause.
        Assert.All(buttons, button => Assert.True(button.Interactable));

        User.Money.CanSpendMoney = false;
        game.Step();
        Assert.All(buttons, button => Assert.False(button.Interactable));

        User.Money.CanSpendMoney = true;
        game.Step();
        Assert.All(buttons, button => Assert.True(button.Interactable));
    }

    [Theory]
    [InlineData(1, EBoostProfit.GemBoostX2)]
    [InlineData(2, EBoostProfit.GemBoostX5)]
    public void A_boost_card_starts_its_boost_once_and_the_boost_is_saved_with_its_price(int index, EBoostProfit boost)
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(100));
        var card = game.OpenShop().CashAndBoosts[index];
        var row = IAPDataBase.ShopItems[index];

        game.Tap(card.PurchaseButton);
        game.Step();
        Assert.False(card.PurchaseButton.Node.ActiveSelf);
        // The button is hidden by now and cannot be tapped, so the purchase is called directly. A
        // second timer or a second price would show up in the checks after the kill.
        IAPShopController.Instance.Modal.CashAndBoosts[index].OnPurchase!();
        game.Run(2);
        Assert.Matches("^[0-9]+m [0-9]+s$|^[0-9]+s$", card.TimeText!.Text);
        game.Kill();

        var timer = Assert.Single(BoostXController.TimersData);
        Assert.Equal(boost, timer.BoostType);
        // The row holds minutes and the timer seconds, and up to five seconds may have run off.
        // For a row of 10 minutes, anything from 595 to 600 passes.
        Assert.InRange(timer.Time, row.Time!.Value * 60 - 5, row.Time.Value * 60);
        Assert.Equal(100 - row.Cost, User.Money.GEMS.Value);
        Assert.Single(game.Sent("x" + (boost == EBoostProfit.GemBoostX2 ? 2 : 5) + "_boost_purchase_by_gems"));
    }

    [Fact]
    public void Cards_for_gems_follow_the_gems_and_a_farm_without_fields_gets_the_fixed_cash()
    {
        // Fourteen gems are one short of the 15 that the card needs, and a farm with no fields has
        // no income to multiply, so the fixed sum is shown.
        using var game = TestGame.Start(Saves.ArrivedAt(1).WithGems(14));
        var cash = game.OpenShop().CashAndBoosts[IAPShopModal.INDEX_CASH_BOOST];
        Assert.Equal("135", cash.RewardText!.Text);
        Assert.Equal((false, Color.Red), (cash.PurchaseButton.Interactable, cash.CostText.Color));

        User.Money.GEMS.Value = 15;

        // No step lies between the change of gems and this check, so the card has to react to the
        // change itself and not wait for the next frame.
        Assert.Equal((true, Color.White), (cash.PurchaseButton.Interactable, cash.CostText.Color));
        Assert.All(IAPShopController.Instance.Modal.CashAndBoosts.Where(card => card.IsTime), card => Assert.EndsWith("m", card.TimeText!.Text));
    }

    [Fact]
    public void Double_profit_forever_is_sold_once_and_lights_the_multiplier()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var shop = game.OpenShop();
        var forever = shop.ProductButton(EProductId.all_profit_2x_forever);

        game.Tap(forever);
        game.Run(0.6);

        Assert.False(shop.ProfitForeverPanel.ActiveSelf);
        Assert.True(CurrencyPanel.Instance.TotalBoostsButton.Node.ActiveSelf);
        Assert.Equal("x2", CurrencyPanel.Instance.BoostText.Text);
        Assert.Equal("Yes", game.UserAttribute("X2_profit_iap_active"));

        // Reports the same purchase a second time without the button. The count must stay at one.
        IAPManager.Instance.CompletePurchase(nameof(EProductId.all_profit_2x_forever));
        Assert.Equal(1, IAPManager.CompletedPurchases);
    }

    [Theory]
    [InlineData(EProductId.box_offer_1, 0)]
    [InlineData(EProductId.starter_pack_1, 0)]
    [InlineData(EProductId.starter_pack_2, 1)]
    public void A_second_tap_on_a_pack_gets_nothing_in_the_same_frame_or_while_its_window_closes(EProductId product, int framesBetween)
    {
        // Starting from zero gems, the final sum equals the gems of one pack exactly if the second
        // tap gave nothing.
        using var game = TestGame.Start(Saves.OnMap(3).WithGems(0).WithStarterOfferFor(TimeSpan.FromMinutes(1)));
        Button button;
        if (product == EProductId.box_offer_1)
        {
            game.CloseStarterGreeting();
            button = game.OpenShop().ProductButton(product);
        }
        else
        {
            var window = IAPStarterPackOfferController.Instance.Window;
            // The starter packs are bought in the window that opens by itself after the launch.
            // The further half second lets it finish opening before a button in it is located.
            game.RunUntil(() => window.IsShown, within: 3);
            game.Run(0.5);
            button = window.Cards.Single(card => card.Offer!.ProductID == product).CustomIAPButton.Button;
        }

        // The point is fixed before the first tap, because the button may no longer be reachable
        // afterwards. The pointer is then driven directly, so the second tap lands there whatever
        // has become of the button.
        var point = game.PointOn(button)!.Value;
        for (int tap = 0; tap < 2; tap++)
        {
            game.App.Pointer.Press(point);
            game.App.Pointer.Release(point);
            // With 0 both taps are made before a frame is run on purpose, and with 1 the second
            // falls in the frame after the purchase, while the window is still closing.
            game.Step(framesBetween);
        }

        game.Step();
        game.Run(1);

        Assert.Equal(GemsIn(product), User.Money.GEMS.Value);
        Assert.Equal(1, IAPManager.CompletedPurchases);
    }

    /// <summary>What is bought for gems, by the shop and by the vaults.</summary>
    public static TheoryData<string> GemGoods => ["cash", "x2 boost", "x5 boost", "small chest", "big chest", "vault", "vault level"];

    [Theory]
    [MemberData(nameof(GemGoods))]
    public void Every_gem_good_is_paid_once_and_is_in_the_store_with_its_price_after_a_kill(string good)
    {
        const double Gems = 500;
        // The save already owns the Tip vault, so "vault level" has something to raise and "vault"
        // has to add another one.
        using var game = TestGame.Start(Saves.OnMap(4).WithGems(Gems).WithVault(EVault.Tip));
        // The gain comes back as a function and not a number, so that it can be read before the
        // tap, right after it and once more after the kill.
        var (button, price, gained) = Offer(game, good);
        double before = gained();

        game.Tap(button);
        double given = gained() - before;
        game.Run(2);
        game.Kill();

        Assert.True(given > 0);
        // The gain after the kill must match the gain seen at the moment of the tap, and the price
        // must be gone as well. Goods saved without their price, or the reverse, would fail.
        Assert.Equal((Gems - price, given), (User.Money.GEMS.Value, gained() - before));
        // Boosts are reported under event names of their own, other goods as currency_spent.
        // Joining the three lists asks for exactly one report, whichever name applies.
        Assert.Single(game.Sent("currency_spent").Concat(game.Sent("x2_boost_purchase_by_gems")).Concat(game.Sent("x5_boost_purchase_by_gems")));
    }

    [Theory]
    [InlineData(EChest.Small, 40)]
    [InlineData(EChest.Big, 200)]
    public void A_chest_for_gems_is_dear_until_the_gems_are_enough_and_then_opens_over_the_shop(EChest size, int price)
    {
        // One gem too few: 39 for the small chest, 199 for the big one. Setting the gems to the
        // exact price then checks the boundary from both sides.
        using var game = TestGame.Start(Saves.OnMap(4).WithGems(price - 1));
        var card = game.OpenShop().BoxModalDatas.Single(chest => chest.ChestType == size);
        Assert.Equal((price.ToString(CultureInfo.InvariantCulture), Color.Red, false), (card.PriceText.Text, card.PriceText.Color, card.PurchaseButton.Interactable));

        User.Money.GEMS.Value = price;
        Assert.Equal((Color.White, true), (card.PriceText.Color, card.PurchaseButton.Interactable));
        game.Tap(card.PurchaseButton);
        game.Run(0.5);

        var stored = Assert.Single(User.Chests);
        int items = ChestsController.GetItemsInChest(size);
        Assert.Equal(((int)size, items), (stored.Type, stored.ItemsCount));
        Assert.Equal((0.0, false), (User.Money.GEMS.Value, card.PurchaseButton.Interactable));
        Assert.Equal("BuyChest", Assert.Single(game.Sent("currency_spent"))["Source"]);

        // The chest opens at once, above the shop, and is reported as bought.
        int clothes = User.Clothes.Count;
        // Tapping goes on until the chest has left the user's list, and one more tap follows
        // before the clothes are counted. The count from before the opening must have grown by the
        // number of items in the chest.
        while (User.Chests.Count > 0)
            game.TapChest();
        game.TapChest();
        Assert.Equal(clothes + items, User.Clothes.Count);
        Assert.Equal("purchased", Assert.Single(game.Sent("open_chest"))["Place"]);
        Assert.True(IAPShopController.Instance.Modal.IsShown);
    }

    [Fact]
    public void A_chests_about_button_tells_what_it_may_hold_and_chests_and_box_offers_wait_for_the_wardrobe()
    {
        // The first game gets a block of its own so that it is disposed of before the second
        // starts, as both are reached through the same static controllers.
        using (var game = TestGame.Start(Saves.OnMap(4)))
        {
            var big = game.OpenShop().BoxModalDatas.Single(chest => chest.ChestType == EChest.Big);
            game.Tap(big.AboutButton);
            game.Run(0.5);
            var about = ChestsController.Instance.AboutWindow;
            Assert.True(about.IsShown);
            Assert.True(about.ShowsLegendary);
            Assert.Equal(ClothDataController.ChestPercents(EChest.Big).Select(percent => $"{percent}%"), about.PercentTexts);
            Assert.Contains(nameof(EAudio.ButtonTap), game.Sounds);
        }

        // This player is still in the tutorials. The map's opening window has to be passed first,
        // and with the closet lesson not done the shop must show neither chests nor packs.
        using var newcomer = TestGame.Start(Saves.ArrivedAt(2).InTutorials());
        newcomer.RunUntil(() => newcomer.Shows<FirstOpenModal>());
        newcomer.Tap(newcomer.Screen<FirstOpenModal>().OpenButton);
        Assert.False(TutorialsController.Instance.IsTutorClosetDone());
        var shop = newcomer.OpenShop();
        Assert.False(shop.ChestsParent.ActiveSelf);
        Assert.Empty(shop.PackCards());
    }

    /// <summary>
    /// Opens the screen where the good is sold and returns its button, its price and a way to
    /// measure the gain. The measure differs by good: money, the number of running timers of that
    /// boost, chests, vaults, or a vault's level.
    /// </summary>
    private static (Button Button, double Price, Func<double> Gained) Offer(TestGame game, string good)
    {
        switch (good)
        {
            case "cash" or "x2 boost" or "x5 boost":
                {
                    int index = good == "cash" ? IAPShopModal.INDEX_CASH_BOOST : good == "x2 boost" ? 1 : 2;
                    var card = game.OpenShop().CashAndBoosts[index];
                    var boost = index == 1 ? EBoostProfit.GemBoostX2 : EBoostProfit.GemBoostX5;
                    // The test for 0 stands for the cash card, so it holds only while
                    // INDEX_CASH_BOOST is 0. For cash, the boost chosen above goes unused. Timers
                    // are counted and not their seconds added up, so a boost that ticks down still
                    // counts as one.
                    return (card.PurchaseButton, IAPDataBase.ShopItems[index].Cost, index == 0
                        ? () => User.Money.USD.Value
                        : () => BoostXController.TimersData.Count(timer => timer.BoostType == boost));
                }

            case "small chest" or "big chest":
                {
                    var card = game.OpenShop().BoxModalDatas.Single(chest => chest.ChestType == (good == "big chest" ? EChest.Big : EChest.Small));
                    return (card.PurchaseButton, card.Price, () => User.Chests.Count);
                }

            case "vault":
                {
                    // The price is asked for before anything is bought, while it still belongs to
                    // the next vault to be unlocked.
                    int price = VaultsController.GetPriceUnlock(out _);
                    return (game.OpenVaults().UnlockButton, price, () => User.Vaults.Count);
                }

            // Takes "vault level", and would take any unknown name too, so a new good needs a case
            // of its own. The price is that of level 2, and the level is read from the first
            // vault, the one that the save put there.
            default:
                {
                    double price = VaultsEconomyController.GetVault(EVault.Tip, 2)!.Cost;
                    return (game.OpenVault(EVault.Tip).UpgradeButton, price, () => User.Vaults[0].lvl);
                }
        }
    }

    /// <summary>
    /// Mind the near twins: offer_box_1 is left out here, while box_offer_1 is sold and tested.
    /// </summary>
    private static bool IsSold(EProductId product) => product is not (EProductId.offer_box_1 or EProductId.piggybank_1 or EProductId.piggybank_2);

    private static bool IsStarterPack(EProductId product) => product is EProductId.starter_pack_1 or EProductId.starter_pack_2;

    private static bool IsBoxOffer(EProductId product) => product is EProductId.box_offer_1 or EProductId.big_box_offer_1;

    /// <summary>
    /// A missing key becomes null, so that it cannot be mistaken for a stored 0.
    /// </summary>
    private static int? Stored(string key) => Preferences.Store.HasKey(key) ? Preferences.Store.GetInt(key) : null;

    /// <summary>
    /// Adds up the counts and not the entries, so one entry with a count of 2 means two chests. A
    /// product without an offer gives 0.
    /// </summary>
    private static int ChestsIn(EProductId product) => OfferOf(product)?.Items
        .Where(entry => entry.ItemType == EPackItem.Chest).Sum(entry => entry.Count) ?? 0;

    private static List<string> ClothesIn(EProductId product) =>
        [.. OfferOf(product)?.Items.Where(entry => entry.ItemType == EPackItem.Cloth).Select(entry => entry.ClothHash) ?? []];

    /// <summary>
    /// Searches the starter packs, then the box packs, and gives null for a product in neither
    /// list, which the callers turn into zero or an empty list. It needs a running game, since the
    /// lists belong to the controller.
    /// </summary>
    private static PackOfferData? OfferOf(EProductId product)
    {
        var offers = IAPTimeOffersController.Instance;
        return offers.StarterPackOffers.Concat(offers.BoxPackOffers).FirstOrDefault(offer => offer.ProductID == product);
    }

    private static double GemsIn(EProductId product)
    {
        // Gem packs are matched by the enum's name against the table's Name, so the two must be
        // spelled alike. For example, gems_pack_1 gives its row's RewardGems. Other products add
        // up the gem entries of their offer, or give 0.
        if (IAPDataBase.IAPItems.FirstOrDefault(pack => pack.Name == product.ToString()) is { } gemPack)
            return gemPack.RewardGems;
        return OfferOf(product)?.Items.Where(entry => entry.ItemType == EPackItem.Gems).Sum(entry => entry.Count) ?? 0;
    }
}
