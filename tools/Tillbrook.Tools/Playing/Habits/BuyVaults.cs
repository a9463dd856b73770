using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Spends the gems on the vaults: whatever is cheapest, a new vault or a level of an owned one, while the gems last.</summary>
public sealed class BuyVaults : IHabit
{
    /// <summary>A guard against a window that takes the taps and sells nothing.</summary>
    private const int MostBuysAtOnce = 12;

    /// <summary>After a visit that bought nothing, the vaults are left alone for this long.</summary>
    private const double BackOffSeconds = 300;

    private double _nextAt = double.NegativeInfinity;

    private static double Gems => GameStorage.user.Money.GEMS.Value;

    private static int Levels() => GameStorage.user.Vaults.Sum(vault => vault.lvl);

    public bool Act(Robot robot)
    {
        var bar = BottomPanel.Instance;
        if (Robot.IsLed || robot.Game.Time.Seconds < _nextAt || Cheapest() is not { } first || first.Price > Gems || !robot.Tap(bar.VaultButton))
            return false;

        int before = Levels();

        var vaults = VaultsController.Instance;
        for (int buys = 0; buys < MostBuysAtOnce && Cheapest() is { } next && next.Price <= Gems; buys++)
        {
            if (!(next.Owned ? Upgrade(robot, vaults, next.Kind) : robot.Tap(vaults.Modal.UnlockButton)))
                break;
        }

        robot.Tap(vaults.Modal.CloseButton);
        if (Levels() == before)
            _nextAt = robot.Game.Time.Seconds + BackOffSeconds;
        return true;
    }

    /// <summary>The cheapest purchase there is, or none once every vault is at its top.</summary>
    private static (EVault Kind, double Price, bool Owned)? Cheapest()
    {
        List<(EVault, double, bool)> offers = [];
        var owned = GameStorage.user.Vaults;
        if (owned.Count < VaultsEconomyController.MaxCount)
        {
            int price = VaultsController.GetPriceUnlock(out var kind);
            offers.Add((kind, price, false));
        }

        foreach (var vault in owned)
        {
            if (VaultsEconomyController.GetVault(vault.Type, vault.lvl + 1) is { } next)
                offers.Add((vault.Type, next.Cost, true));
        }

        return offers.Count == 0 ? null : offers.MinBy(offer => offer.Item2);
    }

    private static bool Upgrade(Robot robot, VaultsController vaults, EVault kind)
    {
        var tile = vaults.Modal.Tiles.FirstOrDefault(tile => tile.Type == kind);
        if (tile == null || !robot.Tap(tile.Button))
            return false;

        int before = GameStorage.user.Vaults.Find(vault => vault.Type == kind)?.lvl ?? 0;
        robot.Tap(vaults.UpgradeModal.UpgradeButton);
        robot.Tap(vaults.UpgradeModal.CloseButton);
        return GameStorage.user.Vaults.Find(vault => vault.Type == kind)?.lvl > before;
    }
}
