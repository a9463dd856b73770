/*
 * Builds three fish, each as a tilted item model and as the catch of a pond with a rod. Each
 * product passes Fish its water colour, bank colour and a lambda that makes the fish; the lambda
 * calls Body for the common shape and then adds the marks of its kind. Fish uses that one lambda
 * for both models, so a change to a fish shows in both.
 */
using Tillbrook.Game.Economy;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

/// <summary>Each is built round the origin with its head towards +X and its side to the front.</summary>
public static class Fishes
{
    public static Product Trout { get; } = Fish(EItemType.Trout, Water, Wood, m => m.Group(() =>
    {
        Body(m, 0.2f, back: Color.Hex(0x5E9A3A), side: Color.Hex(0xFF9CA0), fins: Color.Hex(0x8FB040));
        (float, float)[] places = [(0.14f, 0.1f), (0.03f, 0.13f), (-0.06f, 0.08f), (-0.16f, 0.07f), (0.05f, 0.03f)];
        // Depth falls as a spot goes higher, to follow the curve of the flank: y = 0.03 gives z =
        // 0.126, y = 0.13 gives 0.096.
        foreach (var (x, y) in places)
            m.Disc(0.022f, Coal, 4).Pitch(90).At(x, y, 0.135f - 0.3f * y);
    }));

    public static Product Salmon { get; } = Fish(EItemType.Salmon, Color.Hex(0x48CFE0), Stone.Lighter(0.2f), m => m.Group(() =>
    {
        // Recolours the head only. The red test spares the fins, whose red is 0x5E, about 0.37,
        // and the blue test spares near-white parts.
        Body(m, 0.23f, back: Color.Hex(0xE0382E), side: Color.Hex(0xFF7A52), fins: Color.Hex(0x5E8A4A))
            .Paint((point, skin) => point.X > 0.27f && skin.R > 0.5f && skin.B < 0.9f ? Color.Hex(0x7FA85A) : skin);
        m.Cone(0.05f, 0.2f, Cream, 4).Roll(-78).At(0.36f, -0.09f, 0);
    }));

    public static Product SeaBass { get; } = Fish(EItemType.SeaBass, Color.Hex(0x2A8FE0), Straw.Lighter(0.3f), m => m.Group(() =>
    {
        Body(m, 0.26f, back: Color.Hex(0x4A6C9C), side: Color.Hex(0xD4E4F2), fins: Color.Hex(0x38507C));
        // Spines grow from 0.2 to 0.29 towards the head, and the roll leans them back.
        m.Row(4, new Vector3(0.1f, 0, 0), i => m.Cone(0.07f, 0.2f + 0.03f * i, Color.Hex(0x38507C), 3).Scale(1, 1, 0.4f)
            .Roll(22)).At(0.06f, 0.19f, 0);
        m.Row(3, new Vector3(0.11f, 0, 0), i => m.Flat(Color.Hex(0x4A6C9C), (-0.028f, -0.11f), (0.028f, -0.11f), (0, 0.07f))
            .Pitch(80).At(0, 0.04f, 0.01f * i))
            .At(0, 0, 0.14f);
    }));

    private static Product Fish(EItemType type, Color water, Color bank, Func<Model, Piece> fish) =>
        new(type, Model.Of(m => fish(m).Scale(0.92f).Roll(30).Pitch(-22).Yaw(20).Up(0.4f)), Ponds.WithRod(water, bank, fish));

    private static Piece Body(Model m, float height, Color back, Color side, Color fins) => m.Group(() =>
    {
        const float HalfWidth = 0.13f;
        // Turned upright with radius 1, then flattened and laid down. Paint runs before that roll,
        // which takes -X to the top, so X below -0.1 is the back and X above 0.45 the belly.
        m.Lathe(side, 10, (0, -0.42f), (0.28f, -0.38f), (0.75f, -0.16f), (1, 0.08f), (0.92f, 0.26f), (0.8f, 0.31f), (0.42f,
            0.45f), (0, 0.51f))
            .Paint((point, skin) => point.X < -0.1f ? back : point.X > 0.45f ? Cream : skin)
            .Scale(height, 1, HalfWidth).Roll(-90);
        m.Prism(0.05f, fins, (-0.32f, 0), (-0.62f, 0.24f), (-0.54f, 0), (-0.62f, -0.24f));
        m.Prism(0.04f, fins, (0.16f, height - 0.04f), (-0.04f, height + 0.15f), (-0.16f, height * 0.6f));
        m.Prism(0.04f, fins, (-0.06f, -height * 0.7f), (-0.22f, -height - 0.06f), (-0.26f, -height * 0.4f));
        // A Z scale of -1 reflects the fin and eye to the far flank at the same place along the
        // body.
        foreach (float face in (float[])[1, -1])
        {
            m.Group(() =>
            {
                m.Flat(fins, (0.2f, 0.05f), (0.04f, 0.06f), (0.08f, 0.18f)).Pitch(90).At(0, 0, HalfWidth + 0.005f);
                m.Disc(0.06f, Snow, 7).Pitch(90).At(0.33f, 0.04f, 0.108f);
                m.Disc(0.036f, Coal, 6).Pitch(90).At(0.338f, 0.04f, 0.114f);
            }).Scale(1, 1, face);
        }
    });
}
