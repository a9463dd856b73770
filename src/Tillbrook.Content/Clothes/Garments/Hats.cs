using static Tillbrook.Content.People.BodyParts;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>Headwear, round the middle of the head.</summary>
public static class Hats
{
    public static void FlatCap(Model m) => OnHead(m, () =>
    {
        var tweed = Palette.Orange;
        m.Lathe(tweed, 12, (0, 0), (HeadRadius, 0), (0.63f, 0.16f), (0.5f, 0.34f), (0, 0.42f)).Shade(tweed.Darker(0.12f));
        m.Cylinder(0.34f, 0.05f, tweed.Darker(0.25f)).Scale(1.3f, 1, 1).At(0, 0, 0.45f);
        m.Ball(0.08f, Palette.Cream, 6).Up(0.43f);
    });

    public static void Straw(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Straw, 14, (0, 0), (0.92f, -0.05f), (0.53f, 0.1f), (0.46f, 0.36f), (0.28f, 0.48f), (0, 0.5f));
        m.Lathe(Palette.Red, 14, (0.55f, 0.09f), (0.51f, 0.23f));
        m.Around(14, _ => m.Cone(0.06f, 0.16f, Palette.Straw.Darker(0.12f), 4).Pitch(100).At(0, -0.03f, 0.86f));
    });

    public static void Cowboy(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Wood, 16, (0, 0), (0.7f, 0), (0.95f, 0), (0.95f, 0.05f), (0.7f, 0.05f), (0.45f, 0.07f))
            .Warp(p => p with { Y = p.Y + 0.36f * MathF.Pow(MathF.Abs(p.X), 4) });
        m.Lathe(Palette.Wood, 12, (0.54f, 0.04f), (0.45f, 0.52f), (0.32f, 0.62f), (0, 0.5f)).Shade(Palette.DarkWood);
        m.Lathe(Palette.DarkWood.Darker(0.3f), 12, (0.555f, 0.06f), (0.53f, 0.2f));
        m.Star(0.13f, 0.04f, Palette.Gold).Pitch(-10).At(0, 0.2f, 0.54f);
    });

    /// <summary>Sets a hat that was built standing on the ground onto the head, pushed back so that the face shows.</summary>
    private static void OnHead(Model m, Action build) => m.Group(build).Up(0.25f).Pitch(-18);
}
