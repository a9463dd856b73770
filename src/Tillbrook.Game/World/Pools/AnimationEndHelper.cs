namespace Tillbrook.Game.World.Pools;

/// <summary>Passes the end of a clip on to whoever is waiting for it.</summary>
public sealed class AnimationEndHelper : Component
{
    public Action? OnAnimationEnd { get; set; }

    public void OnAnimEnd() => OnAnimationEnd?.Invoke();
}
