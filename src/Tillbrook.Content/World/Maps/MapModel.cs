/*
 * Turns a MapPlan into a node tree and returns the ObjectLocationModel that lists its points and
 * paths. The static Build makes an instance whose constructor puts the landscape on the root; the
 * instance Build then adds the walkable ground, the moving props and, last, the points. The
 * helpers hang their nodes below _root, or below an extra table's own node, and hand back the
 * component they added.
 */
using Tillbrook.Content.Workers;
using Tillbrook.Content.World.Scenery;
using Tillbrook.Game.Workers.Points;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Tips;

namespace Tillbrook.Content.World.Maps;

/// <summary>Builds a map's node: its landscape, the ground that can be walked, and every point that people and cars go to.</summary>
public sealed class MapModel
{
    public const float ProductTableZ = -0.7f;

    private const float PersonRadius = 0.35f;
    private const float FacingCamera = 180;

    private readonly Node _root;
    private readonly MapPlan _plan;
    /// <summary>
    /// The next tip number, counted up by CustomerPoint. The main counter comes before the extra
    /// tables, so four places and two tables give 0 to 3, then 4 and 5, then 6 and 7.
    /// </summary>
    private int _tipSpots;

    private MapModel(MapPlan plan, Mesh landscape) => (_plan, _root) = (plan, new Node(plan.NameKey).Showing(landscape));

    /// <summary>
    /// MapPlan.ToLocation calls this from a lambda that holds one landscape mesh, so repeated calls
    /// share the mesh but get a new root and count tips from 0 again.
    /// </summary>
    public static ObjectLocationModel Build(MapPlan plan, Mesh landscape) => new MapModel(plan, landscape).Build();

    private ObjectLocationModel Build()
    {
        AddWalkableGround();
        foreach (var placed in _plan.Props)
            SetMoving(placed);

        var (shop, cars) = (_plan.Shop, _plan.Cars);
        // With cars only, the places are the cars' stops and Shop.Places merely sets the counter's
        // width. Customers and workers are both made from this array, so equal indexes face each
        // other.
        float[] places = _plan.IsCarsOnly ? [.. cars!.Stops.Select(stop => stop.X)] : [.. Shop.PlacesAround(shop.X, shop.Places)];

        // Walkers keep to the side that has no cars.
        float carSide = cars == null ? 0 : MathF.Sign(cars.Window.X);
        // Without cars, walkers enter on the left and leave on the right; a window at positive X
        // moves both to the left, at negative X both to the right. Initialisers run as written, so
        // putting NewTables above ClientsDestinations would renumber the tips.
        return _root.Add(new ObjectLocationModel
        {
            ClientsSpawnPos = new Vector3(carSide < 0 ? MapPlan.OffScreen : -MapPlan.OffScreen, 0, MapPlan.LaneZ - 0.5f),
            ClientsExitPos = new Vector3(carSide > 0 ? -MapPlan.OffScreen : MapPlan.OffScreen, 0, MapPlan.LaneZ + 0.5f),
            InvestorPos = InvestorPlace(),
            ClientsDestinations = [.. places.Select(x => CustomerPoint(_root, x))],
            SellersDestinations = [.. places.Select(x => WorkerPoint(_root, x))],
            SellersSpawnPoints = [.. _plan.Workers.Select((kind, i) => _root.Child("Spawn", SpawnPlace(i)).Add(new SellerSpawnPointModel(kind)))],
            NewTables = [.. Enumerable.Range(0, shop.ExtraTables).Select(ExtraTable)],
            VegetPoints = [.. _plan.ProductTables.Select(x => ProductTable.Point(_root, new(x, ShopModels.ProductTableHeight, ProductTableZ)))],
            CarsPath = cars?.Path,
            CarSpawnPos = cars?.Waypoints[0] ?? default,
            CarExitPos = cars?.Waypoints[^1] ?? default,
            CarClientsDestinations = [.. cars?.Stops.Select(stop => _root.Child("Car", stop).Add(new ClientDestinationPoint(0, null))) ?? []],
            CarSellersDestinations = [.. cars?.Stops.Select(stop => CarWorkerPoint(cars, stop)) ?? []],
        });
    }

