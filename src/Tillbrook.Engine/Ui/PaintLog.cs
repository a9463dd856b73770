using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tillbrook.Engine.Ui;

/// <summary>
/// What the painter did to the canvas in this frame and in the one before, to tell where a frame drew anything new.
/// <para>
/// The two frames' steps are lined up, in order, and what does not line up is left out. A pixel that no step left out
/// touches has the same steps drawn over it, in the same order and under the same clips, and so looks the same, as long
/// as each run of steps left out gives back the saved states that it took and leaves no clip behind: a run that does
/// not goes on until it does. A hole cut out of a clip touches the pixels in it.
/// </para>
/// </summary>
internal sealed class PaintLog
{
    /// <summary>How far ahead a step that lines up is looked for, past a difference.</summary>
    private const int Reach = 8;

    /// <summary>What changed is drawn again in squares of so many pixels, joined into rows.</summary>
    private const int Tile = 32;

    /// <summary>Filtering and smooth edges may touch a pixel beyond a step's rectangle.</summary>
    private const int Fringe = 1;

    private List<PaintStep> _steps = [];
    private List<PaintStep> _last = [];
    private bool[] _tiles = [];

    /// <summary>A live camera filmed a picture for this frame, which no step can tell from the last.</summary>
    public bool HasFilmed { get; set; }

    public void Begin()
    {
        (_steps, _last) = (_last, _steps);
        _steps.Clear();
        HasFilmed = false;
    }

    public void Add(in PaintStep step) => _steps.Add(step);

    /// <summary>
    /// Puts where, within <paramref name="whole"/>, this frame may look other than the last into
    /// <paramref name="areas"/>: none when it does just what the last did. False when that cannot be told and any pixel
    /// may differ.
    /// </summary>
    public bool FindChanges(List<SKRectI> areas, SKRectI whole)
    {
        areas.Clear();
        if (HasFilmed)
            return false;

        ReadOnlySpan<PaintStep> before = CollectionsMarshal.AsSpan(_last), now = CollectionsMarshal.AsSpan(_steps);
        if (MemoryMarshal.AsBytes(before).SequenceEqual(MemoryMarshal.AsBytes(now)))
            return true;

        var grid = new Grid(whole, ref _tiles);
        var (leftBefore, leftNow) = (default(LeftOut), default(LeftOut));
        int i = 0, j = 0;
        while (i < before.Length || j < now.Length)
        {
            if (Alike(before, now, i, j))
            {
                // A pair that is alike ends what was left out, unless that may change how the pair is drawn.
                if (leftBefore.EndsLike(leftNow))
                {
                    (leftBefore, leftNow) = (default, default);
                    (i, j) = (i + 1, j + 1);
                    continue;
                }

                leftBefore.Add(before[i++], ref grid);
                leftNow.Add(now[j++], ref grid);
                continue;
            }

            // What changed in its place leaves a step out of each; past that, the nearest pair that is alike.
            var (nextI, nextJ) = Alike(before, now, i + 1, j + 1)
                ? (i + 1, j + 1)
                : NextAlike(before, now, i, j) ?? (Math.Min(i + 1, before.Length), Math.Min(j + 1, now.Length));
            for (; i < nextI; i++)
                leftBefore.Add(before[i], ref grid);
            for (; j < nextJ; j++)
                leftNow.Add(now[j], ref grid);
        }

        if (!leftBefore.EndsLike(leftNow))
            return false;

        grid.Rows(areas);
        return true;
    }

    private static bool Alike(ReadOnlySpan<PaintStep> before, ReadOnlySpan<PaintStep> now, int i, int j) =>
        i < before.Length && j < now.Length
        && MemoryMarshal.AsBytes(before.Slice(i, 1)).SequenceEqual(MemoryMarshal.AsBytes(now.Slice(j, 1)));

    /// <summary>The nearest pair of steps past a difference that are alike, when there is one within reach.</summary>
    private static (int I, int J)? NextAlike(ReadOnlySpan<PaintStep> before, ReadOnlySpan<PaintStep> now, int i, int j)
    {
        for (int distance = 1; distance <= Reach; distance++)
        {
            // Both skip as far first, as where steps changed in their places.
            for (int shorter = distance; shorter >= 0; shorter--)
            {
                if (Alike(before, now, i + distance, j + shorter))
                    return (i + distance, j + shorter);
                if (Alike(before, now, i + shorter, j + distance))
                    return (i + shorter, j + distance);
            }
        }

        return null;
    }

