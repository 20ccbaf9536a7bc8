namespace Halvora.Module.Pages.Bespoke;

/// <summary>
/// The developer's sample menu: its projects as cards, then a project's artwork and units, then one unit's facts with
/// the buttons that open its bare plan or its showroom, read-only, as kits of the developer. The records are the
/// scene's own; only the pictures and the kits are fetched.
/// </summary>
public sealed class DevBeSpoke_SampleData : Component
{
    /// <summary>The overlay's requester while a kit is on its way to opening.</summary>
    public const string Requester = "Loading GROOM";

    public List<DevBeSpoke_ProjectType> project = [];
    public SceneObject projectPrefab = null!;
    public SceneObject unitPrefab = null!;
    public Transform projectList = null!;
    public Transform unitList = null!;

    public RawImage developerLogo = null!;
    public RawImage developerBackground = null!;

    public Text projectTitle = null!;
    public Text type = null!;
    public Text sqft = null!;
    public Text bedroom = null!;
    public Text bathroom = null!;
    public RawImage ProjectThumbnail = null!;
    public RawImage Map = null!;
    public Button bareUnitBtn = null!;
    public Button vrKitBtn = null!;

    public Texture? sampleALandscape;
    public Texture? sampleAPortrait;
    public Texture? sampleALogo;
    public Texture? sampleBLandscape;
    public Texture? sampleBPortrait;
    public Texture? sampleBLogo;

    public SceneObject mainPage = null!;
    public SceneObject secondPage = null!;
    public SceneObject thirdPage = null!;

    /// <summary>The first sample project's title: a project of that exact title takes the first set of artwork.</summary>
    public string firstSampleTitle = "";

    /// <summary>Shown in place of the project cards when the scene has none.</summary>
    public SceneObject? emptyProjects;

    /// <summary>The kit whose record is on its way; picks meanwhile are ignored.</summary>
    private string? asking;

    /// <summary>The project and unit whose page shows.</summary>
    private string? shownProject;
    private string? shownUnit;

    public static DevBeSpoke_SampleData? instance => Live<DevBeSpoke_SampleData>.Instance;

    public bool IsFirstSample(string? title) => title == firstSampleTitle;

    /// <summary>Asks for a picture when there is an address, and hands it over when it comes, also as none.</summary>
    public static void Fetch<T>(string? url, T target, Action<T, Texture?> show)
        where T : Component
    {
        if (string.IsNullOrEmpty(url))
            return;
        WebRequestManager
            .Instance.GetImageRequest(url)
            .Then(picture =>
            {
                if (!target.IsDestroyed)
                    show(target, picture);
            });
    }

    public void SetupProject()
    {
        Show(mainPage);
        Clear(projectList);
        emptyProjects?.SetActive(project.Count == 0);
        foreach (var each in project)
        {
            var card = projectPrefab.Instantiate(projectList).Hidden(false).Require<UI_DevBeSpokePrefab>();
            card.SetupProject(each);
            Fetch(each.logoThumbnail, card, static (it, picture) => it.SampleLogo = picture);
        }
    }

    public void SelectDeveloper(DevBeSpoke_ProjectType chosen)
    {
        developerBackground.SceneObject.SetActive(true);
        Clear(unitList);
        Fetch(
            chosen.logoThumbnail,
            this,
            static (menu, picture) =>
            {
                menu.developerLogo.SceneObject.SetActive(true);
                menu.developerLogo.Texture = picture;
                menu.developerLogo.SetNativeSize();
            }
        );
        Fetch(chosen.landscapeThumbnail, this, static (menu, picture) => menu.developerBackground.Texture = picture);
        Show(secondPage);
        TemporarySprite(chosen.title);
        shownProject = chosen.uid;
    }

    public void TemporarySprite(string title)
    {
        var first = IsFirstSample(title);
        developerBackground.Texture = first ? sampleALandscape : sampleBLandscape;
        developerLogo.Texture = first ? sampleALogo : sampleBLogo;
        developerLogo.SetNativeSize();
    }

