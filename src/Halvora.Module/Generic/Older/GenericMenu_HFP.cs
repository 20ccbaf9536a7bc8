/*
 * Runs a two-page menu: a section is marked on the first page, a house on the second, and the
 * house's card opens it. Start wires the presses and calls Setup, which fetches the unit types, or
 * reuses those it holds, and ends in Match or Failed. Match hands units to the house buttons
 * through Attach. ChooseMenuNext keeps the open section in ChoosenMenu, which ChooseScene reads.
 * The button lists must be filled before Start, since it wires just the buttons that are in them
 * then.
 */
namespace Halvora.Module.Generic.Older;

/// <summary>
/// The older generic menu: its sections and houses are laid out in the scene, and each house button is given the
/// unit of the generic houses' project whose title it holds.
/// </summary>
public sealed class GenericMenu_HFP : Component
{
    /// <summary>The project that lists the generic houses as its unit types.</summary>
    public const string GenericProject = "5f251ff35572424686c5eab8";

    public const string ListFailed = "The typical homes could not be fetched. Please try again.";

    /// <summary>
    /// A section button's Name is also the key that ChooseMenuNext switches on: "DoubleStorey",
    /// "Condominium" or "GenericRoom".
    /// </summary>
    public List<GenericMenu_Btn> ButtonList = [];
    public List<GenericMenu_Btn> Condominium = [];
    public List<GenericMenu_Btn> DoubleStorey = [];
    public SceneObject Section1 = null!;
    public SceneObject Section2 = null!;
    public SceneObject Condo = null!;
    public SceneObject DoubleStore = null!;
    /// <summary>
    /// True once Match has run, even over an empty list; a failed or refused fetch leaves it false.
    /// </summary>
    public bool unitInfoCompleted;
    public List<ProjectType> HouseType = [];
    public SceneObject? Parent;
    public List<RectTransform> AdjustedTransfrom = [];
    public string ChoosenMenu = "";

    public static GenericMenu_HFP? instance => Live<GenericMenu_HFP>.Instance;

    protected override void Awake()
    {
        if (!Live<GenericMenu_HFP>.ClaimOrLeave(this))
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        // A duplicate that Awake destroys must not clear the instance that belongs to the menu
        // already alive.
        if (Live<GenericMenu_HFP>.Instance == this)
            Live<GenericMenu_HFP>.Instance = null;
    }

    protected override void Start()
    {
        foreach (var button in ButtonList)
            Wire(button, () => ChooseMenu(ButtonList));
        foreach (var button in Condominium)
            Wire(button, () => ChooseHouse(Condominium));
        foreach (var button in DoubleStorey)
            Wire(button, () => ChooseHouse(DoubleStorey));
        Setup();
    }

    public void Setup()
    {
        unitInfoCompleted = false;
        // Unit types already held are matched again without a request; an empty list counts as not
        // fetched, so the next Setup asks again.
        if (HouseType.Count > 0)
        {
            Match();
            return;
        }
        WebRequestManager.Instance.GetRequest(
            URLManager.GetProjectVariants + Uri.EscapeDataString(GenericProject),
            GetUnitInfoCompleted,
            failure =>
            {
                Log.Error("The generic houses could not be fetched: " + failure.Message);
                Failed();
            }
        );
    }

    public void GetUnitInfoCompleted(string reply)
    {
        if (new Reply(reply) is not { Succeeded: true } read)
        {
            Log.Error("The generic houses were refused.");
            Failed();
            return;
        }
        // A reply without projectTypes counts as an empty list, so Match still runs and takes the
        // loading display down.
        HouseType = read.Data.As<List<ProjectType>>("projectTypes") ?? [];
        Match();
    }

    /// <summary>Gives each house button the unit whose title it holds, terrace houses before condominiums.</summary>
    public void Match()
    {
        foreach (var type in HouseType)
        {
            var building = (type.buildingType ?? "").ToLowerInvariant();
            // Terrace is tested first, so a building type that names both goes to DoubleStorey;
            // one that names neither, or is null, is skipped.
            if (building.Contains("terrace"))
                Attach(type, DoubleStorey);
            else if (building.Contains("condominium"))
            {
                Log.Debug(type.buildingType ?? "");
                Attach(type, Condominium);
            }
        }
        unitInfoCompleted = true;
        if (Parent?.Transform is RectTransform canvas)
            foreach (var rectangle in AdjustedTransfrom)
                ScreenSizeAdjust(canvas, rectangle);
        LoadingUI.Instance.ToggleFastLoading(false, "Loading GMENU");
    }

