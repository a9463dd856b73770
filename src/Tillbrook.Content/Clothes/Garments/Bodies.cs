using static Tillbrook.Content.People.BodyParts;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>
/// Garments, standing on the hips. Each covers the torso a little larger than the worker's own; what hangs below the hips
/// flares out of the way of the swinging legs.
/// </summary>
public static class Bodies
{
    public static readonly Color Denim = Color.Hex(0x4673B8);
    public static readonly Color Navy = Color.Hex(0x2F4A8C);
    public static readonly Color Khaki = Color.Hex(0xC9B27A);
    public static readonly Color Olive = Color.Hex(0x6E7D3C);
    public static readonly Color Leather = Color.Hex(0x9A5B34);
    public static readonly Color Charcoal = Color.Hex(0x3A3340);

    /// <summary>How much larger than the torso a garment is.</summary>
    private const float Grown = 1.06f;

    public static void Dungarees(Model m)
    {
        Torso(m, Palette.Red, 1.05f);
        m.Lathe(Denim, 10, (0, -0.04f), (0.38f, -0.04f), (0.44f, 0.2f), (0.43f, 0.28f)).Scale(1, 1, TorsoFlatness);
        m.Box(0.4f, 0.28f, 0.08f, Denim, 0.03f).Pitch(-8).At(0, 0.24f, 0.32f);
        m.Tube(Denim, 4, (new(0.16f, 0.48f, 0.3f), 0.05f), (new(0.21f, 0.67f, 0.13f), 0.05f), (new(0.21f, 0.67f, -0.13f), 0.05f),
            (new(0.15f, 0.5f, -0.28f), 0.05f), (new(0.1f, 0.26f, -0.33f), 0.05f)).Mirrored();
        m.Ball(0.045f, Palette.Gold, 5).At(0.14f, 0.47f, 0.345f).Mirrored();
    }

    /// <summary>A gardener's bib apron with a big front pocket and a trowel in it.</summary>
    public static void BibApron(Model m)
    {
        var green = Palette.Green.Darker(0.1f);
        Top(m, Palette.Paper);
        OnFront(m.Box(0.56f, 0.66f, 0.06f, green, 0.03f).Warp(p => p with { X = p.X * (1.1f - 0.55f * p.Y) }).Up(-0.12f), 0.02f);
        OnChest(m, m.Box(0.44f, 0.18f, 0.05f, green.Darker(0.12f), 0.02f), 0.08f, 4, 0.035f);
        m.Tube(green, 4, (new(0.14f, 0.54f, 0.3f), 0.035f), (new(0.2f, 0.72f, 0.05f), 0.035f), (new(0, 0.74f, -0.12f), 0.035f)).Mirrored();
        m.Rod(new(-0.14f, 0.2f, 0.4f), new(-0.12f, 0.42f, 0.4f), 0.03f, Palette.Wood);
        m.Lathe(green, 10, (0.42f * Grown, 0.18f), (0.41f * Grown, 0.24f)).Scale(1, 1, TorsoFlatness);
    }

    /// <summary>A striped shirt with a short blue apron tied round the waist.</summary>
    public static void WaistApron(Model m)
    {
        Top(m, Palette.Blue.Lighter(0.55f));
        m.Repeat(3, i => Band(m, Palette.Paper, 0.3f + 0.12f * i, 0.04f));
        Collar(m, Palette.Blue.Lighter(0.5f));
        m.Lathe(Palette.Blue, 10, (0.45f, -0.2f), (0.43f, 0.12f), (0.41f, 0.18f)).Scale(1, 1, 0.9f).Warp(p => p.Z < -0.1f ? p with { Y = MathF.Max(p.Y, 0.05f) } : p);
        m.Lathe(Palette.Blue.Darker(0.2f), 10, (0.422f, 0.12f), (0.412f, 0.2f)).Scale(1, 1, TorsoFlatness);
        m.Box(0.22f, 0.14f, 0.04f, Palette.Blue.Darker(0.15f), 0.02f).At(0.12f, -0.08f, 0.42f);
        m.Repeat(2, i => m.Box(0.06f, 0.26f, 0.03f, Palette.Blue, 0.01f).Roll(i == 0 ? 15 : -15).At(i == 0 ? 0.05f : -0.05f, -0.12f, -0.36f));
    }

