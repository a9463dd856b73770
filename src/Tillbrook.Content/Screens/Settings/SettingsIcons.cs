/*
 * Draws pictures for rows of the settings window, once each and from back to front.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Screens.Settings;

public static class SettingsIcons
{
    /// <summary>
    /// The phone is drawn upright around (50, 50) and tilted by 8 about that point. The gold waves
    /// lie outside the turned part and stay straight.
    /// </summary>
    public static VectorSprite Vibration { get; } = Pen.Icon(pen => pen
        .Line("M14 30 L8 40 L15 50 L8 60 L14 70 M86 30 L92 40 L85 50 L92 60 L86 70", Gold, 4)
        .Turned(8, 50, 50, phone => phone.Box(30, 11, 40, 78, 9, Teal).Box(35, 19, 30, 54, 3, Glass).Circle(50, 81, 3.5f, Paper)));

    /// <summary>
    /// The flap comes after the lower fold so that it closes over it, and the seal covers its tip.
    /// </summary>
    public static VectorSprite Letter { get; } = Pen.Icon(pen => pen
        .Box(7, 20, 86, 62, 9, PaleWood).Shape("M11 80 L50 44 L89 80 Z", Straw).Soft("M14 24 H86 L50 56 Z", Cream).Circle(50, 55, 9, Red));

    public static VectorSprite Shield { get; } = Pen.Icon(pen => pen
        .Shape("M50 7 Q68 20 87 19 Q91 72 50 94 Q9 72 13 19 Q32 20 50 7 Z", Green.Lighter(0.2f), Green.Darker(0.1f))
        .Line("M33 50 L46 63 L68 37", Paper, 10));
}