    /// <summary>
    /// The pressed button is known by the selected object's name, which its three presses share.
    /// With nothing selected the name is null, no button matches and the marks go.
    /// </summary>
    public void ChooseMenu(List<GenericMenu_Btn> buttons)
    {
        var chosen = EventSystem.CurrentSelected?.Name;
        foreach (var button in buttons)
        {
            var marked = button.Name == chosen;
            button.ActiveImage.SceneObject.SetActive(marked);
            button.text.Color = marked ? Color.Black : Color.White;
        }
    }

    public void ChooseHouse(List<GenericMenu_Btn> buttons)
    {
        var chosen = EventSystem.CurrentSelected?.Name;
        foreach (var button in buttons)
            MarkHouse(button, button.Name == chosen);
    }

    public void ChooseMenuNext()
    {
        // With no section marked, ChoosenMenu keeps its last value, so Next opens that section
        // again.
        if (ButtonList.FirstOrDefault(button => button.ActiveImage.SceneObject.ActiveSelf) is { } marked)
            ChoosenMenu = marked.Name;
        switch (ChoosenMenu)
        {
            case "DoubleStorey":
                Open(DoubleStore, DoubleStorey);
                break;
            case "Condominium":
                Open(Condo, Condominium);
                break;
            case "GenericRoom":
                StartRoutine(UI_GenericMenuManage.OpenBuilder());
                break;
        }
    }

    /// <summary>Next on the house page: the first marked house of the open section opens.</summary>
    public void ChooseScene()
    {
        var houses = ChoosenMenu switch
        {
            "DoubleStorey" => DoubleStorey,
            "Condominium" => Condominium,
            _ => [],
        };
        houses.FirstOrDefault(button => button.ActiveImage.SceneObject.ActiveSelf)?.Card?.Click();
    }

    /// <summary>Back from the houses to the sections.</summary>
    public void BackToSections()
    {
        Section2.SetActive(false);
        Section1.SetActive(true);
    }

    public void closeBtn()
    {
        if (GenericMenuLoader.instance is { } loader)
            loader.backToMenu();
        else
            DeveloperScene.GoToMenu();
    }

    /// <summary>A rectangle wider than the canvas shrinks evenly to the canvas's width.</summary>
    public static void ScreenSizeAdjust(RectTransform canvas, RectTransform rectangle)
    {
        // A rectangle 1440 wide in a canvas 1080 wide is scaled to 0.75 on each axis; one that
        // fits keeps its scale.
        var (room, wanted) = (canvas.Size.X, rectangle.Size.X);
        Log.Debug($"{rectangle.SceneObject.Name}: {wanted} in {room}");
        if (room < wanted)
            rectangle.LocalScale = Vector3.One * (room / wanted);
    }

    private void Failed()
    {
        LoadingUI.Instance.ToggleFastLoading(false, "Loading GMENU");
        ToastCanvas.Error(ListFailed);
    }

    /// <summary>
    /// A button's Title must contain the unit's whole title, case included: "Type B" takes a unit
    /// titled "Type B" but not "Type B2". A null title becomes a NUL character, which matches no
    /// ordinary Title, where an empty string would match them all. When several units fit one
    /// button, the last one stays.
    /// </summary>
    private static void Attach(ProjectType type, List<GenericMenu_Btn> buttons)
    {
        foreach (var unit in type.variants ?? [])
        foreach (
            var button in buttons.Where(button => button.Title.Contains(unit.title ?? "\0", StringComparison.Ordinal))
        )
        {
            button.ID = unit.id ?? "";
            button.Card?.Setup(unit);
            button.Picture?.Load(type.thumbnail);
        }
    }

    private void Open(SceneObject page, List<GenericMenu_Btn> houses)
    {
        Section1.SetActive(false);
        Section2.SetActive(true);
        DoubleStore.SetActive(page == DoubleStore);
        Condo.SetActive(page == Condo);
        // The first house starts marked, so ChooseScene has one to open before anything is
        // pressed.
        foreach (var (index, house) in houses.Index())
            MarkHouse(house, index == 0);
    }

    private static void MarkHouse(GenericMenu_Btn button, bool marked)
    {
        button.ActiveImage.SceneObject.SetActive(marked);
        // The label is rebuilt from Name each time, so repeated marking does not pile up font
        // prefixes.
        button.text.Value = (marked ? Style.MontserratBold : Style.MontserratRegular) + button.Name;
        button.text.Color = marked ? Color.Black : Color.White;
    }

    private static void Wire(GenericMenu_Btn button, Action choose)
    {
        foreach (var press in button.Presses)
            press.Clicked.Add(choose);
    }
}
