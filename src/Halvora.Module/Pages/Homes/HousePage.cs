namespace Halvora.Module.Pages.Homes;

/// <summary>
/// The app menu's house tab: developers, then a developer's projects, a project's unit types and a type's units, in
/// four panels that slide over one another. A unit opens to edit; one with a mirrored twin first asks for the door side.
/// </summary>
public sealed class HousePage : Component
{
    public const float SlideSeconds = 0.25f;
    public static readonly Vector2 InPlace = new(0, -87.5f);
    public static readonly Vector2 Aside = new(1200, -87.5f);

    public RectTransform DeveloperPage = null!;
    public List<Developer> allDeveloper = [];
    public SceneObject DeveloperPrefabItem = null!;
    public Transform DeveloperPrefabItemParent = null!;
    public SceneObject DeveloperLoading = null!;

    /// <summary>Shown in place of the developers while nobody has signed in, not even as a guest.</summary>
    public SceneObject SignInNeeded = null!;

    /// <summary>Shown in place of the developers when they could not be fetched, with a way to ask again.</summary>
    public SceneObject DevelopersFailed = null!;

    public RectTransform DeveloperProjectPage = null!;
    public RawImage SelectedDeveloperIcon = null!;
    public Text SelectedDeveloperTitle = null!;
    public SceneObject EmptyResult = null!;
    public SceneObject projectPrefabItem = null!;
    public Transform projectPrefabItemParent = null!;
    public ScrollView DeveloperProjectScroll = null!;

    public RectTransform ProjectTypesPage = null!;
    public RawImage ProjectPageSelectedDeveloperIcon = null!;
    public Text SelectedProjectTitle = null!;
    public SceneObject projectTypePrefabItem = null!;
    public Transform projectTypePrefabItemParent = null!;
    public ScrollView ProjectTypeScroll = null!;

    public RectTransform VariantPage = null!;
    public RawImage VariantPageSelectedDeveloperIcon = null!;
    public Text VariantPageSelectedProjectTitle = null!;

    /// <summary>The variant panel's heading: the unit type whose units it lists, over the project's name.</summary>
    public Text VariantPageTypeTitle = null!;
    public RawImage VariantThumbnail = null!;
    public Graphic VariantOverlayImage = null!;
    public SceneObject variantButtonPrefab = null!;
    public Transform variantButtonParent = null!;
    public ScrollView VariantScroll = null!;

    /// <summary>The door-side question: "Left" opens the unit itself, "Right" its mirror.</summary>
    public SceneObject DoorSideDialog = null!;

    public devData? info;
    public projectData? selectedProject;
    public bool isSpecial;
    public Unit? dat;

    /// <summary>Each list asked for gets a number; a reply to an older one is dropped.</summary>
    private int asked;

    /// <summary>The unit type whose units show, unless the project had one type only.</summary>
    private ProjectType? shownType;

    /// <summary>Where the way back from a room leads, panel by panel, as each list arrives.</summary>
    private HousePlace? returning;

    private bool hasOpened;

    private string Requester => nameof(HousePage);

    protected override void OnEnable()
    {
        // Only the page of a menu just loaded can be the one that a room was left for.
        if (!hasOpened)
            returning = MenuReturn.Current.Take<HousePlace>();
        hasOpened = true;
        StartRoutine(OpenTab());
    }

    private IEnumerator OpenTab()
    {
        while (TokenManager.Instance.isTokenNull())
        {
            // A sign-in on its way brings the token; without one the tab would wait for ever, so it says so.
            SignInNeeded.SetActive(
                !TokenManager.HasSignedIn && GuestLogin.instance?.SigningIn is not { IsDone: false }
            );
            yield return null;
        }
        SignInNeeded.SetActive(false);
        DevelopersFailed.SetActive(false);
        DeveloperLoading.SetActive(true);
        Fetch(URLManager.GetAllDeveloperRoute, GetAllDeveloperCompleted, () => DevelopersFailed.SetActive(true));
    }

    /// <summary>"Try again" after the developers could not be fetched.</summary>
    public void RetryDevelopers() => StartRoutine(OpenTab());

