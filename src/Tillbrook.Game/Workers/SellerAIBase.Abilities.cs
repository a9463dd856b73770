using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using static System.FormattableString;

namespace Tillbrook.Game.Workers;

// Where a worker's own clothes and the abilities for all workers give the same thing, its own count.
public abstract partial class SellerAIBase
{
    private const float InstantSeconds = 0.01f;
    private const int PerfectFoodFactor = 6;

    /// <summary>What its own clothes do; only the avatar and an invited helper wear any.</summary>
    public AbilityBoostSellerController? AbilityBoostSeller { get; private set; }

    /// <summary>What the player's clothes do for every hired worker.</summary>
    public AbilityBoostSellerController? WorkersAbilities { get; set; }

    public AbilityBoostSellerController SetAbilityController() => AbilityBoostSeller = new AbilityBoostSellerController();

    /// <summary>All profit comes only from a worker's own clothes.</summary>
    public bool IsAllProfitBoost() => AbilityBoostSeller is { IsAllProfit: true };

    public bool IsPerfectFoodBoost() => SourceOf(boost => boost.IsPerfectFood) != null;

    public bool IsInstantFoodBoost() => SourceOf(boost => boost.IsInstantFood) != null;

    public bool IsFasterFoodBoost() => SourceOf(boost => boost.IsFasterFood) != null;

    /// <summary>The price of a product picked here and now.</summary>
    public double GetPay(GroundItemController item)
    {
        double price = EconomyController.GetProfit(GameStorage.user.Fields.First(field => field.item == item.ItemEconomy));
        if (IsAllProfitBoost())
        {
            double add = price * (AbilityBoostSeller!.AllProfitPercent / 100f);
            price += add;
            Log.Info(Invariant($"PoriftCloth addVal_{add}_Price_{price}"));
        }

        if (SourceOf(boost => boost.IsPerfectFood) is not { } perfect || !IdleUtils.GetBoolByPercent(perfect.PerfectFoodPercent))
            return price;

        Log.Info(perfect == AbilityBoostSeller ? "PerfectFoodBoost Work!" : "PerfectFoodBoost WORKERS Work!");
        ShowClothAbilItemsController.ShowUIElementWorld(Node, EClothAbility.PerfectFood);
        return price * PerfectFoodFactor;
    }

    /// <summary>The seconds that picking takes this time.</summary>
    public float GetTimeToGetProduct(GroundItemController item)
    {
        if (SourceOf(boost => boost.IsInstantFood) is { } instant && IdleUtils.GetBoolByPercent(instant.InstantFoodPercent))
        {
            Log.Info(instant == AbilityBoostSeller ? "InstantFoodBoost Work!" : "InstantFood WORKERS Work!");
            ShowClothAbilItemsController.ShowUIElementWorld(Node, EClothAbility.InstantFood);
            return InstantSeconds;
        }

        if (SourceOf(boost => boost.IsFasterFood) is not { } faster)
            return item.TimeToGrow;

        float seconds = item.TimeToGrow / (1 + faster.FasterFoodPercent / 100f);
        string line = faster == AbilityBoostSeller ? "FasterFoodBoost Work_" : "FasterFoodBoost WOKERS Work_";
        Log.Info(Invariant($"{line}{item.TimeToGrow - seconds}"));
        return seconds;
    }

    private AbilityBoostSellerController? SourceOf(Func<AbilityBoostSellerController, bool> ability) =>
        AbilityBoostSeller is { } own && ability(own) ? own
        : WorkersAbilities is { } shared && ability(shared) ? shared
        : null;
}
