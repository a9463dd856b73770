namespace Tillbrook.Content.Kits;

/// <summary>How the farm is seen: from the side of its fields, looking along +Z and down.</summary>
public static class FarmView
{
    /// <summary>Degrees below the horizontal.</summary>
    public const float Tilt = 50;

    /// <summary>World units across the screen.</summary>
    public const float Width = 15;

    public static float UnitsPerCanvasUnit => Width / Screen.DesignSize.X;
}