    /// <summary>A chunky sweater with a rolled neck and a ribbed hem.</summary>
    public static void RollNeckSweater(Model m)
    {
        var wool = Palette.Gold;
        Top(m, wool);
        m.Lathe(wool.Darker(0.08f), 10, (0.42f, -0.07f), (0.44f, 0.1f), (0.42f, 0.12f)).Scale(1, 1, TorsoFlatness);
        m.Torus(0.25f, 0.09f, wool.Lighter(0.1f), 10).Scale(1, 1, 0.9f).Up(0.7f);
    }

    /// <summary>A flowered shirt with an open collar.</summary>
    public static void FloweredShirt(Model m)
    {
        var yellow = Palette.Gold.Lighter(0.1f);
        Top(m, yellow);
        (float X, float Y)[] flowers = [(-0.2f, 0.5f), (0.16f, 0.36f), (-0.1f, 0.2f), (0.22f, 0.08f), (-0.26f, 0.02f)];
        foreach (var (x, y) in flowers)
            OnChest(m, Flower(m), y, 0, 0.02f).At(x, 0, 0);
        m.Repeat(3, i => OnChest(m, Flower(m), 0.1f + 0.2f * i, 0, 0.02f).Yaw(180 + 40 * (i - 1)));
        OpenCollar(m, yellow);
        Buttons(m, 3, Palette.Paper);
    }

    /// <summary>A black tailcoat over a white shirt front, with a bow tie.</summary>
    public static void Tuxedo(Model m)
    {
        Top(m, Charcoal);
        OnFront(m.Prism(0.04f, Palette.Paper, (-0.17f, 0.62f), (0.17f, 0.62f), (0.07f, 0.12f), (-0.07f, 0.12f)), 0.01f);
        BowTie(m, Palette.Coal, 0.62f);
        Buttons(m, 2, Palette.Coal, from: 0.22f, step: 0.14f);
        m.Repeat(2, i => m.Box(0.16f, 0.42f, 0.05f, Charcoal, 0.02f).Pitch(-12).At(i == 0 ? 0.13f : -0.13f, -0.36f, -0.34f));
    }

    /// <summary>A white gown from one shoulder to below the knees, with a gold belt.</summary>
    public static void GreekGown(Model m)
    {
        Top(m, Palette.Paper);
        m.Lathe(Palette.Paper, 12, (0.58f, -0.36f), (0.48f, 0.0f), (0.42f, 0.2f)).Scale(1, 1, 0.88f)
            .Warp(p => p with { Y = p.Y + 0.025f * MathF.Sin(12 * MathF.Atan2(p.X, p.Z)) }).Shade(Palette.Biscuit);
        m.Lathe(Palette.Gold, 10, (0.43f, 0.16f), (0.42f, 0.24f)).Scale(1, 1, TorsoFlatness + 0.02f);
        m.Tube(Palette.Paper.Darker(0.05f), 5, (new(0.3f, 0.1f, 0.32f), 0.07f), (new(-0.1f, 0.45f, 0.32f), 0.07f), (new(-0.24f, 0.72f, 0), 0.07f),
            (new(-0.1f, 0.45f, -0.32f), 0.07f), (new(0.3f, 0.1f, -0.32f), 0.07f));
    }

    /// <summary>A scout's khaki shirt with pockets, a neckerchief and a sash of badges.</summary>
    public static void ScoutShirt(Model m)
    {
        Top(m, Khaki);
        m.Repeat(2, i => OnChest(m, m.Box(0.13f, 0.13f, 0.04f, Khaki.Darker(0.12f), 0.02f), 0.4f, i == 0 ? 10 : -10, 0.02f));
        m.Prism(0.05f, Palette.Red, (-0.25f, 0.02f), (0.25f, 0.02f), (0, -0.36f)).At(0, 0.7f, -0.2f).Pitch(-8);
        m.Tube(Palette.Red, 5, (new(0.2f, 0.66f, 0.12f), 0.05f), (new(0.04f, 0.48f, 0.33f), 0.04f), (new(0.02f, 0.3f, 0.37f), 0.03f)).Mirrored();
        m.Torus(0.05f, 0.025f, Palette.Gold, 6).Pitch(90).At(0, 0.5f, 0.36f);
        m.Lathe(Palette.Green, 10, (0.43f, 0.16f), (0.415f, 0.26f)).Scale(1, 1, TorsoFlatness + 0.02f).Roll(-40).Up(0.14f);
        m.Repeat(3, i => m.Disc(0.04f, i == 1 ? Palette.Red : Palette.Gold, 6).Pitch(84).Roll(-40).At(-0.08f + 0.1f * i, 0.34f - 0.08f * i, FrontAt(0.34f - 0.08f * i, -0.08f + 0.1f * i) + 0.04f));
    }

