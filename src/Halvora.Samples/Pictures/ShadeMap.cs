/*
 * Samples a darkness function on a grid, softens it twice, and then reads it back at fractional
 * positions; each blur returns a new map, so no pass alters the cells it reads.
 */
namespace Halvora.Samples.Pictures;

/// <summary>A square of darkness values, traced with few rays and then blurred.</summary>
public sealed class ShadeMap(int side, float[] cells)
{
    public static ShadeMap Trace(int side, Func<int, int, float> darknessAt) =>
        new ShadeMap(side, [.. Enumerable.Range(0, side * side).Select(i => darknessAt(i % side, i / side))])
            .Blurred()
            .Blurred();

    /// <summary>The darkness at a column and row, or between them.</summary>
    public float At(float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        var upper = float.Lerp(Cell(column, row), Cell(column + 1, row), x - column);
        var lower = float.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), x - column);
        return float.Lerp(upper, lower, y - row);
    }

    /// <summary>
    /// Positions outside the grid take the nearest edge cell, which lets At and Spread reach past
    /// the border.
    /// </summary>
    private float Cell(int x, int y) => cells[Math.Clamp(y, 0, side - 1) * side + Math.Clamp(x, 0, side - 1)];

    private ShadeMap Blurred() => Spread(1, 0).Spread(0, 1);

    /// <summary>
    /// Weights are 1-2-1 over 4: a lone 1 becomes 0.25, 0.5, 0.25 along the axis.
    /// </summary>
    private ShadeMap Spread(int dx, int dy) =>
        new(
            side,
            [
                .. cells.Select(
                    (own, i) => (own * 2 + Cell(i % side - dx, i / side - dy) + Cell(i % side + dx, i / side + dy)) / 4
                ),
            ]
        );
}
