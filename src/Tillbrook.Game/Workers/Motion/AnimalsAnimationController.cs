namespace Tillbrook.Game.Workers.Motion;

/// <summary>Sets the animals of a pen idling or eating, one after another, so that they never move in step.</summary>
public sealed class AnimalsAnimationController(IReadOnlyList<ClipPlayer> animators) : Component
{
    public const string IDLE_ANIM = "Idle";
    public const string EAT_ANIM = "Eat";

    private const float ShortestWait = 0.4f;
    private const float LongestWait = 1;
    private const int IdlePercent = 50;

    protected override void Start()
    {
        foreach (var animator in animators)
            animator.Play(IDLE_ANIM);
        StartRoutine(RunRandomAnim());
    }

    private IEnumerator<Wait> RunRandomAnim()
    {
        foreach (var animator in animators)
        {
            yield return Wait.Seconds(Dice.Cosmetic.Range(ShortestWait, LongestWait));
            animator.Play(IdleUtils.GetBoolByPercent(IdlePercent, Dice.Cosmetic) ? IDLE_ANIM : EAT_ANIM);
        }
    }
}
