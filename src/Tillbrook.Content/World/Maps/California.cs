/*
 * Describes the Californian maps as data: Valley is the base region, three others are copies of it
 * with changes, and each plan in Maps joins a region to a shop, fence, fields, workers and props.
 * Atlas reads Maps to make the state's locations, and Landscape turns a single plan into its fixed
 * mesh. Static initialisers run from top to bottom, so Valley must stay above the regions copied
 * from it, and all regions above Maps. The terrain lambdas run later, when a landscape is built,
 * and read the path colour of Beach or Valley then.
 */
using Tillbrook.Content.World.Scenery;
using static Tillbrook.Content.World.Scenery.CaliforniaLandmarks;
using static Tillbrook.Game.Economy.EItemType;
using static Tillbrook.Game.Workers.ESeller;

namespace Tillbrook.Content.World.Maps;

/// <summary>Warm green, sand, palms and red barns.</summary>
public static class California
{
    /// <summary>
    /// A change here carries over to each copy that does not replace the same value; Yard, for
    /// example, reaches Beach and WineCountry but not Ranchland. Shrubs[0] has a second use:
    /// Landscape sets two of it as planters in the gap of each extra table, so on map_orange_grove
    /// and map_bay_market the first entry is seen at the counter.
    /// </summary>
    private static readonly Region Valley = new()
    {
        Ground = Color.Hex(0x8FD152),
        GroundPatches = Color.Hex(0x9BD95B),
        Yard = Color.Hex(0xB0E26C),
        Path = Color.Hex(0xF6DFA8),
        Plot = Color.Hex(0xC99A62),
        Fence = Palette.Paper,
        Trees = [Plants.Oak, Plants.Oak, Plants.LimeTree, Plants.Palm],
        Shrubs = [Plants.Bush, Plants.RoseBush, Plants.Bush, Plants.Rocks],
        Litter = [Plants.Tuft, Plants.Tuft, Plants.Daisies, Plants.Poppies],
    };

    /// <summary>
    /// Keeps Valley's Path, Plot, Trees and Shrubs, so the planters on map_sunflower_ranch are
    /// still Plants.Bush.
    /// </summary>
    private static readonly Region Ranchland = Valley with
    {
        Ground = Color.Hex(0xC3D45E),
        GroundPatches = Color.Hex(0xD2DB6C),
        Yard = Color.Hex(0xBFE070),
        Fence = Palette.Wood,
        Litter = [Plants.Tuft, Plants.Poppies, Plants.Flowers(Palette.Gold, Palette.DarkWood)],
    };

    /// <summary>
    /// Keeps Valley's Yard, Path, Plot and Fence. The inherited Path is also the shore colour that
    /// map_surfside_drive_in passes to its sea, so replacing it here would recolour both. The star
    /// in Litter is pitched by 90 degrees to lie flat and then lifted by 0.05, clear of the ground
    /// and its patches.
    /// </summary>
    private static readonly Region Beach = Valley with
    {
        Ground = Color.Hex(0xF8E3AC),
        GroundPatches = Color.Hex(0xFBEBBE),
        Trees = [Plants.Palm],
        Shrubs = [Plants.RoseBush, Plants.Rocks],
        Litter = [Plants.Tuft, new(0.3f, m => m.Star(0.24f, 0.06f, Palette.Orange, waist: 0.4f).Pitch(90).Up(0.05f))],
    };

    /// <summary>
    /// Only Yard still comes from Valley. The violet shrub stands first in Shrubs, so it also
    /// becomes the planters for the two extra tables of map_vineyard_villa.
    /// </summary>
    private static readonly Region WineCountry = Valley with
    {
        Ground = Color.Hex(0xA5C95C),
        GroundPatches = Color.Hex(0xB3D168),
        Path = Color.Hex(0xF2CFA4),
        Plot = Color.Hex(0xC98A5E),
        Fence = Palette.Biscuit,
        Trees = [Cypress, Cypress, Plants.LimeTree],
        Shrubs = [Plants.Shrub(Color.Hex(0x7FAE6A), Palette.Violet), Plants.Bush],
        Litter = [Plants.Tuft, Plants.Flowers(Palette.Violet.Lighter(0.3f), Color.White)],
    };

