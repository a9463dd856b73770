namespace Tillbrook.Game.World.Pools;

/// <summary>A spray of coins in the world, which goes back to its pool by itself.</summary>
public sealed class CoinsSplashVFX(ParticleSystem particleSystem) : Component
{
    private const float Seconds = 1;

    public void PlayParticle()
    {
        particleSystem.Play();
        StartDelayDestroy();
    }

    public void StartDelayDestroy() => After(Wait.Seconds(Seconds), () => ParticlePoolController.Instance.ReturnCoin(this));
}
