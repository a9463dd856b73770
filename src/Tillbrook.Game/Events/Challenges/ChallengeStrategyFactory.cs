using Tillbrook.Game.Events.Configuration;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>A new counter for each kind of challenge.</summary>
public sealed class ChallengeStrategyFactory(IMyLogger logger)
{
    /// <summary>Null for <see cref="ChallengeType.None"/>, which counts nothing.</summary>
    /// <exception cref="ArgumentException">The type is none that the game knows.</exception>
    public IChallengeStrategy? GetStrategy(ChallengeType type) => type switch
    {
        ChallengeType.None => null,
        ChallengeType.ServeCustomers => new ServeCustomersStrategy(logger),
        ChallengeType.HireWorkers => new HireWorkersStrategy(logger),
        ChallengeType.SellFood => new SellFoodStrategy(logger),
        ChallengeType.Renovate => new RenovateStrategy(logger),
        ChallengeType.FlyToCities => new FlyToCitiesStrategy(logger),
        ChallengeType.WatchAds => new WatchAdsStrategy(logger),
        ChallengeType.OpenChests => new OpenChestStrategy(logger),
        ChallengeType.BuyTables => new BuyTableStrategy(logger),
        ChallengeType.OpenCrates => new OpenCratesStrategy(logger),
        ChallengeType.UpgradeItems => new UpgradeItemStrategy(logger),
        ChallengeType.CollectTips => new CollectTipsStrategy(logger),
        _ => throw new ArgumentException("No strategy found for this challenge type", nameof(type)),
    };
}
