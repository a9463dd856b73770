/*
 * Checks that what a player receives in the middle of a tutorial step is still there after a quit
 * a second later, along with the mark that it was received. For each grant the test starts from a
 * save with a lesson running, lets Receive take the grant through the game's windows, and compares
 * gold, gems, chests and clothes before the grant, after it and past the restart. The check that
 * Receive returns is meant to be called after that restart.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Tests.Screens.Tutorials;

/// <summary>Whatever a lesson's step keeps back, what the player is given meanwhile is saved with the mark that it was.</summary>
public class TutorialHoldTests
{
    /// <summary>
    /// Seconds played between the grant and the quit, and again after the restart; the grant has to
    /// be saved within the first of them.
    /// </summary>
    private const double ShortAfter = 1;

    /// <summary>
    /// Looked up at each use, so comparisons after a restart read the profile the game holds then.
    /// </summary>
    private static UserData User => GameStorage.user;
    private static TutorialsController Tutorials => TutorialsController.Instance;

    /// <summary>The third map, with the chest lesson to come.</summary>
    private static Save InChestLesson => Saves.OnMap(3).InTutorials().WithGems(0);

    /// <summary>The fifth map, taught all but the cloth upgrades.</summary>
    private static Save InClothUpgradeLesson => Saves.OnMap(5).TaughtUpToVaults().WithKey(VaultTutorialManager.PP_KEY, BaseTutorialManager.DONE).WithGems(0);

    public static TheoryData<string> Grants() => ["starter pack", "gem pack", "offline gold", "box offer"];

    [Theory]
    [MemberData(nameof(Grants))]
    public void What_is_given_during_a_lesson_step_survives_a_quit_a_moment_later(string grant)
    {
        using var game = TestGame.Start(grant switch
        {
            "starter pack" => InChestLesson.WithStarterOfferFor(TimeSpan.FromMinutes(1)),
            "gem pack" => InChestLesson,
            "offline gold" => Saves.OnMap(1).InTutorials().WithKey(NewTutorialManager.NEW_TUTOR_STEP, 4),
            _ => InClothUpgradeLesson,
        });
        // A function rather than a value, because the offline case restarts the game inside
        // Receive and the lesson has to be looked up again.
        Func<BaseTutorialManager?> lesson = grant switch
        {
            "offline gold" => () => Tutorials.MainTutorial,
            "box offer" => () => Tutorials.ClothUpgradeTutorial,
            _ => () => Tutorials.ChestsTutorial,
        };
        Assert.True(lesson()?.IsRunning);
        var before = (User.Money.USD.Value, User.Money.GEMS.Value, User.Chests.Count, User.Clothes.Count);

        Func<bool> isMarked = Receive(game, grant);
        var given = (User.Money.USD.Value, User.Money.GEMS.Value, User.Chests.Count, User.Clothes.Count);
        // Guards the test itself: a grant that changed none of the four values would make the
        // later comparison meaningless.
        Assert.NotEqual(before, given);
        Assert.True(lesson()?.IsRunning);

        game.Run(ShortAfter);
        game.Restart();
        game.Run(ShortAfter);

        Assert.True(isMarked(), $"not marked; gold {User.Money.USD.Value}, given {given.Item1}, before {before.Item1}");
        // Gold may have grown in the seconds played since, so only a loss fails; gems, chests and
        // clothes must match exactly.
        Assert.True(User.Money.USD.Value >= given.Item1, $"gold {User.Money.USD.Value}, given {given.Item1}");
        Assert.Equal((given.Item2, given.Item3, given.Item4), (User.Money.GEMS.Value, User.Chests.Count, User.Clothes.Count));
    }

    /// <summary>Takes the grant as a player would, and tells how to see, after a restart, that it was taken.</summary>
    private static Func<bool> Receive(TestGame game, string grant)
    {
        switch (grant)
        {
            case "starter pack":
                var greeting = IAPStarterPackOfferController.Instance.Window;
                game.RunUntil(() => greeting.IsShown, within: 3);
                game.Tap(greeting.Cards.Single(card => card.Offer!.ProductID == EProductId.starter_pack_2).CustomIAPButton.Button);
                game.Run(0.5);
                // The mark of this grant is that the starter offer is no longer on.
                return () => !IAPStarterPackOfferController.Instance.IsStarterPack;
            case "gem pack":
                // Counted before the tap, so the check demands exactly one more completed purchase
                // after the restart.
                int bought = IAPManager.CompletedPurchases;
                var shop = game.OpenShop();
                game.Tap(shop.ProductButton(EProductId.gems_pack_6));
                game.Run(0.5);
                return () => IAPManager.CompletedPurchases == bought + 1;
            case "offline gold":
                // This restart belongs to the grant, as it creates the offline earnings. The one
                // in the test comes later, and the window must not show again after it.
                game.Restart(after: TimeSpan.FromHours(1));
                game.CollectOfflineEarnings();
                return () => !game.Shows<OfflineEarnModal>();
            default:
                var boxes = game.OpenShop();
                game.Tap(boxes.ProductButton(EProductId.box_offer_1));
                game.Run(0.5);
                // The purchase is marked by the product's name in the saved text of the box
                // offers.
                return () => Preferences.Store.GetString(IAPBoxOffersController.PP_SAVE_BOXES).Contains(nameof(EProductId.box_offer_1), StringComparison.Ordinal);
        }
    }
}
