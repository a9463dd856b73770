namespace Tillbrook.Engine;

/// <summary>The picture the game draws. Screen positions are pixels from its top left corner.</summary>
public sealed class Screen
{
    /// <summary>The size in canvas units that screens are designed for.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public Vector2 Size { get; set; } = DesignSize / 2;

    public float Aspect => Size.X / Size.Y;

    /// <summary>Pixels to a canvas unit. A canvas is never smaller than the design size; the spare side grows.</summary>
    public float Scale => MathF.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    /// <summary>What a notch or a system bar covers at each edge, in pixels.</summary>
    public Insets Covered { get; set; }

    public Rect SafeArea => Covered.Shrink(new Rect(Vector2.Zero, Size));

    /// <summary>Moves the whole picture by so many pixels, for a shake.</summary>
    public Vector2 Offset { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Keeps the display from going to sleep.</summary>
    public bool StaysAwake { get; set; }
}