    /// <summary>A white karate jacket, crossed over at the front, with a brown belt whose ends hang down.</summary>
    public static void KarateGi(Model m)
    {
        Top(m, Palette.Snow);
        m.Repeat(2, i => m.Box(0.07f, 0.5f, 0.03f, Palette.Snow.Darker(0.12f), 0.01f).Roll(i == 0 ? 28 : -28)
            .At(i == 0 ? -0.08f : 0.08f, 0.24f, 0.34f - 0.04f * i));
        m.Lathe(Palette.DarkWood, 10, (0.425f, 0.1f), (0.42f, 0.18f)).Scale(1, 1, TorsoFlatness + 0.02f);
        m.Repeat(2, i => m.Box(0.06f, 0.28f, 0.03f, Palette.DarkWood, 0.01f).Roll(i == 0 ? 12 : -12).At(0.1f + 0.06f * i, -0.14f, 0.36f));
        m.Ball(0.06f, Palette.DarkWood, 5).At(0.1f, 0.14f, 0.37f);
    }

    /// <summary>A long winter coat with a fur collar and toggles.</summary>
    public static void WinterCoat(Model m)
    {
        var cloth = Color.Hex(0x5E7FA8);
        Top(m, cloth);
        LongSkirt(m, cloth, -0.3f);
        m.Torus(0.26f, 0.1f, Palette.Snow, 10).Rough(0.015f).Scale(1.05f, 1, 0.95f).Up(0.66f);
        m.Row(3, new(0, 0.16f, 0.02f), _ => m.Box(0.14f, 0.04f, 0.05f, Palette.PaleWood, 0.02f)).At(0, 0.3f, 0.36f);
        m.Repeat(2, i => m.Box(0.14f, 0.12f, 0.05f, cloth.Darker(0.15f), 0.02f).At(i == 0 ? 0.24f : -0.24f, -0.02f, 0.4f));
    }

    /// <summary>A pirate's long red coat, trimmed with gold, over a frilled shirt, with a sash and a buckled belt.</summary>
    public static void PirateCoat(Model m)
    {
        var red = Color.Hex(0xA8302C);
        Top(m, red);
        LongSkirt(m, red, -0.28f, open: true);
        OnFront(m.Prism(0.04f, Palette.Paper, (-0.15f, 0.64f), (0.15f, 0.64f), (0, 0.14f)), 0.01f);
        m.Row(3, new(0, -0.1f, 0.01f), _ => m.Ball(0.07f, Palette.Paper, 5).Scale(1.4f, 0.6f, 0.6f)).At(0, 0.5f, 0.35f);
        m.Lathe(Palette.Coal, 10, (0.43f, 0.08f), (0.425f, 0.18f)).Scale(1, 1, TorsoFlatness + 0.03f);
        m.Box(0.16f, 0.13f, 0.04f, Palette.Gold, 0.02f).At(0, 0.07f, 0.37f);
        m.Repeat(2, i => m.Box(0.05f, 0.56f, 0.04f, Palette.Gold, 0.01f).Roll(i == 0 ? -8 : 8).At(i == 0 ? 0.2f : -0.2f, 0.12f, 0.33f));
    }

    /// <summary>A sheriff's vest with a gold star and a big belt buckle.</summary>
    public static void SheriffsVest(Model m)
    {
        Top(m, Palette.Paper.Darker(0.04f));
        Vest(m, Palette.Wood.Darker(0.05f));
        OnChest(m, m.Star(0.11f, 0.03f, Palette.Gold), 0.42f, -14, 0.05f);
        m.Lathe(Palette.DarkWood, 10, (0.43f, 0.02f), (0.425f, 0.12f)).Scale(1, 1, TorsoFlatness + 0.03f);
        m.Box(0.2f, 0.14f, 0.05f, Palette.Steel, 0.03f).At(0, 0.0f, 0.36f);
        BowTie(m, Palette.Coal, 0.62f, bolo: true);
    }

