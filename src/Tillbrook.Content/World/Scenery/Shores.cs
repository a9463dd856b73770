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
}
