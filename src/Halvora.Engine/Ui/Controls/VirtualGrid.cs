namespace Halvora.Engine.Ui.Controls;

/// <summary>
/// A scrolling grid, or with one column a list, that keeps only the cells in view and rebinds them as they come round.
/// Override <see cref="BindCell"/> or listen to <see cref="CellBound"/>. It lies on the object of its scroll view.
/// Its rows may repeat without end (<see cref="Loops"/>), and a drag may end with an item resting at a set place in
/// the view (<see cref="Snaps"/>).
/// </summary>
public class VirtualGrid : Component
{
    private const int Unbound = -1;

    // A looping grid lays out its rows this often, at least, and keeps the view near the middle copy.
    private const float LoopLength = 40_000;
    private const int LeastCopies = 5;

    // Half a unit of slack, so that a view resting exactly on a row boundary does not count the next row as shown.
    private const float Slack = 0.01f;

    private const float SnapSpeed = 300;

    // Virtual places: in a looping grid, the place keeps counting through the copies of the rows.
    private readonly List<(SceneObject Cell, int Place)> pool = [];

    [Transient]
    private (int First, int End, Vector2 Cell, int Count)? arranged;

    [Transient]
    private SmoothScroll? smooth;

    [Transient]
    private bool snapPending;

    public ScrollView View { get; set; } = null!;

    /// <summary>What the cells are copies of. It need not lie in the scene.</summary>
    public SceneObject CellTemplate { get; set; } = null!;

    /// <summary>Cells to a row; in a grid that scrolls sideways, rows and columns swap their meaning.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>A cell's length along the scroll; 0 for the height that the template needs at a cell's width.</summary>
    public float CellLength { get; set; }

    public float Spacing { get; set; } = Theme.Gap;

    public Insets Padding { get; set; }

    /// <summary>The rows repeat without end both ways; the first item follows the last.</summary>
    public bool Loops { get; set; }

    /// <summary>
    /// When a drag, fling or the mouse wheel's glide slows down, the view glides on until an item rests at
    /// <see cref="SnapAt"/>.
    /// </summary>
    public bool Snaps { get; set; }

    /// <summary>Where snapping rests an item's middle: 0 at the view's start, 1 at its end.</summary>
    public float SnapAt { get; set; } = 0.5f;

    public float SnapSeconds { get; set; } = 0.25f;

    public Signal<(SceneObject Cell, int Index)> CellBound { get; } = new();

    /// <summary>Raised when a snap has brought an item to rest, or was cut short by a new drag.</summary>
    public Signal SnapEnded { get; } = new();

    public int Count { get; private set; }

    /// <summary>-1 when no row is in view.</summary>
    public int LastVisibleRow => arranged is { End: > 0 and var end } ? (end - 1) / Columns : -1;

    /// <summary>The cells in view with their items' places, in no particular order.</summary>
    public IEnumerable<(SceneObject Cell, int Index)> VisibleCells =>
        pool.Where(slot => slot.Place != Unbound).Select(slot => (slot.Cell, ItemAt(slot.Place)));

    /// <summary>The items in view, from the view's start to its end; in a looping grid one item may show twice.</summary>
    public List<int> VisibleInOrder =>
        [.. pool.Where(slot => slot.Place != Unbound).Select(slot => slot.Place).Order().Select(ItemAt)];

    public bool IsSmoothScrolling => smooth is not null;

    /// <summary>The first item of the row that lies at <see cref="SnapAt"/> in the view, or -1 when none does.</summary>
    public int ItemAtSnapPoint
    {
        get
        {
            if (Count == 0)
                return Unbound;
            var point = View.Offset + SnapAt * View.ViewLength - Corner[View.Axis];
            var row = (int)MathF.Floor(point / Step);
            if (row < 0 || (!Loops && row >= Rows))
                return Unbound;
            return ItemAt(row * Columns);
        }
    }

    private Vector2 Corner => new(Padding.Left, Padding.Top);

