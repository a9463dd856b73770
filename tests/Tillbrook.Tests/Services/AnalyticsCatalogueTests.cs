/*
 * Plays one scene per case and checks that the reports and user attributes listed for it went out.
 * A Scene holds the save, the options, an action that plays the game and the Expected entries;
 * SceneNames feeds the names to the test, which looks the scene up in Scenes, starts a game and
 * plays it. Afterwards Matches compares each expected report with what was sent under its name, in
 * the log that the entry picks, while an attribute is compared by its value. One matching report
 * is enough, so further ones of the same name do not fail a scene.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.World.Maps;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Progression.PiggyBank;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Progression.Visitors;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Game.World.Tips;
using Tillbrook.Tests.Events;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Services;

/// <summary>
/// Every report the game makes, raised by playing as a player does: each scene plays once, then every report it lists must
/// have been sent with exactly these parameters, in this order. A value of * is one that changes from run to run.
/// </summary>
public class AnalyticsCatalogueTests
{
    /// <summary>
    /// Gold enough for the upgrades and the renovation the scenes pay for, so that price does not
    /// decide how a scene goes.
    /// </summary>
    private const double Fortune = 1e30;

    /// <summary>Three tiers, two days before the launch.</summary>
    private const string DayBefore = """{"TiersCount":3,"LastSaveTime":"2027-02-27 10:00:00Z"}""";

    /// <summary>
    /// The options a scene gets unless it sets its own; scenes that change the frame time or add
    /// events build on these.
    /// </summary>
    private static readonly TestOptions Online = new() { Device = new Device { IsInternetReachable = true } };

    /// <summary>
    /// MapNumber counts from zero while the saves count from one, so a game from Saves.OnMap(2)
    /// reports MapNumber=1.
    /// </summary>
    private static readonly string[] SecondMap = ["MapNumber=1", "CityNumber=1", "CityID=1"];
    private static readonly string[] ThirdMap = ["MapNumber=2", "CityNumber=1", "CityID=1"];
    private static readonly string[] FourthMap = ["MapNumber=3", "CityNumber=1", "CityID=1"];
    /// <summary>
    /// Keys are compared letter by letter, so they must stay spelt as the game sends them. The two
    /// times change from run to run and are left open.
    /// </summary>
    private static readonly string[] Playtime = ["Sesions=1", "SessionPlaytime=*", "LifePlaytime=*"];

    /// <summary>The last map of the first state.</summary>
    private static readonly int StateEnd = Atlas.Plans[0].Maps.Count;

    /// <summary>
    /// Static fields are set in the order they are written, so the parameter lists, StateEnd and
    /// Online must stay above this one, which reads them while it is built. Names must differ,
    /// since ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<string, Scene> Scenes = new[]
    {
        new Scene("first_map", Saves.ArrivedAt(1), FirstSale,
            Report("game_scene_start_load"),
            Report("game_scene_loaded"),
            Report("first_location_opened"),
            Report("first_field_click"),
            Report("item_purchased", "MapNumber=0", "CityNumber=1", "CityID=1", "ItemID=Cabbage"),
            Report("first_box_click"),
            Report("open_crate", "MapNumber=0", "CityNumber=1", "CityID=1"),
            Report("first_take_order"),
            Report("first_give_order"),
            Report("selled_dishes", "MapNumber=0", "CityNumber=1", "CityID=1"),
            Report("customers_served", "MapNumber=0", "CityNumber=1", "CityID=1"),
            Milestone("game_scene_start_load"),
            Milestone("game_scene_loaded"),
            Milestone("first_location_opened"),
            Milestone("first_field_click"),
            Milestone("first_box_click"),
            Milestone("first_take_order"),
            Milestone("first_give_order")),
        new Scene("new_player", null, game => new Robot(game).PlayUntil(() => Tutorial?.TutorialStep >= 1, within: 600),
            Report("tutorial", ["TutorailName=new_tutor", "StepID=0", "MapNumber=0", "Status=Done", .. Playtime]),
            Milestone("new_tutor_main_step_0_done")),
        new Scene("last_map_of_a_state", Saves.Maxed(StateEnd).With(user => user.Fields[0].lvl--).WithGold(Fortune), MaxAndMove,
            Report("tier_completed", $"MapNumber={StateEnd - 1}", "CityID=1", "ObjectID=0", "TierSegment="),
            Report("currency_earned",
                "CurrencyName=Gems", "Count=1", "Source=TierCompleted", "Balance=*", $"MapNumber={StateEnd - 1}"),
            Report("map_maxed",
                [$"MapID={StateEnd}", "CityID=1", $"MapNumber={StateEnd - 1}", "CityNumber=1", .. Playtime, "AdsViewed=0"]),
            Report("city_maxed", "CityID=1"),
            // Both go out while the profile still stands on the map left behind: only the count of maps and the loop move first.
            Report("map_opened", $"MapID={StateEnd + 1}", "CityID=1", $"MapNumber={StateEnd - 1}", "CityNumber=2"),
            Report("city_opened", "CityID=1"),
            Report("open_chest", "MapNumber=0", "CityNumber=2", "CityID=2", "ChestType=Small", "Place=map_completed"),
            Milestone($"map_{StateEnd}_maxed"),
            Milestone($"map_{StateEnd + 1}_opened"),
            new($"pl_level_{StateEnd}", [$"map=Completed map {StateEnd}", "time_taken_minutes=*"], folder => folder.Attribution)),
        new Scene("upgrades", Saves.OnMap(3).WithGold(Fortune), game =>
            {
                // Each kind raises a report of its own, buy_tables or hire_workers, beside the
                // shared map_upgrade_purchased.
                BuyUpgrade(game, EUpgradeType.NewTable);
                BuyUpgrade(game, EUpgradeType.NewCashier);
            },
            Report("buy_tables", ThirdMap),
            Report("hire_workers", ThirdMap),
            Report("map_upgrade_purchased", "MapNumber=2", "UpgradeID=*", "UpgradeType=NewTable"),
            Report("map_upgrade_purchased", "MapNumber=2", "UpgradeID=*", "UpgradeType=NewCashier")),
        new Scene("upgrade_for_gems", Saves.OnMap(2).WithCheapestUpgrades(9).WithGold(0).WithGems(4), game =>
            {
                // With no gold and 4 gems the purchase can only be paid in gems: 3 are spent and 1
                // is left, as the report must say.
                game.Tap(game.OpenUpgrades().Banner.Row.BuyButton);
                game.Run(0.5);
            },
            Report("currency_spent", ["CurrencyName=Gems", "Count=3", "Source=map_upgrade", "Balance=1", .. SecondMap])),
        // The fifth video of the investor brings bonus gems.
        new Scene("investor", Saves.OnMap(3).WithKey(InvestorController.INVESTOR_KEY_STATIC, 4), game =>
            {
                // The investor has to be present and standing still before the button is used.
                game.RunUntil(() => InvestorController.Existing is { IsPresent: true, Npc.IsWalking: false }, within: 200);
                game.Tap(InvestorController.Instance.SmallButton.Button);
                game.Run(1);
                game.Tap(InvestorController.Instance.Modal.GetRewardButton);
                game.RunUntil(() => game.Shows<Interlude>(), within: 2);
                // Tapping the picture while the video runs is what brings the Click status between
                // Show and Complete. Show and Click must carry 1 gem and Complete 11, so the 10
                // bonus gems have to arrive before Complete is reported.
                game.Tap(game.Screen<Interlude>().Picture);
                game.RunUntil(() => !game.Shows<Interlude>(), within: Interlude.Seconds + 2);
                game.Run(1);
            },
            Report("first_show_investor", ThirdMap),
            Report("investor_activate_click"),
            Report("investor_close", ThirdMap),
            Report("currency_earned",
                "CurrencyName=Gems", "Count=10", "Source=AdditionalInvestorReward", "Balance=11", "MapNumber=2"),
            InvestorVideo("Show", gems: 1),
            InvestorVideo("Click", gems: 1),
            InvestorVideo("Complete", gems: 11),
            InvestorVideo("Close", gems: 11),
            Milestone("first_show_investor")) { Options = Online with { FrameSeconds = 0.1 } },
        new Scene("investor_gems", Saves.OnMap(3).WithVault(EVault.InvestorGems, 10).WithGems(0), WatchGemsInvestor,
            Report("currency_earned", "CurrencyName=Gems", "Count=6", "Source=RWInvestor", "Balance=6", "MapNumber=2"))
        {
            Options = Online with { FrameSeconds = 0.25 },
        },
        // The first save comes before the first stamp of the time online, so the next checkpoint is waited for.
        new Scene("profile_saved", Saves.OnMap(StateEnd + 2).WithGems(7).WithLanguage(SystemLanguage.German), game => game.Run(30),
            Attribute("gems_balance", "7"),
            Attribute("game_language", "German"),
            Attribute("map_number", $"{StateEnd + 2}"),
            Attribute("city_number", "2"),
            Attribute("last_time_online", "*")),
        // The worn clothes are listed as the profile keeps them, here the body before the hat, whatever the catalogue's order.
        new Scene("wardrobe", Saves.OnMap(3).With(user =>
            {
                // The body cloth is worn from the start and the hat is only owned, so
                // WearCowboyHat has to put it on before the attribute can list both.
                user.NewCloth("1x0001", ECloth.Body).IsEquiped = true;
                user.NewCloth(ClosetController.HASH_COWBOY_HAT, ECloth.Hats);
            }), WearCowboyHat,
            Attribute("cloth_equipped", "[Body: GreenApron],[Hats: CowboyHat]")),
        new Scene("boost", Saves.OnMap(2), game => game.WatchVideo(BottomPanel.Instance.BoostButton),
            Report("click_boost_x2", SecondMap)),
        new Scene("popular_dish", Saves.OnMap(3), PickDish,
            Report("select_dishes", ThirdMap)),
        new Scene("helper", Saves.OnMap(5), game => game.InviteHelper(),
            Report("invite_helper", "MapNumber=4", "CityNumber=1", "CityID=1")),
        new Scene("tip", Saves.OnMap(2).WithVault(EVault.Tip, 10), CollectTip,
            Report("collect_tips", SecondMap)),
        new Scene("shop", Saves.OnMap(3).WithGems(1000).WithStarterOfferFor(TimeSpan.FromMinutes(1)), Shop,
            Report("currency_spent", ["CurrencyName=Gems", "Count=15", "Source=SHOP_online_income", "Balance=985", .. ThirdMap]),
            Report("x2_boost_purchase_by_gems", ["Place=IAP_SHOP", "Cost=*", .. ThirdMap, .. Playtime, "AdsViewed=0"]),
            Report("x5_boost_purchase_by_gems", ["Place=IAP_SHOP", "Cost=*", .. ThirdMap, .. Playtime, "AdsViewed=0"]),
            Report("currency_earned", "CurrencyName=Gems", "Count=*", "Source=BuyIAP_GemsPack", "Balance=*", "MapNumber=2"),
            Report("currency_earned", "CurrencyName=Gems", "Count=*", "Source=IAP_OFFER", "Balance=*", "MapNumber=2"),
            Report("currency_spent", ["CurrencyName=Gems", "Count=40", "Source=BuyChest", "Balance=1230", .. ThirdMap]),
            Report("open_chest", [.. ThirdMap, "ChestType=Small", "Place=purchased"])),
        new Scene("vaults", Saves.OnMap(4).WithGems(1000), game =>
            {
                // The balances pin down the cost: 1000 less 6 for the unlocking is 994, and less 3
                // for the upgrade is 991. The two taps on the unlock button may therefore cost 6
                // gems between them and no more.
                var list = game.OpenVaults();
                game.Tap(list.UnlockButton);
                game.Tap(list.UnlockButton);
                game.Step();
                game.Tap(game.OpenVault(EVault.Tip).UpgradeButton);
                game.Step();
            },
            Report("currency_spent", ["CurrencyName=Gems", "Count=6", "Source=vault_purchase", "Balance=994", .. FourthMap]),
            Report("currency_spent", ["CurrencyName=Gems", "Count=3", "Source=vault_upgrade", "Balance=991", .. FourthMap])),
        new Scene("piggy_bank", Saves.OnMap(4).WithGems(0).WithKey(PiggyBankController.PP_PIGGY_BANK_SAVE, FullPiggyBank), game =>
            {
                // The save holds a bank with 60 gems and a profile with none, so the purchase must
                // report 60 as both the count and the balance.
                game.Tap(PiggyBankController.Instance.SmallButton.Button);
                game.Run(1);
                game.Tap(PiggyBankController.Instance.PurchaseWindow.PurchaseButton);
                game.Run(1);
            },
            Report("currency_earned", "CurrencyName=Gems", "Count=60", "Source=iap_piggybank", "Balance=60", "MapNumber=3")),
        new Scene("offline_visitors", Saves.OnMap(5), game =>
            {
                // Ninety minutes away bring the offline window; it is collected first, and then
                // the first row of the gems window is claimed.
                game.Restart(after: TimeSpan.FromMinutes(90));
                game.Tap(game.OfflineWindow().CollectButton);
                game.Run(0.5);
                game.Tap(OfflineEarnGemsController.Instance.Modal.Rows.First().ClaimButton);
            },
            Report("currency_earned", "CurrencyName=Gems", "Count=1", "Source=OfflineGems", "Balance=2", "MapNumber=4")),
        new Scene("returning_player", Saves.OnMap(3).WithoutKey(CheckUserSaveProblems._saveIfProblem_2_7_5_fixed), Wait,
            Report("fix_problems_2_7_5", "MapID=3", "CityID=1")),
        // Orbs from a tier buy the whole market, which then runs out of time.
        new Scene("market", Saves.Maxed(2).WithField(EItemType.Tomato, lvl: 9).WithGold(Fortune).WithGems(0), PlayMarket,
            Report("market_event_started", SecondMap),
            Report("orbs_get", SecondMap),
            Report("any_market_item_purchased", SecondMap),
            Report("market_item_purchased", [.. SecondMap, "ItemID=101"]),
            Report("market_item_purchased", [.. SecondMap, "ItemID=102"]),
            Report("market_item_purchased", [.. SecondMap, "ItemID=103"]),
            Report("market_item_purchased", [.. SecondMap, "ItemID=104"]),
            Report("currency_earned", "CurrencyName=Gems", "Count=25", "Source=MerchantEvent", "Balance=*", "MapNumber=1"),
            Report("all_market_items_purchased", SecondMap),
            Report("market_event_finished", SecondMap)) { Options = Online.WithEvents(orbs: 78) },
        // One challenge to serve a customer: served, claimed, and the event runs out.
        new Scene("challenge", Saves.OnMap(2).WithGems(0), PlayChallenge,
            Report("challenge_event_started", SecondMap),
            Report("challenge_task_completed", [.. SecondMap, $"ItemID={ChallengeDocuments.Id(Challenge, ChallengeType.ServeCustomers)}"]),
            Report("currency_earned", "CurrencyName=Gems", "Count=1", "Source=ChallengeEvent", "Balance=1", "MapNumber=1"),
            Report("all_challenge_tasks_completed", SecondMap),
            Report("challenge_event_finished", SecondMap)) { Options = WithChallenge(Online) },
        new Scene("next_day", Saves.OnMap(2).WithKey(SegmentationTracker.PP_PROGRESS_DAY_SAVE, DayBefore), Wait,
            Report("tires_completed_yesterday", "Count=3", "Date=27.2.2027")),
    }.ToDictionary(scene => scene.Name);

    /// <summary>
    /// A property, because Scenes reads it while static fields are still being set; a static field
    /// written below Scenes would still be null then. The event starts an hour before the default
    /// start of a test game, so it is already under way when the scene begins.
    /// </summary>
    private static string FullPiggyBank => JSON.ConvertToString(new PiggyBankSave(0)
    {
        IsEventActive = true,
        IsCanPurchase = true,
        GemsCount = 60,
        TimeEventStart = IdleUtils.ConvertDataTimeToStr(new TestOptions().Start - TimeSpan.FromHours(1)),
    });

    /// <summary>
    /// Looked up at each use, since the scene of the new player asks for it again and again while
    /// the robot plays; null while there is no main tutorial.
    /// </summary>
    private static NewTutorialManager? Tutorial => TutorialsController.Instance.MainTutorial;

    /// <summary>
    /// Taken from the dictionary, so a scene added to Scenes becomes a test case without further
    /// work.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Each_report_is_sent_with_its_parameters_in_order(string sceneName)
    {
        var scene = Scenes[sceneName];
        // A null save starts a new player.
        using var game = TestGame.Start(scene.Save, scene.Options);

        scene.Play(game);

        // Assert.All goes through the whole list before it fails, so one run names each report
        // that is missing.
        Assert.All(scene.Reports, report =>
        {
            if (report.IsAttribute)
            {
                // For an attribute the only parameter is the value itself; a star asks for a value
                // that is neither missing nor empty.
                string? value = game.UserAttribute(report.Name);
                Assert.True(report.Parameters[0] == "*" ? !string.IsNullOrEmpty(value) : report.Parameters[0] == value,
                    $"{report.Name} is {value ?? "not set"}, not {report.Parameters[0]}");
                return;
            }

            // Milestones and attribution events go to logs of their own; without a File the choice
            // is left to game.Sent.
            var file = report.File?.Invoke(game.Analytics);
            var sent = game.Sent(report.Name, file);
            // The message lists what was sent under that name, so a wrong value or order can be
            // read straight from the failure.
            Assert.True(sent.Any(parameters => Matches(report.Parameters, parameters)),
                $"{report.Name} {string.Join(' ', report.Parameters)} was not sent; what was: " +
                string.Join(" | ", sent.Select(Written)));
        });
    }

    private static string Written(Dictionary<string, string> parameters) => string.Join(' ', parameters.Select(Written));

    /// <summary>
    /// Gives the same key=value form in which scenes write their parameters, which lets Matches
    /// compare plain strings.
    /// </summary>
    private static string Written(KeyValuePair<string, string> entry) => $"{entry.Key}={entry.Value}";

    /// <summary>
    /// For scenes whose report follows from the save alone, with nothing to tap.
    /// </summary>
    private static void Wait(TestGame game) => game.Run(0.5);

    /// <summary>
    /// The counts are compared first because Zip stops at the shorter list and would overlook
    /// missing or extra parameters. Pairs are then compared by position: a sent Count=5 matches
    /// Count=5 or Count=*, but not if it stands in another place.
    /// </summary>
    private static bool Matches(string[] expected, Dictionary<string, string> sent) =>
        sent.Count == expected.Length
        && sent.Zip(expected).All(pair => pair.Second == $"{pair.First.Key}=*" || pair.Second == Written(pair.First));

    private static Expected Report(string name, params string[] parameters) => new(name, parameters);

    /// <summary>
    /// The four statuses of one video share these parameters and differ only in the gems held at
    /// that moment. It fits only a scene on the third map with a single video watched.
    /// </summary>
    private static Expected InvestorVideo(string stage, int gems) => Report("adImpression_status",
    [
        .. ThirdMap, $"currencyBalanceGEMS={gems}", "playtime=*", "revenue=0.00", "network=Tillbrook", "location=Investor",
        "adCount=1", "type=Reward", $"status={stage}",
    ]);

    /// <summary>
    /// With an empty list, Matches accepts only a milestone sent without parameters.
    /// </summary>
    private static Expected Milestone(string name) => new(name, [], folder => folder.Milestones);

    /// <summary>A user attribute of the game-events service, with its newest value.</summary>
    private static Expected Attribute(string name, string value) => new(name, [value]) { IsAttribute = true };

    private static void FirstSale(TestGame game)
    {
        // The first tap opens the unlocking of a field at its marker, the second confirms it; from
        // there the sale has to come about by itself.
        game.Tap(game.OpenMarker().UnlockButton);
        game.Tap(game.Screen<UnlockField>());
        int served = 0;
        // Added before time runs on, so that the first customer served cannot be missed.
        GlobalEvents.CustomerServed.Add(() => served++);
        game.RunUntil(() => served > 0, within: 60);
    }

    /// <summary>
    /// Opens the window and closes it again, so it can be called several times in a row. First
    /// throws if the window has no row of the wanted kind.
    /// </summary>
    private static void BuyUpgrade(TestGame game, EUpgradeType kind)
    {
        var window = game.OpenUpgrades();
        game.Tap(window.Rows.First(row => row.Upgrade.Type == kind).BuyButton);
        game.Tap(window.CloseButton);
        game.Run(0.2);
    }

    /// <summary>Raises the first field to the top, which completes the map and the state, moves on and opens a chest.</summary>
    private static void MaxAndMove(TestGame game)
    {
        // The scene's save leaves only the first field one level below the top, so a single
        // upgrade completes the map.
        var field = game.OpenField();
        game.Tap(field.Panel.UpgradeButton);
        game.Tap(field.CloseButton);
        game.Run(0.5);
        game.Renovate();
        // The window of the flight to the next state has to be gone before the one that opens the
        // new map is tapped.
        game.RunUntil(() => !game.Shows<FlyToAnotherStateModal>(), within: 5);
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(1.2);
        // The scene expects an open_chest report with the place map_completed, which needs the
        // chests of the finished map to be opened.
        game.OpenAllChests();
    }

    /// <summary>Sends every visit away until one offers gems, and watches its video to the end.</summary>
    private static void WatchGemsInvestor(TestGame game)
    {
        // The number of visits is not limited, only the wait for each one, so the scene relies on
        // gems being offered sooner or later.
        while (true)
        {
            game.RunUntil(() => InvestorController.Existing is { IsPresent: true, Npc.IsWalking: false }, within: 200);
            if (InvestorController.Instance.Currency == ECurrency.Gems)
                break;
            // Ends this visit, after which the loop waits for the investor to arrive and stand
            // still once more.
            InvestorController.Instance.StopTimerAndStart();
        }

        game.Tap(InvestorController.Instance.SmallButton.Button);
        game.Run(1);
        game.WatchVideo(InvestorController.Instance.Modal.GetRewardButton);
    }

    private static void WearCowboyHat(TestGame game)
    {
        var closet = game.OpenWardrobe();
        // TapTile takes a position in the list, and FindIndex gives -1 for a hat that is not
        // owned, so the save must already hold it.
        game.TapTile(closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == ClosetController.HASH_COWBOY_HAT));
        game.Tap(closet.WearModal.WearButton);
        game.Run(0.5);
    }

    private static void PickDish(TestGame game)
    {
        game.Tap(UpperPanel.Instance.ActiveSkillsButton);
        game.Run(0.5);
        game.Tap(ActiveSkillsController.Instance.Modal.Card.ActionButton);
        game.Run(0.5);
        // Dishes whose button cannot be pressed are passed over, so the scene does not depend on
        // which ones are open on this map.
        game.Tap(SelectProductController.Instance.Modal.Items.First(item => item.Button.Interactable).Button);
        game.Run(0.5);
    }

    private static void CollectTip(TestGame game)
    {
        // OfType drops destination points whose tip point is missing or of another type; First
        // then needs at least one to be left.
        var spot = game.App.Scenes.FindAll<ClientDestinationPoint>().Select(point => point.PointTip).OfType<TipPoint>().First();
        // One call need not be enough, so tips are asked for until the spot has its coins.
        while (!spot.IsInitCoins())
            TipController.Instance.SpawnTip(spot);
        game.Step();
        // Single also checks that the spot holds exactly one tip to tap.
        game.Tap(spot.Node.GetAllInChildren<TipItem>().Single());
    }

    private static void Shop(TestGame game)
    {
        // The scene's save brings the starter offer, whose greeting has to be closed before the
        // shop is opened.
        game.CloseStarterGreeting();
        var shop = game.OpenShop();
        // The order of purchases is fixed by the balances in the reports: the cash boost comes
        // first and takes 1000 gems to 985, and the chest comes last, where 40 gems must leave
        // 1230.
        foreach (int card in new[] { IAPShopModal.INDEX_CASH_BOOST, 1, 2 })
        {
            game.Tap(shop.CashAndBoosts[card].PurchaseButton);
            game.Run(1.5);
        }

        game.Tap(shop.ProductButton(EProductId.gems_pack_1));
        game.Run(0.5);
        game.Tap(shop.ProductButton(EProductId.starter_pack_1));
        game.Run(1.5);
        game.Tap(shop.BoxModalDatas.Single(chest => chest.ChestType == EChest.Small).PurchaseButton);
        game.Run(0.5);
        // Opens whatever chests the purchases left in the profile, however many there are, and
        // taps once more after the last.
        while (GameStorage.user.Chests.Count > 0)
            game.TapChest();
        game.TapChest();
    }

    /// <summary>
    /// The id of the event in the written document and part of the expected ItemID, so both sides
    /// change together.
    /// </summary>
    private const int Challenge = 7;

    private static void PlayMarket(TestGame game)
    {
        game.MarketEntry();
        // Level 9 is the mark by which the scene's own field is found among the maxed ones.
        var field = game.OpenField(GameStorage.user.Fields.FindIndex(field => field.lvl == 9));
        game.Tap(field.Panel.UpgradeButton);
        // The scene starts with 78 orbs and the upgrade must bring one more; the purchases wait
        // until it has been counted.
        game.RunUntil(() => EventSteps.Orbs.Amount == 79, within: 2);
        game.Tap(field.CloseButton);
        var popup = game.OpenMarket();
        // A bought item leaves the list, so the first row is a new one each time. The loop ends
        // only because each purchase takes its row away.
        while (popup.Rows().Count > 0)
        {
            game.Tap(popup.Rows()[0].Button);
            game.Step();
        }

        game.Tap(popup.ExitButtons[0]);
        game.RunUntil(() => !game.Shows<StandPopup>(), within: 1);
        // Thirteen hours in the background carry the clock past the end of the event, and the wait
        // after it lets the game notice.
        game.PauseFor(TimeSpan.FromHours(13));
        game.RunUntil(() => SceneContext.I is { IsMerchantActive: false }, within: 5);
    }

    private static void PlayChallenge(TestGame game)
    {
        var popup = game.OpenChallenges();
        // Single holds because WithChallenge gives the event exactly one challenge.
        var row = popup.Presenter!.Rows.Single();
        // Nothing is tapped here: the farm has to serve its customer within two minutes of play
        // before the reward can be claimed.
        game.RunUntil(() => row.Model.IsReady(), within: 120);
        game.Tap(row.View.ClaimButton);
        game.Step();
        game.CloseChallenges(popup);
        // The event ends ten minutes after the start, so twelve minutes from here reach past its
        // end.
        game.RunUntil(() => game.Sent("challenge_event_finished").Count > 0, within: TimeSpan.FromMinutes(12).TotalSeconds);
    }

    /// <summary>A challenge event of one challenge, a customer to serve, that ends ten minutes in.</summary>
    private static TestOptions WithChallenge(TestOptions options) => options with
    {
        FrameSeconds = 0.25,
        Settings = settings => options.Settings(settings) with { IsDeviceReachable = true },
        PrepareFolder = folder =>
        {
            // The same default start the scene's game uses, so the end of the event falls ten
            // minutes into play.
            var start = new TestOptions().Start;
            // The week begins a day early, which puts the start of the game inside the first
            // event; the second one, with the next id, takes over until the seventh day.
            var document = ChallengeDocuments.Week(
                start.AddDays(-1), _ => 1, (Challenge, start.AddMinutes(10)), (Challenge + 1, start.AddDays(7)));
            // Replaces the challenges of both events with a single one. Its id comes from the same
            // function as the ItemID in the scene, so the two agree.
            foreach (var config in document["ChallengeEventConfigs"]!)
                config["Challenges"] = new JArray(ChallengeDocuments.Id((int)config["Id"]!, ChallengeType.ServeCustomers));
            // WriteAllText does not create folders, so the config folder has to exist first.
            Directory.CreateDirectory(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER));
            File.WriteAllText(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE), document.ToString());
        },
    };

    /// <summary>
    /// For a report, Parameters lists key=value pairs in the order of sending; for an attribute it
    /// holds one bare value. File picks the log to search.
    /// </summary>
    private sealed record Expected(string Name, string[] Parameters, Func<AnalyticsFolder, AnalyticsFile>? File = null)
    {
        public bool IsAttribute { get; init; }
    }

    private sealed record Scene(string Name, Save? Save, Action<TestGame> Play, params Expected[] Reports)
    {
        /// <summary>
        /// Scenes that need events, another frame time or a device setting replace the default when
        /// they are created.
        /// </summary>
        public TestOptions Options { get; init; } = Online;
    }
}
