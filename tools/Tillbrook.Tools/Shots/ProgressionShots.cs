/*
 * Photographs the boosts, vaults, offline earnings and visitors, mostly as one continuous game. A
 * short first game shows only the lasting double profit and is disposed before the second starts,
 * as the controllers are reached through static instances. The second game's steps build on one
 * another: windows are closed before the next scene, and the restart turns the time away into
 * offline earnings, which are collected before the visitors are shot. Moving a step changes the
 * pictures after it.
 */
using Tillbrook.Content.Progression.Vaults;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.Visitors;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Tools.Driving;
using VaultData = Tillbrook.Game.Profile.VaultData;

namespace Tillbrook.Tools.Shots;

/// <summary>The boosts, also the double profit alone once they end, the vaults, the offline earnings and the visitors.</summary>
public static class ProgressionShots
{
    public static void Take(Studio studio)
    {
        studio.Sheet("vault-icons", 4, 200, KitShots.SpritesOf(typeof(VaultIcons)));
        using (var forever = TestGame.Start(Saves.OnMap(2).WithKey(EconomyController.ALL_PROFIT_X2_FOREVER, "true"), studio.Options))
        {
            // The last timed boost has ended; the double profit still applies.
            BoostXController.Instance.SetShopProfitBoost(EBoostProfit.GemBoostX2, 2);
            // Has to be longer than the 2 given to the boost above, or the timed boost would still
            // be in the picture.
            forever.Run(5);
            studio.Shoot(forever, "boosts-forever-left");
        }


        var someVaults = Saves.Maxed(5).WithGems(140).WithKey(EconomyController.ALL_PROFIT_X2_FOREVER, "true")
            .With(user => user.Vaults = [new VaultData(EVault.Tip, 4), new VaultData(EVault.AdvMoneyBoostX2, 2), new VaultData(EVault.InvestorGems, 1),
                new VaultData(EVault.OfflineTime, 3), new VaultData(EVault.ClientsOffer, 1), new VaultData(EVault.AdvTimeBoostX2, 1),
                new VaultData(EVault.TipMoney, 1), new VaultData(EVault.OfflineMoney, 2)]);

        using var game = TestGame.Start(someVaults, studio.Options);
        game.Run(2);
        game.OpenVaults();
        studio.Shoot(game, "vaults");
        game.OpenVault(EVault.OfflineTime);
        studio.Shoot(game, "vaults-upgrade");
        // The upgrade window was opened from the vaults, so it's closed first and the vaults after
        // it. Both must be gone before the boosts are shot.
        game.Close(game.Screen<Tillbrook.Game.Progression.Vaults.VaultUpgradeModal>());
        game.Close(game.Screen<Tillbrook.Game.Progression.Vaults.VaultModal>());

        // With 1800 the boost easily outlasts the runs of 1.5 and 0.5 below, so it's still
        // counting in both pictures.
        BoostXController.Instance.SetShopProfitBoost(EBoostProfit.GemBoostX5, 1800);
        BoostXController.Instance.SetBoostProfitReward();
        game.Run(1.5);
        studio.Shoot(game, "boosts-running");
        game.Tap(CurrencyPanel.Instance.TotalBoostsButton);
        game.Run(0.5);
        studio.Shoot(game, "boosts");
        game.Close(TotalBoostsController.Instance.Modal);

        // Starts the game again as if seven hours had gone by, which is what gives the offline
        // window something to show.
        game.Restart(after: TimeSpan.FromHours(7));
        game.OfflineWindow();
        studio.Shoot(game, "offline-earnings");
        // Collecting puts the earnings window away; the run after it gives the visitors time to
        // appear before their picture.
        game.Tap(OfflineEarnController.Instance.Modal.CollectButton);
        game.Run(4);
        studio.Shoot(game, "offline-visitors");
        OfflineEarnGemsController.Instance.DoubleGemsByRewarded();
        game.Run(0.6);
        studio.Shoot(game, "offline-visitors-gems");
    }
}
