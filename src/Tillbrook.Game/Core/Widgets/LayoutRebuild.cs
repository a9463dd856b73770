namespace Tillbrook.Game.Core.Widgets;

/// <summary>Lays its widget out afresh when it appears, and twice more just after, for content that arrives late.</summary>
public sealed class LayoutRebuild(bool rebuildOnStart = true, bool rebuildOnEnable = true) : Component
{
    private const int LatePasses = 2;
    private const float SecondsBetweenPasses = 0.05f;

    public void Rebuild() => StartRoutine(Passes());

    internal static void RebuildNow(Widget widget)
    {
        widget.InvalidateLayout();
        widget.LayOutNow();
    }

    protected override void Awake() => Rebuild();

    protected override void OnEnable()
    {
        if (rebuildOnEnable)
            Rebuild();
    }

    protected override void Start()
    {
        if (rebuildOnStart)
            Rebuild();
    }

    private IEnumerator<Wait> Passes()
    {
        RebuildNow(Widget);
        for (int pass = 0; pass < LatePasses; pass++)
        {
            yield return Wait.RealSeconds(SecondsBetweenPasses);
            RebuildNow(Widget);
        }
    }
}

/// <summary>Lays its widget out afresh in every frame.</summary>
public sealed class LayoutRebuildUpdate : Component
{
    protected override void OnEnable() => Update();

    protected override void Update() => LayoutRebuild.RebuildNow(Widget);
}
