namespace Tillbrook.Engine.Ui;

public enum FillMethod
{
    None,

    /// <summary>From the left. A sliced sprite keeps both its ends.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite: a sliced one over the whole rectangle, any other as large as fits. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public FillMethod Fill { get; init; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite == null || (Fill != FillMethod.None && FillAmount <= 0))
            return;

        var area = new Rect(Vector2.Zero, size);
        if (Fill == FillMethod.Radial && FillAmount < 1)
        {
            painter.FitSector(Sprite, area, Color, FillAmount);
        }
        else if (Sprite is VectorSprite { Border: { } border } sliced)
        {
            float least = MathF.Min(size.X, MathF.Min(size.Y, border.Total.X));
            painter.Slice(sliced, Fill == FillMethod.Horizontal ? area with { Width = Maths.Lerp(least, size.X, FillAmount) } : area, Color);
        }
        else
        {
            painter.Push();
            if (Fill == FillMethod.Horizontal)
                painter.Clip(size with { X = size.X * FillAmount });
            painter.Fit(Sprite, area, Color);
            painter.Pop();
        }
    }
}

/// <summary>Covers its rectangle with one colour, as a backdrop or a fade does, but for a hole if it is given one.</summary>
public sealed class Veil : Graphic
{
    /// <summary>Left uncovered, in the widget's units.</summary>
    public Rect? Hole { get; set; }

    /// <summary>The radius of the hole's corners.</summary>
    public float HoleRadius { get; set; }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var area = new Rect(Vector2.Zero, size);
        if (Hole is { } hole)
            painter.CoverAround(area, hole, HoleRadius, Color);
        else
            painter.Cover(area, Color);
    }
}
