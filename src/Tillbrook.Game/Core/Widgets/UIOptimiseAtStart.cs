namespace Tillbrook.Game.Core.Widgets;

/// <summary>Makes groups transparent when their screen wakes, so that nothing of them is drawn before it is needed.</summary>
public sealed class UIOptimiseAtStart(params Widget[] canvasGroups) : Component
{
    protected override void Awake()
    {
        foreach (var group in canvasGroups)
            group.Alpha = 0;
    }
}
