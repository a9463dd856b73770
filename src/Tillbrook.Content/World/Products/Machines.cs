namespace Tillbrook.Content.World.Products;

/// <summary>What products are made in.</summary>
public static class Machines
{
    /// <summary>Where the finished product stands, and how large it is before work begins.</summary>
    internal static readonly Vector3 Output = new(-0.48f, Pens.Floor, 0.54f);
    internal const float OutputAtRest = 0.84f;

    private static readonly Vector3 Footing = new(0.14f, Pens.Floor, -0.18f);

    /// <summary>A machine on a paved floor. It and the place of its moving part are given from the middle of its foot.</summary>
    internal static MachineLook Of(Func<Model, Piece> product, Action<Model> machine, Action<Model> moving, Vector3 movesAt)
    {
        var still = Model.Of(m =>
        {
            Pens.Yard(m, Color.Hex(0xD8BE98));
            m.Repeat(8, i => m.Patch(0.41f, 0.41f, Color.Hex(0xE6D2B0))
                .At(0.82f * (i % 2) + 0.41f * (i / 2 % 2) - 0.615f, Pens.Floor + 0.005f, 0.41f * (i / 2) - 0.615f));
            m.Group(() => machine(m)).At(Footing);
        });
        return new MachineLook(still, Model.Of(m => product(m)), Model.Of(moving), Footing + movesAt)
        {
            GrowsAt = Output,
            MinScale = OutputAtRest,
            MaxScale = 1.1f,
        };
    }

    internal static Piece Vat(Model m, Color walls, Color filling, float radius, float height) => m.Group(() =>
    {
        m.Lathe(walls, 10, (radius * 0.85f, 0), (radius, height), (radius - 0.07f, height), (radius - 0.09f, height - 0.1f));
        m.Disc(radius - 0.04f, filling, 10).Up(height - 0.08f);
    });
}
