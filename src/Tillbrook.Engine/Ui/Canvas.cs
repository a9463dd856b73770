namespace Tillbrook.Engine.Ui;

/// <summary>
/// Makes its widget the root of a piece of UI, over the whole screen or standing in the world. Canvases in the world are
/// drawn over the models and under those on the screen; within each kind a higher order is on top.
/// </summary>
public sealed class Canvas : Listed<Canvas>
{
    private readonly float? _worldUnit;
    private float _distance;
    private int _arrival;

    private Canvas(int order, float? worldUnit) => (Order, _worldUnit) = (order, worldUnit);

    public int Order { get; set; }
    public bool IsInWorld => _worldUnit != null;

    internal Matrix3x2 ToScreen
    {
        get
        {
            if (_worldUnit is not { } unit)
                return Matrix3x2.CreateScale(App.Current.Screen.Scale);
            if (Camera.Main is not { } camera)
                return default;

            // Measured over a long stretch, because a single canvas unit drowns in rounding.
            const float Stretch = 500;
            var origin = camera.WorldToScreen(Node.Position);
            var right = (camera.WorldToScreen(Node.ToWorld(Vector3.UnitX * unit * Stretch)) - origin) / Stretch;
            var down = (camera.WorldToScreen(Node.ToWorld(-Vector3.UnitY * unit * Stretch)) - origin) / Stretch;
            return new Matrix3x2(right.X, right.Y, down.X, down.Y, origin.X, origin.Y);
        }
    }

    /// <summary>Its widget fills the screen.</summary>
    public static Canvas OnScreen(int order) => new(order, null);

    /// <summary>Its widget stands with its pivot at the node, and is read by a camera that looks along the node's forward axis.</summary>
    /// <param name="worldUnit">World units to a canvas unit.</param>
    public static Canvas InWorld(float worldUnit, int order = 0) => new(order, worldUnit);

    /// <summary>Draws the particles in the world, and then every canvas.</summary>
    public static void DrawAll(Painter painter)
    {
        painter.Begin(pixelsPerUnit: 1);
        if (Camera.Main is { } camera)
        {
            foreach (var particles in Roster<ParticleSystem>.All)
            {
                if (particles.Node is not Engine.Ui.Widget && particles.Particles.Length > 0 && camera.Sees(particles.Node))
                    particles.Draw(painter, camera);
            }
        }

        painter.Begin(App.Current.Screen.Scale);
        foreach (var canvas in BackToFront())
        {
            canvas.LayOutIfNeeded();
            painter.Push(canvas.ToScreen);
            canvas.Widget.Draw(painter);
            painter.Pop();
        }
    }

    /// <param name="past">A screen that the test looks through, as if it were not there.</param>
    internal static Widget? HitTest(Vector2 point, Widget? past = null)
    {
        var canvases = BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Widget == past)
                continue;

            canvases[i].LayOutIfNeeded();
            if (Matrix3x2.Invert(canvases[i].ToScreen, out var fromScreen)
                && canvases[i].Widget.HitTest(Vector2.Transform(point, fromScreen)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Of some widgets, the one drawn on the canvas nearest the front; null when there are none.</summary>
    internal static Widget? Topmost(IReadOnlyCollection<Widget> widgets)
    {
        if (widgets.Count == 0)
            return null;

        var canvases = BackToFront();
        return widgets.MaxBy(widget => widget.Canvas is { } canvas ? canvases.IndexOf(canvas) : -1);
    }

    internal void LayOutIfNeeded()
    {
        var screen = App.Current.Screen;
        if (IsInWorld)
            Widget.ArrangeOnAnchors(Vector2.Zero);
        else
            Widget.Arrange(new Rect(Vector2.Zero, screen.Size / screen.Scale));
    }

    protected override void OnAttached() => Widget.OwnCanvas = this;

    /// <summary>Among canvases of one order, the farther one is behind, and then the one that was enabled first.</summary>
    private static List<Canvas> BackToFront()
    {
        var canvases = Roster<Canvas>.All;
        var forward = Camera.Main?.Node.Forward ?? Vector3.Zero;
        for (int i = 0; i < canvases.Count; i++)
            (canvases[i]._arrival, canvases[i]._distance) = (i, canvases[i].IsInWorld ? Vector3.Dot(canvases[i].Node.Position, forward) : 0);
        canvases.Sort((a, b) =>
            (!a.IsInWorld, a.Order, -a._distance, a._arrival).CompareTo((!b.IsInWorld, b.Order, -b._distance, b._arrival)));
        return canvases;
    }
}