    private Vector2 Margins => new(Padding.Horizontal, Padding.Vertical);

    private int Rows => (Count + Columns - 1) / Columns;

    private int Copies => Loops && Count > 0 ? Math.Max(LeastCopies, (int)MathF.Ceiling(LoopLength / Period)) : 1;

    private float Step => CellSize()[View.Axis] + Spacing;

    private float Period => MathF.Max(1, Rows * Step);

    /// <summary>Says how many items there now are, and binds every cell in view anew.</summary>
    public void SetCount(int count, bool keepVelocity = false)
    {
        var firstTime = Count == 0 || !Loops;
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
        if (Loops && firstTime && count > 0)
            ScrollTo(0);
    }

    /// <summary>Brings that item's row to the start of the view, or as near as it goes.</summary>
    public void ScrollTo(int index)
    {
        this.RebuildLayout();
        Arrange();
        View.Offset = HomeOffset + index / Columns * Step;
        Arrange();
    }

    /// <summary>
    /// Scrolls over <paramref name="seconds"/> (0.01 to 9) until the point <paramref name="itemPivot"/> of the item
    /// (0 its start, 1 its end) lies at <paramref name="viewOffset"/> of the view, replacing a smooth scroll under
    /// way. <paramref name="progress"/> hears each step's share from 0 to 1, and stops the scroll by returning false.
    /// Returns false, and does nothing, for an index outside the items.
    /// </summary>
    public bool SmoothScrollTo(
        int index,
        float seconds,
        float itemPivot = 0.5f,
        float viewOffset = 0.5f,
        Func<float, bool>? progress = null
    )
    {
        if (index < 0 || index >= Count)
            return false;
        this.RebuildLayout();
        Arrange();
        var target = RowStart(index / Columns) + itemPivot * CellSize()[View.Axis] - viewOffset * View.ViewLength;
        if (Loops)
            target = NearestCopy(target);
        StartSmooth(target, Math.Clamp(seconds, 0.01f, 9), progress, isSnap: false);
        return true;
    }

    /// <summary>Ends a smooth scroll where it has got to.</summary>
    public void StopSmoothScroll() => EndSmooth();

    /// <summary>Makes a cell show an item. The cell is active, and may have shown another before.</summary>
    protected virtual void BindCell(SceneObject cell, int index) { }

    /// <summary>Called once for each new cell, before it is first bound.</summary>
    protected virtual void CellCreated(SceneObject cell) { }

    // A wheel's glide may stop between two items: once it has, the nearest comes to rest, as after a drag.
    protected override void Awake() => View.Wheeled.Add(() => snapPending = Snaps);

    protected override void Update()
    {
        if (View.IsDragging)
        {
            if (smooth is not null)
                EndSmooth();
            snapPending = Snaps;
            return;
        }
        if (smooth is not null)
            StepSmooth();
        else if (snapPending && View.IsGliding)
            return;
        else if (snapPending && MathF.Abs(View.Velocity) < SnapSpeed && Count > 0)
            Snap();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndSmooth();
        snapPending = false;
    }

    protected override void LateUpdate() => Arrange();

    private float HomeOffset => Loops && Count > 0 ? Copies / 2 * Period : 0;

    private float RowStart(int row) => Corner[View.Axis] + row * Step;

    private int ItemAt(int place) => Loops && Count > 0 ? place / Columns % Rows * Columns + place % Columns : place;

    private float NearestCopy(float offset)
    {
        var shift = (int)MathF.Round((View.Offset - offset) / Period) * Period;
        return Math.Clamp(offset + shift, 0, View.MaxOffset);
    }

    private void Snap()
    {
        snapPending = false;
        var length = CellSize()[View.Axis];
        var point = View.Offset + SnapAt * View.ViewLength - Corner[View.Axis] - length / 2;
        var row = Math.Max(0, (int)MathF.Round(point / Step));
        var target = RowStart(row) + length / 2 - SnapAt * View.ViewLength;
        StartSmooth(Math.Clamp(target, 0, View.MaxOffset), SnapSeconds, null, isSnap: true);
    }

