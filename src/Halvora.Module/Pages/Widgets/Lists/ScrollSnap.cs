namespace Halvora.Module.Pages.Widgets.Lists;

/// <summary>
/// Turns a scroll view of equal cells into a paged list: a drag ends with a glide to the nearest sensible cell, and a
/// quick flick or a long drag moves one or more cells on. In wrap-around mode cells move from one end to the other, so
/// the list never ends. It takes the drags of its scroll view, whose content it moves itself.
/// </summary>
public abstract class ScrollSnap : InterfaceComponent, IDragHandler
{
    public int startingIndex;
    public bool wrapAround;
    public float lerpTimeMilliSeconds = 200;
    public float triggerPercent = 5;

    /// <summary>Screen pixels a millisecond.</summary>
    public float triggerAcceleration = 1;

    /// <summary>Made anew when the list starts, so that listeners attached before then are dropped.</summary>
    public Signal onLerpComplete = new();

    /// <summary>Raised with the new cell when a drag ends or a move is asked for.</summary>
    public Signal<int> onRelease = new();

    [Transient]
    public int actualIndex;

    [Transient]
    public int cellIndex;

    public ScrollView? scrollRect;
    public CanvasGroup? canvasGroup;
    public RectTransform? content;

    [Transient]
    public Vector2 cellSize;

    [Transient]
    public bool indexChangeTriggered;

    [Transient]
    public bool isLerping;

    [Transient]
    public double lerpStartedAt;

    [Transient]
    public Vector2 releasedPosition;

    [Transient]
    public Vector2 targetPosition;

    [Transient]
    private float grip;

    [Transient]
    private bool wrapsAfterGlide;

    [Transient]
    private bool isDragged;

    /// <summary>0 along x, 1 along y.</summary>
    protected abstract int Axis { get; }

    /// <summary>Which way the content moves, along the axis, to show the next cell.</summary>
    protected abstract float Sign { get; }

    public int CurrentIndex => LayoutElementCount() is var count and > 0 ? ((actualIndex % count) + count) % count : 0;

    private float StepLength => cellSize[Axis];

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => !isLerping && pointer.IsSideways == (Axis == 0);

    /// <summary>Starts the list afresh: indices, events and the content's place and size.</summary>
    public void wakeUp()
    {
        actualIndex = cellIndex = startingIndex;
        onLerpComplete = new Signal();
        onRelease = new Signal<int>();
        wrapsAfterGlide = isLerping = false;
        scrollRect = Get<ScrollView>();
        canvasGroup = Get<CanvasGroup>();
        if (scrollRect is null)
            return;
        // The list moves the content itself, past the ends too while wrapping round.
        scrollRect.Enabled = false;
        content = scrollRect.Content;
        cellSize = content.Get<GridGroup>()?.CellSize ?? content.Size;
        PlaceAt(startingIndex);
        SizeContent(LayoutElementCount());
        if (startingIndex < LayoutElementCount())
            MoveToIndex(startingIndex);
    }

    public void MoveToIndex(int index)
    {
        if (index >= 0 && index <= CalculateMaxIndex())
        {
            actualIndex += index - cellIndex;
            cellIndex = index;
        }
        else
            index = cellIndex;
        onRelease.Raise(index);
        PlaceAt(cellIndex);
    }

    public void SnapToNext() => SnapToIndex(cellIndex + 1);

    public void SnapToPrev() => SnapToIndex(cellIndex - 1);

    public void SnapToIndex(int index)
    {
        var max = CalculateMaxIndex();
        if (wrapAround && max > 0)
        {
            actualIndex += index - cellIndex;
            cellIndex = index;
            wrapsAfterGlide = true;
        }
        else
        {
            index = Math.Clamp(index, 0, Math.Max(0, max));
            actualIndex += index - cellIndex;
            cellIndex = index;
        }
        onRelease.Raise(cellIndex);
        StartLerping();
    }

    public void PushLayoutElement(LayoutElement element)
    {
        element.SceneObject.Transform.SetParent(content, keepWorldPose: false);
        SizeContent(LayoutElementCount());
    }

    public void UnshiftLayoutElement(LayoutElement element)
    {
        cellIndex++;
        element.SceneObject.Transform.SetParent(content, keepWorldPose: false);
        element.Transform.SetAsFirstSibling();
        SizeContent(LayoutElementCount());
        MoveContent(Sign * StepLength);
    }

    public void PopLayoutElement()
    {
        var wasAtEnd = cellIndex == CalculateMaxIndex();
        if (Items().LastOrDefault() is not { } last)
            return;
        last.SceneObject.SetActive(false);
        last.SceneObject.Destroy();
        SizeContent(LayoutElementCount());
        if (wasAtEnd)
            cellIndex--;
    }

    public void ShiftLayoutElement()
    {
        if (Items().FirstOrDefault() is not { } first)
            return;
        first.SceneObject.SetActive(false);
        first.SceneObject.Destroy();
        SizeContent(LayoutElementCount());
        cellIndex--;
        MoveContent(-Sign * StepLength);
    }

