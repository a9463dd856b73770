/*
 * Draws the main screen's own pictures once, as static values, with later shapes over earlier
 * ones.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Screens.Main;

public static class MainScreenIcons
{
    public static VectorSprite Upgrade { get; } = Pen.Icon(pen => pen
        .Soft("M50 10 L86 48 H65 V64 H35 V48 H14 Z", Gold, 3).Shape("M50 13 L21 45 H40 V62 H48 V28 Z", Gold.Lighter(0.55f))
        .Box(32, 74, 36, 9, 4, Gold).Box(38, 88, 24, 7, 3.5f, Gold));

    /// <summary>A covered dish with a heart on it.</summary>
    public static VectorSprite PopularDish { get; } = Pen.Icon(pen => pen
        .Circle(50, 20, 7, Gold).Shape("M13 70 A37 44 0 0 1 87 70 Z", Snow, Steel).Box(6, 69, 88, 12, 6, Gold, Orange)
        .Shape("M50 65 C26 50 38 33 50 45 C62 33 74 50 50 65 Z", Red).Line("M24 56 Q26 42 36 35", Color.White, 4));

    /// <summary>
    /// Also used for the debug row in the settings, so a change shows there too.
    /// </summary>
    public static VectorSprite Ladybird { get; } = Pen.Icon(pen => pen
        .Line("M42 20 L33 9 M58 20 L67 9", Coal, 3).Circle(50, 30, 17, Coal).Oval(50, 60, 35, 33, Red).Line("M50 29 V92", Coal, 3)
        .Circle(33, 50, 6, Coal).Circle(67, 50, 6, Coal).Circle(35, 73, 7, Coal).Circle(65, 73, 7, Coal));

    /// <summary>
    /// Three quarters of a circle, from the top round to the left. It is centred on (50, 50), so it
    /// turns without wobbling, and its outer edge, 40 + 6.5 = 46.5, stays inside the picture.
    /// </summary>
    public static VectorSprite Waiting { get; } = Pen.Picture(100, 100, pen => pen.Line("M50 10 A40 40 0 1 1 10 50", Color.White, 13));
}
