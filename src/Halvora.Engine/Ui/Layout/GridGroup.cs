namespace Halvora.Engine.Ui.Layout;

/// <summary>Lays its children out in cells of one width, row by row, or column by column when it has <see cref="Rows"/>.</summary>
public sealed class GridGroup : LayoutGroup
{
    /// <summary>0 for as many cells of <see cref="CellSize"/> as fit.</summary>
    public int Columns
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Above 0, the grid has that many rows and grows sideways.</summary>
    public int Rows
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>A width of 0 shares the grid's among the columns; a height of 0 is that of the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override float ContentWidth(List<RectTransform> children)
    {
        var columns = Rows > 0 ? Lines(children.Count, Rows) : Math.Max(1, Columns);
        return columns * (CellSize.X > 0 ? CellSize.X : Widest(children)) + Gaps(columns);
    }

    protected override float ContentHeight(List<RectTransform> children, float width)
    {
        var (_, rows, cell) = Divide(children, width);
        return rows * cell.Y + Gaps(rows);
    }

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        var (columns, rows, cell) = Divide(children, room.X);
        var step = cell + new Vector2(Spacing);
        var used = step * new Vector2(columns, rows) - new Vector2(Spacing);
        var start = Vector2.Max(Vector2.Zero, room - used) * Alignment.FromTopLeft;
        for (var i = 0; i < children.Count; i++)
        {
            var place = Rows > 0 ? new Vector2(i / rows, i % rows) : new Vector2(i % columns, i / columns);
            Place(children[i], start + place * step, cell);
        }
    }

    private static int Lines(int count, int perLine) => (count + perLine - 1) / perLine;

    private (int Columns, int Rows, Vector2 Cell) Divide(List<RectTransform> children, float width)
    {
        var columns =
            Rows > 0 ? Lines(children.Count, Rows)
            : Columns > 0 || CellSize.X <= 0 ? Columns
            : (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing));
        columns = Math.Max(1, columns);
        var cell = CellSize with { X = CellSize.X > 0 ? CellSize.X : (width - Gaps(columns)) / columns };
        if (CellSize.Y <= 0)
            foreach (var child in children)
                cell.Y = MathF.Max(cell.Y, LayoutPass.PreferredHeight(child, cell.X));
        return (columns, Rows > 0 ? Rows : Lines(children.Count, columns), cell);
    }
}
