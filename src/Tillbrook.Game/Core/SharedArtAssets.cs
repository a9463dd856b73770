namespace Tillbrook.Game.Core;

public enum ECurrency
{
    Gold = 0,
    Gems = 1,
}

public sealed record CoinData(ECurrency Currency, Sprite Sprite);

/// <summary>The picture of each currency, for screens that only learn at run time which one they show.</summary>
public sealed class SharedArtAssets(params CoinData[] coins) : SingleComponent<SharedArtAssets>
{
    private readonly CoinData[] _coins = coins;

    public static IReadOnlyList<CoinData> Coins => Instance._coins;
}
