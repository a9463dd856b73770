namespace Tillbrook.Engine.Ui;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a text; a picture is multiplied by it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws from (0, 0) to <paramref name="size"/>.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);

    /// <summary>The size it wants, for a widget that has none of its own.</summary>
    protected internal virtual Vector2 Measure(float room) => Vector2.Zero;
}
