namespace Tillbrook.Engine.Input;

/// <summary>
/// The finger. The window or a robot queues what it does, and every event is handled in order at the start of the next
/// frame, so a click that is over within one frame still counts.
/// </summary>
public sealed class Pointer
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 24;

    private readonly Queue<(Kind Kind, Vector2 Position, float Notches)> _events = new();
    private Node? _hit;
    private Node? _pressed;
    private Node? _dragged;

    /// <summary>What the press would tap, as it stood when it went down.</summary>
    private Node? _aim;

    /// <summary>A screen that came up while the pointer was held, and that the release looks past.</summary>
    private Widget? _overlooked;
    private Vector2 _pressedAt;
    private bool _hasWandered;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    /// <summary>The running app's pointer.</summary>
    public static Pointer Current => App.Current.Pointer;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }

    /// <summary>It was pressed in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>A tap is being handed to its target: whatever opens now, the player asked for.</summary>
    public bool IsTapping { get; private set; }

    /// <summary>Pixels it moved in this frame while held.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>The topmost UI element that blocks the pointer at a point, else the node of the nearest collider.</summary>
    public static Node? HitTest(Vector2 point) => HitTest(point, past: null);

    /// <summary>The node whose handlers a tap at a point would reach.</summary>
    public static Node? TapTarget(Vector2 point) => Handler<ITappable>(HitTest(point));

    /// <summary>
    /// For a screen that comes up by itself under the held pointer: the press does not act on it, and a press that went
    /// down in the world still taps what it was aimed at there when it is let go.
    /// </summary>
    public void Overlook(Widget screen)
    {
        if (IsHeld)
            _overlooked = screen;
    }

    public void Press(Vector2 position) => _events.Enqueue((Kind.Press, position, 0));

    public void Move(Vector2 position) => _events.Enqueue((Kind.Move, position, 0));

    public void Release(Vector2 position) => _events.Enqueue((Kind.Release, position, 0));

    public void Wheel(Vector2 position, float notches) => _events.Enqueue((Kind.Wheel, position, notches));

    internal void Dispatch()
    {
        (WentDown, Movement) = (false, Vector2.Zero);
        while (_events.TryDequeue(out var next))
        {
            MoveTo(next.Position);
            if (next.Kind == Kind.Press)
                OnPress();
            else if (next.Kind == Kind.Release)
                OnRelease();
            else if (next.Kind == Kind.Wheel)
                Send<IDraggable>(Handler<IDraggable>(HitTest(Position)), handler => handler.OnWheel(next.Notches));
        }
    }

    /// <summary>What a tap on the node does, for a key that stands in for the finger.</summary>
    internal void TapNow(Node node) => Send<ITappable>(Handler<ITappable>(node), handler => handler.OnTap());

    /// <summary>Ends a press without a tap.</summary>
    internal void Cancel()
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (IsHeld, _hit, _pressed, _dragged, _aim, _overlooked) = (false, null, null, null, null, null);
        Send<IPressable>(pressed, handler => handler.OnRelease());
        Send<IDraggable>(dragged, handler => handler.OnDragEnd());
    }

    private static Node? Handler<T>(Node? hit)
    {
        if (hit is Widget { IsInteractableInHierarchy: false })
            return null;

        var node = hit;
        while (node != null && !node.Components.Any(component => component is T && component.IsActiveAndEnabled))
            node = node.Parent;
        return node;
    }

    private static void Send<T>(Node? node, Action<T> call)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            try
            {
                if (component is T handler && component is { IsActiveAndEnabled: true, IsDestroyed: false })
                    call(handler);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    private void OnPress()
    {
        Cancel();
        (IsHeld, WentDown, _hasWandered, _pressedAt) = (true, true, false, Position);
        _hit = HitTest(Position);
        _pressed = Handler<IPressable>(_hit);
        _aim = Handler<ITappable>(_hit);
        Send<IPressable>(_pressed, handler => handler.OnPress());
    }

    private void MoveTo(Vector2 position)
    {
        var movement = position - Position;
        Position = position;
        if (!IsHeld || movement == Vector2.Zero)
            return;

        Movement += movement;
        if (!_hasWandered && Vector2.Distance(position, _pressedAt) > DragThreshold * App.Current.Screen.Scale)
        {
            _hasWandered = true;
            _dragged = Handler<IDraggable>(_hit);
            if (_dragged != null && _dragged != _pressed)
            {
                Send<IPressable>(_pressed, handler => handler.OnRelease());
                _pressed = null;
            }
        }

        Drag(movement);
    }

    private void Drag(Vector2 movement) => Send<IDraggable>(_dragged, handler => handler.OnDrag(movement));

    private void OnRelease()
    {
        // In the world a press that wanders is the camera being dragged; on a screen it only has to end where it began.
        // A press that something would not answer when it went down, as a window that was still popping in, stays unanswered.
        bool isInWorld = _hit is not Widget { Canvas.IsInWorld: false };
        var target = _dragged != null || (_hasWandered && isInWorld && _pressed == null) ? null : _aim;
        var under = _overlooked != null && isInWorld ? Handler<ITappable>(HitTest(Position, past: _overlooked)) : TapTarget(Position);
        bool isTap = target != null && target == under;
        Cancel();
        if (!isTap)
            return;

        IsTapping = true;
        try
        {
            Send<ITappable>(target, handler => handler.OnTap());
        }
        finally
        {
            IsTapping = false;
        }
    }

    private static Node? HitTest(Vector2 point, Widget? past) => Canvas.HitTest(point, past)
        ?? (Camera.Main is { } camera ? Collider.Raycast(camera.ScreenPointToRay(point), layerMask: camera.LayerMask)?.Node : null);
}
