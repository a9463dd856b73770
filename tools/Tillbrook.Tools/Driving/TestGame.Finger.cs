namespace Tillbrook.Tools.Driving;

// Everything here goes through the engine's pointer, so it can only do what a player can.
public sealed partial class TestGame
{
    /// <summary>Spots on a target, as fractions of it, that are tried in turn when its middle is covered.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.08f, 0.5f), new(0.92f, 0.5f), new(0.02f, 0.02f)];

    /// <summary>A point on the screen at which a tap would reach the target; null when it is hidden, covered or out of view.</summary>
    public Vector2? PointOn(Component target)
    {
        App.MakeCurrent();
        if (!target.Node.ActiveInHierarchy || target.IsDestroyed || AreaOf(target.Node) is not { } area)
            return null;

        var screen = new Rect(Vector2.Zero, App.Screen.Size);
        foreach (var spot in Spots)
        {
            var point = area.Min + area.Size * spot;
            if (screen.Contains(point) && Pointer.TapTarget(point) == target.Node)
                return point;
        }

        return null;
    }

    public bool CanTap(Component target) => PointOn(target) != null && target is not Button { Interactable: false };

    /// <summary>Taps a button or a thing in the world, after scrolling to it if it is in a list. Fails when it cannot be reached.</summary>
    public void Tap(Component target) => Tap(Reach(target));

    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Component target, double seconds) => Hold(Reach(target), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        App.Pointer.Press(point);
        Run(seconds);
        App.Pointer.Release(point);
        Step();
    }

    /// <summary>Turns the mouse wheel over a point, by notches away from the player for a positive count.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        App.Pointer.Wheel(point, notches);
        Step();
    }

    /// <summary>Presses Escape on the keyboard.</summary>
    public void PressEscape()
    {
        App.Keyboard.Escape();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        int frames = Math.Max(1, (int)(seconds / _options.FrameSeconds));
        App.Pointer.Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            App.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        App.Pointer.Release(to);
        Step();
    }

    private static Rect? AreaOf(Node node)
    {
        if (node is Widget widget)
            return widget.IsVisible ? widget.ScreenRect : null;
        if (Camera.Main is not { } camera || node.GetAllInChildren<Collider>().FirstOrDefault() is not { } collider)
            return null;
        return Rect.Around(camera.WorldToScreen(collider.Center), new Vector2(60 * App.Current.Screen.Scale));
    }

    /// <summary>Gives a window the moment it needs to pop in, and wheels a list to the target.</summary>
    private Vector2 Reach(Component target)
    {
        const double Patience = 2;
        for (double end = Time.Seconds + Patience; Time.Seconds < end; Step())
        {
            if (PointOn(target) is { } point)
                return point;
            if (target.Node is Widget { IsVisible: true } widget && widget.GetInParents<ScrollView>()?.Widget.ScreenRect is { } list)
                App.Pointer.Wheel(list.Center, (list.Center.Y - widget.ScreenRect.Center.Y) / list.Height * 3);
        }

        string cover = AreaOf(target.Node) is { } area ? $"{Pointer.HitTest(area.Center)?.ToString() ?? "nothing"} is there" : "it is hidden";
        throw new InvalidOperationException($"{target.Node} cannot be tapped: {cover}.");
    }
}
