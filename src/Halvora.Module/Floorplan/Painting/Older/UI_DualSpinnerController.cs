/*
 * Lets the user pick a brand on one wheel and a series on the other. inputNewData stores the table
 * and fills the brand wheel; a brand selected there fills the series wheel through readySpinnerB,
 * and a series lands in answerUpdate. The first answer after new data is reported through
 * confirmAct at once, while later ones are just remembered until confirmButton reports them.
 */
namespace Halvora.Module.Floorplan.Painting.Older;

/// <summary>Two looping wheels, brands and their series, that slide up in the colour panel's place.</summary>
public sealed class UI_DualSpinnerController : Component
{
    private const float SlideSeconds = 0.6f;
    private const int LeastItems = 6;

    public RectTransform? theCanvasRect;

    [Transient]
    public OrderedDictionary<string, List<string>> dualSpinnerData = [];

    public LoopSpinner? spinnerA;
    public LoopSpinner? spinnerB;
    public string theAnswerA = "";
    public string theAnswerB = "";
    public bool initialed;

    [Transient]
    public Action<string, string>? confirmAct;

    public void activateDualSpinner()
    {
        SceneObject.SetActive(true);
        showPanel();
    }

    public void showPanel()
    {
        SceneObject.SetActive(true);
        this.RectTransform.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
    }

    public void hidePanel() =>
        this.RectTransform.TweenAnchoredPosition(new Vector2(0, -this.RectTransform.Size.Y), SlideSeconds);

    public void inputNewData(OrderedDictionary<string, List<string>> table)
    {
        dualSpinnerData = table;
        // Both resets matter: the first lets the new table report its opening answer, and the
        // second keeps readySpinnerB from ignoring a brand that the old table had too.
        initialed = false;
        theAnswerA = "";
        readySpinnerA();
    }

    public void readySpinnerA()
    {
        // A wheel with nothing to turn would fill itself for ever.
        if (spinnerA == null || dualSpinnerData.Count == 0)
            return;
        // Attached before the wheel is filled and moved, so a selection raised by either step is
        // not missed.
        spinnerA.onSelected = readySpinnerB;
        spinnerA.SetItems(Rounds(dualSpinnerData.Keys));
        spinnerA.smoothTo(0);
    }

    public void readySpinnerB(string brand)
    {
        // The same brand again is ignored, which leaves the series wheel where the user turned it.
        if (brand == theAnswerA || spinnerB == null)
            return;
        theAnswerA = brand;
        if (dualSpinnerData.GetValueOrDefault(brand) is not { Count: > 0 } series)
            return;
        spinnerB.onSelected = answerUpdate;
        spinnerB.SetItems(Rounds(series));
        spinnerB.smoothTo(0);
        // Answers with the first series directly, without waiting for the wheel to report it.
        answerUpdate(series[0]);
    }

    public void answerUpdate(string series)
    {
        theAnswerB = series;
        if (initialed)
            return;
        // Set before the call, so an answer that arrives during confirmAct does not report a
        // second time.
        initialed = true;
        confirmAct?.Invoke(theAnswerA, series);
    }

    public void confirmButton()
    {
        confirmAct?.Invoke(theAnswerA, theAnswerB);
        hidePanel();
    }

    /// <summary>The names, and again whole rounds of them, until there are enough to loop.</summary>
    public static List<MyGridItemModel> Rounds(IEnumerable<string> names)
    {
        var once = names.ToList();
        var items = new List<MyGridItemModel>();
        // Whole rounds keep the order unbroken where the wheel wraps: four names give eight items,
        // and one name gives six. The test for an empty list is what ends the loop when there are
        // no names.
        while (once.Count > 0 && items.Count < LeastItems)
            items.AddRange(once.Select(name => new MyGridItemModel { title = name }));
        return items;
    }
}
