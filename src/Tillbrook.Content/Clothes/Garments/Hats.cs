using static Tillbrook.Content.People.BodyParts;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>
/// Headwear, round the middle of the head. Whatever comes lower than the crown of the head keeps 0.6 or more from the
/// middle, so that it covers the close hair that every hairstyle has under a hat.
/// </summary>
public static class Hats
{
    /// <summary>Where <see cref="OnHead"/> puts the ground that a hat is built on.</summary>
    private const float Rest = 0.25f;

    private static readonly Color Felt = Color.Hex(0x3A3340), Khaki = Color.Hex(0xD9C38E), Navy = Color.Hex(0x2F4A8C);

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

    /// <summary>A sombrero: a brim as wide as a cartwheel, turned up at its rim, and a tall crown.</summary>
    public static void Sombrero(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Straw, 16, (0.5f, 0.04f), (1.15f, 0), (1.32f, 0.16f), (1.26f, 0.2f), (1.1f, 0.08f), (0.5f, 0.1f));
        m.Lathe(Palette.Straw, 12, (0.58f, 0.05f), (0.46f, 0.6f), (0.3f, 0.86f), (0, 0.9f)).Shade(Palette.Straw.Darker(0.1f));
        m.Lathe(Palette.Red, 12, (0.575f, 0.1f), (0.54f, 0.26f));
        m.Lathe(Palette.Green, 12, (0.535f, 0.28f), (0.51f, 0.36f));
        m.Around(10, _ => m.Ball(0.06f, Palette.Red, 4).At(0, 0.15f, 1.2f));
    });

    /// <summary>A blue knitted bobble hat with a turned-up cuff.</summary>
    public static void BobbleHat(Model m)
    {
        var wool = Palette.Blue;
        Shell(m, wool, 0.63f, 24).Paint((p, c) => MathF.Sin(MathF.Atan2(p.X, p.Z) * 12) > 0.3f ? c.Darker(0.1f) : c);
        m.Lathe(Palette.Snow, 12, (0.66f, -0.02f), (0.68f, 0.08f), (0.64f, 0.16f)).Up(0.05f).Pitch(-24);
        m.Ball(0.22f, Palette.Snow, 7).Rough(0.03f).At(0, 0.66f, -0.12f).Pitch(-24);
    }

    public static void Crown(Model m) => OnHead(m, () =>
    {
        m.Dome(0.5f, Palette.Red, 10).Scale(1, 0.8f, 1).Up(0.06f);
        m.Lathe(Palette.Gold, 12, (0.56f, 0), (0.6f, 0.22f), (0.55f, 0.22f), (0.5f, 0.02f));
        m.Around(6, _ => m.Prism(0.05f, Palette.Gold, (-0.2f, 0), (0.2f, 0), (0, 0.36f)).Pitch(-8).At(0, 0.18f, 0.56f));
        m.Around(6, i => m.Ball(0.065f, i % 2 == 0 ? Palette.Red : Palette.Blue, 5).Faceted().At(0, 0.1f, 0.61f));
        m.Around(6, _ => m.Ball(0.05f, Palette.Snow, 4).At(0, 0.56f, 0.52f));
    });

    /// <summary>A mortarboard with a gold tassel hanging over its edge.</summary>
    public static void Mortarboard(Model m) => OnHead(m, () =>
    {
        m.Lathe(Felt, 12, (0.57f, -0.05f), (0.56f, 0.22f), (0.45f, 0.3f), (0, 0.32f));
        m.Box(1.3f, 0.07f, 1.3f, Felt, 0.02f).Yaw(45).Up(0.28f);
        m.Ball(0.06f, Palette.Gold, 5).Up(0.37f);
        m.Rod(new(0, 0.36f, 0), new(0.62f, 0.33f, 0.62f), 0.022f, Palette.Gold, sides: 4);
        m.Rod(new(0.62f, 0.33f, 0.62f), new(0.64f, 0.02f, 0.64f), 0.025f, Palette.Gold, sides: 4);
        m.Cone(0.09f, 0.22f, Palette.Gold, 6).Pitch(180).At(0.64f, 0.08f, 0.64f);
    });

    /// <summary>A builder's hard hat with a ridge over the top and a peak in front.</summary>
    public static void HardHat(Model m) => OnHead(m, () =>
    {
        var yellow = Palette.Gold;
        m.Lathe(yellow, 14, (0, 0.02f), (0.74f, 0), (0.75f, 0.05f), (0.6f, 0.07f), (0.6f, 0.3f), (0.42f, 0.54f), (0, 0.6f)).Shade(yellow.Darker(0.15f));
        m.Box(0.16f, 0.1f, 1.08f, yellow.Lighter(0.2f), 0.04f).Warp(p => p with { Y = p.Y + 0.5f - 1.2f * p.Z * p.Z }).Up(0.02f);
        m.Cylinder(0.38f, 0.04f, yellow.Darker(0.08f), 10).Scale(1.2f, 1, 1).At(0, 0.02f, 0.6f);
    });

    /// <summary>A tricorn: the brim turned up on three sides, with a corner to the front.</summary>
    public static void Tricorn(Model m) => OnHead(m, () =>
    {
        m.Dome(0.55f, Felt, 10).Scale(1, 0.85f, 1);
        m.Lathe(Felt.Lighter(0.08f), 3, (0.5f, 0), (1.02f, 0), (0.9f, 0.4f), (0.82f, 0.4f), (0.6f, 0.1f)).Yaw(60);
        m.Lathe(Palette.Gold, 3, (0.9f, 0.38f), (0.89f, 0.44f), (0.83f, 0.44f)).Yaw(60);
        m.Ball(0.1f, Palette.Snow, 6).Scale(1, 0.9f, 0.5f).At(0, 0.22f, 0.93f);
        m.Repeat(2, i => m.Box(0.28f, 0.05f, 0.04f, Palette.Snow, 0.015f).Roll(i == 0 ? 35 : -35).At(0, 0.09f, 0.93f));
    });

    /// <summary>A beanie of rainbow panels with a propeller on top.</summary>
    public static void PropellerCap(Model m) => OnHead(m, () =>
    {
        Color[] rainbow = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet];
        m.Lathe(Color.White, 12, (0, -0.02f), (0.62f, -0.02f), (0.58f, 0.2f), (0.42f, 0.42f), (0, 0.5f))
            .Paint((p, _) => rainbow[(int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * rainbow.Length + 0.5f) % rainbow.Length]);
        m.Cylinder(0.36f, 0.04f, Palette.Red, 10).Scale(1.2f, 1, 1).At(0, 0, 0.52f);
        m.Cylinder(0.04f, 0.16f, Palette.Iron, 5).Up(0.46f);
        m.Repeat(2, i => m.Box(0.6f, 0.03f, 0.14f, i == 0 ? Palette.Gold : Palette.Red, 0.015f).At(0.3f, 0, 0).Pitch(12).Yaw(180 * i + 20).Up(0.6f));
        m.Ball(0.06f, Palette.Gold, 5).Up(0.63f);
    });

    /// <summary>A wide, soft sun hat whose brim waves, with a big flower at the side.</summary>
    public static void FloppySunHat(Model m) => OnHead(m, () =>
    {
        var cloth = Palette.Pink.Lighter(0.35f);
        m.Lathe(cloth, 18, (0.5f, 0.06f), (0.8f, 0.0f), (1.12f, -0.16f), (1.1f, -0.12f), (0.8f, 0.04f), (0.5f, 0.1f))
            .Warp(p => p with { Y = p.Y + 0.07f * MathF.Sin(6 * MathF.Atan2(p.X, p.Z)) * p.Flat().Length() });
        m.Lathe(cloth, 12, (0.56f, 0.04f), (0.5f, 0.36f), (0.36f, 0.46f), (0, 0.48f)).Shade(cloth.Darker(0.1f));
        m.Lathe(Palette.Paper, 12, (0.555f, 0.08f), (0.53f, 0.2f));
        m.Group(() =>
        {
            m.Around(5, _ => m.Leaf(0.26f, 0.2f, Palette.Snow, 10).Pitch(-80));
            m.Ball(0.09f, Palette.Gold, 6);
        }).Pitch(90).Yaw(70).At(0.5f, 0.18f, 0.22f);
    });

    /// <summary>A snapback turned round, and dark glasses.</summary>
    public static void Snapback(Model m)
    {
        OnHead(m, () =>
        {
            m.Lathe(Palette.Coal, 12, (0, -0.02f), (0.61f, -0.02f), (0.58f, 0.22f), (0.42f, 0.44f), (0, 0.5f)).Shade(Palette.Coal.Darker(0.2f));
            m.Lathe(Palette.Teal, 12, (0.6f, 0.03f), (0.59f, 0.12f));
            m.Box(0.78f, 0.05f, 0.5f, Palette.Teal, 0.02f).At(0, 0.02f, -0.72f);
            m.Ball(0.07f, Palette.Teal, 5).Up(0.5f);
        });
        Shades(m);
    }

    /// <summary>A deerstalker: checked, with a peak at the front and the back and the flaps tied up on top.</summary>
    public static void Deerstalker(Model m) => OnHead(m, () =>
    {
        var tweed = Color.Hex(0xB58A55);
        m.Lathe(tweed, 12, (0, -0.03f), (0.61f, -0.03f), (0.58f, 0.22f), (0.42f, 0.44f), (0, 0.5f)).Shade(tweed.Darker(0.15f));
        m.Repeat(2, i => m.Cylinder(0.34f, 0.04f, tweed.Darker(0.1f), 10).Scale(1.2f, 1, 1).Pitch(i == 0 ? -10 : 10).At(0, 0.04f, i == 0 ? 0.55f : -0.55f));
        m.Repeat(2, i => m.Box(0.3f, 0.34f, 0.06f, tweed, 0.03f).Pitch(-70).Yaw(90).At(i == 0 ? 0.36f : -0.36f, 0.36f, 0));
        m.Box(0.16f, 0.1f, 0.1f, Palette.DarkWood, 0.03f).Up(0.5f);
    });

    /// <summary>A tall top hat of stars and stripes.</summary>
    public static void StarsAndStripes(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Snow, 14, (0.62f, 0), (0.9f, 0.04f), (0.92f, 0.1f), (0.62f, 0.06f)).Warp(p => p with { Y = p.Y + 0.3f * p.X * p.X });
        m.Lathe(Color.White, 12, (0.56f, 0.02f), (0.5f, 0.5f), (0.58f, 1.0f), (0, 1.0f))
            .Paint((p, _) => p.Y > 0.98f ? Palette.Snow : MathF.Sin(MathF.Atan2(p.X, p.Z) * 6) > 0 ? Palette.Red : Palette.Snow);
        m.Lathe(Navy, 12, (0.565f, 0.04f), (0.53f, 0.28f));
        m.Around(6, _ => m.Star(0.07f, 0.02f, Palette.Snow).At(0, 0.16f, 0.57f));
    });

    /// <summary>A fireman's helmet: a long brim at the back, a comb over the top and a badge in front.</summary>
    public static void FiremansHelmet(Model m) => OnHead(m, () =>
    {
        var red = Palette.Red;
        m.Lathe(red, 14, (0.6f, 0.02f), (0.95f, -0.06f), (0.95f, -0.02f), (0.6f, 0.08f))
            .Warp(p => p.Z < 0 ? p with { Z = p.Z * 1.35f, Y = p.Y + 0.2f * p.Z } : p with { Z = p.Z * 0.7f });
        m.Lathe(red, 14, (0.61f, 0.02f), (0.58f, 0.3f), (0.4f, 0.54f), (0, 0.6f)).Shade(red.Darker(0.2f));
        m.Prism(0.08f, red.Lighter(0.15f), (-0.62f, 0.05f), (-0.45f, 0.45f), (0, 0.66f), (0.45f, 0.45f), (0.62f, 0.05f)).Yaw(90);
        m.Prism(0.05f, Palette.Gold, (-0.2f, 0.35f), (0.2f, 0.35f), (0.16f, 0.1f), (0, -0.02f), (-0.16f, 0.1f)).Pitch(-20).At(0, 0.12f, 0.6f);
    });

    /// <summary>A shark that bites round the face: a fin on top, teeth round the opening and a tail behind.</summary>
    public static void SharkHood(Model m)
    {
        var grey = Color.Hex(0x8DA3B8);
        Shell(m, grey, 0.66f, 40);
        m.Lathe(Palette.Snow, 14, (0.66f, -0.02f), (0.7f, 0.04f), (0.63f, 0.09f)).Pitch(-40);
        m.Around(12, _ => m.Cone(0.05f, 0.11f, Palette.Paper, 4).Pitch(140).At(0, 0.05f, 0.64f)).Pitch(-40);
        m.Prism(0.1f, grey, (-0.3f, 0), (0.25f, 0), (-0.22f, 0.48f)).Yaw(90).Up(0.55f).Pitch(-30);
        m.Prism(0.08f, grey, (0, 0), (-0.35f, 0.25f), (-0.3f, -0.12f)).Yaw(90).At(0, 0.25f, -0.62f);
        m.Ball(0.06f, Palette.Coal, 5).At(0.42f, 0.55f, 0.25f).Mirrored();
    }

    /// <summary>A sailor's flat-topped cap with a red pompom and ribbons at the back.</summary>
    public static void SailorCap(Model m) => OnHead(m, () =>
    {
        m.Lathe(Navy, 12, (0.6f, -0.02f), (0.6f, 0.14f), (0.56f, 0.16f));
        m.Lathe(Palette.Snow, 14, (0.56f, 0.14f), (0.72f, 0.3f), (0.7f, 0.38f), (0, 0.4f)).Shade(Palette.Snow.Darker(0.1f));
        m.Ball(0.13f, Palette.Red, 7).Rough(0.02f).Up(0.45f);
        m.Repeat(2, i => m.Box(0.08f, 0.38f, 0.02f, Navy, 0.01f).Roll(i == 0 ? 8 : -8).At(i == 0 ? 0.07f : -0.07f, -0.3f, -0.6f));
    });

    /// <summary>A pith helmet: a tall khaki dome with a brim that slopes all round.</summary>
    public static void PithHelmet(Model m) => OnHead(m, () =>
    {
        m.Lathe(Khaki, 14, (0.58f, 0.08f), (0.86f, -0.1f), (0.88f, -0.06f), (0.6f, 0.14f), (0.58f, 0.3f), (0.42f, 0.58f), (0, 0.66f))
            .Shade(Khaki.Darker(0.18f));
        m.Lathe(Palette.DarkWood, 12, (0.595f, 0.14f), (0.58f, 0.26f));
        m.Cylinder(0.06f, 0.08f, Khaki.Darker(0.1f), 6).Up(0.64f);
    });

    /// <summary>A green hat that widens to its top, with a gold buckle and a shamrock.</summary>
    public static void LeprechaunHat(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.DarkLeaf, 14, (0.6f, 0), (0.88f, 0.02f), (0.9f, 0.07f), (0.6f, 0.06f)).Warp(p => p with { Y = p.Y + 0.15f * p.X * p.X });
        m.Lathe(Palette.DarkLeaf.Lighter(0.1f), 12, (0.56f, 0.02f), (0.62f, 0.72f), (0, 0.72f));
        m.Lathe(Palette.Coal, 12, (0.57f, 0.06f), (0.59f, 0.25f));
        m.Box(0.24f, 0.22f, 0.04f, Palette.Gold, 0.02f).At(0, 0.05f, 0.59f);
        m.Around(3, _ => m.Ball(0.07f, Palette.Leaf, 5).Scale(1, 1, 0.4f).At(0, 0.07f, 0)).Pitch(90).At(0.3f, 0.4f, 0.56f);
    });

    /// <summary>An iron helmet with two long curved horns.</summary>
    public static void HornedHelmet(Model m)
    {
        Shell(m, Palette.Iron.Lighter(0.25f), 0.64f, 30);
        m.Lathe(Palette.Wood, 14, (0.65f, 0.02f), (0.67f, 0.1f), (0.64f, 0.16f)).Pitch(-30);
        m.Box(0.12f, 0.62f, 0.12f, Palette.Wood, 0.03f).Warp(p => p with { Z = p.Z + 0.62f - 0.9f * p.Y * p.Y }).At(0, 0.05f, 0).Pitch(-30);
        m.Tube(Palette.Cream, 7, (new(0.5f, 0.2f, 0), 0.13f), (new(0.8f, 0.35f, 0.05f), 0.1f), (new(0.95f, 0.65f, 0.08f), 0.07f), (new(0.88f, 0.95f, 0.05f), 0.02f))
            .Pitch(-20).Mirrored();
    }

    /// <summary>A pharaoh's headcloth of blue and gold stripes, hanging behind the ears, with a cobra on the brow.</summary>
    public static void Nemes(Model m)
    {
        static Color Stripes(Vector3 p, Color c) => MathF.Sin(p.Y * 36) > 0 ? Palette.Gold : Navy;
        Shell(m, Color.White, 0.65f, 42).Paint(Stripes);
        m.Box(0.3f, 0.7f, 0.12f, Color.White, 0.04f).Warp(p => p with { X = p.X * (1 + p.Y) }).Paint(Stripes).Pitch(180).Yaw(90).At(0.58f, 0.1f, -0.12f).Mirrored();
        m.Lathe(Palette.Gold, 12, (0.66f, 0.0f), (0.665f, 0.1f), (0.64f, 0.12f)).Pitch(-42);
        m.Tube(Palette.Gold, 5, (new(0, 0.42f, 0.5f), 0.05f), (new(0, 0.5f, 0.6f), 0.06f), (new(0, 0.62f, 0.6f), 0.05f));
    }

    /// <summary>A chef's tall white cap.</summary>
    public static void ChefsToque(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Snow, 12, (0.6f, -0.02f), (0.6f, 0.3f), (0.55f, 0.34f)).Shade(Palette.Snow.Darker(0.08f));
        m.Lathe(Palette.Snow, 12, (0.55f, 0.3f), (0.68f, 0.75f), (0.72f, 0.9f), (0.5f, 1.05f), (0, 1.08f))
            .Warp(p => p * new Vector3(1 + 0.06f * MathF.Sin(8 * MathF.Atan2(p.X, p.Z)), 1, 1 + 0.06f * MathF.Sin(8 * MathF.Atan2(p.X, p.Z))));
    });

    /// <summary>A headband with a fan of feathers standing up round the back.</summary>
    public static void FeatherHeaddress(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Red, 14, (0.6f, -0.05f), (0.62f, 0.04f), (0.6f, 0.12f)).Paint((p, c) => MathF.Sin(MathF.Atan2(p.X, p.Z) * 7) > 0.5f ? Palette.Teal : c);
        for (int i = 0; i < 9; i++)
        {
            float yaw = 100 + 20 * i;
            m.Leaf(0.72f, 0.2f, Palette.Snow, -4).Paint((p, c) => p.Z > 0.55f ? Palette.Coal : c).Pitch(-78 + 0.25f * MathF.Abs(yaw - 180)).At(0, 0.04f, 0.58f).Yaw(yaw);
        }
    });

    /// <summary>A laurel wreath with gold berries.</summary>
    public static void Laurel(Model m) => OnHead(m, () =>
    {
        m.Torus(0.6f, 0.03f, Palette.DarkLeaf, 14).Up(0.02f);
        m.Around(16, i => m.Leaf(0.26f, 0.12f, i % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf, 10).Yaw(-70).Pitch(-25 + 35 * (i % 2)).At(0, 0.03f, 0.61f));
        m.Around(4, _ => m.Ball(0.05f, Palette.Gold, 4).At(0, 0.03f, 0.66f)).Yaw(22);
    });

    /// <summary>A long green elf's hat that flops to one side and ends in a bell.</summary>
    public static void ElfHat(Model m) => OnHead(m, () =>
    {
        m.Tube(Palette.Green, 10, (new(0, -0.02f, 0), 0.6f), (new(0, 0.3f, -0.04f), 0.47f), (new(0.05f, 0.62f, -0.14f), 0.3f),
            (new(0.22f, 0.86f, -0.3f), 0.17f), (new(0.5f, 0.9f, -0.44f), 0.08f));
        m.Lathe(Palette.Red, 12, (0.63f, -0.05f), (0.64f, 0.06f), (0.58f, 0.12f)).Paint((p, c) => MathF.Sin(MathF.Atan2(p.X, p.Z) * 6) > 0 ? Palette.Snow : c);
        m.Ball(0.1f, Palette.Gold, 6).At(0.58f, 0.86f, -0.48f);
    });

    /// <summary>A traffic cone, worn as a hat.</summary>
    public static void TrafficCone(Model m) => OnHead(m, () =>
    {
        m.Lathe(Palette.Orange, 12, (0.6f, 0.02f), (0.09f, 1.05f), (0, 1.06f));
        foreach (float y in (float[])[0.38f, 0.66f])
            m.Lathe(Palette.Snow, 12, (0.605f - 0.5f * y + 0.015f, y), (0.605f - 0.5f * (y + 0.13f) + 0.015f, y + 0.13f));
        m.Box(1.25f, 0.07f, 1.25f, Palette.Coal, 0.02f).Up(-0.05f).Warp(p => p.Flat().Length() < 0.58f ? p with { Y = p.Y + 0.06f } : p);
    });

    /// <summary>A steel helmet with its visor raised and a red plume.</summary>
    public static void KnightsHelm(Model m)
    {
        var steel = Palette.Steel;
        Shell(m, steel, 0.66f, 32).Shade(steel.Darker(0.3f));
        m.Lathe(steel.Darker(0.15f), 14, (0.67f, -0.04f), (0.69f, 0.06f), (0.66f, 0.1f)).Pitch(-32);
        m.Lathe(steel.Lighter(0.2f), 10, (0.7f, 0.35f), (0.71f, 0.45f), (0.66f, 0.5f)).Scale(1, 1, 1.04f).Pitch(-60).Warp(p => p.Z < 0 ? p * new Vector3(1, 1, 0.92f) : p);
        m.Box(0.08f, 0.12f, 1.32f, steel.Lighter(0.3f), 0.03f).Warp(p => p with { Y = p.Y + 0.6f - 0.75f * p.Z * p.Z }).Pitch(-20);
        m.Tube(Palette.Red, 7, (new(0, 0.68f, 0.05f), 0.1f), (new(0, 0.82f, -0.2f), 0.17f), (new(0, 0.72f, -0.55f), 0.14f), (new(0, 0.42f, -0.8f), 0.05f));
    }

    /// <summary>A brass candle holder, lit, balanced on top of the head.</summary>
    public static void CandleHolder(Model m) => OnHead(m, () =>
    {
        var brass = Palette.Gold.Darker(0.1f);
        m.Lathe(brass, 12, (0, 0.1f), (0.45f, 0.12f), (0.56f, 0.22f), (0.52f, 0.22f), (0, 0.16f));
        m.Torus(0.1f, 0.035f, brass, 8).Roll(90).At(0.6f, 0.2f, 0);
        m.Cylinder(0.16f, 0.12f, brass, 8).Up(0.16f);
        m.Cylinder(0.12f, 0.5f, Palette.Paper, 8).Up(0.26f);
        m.Ball(0.05f, Palette.Paper, 4).Scale(1, 1.6f, 1).At(0.1f, 0.66f, 0.05f);
        m.Cylinder(0.012f, 0.06f, Palette.Coal, 3).Up(0.76f);
        m.Ball(0.08f, Palette.Orange, 6).Scale(1, 2, 1).Up(0.9f);
        m.Ball(0.045f, Palette.Gold.Lighter(0.5f), 5).Scale(1, 1.8f, 1).At(0, 0.88f, 0.03f);
    });

    /// <summary>A round fur hat with antlers, a feather and strings of beads.</summary>
    public static void ShamansHat(Model m) => OnHead(m, () =>
    {
        var fur = Palette.DarkWood;
        m.Lathe(fur, 12, (0, -0.05f), (0.64f, -0.05f), (0.66f, 0.15f), (0.55f, 0.38f), (0, 0.44f)).Rough(0.025f);
        m.Group(() =>
        {
            m.Rod(new(0.35f, 0.3f, 0), new(0.7f, 0.85f, 0), 0.05f, Palette.PaleWood, 0.03f);
            m.Rod(new(0.5f, 0.55f, 0), new(0.82f, 0.6f, 0.04f), 0.035f, Palette.PaleWood, 0.02f);
            m.Rod(new(0.6f, 0.7f, 0), new(0.5f, 1.0f, 0), 0.03f, Palette.PaleWood, 0.02f);
        }).Mirrored();
        m.Leaf(0.5f, 0.16f, Palette.Teal, -6).Pitch(-70).At(0.25f, 0.35f, -0.35f);
        m.Repeat(3, i => m.Ball(0.05f, i == 1 ? Palette.Red : Palette.Gold, 4).At(0.6f, -0.1f - 0.1f * i, 0.2f)).Mirrored();
    });

    /// <summary>Sets a hat that was built standing on the ground onto the head, pushed back so that the face shows.</summary>
    private static void OnHead(Model m, Action build) => m.Group(build).Up(Rest).Pitch(-18);

    /// <summary>A shell over the top and back of the head, tipped back so far that its front edge clears the eyes.</summary>
    private static Piece Shell(Model m, Color color, float radius, float tilt) =>
        m.Dome(radius, color, 12).Scale(1.04f, 1, 1.02f).Pitch(-tilt);

    private static void Shades(Model m)
    {
        OnFace(m.Group(() =>
        {
            m.Patch(0.19f, 0.14f, Palette.Coal, 0.05f);
            m.Patch(0.07f, 0.04f, Palette.Snow, 0.015f).At(-0.04f, 0.006f, -0.03f);
        }), 21, 3).Mirrored();
        OnFace(m.Patch(0.16f, 0.03f, Palette.Coal), 0, 6);
    }
}
