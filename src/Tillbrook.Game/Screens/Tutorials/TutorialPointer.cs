namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Follows the real target of a step every frame, wherever the camera, a list or the window's size has put it, and
/// hands its box on the screen to the look, with the boxes of the rows of the list it stands in, or of the window it
/// closes, so that the sentence can keep clear of them. A target that is hidden or gone gives no box, and the pointer waits.
/// A target scrolled out of its list is brought into view once, when the step first points at it, and the player may
/// scroll away from it after.
/// </summary>
/// <param name="target">Asked every frame, since the target may be made only during the step. None for a step that only waits.</param>
/// <param name="place">Puts the pointer and the hole in the dimming round the box, or hides them on null.</param>
public sealed class TutorialPointer(Func<Component?>? target, Action<Rect?, IReadOnlyList<Rect>> place) : Listed<TutorialPointer>
{
    /// <summary>The side of the box round a thing in the world, in pixels at the design size.</summary>
    private const float WorldTargetSide = 150;

    private readonly List<Rect> _rows = [];
    private Component? _revealed;

    /// <summary>The step waits for the farm and points at nothing.</summary>
    public bool IsWaiting => target == null;

    /// <summary>What the step points at, whether or not it can be seen.</summary>
    public Component? Aim => target?.Invoke() is { IsDestroyed: false } found ? found : null;

    /// <summary>What the step points at, while it can be seen.</summary>
    public Component? Target => Aim is { } found && AreaOf(found) != null ? found : null;

    /// <summary>The box on the screen of what the step points at.</summary>
    public Rect? Area => Aim is { } found ? AreaOf(found) : null;

    /// <summary>
    /// The boxes on the screen of the rows, or the tiles, that can be seen of the list the target stands in, its own
    /// among them, with what stands beside that list in its window; or of the lists of the window it stands in and of
    /// the part of that window round the target. Empty when the target stands in neither.
    /// </summary>
    public IReadOnlyList<Rect> Rows => _rows;

    protected override void OnEnable()
    {
        base.OnEnable();
        _revealed = null;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var found = Aim;
        if (found != _revealed)
        {
            _revealed = found;
            if (found?.Node is Widget { ActiveInHierarchy: true } widget && widget.GetInParents<ScrollView>() is { } list)
                list.Reveal(widget);
        }

        var area = found is null ? null : AreaOf(found);
        FindRows(area == null ? null : found!.Node as Widget);
        place(area, _rows);
    }

    /// <summary>
    /// The rows are the children of a scrolled list's content; only their parts inside its window count. A target in no
    /// list, such as a window's close button, has the rows of the lists in its window, which the player has to read.
    /// </summary>
    private void FindRows(Widget? widget)
    {
        _rows.Clear();
        if (widget == null)
            return;

        for (var row = widget; row.Parent is Widget content; row = content)
        {
            if (content.Parent is Widget window && window.Get<ScrollView>() is { } list && list.Content == content)
            {
                AddRows(list);
                if (window.GetInParents<BaseModal>() is { } listed)
                    AddBeside(window, listed.Node);
                return;
            }
        }

        if (widget.GetInParents<BaseModal>() is not { } modal)
            return;

        var lists = modal.Node.GetAllInChildren<ScrollView>().ToList();
        foreach (var list in lists)
            AddRows(list);
        if (lists.Count == 0)
            return;

        // The part of the window the target stands in, up to where the lists begin, as the worker beside the slots
        // that dress it: the sentence keeps clear of it too.
        var part = widget;
        while (part.Parent is Widget parent && parent != modal.Node && !lists.Exists(list => IsWithin(list.Node, parent)))
            part = parent;
        if (part != widget && part.IsVisible)
            _rows.Add(part.ScreenRect);
    }

    /// <summary>
    /// What is laid out beside the list in its window, as the panel under the vaults that unlocks the next one, or the
    /// window's title: the sentence keeps clear of it as it does of the rows.
    /// </summary>
    private void AddBeside(Widget list, Node modal)
    {
        for (var part = list; part.Parent is Widget parent && parent != modal; part = parent)
        {
            if (parent.Layout == null)
                continue;

            foreach (var child in parent.Children)
            {
                if (child != part && child is Widget { IgnoresLayout: false, IsVisible: true } beside)
                    _rows.Add(beside.ScreenRect);
            }
        }
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }

        return false;
    }

    private void AddRows(ScrollView list)
    {
        if (list.Node is not Widget { IsVisible: true } window)
            return;

        var shown = window.ScreenRect;
        foreach (var child in list.Content.Children)
        {
            if (child is Widget { IsVisible: true } item && Clip(item.ScreenRect, shown) is { } seen)
                _rows.Add(seen);
        }
    }

    private static Rect? Clip(Rect rect, Rect within)
    {
        var min = Vector2.Max(rect.Min, within.Min);
        var max = Vector2.Min(rect.Max, within.Max);
        return max.X > min.X && max.Y > min.Y ? new Rect(min, max - min) : null;
    }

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
