using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Fields;

/// <summary>The moving parts of a ground item.</summary>
/// <param name="PointContainer">Turns with the layout, and carries the stand point.</param>
/// <param name="PointDestination">Where a worker stands to take the product.</param>
/// <param name="AnimationOpen">Has the clip <see cref="GroundItemController.UPGRADE_ANIM"/>.</param>
public sealed record GroundItemParts(Node PointContainer, Node PointDestination, ClipPlayer AnimationOpen)
{
    /// <summary>The part that grows while a worker picks.</summary>
    public Node? ScaleObj { get; init; }

    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1;

    /// <summary>Has the clips <see cref="GroundItemController.GROW_ITEM"/> and <see cref="GroundItemController.EMPTY_ANIM"/>.</summary>
    public ClipPlayer? Animator { get; init; }
}

/// <summary>One producing spot of a field: a bed, a tree, a machine. It is tapped through a collider on or under its node.</summary>
public class GroundItemController(EItemType itemType, GroundItemParts parts) : Component, ITappable
{
    public const string GROW_ITEM = "GrowItem";
    public const string EMPTY_ANIM = "Empty";
    public const string UPGRADE_ANIM = "VegetableUpgradeAnim";

    private const float ShrinkDelay = 0.1f;

    public Signal OnStartGrow { get; } = new();
    public Signal OnGrowedItem { get; } = new();

    public EItemType Type => itemType;
    public float MaxScale => parts.MaxScale;
    public Vector3 PositionPoint => parts.PointDestination.Position;
    public string ItemEconomy { get; private set; } = "";
    public float TimeToGrow { get; private set; }
    public bool IsGrowed { get; private set; }

    /// <summary>A worker is on the way here, or picking.</summary>
    public virtual bool IsBusyToTake { get; set; }

    protected ClipPlayer? Animator => parts.Animator;

    public void SetValues(string item) => ItemEconomy = item;

    public void UpdateValues() => TimeToGrow = EconomyController.GetTimeToGrow(ItemEconomy);

    public void ChangeRotYPointContainer(float yaw) => parts.PointContainer.Yaw = yaw;

    public void ChangeRotYParent(float rotationPointY) => Node.Yaw = rotationPointY;

    public void PlayAnimShowUpgrade() => parts.AnimationOpen.Play(UPGRADE_ANIM);

    public void StartGrow(float timeToGrow)
    {
        IsGrowed = false;
        Shrink();
        StartRoutine(Grow(timeToGrow));
        Animator?.Play(GROW_ITEM);
        OnStartGrow.Raise();
    }

    public void OnTap() => FieldsController.Instance.OnShowUpgradeUI.Raise(Type);

    protected override void Awake() => Shrink();

    protected override void OnEnable() => WhileEnabled(OnGrowedItem, EndGrow);

    private IEnumerator<Wait> Grow(float seconds)
    {
        // Even an instant growth lasts a frame, so that its end is never announced before its start.
        float elapsed = 0;
        do
        {
            parts.ScaleObj?.SetScale(Maths.Lerp(parts.MinScale, parts.MaxScale, seconds > 0 ? elapsed / seconds : 1));
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        while (elapsed < seconds);

        OnGrowedItem.Raise();
    }

    private void EndGrow()
    {
        Animator?.Play(EMPTY_ANIM);
        IsGrowed = true;
        After(Wait.RealSeconds(ShrinkDelay), Shrink);
    }

    private void Shrink() => parts.ScaleObj?.SetScale(parts.MinScale);
}

/// <summary>An animal in its pen.</summary>
public sealed class AnimalGroundItemController(EItemType itemType, GroundItemParts parts) : GroundItemController(itemType, parts);
