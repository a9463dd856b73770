/*
 * Drives one particle system through three calls: Play starts it unless it already runs, Speed
 * restarts it on the shorter cycle, and Stop puts the longer cycle back, so that the next Play
 * begins slowly.
 */
namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>The coins that spray from the upgrade button, faster while it is held.</summary>
public sealed class UpgradeCoins(ParticleSystem particles) : Component
{
    public const float FAST_DURATION_VFX = 0.15f;
    public const float STANDART_DURATION_VFX = 0.3f;

    private Routine? _calming;

    public void Play()
    {
        // Cancels the clear that a recent Stop scheduled, which would otherwise wipe the new
        // coins.
        _calming?.Stop();
        if (!particles.IsPlaying)
            particles.Play();
    }

    public void Speed()
    {
        particles.Duration = FAST_DURATION_VFX;
        particles.Clear();
        particles.Play();
    }

    public void Stop()
    {
        particles.Stop();
        particles.Duration = STANDART_DURATION_VFX;
        _calming?.Stop();
        if (Node.ActiveInHierarchy)
            _calming = After(Wait.Seconds(STANDART_DURATION_VFX), particles.Clear);
    }

    protected override void OnEnable() => particles.Duration = STANDART_DURATION_VFX;
}
