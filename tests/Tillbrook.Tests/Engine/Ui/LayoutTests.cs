/*
 * Checks where the layouts and anchors put widgets, with exact rectangles worked out from sizes,
 * gaps and padding. Each test builds a small tree on a fresh canvas, then reads Place, in canvas
 * units from the parent's top left corner, or Size. Both are read straight after a change, without
 * stepping the game, so the layout has to be up to date whenever it is asked.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Anchored_widgets_follow_the_window()
    {
        var canvas = _game.NewCanvas();
        var bar = canvas.Box(height: 100);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        bar.SetLeft(20);
        bar.SetRight(60);
        // The canvas is 1080 by 1920 units and y grows downwards: 1080 less the margins 20 and 60
        // leaves 1000, and a bar 100 high that hangs on the bottom edge starts at 1820. The screen
        // has half as many pixels, which halves every number of ScreenRect.
        Assert.Equal(new Rect(20, 1820, 1000, 100), bar.Place());
        Assert.Equal(new Rect(10, 910, 500, 50), bar.ScreenRect);

        _game.App.Screen.Size = new Vector2(2000, 1920);

        // The canvas is now 2000 units wide, so the same margins leave 1920.
        Assert.Equal(new Rect(20, 1820, 1920, 100), bar.Place());
    }

    [Fact]
    public void A_column_wraps_its_active_children_and_closes_up_when_one_goes()
    {
        var column = _game.NewCanvas().Box(width: 300);
        column.Layout = new ColumnLayout(Gap: 10) { Padding = 20 };
        var (first, second) = (column.Box(height: 100), column.Box(60, 50));
        column.Box(40, 40).IgnoresLayout = true;
        // The height is 20 + 100 + 10 + 50 + 20 = 200; the child that ignores the layout adds
        // neither height nor a gap. A child without a width fills the 260 inside the padding, and
        // one of 60 is centred at 20 + (260 - 60) / 2 = 120.
        Assert.Equal(new Vector2(300, 200), column.Size);
        Assert.Equal(new Rect(20, 20, 260, 100), first.Place());
        Assert.Equal(new Rect(120, 130, 60, 50), second.Place());

        first.SetActive(false);

        // The gap goes with the hidden child: 20 + 50 + 20 = 90.
        Assert.Equal(new Vector2(300, 90), column.Size);
        Assert.Equal(new Rect(120, 20, 60, 50), second.Place());
    }

    [Fact]
    public void A_row_shares_what_is_left_by_flex()
    {
        var row = _game.NewCanvas().Box(520, 100);
        row.Layout = new RowLayout(Gap: 10, Across: Align.Stretch);
        var (rigid, one, three) = (row.Box(100, 40), row.Box(), row.Box());
        (one.Flex, three.Flex) = (1, 3);

        // The fixed child and two gaps take 120 of 520, and the remaining 400 is split 1 to 3.
        // Stretch fills the height of children that have none of their own; the one of 40 stays so
        // and is centred at 30.
        Assert.Equal([new(0, 30, 100, 40), new(110, 0, 100, 100), new Rect(220, 0, 300, 100)], [rigid.Place(), one.Place(), three.Place()]);
    }

    [Fact]
    public void A_grid_grows_by_whole_rows()
    {
        var grid = _game.NewCanvas().Box();
        grid.Layout = new GridLayout(3, new Vector2(100, 80), new Vector2(10));
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Box()).ToList();

        // Five cells in rows of three need two rows: 3 * 100 + 2 * 10 wide and 2 * 80 + 10 high.
        // The fifth cell is the second of the second row.
        Assert.Equal(new Vector2(320, 170), grid.Size);
        Assert.Equal(new Rect(110, 90, 100, 80), cells[4].Place());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 110)]
    public void A_grid_of_fewer_cells_than_a_row_starts_at_the_left_of_a_full_row_or_stands_in_the_middle(bool centresFewCells, float firstX)
    {
        var grid = _game.NewCanvas().Box(width: 320);
        grid.Layout = new GridLayout(3, new Vector2(100, 80), new Vector2(10)) { CentresFewCells = centresFewCells };
        var cell = grid.Box();

        // Centred, the single cell starts at (320 - 100) / 2 = 110.
        Assert.Equal(new Rect(firstX, 0, 100, 80), cell.Place());
    }

    [Fact]
    public void A_text_that_comes_or_grows_deep_inside_resizes_what_wraps_it()
    {
        var outer = _game.NewCanvas().Box();
        var inner = outer.Box();
        (outer.Layout, inner.Layout) = (new ColumnLayout(), new RowLayout());
        var holder = inner.Box();
        Assert.Equal(0, outer.Size.X);

        var label = holder.Add(new Label("88"));
        float narrow = outer.Size.X;
        label.Text = "8888";

        Assert.True(narrow > 0);
        // Twice as many equal digits are twice as wide, and the change has to pass through the
        // holder and the row to reach the column.
        Assert.Equal(2 * narrow, outer.Size.X, 0.01f);
    }
}
