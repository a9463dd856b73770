/*
 * Describes six maps as data, with the plants and colours they share; nothing here builds a scene.
 * Maps is filled once, when the class is initialised, and MapPlan.ToLocation later turns a plan
 * into a location, using Landscape for the ground and MapModel for the points. Z grows away from
 * the camera: fields lie at negative Z, the counter at 3 and the lane at 10.2.
 */
using Tillbrook.Content.World.Scenery;
using static Tillbrook.Content.World.Scenery.QuebecLandmarks;
using static Tillbrook.Game.Economy.EItemType;
using static Tillbrook.Game.Workers.ESeller;

namespace Tillbrook.Content.World.Maps;

/// <summary>Autumn maples, stone and lakes.</summary>
public static class Quebec
{
    private static readonly Prop RedMaple = Plants.RoundTree(Color.Hex(0xF2553A));
    private static readonly Prop AmberMaple = Plants.RoundTree(Color.Hex(0xFF9A2E));
    private static readonly Prop Birch = Plants.RoundTree(Color.Hex(0xFFD23F));
    private static readonly Prop Fir = Plants.Spruce(Color.Hex(0x3C8F5A), isSnowy: false);
    private static readonly Color Shingle = Color.Hex(0xDCD3C0);

    /// <summary>
    /// Static initialisers run in the order written, so the plants must stay above this, and this
    /// above Pasture and Maps. Wilderness picks from Trees by entry, so listing RedMaple twice
    /// makes it more common than Birch.
    /// </summary>
    private static readonly Region Autumn = new()
    {
        Ground = Color.Hex(0xCDBE5C),
        GroundPatches = Color.Hex(0xDDBB5A),
        Yard = Color.Hex(0xCFD877),
        Path = Color.Hex(0xE6DCCB),
        Plot = Color.Hex(0xB98A5A),
        Fence = Palette.DarkWood.Lighter(0.15f),
        Trees = [RedMaple, AmberMaple, RedMaple, Birch, Fir],
        Shrubs = [Plants.Shrub(Color.Hex(0xD9702E), null), Plants.Shrub(Color.Hex(0x8FA845), Palette.Red), Plants.Rocks],
        Litter = [Plants.FallenLeaves(Palette.Red), Plants.FallenLeaves(Palette.Orange), Plants.Grass(Color.Hex(0xA9A23F))],
    };

    /// <summary>
    /// Trees, shrubs, litter, path and plot colours carry over from Autumn, so a change there shows
    /// here too. The maps below use the same kind of copy to change one or two values for
    /// themselves.
    /// </summary>
    private static readonly Region Pasture = Autumn with
    {
        Ground = Color.Hex(0xA9C462),
        GroundPatches = Color.Hex(0xBBC864),
        Yard = Color.Hex(0xBEDA7C),
        Fence = Palette.Stone.Lighter(0.4f),
    };

