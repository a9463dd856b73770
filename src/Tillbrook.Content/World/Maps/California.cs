using Tillbrook.Content.World.Scenery;
using Tillbrook.Game.Workers;
using static Tillbrook.Game.Economy.EItemType;

namespace Tillbrook.Content.World.Maps;

/// <summary>Warm green, sand, palms and red barns.</summary>
public static class California
{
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

    public static IReadOnlyList<MapPlan> Maps { get; } =
    [
        new("map_cabbage_corner", Valley, new Shop(ShopGrade.Stall, Palette.Red))
        {
            Fence = (-5.2f, 5.2f, -5.4f),
            Fields = [new(Cabbage, -3, -3.2f, Way.Right, Way.Up)],
            Workers = MapPlan.Crew(ESeller.Default, 3),
            Props =
            [
                Buildings.Barn.At(-3.9f, -11.4f, turn: -18), Farmyard.HayBales.At(-0.6f, -12.4f, 20), Farmyard.DuckPond.At(3.6f, -9.2f),
                Farmyard.Scarecrow.At(4.3f, -0.9f, 15), Farmyard.Wheelbarrow.At(-4.3f, 0, 60), Farmyard.Crates.At(4.1f, 1.8f),
                Farmyard.Barrel.At(-4.3f, 2), Farmyard.Mailbox.At(-4.4f, 8.2f, -25), Plants.Palm.At(5.6f, 5.4f), Plants.Palm.At(-6, 4.6f, 150),
                Buildings.Cottage.At(-1.2f, 13.9f, 8),
            ],
            Postcard = (0, -1.5f, 17),
        },
        new("map_windmill_meadow", Valley with { Trees = [Plants.BlossomTree, Plants.LimeTree, Plants.Oak] }, new Shop(ShopGrade.Stall, Palette.Blue))
        {
            Fence = (-5.6f, 5.6f, -9.4f),
            Fields = [new(Tomato, -3.7f, -1.8f, Way.Down, Way.Right), new(Carrot, 3.7f, -1.8f, Way.Down, Way.Left)],
            Workers = MapPlan.Crew(ESeller.Default, 3),
            Props =
            [
                Buildings.Windmill.At(4.6f, -14.6f, turn: 20), Buildings.Cottage.At(-3.6f, -13.8f, -14), Farmyard.Well.At(0, -7.8f),
                Farmyard.HayBales.At(0.6f, -11.6f, -15), Farmyard.Barrel.At(4.8f, 2.1f), Farmyard.Crates.At(-4.6f, 1.9f, 10),
                Farmyard.Bench.At(-5.6f, 7.6f, -15), Farmyard.DuckPond.At(2.4f, 14.6f, 160),
            ],
            Postcard = (0, -2.5f, 18),
        },
        new("map_orange_grove", Valley with { Trees = [Plants.Palm, Plants.Palm, Plants.Oak] }, new Shop(ShopGrade.Kiosk, Palette.Orange, ExtraTables: 1, X: -0.7f))
        {
            Fence = (-6.3f, 6.3f, -10.2f),
            Fields =
            [
                new(Corn, -4.7f, -2, Way.Down, Way.Right), new(Orange, 4.7f, -2, Way.Down, Way.Left), new(Watermelon, -0.4f, -2.4f, Way.Down, Way.Right),
            ],
            Workers = MapPlan.Crew(ESeller.Default, 5),
            Props =
            [
                Buildings.Barn.At(-2.6f, 14.4f, turn: -10), Buildings.Silo.At(1.2f, 14.2f), Farmyard.Tractor.At(2.6f, -12.6f, 20),
                Farmyard.HayBales.At(-1, -12.4f), Farmyard.HayBales.At(4.2f, 12.8f, 30), Farmyard.Crates.At(5.3f, 1.8f), Farmyard.Barrel.At(-5.4f, 2),
            ],
        },
    ];
}