    /// <summary>Armour: a steel breastplate and shoulder guards, with a tabard of the red cross.</summary>
    public static void Armour(Model m)
    {
        var steel = Palette.Steel;
        Torso(m, steel, Grown).Shade(steel.Darker(0.25f));
        m.Lathe(Palette.Snow, 10, (0.5f, -0.25f), (0.43f, 0.1f), (0.42f, 0.5f), (0.2f, 0.5f)).Scale(0.7f, 1, TorsoFlatness + 0.1f);
        m.Box(0.1f, 0.62f, 0.03f, Palette.Red, 0).At(0, -0.16f, 0.42f).Warp(p => p with { Z = p.Z - 0.15f * MathF.Max(0, p.Y - 0.2f) });
        m.Box(0.36f, 0.09f, 0.03f, Palette.Red, 0).At(0, 0.24f, 0.41f);
        m.Dome(0.22f, steel.Lighter(0.15f), 8).Scale(1, 0.7f, 1.1f).Roll(-30).At(0.36f, 0.56f, 0).Mirrored();
        m.Lathe(Palette.Iron, 10, (0.43f, 0.06f), (0.425f, 0.14f)).Scale(1, 1, TorsoFlatness + 0.03f);
    }

    /// <summary>A king's red robe with an ermine collar and a gold chain.</summary>
    public static void RoyalRobe(Model m)
    {
        var red = Palette.Red.Darker(0.1f);
        Top(m, red);
        m.Lathe(red, 12, (0.62f, -0.4f), (0.5f, 0.2f), (0.38f, 0.6f), (0.3f, 0.66f)).Scale(1.05f, 1, 0.9f)
            .Warp(p => p.Z > 0.15f ? p with { Z = 0.15f + (p.Z - 0.15f) * 0.2f } : p).Shade(red.Darker(0.2f));
        m.Torus(0.3f, 0.11f, Palette.Snow, 12).Scale(1.1f, 1, 0.95f).Up(0.62f);
        m.Around(9, _ => m.Ball(0.03f, Palette.Coal, 4).At(0, 0.7f, 0.39f)).Scale(1.1f, 1, 0.95f);
        m.Tube(Palette.Gold, 5, (new(0.3f, 0.6f, 0.22f), 0.03f), (new(0.12f, 0.4f, 0.37f), 0.03f), (new(0, 0.36f, 0.38f), 0.03f)).Mirrored();
        OnChest(m, m.Ball(0.07f, Palette.Gold, 6).Scale(1, 1, 0.5f), 0.34f, 0, 0.02f);
    }

    /// <summary>A blue business suit with lapels and a red tie.</summary>
    public static void BusinessSuit(Model m)
    {
        Top(m, Navy);
        OnFront(m.Prism(0.04f, Palette.Snow, (-0.15f, 0.62f), (0.15f, 0.62f), (0, 0.3f)), 0.01f);
        m.Repeat(2, i => OnFront(m.Prism(0.04f, Navy.Lighter(0.12f), (0, 0.62f), (0.1f, 0.62f), (0.04f, 0.3f), (0, 0.3f)).Scale(i == 0 ? 1 : -1, 1, 1).At(i == 0 ? 0.12f : -0.12f, 0, 0), 0.02f));
        OnFront(m.Prism(0.03f, Palette.Red, (-0.04f, 0.6f), (0.04f, 0.6f), (0.06f, 0.3f), (0, 0.24f), (-0.06f, 0.3f)), 0.03f);
        Buttons(m, 2, Palette.Coal, from: 0.12f, step: 0.12f);
    }

    /// <summary>A general's olive jacket with gold epaulettes, medals and a cross strap.</summary>
    public static void GeneralsUniform(Model m)
    {
        Top(m, Olive);
        Epaulettes(m, Palette.Gold);
        m.Lathe(Palette.DarkWood, 10, (0.43f, 0.06f), (0.425f, 0.15f)).Scale(1, 1, TorsoFlatness + 0.03f);
        m.Box(0.06f, 0.86f, 0.03f, Palette.DarkWood, 0.01f).Roll(36).At(0.02f, 0.06f, 0.36f);
        m.Row(3, new(0.085f, 0, 0), i => m.Box(0.07f, 0.05f, 0.03f, i == 1 ? Palette.Blue : Palette.Red, 0.01f)).At(-0.2f, 0.48f, 0.31f);
        m.Row(2, new(0.1f, 0, 0), _ => m.Star(0.05f, 0.03f, Palette.Gold)).At(-0.2f, 0.4f, 0.33f);
        Buttons(m, 3, Palette.Gold);
    }

