/*
 * Draws a picture for each vault once, as a static value, and Of picks one by the kind of vault.
 * Shapes are laid from back to front, so the order of the pen calls matters wherever they overlap.
 * Of has no case for a failure: a kind it doesn't name gets the nest egg, so a newly added vault
 * shows that picture until it has an arm of its own.
 */
using Tillbrook.Game.Profile;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Progression.Vaults;

/// <summary>An icon for each vault, each a thing that could stand in a farmhouse.</summary>
public static class VaultIcons
{
    /// <summary>
    /// This and the brass below are read while the pictures are built, so they must stay above
    /// them.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Brass = Color.Hex(0xE0A526);

    /// <summary>
    /// The coins are stamped after the glass, or its fill would cover them; the white glint goes
    /// over everything as the last stroke.
    /// </summary>
    public static VectorSprite TipJar { get; } = Pen.Icon(pen => pen
        .Box(30, 12, 40, 10, 4, DarkWood).Shape("M26 24 H74 Q82 50 76 86 Q50 94 24 86 Q18 50 26 24 Z", Glass.Lighter(0.3f), Glass)
        .Stamp(Icons.Coin, 30, 54, 26).Stamp(Icons.Coin, 46, 62, 26).Stamp(Icons.Coin, 40, 44, 24)
        .Line("M32 32 Q30 52 33 74", White, 4));

    public static VectorSprite Megaphone { get; } = Pen.Icon(pen => pen
        .Soft("M16 40 L58 18 V82 L16 60 Z", Gold, 3).Box(8, 38, 14, 24, 5, Brass).Box(26, 58, 12, 26, 5, Red)
        .Shape("M58 18 Q70 50 58 82 Q50 50 58 18 Z", Brass).Line("M72 34 Q80 50 72 66 M82 24 Q96 50 82 76", Orange, 6));

    /// <summary>
    /// The band runs from y 46 to 54 and the clasp from 42 to 58, so both are centred on y 50. Move
    /// them together.
    /// </summary>
    public static VectorSprite Briefcase { get; } = Pen.Icon(pen => pen
        .Line("M36 28 V20 Q36 14 42 14 H58 Q64 14 64 20 V28", DarkWood, 8).Box(10, 28, 80, 58, 12, Wood, DarkWood)
        .Box(10, 46, 80, 8, 0, DarkWood).Box(42, 42, 16, 16, 4, Gold).Stamp(Icons.Gem, 66, 6, 30));

    /// <summary>
    /// The glass spans x 30 to 70, and the bars run down exactly those edges. The white heart of
    /// the flame, y 48 to 66, fits inside the orange, 36 to 70, and has to follow it.
    /// </summary>
    public static VectorSprite Lantern { get; } = Pen.Icon(pen => pen
        .Line("M38 16 Q50 2 62 16", Iron, 6).Box(30, 14, 40, 10, 4, Iron).Box(26, 80, 48, 10, 4, Iron)
        .Box(30, 24, 40, 56, 8, Gold.Lighter(0.55f), Gold).Line("M30 24 V80 M70 24 V80", Iron, 6)
        .Shape("M50 36 Q62 52 50 70 Q38 52 50 36 Z", Orange).Shape("M50 48 Q56 58 50 66 Q44 58 50 48 Z", White));

    /// <summary>
    /// The pencil is drawn upright around x 72 and then turned by 35 about (72, 58), close to its
    /// own middle, so it tilts without leaving its place.
    /// </summary>
    public static VectorSprite Notepad { get; } = Pen.Icon(pen => pen
        .Box(18, 12, 56, 78, 8, Paper, Biscuit).Line("M30 34 H62 M30 48 H62 M30 62 H52", Blue, 5)
        .Line("M30 8 V18 M46 8 V18 M62 8 V18", Iron, 6)
        .Turned(35, 72, 58, p => p.Box(66, 20, 12, 60, 4, Gold).Shape("M66 80 H78 L72 94 Z", PaleWood)));

