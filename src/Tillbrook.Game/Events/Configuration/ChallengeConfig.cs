/*
 * Holds the data of a challenge and the English sentence that states its goal. The converter named
 * on the base class picks a subclass through Create and fills it, and each subclass adds only its
 * GoalFormat. A new challenge type therefore needs an enum value, a subclass and a case in Create,
 * as well as a case in ChallengeStrategyFactory, which throws for a type it does not know.
 */
using Newtonsoft.Json;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>One challenge: what it counts, how far, and the gems it pays. Each type reads as its own record.</summary>
[JsonConverter(typeof(ChallengeConfigConverter))]
public abstract class ChallengeConfig : IConfigWithId
{
    public int Id { get; set; }

    /// <summary>
    /// A name or number that is not defined reads as None instead of failing the whole document.
    /// </summary>
    [JsonConverter(typeof(EnumConverterWithDefault<ChallengeType>), ChallengeType.None)]
    public ChallengeType ChallengeType { get; set; }

    public int TargetCount { get; set; }

    /// <summary>
    /// A plain stored value despite its name; the JSON member has to be called GetRewardAmount too.
    /// </summary>
    public int GetRewardAmount { get; set; }

    public string? IconKey { get; set; }

    /// <summary>Always a word, the count and a word, which the window translates one by one.</summary>
    protected abstract string GoalFormat { get; }

    /// <summary>
    /// Never fails: None and undefined values both give the default record, so one unknown
    /// challenge does not stop the others from loading.
    /// </summary>
    public static ChallengeConfig Create(ChallengeType type) => type switch
    {
        ChallengeType.ServeCustomers => new ServeCustomersChallengeConfig(),
        ChallengeType.HireWorkers => new HireWorkersChallengeConfig(),
        ChallengeType.SellFood => new SellFoodChallengeConfig(),
        ChallengeType.Renovate => new RenovateChallengeConfig(),
        ChallengeType.FlyToCities => new FlyToCitiesChallengeConfig(),
        ChallengeType.WatchAds => new WatchAdsChallengeConfig(),
        ChallengeType.OpenChests => new OpenChestsChallengeConfig(),
        ChallengeType.BuyTables => new BuyTablesChallengeConfig(),
        ChallengeType.OpenCrates => new OpenCratesChallengeConfig(),
        ChallengeType.UpgradeItems => new UpgradeItemsChallengeConfig(),
        ChallengeType.CollectTips => new CollectTipsChallengeConfig(),
        _ => new DefaultChallengeConfig(),
    };

    public string GetName() => ChallengeType.ToString();

    /// <summary>
    /// Puts TargetCount into the format with invariant digits: a ServeCustomers record with a
    /// target of 50 gives "Serve 50 customers".
    /// </summary>
    public virtual string GetGoalText() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, GoalFormat, TargetCount);
}

public sealed class DefaultChallengeConfig : ChallengeConfig
{
    /// <summary>
    /// With no placeholder in it, the goal text comes out empty whatever the target is.
    /// </summary>
    protected override string GoalFormat => "";
}

public sealed class ServeCustomersChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Serve {0} customers";
}

public sealed class HireWorkersChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Hire {0} workers";
}

public sealed class SellFoodChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Sell {0} products";
}

public sealed class RenovateChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Renovate {0} time";
}

public sealed class FlyToCitiesChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Fly {0} cities";
}

public sealed class WatchAdsChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Watch {0} ads";
}

public sealed class OpenChestsChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Open {0} chests";
}

public sealed class BuyTablesChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Buy {0} tables";
}

public sealed class OpenCratesChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Open {0} crates";
}

public sealed class UpgradeItemsChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Upgrade {0} items";
}

public sealed class CollectTipsChallengeConfig : ChallengeConfig
{
    protected override string GoalFormat => "Collect {0} tips";
}
