namespace Tillbrook.Content.World.Scenery;

public static class Shores
{
    /// <summary>A sea from a wavy line at <paramref name="z"/> to the far edge of the map: beach, foam, shallows and deep water.</summary>
    public static void Sea(Model m, float z, Color beach, Color? water = null)
    {
        var deep = water ?? Palette.Water;
        (Color Color, float Offset)[] bands = [(beach, -1.4f), (Color.White, 0), (deep.Lighter(0.4f), 0.25f), (deep, 1.3f), (deep.Darker(0.08f), 4)];
        foreach (var (i, band) in bands.Index())
        {
            m.Flat(band.Color,
            [
                .. Enumerable.Range(-16, 33).Select(step => (0.7f * step, z + band.Offset + 0.3f * Maths.Sin(32 * step + 14 * i))),
                (11.2f, z + 20), (-11.2f, z + 20),
            ]).Up(0.01f + 0.002f * i);
        }

        m.Repeat(22, _ => m.Patch(m.Dice.Range(0.5f, 1.1f), 0.1f, deep.Lighter(0.6f), 0.05f).At(m.Dice.Range(-9f, 9f), 0.022f, z + m.Dice.Range(2f, 12f)));
    }

    /// <summary>A stream that winds right across the map about <paramref name="z"/>.</summary>
    public static Piece River(Model m, float z, float width, Color bank, Color? water = null) => m.Group(() =>
    {
        var deep = water ?? Palette.Water;
        Vector3[] course = [.. Enumerable.Range(-16, 33).Select(step => new Vector3(0.7f * step, 0, z + 0.45f * Maths.Sin(24 * step)))];
        m.Ribbon(course, width + 0.8f, bank).Up(0.01f);
        m.Ribbon(course, width, deep.Lighter(0.4f)).Up(0.013f);
        m.Ribbon(course, width - 0.6f, deep).Up(0.016f);
        m.Repeat(12, _ => m.Patch(0.7f, 0.09f, deep.Lighter(0.6f), 0.04f).At(m.Dice.Pick(course)).At(0, 0.019f, m.Dice.Range(-0.25f, 0.25f) * width));
    });

    /// <summary>Planks on piles, from the origin away along +Z.</summary>
    public static Piece Pier(Model m, float length) => m.Group(() =>
    {
        m.Repeat((int)(length / 0.42f), i => m.Box(1.5f, 0.1f, 0.38f, i % 2 == 0 ? Palette.Wood : Palette.PaleWood, 0).At(0, 0.3f, 0.42f * i));
        m.Repeat((int)(length / 1.4f) + 1, i => m.Cylinder(0.12f, 0.7f, Palette.DarkWood, 6).At(0.75f, 0, 1.3f * i)).Mirrored();
    });
}
