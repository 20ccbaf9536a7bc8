using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvora.Rendering.Drawing;

/// <summary>Knows, tile by tile, where a picture is empty, see-through or opaque.</summary>
internal sealed class Coverage
{
    private const int Tile = 32;
    private const uint AlphaBits = 0xFF000000;

    private Fill[] tiles = [];

    // The patches that the last row's runs went into, by their columns and fill, and the same for the row being read.
    private Dictionary<(int Start, int End, Fill Fill), int> above = [];
    private Dictionary<(int Start, int End, Fill Fill), int> below = [];

    private enum Fill : byte
    {
        Empty,
        SeeThrough,
        Opaque,
    }

    /// <summary>
    /// Rectangles of like tiles that hold everything that is not empty, in pixels from the bottom left; none overlap.
    /// </summary>
    public List<(Rect Area, bool IsOpaque)> Patches { get; } = [];

    public bool IsAllOpaque { get; private set; }

    /// <param name="pixels">Premultiplied, in rows from the top.</param>
    /// <param name="changed">From the top left. It must be the whole picture when the size is new.</param>
    public void Update(ReadOnlySpan<byte> pixels, int width, int height, SKRectI changed)
    {
        var (columns, rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        Array.Resize(ref tiles, columns * rows);
        for (var row = changed.Top / Tile; row * Tile < changed.Bottom; row++)
        for (var column = changed.Left / Tile; column * Tile < changed.Right; column++)
        {
            var area = SKRectI.Intersect(
                SKRectI.Create(column * Tile, row * Tile, Tile, Tile),
                new(0, 0, width, height)
            );
            tiles[row * columns + column] = Measure(MemoryMarshal.Cast<byte, uint>(pixels), width, area);
        }

        IsAllOpaque = !tiles.AsSpan().ContainsAnyExcept(Fill.Opaque);
        Patches.Clear();
        above.Clear();
        for (var row = 0; row < rows; row++)
            AddRuns(tiles.AsSpan(row * columns, columns), bottom: height - (row + 1) * Tile);
    }

    private static Fill Measure(ReadOnlySpan<uint> pixels, int stride, SKRectI area)
    {
        var (isEmpty, isOpaque) = (true, true);
        for (var y = area.Top; y < area.Bottom && (isEmpty || isOpaque); y++)
        {
            var line = pixels.Slice(y * stride + area.Left, area.Width);
            isEmpty = isEmpty && !line.ContainsAnyExcept(0u);
            isOpaque = isOpaque && !line.ContainsAnyInRange(0u, AlphaBits - 1);
        }
        return isEmpty ? Fill.Empty
            : isOpaque ? Fill.Opaque
            : Fill.SeeThrough;
    }

    /// <summary>
    /// Adds a row's runs, each joined to the patch of the row above where that one spans the same columns alike, so that
    /// a panel is drawn as one rectangle rather than as a strip for each row of tiles.
    /// </summary>
    private void AddRuns(ReadOnlySpan<Fill> row, int bottom)
    {
        below.Clear();
        for (int start = 0, end = 1; start < row.Length; start = end++)
        {
            while (end < row.Length && row[end] == row[start])
                end++;
            if (row[start] == Fill.Empty)
                continue;
            var run = (start, end, row[start]);
            if (above.TryGetValue(run, out var index))
            {
                var (area, isOpaque) = Patches[index];
                Patches[index] = (new Rect(area.X, bottom, area.Width, area.Height + Tile), isOpaque);
            }
            else
            {
                index = Patches.Count;
                Patches.Add((new Rect(start * Tile, bottom, (end - start) * Tile, Tile), row[start] == Fill.Opaque));
            }
            below[run] = index;
        }
        (above, below) = (below, above);
    }
}
