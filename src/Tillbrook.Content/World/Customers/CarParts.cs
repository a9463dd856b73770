using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Customers;

/// <summary>What the toy cars are put together from. A car's nose points along +Z.</summary>
public static class CarParts
{
    private static readonly Color Leather = Color.Hex(0x7A4430);

    /// <summary>Of radius 1 about the X axis, with marks on the hub that show it turning.</summary>
    public static Mesh Wheel { get; } = Model.Of(m => m.Group(() =>
    {
        m.Cylinder(1, 0.34f, Coal, 14, bevel: 0.08f).Up(-0.17f);
        m.Cylinder(0.58f, 0.37f, Cream, 10).Up(-0.185f);
        m.Around(2, _ => m.Box(0.2f, 0.39f, 0.5f, Iron, 0).At(0, -0.195f, 0.27f));
    }).Roll(90));

    extension(Model m)
    {
        /// <summary>A panel in the car's own colour, darker by <paramref name="shade"/>.</summary>
        public Piece Panel(float width, float height, float depth, float bevel = 0.14f, float shade = 0) =>
            m.Box(width, height, depth, Color.White.Darker(shade), bevel).Tinted();

        /// <summary>Headlamps, grille and bumper on a nose whose middle is at the origin.</summary>
        public Piece Face(float width) => m.Group(() =>
        {
            m.Group(() =>
            {
                m.Ball(0.19f, Steel, 8).Scale(1, 1, 0.6f);
                m.Ball(0.145f, Gold.Lighter(0.6f), 8).At(0, 0.01f, 0.05f);
            }).At(width / 2 - 0.26f, 0.1f, -0.02f).Mirrored();
            m.Box(width * 0.36f, 0.26f, 0.08f, Iron, 0.03f).Up(-0.1f);
            m.Bumper(width).At(0, -0.36f, 0.04f);
        });

        /// <summary>Lamps and bumper on a tail whose middle is at the origin.</summary>
        public Piece Tail(float width) => m.Group(() =>
        {
            m.Box(0.26f, 0.16f, 0.1f, Red, 0.03f).At(width / 2 - 0.28f, 0.02f, 0).Mirrored();
            m.Bumper(width).At(0, -0.36f, -0.04f);
        });

        public Piece Bumper(float width) => m.Box(width + 0.06f, 0.17f, 0.2f, Steel, 0.07f);

        public Piece Windscreen(float width, float height, float lean) => m.Group(() =>
        {
            m.Box(width, height, 0.08f, Cream, 0.035f);
            m.Box(width - 0.16f, height - 0.15f, 0.1f, Glass, 0).Up(0.07f);
        }).Pitch(-lean);

        /// <summary>The open seat well, round the origin on the body's top.</summary>
        public Piece Cockpit(float width, float depth) => m.Group(() =>
        {
            m.Box(width, 0.05f, depth, Leather.Darker(0.45f), 0.02f).Up(-0.03f);
            m.Box(width - 0.1f, 0.36f, 0.2f, Leather, 0.08f).At(0, 0, 0.08f - depth / 2);
            m.Torus(0.17f, 0.04f, Coal, 8).Pitch(-55).At(0, 0.2f, depth / 2 - 0.12f);
        });

        /// <summary>A mudguard over each wheel of an axle.</summary>
        public Piece Wings(Axle axle) => m.Dome(axle.Radius + 0.12f, Color.White.Darker(0.14f)).Tinted()
            .Scale(0.24f / (axle.Radius + 0.12f), 0.72f, 1.1f).At(Car.Width / 2 - 0.18f, axle.Radius * 1.45f, axle.Z).Mirrored();
    }
}
