namespace Halvora.Module.Pages.Widgets.Lists;

/// <summary>
/// An option wheel on a vertical paged list: the options between two blank cells at each end, so that with five cells
/// in view cell i puts option i in the middle row. The option is reported on release, before the glide ends.
/// </summary>
public sealed class UI_SpinnerScroll : Component
{
    private const int Blanks = 2;

    public RectTransform contTrans = null!;
    public List<string> elementList = [];
    public SceneObject prefabObj = null!;
    public SceneObject blackObj = null!;
    public List<SceneObject> prefabObj_List = [];
    public Action<string>? onSelect;

    [Transient]
    private Signal<int>? heard;

    private ScrollSnap_Y? List => Get<ScrollSnap_Y>();

    public void updateOption(List<string> texts)
    {
        foreach (var cell in prefabObj_List)
        {
            // Inactive at once, so that the list no longer counts it while it waits to be destroyed.
            cell.SetActive(false);
            cell.Destroy();
        }
        prefabObj_List.Clear();
        // A copy: the caller may hand in the list that the wheel already holds.
        elementList = [.. texts];
        for (var i = 0; i < Blanks; i++)
            AddCell(blackObj);
        foreach (var text in elementList)
            AddCell(prefabObj).Transform.GetChild(0).Get<Text>()!.Value = text;
        for (var i = 0; i < Blanks; i++)
            AddCell(blackObj);
        contTrans.RebuildLayout();
        if (List is not { } list)
            return;
        list.wakeUp();
        Hear(list);
    }

    public void whenSelected(int index)
    {
        if (index >= 0 && index < elementList.Count)
            onSelect?.Invoke(elementList[index]);
    }

    // A refill before the wheel's own start has already attached it to the list's new event.
    protected override void Start()
    {
        if (List is { } list)
            Hear(list);
    }

    private void Hear(ScrollSnap_Y list)
    {
        if (heard == list.onRelease)
            return;
        heard = list.onRelease;
        heard.Add(whenSelected);
    }

    private SceneObject AddCell(SceneObject template)
    {
        var cell = template.Instantiate(contTrans);
        cell.SetActive(true);
        prefabObj_List.Add(cell);
        return cell;
    }
}