    public void GetAllDeveloperCompleted(string reply)
    {
        DeveloperLoading.SetActive(false);
        if (!new Reply(reply).ReadOrToast<List<Developer>>(out var developers))
        {
            developers = [];
            DevelopersFailed.SetActive(true);
        }
        allDeveloper = developers;
        Clear(DeveloperPrefabItemParent);
        foreach (var developer in developers)
        {
            var card = Add<DeveloperPrefabItem>(DeveloperPrefabItem, DeveloperPrefabItemParent);
            card.Setup(developer);
            if (card.IsGeneric)
                card.Transform.SetAsFirstSibling();
        }
        if (returning is { } back)
            GetProjectByDeveloper(back.Developer);
    }

    public void GetProjectByDeveloper(devData chosen)
    {
        // A pick of the person's own ends the way back.
        if (chosen != returning?.Developer)
            returning = null;
        info = chosen;
        SelectedDeveloperIcon.Texture = chosen.sprite;
        SelectedDeveloperTitle.Value = chosen.dev.title ?? "";
        // The last developer's projects must not show under this one's name while its own are on their way.
        Clear(projectPrefabItemParent);
        EmptyResult.SetActive(false);
        Slide(DeveloperPage, DeveloperProjectPage);
        Fetch(URLManager.GetAllProjectByDeveloperRoute + UnitOpening.Escaped(chosen.dev.id), GetProjectCompleted);
    }

    public void GetProjectCompleted(string reply)
    {
        Log.Debug(reply);
        if (!new Reply(reply).ReadOrToast<List<Project>>(out var projects, "projects"))
            projects = [];
        Clear(projectPrefabItemParent);
        EmptyResult.SetActive(projects.Count == 0);
        foreach (var project in projects)
            Add<DeveloperProjectItemPrefab>(projectPrefabItem, projectPrefabItemParent).Setup(project);
        SelectedDeveloperTitle.Value = $"{SelectedDeveloperTitle.Value} ({projects.Count})";
        if (returning?.Project is { } left)
            GetProjectVariant(left);
        else
            returning = null;
    }

    public void GetProjectVariant(projectData chosen)
    {
        if (chosen != returning?.Project)
            returning = null;
        selectedProject = chosen;
        Fetch(URLManager.GetProjectVariants + UnitOpening.Escaped(chosen.id), GetProjectVariantCompleted);
    }

    public void GetProjectVariantCompleted(string reply)
    {
        Log.Debug(reply);
        var back = returning;
        returning = null;
        if (!new Reply(reply).ReadOrToast<List<ProjectType>>(out var types, "projectTypes"))
            return;
        if (types.Count == 1)
        {
            ShowVariant(types[0], true);
            return;
        }
        Slide(DeveloperProjectPage, ProjectTypesPage);
        SelectedProjectTitle.Value = $"{selectedProject?.projectName} ({types.Count})";
        ProjectPageSelectedDeveloperIcon.Texture = info?.sprite;
        Clear(projectTypePrefabItemParent);
        foreach (var type in types)
            Add<ProjectTypePrefabItem>(projectTypePrefabItem, projectTypePrefabItemParent).Setup(type);
        if (back?.TypeId is { } typeId && types.Find(type => type.id == typeId) is { } left)
            ShowVariant(left, false);
    }

    public void ShowVariantPage(ProjectType type) => ShowVariant(type, false);

    public void ShowVariant(ProjectType type, bool isSpecial)
    {
        this.isSpecial = isSpecial;
        shownType = isSpecial ? null : type;
        Slide(isSpecial ? DeveloperProjectPage : ProjectTypesPage, VariantPage);
        VariantPageSelectedDeveloperIcon.Texture = info?.sprite;
        VariantPageSelectedProjectTitle.Value = selectedProject?.projectName ?? "";
        VariantPageTypeTitle.Value = type.title ?? "";
        VariantOverlayImage.Alpha = 1;
        if (string.IsNullOrEmpty(type.thumbnail))
        {
            // Without a picture the type still shows its own units, never the last type's.
            Log.Error(string.Format("Invalid thumbnail url: {0}", type.thumbnail));
            HomeCards.ShowNoPicture(VariantThumbnail);
        }
        else
            HomeCards.ShowPicture(VariantThumbnail, null, type.thumbnail);
        VariantOverlayImage.TweenAlpha(0, HomeCards.FadeSeconds);
        Clear(variantButtonParent);
        foreach (var unit in type.variants ?? [])
            Add<Kestrane.VariantButton>(variantButtonPrefab, variantButtonParent).Setup(unit);
        variantButtonParent.RebuildLayout();
    }

