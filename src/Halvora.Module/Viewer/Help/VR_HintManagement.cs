namespace Halvora.Module.Viewer.Help;

/// <summary>
/// The hint strip for things the user has not done yet in this visit. No condition is met yet, so the strip stays
/// hidden; the completion marks are kept all the same.
/// </summary>
public sealed class VR_HintManagement : Component
{
    public const string DragToMove = "dragToMove";
    public const string HoldForInfo = "holdForInfo";

    /// <summary>The condition whose hint is showing, or empty.</summary>
    public string currentCon = "";

    public SceneObject? theHintObj;
    public Text? theHintUIText;

    /// <summary>The conditions not yet completed in this visit.</summary>
    public List<string> conditionList = [];

    public static VR_HintManagement? instance => Live<VR_HintManagement>.Instance;

    public void refreshCondition()
    {
        if (conditionList.Count == 0 || currentCon != "")
            return;
        foreach (var condition in conditionList)
            if (meetCondition(condition))
                return;
    }

    public void completeCondition(string con)
    {
        conditionList.Remove(con);
        Preferences.SetString(con, con);
        if (con != currentCon)
            return;
        currentCon = "";
        theHintObj?.SetActive(false);
    }

    public void displayUI(string hint, string con)
    {
        theHintObj?.SetActive(true);
        theHintUIText?.Value = hint;
        currentCon = con;
        theHintObj?.RectTransform.RebuildLayout();
    }

    protected override void Awake() => Live<VR_HintManagement>.Claim(this);

    protected override void Start()
    {
        conditionList.AddRange([DragToMove, HoldForInfo]);
        foreach (var key in (string[])[DragToMove, HoldForInfo])
            if (Preferences.HasKey(key))
                Preferences.DeleteKey(key);
        theHintObj?.SetActive(false);
        refreshCondition();
    }

    private static bool meetCondition(string condition) => false;
}
