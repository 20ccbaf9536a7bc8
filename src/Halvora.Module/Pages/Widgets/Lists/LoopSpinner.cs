namespace Halvora.Module.Pages.Widgets.Lists;

/// <summary>
/// A wheel of text entries, one to a row: the entry that rests in the middle is the selection, and a tap on an entry
/// scrolls it to the middle in a second. Looping and snapping are settings of the grid.
/// </summary>
public sealed class LoopSpinner : VirtualGrid
{
    private const float SmoothSeconds = 1;

    [Transient]
    private readonly Dictionary<SceneObject, MyGridItemViewsHolder> views = [];

    /// <summary>Set by the owner before each refill; may be empty.</summary>
    public Action<string>? onSelected;

    public List<MyGridItemModel> Data { get; set; } = [];

    public void SetItems(IEnumerable<MyGridItemModel> items)
    {
        Data = [.. items];
        SetCount(Data.Count);
    }

    public void AddItemsAt(int index, IEnumerable<MyGridItemModel> items)
    {
        Data.InsertRange(index, items);
        Changed();
    }

    public void RemoveItemsFrom(int index, int count)
    {
        Data.RemoveRange(index, count);
        Changed();
    }

    public void OnDataRetrieved(IEnumerable<MyGridItemModel> newItems)
    {
        Data.AddRange(newItems);
        Changed();
    }

    public void RetrieveDataAndUpdate(int count) => StartRoutine(Retrieve(count));

    public void smoothTo(int index) => RequestSmoothScrollTo(index, smoothEnd);

    public void RequestSmoothScrollTo(int index, Action onDone) =>
        SmoothScrollTo(
            index,
            SmoothSeconds,
            progress: progress =>
            {
                if (progress == 1)
                    onDone();
                return true;
            }
        );

    /// <summary>Reports the entry in the middle, also when it has not changed since the last report.</summary>
    public void smoothEnd()
    {
        if (onSelected is not null && getSelectedIndex() is >= 0 and var index && index < Data.Count)
            onSelected(Data[index].title);
    }

    /// <summary>
    /// The entry in the middle of the wheel, or -1 when none is. A wheel that does not loop has room for one row less
    /// than half of it above its first entry and below its last, so that those can rest in the middle too.
    /// </summary>
    public int getSelectedIndex() => ItemAtSnapPoint;

    protected override void Start()
    {
        if (Snaps)
            SnapEnded.Add(smoothEnd);
    }

    protected override void CellCreated(SceneObject cell) => views[cell] = MyGridItemViewsHolder.CollectViews(cell);

    protected override void BindCell(SceneObject cell, int index)
    {
        var holder = views[cell];
        holder.ItemIndex = index;
        holder.titleText.Value = Data[index].title;
        holder.gridButton.Clicked.RemoveAllAdded();
        holder.gridButton.Clicked.Add(() => smoothTo(holder.ItemIndex));
    }

    private void Changed() => SetCount(Data.Count, keepVelocity: true);

    private IEnumerator Retrieve(int count)
    {
        yield return Wait.Seconds(0.5f);
        OnDataRetrieved(Enumerable.Range(Data.Count, count).Select(i => new MyGridItemModel { title = $"Item {i}" }));
    }
}