    public void SetupUnitInfo(UI_DevBeSpokePrefab card)
    {
        var unit = card.unit;
        if (card.SampleLogo is { } logo)
        {
            ProjectThumbnail.SceneObject.SetActive(true);
            ProjectThumbnail.Texture = logo;
            ProjectThumbnail.SetNativeSize();
            projectTitle.SceneObject.SetActive(false);
        }
        type.Value = unit.type;
        Fetch(unit.mapThumbnail, this, static (menu, picture) => menu.Map.Texture = picture);
        sqft.Value = unit.builtUpArea + " sqft";
        bedroom.Value = unit.bedroom + (unit.bedroom > 1 ? " bedrooms" : " bedroom");
        bathroom.Value = unit.bathroom + (unit.bathroom > 1 ? " bathrooms" : " bathroom");
        var showroom = unit.hasShowroom && !string.IsNullOrEmpty(unit.showroomUID);
        vrKitBtn.SceneObject.SetActive(showroom);
        if (showroom)
            Replace(vrKitBtn, unit.showroomUID);
        Replace(bareUnitBtn, unit.bareUnitUID);
        Show(thirdPage);
        shownUnit = unit.uid;
    }

    /// <summary>
    /// Opens a kit read-only. A pick while a kit is asked for or a plan is opening is ignored, and raises no cover.
    /// </summary>
    public void loadVRPro(string kitId)
    {
        if (asking is not null || UnitOpening.IsBusy)
            return;
        if (shownProject is { } projectUid && shownUnit is { } unitUid)
            MenuReturn.Current.Note(new SamplePlace(projectUid, unitUid));
        var context = CoordinateManager.Instance;
        context.coordinateID = kitId;
        (context.isVRPro, context.isNew, context.isLock, context.isEditing) = (true, false, true, false);
        context.currentVrType = "floorplan";
        var path = URLManager.GetEachVRkit.With(kitId) + "?merchantId=" + Routes.Escape(URLManager.bespokeId);
        Log.Debug("Call Full Path: " + path);
        asking = kitId;
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        WebRequestManager.Instance.GetRequest(path, getVRProDataComplete, ErrorLoad);
    }

    public void getVRProDataComplete(string reply)
    {
        asking = null;
        Log.Debug(reply);
        var answer = new Reply(reply);
        if (answer.Refused)
        {
            Failed(RequestTrouble.Of(answer).Words);
            return;
        }
        var data = answer.Data;
        var (file, crc, hash) = URLManager.isAndroid
            ? ("vrkitsFile", "crc", "hash")
            : ("vrkitsiOSFile", "iOSCRC", "iOSHash");
        if (data.Text("uniId") is not { Length: > 0 } uid || data.Text(file) is not { Length: > 0 } address)
        {
            Failed("This unit cannot be opened just now.");
            return;
        }
        // The room asks after the plan under the design's variant: the kit's plan, else the kit itself.
        CoordinateManager.Instance.variantID = data.Text("variantId") is { Length: > 0 } plan ? plan : uid;
        CoordinateManager.Instance.KitId = uid;
        AssetBundle_SceneManager.Instance.loadFloorplanScene(
            new BundleSource(uid, address, data.Text(crc) ?? "", data.Text(hash) ?? "")
        );
    }

    public void ErrorLoad(RequestFailure failure)
    {
        asking = null;
        Log.Debug(failure.Message);
        Failed(RequestTrouble.Of(failure).Words);
    }

    /// <summary>Back from the units to the projects.</summary>
    public void BackToProjects() => Show(mainPage);

    /// <summary>Back from a unit to its project's units.</summary>
    public void BackToUnits() => Show(secondPage);

    protected override void Awake() => Live<DevBeSpoke_SampleData>.Claim(this);

    protected override void Start()
    {
        SetupProject();
        if (MenuReturn.Current.Take<SamplePlace>() is { } back)
            ReturnTo(back);
    }

    /// <summary>Back from a unit's room to the unit's page, as though its project and unit were picked again.</summary>
    private void ReturnTo(SamplePlace back)
    {
        var cards = (Transform list) =>
            list.Children.Select(child => child.Get<UI_DevBeSpokePrefab>()).OfType<UI_DevBeSpokePrefab>();
        if (cards(projectList).FirstOrDefault(card => card.project.uid == back.ProjectUid) is not { } chosen)
            return;
        chosen.ClickProject();
        cards(unitList).FirstOrDefault(card => card.unit.uid == back.UnitUid)?.ClickUnit();
    }

    private static void Failed(string message)
    {
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        ToastCanvas.Error(message);
    }

    private void Replace(Button button, string kitId)
    {
        button.Clicked.RemoveAllAdded();
        button.Clicked.Add(() => loadVRPro(kitId));
    }

    private void Show(SceneObject page)
    {
        foreach (var each in (SceneObject[])[mainPage, secondPage, thirdPage])
            each.SetActive(each == page);
    }

    private static void Clear(Transform container)
    {
        foreach (var child in container.Children.ToList())
            child.SceneObject.Destroy();
    }
}
