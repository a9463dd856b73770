namespace Tillbrook.Content.Progression.Dishes;

internal static class ScreenIcons
{
    /// <summary>An empty plate, on which the picked dish is shown.</summary>
    public static VectorSprite Dish { get; } = Pen.Icon(pen => pen
        .Oval(50, 56, 44, 30, Palette.Paper, Palette.Steel).Oval(50, 54, 30, 19, Palette.Snow, Palette.Steel.Lighter(0.3f)));
}
