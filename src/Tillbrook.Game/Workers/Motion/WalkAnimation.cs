namespace Tillbrook.Game.Workers.Motion;

/// <summary>Switches a figure between its two clips, after a look at whether it moves ten times a second.</summary>
public abstract class WalkAnimation(ClipPlayer playerAnim) : Component
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";

    private const float Interval = 0.1f;

    /// <summary>How fast the walk plays; a quick worker's legs keep up with it.</summary>
    public float AnimSpeed { get; set; } = 1;

    protected abstract bool IsMoving();

    protected override void OnEnable()
    {
        playerAnim.Keep(Idle);
        StartRoutine(Watch());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            bool isMoving = IsMoving();
            playerAnim.Speed = isMoving ? AnimSpeed : 1;
            playerAnim.Keep(isMoving ? Walk : Idle);
        }
    }
}

/// <summary>The animation of a car on the road.</summary>
public sealed class CarAnimationPath(ClipPlayer playerAnim, PathFollower moveAlongPath) : WalkAnimation(playerAnim)
{
    protected override bool IsMoving() => !moveAlongPath.IsStopped;
}
