using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Screens.Shop;

public static class ShopIcons
{
    /// <summary>From a single gem to a heap: each pack looks as large as it is.</summary>
    public static IReadOnlyList<VectorSprite> GemPiles { get; } =
    [
        Pile((50, 52, 70)),
        Pile((36, 58, 56), (64, 50, 56)),
        Pile((28, 62, 48), (72, 62, 48), (50, 40, 54)),
        Pile((24, 66, 44), (50, 66, 44), (76, 66, 44), (50, 36, 50)),
        Pile((22, 70, 40), (46, 70, 40), (70, 70, 40), (34, 46, 42), (60, 44, 44), (82, 48, 34)),
        Chest(Violet),
    ];

    /// <summary>Coins in stacks, for the cash card.</summary>
    public static VectorSprite Cash { get; } = Heap(Icons.Coin, (28, 74, 40), (28, 64, 40), (28, 54, 40), (72, 74, 40), (72, 64, 40), (50, 44, 52));

    /// <summary>A gift with a ribbon, for the starter packs.</summary>
    public static VectorSprite Gift { get; } = Pen.Icon(pen => pen
        .Box(14, 44, 72, 46, 8, Red, BarnRed).Box(8, 30, 84, 20, 7, Red.Lighter(0.2f), Red)
        .Box(43, 30, 14, 60, 3, Gold, Gold.Darker(0.1f))
        .Shape("M50 30 C30 6 14 22 30 30 Z M50 30 C70 6 86 22 70 30 Z", Gold, Gold.Darker(0.15f)));

    /// <summary>An open chest heaped with gems, for the richest pack.</summary>
    private static VectorSprite Chest(Color gems) => Pen.Icon(pen => pen
        .Box(12, 48, 76, 42, 8, Wood, DarkWood).Box(10, 44, 80, 12, 5, Gold, Gold.Darker(0.15f))
        .Stamp(Icons.Gem, 14, 20, 34).Stamp(Icons.Gem, 32, 8, 40).Stamp(Icons.Gem, 56, 22, 32).Box(42, 58, 16, 16, 4, Gold));

    private static VectorSprite Pile(params (float X, float Y, float Side)[] gems) => Heap(Icons.Gem, gems);

    /// <summary>Copies of an icon, each given by its middle and its size.</summary>
    private static VectorSprite Heap(VectorSprite icon, params (float X, float Y, float Side)[] copies) => Pen.Icon(pen =>
    {
        foreach (var (x, y, side) in copies)
            pen.Stamp(icon, x - side / 2, y - side / 2, side);
    });

}
