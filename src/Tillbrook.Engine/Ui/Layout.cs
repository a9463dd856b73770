namespace Tillbrook.Engine.Ui;

public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column: children without a size of their own fill it, the others are centred.</summary>
    Stretch,
}

/// <summary>Places a widget's active children. A widget with a layout and no size of its own wraps them.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    internal Vector2 Measure(List<Widget> children, float room) => Place(children, room - Padding.Total.X, null) + Padding.Total;

    internal void Arrange(List<Widget> children, Vector2 size)
    {
        var area = Padding.Shrink(new Rect(Vector2.Zero, size));
        Place(children, area.Width, area);
    }

    private protected static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    /// <summary>Returns the size that the children need, and arranges them if an area is given.</summary>
    private protected abstract Vector2 Place(List<Widget> children, float room, Rect? area);
}

/// <summary>Left to right. When there is too little room, the children without a width of their own share the loss.</summary>
public sealed record RowLayout(float Gap = 0, Align Along = Align.Center, Align Across = Align.Center) : Layout
{
    private protected override Vector2 Place(List<Widget> children, float room, Rect? area)
    {
        Span<float> widths = stackalloc float[children.Count];
        var needed = new Vector2(ShareWidth(children, room, widths), 0);
        float x = area is { } row ? row.X + Offset(Along, row.Width - needed.X) : 0;
        for (int i = 0; i < children.Count; i++)
        {
            float height = children[i].Measure(widths[i]).Y;
            needed.Y = MathF.Max(needed.Y, height);
            if (area is { } within)
            {
                height = children[i].Height ?? (Across == Align.Stretch ? within.Height : MathF.Min(height, within.Height));
                children[i].Arrange(new Rect(x, within.Y + Offset(Across, within.Height - height), widths[i], height));
            }

            x += widths[i] + Gap;
        }

        return needed;
    }

    private float ShareWidth(List<Widget> children, float room, Span<float> widths)
    {
        bool isBounded = float.IsFinite(room);
        float rigid = Gap * Math.Max(0, children.Count - 1), soft = 0, flex = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0 && isBounded)
                flex += children[i].Flex;
            else if (children[i].Width is { } width)
                rigid += widths[i] = width;
            else
                soft += widths[i] = children[i].Measure(room).X;
        }

        float spare = room - rigid - soft;
        float squeeze = spare < 0 && soft > 0 ? MathF.Max(0, soft + spare) / soft : 1;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0 && isBounded)
                widths[i] = MathF.Max(0, spare) * children[i].Flex / flex;
            else if (children[i].Width == null)
                widths[i] *= squeeze;
        }

        return rigid + soft * squeeze + (flex > 0 ? MathF.Max(0, spare) : 0);
    }
}

/// <summary>Top to bottom.</summary>
public sealed record ColumnLayout(float Gap = 0, Align Along = Align.Start, Align Across = Align.Stretch) : Layout
{
    private protected override Vector2 Place(List<Widget> children, float room, Rect? area)
    {
        var needed = new Vector2(0, Gap * Math.Max(0, children.Count - 1));
        float flex = 0;
        foreach (var child in children)
        {
            var wanted = child.Measure(room);
            bool flexes = child.Flex > 0 && area != null;
            needed = new Vector2(MathF.Max(needed.X, wanted.X), needed.Y + (flexes ? 0 : wanted.Y));
            flex += child.Flex;
        }

        if (area is not { } within)
            return needed;

        float spare = within.Height - needed.Y;
        float y = within.Y + (flex > 0 ? 0 : Offset(Along, spare));
        foreach (var child in children)
        {
            var wanted = child.Measure(room);
            float width = child.Width ?? (Across == Align.Stretch ? room : MathF.Min(wanted.X, room));
            float height = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : wanted.Y;
            child.Arrange(new Rect(within.X + Offset(Across, room - width), y, width, height));
            y += height + Gap;
        }

        return needed;
    }
}

/// <summary>Rows of equal cells, centred as a block.</summary>
public sealed record GridLayout(int Columns, Vector2 CellSize, Vector2 Spacing) : Layout
{
    /// <summary>Fewer cells than a row holds stand together in the middle, rather than from the left of a full row.</summary>
    public bool CentresFewCells { get; init; }

    private protected override Vector2 Place(List<Widget> children, float room, Rect? area)
    {
        int columns = CentresFewCells ? Math.Clamp(children.Count, 1, Columns) : Columns;
        var pitch = CellSize + Spacing;
        var needed = Vector2.Max(Vector2.Zero, new Vector2(columns, (children.Count + columns - 1) / columns) * pitch - Spacing);
        if (area is not { } within)
            return needed;

        var origin = within.Min + new Vector2((within.Width - needed.X) / 2, 0);
        for (int i = 0; i < children.Count; i++)
            children[i].Arrange(new Rect(origin + new Vector2(i % columns, i / columns) * pitch, CellSize));
        return needed;
    }
}
