using Tillbrook.Game.World.Pools;

namespace Tillbrook.Content.World.Pools;

/// <summary>Coins in the air: the spray at a sale, the shower for a reward, and the burst that flies to a counter.</summary>
public static class CoinContent
{
    /// <summary>Canvas units to one unit of a burst's flight.</summary>
    private const float BurstUnit = 170;

    private static readonly ParticleStyle Spray = new(Icons.Coin)
    {
        Count = 9,
        Lifetime = 0.8f,
        Size = 0.55f,
        Velocity = new Vector3(0, 8.5f, 0),
        Spread = new Vector3(2.8f, 2.4f, 1.4f),
        Gravity = 21,
        Flips = 1.4f,
    };

    private static readonly ParticleStyle Shower = new(Icons.Coin)
    {
        Count = 56,
        Lifetime = 1.5f,
        Size = 96,
        Velocity = new Vector3(0, 1500, 0),
        Spread = new Vector3(760, 620, 0),
        Gravity = 2900,
        Spin = 120,
        Flips = 1.2f,
    };

    public static void AddTo(Scene scene)
    {
        var overlay = scene.Root.AddChild(Kit.Screen("Coins", Order.FlyingReward));
        overlay.IgnoresPointer = true;
        var shower = overlay.AddChild(new Widget("Shower")).Add(new ParticleSystem(Shower) { Duration = 0.3f });
        scene.Add(new ParticlePoolController(new CoinEffects(Splash, shower, () => Burst(Icons.Coin), overlay)));
    }

    /// <summary>A burst of any currency.</summary>
    public static RewardCoinVFXItem Burst(Sprite currency)
    {
        var burst = new Widget("Burst");
        var style = new ParticleStyle(currency) { Lifetime = 5, Size = 72, Spin = 90, ScaleOverLife = t => Ease.Within(t, 0, 0.04f) };
        return burst.Add(new RewardCoinVFXItem(burst.Add(new ParticleSystem(style)), BurstUnit));
    }

    private static CoinsSplashVFX Splash()
    {
        var node = new Node("Coins");
        return node.Add(new CoinsSplashVFX(node.Add(new ParticleSystem(Spray))));
    }
}
