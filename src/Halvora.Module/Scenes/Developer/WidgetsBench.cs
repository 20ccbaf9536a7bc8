/*
 * Holds the parts of the widgets scene that change and acts on them when its buttons are pressed.
 * The layouts fill the lists and most fields while they build the page; WidgetsScene adds the
 * page, the bar and the notice, which exist only afterwards. Awake makes the bench reachable
 * through instance, Start fills the wheels and opens the first section, and Update refreshes the
 * texts that are polled. The upload runs as a routine, since it has to wait for the picture and
 * the header.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>Runs the widgets scene: its sections, and what its test buttons do.</summary>
public sealed class WidgetsBench : Component
{
    public const string TestError = "A test error from the widgets scene";

    private static readonly string[] Rooms =
    [
        "Living room",
        "Kitchen",
        "Bedroom",
        "Bathroom",
        "Study",
        "Balcony",
        "Dining room",
    ];

    private static readonly string[] Finishes = ["Oak", "Walnut", "Ash"];

    public SceneObject Page = null!;
    public SceneObject ViewBar = null!;
    /// <summary>
    /// Runs parallel to Tabs: entry i of one belongs to entry i of the other, so both must be
    /// filled in the same order and to the same length.
    /// </summary>
    public List<SceneObject> Sections = [];
    public List<Button> Tabs = [];
    public LoopSpinner Spinner = null!;
    public Text Picked = null!;
    public UI_SpinnerScroll Wheel = null!;
    public Text Chosen = null!;
    public ScrollSnap_X Swatches = null!;
    public Text SwatchShown = null!;
    public ScrollDirection Direction = null!;
    public Text DirectionShown = null!;
    public SceneObject Notice = null!;
    public Text ErrorLine = null!;
    public UploadProgressPrefabItem Upload = null!;
    public Text Orientations = null!;
    public ButtonSpriteSwitcher Favourite = null!;
    public RectTransform Sliding = null!;

    /// <summary>
    /// Starts false, in step with the outlined heart that the layout draws.
    /// </summary>
    [Transient]
    private bool isFavourite;

    /// <summary>
    /// Lets buttons that were given no bench reach it; they allow for null.
    /// </summary>
    public static WidgetsBench? instance => Live<WidgetsBench>.Instance;

    /// <summary>
    /// Needs an index within Sections. Any other would switch all the sections off in the loop and
    /// then throw at the last line.
    /// </summary>
    public void ShowSection(int index)
    {
        for (var i = 0; i < Sections.Count; i++)
        {
            Sections[i].SetActive(i == index);
            Tabs[i].IsChosen = i == index;
        }
        // A section may be opened after another was scrolled down, so the list goes back to its
        // start.
        Sections[index].GetInParent<ScrollView>()?.ScrollToStart();
    }

    public void ReportError()
    {
        ErrorCollector.instance?.errorCollect(TestError);
        ErrorLine.Value = "Logged: ### ERROR COLLECOTR : " + TestError;
    }

    public void ToggleFavourite()
    {
        isFavourite = !isFavourite;
        if (isFavourite)
            Favourite.SwitchOnButton();
        else
            Favourite.SwitchOffButton();
    }

    public void SlidePanel(bool inward)
    {
        if (inward)
            Animation.Instance.AnimateAnchorXIn(Sliding);
        else
            Animation.Instance.AnimateAnchorXOut(Sliding);
    }

    public void ShowNotice() => Notice.SetActive(true);

    public void StartUpload() => StartRoutine(UploadPicture());

    /// <summary>Puts the page away, so that the 3D view shows.</summary>
    public void ShowView()
    {
        Page.SetActive(false);
        ViewBar.SetActive(true);
    }

    /// <summary>
    /// Undoes ShowView: the page and the bar over the view take turns, so one is switched off as
    /// the other comes on.
    /// </summary>
    public void ShowPage()
    {
        ViewBar.SetActive(false);
        Page.SetActive(true);
    }

    protected override void Awake() => Live<WidgetsBench>.Claim(this);

    protected override void Start()
    {
        Spinner.SetItems(Rooms.Select(room => new MyGridItemModel { title = room }));
        Spinner.onSelected = room => Show(Picked, "Picked: " + room);
        // Comes after the items and the callback are set, so the wheel has a first entry to go to
        // and a label to report to.
        Spinner.smoothTo(0);
        Wheel.onSelect = finish => Show(Chosen, "Chosen: " + finish);
        Wheel.updateOption([.. Finishes]);
        // Cells count from 0 and the label from 1, so cell 0 of twelve reads "Swatch 1 of 12".
        Swatches.onRelease.Add(cell => SwatchShown.Value = $"Swatch {cell + 1} of {Swatches.LayoutElementCount()}");
        ShowSection(0);
    }

    protected override void Update()
    {
        // Polled on each update, because neither the list's direction nor the screen's state
        // reports its changes to the bench.
        DirectionShown.Value = "Last end reached: " + Direction.m_directionScrolled;
        // AutoRotation is a mode and not a way the screen can stand, so it is left out of the
        // list.
        var allowed = Enum.GetValues<ScreenOrientation>().Where(way => way != ScreenOrientation.AutoRotation);
        Orientations.Value =
            $"Screen {Screen.Width} × {Screen.Height}, {Screen.Orientation}. Allowed: "
            + string.Join(", ", allowed.Where(Screen.IsAllowed));
    }

    // Each report is logged too, so that one can tell two reports of the same entry apart.
    private static void Show(Text label, string report)
    {
        label.Value = report;
        Log.Debug(report);
    }

    // The picture server keeps pictures of the user's saved designs only, so it refuses this one once it has it
    // whole; the row shows how the bytes went, and the log the reply.
    private IEnumerator UploadPicture()
    {
        // Drawing and JPEG encoding of the 1024 × 1024 picture go through the job runner; the
        // routine waits at the yield until its result can be read.
        var picture = World.Current.Jobs.Run(() => WidgetPictures.Tile(7, 1024).EncodeJpeg(90));
        yield return picture;
        var header = WebRequestManager.Instance.UserUploadHeader();
        yield return header;
        // The "N" format gives 32 hex digits without dashes, of which the first 24 are kept. The
        // same name goes to the progress row and to the form part.
        var name = Guid.NewGuid().ToString("N")[..24];
        // Prepared before the request is sent, so the row is ready when the first progress call
        // arrives.
        Upload.Setup(name);
        new HttpRequest(HttpMethod.Post, URLManager.UploadVRScreenshootRoute)
        {
            // Falls back to the static server's header when the routine brought back none. In the
            // same way, a picture that is null is sent as an empty body.
            Headers = header.Value ?? WebRequestManager.Instance.StaticServerHeader(),
            Form = [new FormPart("VR", picture.Value ?? [], name, "image/jpeg")],
            Timeout = URLManager.GlobalTimeout,
        }
            .Send()
            .OnUpload(Upload.UpdateUploadProgresss)
            .Then(reply => Log.Debug("Upload Response : " + (reply.Text is { Length: > 0 } text ? text : reply.Error)));
    }
}
