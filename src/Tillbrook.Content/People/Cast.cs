/*
 * Describes the people as Looks: skin, trousers, a hairdo from Hairstyles and, for staff and
 * customers, clothes modelled onto the torso. The lists are built once, when the class is
 * initialized, and shared from then on. Looks calls the clothing methods while it models Torso but
 * not PlainTorso, so they vanish under a garment that has an Outfit.
 */
using static Tillbrook.Content.People.Hairstyles;

namespace Tillbrook.Content.People;

/// <summary>Everyone who lives in Tillbrook.</summary>
public static class Cast
{
    public static readonly Color Fair = Color.Hex(0xFFD8B4), Tan = Color.Hex(0xEDB585), Brown = Color.Hex(0xC4875A), Deep = Color.Hex(0x96603F);

    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above the people who
    /// use them; further down they would still be default values when read.
    /// </summary>
    private static readonly Color Blond = Color.Hex(0xF4C95D), Ginger = Color.Hex(0xDB7032), Chestnut = Color.Hex(0x7B4A2B);
    private static readonly Color Raven = Color.Hex(0x3B3036), Silver = Color.Hex(0xE4E2E6);
    private static readonly Color Denim = Color.Hex(0x4673B8), Khaki = Color.Hex(0xB39A68), Slate = Color.Hex(0x5C6478);

    /// <summary>The player's own worker, bare-headed and ready to be dressed.</summary>
    public static Looks Avatar { get; } = new(Fair, Denim, Short(Chestnut));

    /// <summary>Hired hands wear the shop's cap and apron, so that nobody takes them for customers.</summary>
    public static IReadOnlyList<Looks> Staff { get; } =
    [
        new(Tan, Denim, Cap(Raven, Palette.Green), Apron),
        new(Fair, Denim, Cap(Ginger, Palette.Green), Apron),
        new(Deep, Denim, Cap(Raven, Palette.Green), Apron),
        new(Fair, Denim, Cap(Blond, Palette.Green), Apron),
    ];

    /// <summary>
    /// Spectacles and a moustache go on through With, so they stay when a hat switches the head to
    /// its UnderHat hair.
    /// </summary>
    public static IReadOnlyList<Looks> Customers { get; } =
    [
        new(Fair, Denim, Quiff(Ginger), Buttons),
        new(Tan, Slate, Bun(Raven), Skirt),
        new(Deep, Khaki, Curls(Raven), Stripe),
        new(Fair, Palette.Pink, Pigtails(Blond), Skirt),
        new(Brown, Denim, Cap(Raven, Palette.Red), Stripe),
        new(Fair, Slate, Bun(Silver).With(m => Spectacles(m, Palette.Violet)), Skirt),
        new(Tan, Khaki, Short(Silver).With(m => Moustache(m, Silver)), Buttons),
        new(Brown, Palette.Paper, SunHat(Chestnut, Palette.Paper, Palette.Pink), Skirt),
        new(Fair, Slate, Bob(Chestnut), Stripe),
        new(Tan, Denim, Quiff(Raven).With(m => Spectacles(m, Palette.Coal)), Buttons),
    ];

    /// <summary>What customers' shirts and cars are tinted with.</summary>
    public static IReadOnlyList<Color> ShirtColors { get; } =
        [Palette.Red, Palette.Blue, Palette.Gold, Palette.Violet, Palette.Orange, Palette.Teal, Palette.Pink];

    private static void Apron(Model m)
    {
        // The warp narrows the apron upwards: X is multiplied by 1.15 at Y = 0 and by 0.8 at Y =
        // 0.5.
        m.Box(0.52f, 0.52f, 0.12f, Palette.Green).Warp(p => p with { X = p.X * (1.15f - p.Y * 0.7f) }).Pitch(-6).At(0, 0.02f, 0.32f);
        m.Lathe(Palette.Green.Darker(0.15f), 10, (0.415f, 0.18f), (0.405f, 0.28f)).Scale(1, 1, BodyParts.TorsoFlatness);
    }

    private static void Buttons(Model m) => m.Row(2, new(0, 0.18f, -0.02f), _ => m.Disc(0.045f, Color.White, 5).Pitch(85)).At(0, 0.32f, 0.325f);

    /// <summary>
    /// Left without Tinted(), so the stripe stays white whatever the colour of the shirt.
    /// </summary>
    private static void Stripe(Model m) => m.Lathe(Color.White, 10, (0.404f, 0.24f), (0.385f, 0.38f)).Scale(1, 1, BodyParts.TorsoFlatness);

    /// <summary>
    /// Tinted like the shirt but on a darkened white, so it shows a shade darker. It reaches 0.16
    /// below the hips.
    /// </summary>
    private static void Skirt(Model m) => m.Lathe(Color.White.Darker(0.12f), 10, (0.54f, -0.16f), (0.39f, 0.24f)).Scale(1, 1, 0.88f).Tinted();
}
