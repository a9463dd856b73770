using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Tools.Playing.Habits;

/// <summary>Levels the field whose next level adds the most to its sale price for what it costs.</summary>
public sealed class LevelBestField : IHabit
{
    private const double QuickTapSeconds = 0.12;

    /// <summary>With the panel open, a level is worth taking while it is at least this share as good as the best.</summary>
    private const double GoodEnough = 0.5;

    public bool Act(Robot robot)
    {
        var best = FieldsController.Instance.FieldButtons.Where(button => IsAffordable(button.Field)).MaxBy(button => Worth(button.Field));
        if (best == null || !(best.IsOpen || robot.Tap(best.Button)) || !best.IsOpen)
            return false;

        bool hasBought = true;
        while (hasBought)
            hasBought = IsGoodBuy(best.Field) && robot.Tap(best.Panel.UpgradeButton, QuickTapSeconds);
        robot.TapBeside();
        return true;
    }

    private static bool IsAffordable(FieldData field) => FieldsController.Instance.CheckMarkUpgrade(field);

    private static bool IsGoodBuy(FieldData field) =>
        IsAffordable(field) && Worth(field) >= GoodEnough * GameStorage.user.Fields.Where(IsAffordable).Max(Worth);

    private static double Worth(FieldData field)
    {
        var now = EconomyController.GetEconomyByTypeAndLvl(field.item, field.lvl)!;
        var next = EconomyController.GetEconomyByTypeAndLvl(field.item, field.lvl + 1);
        return (EconomyController.GetProfit(field.item, next) - EconomyController.GetProfit(field.item, now)) / now.cost;
    }
}
