/*
 * Checks how workers are hired through crates, how fast they walk and how long they take over an
 * order. The tests start from a saved map, change upgrades, abilities or vaults, and read the
 * result from the workers that SellersController holds.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.Workers;

public class HiringTests
{
    private static SellersController Sellers => SellersController.Instance;

    [Fact]
    public void The_crates_of_one_upgrade_hire_the_workers_that_a_restart_would_spawn()
    {
        using var game = TestGame.Start(Saves.OnMap(4));
        int hired = 0;
        GlobalEvents.WorkerHired.Add(() => hired++);

        GameStorage.user.UpgradeItem(EUpgradeType.NewCashier, null, lvl: 4, count: 3);
        Sellers.ShowBoxToUnlockSeller(3);
        var crates = game.Active<UnlockField>().ToList();
        // Crates on the same spot would hide each other, so all three need a place of their own.
        Assert.Equal(3, crates.DistinctBy(crate => crate.Node.Position).Count());
        crates.ForEach(crate => crate.OnTap());
        var team = Team();
        game.Restart();

        // Three came out of the crates and two were there before, which makes five.
        Assert.Equal((3, 5), (hired, team.Count));
        Assert.Equal(team, Team());
        Assert.Equal(ESeller.Gardener, Sellers.Avatar!.SellerType);

        // Sorted by kind, because the crates and a restart may bring the workers in a different
        // order.
        static List<ESeller> Team() => [.. Sellers.Workers.Select(worker => worker.SellerType).Order()];
    }

    /// <summary>
    /// Each upgrade level is worth 0.5: levels 1 and 2 add up to 1.5 for everybody. Level 4 of the
    /// gardeners' own upgrade gives 2, which takes the place of the shared 1.5 and is not added to
    /// it. The abilities then multiply, 1.2 for the gardener's own and 1.1 for the team's.
    /// </summary>
    [Fact]
    public void Speed_upgrades_add_up_gardeners_have_their_own_and_abilities_compound_up_to_the_cap()
    {
        using var game = TestGame.Start(Saves.OnMap(4));
        var (cashier, gardener) = (Sellers.Workers[0], Sellers.Workers[1]);
        float start = EconomyController.LocationEconomy[0].sellerSpeed;

        Upgrade(EUpgradeType.CashierWalkFaster, 1);
        Upgrade(EUpgradeType.CashierWalkFaster, 2);
        AssertSpeeds(start + 1.5f, start + 1.5f);

        Upgrade(EUpgradeType.FarmerWalkFaster, 4);
        AssertSpeeds(start + 1.5f, start + 2);

        gardener.AbilityBoostSeller!.SetWalkFaster(20);
        Sellers.WorkersAbilities.SetWalkFaster(10);
        Sellers.UpdateSpeedSellers();
        AssertSpeeds((start + 1.5f) * 1.1f, (start + 2) * 1.2f * 1.1f);

        // Level 40 alone adds 20, far beyond the cap of 15.
        Upgrade(EUpgradeType.FarmerWalkFaster, 40);
        Assert.Equal(15, gardener.Agent.Speed);

        void Upgrade(EUpgradeType type, int lvl)
        {
            UpgradesController.Instance.OnUpgradeItem(new Upgrades(type, lvl, "", 1, 0, TextRow: 0, null, null));
            game.Step(3);
        }

        void AssertSpeeds(float ofCashier, float ofGardener)
        {
            Assert.Equal(ofCashier, cashier.Agent.Speed, 0.001f);
            Assert.Equal(ofGardener, gardener.Agent.Speed, 0.001f);
        }
    }

    [Fact]
    public void The_order_vault_shortens_the_taking_of_an_order()
    {
        using var game = TestGame.Start(Saves.OnMap(1).WithVault(EVault.ClientsOffer, 5));
        var worker = Sellers.Workers[0];

        game.RunUntil(() => worker.SellerState == ESellerState.StartTakeOrder);
        double start = Time.Now;
        game.RunUntil(() => worker.SellerState != ESellerState.StartTakeOrder);

        float factor = VaultsEconomyController.GetVault(EVault.ClientsOffer)!.Value;
        // The vault's value divides the time. The tolerance allows for the state being looked at
        // only once a frame.
        Assert.Equal(EconomyController.DiferentValues.TimeOfOrderAccept / factor, Time.Now - start, 0.1);
    }
}
