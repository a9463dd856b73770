namespace Tillbrook.Game.World.Pools;

/// <summary>A burst of coins or gems on the screen that hangs for a moment and then flies to its counter.</summary>
/// <param name="unit">Canvas units to one unit of the distances below.</param>
public sealed class RewardCoinVFXItem(ParticleSystem system, float unit) : Component
{
    private const float EPSILON = 0.1f;
    private const float DelayBeforeMoving = 1.5f;
    private const float InitialSpreadRadius = 1.5f;
    private const float Speed = 5;
    private const int MaxParticles = 100;

    private Vector3 _target;

    /// <summary>Raised for each coin that arrives, and once more when the burst is switched off.</summary>
    public Signal OnVFXEnd { get; } = new();

    /// <summary>Both places are points on the screen.</summary>
    public void Init(Vector2 position, Vector2 animationTargetPoint, int coinsToSpawn)
    {
        Widget.ScreenPosition = position;
        var way = (animationTargetPoint - position) / App.Current.Screen.Scale;
        _target = new Vector3(way.X, -way.Y, 0);
        system.Stop();
        system.Clear();
        InitializeParticles(Math.Min(coinsToSpawn, MaxParticles));
    }

    protected override void Update()
    {
        // A listener may switch the burst off, which empties the system.
        for (int i = 0; i < system.Particles.Length; i++)
        {
            ref var coin = ref system.Particles[i];
            if (coin.Age >= system.Style.Lifetime)
                continue;

            if (Vector3.Distance(coin.Position, _target) < EPSILON * unit)
            {
                coin.Age = system.Style.Lifetime;
                OnVFXEnd.Raise();
            }
            else if (coin.Age > DelayBeforeMoving)
            {
                coin.Position = Maths.MoveTowards(coin.Position, _target, Speed * unit * Time.Delta);
            }
        }
    }

    protected override void OnDisable() => OnVFXEnd.Raise();

    private void InitializeParticles(int count)
    {
        system.Emit(count);
        foreach (ref var coin in system.Particles)
            coin.Position += Dice.Cosmetic.InsideUnitSphere() * InitialSpreadRadius * unit;
    }
}
