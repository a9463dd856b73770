/*
 * Turns a map plan into a mesh and into a picture. Of lays the ground, runs the plan's terrain,
 * then adds paths and road, furniture, props and wilderness; Picture takes that finished mesh and
 * adds the moving parts and grown products, which the mesh leaves out. Flat areas are rectangles
 * whose Y is the world's z, and the height constants keep overlapping layers apart.
 */
using Tillbrook.Content.World.Products;

namespace Tillbrook.Content.World.Maps;

/// <summary>Everything on a map that never moves, merged into one mesh.</summary>
public static class Landscape
{
    /// <summary>How far the tallest window sees beyond the camera's limits, and a little more.</summary>
    private const float Overscan = 23;

    // Heights at which flat things lie, one over the other.
    private const float Patches = 0.004f, Yard = 0.008f, PathEdge = 0.02f, Path = 0.026f, Floor = 0.034f, Markings = 0.042f;

    private static readonly Color Asphalt = Color.Hex(0x7C8290);

    public static Mesh Of(MapPlan plan) => Model.Of(m =>
    {
        // The same margin of 2 beyond OffScreen is used for the ends of the roads.
        var land = Rect.Between(
            new Vector2(-MapPlan.OffScreen - 2, plan.CameraLimits.bottomLimit - Overscan),
            new Vector2(MapPlan.OffScreen + 2, plan.CameraLimits.upperLimit + Overscan));
        Ground(m, plan, land);
        plan.Terrain?.Invoke(m);
        Ways(m, plan, land);
        Furniture(m, plan);
        foreach (var placed in plan.Props)
            placed.Stand(m.Add(placed.Prop.Mesh));
        new Wilderness(m, plan, land).Scatter();
    });

    /// <summary>The map with its fields fully grown.</summary>
    public static Sprite Picture(MapPlan plan, Mesh landscape) => new ModelSprite(Model.Of(m =>
    {
        m.Add(landscape);
        // Of adds only the still mesh of a prop, so its moving part must be added here or it would
        // be missing from the picture.
        foreach (var placed in plan.Props.Where(placed => placed.Prop.Motion != null))
            placed.Stand(m.Add(placed.Prop.Motion!.Mesh).At(placed.Prop.Motion.At));
        foreach (var field in plan.Fields)
        {
            foreach (var place in field.Places)
                m.Add(ProductCatalogue.Of(field.Product).Source.AtRest).At(place);
        }
    }))
    {
        Yaw = 0,
        Pitch = FarmView.Tilt,
        View = (new Vector3(plan.Postcard.X, 0, plan.Postcard.Z), plan.Postcard.Height),
    };

    private static Piece Lay(Model m, Rect area, Color color, float height, float corner = 0) =>
        m.Patch(area.Width, area.Height, color, corner).At(area.Center.OnGround(height));

    private static void Ground(Model m, MapPlan plan, Rect land)
    {
        var region = plan.Region;
        Lay(m, land, region.Ground, 0);
        for (float z = land.Y; z < land.Max.Y; z += 2.5f)
            m.Disc(m.Dice.Range(1.2f, 2.4f), region.GroundPatches, 18, wobble: 0.2f, seed: z).Scale(1.3f, 1, 1).At(m.Dice.Range(-8f, 8f), Patches, z);

        // The yard is mown in stripes.
        const float Swathe = 1.5f;
        // The last stripe is cut to what is left: a yard 4 deep gets stripes of 1.5, 1.5 and 1.
        for (int i = 0; i * Swathe < plan.Yard.Height; i++)
        {
            var stripe = plan.Yard with { Y = plan.Yard.Y + i * Swathe, Height = MathF.Min(Swathe, plan.Yard.Height - i * Swathe) };
            Lay(m, stripe, i % 2 == 0 ? region.Yard : Color.Lerp(region.Yard, region.Ground, 0.35f), Yard);
        }

        foreach (var field in plan.Fields)
        {
            // Larger by 0.12 and lower than the plot itself, so only a dark rim shows.
            Lay(m, field.Plot.Grown(0.12f), region.Plot.Darker(0.1f), Path, corner: 0.5f);
            Lay(m, field.Plot, region.Plot, Floor, corner: 0.4f);
            foreach (var place in field.Places)
                m.Row(3, new(0, 0, 0.5f), _ => m.Patch(1.5f, 0.16f, region.Plot.Darker(0.08f), 0.08f)).At(place).Up(Markings);
        }
    }