    /// <summary>The content's direct children that are active and carry a layout element.</summary>
    public int LayoutElementCount() => Items().Count();

    public int CalculateMaxIndex() => LayoutElementCount() - ViewportCells();

    public Vector2 CalculateTargetPoisition(int index) =>
        content is null ? Vector2.Zero : content.AnchoredPosition.WithElement(Axis, index * StepLength * Sign);

    public void OnBeginDrag(PointerEvent pointer) => (grip, isDragged) = (content?.AnchoredPosition[Axis] ?? 0, true);

    public void OnDrag(PointerEvent pointer)
    {
        if (content is null)
            return;
        var speed = MathF.Abs(pointer.Delta[Axis]) / (Time.Delta * 1000);
        if (float.IsFinite(speed) && speed > triggerAcceleration)
            indexChangeTriggered = true;
        var room = content.Parent as RectTransform ?? content;
        var travel = room.ScreenToLocal(pointer.Position) - room.ScreenToLocal(pointer.PressPosition);
        content.AnchoredPosition = content.AnchoredPosition.WithElement(Axis, grip + travel[Axis]);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragged = false;
        if (content is null || StepLength <= 0)
            return;
        var offset = MathF.Abs(content.AnchoredPosition[Axis] - CalculateTargetPoisition(cellIndex)[Axis]);
        var changes = indexChangeTriggered || offset / StepLength * 100 > triggerPercent;
        indexChangeTriggered = false;
        if (!changes)
        {
            StartLerping();
            return;
        }
        var backwards = (pointer.PressPosition - pointer.Position)[Axis] * -Sign;
        var direction = backwards > 0 ? 1 : -1;
        var cells = offset / StepLength;
        var whole = (int)MathF.Floor(cells);
        var amount = whole == 0 ? 1 : whole + ((cells - whole) * 100 > triggerPercent ? 1 : 0);
        SnapToIndex(cellIndex + direction * amount);
    }

    protected override void LateUpdate()
    {
        if (content is null)
            return;
        if (!isLerping)
        {
            KeepToCell();
            return;
        }
        var share = Math.Clamp((Time.Now - lerpStartedAt) * 1000 / lerpTimeMilliSeconds, 0, 1);
        var (from, to) = (releasedPosition[Axis], targetPosition[Axis]);
        var at = (float)(from + (to - from) * share);
        content.AnchoredPosition = content.AnchoredPosition.WithElement(Axis, at);
        if (MathF.Abs(at - to) >= 0.001f)
            return;
        isLerping = false;
        if (canvasGroup is not null)
            canvasGroup.BlocksPointer = true;
        onLerpComplete.Raise();
        if (wrapsAfterGlide)
            WrapElementAround();
        wrapsAfterGlide = false;
    }

    // At rest the list shows a whole cell: whatever else moved its content, such as a page that turns its lists to
    // their ends as it shows, leaves it there, between cells or at one it does not know it is on.
    private void KeepToCell()
    {
        if (isDragged || content is null || StepLength <= 0)
            return;
        var target = CalculateTargetPoisition(cellIndex)[Axis];
        if (MathF.Abs(content.AnchoredPosition[Axis] - target) > 0.5f)
            PlaceAt(cellIndex);
    }

    private IEnumerable<RectTransform> Items() =>
        content is null
            ? []
            : content
                .Children.OfType<RectTransform>()
                .Where(child => child.SceneObject.ActiveSelf && child.Get<LayoutElement>() is not null);

    private int ViewportCells() => StepLength > 0 ? (int)(this.RectTransform.Size[Axis] / StepLength) : 0;

    private void StartLerping()
    {
        if (content is null)
            return;
        releasedPosition = content.AnchoredPosition;
        targetPosition = CalculateTargetPoisition(cellIndex);
        lerpStartedAt = Time.Now;
        if (canvasGroup is not null)
            canvasGroup.BlocksPointer = false;
        isLerping = true;
    }

    // After a glide past either end, one cell moves to that end, and the content with it, so that nothing seems to move.
    private void WrapElementAround()
    {
        if (cellIndex <= 0)
        {
            Items().Last().SetAsFirstSibling();
            cellIndex++;
            MoveContent(Sign * StepLength);
        }
        else if (cellIndex >= CalculateMaxIndex())
        {
            Items().First().SetAsLastSibling();
            cellIndex--;
            MoveContent(-Sign * StepLength);
        }
    }

    private void PlaceAt(int index)
    {
        if (content is not null)
            content.AnchoredPosition = CalculateTargetPoisition(index);
    }

    private void MoveContent(float by)
    {
        if (content is not null)
            content.AnchoredPosition = content.AnchoredPosition.WithElement(Axis, content.AnchoredPosition[Axis] + by);
    }

    private void SizeContent(int cells)
    {
        if (content is not null)
            content.SizeDelta = content.SizeDelta.WithElement(Axis, StepLength * cells);
    }
}
