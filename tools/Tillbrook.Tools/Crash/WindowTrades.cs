using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// The purchases in windows that the robot does not make by itself: shop goods, a new vault and a vault's next level.
/// Whatever they leave open, the robot closes in its next turns.
/// </summary>
public static class WindowTrades
{
    /// <summary>Returns what it bought, if anything.</summary>
    public static string? MakeOne(Robot robot, Random dice)
    {
        var (gems, vaults) = (GameStorage.user.Money.GEMS.Value, Levels());
        Try(robot, dice);
        return Levels() > vaults ? "vaults" : GameStorage.user.Money.GEMS.Value > gems ? "shop goods" : null;
    }

    /// <summary>The gem packs stand down the shop's list, which a player scrolls with the wheel.</summary>
    private static void ScrollAndTap(Robot robot, Button button)
    {
        if (!robot.Tap(button))
            robot.Game.Tap(button);
    }

    private static int Levels() => GameStorage.user.Vaults.Sum(vault => vault.lvl);

    private static void Try(Robot robot, Random dice)
    {
        switch (dice.Next(3))
        {
            case 0:
                if (robot.Tap(MainScreenView.Instance.ShopButton))
                    ScrollAndTap(robot, IAPShopController.Instance.Modal.ProductButton(dice.Next(2) == 0 ? EProductId.gems_pack_1 : EProductId.gems_pack_2));
                break;
            case 1:
                if (robot.Tap(BottomPanel.Instance.VaultButton))
                    robot.Tap(VaultsController.Instance.Modal.UnlockButton);
                break;
            default:
                var vaults = VaultsController.Instance;
                if (GameStorage.user.Vaults.Count > 0 && robot.Tap(BottomPanel.Instance.VaultButton))
                {
                    var tile = vaults.Modal.Tiles[dice.Next(vaults.Modal.Tiles.Count)];
                    if (robot.Tap(tile.Button))
                        robot.Tap(vaults.UpgradeModal.UpgradeButton);
                }

                break;
        }
    }
}