    /// <summary>An admiral's white jacket, double-breasted, with gold buttons, epaulettes and a braid.</summary>
    public static void AdmiralsUniform(Model m)
    {
        Top(m, Palette.Snow);
        Epaulettes(m, Palette.Gold);
        Buttons(m, 3, Palette.Gold, x: 0.1f);
        Buttons(m, 3, Palette.Gold, x: -0.1f);
        m.Tube(Palette.Gold, 4, (new(-0.3f, 0.58f, 0.12f), 0.025f), (new(-0.26f, 0.36f, 0.3f), 0.025f), (new(-0.18f, 0.5f, 0.32f), 0.025f));
        m.Lathe(Navy, 10, (0.425f, -0.04f), (0.425f, 0.06f)).Scale(1, 1, TorsoFlatness + 0.03f);
        m.Lathe(Navy, 8, (0.27f, 0.62f), (0.22f, 0.74f)).Scale(1, 1, 0.95f);
    }

    /// <summary>A fringed leather tunic with a red neckerchief.</summary>
    public static void FringedTunic(Model m)
    {
        Top(m, Leather);
        m.Around(16, _ => m.Box(0.035f, 0.22f, 0.02f, Leather.Lighter(0.15f), 0).At(0, -0.22f, 0.38f)).Scale(1, 1, TorsoFlatness + 0.05f);
        m.Lathe(Leather.Darker(0.1f), 10, (0.39f, -0.03f), (0.385f, 0.04f)).Scale(1, 1, TorsoFlatness + 0.06f);
        m.Torus(0.24f, 0.06f, Palette.Red, 10).Up(0.66f);
        m.Prism(0.04f, Palette.Red, (-0.16f, 0), (0.16f, 0), (0, -0.24f)).At(0, 0.64f, 0.27f).Pitch(-20);
        m.Repeat(2, i => m.Box(0.16f, 0.03f, 0.03f, Leather.Lighter(0.3f), 0.005f).At(0, 0.4f - 0.12f * i, 0.34f));
    }

    /// <summary>A beige trench coat with a belt, wide lapels and two rows of buttons.</summary>
    public static void TrenchCoat(Model m)
    {
        var beige = Color.Hex(0xCDAF78);
        Top(m, beige);
        LongSkirt(m, beige, -0.34f);
        m.Repeat(2, i => OnFront(m.Prism(0.04f, beige.Lighter(0.12f), (0, 0.66f), (0.17f, 0.62f), (0.05f, 0.34f), (0, 0.38f)).Scale(i == 0 ? 1 : -1, 1, 1), 0.02f));
        m.Lathe(beige.Darker(0.18f), 10, (0.435f, 0.12f), (0.43f, 0.21f)).Scale(1, 1, TorsoFlatness + 0.03f);
        m.Box(0.12f, 0.12f, 0.05f, Palette.DarkWood, 0.02f).At(0, 0.1f, 0.37f);
        Buttons(m, 2, Palette.DarkWood, x: 0.12f, from: 0.26f, step: 0.14f);
        Buttons(m, 2, Palette.DarkWood, x: -0.12f, from: 0.26f, step: 0.14f);
    }

    /// <summary>A padded, quilted blue vest over a white shirt.</summary>
    public static void PufferVest(Model m)
    {
        Top(m, Palette.Paper);
        var blue = Palette.Blue;
        m.Repeat(4, i => m.Lathe(blue, 10, (0.42f, 0.02f), (0.45f, 0.08f), (0.42f, 0.15f)).Scale(1 - 0.06f * i, 1, TorsoFlatness + 0.02f).Up(0.02f + 0.15f * i));
        m.Box(0.025f, 0.6f, 0.04f, Palette.Steel, 0.005f).At(0, 0.02f, 0.38f).Warp(p => p with { Z = p.Z - 0.12f * MathF.Max(0, p.Y - 0.4f) });
        m.Lathe(blue.Darker(0.15f), 8, (0.28f, 0.6f), (0.25f, 0.74f)).Scale(1, 1, 0.95f);
    }

