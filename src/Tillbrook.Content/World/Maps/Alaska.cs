/*
 * Describes the Alaskan maps as data: the two regions set colours and plants, and each plan in
 * Maps joins a region to a shop, fence, fields, workers and props. Atlas turns the plans into
 * locations, while Landscape makes the fixed mesh of one plan and calls its Terrain lambda between
 * laying the ground and laying the paths. Static initialisers run from top to bottom, so the
 * colours, Spruce and Snowfield must stay above Thaw, and all of them above Maps. In the
 * coordinates x grows to the right and z up the screen, with the yard on the lower-z side of the
 * shop.
 */
using Tillbrook.Content.World.Scenery;
using static Tillbrook.Content.World.Scenery.AlaskaLandmarks;
using static Tillbrook.Game.Economy.EItemType;
using static Tillbrook.Game.Workers.ESeller;

namespace Tillbrook.Content.World.Maps;

/// <summary>Snow, spruce, timber and piers.</summary>
public static class Alaska
{
    /// <summary>
    /// Shared by the tree lists of both regions and also placed by hand on the first map. Snowfield
    /// copies it into its list on initialisation, so it must already be set by then.
    /// </summary>
    private static readonly Prop Spruce = Plants.Spruce(Color.Hex(0x2C7F63), isSnowy: true);
    /// <summary>
    /// Colours the river of map_bear_creek and both seas; the river of map_glacier_highway passes a
    /// colour of its own and does not follow a change here.
    /// </summary>
    private static readonly Color ColdWater = Color.Hex(0x3B9BD9);
    /// <summary>
    /// Goes to both rivers and both seas, so unlike ColdWater it also reaches map_glacier_highway.
    /// </summary>
    private static readonly Color Shingle = Color.Hex(0xC9D3E0);

    /// <summary>
    /// Each map here starts from this region, directly or through Thaw, and a copy made by "with"
    /// keeps what it does not replace: Thaw still has this Path, Plot, Fence and Shrubs. The order
    /// of Shrubs matters, because Landscape uses Shrubs[0] for the planters that fill the gap of a
    /// table not yet bought.
    /// </summary>
    private static readonly Region Snowfield = new()
    {
        Ground = Color.Hex(0xEAF3FD),
        GroundPatches = Color.Hex(0xF9FCFF),
        Yard = Color.Hex(0xCFE6F5),
        Path = Color.Hex(0xD8C8B4),
        Plot = Color.Hex(0xA98668),
        Fence = Palette.Wood,
        Trees = [Spruce, Spruce, Plants.Spruce(Color.Hex(0x3E9A70), isSnowy: true)],
        Shrubs = [Plants.Shrub(Color.Hex(0x4C9A78), Palette.Red), Plants.Shrub(Color.Hex(0xE4EFFA), null), Plants.Rocks],
        Litter = [Plants.Grass(Color.Hex(0xC2AC7E)), new(0.35f, m => m.Dome(0.32f, Palette.Snow, 7).Scale(1.3f, 0.4f, 1))],
    };

    /// <summary>Where the snow has melted in patches.</summary>
    private static readonly Region Thaw = Snowfield with
    {
        Ground = Color.Hex(0x9CC7A0),
        GroundPatches = Color.Hex(0xF2F8FE),
        Yard = Color.Hex(0xBADDB4),
        Trees = [Spruce, Plants.Spruce(Color.Hex(0x2C7F63), isSnowy: false)],
        Litter = [.. Snowfield.Litter, Plants.Flowers(Palette.Blue.Lighter(0.3f), Palette.Gold)],
    };