    /// <summary>
    /// Atlas keeps this order and shows the state by the picture of the first plan, so putting
    /// another map first changes that picture. In each plan the first field is special as well:
    /// Landscape reads Fields[0] for the product on the shop's building, and an empty list would
    /// throw there.
    /// </summary>
    public static IReadOnlyList<MapPlan> Maps { get; } =
    [
        new("map_cabbage_corner", Valley, new Shop(ShopGrade.Stall, Palette.Red))
        {
            // Left, right and near edge of the yard. The cabbages start at (-2, -3) and grow to
            // the right with three spots instead of the default four. Being worked from Up, the
            // row has its button 1.55 lower, at z -4.55, which the near edge at -5.8 still
            // encloses.
            Fence = (-5.2f, 5.2f, -5.8f),
            Fields = [new(Cabbage, -2, -3, Way.Right, Way.Up, Spots: 3)],
            Workers = [Default, Default, Default],
            Props =
            [
                Buildings.Barn.At(-3.9f, -11.7f, turn: -18), Farmyard.HayBales.At(-0.6f, -12.4f, 20), Farmyard.DuckPond.At(3.6f, -9.5f),
                Farmyard.Scarecrow.At(4.2f, -3.6f, 15), Farmyard.Wheelbarrow.At(-4.2f, -3.4f, 70), Farmyard.Crates.At(4.1f, 1.8f),
                Farmyard.Barrel.At(-4.3f, 2), Farmyard.Mailbox.At(-4.4f, 8.2f, -25), Plants.Palm.At(5.6f, 5.4f), Plants.Palm.At(-6, 4.6f, 150),
                Buildings.Cottage.At(-1.2f, 13.9f, 8),
            ],
            Postcard = (0, -1.5f, 17),
        },
        new("map_windmill_meadow", Valley with { Trees = [Plants.BlossomTree, Plants.LimeTree, Plants.Oak] }, new Shop(ShopGrade.Stall, Palette.Blue))
        {
            // The two fields mirror each other at x -3.7 and 3.7 and are worked from the middle,
            // so the workers share one aisle. Their buttons fall on the outer sides, 1.15 further
            // out at -4.85 and 4.85, inside the fence at 5.6. As both lie more than 3 from the
            // axis, their upgrade panels open inwards, to the right and to the left.
            Fence = (-5.6f, 5.6f, -7.6f),
            Fields = [new(Tomato, -3.7f, -1.8f, Way.Down, Way.Right, Spots: 3), new(Carrot, 3.7f, -1.8f, Way.Down, Way.Left, Spots: 3)],
            Workers = [Default, Default, Default],
            Props =
            [
                Buildings.Windmill.At(4.4f, -12.9f, turn: 20), Buildings.Cottage.At(-3.6f, -12f, -14), Farmyard.Well.At(0, -6.2f),
                Farmyard.HayBales.At(0.2f, -9.8f, -15), Farmyard.Barrel.At(4.8f, 2.1f), Farmyard.Crates.At(-4.6f, 1.9f, 10),
                Farmyard.Bench.At(-5.6f, 7.6f, -15), Farmyard.DuckPond.At(2.4f, 14.6f, 160),
            ],
            Postcard = (0, -2.5f, 18),
        },
        new("map_orange_grove", Valley with { Trees = [Plants.Palm, Plants.Palm, Plants.Oak] }, new Shop(ShopGrade.Kiosk, Palette.Orange, ExtraTables: 1, X: -0.7f))
        {
            // The watermelons stand at x -0.4 and are worked from the right, so their button is at
            // -1.55, on the side of the corn. This plan sets no Postcard, so its picture is framed
            // by the value that MapPlan supplies itself.
            Fence = (-6.3f, 6.3f, -10.2f),
            Fields =
            [
                new(Corn, -4.7f, -2, Way.Down, Way.Right), new(Orange, 4.7f, -2, Way.Down, Way.Left), new(Watermelon, -0.4f, -2.4f, Way.Down, Way.Right),
            ],
            Workers = [Default, Default, Default, Default, Default],
            Props =
            [
                Buildings.Barn.At(-2.6f, 14.4f, turn: -10), Buildings.Silo.At(1.2f, 14.2f), Farmyard.Tractor.At(2.6f, -12.6f, 20),
                Farmyard.HayBales.At(-1, -12.4f), Farmyard.HayBales.At(4.2f, 12.8f, 30), Farmyard.Barrel.At(5.7f, 2.2f), Farmyard.Crates.At(-5.3f, 1.8f),
            ],
        },
        new("map_sunflower_ranch", Ranchland, new Shop(ShopGrade.Kiosk, Palette.Teal, ExtraTables: 1, X: -1.4f))
        {
            Fence = (-6.4f, 6.4f, -16.2f),
            Fields =
            [
                new(Lettuce, -4.6f, -3.8f, Way.Down, Way.Right), new(Cucumber, 4.6f, -3.8f, Way.Down, Way.Left),
                new(Sunflower, -0.2f, -4.4f, Way.Down, Way.Right), new(Egg, -3, -13.9f, Way.Right, Way.Up),
            ],
            Workers = [Cashier, Gardener, Gardener, Cashier, Gardener, Gardener],
            ProductTables = [-2.6f, 0, 2.6f],
            Props =
            [
                WaterTower.At(6, 4.9f, 20), Greenhouse.At(-3.4f, -20, 90), Buildings.Barn.At(3.6f, -22.2f, 16),
                Greenhouse.At(-2.4f, 13.8f, 90), Farmyard.HayBales.At(2.4f, 13, 25), Farmyard.Scarecrow.At(4.4f, 13.2f),
                Farmyard.Wheelbarrow.At(5.4f, -14.2f, 50), Farmyard.Barrel.At(-5.6f, 2.1f), Farmyard.Crates.At(5.3f, 1.7f),
            ],
            Postcard = (0, 0, 18),
        },
        new("map_surfside_drive_in", Beach, new Shop(ShopGrade.Kiosk, Palette.Pink.Darker(0.08f), Places: 7))
        {
            // The road passes along the shop's counter with stops at x -3.5 and 3.5, so the shop
            // needs its seven places and customers come by car only. Landscape then adds no
            // counters in the side fence. The cleared rectangle begins at z 6, well before the sea
            // at 12.5, which leaves the beach to the props placed by hand.
            Cars = DriveThrough.AlongCounter,
            Fence = (-6.4f, 6.4f, -12.6f),
            Fields =
            [
                new(Chili, -5.1f, -4.3f, Way.Right, Way.Up), new(Banana, 4.6f, -3.9f, Way.Down, Way.Left),
                new(Watermelon, -5.1f, -7.8f, Way.Right, Way.Up), new(OrangeJuice, -5.1f, -11.2f, Way.Right, Way.Up),
            ],
            Workers = [CashierCar, GardenerCar, GardenerCar, CashierCar, GardenerCar, GardenerCar],
            ProductTables = [-2.8f, 0, 2.8f],
            Terrain = m => Shores.Sea(m, z: 12.5f, Beach.Path),
            KeptClear = [new(-20, 6, 40, 40)],
            Props =
            [
                LifeguardTower.At(-4.9f, 11, -15), Surfboards.At(5.7f, 8.4f, 10), BeachParasol.At(1.8f, 11.3f),
                Sailboat.At(2.4f, 15.2f), Plants.Palm.At(-7, 7.4f, 170), Plants.Palm.At(7.4f, 10.5f),
                BeachParasol.At(3.6f, -16), Surfboards.At(-2.5f, -15.4f), Farmyard.Barrel.At(5.7f, 2.1f),
            ],
            Postcard = (0, 7, 18),
        },
        new("map_vineyard_villa", WineCountry, new Shop(ShopGrade.Store, Palette.Violet, ExtraTables: 2))
        {
            Fence = (-6.7f, 6.7f, -19.2f),
            Fields =
            [
                new(Grape, -5, -3.8f, Way.Down, Way.Right), new(Orange, 5, -3.8f, Way.Down, Way.Left), new(OrangeJuice, 0, -4.2f, Way.Down, Way.Left),
                new(Hazelnut, -5.2f, -13.9f, Way.Right, Way.Up), new(DriedFruits, 5.2f, -17.6f, Way.Left, Way.Up),
            ],
            Workers = [DefaultCashier, Gardener, Gardener, DefaultCashier, Gardener, Gardener, DefaultCashier, Gardener],
            ProductTables = [-2.8f, 0, 2.8f],
            Props =
            [
                Villa.At(0.4f, 13.7f), Cypress.At(-4, 12.6f), Cypress.At(4.6f, 12.6f), Fountain.At(4.9f, -13.6f),
                Farmyard.Barrel.At(-5.7f, -18), Farmyard.Barrel.At(-4.7f, -18.3f), Villa.At(-2.4f, -24.6f, -8), Farmyard.Bench.At(3, -21.2f, 10),
            ],
            Postcard = (0, 7.5f, 20),
        },
        new("map_bay_market", Valley with { Trees = [Redwood, Redwood, Plants.Oak] },
            new Shop(ShopGrade.MarketHall, Palette.Red, ExtraTables: 1, X: -1.65f))
        {
            // The road comes down x 5.8 with stops at z 0 and -7, and its counters stand at 5.8 -
            // 1.9 = 3.9. The right fence has to be 3.9 to meet them, so the yard reaches out to -7
            // on the left and the shop moves to x -1.65. The road turns off to the right at z
            // -10.8, before the honey field starts at -12.8. The workers are of the kinds for both
            // cars and walkers.
            Cars = DriveThrough.DownThe(Way.Right),
            Fence = (-7, 3.9f, -24),
            Fields =
            [
                new(Spinach, -5.5f, -3.8f, Way.Down, Way.Right), new(Onion, -1.4f, -4, Way.Down, Way.Right),
                new(Tomato, -5.5f, -12.8f, Way.Down, Way.Right), new(Corn, -1.4f, -12.8f, Way.Down, Way.Right),
                new(Honey, 2.7f, -12.8f, Way.Down, Way.Left), new(MilkCow, -5.4f, -22.2f, Way.Right, Way.Up),
            ],
            Workers =
            [
                CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient,
                GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient,
            ],
            ProductTables = [-4.6f, -2, 0.6f],
            Terrain = m => Shores.Sea(m, z: 12.8f, Valley.Path),
            KeptClear = [new(-20, 11, 40, 40)],
            Props =
            [
                Bridge.At(0, 14.2f), Farmyard.Barrel.At(-6.2f, 2.1f), Buildings.Silo.At(5.9f, -17.6f), Farmyard.HayBales.At(5.6f, -20.6f, 30),
                Buildings.Barn.At(-2, -29.6f, -10), Farmyard.Tractor.At(3, -26.6f, 200),
            ],
            Postcard = (-0.5f, 7.5f, 19),
        },
    ];
}
