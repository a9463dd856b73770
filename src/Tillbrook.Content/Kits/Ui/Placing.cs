namespace Tillbrook.Content.Kits.Ui;

/// <summary>Points of a parent that a widget can hang on.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
}

/// <summary>Chained settings for widgets, so that a window reads like its picture.</summary>
public static class Placing
{
    extension(Widget widget)
    {
        public Widget Sized(float width, float height) => widget.Wide(width).High(height);

        public Widget Sized(float side) => widget.Sized(side, side);

        public Widget Wide(float width) => widget.Doing(w => w.Width = width);

        public Widget High(float height) => widget.Doing(w => w.Height = height);

        /// <summary>Takes the room that the others in its row or column leave.</summary>
        public Widget Flexing(float share = 1) => widget.Doing(w => w.Flex = share);

        /// <summary>Puts its own corner or edge on the same one of the parent, moved right and down, outside any layout.</summary>
        public Widget At(Vector2 anchor, float x = 0, float y = 0) => widget.Doing(w =>
            (w.AnchorMin, w.AnchorMax, w.Pivot, w.AnchoredPosition, w.IgnoresLayout) = (anchor, anchor, anchor, new Vector2(x, y), true));

        /// <summary>Puts its middle on a point of the parent, as a badge sits on a corner.</summary>
        public Widget On(Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).Doing(w => w.Pivot = Anchor.Center);

        /// <summary>Covers the parent, outside any layout.</summary>
        public Widget Filling(Insets margin = default) => widget.Doing(w =>
            (w.AnchorMin, w.AnchorMax, w.Margin, w.IgnoresLayout) = (Vector2.Zero, Vector2.One, margin, true));

        /// <summary>Runs across the parent's top, middle or bottom edge.</summary>
        public Widget Spanning(Vector2 edge, float sideMargin = 0, float y = 0) => widget.At(edge, 0, y).Doing(w =>
            (w.AnchorMin, w.AnchorMax, w.Margin) = (edge with { X = 0 }, edge with { X = 1 }, new Insets(sideMargin, 0)));

        public Widget Padded(Insets padding) => widget.Doing(w => w.Layout = w.Layout! with { Padding = padding });

        /// <summary>Where a row's or column's children sit along it and across it.</summary>
        public Widget Aligned(Align along, Align across) => widget.Doing(w => w.Layout = w.Layout switch
        {
            RowLayout row => row with { Along = along, Across = across },
            ColumnLayout column => column with { Along = along, Across = across },
            _ => throw new InvalidOperationException($"{w} is neither a row nor a column."),
        });

        /// <summary>A grid whose cells do not fill a row stands them together in the middle.</summary>
        public Widget CentringFewCells() => widget.Doing(w => w.Layout = (GridLayout)w.Layout! with { CentresFewCells = true });

        /// <summary>Draws a sprite behind the widget's children.</summary>
        public Widget Backed(Sprite sprite, Color? color = null) => widget.With(new Image(sprite) { Color = color ?? Color.White });

        /// <summary>Colours the widget's own image or text.</summary>
        public Widget Colored(Color color) => widget.Doing(w => w.Get<Graphic>()!.Color = color);

        public Widget With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.AddChild(child);
            return widget;
        }

        public Widget With(Component component) => widget.Doing(w => w.Add(component));

        public Widget Hidden() => widget.Doing(w => w.SetActive(false));

        /// <summary>Hands the widget out from the middle of a description.</summary>
        public Widget As(out Widget named) => named = widget;

        public Widget Doing(Action<Widget> change)
        {
            change(widget);
            return widget;
        }
    }
}
