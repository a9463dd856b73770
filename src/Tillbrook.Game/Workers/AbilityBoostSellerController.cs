/*
 * Keeps, for each ability, a switch and its percentage, which InviteHelpersController.WearCloth
 * fills from a helper's clothes. A setter replaces the earlier value instead of adding to it, so
 * the same ability on several clothes has to be summed before the call.
 */
namespace Tillbrook.Game.Workers;

/// <summary>The abilities that clothes give, to one worker or to all of them.</summary>
public sealed class AbilityBoostSellerController
{
    public bool IsAllProfit { get; private set; }
    public int AllProfitPercent { get; private set; }
    public bool IsWalkFaster { get; private set; }
    public int WalkFasterPercent { get; private set; }
    public bool IsFasterFood { get; private set; }
    public int FasterFoodPercent { get; private set; }
    public bool IsInstantFood { get; private set; }
    public int InstantFoodPercent { get; private set; }
    public bool IsPerfectFood { get; private set; }
    public int PerfectFoodPercent { get; private set; }

    /// <summary>
    /// Unlike the other setters, this one can switch its ability off: 25 gives true and 25, while
    /// 1, 0 or less gives false and 1.
    /// </summary>
    public void SetAllProfit(int value) => (IsAllProfit, AllProfitPercent) = (value > 1, Math.Max(value, 1));

    public void SetWalkFaster(int value) => (IsWalkFaster, WalkFasterPercent) = (true, value);

    public void SetFasterFood(int value) => (IsFasterFood, FasterFoodPercent) = (true, value);

    public void SetInstantFood(int value) => (IsInstantFood, InstantFoodPercent) = (true, value);

    public void SetPerfectFood(int value) => (IsPerfectFood, PerfectFoodPercent) = (true, value);

    /// <summary>
    /// The percentages keep their last values, so a reader must check the switch first.
    /// </summary>
    public void DisableAllBosts() => IsAllProfit = IsWalkFaster = IsFasterFood = IsInstantFood = IsPerfectFood = false;
}
