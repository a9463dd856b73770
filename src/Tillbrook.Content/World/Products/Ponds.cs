/*
 * Builds the looks of two kinds of pond, one fished with a rod and one with a pot, over the same
 * bank, water, stones and reeds. The caller picks the colours and passes a function that models
 * the catch, while the tackle meshes are static and shared. Each tackle exists twice, as left on
 * the bank and as held by the worker. GrowsAt sets the height round which PondLook bobs the catch
 * by 0.05.
 */
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Products;

/// <summary>Where fish and shellfish are caught.</summary>
public static class Ponds
{
    private const float Surface = 0.12f;

    /// <summary>
    /// Stands above HeldRod and HauledPot because static fields are set in the order of the text,
    /// and a builder run too early would read a zero vector.
    /// </summary>
    private static readonly Vector3 WorkersHands = new(0, 0.75f, GroundItemLook.Reach - 0.3f);

    private static readonly Mesh LeaningRod = Model.Of(m =>
        FishingRod(m, new(-0.72f, 0.1f, -0.62f), new(0.2f, 1.45f, -0.55f), 0.7f));

    private static readonly Mesh HeldRod = Model.Of(m => FishingRod(m, WorkersHands, new(0.35f, 1.7f, 0.1f), Surface + 0.05f));

    private static readonly Mesh PotOnBank = Model.Of(m => Pot(m).At(-0.55f, 0.14f, -0.55f));

    private static readonly Mesh HauledPot = Model.Of(m =>
    {
        // The pitch brings the buoy to about (0.55, 0.8, 0.46), where the rope below starts, so
        // moving the pot means moving that end too.
        Pot(m).Pitch(-15).At(0.55f, Surface + 0.15f, 0.6f);
        m.Rod(new(0.55f, 0.75f, 0.5f), WorkersHands, 0.025f, Straw, sides: 4);
    });

    /// <summary>A fish leaps from it, showing its side.</summary>
    public static PondLook WithRod(Color water, Color bank, Func<Model, Piece> fish) =>
        new(Pond(water, bank), Model.Of(m => fish(m).Scale(1.36f).Roll(16).Pitch(-42)), LeaningRod, HeldRod)
        {
            GrowsAt = new Vector3(0, 0.48f, 0.26f),
        };

    public static PondLook WithPot(Color water, Color bank, Func<Model, Piece> shellfish) =>
        new(Pond(water, bank), Model.Of(m => shellfish(m).Scale(1.1f).Pitch(-55)), PotOnBank, HauledPot)
        {
            GrowsAt = new Vector3(0.05f, 0.42f, 0.26f),
        };

    private static Mesh Pond(Color water, Color bank) => Model.Of(m =>
    {
        m.Lathe(bank, 12, (0.92f, 0), (0.85f, 0.17f), (0.76f, 0.17f), (0.73f, Surface));
        // The water reaches 0.75 where the bank's inner edge ends at 0.73 on the same level, so no
        // gap shows between them.
        m.Lathe(water, 12, (0.75f, Surface), (0, Surface + 0.001f))
            .Paint((point, deep) => point.Flat().Length() > 0.5f ? deep.Lighter(0.3f) : deep.Darker(0.1f));
        foreach (var (yaw, size) in ((float, float)[])[(42, 0.19f), (-48, 0.16f), (128, 0.22f)])
            m.Bead(size, Stone).Faceted().Scale(1, 0.8f, 1).At(0, size * 0.8f, 0.86f).Yaw(yaw);
        m.Repeat(3, i => m.Lathe(Leaf, 3, (0.06f, 0), (0, 0.85f - 0.14f * i)).Roll(11 * i - 6)).At(0.6f, 0.1f, -0.62f);
    });

    private static void FishingRod(Model m, Vector3 grip, Vector3 tip, float floatHeight)
    {
        // Shares X and Z with the tip, so the line hangs plumb. The held rod's float comes to
        // 0.17, just over the surface.
        var bobber = tip with { Y = floatHeight };
        m.Rod(grip, tip, 0.055f, DarkWood, 0.025f, sides: 4);
        m.Rod(bobber, tip, 0.016f, Snow, sides: 3);
        m.Bead(0.1f, Red).Paint((point, paint) => point.Y < 0 ? Snow : paint).At(bobber);
    }

    /// <summary>A wicker cage with a buoy on top.</summary>
    private static Piece Pot(Model m) => m.Group(() =>
    {
        (float Radius, float Y)[] dome = [(0.3f, 0), (0.29f, 0.28f), (0.15f, 0.48f)];
        m.Lathe(Teal.Darker(0.55f), 8, [.. dome.Select(ring => (ring.Radius - 0.02f, ring.Y)), (0, 0.44f)]);
        m.Around(8, _ => m.Repeat(2, i => m.Lathe(PaleWood, 3, (0.03f, 0), (0.03f, 0.28f))
            .Along(new(0, dome[i + 1].Y - dome[i].Y, dome[i + 1].Radius - dome[i].Radius)).At(0, dome[i].Y, dome[i].Radius)));
        m.Repeat(2, i => m.Lathe(PaleWood, 8, (dome[i].Radius + 0.03f, dome[i].Y), (dome[i].Radius, dome[i].Y + 0.06f)));
        m.Bead(0.12f, Orange).Up(0.55f);
    });
}
