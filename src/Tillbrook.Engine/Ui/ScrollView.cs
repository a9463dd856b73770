namespace Tillbrook.Engine.Ui;

/// <summary>Scrolls a content widget up and down inside its own, by drag and wheel, and lets it glide on after a flick.</summary>
public sealed class ScrollView(Widget content) : Component, IDraggable
{
    private const float WheelStep = 180;

    /// <summary>A glide slows by this factor of e each second.</summary>
    private const float Friction = 5;

    private const float SlowestGlide = 10;

    private bool _isDragged;
    private float _dragged;
    private float _velocity;

    public Widget Content => content;
    public Signal Scrolled { get; } = new();

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, content.Size.Y - Widget.Size.Y);

    /// <summary>Canvas units from the top.</summary>
    public float Offset
    {
        get => -content.AnchoredPosition.Y;
        set
        {
            value = value <= 0 ? 0 : MathF.Min(value, Range);
            if (value == Offset)
                return;

            content.AnchoredPosition = new Vector2(0, -value);
            Scrolled.Raise();
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, _velocity) = ((1 - value) * Range, 0);
    }

    /// <summary>
    /// Scrolls no further than it takes to bring a widget of the content whole into view, or its top where it is higher
    /// than the view, and stops any glide.
    /// </summary>
    public void Reveal(Widget item)
    {
        var (shown, rect) = (Widget.ScreenRect, item.ScreenRect);
        if (shown.Height <= 0)
            return;

        float unitsPerPixel = Widget.Size.Y / shown.Height;
        float below = MathF.Max(0, rect.Max.Y - shown.Max.Y);
        float above = MathF.Max(0, shown.Y - (rect.Y - below));
        (Offset, _velocity) = (Offset + (below - above) * unitsPerPixel, 0);
    }

    public void OnDrag(Vector2 movement)
    {
        float distance = -movement.Y / App.Current.Screen.Scale;
        (_isDragged, _dragged) = (true, _dragged + distance);
        Offset += distance;
    }

    public void OnDragEnd() => _isDragged = false;

    public void OnWheel(float notches) => (Offset, _velocity) = (Offset - notches * WheelStep, 0);

    protected override void OnAttached()
    {
        (Widget.ClipsChildren, Widget.BlocksPointer) = (true, true);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));
        Node.AddChild(content);
    }

    protected override void OnDisable() => (_isDragged, _velocity) = (false, 0);

    protected override void LateUpdate()
    {
        float seconds = Time.RealDelta;
        if (_isDragged && seconds > 0)
            _velocity = Maths.Lerp(_velocity, _dragged / seconds, seconds * 20);
        else if (Pointer.Current.WentDown || MathF.Abs(_velocity) < SlowestGlide)
            _velocity = 0;
        else
            _velocity *= MathF.Exp(-Friction * seconds);

        // Also brings the content back when it has become shorter.
        Offset += _isDragged ? 0 : _velocity * seconds;
        _dragged = 0;
    }
}
