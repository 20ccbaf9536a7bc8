/*
 * Gathers a budget, a style and a room and hands them to ShopMenu. Start fills the wheels and ties
 * them to the minimum and maximum; OnEnable fetches the styles and rooms until that has once
 * succeeded, and turns the wheels back to the chosen budgets. The chips built from those lists set
 * the style and room. In all four fields "" means no choice, and ShopMenu.ConfirmFilter leaves
 * such a value out of its query.
 */
namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>
/// The menu shop's filter page: a budget on two wheels, and a style and a room to choose. Its lists come from the
/// shop's filter routes and also name the chips of the listing.
/// </summary>
public sealed class MenuFilterPage : Component
{
    /// <summary>The budgets that the wheels offer, in ringgit; the first means no bound.</summary>
    public static readonly string[] Budgets =
    [
        "Any",
        "100",
        "200",
        "300",
        "500",
        "700",
        "900",
        "1000",
        "1500",
        "2000",
        "3000",
        "5000",
        "8000",
        "10000",
    ];

    public LoopSpinner Minimum = null!;
    public LoopSpinner Maximum = null!;
    public SceneObject Styles = null!;
    public SceneObject Rooms = null!;
    public SceneObject Waiting = null!;

    private string minimum = "";
    private string maximum = "";
    private string style = "";
    private string room = "";
    /// <summary>
    /// Set only once both lists have come, so a failed or interrupted fetch is tried again at the
    /// next opening.
    /// </summary>
    private bool isFilled;

    public void Confirm() => ShopMenu.instance?.ConfirmFilter(minimum, maximum, style, room);

    public void Reset()
    {
        (minimum, maximum, style, room) = ("", "", "", "");
        Minimum.smoothTo(0);
        Maximum.smoothTo(0);
        // The first chip of each group has the id "", so this chooses "All Style" and "All Room".
        // Before the lists have come there are no chips to mark.
        Mark(Styles, "");
        Mark(Rooms, "");
        ShopMenu.instance?.ResetFilterClickedCallback();
    }

    protected override void Start()
    {
        Minimum.SetItems(Budgets.Select(budget => new MyGridItemModel { title = Label(budget) }));
        Maximum.SetItems(Budgets.Select(budget => new MyGridItemModel { title = Label(budget) }));
        // A wheel reports the label it shows, not the budget behind it, so Amount finds the budget
        // whose label is the same. "Any" becomes "".
        Minimum.onSelected = picked => minimum = Amount(picked);
        Maximum.onSelected = picked => maximum = Amount(picked);
        Minimum.smoothTo(0);
        Maximum.smoothTo(0);
    }

    protected override void OnEnable()
    {
        if (!isFilled)
            StartRoutine(Fill());
        StartRoutine(ShowBudgets());
    }

    // The page brings its lists back to their start when it opens; the wheels go back to the budgets chosen.
    private IEnumerator ShowBudgets()
    {
        // The wait lets the page's own return to the start go first; otherwise it could undo the
        // centring.
        yield return Wait.Frames(1);
        Centre(Minimum, minimum);
        Centre(Maximum, maximum);
    }

    /// <summary>
    /// The budget "500" is at index 4. No budget is "", which is not in the list, so the -1 is
    /// raised to 0, the entry "Any".
    /// </summary>
    private static void Centre(LoopSpinner wheel, string budget) =>
        wheel.SmoothScrollTo(Math.Max(0, Array.IndexOf(Budgets, budget)), 0.01f);

    private static string Label(string budget) => budget == "Any" ? "Any" : Style.PriceFormat(budget);

    /// <summary>The budget that a wheel's entry stands for, as the listing is asked for it; "" for none.</summary>
    private static string Amount(string label) =>
        Budgets.FirstOrDefault(budget => budget != "Any" && Label(budget) == label) ?? "";

    private IEnumerator Fill()
    {
        Waiting.SetActive(true);
        // Both requests go out before either is waited for, so the wait is as long as the slower
        // one and not the sum.
        var styles = Fetch(URLManager.GetFilterStyle + "show=shop");
        var rooms = Fetch(URLManager.GetFilterRoomStyle);
        yield return styles;
        yield return rooms;
        Waiting.SetActive(false);
        // One missing list is enough to give up both, so the page is never half filled.
        if (styles.Value is null || rooms.Value is null)
        {
            ToastCanvas.Error("The filters could not be loaded. Please try again.");
            yield break;
        }
        isFilled = true;
        DataContainer.Instance.Styles = [new() { id = "", title = "All Style" }, .. styles.Value];
        DataContainer.Instance.Rooms = [new() { id = "", title = "All Room" }, .. rooms.Value];
        Chips(Styles, DataContainer.Instance.Styles, static (page, id) => page.style = id);
        Chips(Rooms, DataContainer.Instance.Rooms, static (page, id) => page.room = id);
    }

    /// <summary>
    /// Resolves on failure too, with null, because Fill waits for the result and would otherwise
    /// never put the waiting sign away.
    /// </summary>
    private static Pending<List<BasicInfoWithoutThumbnail>?> Fetch(string url)
    {
        var result = new Pending<List<BasicInfoWithoutThumbnail>?>();
        WebRequestManager.Instance.GetRequest(
            url,
            text => result.Resolve(new Reply(text).Data.As<List<BasicInfoWithoutThumbnail>>()),
            _ => result.Resolve(null)
        );
        return result;
    }

    private void Chips(SceneObject parent, List<BasicInfoWithoutThumbnail> options, Action<MenuFilterPage, string> take)
    {
        parent.Transform.ClearChildren();
        foreach (var option in options)
        {
            var id = option.id ?? "";
            var chip = Ui.Chip(option.title ?? "").Named(option.title ?? "");
            chip.Clicked.Add(() =>
            {
                take(this, id);
                Mark(parent, id);
            });
            parent.AddChild(chip.SceneObject.With(new FilterOption { Id = id }));
        }
        // Nothing can be chosen before the chips exist, so the field is still "" and the "All"
        // chip is the one to mark.
        Mark(parent, "");
    }

    /// <summary>
    /// Choosing one option clears the others. Every child must carry a Button and a FilterOption,
    /// so nothing else belongs under this parent.
    /// </summary>
    private static void Mark(SceneObject parent, string id)
    {
        foreach (var option in parent.Transform.Children.Select(child => child.SceneObject))
            option.Require<Button>().IsChosen = option.Require<FilterOption>().Id == id;
    }
}