    /// <summary>
    /// The glass narrows to 4 units, x 48 to 52, at y 50. The upper sand ends at 46 and the lower
    /// begins at 56, which keeps the neck empty.
    /// </summary>
    public static VectorSprite Hourglass { get; } = Pen.Icon(pen => pen
        .Box(20, 8, 60, 10, 4, DarkWood).Box(20, 82, 60, 10, 4, DarkWood).Line("M26 18 V82 M74 18 V82", Wood, 6)
        .Shape("M32 18 H68 Q68 42 52 50 Q68 58 68 82 H32 Q32 58 48 50 Q32 42 32 18 Z", Glass.Lighter(0.35f))
        .Shape("M38 28 H62 Q58 40 50 46 Q42 40 38 28 Z", Straw).Shape("M50 56 L64 80 H36 Z", Straw));

    public static VectorSprite Purse { get; } = Pen.Icon(pen => pen
        .Shape("M22 38 Q50 24 78 38 Q96 86 50 90 Q4 86 22 38 Z", Violet.Lighter(0.2f), Violet)
        .Line("M30 36 Q50 48 70 36", Violet.Darker(0.3f), 6).Circle(38, 28, 8, Gold).Circle(62, 28, 8, Gold)
        .Stamp(Icons.Coin, 34, 52, 32));

    /// <summary>
    /// The moon is two arcs between the same points, (58, 16) and (70, 30), the outer of radius 12
    /// and the inner of 10. The points lie about 18.4 apart, so a radius under 9.2 could not join
    /// them.
    /// </summary>
    public static VectorSprite Pillow { get; } = Pen.Icon(pen => pen
        .Shape("M12 36 Q50 20 88 36 Q96 60 88 78 Q50 92 12 78 Q4 60 12 36 Z", Blue.Lighter(0.55f), Blue.Lighter(0.2f))
        .Line("M24 44 Q50 36 76 44", White, 4).Shape("M58 16 A12 12 0 1 0 70 30 A10 10 0 0 1 58 16 Z", Gold)
        .Star(82, 14, 6, Gold, points: 4, waist: 0.35f).Stamp(Icons.Coin, 38, 52, 24));

    public static VectorSprite WingedBoots { get; } = Pen.Icon(pen => pen
        .Soft("M40 16 H64 L65 56 Q88 60 88 80 H38 Z", Red, 3).Shape("M34 80 H92 V90 H34 Z", DarkWood)
        .Shape("M40 26 Q16 14 6 22 Q18 26 12 34 Q24 30 20 40 Q32 34 40 40 Z", White, Steel)
        .Line("M46 30 H60", Red.Lighter(0.4f), 4));

    /// <summary>
    /// The brim is laid first so that the crown and its red band stand in front of it.
    /// </summary>
    public static VectorSprite TopHat { get; } = Pen.Icon(pen => pen
        .Oval(50, 78, 44, 12, Coal).Box(24, 18, 52, 60, 8, Coal.Lighter(0.15f), Coal).Box(24, 58, 52, 12, 0, Red)
        .Stamp(Icons.Coin, 60, 62, 34).Line("M32 24 V52", White.WithAlpha(0.4f), 4));

    /// <summary>
    /// Also the picture Of falls back on. The nest's rim dips to y 79 in the middle, halfway
    /// between 62 and 96, and the egg ends at 44 + 30 = 74, so it sits in the hollow.
    /// </summary>
    public static VectorSprite NestEgg { get; } = Pen.Icon(pen => pen
        .Shape("M8 62 Q50 96 92 62 Q88 84 50 92 Q12 84 8 62 Z", Wood, DarkWood).Line("M14 66 Q50 82 86 66", PaleWood, 4)
        .Oval(50, 44, 24, 30, Gold.Lighter(0.3f), Brass).Oval(42, 34, 6, 9, White.WithAlpha(0.7f))
        .Star(80, 18, 7, Gold, points: 4, waist: 0.35f));

    /// <summary>In the order of the vaults.</summary>
    public static Sprite Of(EVault kind) => kind switch
    {
        EVault.Tip => TipJar,
        EVault.AdvMoneyBoostX2 => Megaphone,
        EVault.InvestorGems => Briefcase,
        EVault.OfflineTime => Lantern,
        EVault.ClientsOffer => Notepad,
        EVault.AdvTimeBoostX2 => Hourglass,
        EVault.TipMoney => Purse,
        EVault.OfflineMoney => Pillow,
        EVault.ClientsSpeed => WingedBoots,
        EVault.InvestorMoney => TopHat,
        _ => NestEgg,
    };
}
