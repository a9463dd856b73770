/*
 * Describes the investor twice, as a Looks for the modelled figure and as a flat icon, from the
 * same skin, hat and hair colours so that the two match. The top hat is part of the figure's bare
 * hairdo, while Portrait takes the colour of the hat band from its caller.
 */
using Tillbrook.Content.People;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Progression.Investor;

/// <summary>A gentleman in a plum suit and a top hat, who stands out from every customer at a glance.</summary>
public static class InvestorLooks
{
    public static readonly Color Suit = Color.Hex(0x5B3A72);

    private static readonly Color Hat = Color.Hex(0x2E2433);
    private static readonly Color Grey = Color.Hex(0xD9D6DC);

    /// <summary>
    /// Must stay above Person, whose initializer reads Hair.UnderHat: static initializers run from
    /// top to bottom, and Hair would still be null.
    /// </summary>
    private static readonly Hairdo Hair = Hairstyles.Short(Grey).With(m => Hairstyles.Moustache(m, Grey));

    /// <summary>He keeps his top hat on, so the hat belongs to his bare head.</summary>
    public static Looks Person { get; } = new(Cast.Fair, Hat, new Hairdo(TopHat, Hair.UnderHat), Waistcoat);

    public static VectorSprite Portrait(Color band) => Pen.Icon(pen => pen
        .Oval(50, 88, 34, 16, Suit).Shape("M40 76 L50 92 L60 76 Z", Snow).Box(47, 78, 6, 14, 2, Red)
        .Circle(50, 56, 24, Cast.Fair, Cast.Fair.Darker(0.08f))
        .Circle(41, 55, 3.5f, Coal).Circle(59, 55, 3.5f, Coal)
        .Shape("M36 66 Q43 60 50 65 Q57 60 64 66 Q57 70 50 67 Q43 70 36 66 Z", Grey)
        .Box(20, 33, 60, 7, 3.5f, Hat).Box(31, 6, 38, 30, 5, Hat).Box(31, 26, 38, 6, 0, band));

    private static void TopHat(Model m)
    {
        Hair.Bare(m);
        m.Group(() =>
        {
            m.Lathe(Hat, 14, (0, 0), (0.66f, 0), (0.66f, 0.05f), (0.4f, 0.07f), (0.43f, 0.62f), (0, 0.64f));
            // The band's radius is about 0.013 larger than the crown's, which is about 0.402 at
            // height 0.1, so the gold shows outside it.
            m.Lathe(Gold, 14, (0.415f, 0.1f), (0.42f, 0.2f));
        }).Up(0.3f).Pitch(-14);
    }

    /// <summary>
    /// Nothing here is tinted, so these parts keep their own colours on the plum torso.
    /// </summary>
    private static void Waistcoat(Model m)
    {
        m.Prism(0.04f, Snow, (-0.13f, 0.56f), (0.13f, 0.56f), (0, 0.26f)).At(0, 0, 0.33f);
        m.Box(0.07f, 0.22f, 0.05f, Red).At(0, 0.34f, 0.35f);
        m.Row(2, new(0, 0.12f, 0), _ => m.Disc(0.035f, Gold, 5).Pitch(85)).At(0.17f, 0.2f, 0.31f);
    }
}
