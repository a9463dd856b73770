namespace Tillbrook.Game.Core.Widgets;

/// <summary>Fits the cells or the gaps of a grid to the width of its container.</summary>
/// <param name="grid">A widget with a <see cref="GridLayout"/>, which gives the number of columns.</param>
/// <param name="aspectRatio">A cell's width over its height.</param>
public sealed class DynamicGridLayout(Widget container, Widget grid, float fixedSpacing = 30, float aspectRatio = 0.8f) : Component
{
    private GridLayout Cells => (GridLayout)grid.Layout!;

    /// <summary>Keeps the cells and spreads them over the width.</summary>
    public void AdjustSpacing()
    {
        if (Cells.Columns > 1)
            grid.Layout = Cells with { Spacing = new Vector2((container.Size.X - Cells.CellSize.X * Cells.Columns) / (Cells.Columns - 1)) };
    }

    /// <summary>Fixes the gaps and grows the cells to fill the width.</summary>
    public void AdjustCellSize()
    {
        float width = (container.Size.X - fixedSpacing * (Cells.Columns - 1)) / Cells.Columns;
        grid.Layout = Cells with { CellSize = new Vector2(width, width / aspectRatio), Spacing = new Vector2(fixedSpacing) };
    }

    /// <summary>Makes the container high enough for so many cards, with a gap under the last row.</summary>
    public void AdjustViewport(int cardsCount) =>
        container.Height = MathF.Ceiling((float)cardsCount / Cells.Columns) * (Cells.CellSize.Y + Cells.Spacing.Y);
}
