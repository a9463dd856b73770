namespace Tillbrook.Engine.Ui;

/// <summary>
/// A rectangle of the UI, in canvas units with Y running down. Inside a <see cref="Layout"/> it is placed by that; otherwise
/// it hangs on its anchors, and stretches between them along an axis where they differ.
/// </summary>
public sealed partial class Widget(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Fractions of the parent, from its top left corner.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The fraction of the widget that sits on the anchor, and that it is scaled and turned about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The distance kept from the anchors along an axis that stretches.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Null to be as wide as the content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>Null to be as high as the content.</summary>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Hangs on its anchors although the parent has a layout, as a badge on a card does.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>How the children are placed; null leaves them to their anchors.</summary>
    public Layout? Layout { get; set => Change(ref field, value); }

    /// <summary>The offset from the place that anchors or layout give it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The opacity of the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>The pointer stops at this rectangle. Buttons and scroll views set it themselves.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through the widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, the widget and everything in it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Still on its way in: it and everything in it stop the pointer but do not answer it yet. Apart from
    /// <see cref="Interactable"/>, which its owner keeps for reasons of its own.
    /// </summary>
    public bool IsArriving { get; set; }

    /// <summary>The canvas that draws the widget: its own, or the nearest above it.</summary>
    public Canvas? Canvas => OwnCanvas ?? (Parent as Widget)?.Canvas;

    public Vector2 Size
    {
        get
        {
            Canvas?.LayOutIfNeeded();
            return _slot.Size;
        }
    }

    /// <summary>Where its layout or its anchors put it in the parent, before its own offset, scale and turn.</summary>
    public Rect Slot
    {
        get
        {
            Canvas?.LayOutIfNeeded();
            return _slot;
        }
    }

    /// <summary>The box round the widget on the screen, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (size, toScreen) = (Size, ToScreen);
            return Rect.Between(Vector2.Transform(Vector2.Zero, toScreen), Vector2.Transform(size, toScreen));
        }
    }

    /// <summary>Where the pivot is on the screen, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Size * Pivot, ToScreen);
        set
        {
            Canvas?.LayOutIfNeeded();
            if (Matrix3x2.Invert(ParentToScreen, out var toParent))
                AnchoredPosition = Vector2.Transform(value, toParent) - _slot.Min - _slot.Size * Pivot;
        }
    }

    /// <summary>It is drawn: active, on an enabled canvas, and not faded out.</summary>
    public bool IsVisible =>
        ActiveInHierarchy && Alpha > 0 && (OwnCanvas?.IsActiveAndEnabled ?? Parent is Widget { IsVisible: true });

    internal Canvas? OwnCanvas { get; set; }

    internal bool IsInteractableInHierarchy => Interactable && !IsArriving && Parent is not Widget { IsInteractableInHierarchy: false };

    private Matrix3x2 ToScreen => ToParent * ParentToScreen;

    private Matrix3x2 ParentToScreen => OwnCanvas?.ToScreen ?? (Parent as Widget)?.ToScreen ?? Matrix3x2.Identity;

    /// <summary>The root of a canvas in the world is turned and scaled there, as a node, and not a second time here.</summary>
    private Matrix3x2 ToParent
    {
        get
        {
            var place = Matrix3x2.CreateTranslation(_slot.Min + AnchoredPosition);
            if (OwnCanvas is { IsInWorld: true } || (LocalScale == Vector3.One && LocalRotation.IsIdentity))
                return place;

            var pivot = _slot.Size * Pivot;
            float angle = 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W);
            return Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot) * Matrix3x2.CreateRotation(angle, pivot) * place;
        }
    }

    /// <summary>A point on the screen in this widget's units, from its top left corner.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Canvas?.LayOutIfNeeded();
        return Matrix3x2.Invert(ToScreen, out var fromScreen) ? Vector2.Transform(point, fromScreen) : new Vector2(float.NaN);
    }

    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var fromParent))
            return null;

        var point = Vector2.Transform(pointInParent, fromParent);
        bool isInside = new Rect(Vector2.Zero, _slot.Size).Contains(point);
        if (ClipsChildren && !isInside)
            return null;

        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (ShownChild(i)?.HitTest(point) is { } hit)
                return hit;
        }

        return isInside && BlocksPointer && !IsDestroyed ? this : null;
    }

    internal void Draw(Painter painter)
    {
        if (Alpha <= 0)
            return;

        float outerAlpha = painter.Alpha;
        painter.Alpha *= Alpha;
        painter.Push(ToParent);
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Graphic { IsActiveAndEnabled: true } graphic && painter.CanSee(_slot.Size))
                graphic.Draw(painter, _slot.Size);
            else if (Components[i] is ParticleSystem particles)
                particles.Draw(painter, camera: null, _slot.Size / 2);
        }

        if (ClipsChildren)
            painter.Clip(_slot.Size);
        for (int i = 0; i < Children.Count; i++)
            ShownChild(i)?.Draw(painter);
        painter.Pop();
        painter.Alpha = outerAlpha;
    }

    /// <summary>Null for a child that is inactive, no widget, or the root of a canvas of its own.</summary>
    private Widget? ShownChild(int index) => Children[index] is Widget { ActiveSelf: true, OwnCanvas: null } child ? child : null;
}
