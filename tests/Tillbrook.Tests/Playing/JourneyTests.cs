/*
 * Lets a robot play the game and checks the pace of a whole map as well as its single habits. Each
 * test starts from a new or prepared save, hands the robot a run or a habit, and reads the outcome
 * from GameStorage.user, a controller or the windows on show. Act returns true when the habit did
 * something, so several tests call it again to see that nothing is left to do.
 */
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Playing;
using Tillbrook.Tools.Playing.Habits;

namespace Tillbrook.Tests.Playing;

public class JourneyTests
{
    [Fact]
    public void A_new_player_finishes_the_first_map_by_taps_alone_at_the_planned_pace()
    {
        using var game = TestGame.Start();

        var run = MapRun.Play(new Robot(game));

        // Miss is null when the run met its plan; otherwise the run's own text becomes the failure
        // message.
        Assert.True(run.Miss == null, run.ToString());
        Assert.Equal(2, GameStorage.user.MapId);
    }

    [Fact]
    public void A_farm_on_which_nothing_can_be_bought_is_a_miss()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(1).WithGold(0));

        // Without gold there is no progress, so the run has to give up by itself and say why.
        Assert.Equal("not finished", MapRun.Play(new Robot(game)).Miss);
    }

    [Fact]
    public void The_robot_scrolls_to_what_is_out_of_view()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        var field = FieldsController.Instance.FieldButtons[0];
        // Moves the camera 30 units away so that the field leaves the view; the next check makes
        // sure that it did, or the tap would prove nothing about scrolling.
        CameraPitchController.Instance.Node.Position += Vector3.UnitZ * 30;
        Assert.False(game.CanTap(field.Button));

        Assert.True(new Robot(game).Tap(field.Button));
        Assert.True(field.IsOpen);
    }

    [Fact]
    public void The_robot_invites_a_helper_whenever_it_may()
    {
        using var game = TestGame.Start(Saves.OnMap(5));

        Assert.True(new InviteHelpers().Act(new Robot(game)));
        Assert.NotNull(SellersController.Instance.SellerAIInvited);
        // A helper is invited by now, so the habit must decline.
        Assert.False(new InviteHelpers().Act(new Robot(game)));
    }

    [Fact]
    public void The_robot_spends_its_gems_on_the_cheapest_vaults_first_and_stops_when_they_run_short()
    {
        using var game = TestGame.Start(Saves.OnMap(4).WithGems(20));
        var robot = new Robot(game);

        // Free, 3, 5, then the second vault for 6 and its next level for 5: one gem is left, and the cheapest next is 7.
        Assert.True(new BuyVaults().Act(robot));
        // Level 3 of the first vault cost 0 + 3 + 5 = 8 gems and level 2 of the second 6 + 5 = 11,
        // which is 19 of the 20.
        Assert.Equal([(EVault.Tip, 3), (EVault.AdvMoneyBoostX2, 2)], GameStorage.user.Vaults.Select(vault => (vault.Type, vault.lvl)));
        Assert.Equal(1, GameStorage.user.Money.GEMS.Value);
        // The habit must close the windows it opened, or they would be in the way of the robot's
        // next taps.
        Assert.False(game.Shows<VaultModal>() || game.Shows<VaultUpgradeModal>());
        Assert.False(new BuyVaults().Act(robot));
    }

    [Fact]
    public void The_robot_wears_the_rarest_cloth_of_a_slot_but_no_blueprint()
    {
        using var game = TestGame.Start(Saves.OnMap(4).With(user =>
        {
            user.NewCloth("0x0001", ECloth.Hats).IsEquiped = true;
            user.NewCloth("0x0007", ECloth.Hats);
            user.NewCloth("0x0013", ECloth.Hats);
            // The blueprint shares the slot with the other hats, so the habit has to pass over it
            // on purpose.
            user.NewCloth("0x0021", ECloth.Hats).SetBlueprint();
        }));
        var robot = new Robot(game);

        Assert.True(new WearBestClothes().Act(robot));
        // A single hash also shows that the hat worn before was taken off.
        Assert.Equal(["0x0013"], GameStorage.user.Clothes.Where(cloth => cloth.IsEquiped).Select(cloth => cloth.Hash));
        Assert.False(game.Shows<ClosetModal>());
        Assert.False(new WearBestClothes().Act(robot));
    }

    [Fact]
    public void The_robot_feeds_spare_clothes_to_the_worn_one_but_keeps_the_blueprints()
    {
        using var game = TestGame.Start(Saves.OnMap(6).With(user =>
        {
            user.NewCloth("0x0001", ECloth.Hats).IsEquiped = true;
            // The spares belong to the same slot as the worn hat; all three are used up, while the
            // blueprint stays.
            foreach (string spare in new[] { "0x0003", "0x0004", "0x0005" })
                user.NewCloth(spare, ECloth.Hats);
            user.NewCloth("0x0021", ECloth.Hats).SetBlueprint();
        }));
        var robot = new Robot(game);

        Assert.True(new LevelWornClothes().Act(robot));
        Assert.Equal(["0x0001", "0x0021"], GameStorage.user.Clothes.Select(cloth => cloth.Hash));
        // The first entry is the worn hat, as the list of hashes above has shown, so it is the one
        // that gained levels.
        Assert.True(GameStorage.user.Clothes[0].Lvl > 1);
        Assert.False(game.Shows<ClosetModal>() || game.Shows<Tillbrook.Game.Clothes.Upgrade.UpgradeClothModal>());
        Assert.False(new LevelWornClothes().Act(robot));
    }

    [Fact]
    public void The_robot_watches_a_boost_video_to_its_end_but_not_one_after_another()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var robot = new Robot(game);

        Assert.True(new WatchBoostVideo().Act(robot));
        Assert.Contains(BoostXController.TimersData, timer => timer.BoostType == EBoostProfit.AdvertiseBoost);
        // Run takes seconds, so this waits one second longer than the value of GetBoostX; even
        // then the robot must not start another video.
        game.Run(BoostXController.GetBoostX() + 1);
        Assert.False(new WatchBoostVideo().Act(robot));
    }
}
