using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Puts on the rarest cloth of each slot, the higher level among equals, whenever a chest has brought a better one.</summary>
public sealed class WearBestClothes : IHabit
{
    /// <summary>After a visit that changed nothing, the wardrobe is left alone for this long.</summary>
    private const double BackOffSeconds = 300;

    private double _nextAt = double.NegativeInfinity;

    public bool Act(Robot robot)
    {
        if (Robot.IsLed || robot.Game.Time.Seconds < _nextAt || ClothNames.WornSlots.All(slot => Better(slot) == null)
            || !robot.Tap(BottomPanel.Instance.ClosetButton))
        {
            return false;
        }

        var closet = ClosetController.Instance;
        robot.AwaitList(() => closet.IsListed);
        foreach (var slot in ClothNames.WornSlots)
        {
            if (Better(slot) is not { } best || !robot.Tap(closet.Closet.GetButtonCloth(slot)))
                continue;

            robot.AwaitList(() => closet.IsListed);
            int index = closet.Listed(slot).FindIndex(row => row.ID == best.ID);
            if (index >= 0 && robot.Tap(closet.Closet.Tiles.ElementAt(index).Button))
                robot.Tap(closet.WearModal.WearButton);
            if (closet.WearModal.IsShown)
                robot.Tap(closet.WearModal.CloseButton);
            robot.AwaitList(() => closet.IsListed);
        }

        robot.Tap(closet.Closet.CloseButton);
        if (ClothNames.WornSlots.Any(slot => Better(slot) != null))
            _nextAt = robot.Game.Time.Seconds + BackOffSeconds;
        return true;
    }

    /// <summary>The cloth to wear in the slot in place of what is worn, if any is better.</summary>
    private static InventoryEconomyClothData? Better(ECloth slot)
    {
        var rows = ClosetController.Merged().Where(row => row.ClothType == slot && !row.IsBlueprint).ToList();
        var best = rows.OrderByDescending(row => row.Rarity).ThenByDescending(row => row.Lvl).FirstOrDefault();
        var worn = rows.Find(row => row.IsEquiped);
        return best == null || best.IsEquiped || (worn != null && (worn.Rarity, worn.Lvl).CompareTo((best.Rarity, best.Lvl)) >= 0)
            ? null
            : best;
    }
}
