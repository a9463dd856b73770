/*
 * Checks two pure rules of a field without starting a game: where its ground items stand, and what
 * its tier meter shows. Both are table tests that build the object under test from literal values
 * and compare its answer with a hand-written row. FieldPlacement turns an item's index into an
 * offset, while TierMeter turns a level and the top level into star colours and a bar fill.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.World;

public class FieldRulesTests
{
    /// <summary>
    /// The base layout runs along X. The column below is a copy that differs in its axis, and the
    /// cases vary these two further with one option at a time.
    /// </summary>
    private static readonly ItemValues Row = new("Cabbage", Vector3.Zero, Vector3.Zero);
    private static readonly ItemValues Column = Row with { vectorType = EAddByVectorType.Z };

    [Fact]
    public void Ground_items_stand_where_the_layout_says()
    {
        (ItemValues Layout, ExtraFieldLocData Extra, EItemType Type, Vector2[] Places)[] cases =
        [
            (Row, default, EItemType.MilkCow, [new(2.53f, 0), new(5.06f, 0)]),
            (Column with { operatorType = EOperatorType.Minus }, default, EItemType.Cabbage, [new(0, -2), new(0, -4)]),
            (Column with { isCube = true }, default, EItemType.Cabbage, [new(-2, 0), new(-2, -2), new(0, 6)]),
            (Column, new("", Is3Rotate: true), EItemType.Cabbage, [new(0, 2), new(4, 4)]),
            (Column, new("", IsCube2: true), EItemType.Cabbage, [new(0, 2), new(2, 0), new(2, -2)]),
            (Column, new("", IsLastUpLeft: true), EItemType.Cabbage, [new(0, 2), new(0, 4), new(-2, 4)]),
        ];

        // Places start at index 1, so the first entry is the offset of item 1, given as X and Z.
        // The step depends on the type: 2.53 for the cow and 2 for the cabbage. In the cube layout
        // items 1 and 2 leave the line, but item 3 is back on it at 3 × 2 = 6.
        foreach (var (layout, extra, type, places) in cases)
            Assert.Equal(places, places.Select((_, i) => new FieldPlacement(layout, extra).OffsetOf(i + 1, type).Flat()));
    }

    /// <summary>Stars are written b for blue, g for green and w for white.</summary>
    [Theory]
    [InlineData(9, 25, "ww", 0.9f)]
    [InlineData(10, 25, "bw", 0)]
    [InlineData(37, 50, "bbw", 0.48f)]
    [InlineData(75, 75, "bbbb", 1)]
    [InlineData(135, 250, "bbbbw", 0.8f)]
    [InlineData(150, 150, "g", 1)]
    [InlineData(150, 250, "gww", 0)]
    [InlineData(250, 250, "ggg", 1)]
    public void The_meter_shows_the_tiers_reached_and_the_way_to_the_next(int level, int top, string stars, float fill)
    {
        var colors = new TierColors(Palette.Blue, Palette.Green);
        var meter = new TierMeter(new Image(), [.. Enumerable.Range(0, 5).Select(_ => new Widget("Star").Add(new Image()))], colors);

        // The fill is the share of the way from the last tier reached to the next. Level 37 is 12
        // of the 25 levels from 25 to 50, hence 0.48, and level 135 is 60 of the 75 from 75 to
        // 150, hence 0.8. From 150 on, one green star takes the place of the blue ones.
        meter.Show(level, top);

        // Hidden stars are left out, so the length of the string also checks how many tiers lie
        // within the top level: two for 25, five for 250 before green begins.
        Assert.Equal(stars, string.Concat(meter.Stars.Where(star => star.Node.ActiveSelf)
            .Select(star => star.Color == colors.Blue ? 'b' : star.Color == colors.Green ? 'g' : 'w')));
        Assert.Equal(fill, meter.Bar.FillAmount, 0.001f);
    }
}