    private static void Ways(Model m, MapPlan plan, Rect land)
    {
        var (path, shop) = (plan.Region.Path, plan.Shop);
        var lane = Rect.Around(new Vector2(0, MapPlan.LaneZ), new Vector2(land.Width, MapPlan.LaneWidth));
        // With cars only there are neither lane nor forecourt. Otherwise the forecourt starts 0.6
        // on the yard's side of the counter line, so no bare ground shows under the counter.
        foreach (var way in plan.IsCarsOnly ? [] : new[] { lane, plan.Forecourt with { Y = Shop.Z - 0.6f, Height = plan.Forecourt.Height + 1 } })
        {
            Lay(m, way.Grown(0.18f), path.Darker(0.07f), PathEdge, corner: 0.9f);
            Lay(m, way, path, Path, corner: 0.8f);
            // One pebble for every 4 square units: a way of 20 by 3 gets 15. Their centres stay
            // 0.5 inside the edge.
            for (int pebble = 0; pebble < way.Width * way.Height / 4; pebble++)
            {
                var at = way.Grown(-0.5f).Min + way.Grown(-0.5f).Size * new Vector2(m.Dice.Value, m.Dice.Value);
                m.Disc(m.Dice.Range(0.08f, 0.2f), pebble % 2 == 0 ? path.Darker(0.07f) : path.Lighter(0.3f), 6).Scale(1.4f, 1, 1).At(at.OnGround(Floor - 0.004f));
            }
        }

        // Boards behind the counter.
        const float Board = 0.5f;
        // Five boards cover 2.5 from the counter into the yard. Each top is 0.025 smaller on every
        // side, so the darker wood shows as a joint of 0.05.
        for (int i = 0; i < 5; i++)
        {
            var board = new Rect(shop.Left - 0.2f, Shop.Z - (i + 1) * Board, shop.Right - shop.Left + 0.4f, Board);
            Lay(m, board.Grown(0.04f), Palette.Wood, Floor);
            Lay(m, board.Grown(-0.025f), Color.Lerp(Palette.PaleWood, Palette.Wood, 0.15f + 0.2f * (i % 2)), Markings);
        }

        // Maps without cars end here.
        if (plan.Cars?.Path is not { } road)
            return;

        m.Ribbon(road.Points, DriveThrough.RoadWidth + 0.4f, Palette.Stone.Lighter(0.45f)).Up(Floor);
        m.Ribbon(road.Points, DriveThrough.RoadWidth, Asphalt).Up(Markings);
        // Dashes of 0.9 every 2 units leave gaps of 1.1, and lie 0.006 above the asphalt to stay
        // visible.
        for (float along = 0; along < road.Length; along += 2)
            m.Patch(0.14f, 0.9f, Palette.Paper).Yaw(Maths.YawOf(road.DirectionAt(along))).At(road.PointAt(along)).Up(Markings + 0.006f);
    }

    private static void Furniture(Model m, MapPlan plan)
    {
        ShopModels.Building(m, plan.Shop, ProductCatalogue.Of(plan.Fields[0].Product)).At(plan.Shop.X, 0, Shop.Z);
        foreach (var run in Fencing.Of(plan))
            run.Build(m, plan.Region.Fence);
        foreach (float x in plan.ProductTables)
            ShopModels.ProductTable(m, plan.Shop.Stripes).At(x, 0, MapModel.ProductTableZ);

        // Until an extra table is bought, planters close its gap; the table is then built round them.
        for (int table = 0; table < plan.Shop.ExtraTables; table++)
            m.Row(2, new(Shop.PlaceWidth, 0, 0), _ => m.Add(plan.Region.Shrubs[0].Mesh).Scale(0.62f)).At(plan.Shop.TableX(table), 0, Shop.Z);

        // Leaves both for maps without cars and for roads along the shop, whose own counter serves
        // the cars.
        if (plan.Cars is not { RunsAlongCounter: false } cars)
            return;

        // The counters face the road, 1.9 from its middle, and fill the openings that Fencing
        // leaves at the same stops.
        foreach (var stop in cars.Stops)
            ShopModels.Counter(m, Shop.TableWidth, plan.Shop.Stripes).Yaw(Maths.YawOf(-cars.TowardsYard)).At(stop + cars.TowardsYard * DriveThrough.CounterDistance);
    }
}