    /// <summary>A red hoodie with a zip, drawstrings, a front pocket and the hood down behind.</summary>
    public static void ZipHoodie(Model m)
    {
        var red = Palette.Red;
        Top(m, red);
        m.Ball(0.32f, red.Darker(0.1f), 8).Scale(1.1f, 0.7f, 0.6f).At(0, 0.66f, -0.26f);
        m.Box(0.03f, 0.62f, 0.04f, Palette.Snow, 0.005f).At(0, 0.02f, 0.36f).Warp(p => p with { Z = p.Z - 0.16f * MathF.Max(0, p.Y - 0.4f) });
        m.Repeat(2, i => m.Rod(new(i == 0 ? 0.09f : -0.09f, 0.64f, 0.25f), new(i == 0 ? 0.1f : -0.1f, 0.42f, 0.37f), 0.015f, Palette.Snow, sides: 4));
        OnChest(m, m.Box(0.4f, 0.16f, 0.05f, red.Darker(0.12f), 0.03f).Warp(p => p with { X = p.X * (1.15f - p.Y) }), 0.06f, 0, 0.02f);
    }

    /// <summary>A festive red sweater with a white zigzag band and snowflakes.</summary>
    public static void FestiveSweater(Model m)
    {
        var red = Palette.Red.Darker(0.05f);
        Top(m, red);
        Band(m, Palette.Snow, 0.32f, 0.06f).Warp(p => p with { Y = p.Y + 0.04f * MathF.Sin(5 * MathF.Atan2(p.X, p.Z)) });
        m.Repeat(3, i => OnChest(m, m.Star(0.045f, 0.02f, Palette.Snow, 6, 0.4f), 0.14f, 0, 0.02f).At(-0.2f + 0.2f * i, 0, 0));
        m.Lathe(Palette.Green, 10, (0.42f, -0.06f), (0.43f, 0.06f), (0.41f, 0.08f)).Scale(1, 1, TorsoFlatness + 0.02f);
        m.Torus(0.24f, 0.06f, Palette.Green, 10).Up(0.69f);
        OnChest(m, m.Star(0.1f, 0.03f, Palette.Snow, 6, 0.35f), 0.48f, 0, 0.02f);
    }

    /// <summary>A green V-neck sweater over a shirt with a white collar.</summary>
    public static void VNeckSweater(Model m)
    {
        var green = Palette.DarkLeaf;
        Top(m, green);
        OnFront(m.Prism(0.04f, Palette.Paper, (-0.17f, 0.64f), (0.17f, 0.64f), (0, 0.4f)), 0.01f);
        m.Repeat(2, i => OnFront(m.Prism(0.03f, Palette.Snow, (0, 0.66f), (0.13f, 0.68f), (0.07f, 0.56f)).Scale(i == 0 ? 1 : -1, 1, 1), 0.02f));
        m.Lathe(green.Darker(0.1f), 10, (0.42f, -0.07f), (0.44f, 0.1f), (0.42f, 0.12f)).Scale(1, 1, TorsoFlatness);
    }

    /// <summary>A red checked flannel shirt with a collar and a pocket.</summary>
    public static void FlannelShirt(Model m)
    {
        var red = Palette.Red;
        Top(m, red);
        m.Repeat(3, i => Band(m, red.Darker(0.45f), 0.06f + 0.2f * i, 0.05f));
        m.Repeat(4, i => OnFront(m.Box(0.04f, 0.62f, 0.02f, red.Darker(0.4f), 0).Up(0.02f).At(-0.27f + 0.18f * i, 0, 0), 0.01f));
        OpenCollar(m, red.Darker(0.1f));
        Buttons(m, 3, Palette.Paper);
        OnChest(m, m.Box(0.13f, 0.13f, 0.04f, red.Darker(0.2f), 0.02f), 0.4f, 12, 0.02f);
    }

