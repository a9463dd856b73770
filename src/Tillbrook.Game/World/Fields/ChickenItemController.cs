using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.World.Fields;

/// <summary>A bird that walks home after every egg, and is only free once it has come out again.</summary>
/// <param name="parts">Its animator also has the two walks, which end by calling <paramref name="animationEndHelper"/>.</param>
/// <param name="chickenAnimator">The bird's own walking and idling.</param>
public sealed class ChickenItemController(
    EItemType itemType, GroundItemParts parts, ClipPlayer chickenAnimator, AnimationEndHelper animationEndHelper)
    : GroundItemController(itemType, parts)
{
    public const string ANIM_START_TO_GROW = "GoToGrow";
    public const string ANIM_END_TO_GROW = "EndGrow";
    public const string ChickenWalkAnim = "Walk";
    public const string ChickenIdleAnim = "Idle";

    private bool _isWalking;

    /// <summary>The walk is kept apart from a worker's claim, so that the worker who leaves with the egg cannot cancel it.</summary>
    public override bool IsBusyToTake => base.IsBusyToTake || _isWalking;

    protected override void Awake()
    {
        base.Awake();
        GoToStartGrow();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(OnGrowedItem, GoToHome);
    }

    private void GoToHome() => Walk(ANIM_END_TO_GROW, GoToStartGrow);

    private void GoToStartGrow() => Walk(ANIM_START_TO_GROW, MakeCanGrowEgg);

    private void MakeCanGrowEgg()
    {
        _isWalking = false;
        chickenAnimator.Play(ChickenIdleAnim);
    }

    private void Walk(string clip, Action onArrival)
    {
        _isWalking = true;
        chickenAnimator.Play(ChickenWalkAnim);
        animationEndHelper.OnAnimationEnd = onArrival;
        Animator?.Play(clip);
    }
}
