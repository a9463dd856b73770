namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The squares of a frame that something was drawn in, gathered into as few rectangles as a plain sweep finds: runs of
/// squares along each row, and a run with the same ends as the one under it joined to it.
/// </summary>
/// <param name="tile">The side of a square in pixels.</param>
internal sealed class TouchedTiles(int tile)
{
    private readonly List<PixelArea> _rows = [];
    private bool[] _tiles = [];
    private int _columns, _lines, _width, _height;

    /// <summary>Begins a frame of this size with no square touched.</summary>
    public void Clear(int width, int height)
    {
        (_width, _height, _columns, _lines) = (width, height, (width + tile - 1) / tile, (height + tile - 1) / tile);
        if (_tiles.Length != _columns * _lines)
            _tiles = new bool[_columns * _lines];
        Array.Clear(_tiles);
    }

    public void Mark(PixelArea area)
    {
        for (int line = Math.Max(0, area.Bottom / tile); line < Math.Min(_lines, (area.Top + tile - 1) / tile); line++)
        {
            for (int column = Math.Max(0, area.Left / tile); column < Math.Min(_columns, (area.Right + tile - 1) / tile); column++)
                _tiles[(line * _columns) + column] = true;
        }
    }

    /// <summary>The touched squares as rectangles in pixels, within the frame.</summary>
    public IReadOnlyList<PixelArea> Rectangles()
    {
        _rows.Clear();
        for (int line = 0; line < _lines; line++)
        {
            int firstOfLine = _rows.Count;
            for (int column = 0; column < _columns; column++)
            {
                if (!_tiles[(line * _columns) + column])
                    continue;

                int start = column;
                while (column + 1 < _columns && _tiles[(line * _columns) + column + 1])
                    column++;
                var run = new PixelArea(start * tile, line * tile, Math.Min(_width, (column + 1) * tile), Math.Min(_height, (line + 1) * tile));
                int below = FindBelow(run, firstOfLine);
                if (below >= 0)
                    _rows[below] = _rows[below] with { Top = run.Top };
                else
                    _rows.Add(run);
            }
        }

        return _rows;
    }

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