    private void AddWalkableGround()
    {
        const float Edge = MapPlan.OffScreen + 1;
        var (shop, forecourt) = (_plan.Shop, _plan.Forecourt);
        float laneEdge = MapPlan.LaneZ - MapPlan.LaneWidth / 2;
        _root.Add(new NavArea(Rect.Between(new(-Edge, _plan.Fence.Near), new(Edge, MapPlan.LaneZ + MapPlan.LaneWidth / 2)), PersonRadius));

        // Shop.Left and Shop.Right include the extra tables, so their ground is blocked even
        // before they are bought. The verges reach 1 beyond the walkable area, which leaves no
        // strip open at its sides.
        Rect[] obstacles =
        [
            new(shop.Left, Shop.Z - Shop.Depth / 2, shop.Right - shop.Left, Shop.Depth),
            .. Fencing.Of(_plan).Select(run => run.Footprint),
            .. _plan.ProductTables.Select(x => Rect.Around(new(x, ProductTableZ), ShopModels.ProductTableSize)),
            .. _plan.Props.Select(placed => placed.Footprint).Where(_plan.Yard.Overlaps),

            // The verges keep customers on the lane and the forecourt.
            Rect.Between(new(-Edge - 1, Shop.Z), new(forecourt.X, laneEdge)),
            Rect.Between(new(forecourt.Max.X, Shop.Z), new(Edge + 1, laneEdge)),
        ];
        foreach (var obstacle in obstacles)
            _root.Add(new NavObstacle(obstacle.Size, obstacle.Center));
        // Also empty when Cars is null. Cars along the counter need nothing more, as the shop's
        // own obstacle covers it. The size is a side counter's after a quarter turn: 1 in X, 2.8
        // in Z.
        foreach (var stop in _plan.Cars is { RunsAlongCounter: false } ? _plan.Cars.Stops : [])
            _root.Add(new NavObstacle(new(Shop.Depth, Shop.TableWidth), (stop + _plan.Cars!.TowardsYard * DriveThrough.CounterDistance).Flat()));
    }

    private void SetMoving(Placed placed)
    {
        if (placed.Prop.Motion is not { } motion)
            return;

        // Placement stays on the stand and the pivot on the joint, so the looping pose can move
        // the part without losing either.
        var stand = _root.Child("Prop", placed.Position, placed.Yaw);
        stand.SetScale(placed.Scale);
        var part = stand.Child("Joint", motion.At).Part("Moving", motion.Mesh).Node;
        part.Add(ClipPlayer.Looping(motion.Seconds, t => motion.Pose(part, t)));
    }

    private ClientDestinationPoint CustomerPoint(Node parent, float x)
    {
        var tipSpot = parent.Child("Tip", new Vector3(x, Shop.Height, Shop.Z)).Add(new TipPoint(_tipSpots++));
        return parent.Child("Customer", new Vector3(x, 0, Shop.Z + Shop.Reach)).Add(new ClientDestinationPoint(FacingCamera, tipSpot));
    }

    private static SellerDestinationPoint WorkerPoint(Node parent, float x) =>
        parent.Child("Worker", new Vector3(x, 0, Shop.Z - Shop.Reach)).Add(new SellerDestinationPoint(0));

    private SellerDestinationPoint CarWorkerPoint(DriveThrough cars, Vector3 stop) => _root
        .Child("Worker", stop + cars.TowardsYard * (DriveThrough.CounterDistance + Shop.Reach))
        .Add(new SellerDestinationPoint(Maths.YawOf(-cars.TowardsYard)));

    private NewTableData ExtraTable(int table)
    {
        float x = _plan.Shop.TableX(table);
        // Left at the map's origin, so that its children can take map coordinates like those of
        // the main counter.
        var node = _root.Child("Table");
        node.Child("Counter", new Vector3(x, 0, Shop.Z)).Showing(Model.Of(m => ShopModels.SideCounter(m, _plan.Shop.Stripes)));
        var places = Shop.PlacesAround(x, Shop.PlacesPerTable).ToList();
        return node.Add(new NewTableData([.. places.Select(at => CustomerPoint(node, at))], [.. places.Select(at => WorkerPoint(node, at))]));
    }

    /// <summary>Along the edge of the boards, from the middle outwards. Only one hiring's boxes stand there at a time, so the row repeats.</summary>
    private Vector3 SpawnPlace(int worker)
    {
        const int PlacesInRow = 5;
        const float Spacing = 1.15f;

        // Far enough behind the fields that a worker standing at one does not hide a new worker's crate.
        const float RowZ = 1.3f;
        // Worker 0 gets the shop's X, workers 1 to 4 stand -1.61, 1.61, -3.22 and 3.22 from it,
        // and worker 5 is back in the middle.
        return new Vector3(_plan.Shop.X + (Shop.PlacesAround(0, PlacesInRow).ElementAt(worker % PlacesInRow) * Spacing), 0, RowZ);
    }

    /// <summary>On the lane, beyond the awning's edge; across the road where cars have the counter.</summary>
    private Vector3 InvestorPlace() => new(_plan.Shop.X + (_plan.Cars?.Window.X > 0 ? -3.4f : 3.4f), 0, MapPlan.LaneZ + 0.4f);
}