    /// <summary>
    /// The order counts, since Atlas passes the plans on as listed and takes the state's picture
    /// from the first. Within a plan the first field counts too, because Landscape gives its
    /// product to the shop's building. A field is given by its first spot and the way it grows:
    /// Right adds to x, Down takes from z, with four spots unless Spots says otherwise.
    /// </summary>
    public static IReadOnlyList<MapPlan> Maps { get; } =
    [
        new("map_bear_creek", Snowfield, new Shop(ShopGrade.Stall, Palette.Red))
        {
            // Left, right and near edge of the yard. The salmon is worked from Up, so its button
            // lies 1.55 below the first spot, at z -4.55, still inside the edge at -5.6. Its x of
            // exactly -3 is not below -3, so its upgrade panel counts as Middle.
            Fence = (-5.4f, 5.4f, -5.6f),
            Fields = [new(Salmon, -3, -3, Way.Right, Way.Up)],
            Workers = [Default, Default, Default, Default],
            Terrain = m => Shores.River(m, z: -9, width: 2.8f, Shingle, ColdWater),
            KeptClear = [new(-20, -11, 40, 5)],
            Props =
            [
                Bear.At(3.6f, -7.3f, 20), Cabin.At(-3.4f, -14, -16), LogPile.At(0.6f, -12.6f, 20), Farmyard.Barrel.At(-4.5f, 2), Farmyard.Crates.At(4.3f, 1.8f),
                Snowman.At(-5.3f, 6.6f, -20), Spruce.At(5.7f, 5.4f), Cabin.At(1.6f, 13.9f, 10),
            ],
            Postcard = (0, -2, 18),
        },
        new("map_igloo_trail", Snowfield, new Shop(ShopGrade.Kiosk, Palette.Blue, Places: 7))
        {
            Cars = DriveThrough.AlongCounter,
            Fence = (-6.3f, 6.3f, -13.4f),
            Fields = [new(Potatoes, -5, -4.3f, Way.Right, Way.Up), new(Cabbage, 5, -7.9f, Way.Left, Way.Up), new(LingonBerry, -5, -11.4f, Way.Right, Way.Up)],
            Workers = [CashierCar, GardenerCar, GardenerCar, CashierCar, GardenerCar, GardenerCar, GardenerCar],
            ProductTables = [-2.6f, 0, 2.6f],
            Props =
            [
                Igloo.At(-2.8f, 12.6f, -15), Igloo.At(4.4f, 13.2f, 25, 0.75f), Snowman.At(1, 11.6f), Sled.At(4.8f, -11.8f, 25), Snowman.At(5.3f, -3.6f, 20),
                Igloo.At(-1.6f, -17, 10), Farmyard.Barrel.At(-5.6f, 2.1f),
            ],
            Postcard = (0, 7, 18),
        },
        new("map_lighthouse_pier", Snowfield with { Path = Palette.PaleWood }, new Shop(ShopGrade.Kiosk, Palette.Orange, ExtraTables: 2))
        {
            // Shrimp at x -5.1 is worked from the right, which puts its button 1.15 to the left,
            // at -6.25, inside the fence at -6.8. Moving the outer fields or the fence means
            // checking this sum again.
            Fence = (-6.8f, 6.8f, -15.8f),
            Fields =
            [
                new(Shrimp, -5.1f, -3.8f, Way.Down, Way.Right), new(SeaBass, 5.1f, -3.8f, Way.Down, Way.Left),
                new(Salmon, 0.2f, -4.2f, Way.Down, Way.Left), new(Crab, 3, -13.7f, Way.Left, Way.Up),
            ],
            Workers = [Cashier, Gardener, Gardener, Cashier, Gardener, Gardener, Cashier, Gardener],
            ProductTables = [-2.8f, 0, 2.8f],
            Terrain = m =>
            {
                // The cleared rectangle below is x, z, width and depth, so it spans z 11 to 51 and
                // starts 1.4 before the sea's z. Move the two together.
                Shores.Sea(m, z: 12.4f, Shingle, ColdWater);
                // Set at z 11.7, which is 0.7 on the yard's side of the sea's z, so it must follow
                // if the sea is moved.
                Shores.Pier(m, 4.4f).At(0, 0, 11.7f);
            },
            KeptClear = [new(-20, 11, 40, 40)],
            Props =
            [
                Lighthouse.At(-4.2f, 12.6f, scale: 0.9f), Trawler.At(3.2f, 13.9f), Farmyard.Crates.At(-5.6f, -14.4f), Farmyard.Barrel.At(5.8f, -14.6f),
                Cabin.At(2.6f, -20.2f, 14),
            ],
            Postcard = (0, 8, 20),
        },
        new("map_timber_camp", Thaw, new Shop(ShopGrade.Store, Palette.DarkLeaf, ExtraTables: 1, X: -1.9f))
        {
            Cars = DriveThrough.DownThe(Way.Right),
            Fence = (-7, 3.9f, -20.2f),
            Fields =
            [
                new(Carrot, -5.7f, -4.3f, Way.Right, Way.Up), new(Onion, -5.7f, -7.8f, Way.Right, Way.Up), new(Wool, -5.7f, -11.3f, Way.Right, Way.Up),
                new(MilkGoats, 2.6f, -14.8f, Way.Left, Way.Up), new(Pork, -5.7f, -18.4f, Way.Right, Way.Up),
            ],
            Workers =
            [
                CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient,
                GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient,
            ],
            ProductTables = [-4.6f, -2, 0.6f],
            Props =
            [
                FireLookout.At(-4.2f, 12.7f, 15, 0.9f), Cabin.At(0.4f, 13.7f, -8), LogPile.At(4, 12.9f, -25), LogPile.At(5.8f, -15, 10), LogPile.At(5.9f, -18, -15),
                Bear.At(-1, -23, -10), Farmyard.Barrel.At(-6.3f, 2.2f),
            ],
            Postcard = (-0.5f, 7.5f, 20),
        },
        new("map_nugget_gulch", Thaw with { Ground = Color.Hex(0xCDBBA2), Yard = Color.Hex(0xE3D8C0) }, new Shop(ShopGrade.Store, Palette.Gold.Darker(0.1f), ExtraTables: 2))
        {
            // Six fields stand in two rows of three. The outer columns are worked from the middle
            // of the yard, and the centre ones sit 0.4 off the axis, away from their workers:
            // LingonBerry at -0.4 is worked from the right, Wax at 0.4 from the left. Without Cars
            // there is no road, and the side fences run unbroken.
            Fence = (-6.9f, 6.9f, -21.2f),
            Fields =
            [
                new(Mushroom, -5.2f, -3.8f, Way.Down, Way.Right), new(Blueberry, 5.2f, -3.8f, Way.Down, Way.Left), new(LingonBerry, -0.4f, -4.2f, Way.Down, Way.Right),
                new(Honey, -5.2f, -13, Way.Down, Way.Right), new(Wax, 0.4f, -13.4f, Way.Down, Way.Left), new(DriedFruits, 5.2f, -13, Way.Down, Way.Left),
            ],
            Workers =
            [
                Cashier, Gardener, Gardener, Cashier, Gardener,
                Gardener, Cashier, Gardener, Gardener, Cashier,
                Gardener,
            ],
            ProductTables = [-3.9f, -1.3f, 1.3f, 3.9f],
            Props = [GoldMine.At(0.6f, 14.9f), Farmyard.Crates.At(4.6f, 12.5f), Cabin.At(-2.8f, -25.6f, -12), Sled.At(2, -23.6f)],
            Postcard = (0, 7.5f, 20),
        },
        new("map_glacier_highway", Snowfield with { Yard = Color.Hex(0xC8ECEA) }, new Shop(ShopGrade.Store, Palette.Teal, Places: 7))
        {
            // Cars pass the shop's own counter and stop at x -3.5 and 3.5, which is why the shop
            // has seven places. This road leaves no room for walkers, so the workers are the car
            // kinds, and neither side fence is opened.
            Cars = DriveThrough.AlongCounter,
            Fence = (-6.9f, 6.9f, -20.6f),
            Fields =
            [
                new(Beet, -5.3f, -3.6f, Way.Down, Way.Right), new(Potatoes, -0.6f, -4.3f, Way.Right, Way.Up), new(Spinach, -0.6f, -7.8f, Way.Right, Way.Up),
                new(DuckEgg, -0.6f, -11.3f, Way.Right, Way.Up), new(Trout, -5.3f, -12.6f, Way.Down, Way.Right), new(Cheese, -0.6f, -14.9f, Way.Right, Way.Up),
            ],
            Workers =
            [
                CashierCar, GardenerCar, GardenerCar, CashierCar, GardenerCar,
                GardenerCar, GardenerCar, GardenerCar, GardenerCar,
            ],
            ProductTables = [-3.9f, -1.3f, 1.3f, 3.9f],
            Terrain = m => Shores.River(m, z: 12, width: 3.4f, Shingle, Color.Hex(0x56CBDD)),
            KeptClear = [new(-20, 8, 40, 12)],
            Props =
            [
                Mountains.At(0, 16.2f), Floatplane.At(-2.6f, 12.2f, -35), Iceberg.At(3.6f, 12, scale: 0.8f), Snowman.At(1.6f, -18.8f), Sled.At(4.6f, -18.8f, 15),
                Igloo.At(0, -24.4f),
            ],
            Postcard = (0, 8, 20),
        },
        new("map_whale_harbour", Snowfield with { Path = Palette.PaleWood }, new Shop(ShopGrade.MarketHall, Palette.Violet, ExtraTables: 2, X: 1.65f))
        {
            // The road runs down x -5.8 and its counters stand 1.9 nearer the yard, at -3.9. The
            // left fence must therefore be -3.9 for the counters to fill its openings, and the
            // yard gets its width on the right instead, with the shop moved to x 1.65.
            Cars = DriveThrough.DownThe(Way.Left),
            Fence = (-3.9f, 7.3f, -27.4f),
            Fields =
            [
                new(Cabbage, 5.6f, -3.8f, Way.Down, Way.Left), new(LingonBerry, 1.2f, -4, Way.Down, Way.Left), new(Wool, 5.6f, -12.8f, Way.Down, Way.Left),
                new(Shrimp, 1.5f, -12.8f, Way.Down, Way.Right), new(SeaBass, -2.6f, -13.2f, Way.Down, Way.Right),
                new(Salmon, 6, -22.4f, Way.Left, Way.Up), new(Crab, 6, -25.8f, Way.Left, Way.Up),
            ],
            Workers =
            [
                CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient,
                GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient,
                GardenerCarAndClient, GardenerCarAndClient,
            ],
            ProductTables = [-0.6f, 2, 4.6f],
            Terrain = m =>
            {
                // The cleared rectangle starts at z 11, so it takes in the shore as well as the
                // water.
                Shores.Sea(m, z: 12.3f, Shingle, ColdWater);
                // Moved to x -2.2, between the trawler at -5.2 and the whale at 2.4, and begun 0.6
                // before the sea's z.
                Shores.Pier(m, 3.6f).At(-2.2f, 0, 11.7f);
            },
            KeptClear = [new(-20, 11, 40, 40)],
            Props = [Whale.At(2.4f, 13.7f), Trawler.At(-5.2f, 14.2f, 10, 0.9f), Iceberg.At(6.6f, 16.4f), Iceberg.At(-1, 18, 40), Cabin.At(1, -31.6f, 10), Snowman.At(-5.4f, -15)],
            Postcard = (0.5f, 8, 20),
        },
    ];
}
