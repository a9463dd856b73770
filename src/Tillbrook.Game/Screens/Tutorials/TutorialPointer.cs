namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Follows the real target of a step every frame, wherever the camera, a list or the window's size has put it, and
/// hands its box on the screen to the look. A target that is hidden or gone gives no box, and the pointer waits.
/// </summary>
/// <param name="target">Asked every frame, since the target may be made only during the step. None for a step that only waits.</param>
/// <param name="place">Puts the pointer and the hole in the dimming round the box, or hides them on null.</param>
public sealed class TutorialPointer(Func<Component?>? target, Action<Rect?> place) : Listed<TutorialPointer>
{
    /// <summary>The side of the box round a thing in the world, in pixels at the design size.</summary>
    private const float WorldTargetSide = 150;

    /// <summary>The step waits for the farm and points at nothing.</summary>
    public bool IsWaiting => target == null;

    /// <summary>What the step points at, whether or not it can be seen.</summary>
    public Component? Aim => target?.Invoke() is { IsDestroyed: false } found ? found : null;

    /// <summary>What the step points at, while it can be seen.</summary>
    public Component? Target => Aim is { } found && AreaOf(found) != null ? found : null;

    /// <summary>The box on the screen of what the step points at.</summary>
    public Rect? Area => Aim is { } found ? AreaOf(found) : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        place(Area);
    }

    protected override void LateUpdate() => place(Area);

    private static Rect? AreaOf(Component found)
    {
        if (!found.Node.ActiveInHierarchy)
            return null;
        if (found.Node is Widget widget)
            return widget.IsVisible ? widget.ScreenRect : null;
        if (Camera.Main is not { } camera)
            return null;

        var center = found.Node.GetAllInChildren<Collider>().FirstOrDefault()?.Center ?? found.Node.Position;
        return Rect.Around(camera.WorldToScreen(center), new Vector2(WorldTargetSide * App.Current.Screen.Scale));
    }
}
