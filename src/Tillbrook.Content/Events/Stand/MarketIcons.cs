/*
 * Holds the market's picture as a single shared sprite, used for the UI[Market] key and in the
 * market's windows; the pen adds its shapes from back to front, so the orb is stamped last to lie
 * on the counter.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Events.Stand;

public static class MarketIcons
{
    /// <summary>A market stall under a striped awning, with an orb on its counter.</summary>
    public static VectorSprite Stall { get; } = Pen.Icon(pen => pen
        .Box(20, 28, 7, 40, 3, DarkWood).Box(73, 28, 7, 40, 3, DarkWood)
        .Box(10, 56, 80, 34, 8, PaleWood, Wood).Box(10, 56, 80, 8, 4, Wood)
        .Shape("M6 36 L16 10 H84 L94 36 Z", Teal, Teal.Darker(0.2f))
        .Shape("M30 10 H43 L40 36 H22 Z M57 10 H70 L78 36 H60 Z", Paper, Cream)
        .Shape("M6 36 H94 V40 A8 8 0 0 1 78 40 A8 8 0 0 1 62 40 A8 8 0 0 1 46 40 A8 8 0 0 1 30 40 A8 8 0 0 1 14 40 A8 8 0 0 1 6 40 Z", Teal.Darker(0.1f))
        .Stamp(Icons.Orb, 50, 60, 40));
}