    /// <summary>
    /// Order matters inside a plan: Fields follow the economy rows and Workers the hiring.
    /// ToLocation also reads the kind of map from the data: any ProductTables set IsShopCounter,
    /// and Cars decide between the two car flags.
    /// </summary>
    public static IReadOnlyList<MapPlan> Maps { get; } =
    [
        new("map_sugar_shack", Autumn, new Shop(ShopGrade.Stall, Palette.Red))
        {
            // The yard is short, so the camera limit stays at its -2: Near + 9 would be 3. Of the
            // props, only the barrel and the pumpkins at Z 1.8 have their middles inside the yard,
            // where props block walkers.
            Fence = (-5.4f, 5.4f, -6),
            Fields = [new(Apple, 3, -3.4f, Way.Left, Way.Up)],
            Workers = [Default, Default, Default, Default],
            Props =
            [
                SugarShack.At(2.6f, -11, 14), RedMaple.At(-4.6f, -10.6f, scale: 1.35f), Pumpkins.At(-1.4f, -8.2f), Pumpkins.At(-4.4f, 1.8f),
                Farmyard.Barrel.At(4.5f, 2), Farmyard.Crates.At(-1.6f, -11.8f), RedMaple.At(5.8f, 5.6f), Birch.At(-5.9f, 5.2f), StoneHouse.At(-1, 13.9f, -6),
            ],
            Postcard = (0, -2, 18),
        },
        new("map_old_mill_road", Autumn with { Trees = [Birch, Birch, AmberMaple] }, new Shop(ShopGrade.Kiosk, Palette.Blue, Places: 7))
        {
            // This makes the map cars only: Wilderness then clears the road instead of the lane
            // and forecourt, and Places: 7 just gives a counter 9.8 wide. KeptClear spans Z 9 to
            // 13.4, round the river at 11.4.
            Cars = DriveThrough.AlongCounter,
            Fence = (-6.4f, 6.4f, -11.8f),
            Fields = [new(Wheat, -4.7f, -3.8f, Way.Down, Way.Right), new(Pumpkin, 4.7f, -3.8f, Way.Down, Way.Left), new(Flour, 0.2f, -4.3f, Way.Down, Way.Left)],
            Workers = [CashierCar, GardenerCar, GardenerCar, CashierCar, GardenerCar, GardenerCar],
            ProductTables = [-2.6f, 0, 2.6f],
            Terrain = m => Shores.River(m, z: 11.4f, width: 2.6f, Shingle),
            KeptClear = [new(-20, 9, 40, 4.4f)],
            Props =
            [
                Watermill.At(1.2f, 13.4f), Canoe.At(-4.6f, 11.2f), Farmyard.HayBales.At(-2.6f, -14), Farmyard.HayBales.At(0.2f, -14.8f, 40),
                Farmyard.Tractor.At(3.8f, -14.4f, -20), Farmyard.Scarecrow.At(-5.7f, 0.4f), Pumpkins.At(6.3f, 7.6f),
            ],
            Postcard = (0, 7.5f, 19),
        },
        new("map_covered_bridge", Pasture with { Trees = [RedMaple, Fir, Fir] }, new Shop(ShopGrade.Kiosk, Palette.Violet.Darker(0.15f), ExtraTables: 1, X: -1.4f))
        {
            // The shop's X of -1.4 makes room for the one extra table on the right: the whole
            // counter then runs from -4.2 to 4.2, centred in the yard.
            Fence = (-6.5f, 6.5f, -12),
            Fields =
            [
                new(Blueberry, -5.1f, -4.3f, Way.Right, Way.Up), new(Apple, 4.8f, -3.8f, Way.Down, Way.Left),
                new(AppleJuice, -5.1f, -10.6f, Way.Right, Way.Up), new(Mushroom, -5.1f, -7.45f, Way.Right, Way.Up),
            ],
            Workers = [DefaultCashier, Gardener, Gardener, DefaultCashier, Gardener, DefaultCashier, Gardener],
            ProductTables = [-2.8f, -0.2f, 2.4f],
            Terrain = m =>
            {
                // Built at z 0 so that the quarter turn leaves it on X 0 instead of swinging it
                // aside. KeptClear does not follow Terrain: the strip from X -2.4 to 2.4 must be
                // changed by hand with this river.
                Shores.River(m, z: 0, width: 3.2f, Shingle).Yaw(90).At(0, 0, 22.4f);
                // Runs behind the yard, whose fence is at -12; the last KeptClear entry covers it
                // from Z -18 to -14.
                Shores.River(m, z: -16, width: 2.4f, Shingle);
            },
            KeptClear = [new(-4.5f, 11, 9, 4), new(-2.4f, 11, 4.8f, 30), new(-20, -18, 40, 4)],
            Props = [CoveredBridge.At(0, 13.2f), Moose.At(3.4f, -19.4f, 10), Farmyard.Barrel.At(-5.7f, 2.1f), Farmyard.Crates.At(5.4f, 1.7f), RedMaple.At(6, 5.4f)],
            Postcard = (0, 7.5f, 19),
        },
        new("map_abbey_dairy", Pasture with { Trees = [AmberMaple, Birch, Plants.LimeTree] }, new Shop(ShopGrade.Store, Palette.Gold.Darker(0.08f), ExtraTables: 2))
        {
            // The product tables are 2.6 apart and 1.8 wide, which leaves gaps of 0.8. A person of
            // radius 0.35 needs 0.7 of that, so closer tables would shut the way between them.
            Fence = (-6.8f, 6.8f, -19.4f),
            Fields =
            [
                new(Egg, -5.1f, -3.8f, Way.Down, Way.Right), new(MilkCow, -3.8f, -13.8f, Way.Right, Way.Up), new(Wool, 5.1f, -3.8f, Way.Down, Way.Left),
                new(MilkGoats, -0.2f, -4.2f, Way.Down, Way.Right), new(Cheese, 3, -17.4f, Way.Left, Way.Up),
            ],
            Workers = [Cashier, Gardener, Gardener, Cashier, Gardener, Gardener, Cashier, Gardener, Gardener],
            ProductTables = [-3.9f, -1.3f, 1.3f, 3.9f],
            Props =
            [
                Abbey.At(0, 13.6f), Farmyard.HayBales.At(5.2f, 12.8f, 20), Farmyard.HayBales.At(-5.6f, -17.8f, 70), Farmyard.Well.At(5.6f, -17.8f),
                Buildings.Barn.At(2.6f, -25, 12), Buildings.Silo.At(-1.8f, -24.6f),
            ],
            Postcard = (0, 7.5f, 20),
        },
        new("map_moose_lake", Autumn with { Trees = [Fir, Fir, RedMaple, Birch], Ground = Color.Hex(0xB6BC60) }, new Shop(ShopGrade.Store, Palette.Teal, ExtraTables: 2))
        {
            Fence = (-6.8f, 6.8f, -15.6f),
            Fields =
            [
                new(Beet, -5.2f, -1.6f, Way.Down, Way.Right), new(Mushroom, 5.2f, -1.6f, Way.Down, Way.Left), new(DuckEgg, -0.4f, -2.2f, Way.Down, Way.Right),
                new(Crayfish, -5.4f, -11, Way.Right, Way.Up), new(Trout, 5.4f, -14.2f, Way.Left, Way.Up),
            ],
            Workers = [Default, Default, Default, Default, Default, Default, Default, Default],
            Terrain = m =>
            {
                // KeptClear holds back scattered growth from Z 11 on, but not Props, so the moose
                // and the canoe can be placed within it.
                Shores.Sea(m, z: 12.6f, Shingle, Color.Hex(0x46B2DE));
                Shores.Pier(m, 3.6f).At(1.4f, 0, 11.9f);
            },
            KeptClear = [new(-20, 11, 40, 40)],
            Props = [Moose.At(-3.6f, 12.6f, -10), Canoe.At(4.2f, 14), Pumpkins.At(-5.4f, -14.4f), StoneHouse.At(-2.8f, -20, -10), Farmyard.DuckPond.At(3.4f, -19)],
            Postcard = (0, 7.5f, 19),
        },
        new("map_chateau_market", Pasture with { Path = Color.Hex(0xD9D2CE) }, new Shop(ShopGrade.MarketHall, Palette.Blue.Darker(0.1f), ExtraTables: 2, X: 1.65f))
        {
            // The yard is moved to the right to leave room for the road on the left. With two
            // extra tables the shop's X of 1.65 puts the counter from -3.95 to 7.25, nearly fence
            // to fence, so the three values belong together.
            Cars = DriveThrough.DownThe(Way.Left),
            Fence = (-3.9f, 7.3f, -24.2f),
            Fields =
            [
                new(Pumpkin, 5.6f, -3.8f, Way.Down, Way.Left), new(Blueberry, 1.2f, -4, Way.Down, Way.Left),
                new(Honey, -2.6f, -13.6f, Way.Down, Way.Right), new(Wax, 1.5f, -13, Way.Down, Way.Right),
                new(Pork, 5.6f, -13, Way.Down, Way.Left), new(Cheese, 5.4f, -22.8f, Way.Left, Way.Up),
            ],
            Workers =
            [
                CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient,
                GardenerCarAndClient, CashierCarAndClient, GardenerCarAndClient, GardenerCarAndClient, CashierCarAndClient,
            ],
            ProductTables = [-0.6f, 2, 4.6f],
            Props = [Chateau.At(1, 13.5f), Pumpkins.At(-5.6f, -14.6f), StoneHouse.At(1, -28.6f, 8), Farmyard.Bench.At(-5.8f, -19, 70)],
            Postcard = (0.5f, 7.5f, 20),
        },
    ];
}