    /// <summary>A white tunic with two great feathered wings on the back.</summary>
    public static void AngelWings(Model m)
    {
        Top(m, Palette.Snow);
        m.Lathe(Palette.Gold, 10, (0.425f, 0.14f), (0.42f, 0.2f)).Scale(1, 1, TorsoFlatness + 0.02f);
        m.Group(() =>
        {
            for (int i = 0; i < 4; i++)
                m.Leaf(0.9f - 0.14f * i, 0.34f, Palette.Snow.Darker(0.04f * i), -10).Yaw(90).Roll(-30 + 28 * i).At(0.05f, 0, 0);
        }).Yaw(-28).At(0.12f, 0.5f, -0.36f).Mirrored();
    }

    /// <summary>A fox costume: orange with a white front and a bushy tail with a white tip.</summary>
    public static void FoxCostume(Model m)
    {
        var fox = Palette.Orange.Darker(0.05f);
        Top(m, fox);
        OnChest(m, m.Ball(0.22f, Palette.Snow, 8).Scale(1, 1.4f, 0.35f), 0.3f, 0, -0.02f);
        m.Tube(fox, 8, (new(0, 0.08f, -0.3f), 0.1f), (new(0, -0.06f, -0.55f), 0.2f), (new(0.1f, 0.04f, -0.85f), 0.22f),
            (new(0.2f, 0.28f, -1.02f), 0.16f), (new(0.24f, 0.46f, -1.06f), 0.05f)).Paint((p, c) => p.Y > 0.22f ? Palette.Snow : c);
        m.Ball(0.07f, Palette.Coal, 5).At(0, 0.7f, 0.02f).Scale(1, 0.5f, 1);
    }

    /// <summary>A striped bathing top with a towel round the neck.</summary>
    public static void BathTowel(Model m)
    {
        Top(m, Palette.Snow);
        m.Repeat(4, i => Band(m, Palette.Blue, 0.04f + 0.15f * i, 0.06f));
        var towel = Palette.Pink.Lighter(0.15f);
        m.Torus(0.25f, 0.08f, towel, 10).Up(0.68f);
        m.Repeat(2, i => m.Box(0.2f, 0.58f, 0.07f, towel, 0.03f).Paint((p, c) => p.Y < 0.08f ? Palette.Snow : c)
            .Warp(p => p with { Z = p.Z + 0.18f * (p.Y - 0.58f) * (p.Y - 0.58f) })
            .At(i == 0 ? 0.17f : -0.17f, 0.12f, 0.27f));
    }

    /// <summary>A squirrel costume: brown with a cream front and a great curled tail up the back, to one side so that it shows.</summary>
    public static void SquirrelCostume(Model m)
    {
        var brown = Color.Hex(0xA0643A);
        Top(m, brown);
        OnChest(m, m.Ball(0.22f, Palette.Cream, 8).Scale(1, 1.4f, 0.35f), 0.3f, 0, -0.02f);
        m.Tube(brown, 8, (new(0, 0.05f, -0.3f), 0.1f), (new(0, 0.15f, -0.6f), 0.24f), (new(0, 0.6f, -0.72f), 0.3f),
            (new(0, 1.05f, -0.68f), 0.28f), (new(0, 1.3f, -0.45f), 0.2f), (new(0, 1.24f, -0.22f), 0.08f)).Shade(brown.Darker(0.2f))
            .Paint((p, c) => p.Z > -0.4f && p.Y > 1.1f ? Palette.Cream : c).Yaw(-35);
    }

    private static Piece Top(Model m, Color color) => Torso(m, color, Grown);

    /// <summary>Puts something that faces +Z onto the front of the chest, so high and so many degrees to the side.</summary>
    private static Piece OnChest(Model m, Piece piece, float y, float side, float lift = 0) =>
        piece.At(0, y, 0).At(0, 0, FrontAt(y) + lift).Yaw(side);

    /// <summary>Moves a flat piece, built round Z = 0, onto the front of the garment, where it follows the chest.</summary>
    private static Piece OnFront(Piece piece, float lift) => piece.Warp(p => p with { Z = p.Z + FrontAt(p.Y, p.X) + lift });