    /// <summary>The pixels that a step may have drawn on: those of its rectangle, within the clip.</summary>
    private static SKRectI Touched(in PaintStep step)
    {
        var drawn = step.Matrix.MapRect(step.Area);
        if (!float.IsFinite(drawn.Left + drawn.Top + drawn.Right + drawn.Bottom))
            return step.Clip;

        drawn.Inflate(Fringe, Fringe);
        drawn = SKRect.Intersect(drawn, step.Clip);
        return drawn.IsEmpty
            ? SKRectI.Empty
            : new SKRectI((int)MathF.Floor(drawn.Left), (int)MathF.Floor(drawn.Top), (int)MathF.Ceiling(drawn.Right), (int)MathF.Ceiling(drawn.Bottom));
    }

    /// <summary>
    /// A run of steps that was left out, between two pairs that are alike. It marks where it drew, and keeps what it did to
    /// the canvas's state: how deep into saved states it went, and whether a clip of its own is still in force.
    /// </summary>
    private struct LeftOut
    {
        private int _depth;
        private int _lowest;

        /// <summary>The least depth at which a clip to a rectangle that the run made is still in force.</summary>
        private int? _clipped;

        /// <summary>
        /// What follows the runs of both frames is drawn the same, as each run gave back the states that it took and
        /// left no clip to a rectangle behind. A hole cut out of the clip is marked where it was, and may stay.
        /// </summary>
        public readonly bool EndsLike(in LeftOut other) =>
            _clipped == null && other._clipped == null && _depth == other._depth && _lowest == other._lowest;

        public void Add(in PaintStep step, ref Grid grid)
        {
            switch (step.Kind)
            {
                case PaintKind.Save:
                    _depth++;
                    break;
                case PaintKind.Restore:
                    _lowest = Math.Min(_lowest, --_depth);
                    if (_depth < _clipped)
                        _clipped = null;
                    break;
                case PaintKind.ClipRect:
                    _clipped = Math.Min(_clipped ?? int.MaxValue, _depth);
                    break;
                default:
                    grid.Mark(Touched(step));
                    break;
            }
        }
    }

    /// <summary>The tiles of the canvas that changed, so that however many things changed, few areas are drawn again.</summary>
    private ref struct Grid
    {
        private readonly SKRectI _whole;
        private readonly int _columns;
        private readonly int _rows;
        private readonly Span<bool> _changed;

        public Grid(SKRectI whole, ref bool[] tiles)
        {
            (_whole, _columns, _rows) = (whole, (whole.Width + Tile - 1) / Tile, (whole.Height + Tile - 1) / Tile);
            if (tiles.Length < _columns * _rows)
                tiles = new bool[_columns * _rows];
            _changed = tiles.AsSpan(0, _columns * _rows);
            _changed.Clear();
        }

        public readonly void Mark(SKRectI area)
        {
            area = SKRectI.Intersect(area, _whole);
            if (area.IsEmpty)
                return;

            for (int row = (area.Top - _whole.Top) / Tile; row <= (area.Bottom - 1 - _whole.Top) / Tile; row++)
                _changed.Slice(row * _columns, _columns)[((area.Left - _whole.Left) / Tile)..((area.Right - 1 - _whole.Left) / Tile + 1)].Fill(true);
        }

        /// <summary>Each run of changed tiles in a row, joined with the same run in the rows below it.</summary>
        public readonly void Rows(List<SKRectI> areas)
        {
            for (int row = 0; row < _rows; row++)
            {
                int inRow = areas.Count;
                for (int column = 0; column < _columns; column++)
                {
                    if (!_changed[row * _columns + column])
                        continue;

                    int start = column;
                    while (column < _columns && _changed[row * _columns + column])
                        column++;
                    var run = SKRectI.Intersect(_whole, SKRectI.Create(
                        _whole.Left + start * Tile, _whole.Top + row * Tile, (column - start) * Tile, Tile));
                    int above = Above(areas, inRow, run);
                    if (above >= 0)
                        areas[above] = SKRectI.Union(areas[above], run);
                    else
                        areas.Add(run);
                }
            }
        }

        private static int Above(List<SKRectI> areas, int count, SKRectI run)
        {
            for (int i = 0; i < count; i++)
            {
                if (areas[i].Left == run.Left && areas[i].Right == run.Right && areas[i].Bottom == run.Top)
                    return i;
            }

            return -1;
        }
    }
}
