namespace Halvora.Engine.Ui.Controls;

/// <summary>
/// A scrolling grid, or with one column a list, that keeps only the cells in view and rebinds them as they come round.
/// Override <see cref="BindCell"/> or listen to <see cref="CellBound"/>. It lies on the object of its scroll view.
/// </summary>
public class VirtualGrid : Component
{
    private const int Unbound = -1;

    private readonly List<(SceneObject Cell, int Index)> pool = [];

    [Transient]
    private (int First, int End, Vector2 Cell, int Count)? arranged;

    public ScrollView View { get; set; } = null!;

    /// <summary>What the cells are copies of. It need not lie in the scene.</summary>
    public SceneObject CellTemplate { get; set; } = null!;

    /// <summary>Cells to a row; in a grid that scrolls sideways, rows and columns swap their meaning.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>A cell's length along the scroll; 0 for the height that the template needs at a cell's width.</summary>
    public float CellLength { get; set; }

    public float Spacing { get; set; } = Theme.Gap;

    public Insets Padding { get; set; }

    public Signal<(SceneObject Cell, int Index)> CellBound { get; } = new();

    public int Count { get; private set; }

    /// <summary>-1 when no row is in view.</summary>
    public int LastVisibleRow => arranged is { End: > 0 and var end } ? (end - 1) / Columns : -1;

    /// <summary>The cells in view with their items' places, in no particular order.</summary>
    public IEnumerable<(SceneObject Cell, int Index)> VisibleCells => pool.Where(slot => slot.Index != Unbound);

    private Vector2 Corner => new(Padding.Left, Padding.Top);

    private Vector2 Margins => new(Padding.Horizontal, Padding.Vertical);

    /// <summary>Says how many items there now are, and binds every cell in view anew.</summary>
    public void SetCount(int count, bool keepVelocity = false)
    {
        Count = count;
        if (!keepVelocity)
            View.StopMovement();
        for (var i = 0; i < pool.Count; i++)
            pool[i] = (pool[i].Cell, Unbound);
        arranged = null;
        if (!IsActiveAndEnabled)
            return;
        this.RebuildLayout();
        Arrange();
    }

    /// <summary>Brings that item's row to the start of the view, or as near as it goes.</summary>
    public void ScrollTo(int index)
    {
        this.RebuildLayout();
        Arrange();
        View.Offset = index / Columns * (CellSize()[View.Axis] + Spacing);
    }

    /// <summary>Makes a cell show an item. The cell is active, and may have shown another before.</summary>
    protected virtual void BindCell(SceneObject cell, int index) { }

    protected override void LateUpdate() => Arrange();

    private Vector2 CellSize()
    {
        var across = 1 - View.Axis;
        var breadth = (View.Viewport.Size[across] - Margins[across] + Spacing) / Columns - Spacing;
        var length = CellLength > 0 ? CellLength : LayoutPass.PreferredHeight(CellTemplate.RectTransform, breadth);
        return new Vector2(MathF.Max(1, length)).WithElement(across, breadth);
    }

    private void Arrange()
    {
        var (axis, cell) = (View.Axis, CellSize());
        if (cell[1 - axis] <= 0)
            return;
        var step = cell[axis] + Spacing;
        var rows = (Count + Columns - 1) / Columns;
        View.Content.SizeDelta = View.Content.SizeDelta.WithElement(
            axis,
            MathF.Max(0, rows * step - Spacing) + Margins[axis]
        );
        var start = MathF.Min(View.Offset, View.MaxOffset) - Corner[axis];
        var first = Math.Max(0, (int)((start + Spacing) / step)) * Columns;
        var end = Math.Min(Count, (int)MathF.Ceiling((start + View.ViewLength) / step) * Columns);
        if (arranged == (first, end, cell, Count))
            return;
        arranged = (first, end, cell, Count);
        Show(first, end, cell);
    }

    private void Show(int first, int end, Vector2 size)
    {
        for (var i = 0; i < pool.Count; i++)
            if (pool[i].Index < first || pool[i].Index >= end)
                pool[i] = (pool[i].Cell, Unbound);
        for (var index = first; index < end; index++)
        {
            var cell = CellShowing(index) ?? Bind(index);
            var place = new Vector2(index % Columns).WithElement(View.Axis, index / Columns);
            cell.RectTransform.Place(Corner + place * (size + new Vector2(Spacing)), size);
        }
        foreach (var (cell, index) in pool)
            cell.SetActive(index != Unbound);
    }

    private SceneObject? CellShowing(int index) => pool.Find(slot => slot.Index == index).Cell;

    private SceneObject Bind(int index)
    {
        var free = pool.FindIndex(static slot => slot.Index == Unbound);
        if (free < 0)
        {
            free = pool.Count;
            pool.Add((NewCell(), Unbound));
        }
        var cell = pool[free].Cell;
        pool[free] = (cell, index);
        cell.SetActive(true);
        Log.Guard(() => BindCell(cell, index));
        CellBound.Raise((cell, index));
        return cell;
    }

    private SceneObject NewCell()
    {
        var cell = CellTemplate.Instantiate(View.Content);
        cell.RectTransform.IsPlacedByOwner = true;
        return cell;
    }
}