    public void SelectedVariantPage(Unit unit)
    {
        Log.Debug("Home Page");
        if (UnitOpening.IsBusy)
            return;
        dat = unit;
        if (info is { } developer)
            MenuReturn.Current.Note(new HousePlace(developer, selectedProject, shownType?.id));
        if (unit.hasMirror)
        {
            Log.Debug("Mirror Case");
            ShowDoorSide(true);
            return;
        }
        UnitOpening.OpenNew(Requester, unit);
    }

    /// <summary>"Left" of the door-side question: the unit itself. The unit's own door side plays no part here.</summary>
    public void ChooseLeft() => OpenSide(mirrored: false);

    /// <summary>"Right": the mirrored twin.</summary>
    public void ChooseRight() => OpenSide(mirrored: true);

    public void CloseDoorSide() => ShowDoorSide(false);

    /// <summary>The question lies over the bars, which step aside meanwhile.</summary>
    private void ShowDoorSide(bool shown)
    {
        DoorSideDialog.SetActive(shown);
        if (SceneObject.Get<Page>() is { } page)
            (page.showAppTop, page.showAppBottom) = (!shown, !shown);
    }

    public void Back(int page)
    {
        returning = null;
        switch (page)
        {
            case 0:
                Slide(DeveloperProjectPage, DeveloperPage);
                Top(DeveloperProjectScroll);
                break;
            case 1:
                Slide(ProjectTypesPage, DeveloperProjectPage);
                Top(ProjectTypeScroll);
                break;
            case 2:
                Slide(VariantPage, isSpecial ? DeveloperProjectPage : ProjectTypesPage);
                Top(VariantScroll);
                break;
        }
    }

    private void OpenSide(bool mirrored)
    {
        ShowDoorSide(false);
        if (dat is not { } unit)
            return;
        Log.Debug(unit.title + (mirrored ? " mirror is Left " : " Ori is Left "));
        UnitOpening.OpenSide(Requester, unit, mirrored);
    }

    private void Fetch(string url, Action<string> completed, Action? failed = null)
    {
        var mine = ++asked;
        WebRequestManager.Instance.GetRequest(
            url,
            reply =>
            {
                if (mine == asked && !IsDestroyed)
                    completed(reply);
            },
            failure =>
            {
                if (mine != asked || IsDestroyed)
                    return;
                DeveloperLoading.SetActive(false);
                ToastCanvas.Error(failure.Message);
                failed?.Invoke();
            }
        );
    }

    // A window wider than a phone widens the panels, and a panel waiting at the usual place would show at the side.
    protected override void LateUpdate()
    {
        foreach (
            var panel in (ReadOnlySpan<RectTransform>)
                [DeveloperPage, DeveloperProjectPage, ProjectTypesPage, VariantPage]
        )
            if (panel.AnchoredPosition.X >= Aside.X && panel.AnchoredPosition.X < AsideOf(panel).X)
                panel.AnchoredPosition = AsideOf(panel);
    }

    private static void Slide(RectTransform from, RectTransform to)
    {
        from.TweenAnchoredPosition(AsideOf(from), SlideSeconds);
        to.TweenAnchoredPosition(InPlace, SlideSeconds);
    }

    /// <summary>Where a panel waits: beside the page, however wide the window makes it.</summary>
    private static Vector2 AsideOf(RectTransform panel) =>
        Aside with
        {
            X = MathF.Max(Aside.X, panel.Width + 2 * PageKit.Edge),
        };

    private static void Top(ScrollView scroll) => scroll.NormalizedPosition = 1;

    private static void Clear(Transform container)
    {
        foreach (var child in container.Children.ToList())
            child.SceneObject.Destroy();
    }

    private static T Add<T>(SceneObject template, Transform parent)
        where T : Component => template.Instantiate(parent).Hidden(false).Require<T>();
}