    /// <summary>How far in front of the middle the garment's surface is, at a height and so far to the side.</summary>
    private static float FrontAt(float y, float x = 0)
    {
        (float Y, float Radius)[] profile = [(-0.02f, 0.34f), (0.2f, TorsoRadius), (0.5f, 0.36f), (0.68f, 0.24f), (TorsoHeight, 0.02f)];
        float height = y / ((1 + Grown) / 2);
        int i = Math.Clamp(profile.Count(point => point.Y <= height) - 1, 0, profile.Length - 2);
        var (below, above) = (profile[i], profile[i + 1]);
        float radius = Maths.Lerp(below.Radius, above.Radius, (height - below.Y) / (above.Y - below.Y)) * Grown;
        return radius * TorsoFlatness * MathF.Sqrt(MathF.Max(0, 1 - x * x / (radius * radius)));
    }

    /// <summary>A stripe round the garment.</summary>
    private static Piece Band(Model m, Color color, float y, float height)
    {
        float Radius(float at) => FrontAt(at) / TorsoFlatness + 0.012f;
        return m.Lathe(color, 10, (Radius(y), y), (Radius(y + height), y + height)).Scale(1, 1, TorsoFlatness);
    }

    private static Piece Flower(Model m) => m.Group(() =>
    {
        m.Around(5, _ => m.Disc(0.032f, Palette.Red.Lighter(0.2f), 5).At(0, 0, 0.04f));
        m.Disc(0.025f, Palette.Paper, 5).Up(0.004f);
    }).Pitch(84);

    private static void Collar(Model m, Color color) => m.Lathe(color, 8, (0.27f, 0.62f), (0.22f, 0.74f)).Scale(1, 1, 0.95f);

    private static void OpenCollar(Model m, Color color) => m.Repeat(2, i =>
        OnFront(m.Prism(0.04f, color, (0, 0.72f), (0.2f, 0.66f), (0.06f, 0.52f)).Scale(i == 0 ? 1 : -1, 1, 1), 0.01f));

    private static void Buttons(Model m, int count, Color color, float x = 0, float from = 0.14f, float step = 0.14f)
    {
        for (int i = 0; i < count; i++)
        {
            float y = from + step * i;
            m.Disc(0.035f, color, 5).Pitch(84).At(x, y, FrontAt(y) + 0.035f);
        }
    }

    private static void BowTie(Model m, Color color, float y, bool bolo = false)
    {
        if (bolo)
        {
            m.Repeat(2, i => m.Rod(new(0, y, FrontAt(y)), new(i == 0 ? 0.05f : -0.05f, y - 0.26f, FrontAt(y - 0.26f) + 0.03f), 0.012f, color, sides: 3));
            m.Ball(0.04f, Palette.Teal, 5).At(0, y - 0.02f, FrontAt(y) + 0.04f);
            return;
        }

        m.Prism(0.05f, color, (0, 0), (0.1f, 0.05f), (0.1f, -0.05f)).At(0, y, FrontAt(y) + 0.04f).Mirrored();
    }

    private static void Vest(Model m, Color color)
    {
        m.Repeat(2, i => OnFront(m.Prism(0.05f, color, (0.02f, 0), (0.32f, 0), (0.3f, 0.6f), (0.14f, 0.66f), (0.06f, 0.3f)).Scale(i == 0 ? 1 : -1, 1, 1), 0.015f));
        m.Lathe(color, 10, (0.42f, -0.04f), (0.43f, 0.5f), (0.3f, 0.64f)).Scale(1, 1, TorsoFlatness + 0.02f).Warp(p => p.Z > 0.1f ? p with { Z = p.Z - 0.05f } : p);
    }

    private static void Epaulettes(Model m, Color color)
    {
        m.Group(() =>
        {
            m.Box(0.24f, 0.05f, 0.18f, color, 0.02f);
            m.Row(4, new(0.055f, 0, 0), _ => m.Cylinder(0.018f, 0.1f, color, 4).Pitch(180));
        }).Roll(-22).At(0.3f, 0.64f, 0).Mirrored();
    }

    /// <summary>The skirts of a coat, flaring below the hips.</summary>
    private static void LongSkirt(Model m, Color color, float hem, bool open = false) =>
        m.Lathe(color, 12, (0.53f, hem), (0.44f, 0.0f), (0.42f, 0.12f)).Scale(1, 1, 0.9f).Shade(color.Darker(0.15f))
            .Warp(p => open && p.Z > 0.3f && MathF.Abs(p.X) < 0.2f && p.Y < 0 ? p with { Y = 0 } : p);
}
