/*
 * Measures and places widgets, redoing only what has changed. Change invalidates the widget and
 * its ancestors up to the nearest one with its own canvas. Arrange then takes a slot from above
 * and hands slots on to the children, through the Layout or through ArrangeOnAnchors.
 */
namespace Tillbrook.Engine.Ui;

public sealed partial class Widget
{
    private readonly List<Widget> _flow = [];
    private Rect _slot;
    private bool _needsLayout = true;
    private (float Room, Vector2 Size)? _measured;

    /// <summary>Asks for the widget to be measured and placed again before it is next drawn, hit or asked for its size.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.OwnCanvas == null ? widget.Parent as Widget : null)
            (widget._needsLayout, widget._measured) = (true, null);
    }

    /// <summary>Lays out whatever is waiting for it, at once.</summary>
    public void LayOutNow() => Canvas?.LayOutIfNeeded();

    /// <summary>The size the widget wants when it may be up to <paramref name="room"/> wide.</summary>
    internal Vector2 Measure(float room)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);

        room = Width ?? room;
        // Without a kept size the left side is null and differs from every room, so the content is
        // measured.
        if (_measured?.Room != room)
        {
            var content = Layout?.Measure(Flow(), room) ?? Get<Graphic>()?.Measure(room) ?? Vector2.Zero;
            _measured = (room, new Vector2(Width ?? content.X, Height ?? content.Y));
        }

        return _measured.Value.Size;
    }

    internal void Arrange(Rect slot)
    {
        // Children are placed relative to this widget, so a slot that only moved leaves them as
        // they are. Invalidation marks the ancestors too, which lets the pass get down to a
        // changed child.
        bool isUnchanged = !_needsLayout && slot.Size == _slot.Size;
        (_slot, _needsLayout) = (slot, false);
        if (isUnchanged)
            return;

        Layout?.Arrange(Flow(), slot.Size);
        for (int i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { } child && (Layout == null || child.IgnoresLayout))
                child.ArrangeOnAnchors(slot.Size);
        }
    }

    internal void ArrangeOnAnchors(Vector2 parentSize)
    {
        var span = Margin.Shrink(new Rect(AnchorMin * parentSize, (AnchorMax - AnchorMin) * parentSize));
        bool fillsX = AnchorMin.X != AnchorMax.X;
        bool fillsY = AnchorMin.Y != AnchorMax.Y;
        var wanted = fillsX && fillsY ? span.Size : Measure(fillsX ? span.Width : float.PositiveInfinity);
        // With a parent 200 wide, anchor and pivot at 0.5 and a wanted width of 40, X is 100 - 20
        // = 80. The margin counts only on a stretched axis.
        var hung = AnchorMin * parentSize - Pivot * wanted;
        Arrange(new Rect(
            fillsX ? span.X : hung.X, fillsY ? span.Y : hung.Y, fillsX ? span.Width : wanted.X, fillsY ? span.Height : wanted.Y));
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>
    /// Refills and returns one shared list, so a result holds only until the next call on this
    /// widget.
    /// </summary>
    private List<Widget> Flow()
    {
        _flow.Clear();
        for (int i = 0; i < Children.Count; i++)
        {
            if (ShownChild(i) is { IgnoresLayout: false } child)
                _flow.Add(child);
        }

        return _flow;
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }
}
