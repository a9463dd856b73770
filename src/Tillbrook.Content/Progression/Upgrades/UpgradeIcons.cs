/*
 * Draws the upgrade pictures and pairs them with kinds of upgrade in Database. The pictures are
 * static values built from pen calls, where a later shape covers an earlier one. Face and Plus
 * take a pen in the middle of a drawing and hand it back, so in nested calls the innermost shapes
 * are laid first and the badge last. Static initialisers run in the order written: the skin colour
 * and the badge have to come before the pictures, and the pictures before Database.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Progression.Upgrades;

/// <summary>An icon for each kind of upgrade. Those that add something wear a green plus.</summary>
public static class UpgradeIcons
{
    private static readonly Color Skin = Color.Hex(0xFFCFA3);

    /// <summary>
    /// A picture of its own on a square of 100, which Plus stamps at 42. The dark disc shows as a
    /// rim of 49 - 39 = 10 units, about 4 once stamped.
    /// </summary>
    private static readonly VectorSprite PlusBadge = Pen.Picture(100, 100, pen => pen
        .Circle(50, 50, 49, Ink).Circle(50, 50, 39, Green).Line("M50 30 V70 M30 50 H70", Color.White, 15));

    /// <summary>
    /// Laid from back to front: shoulders and hair, then the face over the hair, then the fringe
    /// over the forehead. Moving Face to the end would bury the fringe.
    /// </summary>
    public static VectorSprite Customer { get; } = Pen.Icon(pen => Plus(Face(pen
        .Shape("M12 92 C12 58 76 58 76 92 Z", Pink, Red.Lighter(0.3f)).Circle(44, 14, 9, DarkWood).Circle(44, 39, 27, DarkWood))
        .Shape("M20 40 C20 10 68 10 68 40 Q50 38 42 27 Q34 38 20 40 Z", DarkWood)));

    public static VectorSprite Worker { get; } = Pen.Icon(pen => Plus(Face(pen
        .Shape("M12 92 C12 58 76 58 76 92 Z", Red).Shape("M27 92 V70 L33 68 V77 H55 V68 L61 70 V92 Z", Blue))
        .Shape("M24 28 C24 2 64 2 64 28 Z", Straw).Box(24, 19, 40, 8, 1, Red).Oval(44, 30, 36, 6.5f, Straw, Gold)));

    public static VectorSprite QuickShoe { get; } = Pen.Icon(pen => pen
        .Line("M8 38 H20 M8 54 H15", Gold, 6)
        .Soft("M32 26 Q42 38 56 28 Q62 50 84 56 Q92 60 91 70 H26 Z", Red, 3).Shape("M76 52 Q95 56 94 72 H72 Q70 60 76 52 Z", Paper)
        .Box(21, 69, 74, 13, 6, Paper, Steel).Line("M50 44 L60 39 M56 53 L66 47", Paper, 4).Star(40, 55, 7, Paper));

    public static VectorSprite QuickBoot { get; } = Pen.Icon(pen => pen
        .Line("M8 34 H22 M8 50 H20 M8 66 H17", Gold, 6)
        .Soft("M35 18 H62 L63 52 Q89 56 89 78 H32 Z", Leaf, 3).Box(30, 10, 37, 14, 5, PaleLeaf).Line("M42 32 L41 60", PaleLeaf, 4)
        .Shape("M28 78 H93 V90 H54 V86 H48 V90 H28 Z", DarkWood));

    /// <summary>
    /// The neck ends and the sack begins at y 30; the red band, from 26 to 35, is drawn after both
    /// and hides the join.
    /// </summary>
    public static VectorSprite MoneyBag { get; } = Pen.Icon(pen => pen
        .Soft("M34 12 Q42 18 50 11 Q58 18 66 12 L59 30 H41 Z", PaleWood, 3)
        .Shape("M39 30 H61 C96 52 96 92 68 92 H32 C4 92 4 52 39 30 Z", PaleWood, Wood).Box(35, 26, 30, 9, 4, Red)
        .Stamp(Icons.Coin, 28, 42, 44).Star(85, 22, 9, Gold, points: 4, waist: 0.35f).Star(15, 30, 6, Gold, points: 4, waist: 0.35f));

    /// <summary>
    /// The green wedge is a quarter of the dial: it goes up 27 from (50, 57) and round to (77, 57),
    /// with the dial's own radius of 27. The hands are drawn last, along its two straight sides.
    /// </summary>
    public static VectorSprite Stopwatch { get; } = Pen.Icon(pen => pen
        .Box(39, 6, 22, 10, 4, Teal).Line("M50 14 V24 M78 24 L72 31", Teal, 8).Circle(50, 57, 36, Teal.Lighter(0.2f), Teal)
        .Circle(50, 57, 27, Paper).Shape("M50 57 V30 A27 27 0 0 1 77 57 Z", PaleLeaf).Line("M50 38 V57 H68", Ink, 6));

    public static VectorSprite RisingCoin { get; } = Pen.Icon(pen => pen.Stamp(Icons.Coin, 0, 14, 86).Stamp(Icons.ArrowUp, 42, 0, 58));

    /// <summary>
    /// The badge goes to the top here, since at its usual height it would cover the right leg, at x
    /// 66 to 76. The pale circle ends at 46 + 12 = 58, just where the badge's square begins.
    /// </summary>
    public static VectorSprite Table { get; } = Pen.Icon(pen => Plus(pen
        .Box(16, 52, 10, 36, 3, DarkWood).Box(66, 52, 10, 36, 3, DarkWood).Circle(28, 27, 11, Red).Circle(46, 25, 12, PaleLeaf, Leaf)
        .Soft("M16 36 H76 L84 48 V60 H8 V48 Z", Paper, 2)
        .Shape("M26 34 H39 L38 48 V62 H22 V48 Z M53 34 H66 L70 48 V62 H54 V48 Z", Red.Lighter(0.15f)), top: 0));

    /// <summary>
    /// Raised to 2, the badge ends at y 44 and leaves the front wheel, around (71, 80), in view.
    /// </summary>
    public static VectorSprite Car { get; } = Pen.Icon(pen => Plus(pen
        .Soft("M20 54 L29 32 H56 L69 54 Z", Red).Box(6, 52, 88, 27, 11, Red.Lighter(0.15f), Red)
        .Shape("M24 53 L31 36 H41 V53 Z M46 53 V36 H54 L64 53 Z", Glass).Circle(88, 62, 4, Gold)
        .Circle(27, 80, 12, Coal).Circle(27, 80, 5, Steel).Circle(71, 80, 12, Coal).Circle(71, 80, 5, Steel), top: 2));

    /// <summary>
    /// Must stay below the pictures: it reads them while the class is being initialised, and one
    /// declared further down would still be null.
    /// </summary>
    public static UpgradesDatabase Database { get; } = new(
    [
        new(EUpgradeType.NewCustomer, Customer),
        new(EUpgradeType.NewCashier, Worker),
        new(EUpgradeType.CashierWalkFaster, QuickShoe),
        new(EUpgradeType.AllProfitX, MoneyBag),
        new(EUpgradeType.TimeToGrow, Stopwatch),
        new(EUpgradeType.ProfitX, RisingCoin),
        new(EUpgradeType.NewTable, Table),
        new(EUpgradeType.NewCar, Car),
        new(EUpgradeType.FarmerWalkFaster, QuickBoot),
    ]);

    /// <summary>
    /// Positions are fixed, so a head has to be drawn around x 44. That is left of the middle,
    /// which leaves the right side to the badge.
    /// </summary>
    private static Pen Face(Pen pen) => pen
        .Circle(44, 44, 23, Skin).Circle(35, 46, 3, Ink).Circle(53, 46, 3, Ink).Line("M38 55 Q44 60 50 55", Ink, 2.5f)
        .Circle(28, 53, 3.5f, Pink).Circle(60, 53, 3.5f, Pink);

    /// <summary>
    /// Call it outermost, so that nothing is drawn over the badge. With the default top the badge
    /// reaches 58 + 42 = 100 both ways and so fills the bottom right corner.
    /// </summary>
    private static Pen Plus(Pen pen, float top = 58) => pen.Stamp(PlusBadge, 58, top, 42);
}
