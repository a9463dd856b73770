namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The squares of a frame that something was drawn in, gathered into as few rectangles as a plain sweep finds: runs of
/// squares along each row, and a run with the same ends as the one under it joined to it. The squares of the frame
/// before are kept beside them: together they are where the frame differs from the one before.
/// </summary>
internal sealed class TouchedTiles
{
    /// <summary>Large enough that a frame has a few dozen rectangles, small enough that they hug what they hold.</summary>
    private const int Tile = 32;

    private readonly List<PixelArea> _rows = [];
    private bool[] _tiles = [];
    private bool[] _before = [];
    private int _columns, _lines, _width, _height;

    /// <summary>Begins a frame of this size with no square touched; what the frame before touched is kept if it had the same size.</summary>
    public void Begin(int width, int height)
    {
        bool sameSize = (width, height) == (_width, _height);
        (_width, _height, _columns, _lines) = (width, height, (width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        if (_tiles.Length != _columns * _lines)
            (_tiles, _before) = (new bool[_columns * _lines], new bool[_columns * _lines]);
        (_tiles, _before) = (_before, _tiles);
        Array.Clear(_tiles);
        if (!sameSize)
            Array.Clear(_before);
    }

    public void Mark(PixelArea area)
    {
        for (int line = Math.Max(0, area.Bottom / Tile); line < Math.Min(_lines, (area.Top + Tile - 1) / Tile); line++)
        {
            for (int column = Math.Max(0, area.Left / Tile); column < Math.Min(_columns, (area.Right + Tile - 1) / Tile); column++)
                _tiles[(line * _columns) + column] = true;
        }
    }

    /// <summary>The touched squares as rectangles in pixels, within the frame.</summary>
    public IReadOnlyList<PixelArea> Rectangles() => Sweep(withBefore: false);

    /// <summary>The squares touched in this frame or the one before, as rectangles.</summary>
    public IReadOnlyList<PixelArea> WithThoseBefore() => Sweep(withBefore: true);

    private List<PixelArea> Sweep(bool withBefore)
    {
        _rows.Clear();
        for (int line = 0; line < _lines; line++)
        {
            int firstOfLine = _rows.Count;
            for (int column = 0; column < _columns; column++)
            {
                if (!IsTouched((line * _columns) + column, withBefore))
                    continue;

                int start = column;
                while (column + 1 < _columns && IsTouched((line * _columns) + column + 1, withBefore))
                    column++;
                var run = new PixelArea(start * Tile, line * Tile, Math.Min(_width, (column + 1) * Tile), Math.Min(_height, (line + 1) * Tile));
                int below = FindBelow(run, firstOfLine);
                if (below >= 0)
                    _rows[below] = _rows[below] with { Top = run.Top };
                else
                    _rows.Add(run);
            }
        }

        return _rows;
    }

    private bool IsTouched(int tile, bool withBefore) => _tiles[tile] || (withBefore && _before[tile]);

    /// <summary>A rectangle that ends on the line under a run, with the same ends.</summary>
    private int FindBelow(PixelArea run, int before)
    {
        for (int i = 0; i < before; i++)
        {
            if (_rows[i].Top == run.Bottom && _rows[i].Left == run.Left && _rows[i].Right == run.Right)
                return i;
        }

        return -1;
    }
}
