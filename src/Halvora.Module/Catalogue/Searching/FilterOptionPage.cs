/*
 * Lets the options of one FilterList be ticked and hands the result back on Done. GetFilterContent
 * rebuilds the rows from the list's current choice; until Done, changes live only in the active
 * state of the rows' ticks.
 */
namespace Halvora.Module.Catalogue.Searching;

/// <summary>The page on which the options of one filter list are ticked.</summary>
public sealed class FilterOptionPage : Component
{
    public Text Title = null!;
    public Text AllTitle = null!;
    public SceneObject ChooseAll = null!;
    public ScrollView scrollbar = null!;

    /// <summary>The template of a row where several can be chosen.</summary>
    public UI_VRItemInfo ListPrefab = null!;

    /// <summary>The template of a row where only one can.</summary>
    public UI_VRItemInfo SingleListPrefab = null!;

    private readonly List<(FilterOption Option, SceneObject Tick)> rows = [];
    private FilterList? Status;

    public void GetFilterContent(FilterList list)
    {
        Status = list;
        Title.Value = list.Name;
        AllTitle.Value = (list.AllowsSeveral ? "All " : "Choose One ") + list.Name;
        ChooseAll.SetActive(list.AllowsSeveral);
        scrollbar.Content.ClearChildren();
        rows.Clear();
        foreach (var option in list.Options)
            AddRow(list, option);
        SceneObject.SetActive(true);
        scrollbar.ScrollToStart();
    }

    public void AllBrand() => rows.ForEach(row => row.Tick.SetActive(true));

    public void ResetBrand() => rows.ForEach(row => row.Tick.SetActive(false));

    public void Done()
    {
        // Choose treats a full set as no restriction: with 3 of 3 rows ticked the list stores an
        // empty choice and shows "All".
        Status?.Choose(rows.Where(row => row.Tick.ActiveSelf).Select(row => row.Option));
        SceneObject.SetActive(false);
    }

    private void AddRow(FilterList list, FilterOption option)
    {
        var row = (list.AllowsSeveral ? ListPrefab : SingleListPrefab).Instantiate(scrollbar.Content).Hidden(false);
        (row.UID, row.ItemName.Value) = (option.Id, option.Label);
        row.Tick.SetActive(list.Chosen.Contains(option));
        row.InfoButton.Clicked.Add(() =>
        {
            // Clearing first also unticks the tapped row, so the toggle below turns it on; tapping
            // a ticked single-choice row leaves it ticked.
            if (!list.AllowsSeveral)
                ResetBrand();
            row.Tick.SetActive(!row.Tick.ActiveSelf);
        });
        rows.Add((option, row.Tick));
    }
}