    private void StartSmooth(float target, float seconds, Func<float, bool>? progress, bool isSnap)
    {
        EndSmooth();
        View.StopMovement();
        smooth = new SmoothScroll(View.Offset, target, Time.Now, seconds, progress, isSnap);
    }

    private void StepSmooth()
    {
        var run = smooth!;
        var share = Math.Clamp((Time.Now - run.StartedAt) / run.Seconds, 0, 1);
        var eased = share * share * (3 - 2 * share);
        View.Offset = run.From + (run.To - run.From) * eased;
        // Those who hear the end read the rows in view, which must be those of the final place.
        Arrange();
        var goesOn = true;
        if (run.Progress is { } heard)
            Log.Guard(() => goesOn = heard(share));
        if (share >= 1 || !goesOn)
            EndSmooth();
    }

    private void EndSmooth()
    {
        if (smooth is not { } ended)
            return;
        smooth = null;
        if (ended.IsSnap)
            SnapEnded.Raise();
    }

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
        var rows = Rows * Copies;
        View.Content.SizeDelta = View.Content.SizeDelta.WithElement(
            axis,
            MathF.Max(0, rows * step - Spacing) + Margins[axis]
        );
        KeepNearHome();
        var start = MathF.Min(View.Offset, View.MaxOffset) - Corner[axis];
        var first = Math.Max(0, (int)((start + Spacing + Slack) / step)) * Columns;
        var end = Math.Min(Count * Copies, (int)MathF.Ceiling((start + View.ViewLength - Slack) / step) * Columns);
        if (arranged == (first, end, cell, Count))
            return;
        arranged = (first, end, cell, Count);
        Show(first, end, cell);
    }

    // Jumps whole periods, which shows the same items, so that a looping view never reaches an end.
    private void KeepNearHome()
    {
        if (!Loops || Count == 0)
            return;
        var periods = (int)MathF.Round((HomeOffset - View.Offset) / Period);
        if (Math.Abs(periods) < 2)
            return;
        var by = periods * Period;
        View.Shift(by);
        if (smooth is { } run)
            smooth = run with { From = run.From + by, To = run.To + by };
    }

    private void Show(int first, int end, Vector2 size)
    {
        for (var i = 0; i < pool.Count; i++)
            if (pool[i].Place < first || pool[i].Place >= end)
                pool[i] = (pool[i].Cell, Unbound);
        for (var place = first; place < end; place++)
        {
            if (ItemAt(place) >= Count)
                continue;
            var cell = CellShowing(place) ?? Bind(place);
            var at = new Vector2(place % Columns).WithElement(View.Axis, place / Columns);
            cell.RectTransform.Place(Corner + at * (size + new Vector2(Spacing)), size);
        }
        foreach (var (cell, place) in pool)
            cell.SetActive(place != Unbound);
    }

    private SceneObject? CellShowing(int place) => pool.Find(slot => slot.Place == place).Cell;

    private SceneObject Bind(int place)
    {
        var free = pool.FindIndex(static slot => slot.Place == Unbound);
        if (free < 0)
        {
            free = pool.Count;
            pool.Add((NewCell(), Unbound));
        }
        var cell = pool[free].Cell;
        pool[free] = (cell, place);
        cell.SetActive(true);
        var index = ItemAt(place);
        Log.Guard(() => BindCell(cell, index));
        CellBound.Raise((cell, index));
        return cell;
    }

    private SceneObject NewCell()
    {
        var cell = CellTemplate.Instantiate(View.Content);
        cell.RectTransform.IsPlacedByOwner = true;
        Log.Guard(() => CellCreated(cell));
        return cell;
    }

    private sealed record SmoothScroll(
        float From,
        float To,
        float StartedAt,
        float Seconds,
        Func<float, bool>? Progress,
        bool IsSnap
    );
}
