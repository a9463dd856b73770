/*
 * Shows the whole product catalogue twice: first as sheets that pair each icon with its model in
 * the field, then as real spots standing in a bare game. The sheets need no game; AtPlaySize
 * starts its own and shoots it before and during growth. Both go through ProductCatalogue.All in
 * its order.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Shapes;
using Tillbrook.Content.World.Cameras;
using Tillbrook.Content.World.Products;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

public static class ProductShots
{
    private const int ProductsPerSheet = 21;
    private const int SpotsPerRow = 5;
    private static readonly Vector2 Spacing = new(2.95f, 3.6f);

    public static void Take(Studio studio)
    {
        // Each product takes two cells, so a full sheet of 21 has 42 cells: five rows of 8 and two
        // more. Sheet numbers start at 1.
        foreach (var (sheet, products) in ProductCatalogue.All.Chunk(ProductsPerSheet).Index())
        {
            studio.Sheet($"products-{sheet + 1}", columns: 8, cellPixels: 170, products.SelectMany(product => new (string, Sprite)[]
            {
                (product.Type.ToString(), product.Icon),
                ("in the field", new ModelSprite(product.Source.AtRest) { Yaw = 0, Pitch = FarmView.Tilt }),
            }));
        }

        AtPlaySize(studio);
    }

    /// <summary>Every spot with its product beside it, through the farm's own camera: at rest, then being picked.</summary>
    private static void AtPlaySize(Studio studio)
    {
        using var game = TestGame.Bare(studio.Options);
        var farm = game.App.Scenes.Active.Root;
        var rig = CameraRig.Build();
        rig.Get<CameraPitchController>()!.Enabled = false;
        farm.AddChild(rig);
        // The list is made at once because a lazy query would spawn nothing before the first
        // picture, and would build the spots only when StartGrow walks them.
        var spots = ProductCatalogue.All.Select((product, i) =>
        {
            var spot = farm.Spawn(product.Template.Build);
            // Five to a row, with rows counting down from 4. Product 6 is in column 1, row 1,
            // which gives (1 - 2.15) * 2.95 = -3.39 across and 3 * 3.6 = 10.8 along.
            spot.Node.Position = (Spacing * new Vector2(i % SpotsPerRow - 2.15f, 4 - i / SpotsPerRow)).OnGround();
            spot.ChangeRotYPointContainer(180);
            spot.Node.Part("Carried", product.Item, new Vector3(1.45f, 0, -0.5f)).Node.Yaw = 180;
            return spot;
        }).ToList();

        game.Run(1);
        studio.Shoot(game, "products-at-rest");
        spots.ForEach(spot => spot.StartGrow(2));
        // Stays below the 2 given to StartGrow, so that the picture catches the spots while they
        // still work.
        game.Run(1.6);
        studio.Shoot(game, "products-at-work");
    }
}
