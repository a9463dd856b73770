using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>
/// Feeds the spare clothes of a slot to the cloth worn there, once a few have piled up, so that its profit grows with
/// its level. Blueprints are kept for the forge.
/// </summary>
public sealed class LevelWornClothes : IHabit
{
    /// <summary>Spares in one slot before the wardrobe is worth opening for them.</summary>
    private const int LeastSpares = 3;

    /// <summary>After a visit that upgraded nothing, the wardrobe is left alone for this long.</summary>
    private const double BackOffSeconds = 300;

    /// <summary>
    /// After one that did, for this long: a player with hundreds of spares levels a little at a time, and goes on
    /// playing the farm in between.
    /// </summary>
    private const double BetweenVisitsSeconds = 60;

    private double _nextAt = double.NegativeInfinity;

    public bool Act(Robot robot)
    {
        // The wear window offers the upgrade once its tutorial has begun.
        var slots = ClothNames.WornSlots.Where(IsWorthLevelling).ToList();
        if (Robot.IsLed || robot.Game.Time.Seconds < _nextAt || TutorialsController.Existing?.IsTutorClothUpgradeDoneOrStart() == false
            || slots is not [var slot, ..] || !robot.Tap(BottomPanel.Instance.ClosetButton))
        {
            return false;
        }

        int clothes = GameStorage.user.Clothes.Count;

        var closet = ClosetController.Instance;
        robot.AwaitList(() => closet.IsListed);
        if (robot.Tap(closet.Closet.GetButtonCloth(slot)))
        {
            robot.AwaitList(() => closet.IsListed);
            if (closet.Closet.Tiles.FirstOrDefault() is { IsEquipped: true } worn && robot.Tap(worn.Button)
                && robot.Tap(closet.WearModal.UpgradeButton))
            {
                Feed(robot, closet);
            }
        }

        if (closet.WearModal.IsShown)
            robot.Tap(closet.WearModal.CloseButton);
        robot.Tap(closet.Closet.CloseButton);
        _nextAt = robot.Game.Time.Seconds + (GameStorage.user.Clothes.Count == clothes ? BackOffSeconds : BetweenVisitsSeconds);
        return true;
    }

    private static bool IsWorthLevelling(ECloth slot)
    {
        var rows = ClosetController.Merged().Where(row => row.ClothType == slot).ToList();
        return rows.Find(row => row.IsEquiped) is { Definition.HasAllProfit: true } worn && worn.Lvl < ClothDataController.MaxLvlUpgrade
            && rows.Count(row => !row.IsEquiped && !row.IsBlueprint) >= LeastSpares;
    }

    /// <summary>Picks spares from the top of the list for as long as the cloth stays within its top level, then upgrades.</summary>
    private static void Feed(Robot robot, ClosetController closet)
    {
        var window = closet.UpgradeModal;
        robot.AwaitList(() => window.IsListed);
        foreach (var tile in window.Tiles.Where(tile => !tile.IsBlueprint).ToList())
        {
            if (!robot.Tap(tile.Button))
                break;
            if (!window.UpgradeButton.Interactable)
            {
                robot.Tap(tile.Button);
                break;
            }
        }

        robot.Tap(window.UpgradeButton);
        robot.Tap(window.CloseButton);
    }
}
