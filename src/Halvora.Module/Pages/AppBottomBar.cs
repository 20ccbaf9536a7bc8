namespace Halvora.Module.Pages;

/// <summary>The menu's five tabs, which keep count of the visits to each.</summary>
public sealed class AppBottomBar : Component
{
    public RectTransform rt = null!;
    public bool AlwaysOnTop = true;
    public GenericButton Property = null!;
    public GenericButton Shop = null!;
    public GenericButton Ideabook = null!;
    public GenericButton FindPros = null!;
    public GenericButton Inspire = null!;
    public CanvasGroup[] _canvasGroup = [];
    public AppBottomBarState appBottomBarState = AppBottomBarState.HOUSE;
    public int houseCount;
    public int shopCount;
    public int inspiredCount;
    public int ideabookCount;
    public int findProCount;
    public bool AppFirststart = true;

    public static AppBottomBar? instance
    {
        get => Live<AppBottomBar>.Instance;
        private set => Live<AppBottomBar>.Instance = value;
    }

    /// <summary>Takes the name of a tab, such as "SHOP".</summary>
    public void UpdateBottomBarState(string name)
    {
        if (!Enum.TryParse<AppBottomBarState>(name, out var state) || !Enum.IsDefined(state))
        {
            Log.Error($"'{name}' is not the name of a tab.");
            return;
        }
        if (state == appBottomBarState)
            return;
        appBottomBarState = state;
        RefreshButtons();
        // The navigator runs it, as the bar goes as soon as a page without it comes, and would take the routine
        // with it: the questionnaire would then never come.
        if (CountVisit(state))
            (PageManager.instance ?? (Component)this).StartRoutine(AfterTheTab());
    }

    /// <summary>The tab's own page comes first; the questionnaire goes in front of it.</summary>
    private IEnumerator AfterTheTab()
    {
        yield return null;
        while (PageManager.instance is { IsAnimating: true })
            yield return null;
        AppFeedback();
    }

    /// <summary>Opens the app questionnaire once every tab has been visited three times.</summary>
    public void AppFeedback()
    {
        if (houseCount != 3 || shopCount != 3 || inspiredCount != 3 || ideabookCount != 3 || findProCount != 3)
            return;
        if (Feedback.AppFeedbackPage.Registered is not { } page)
            return;
        page.Setup(false);
        PageManager.instance?.Push(MenuState.AppFeedbackPage);
    }

    /// <summary>
    /// Counts a visit to a tab, up to three each, until the questionnaire has been answered ("shopCount" is then 4).
    /// True when this visit raised a counter, so that the questionnaire comes once, on the visit that completes them.
    /// </summary>
    private bool CountVisit(AppBottomBarState state)
    {
        if (Preferences.GetInt("shopCount") >= 4)
            return false;
        var key = state switch
        {
            AppBottomBarState.HOUSE => "houseCount",
            AppBottomBarState.SHOP => "shopCount",
            AppBottomBarState.INSPIRED => "inspiredCount",
            AppBottomBarState.IDEABOOK => "ideabookCount",
            _ => "findProCount",
        };
        var count = Preferences.GetInt(key);
        if (count >= 3)
            return false;
        Preferences.SetInt(key, ++count);
        ReadCounts();
        return true;
    }

    private void ReadCounts()
    {
        houseCount = Preferences.GetInt("houseCount");
        shopCount = Preferences.GetInt("shopCount");
        inspiredCount = Preferences.GetInt("inspiredCount");
        ideabookCount = Preferences.GetInt("ideabookCount");
        findProCount = Preferences.GetInt("findProCount");
    }

    public void ShowAppTopBar()
    {
        SceneObject.SetActive(true);
        if (AlwaysOnTop)
            Transform.SetAsLastSibling();
    }

    public void HideAppTopBar()
    {
        SceneObject.SetActive(false);
        Transform.SetAsFirstSibling();
    }

    public void IncreasePriority() => Transform.SetAsLastSibling();

    protected override void Awake()
    {
        if (!Live<AppBottomBar>.ClaimOrLeave(this))
            return;
        rt ??= this.RectTransform;
        AppFirststart = false;
        RefreshButtons();
        ReadCounts();
    }

    protected override void FixedUpdate()
    {
        var takesTouches = PageManager.instance is not { IsAnimating: true };
        foreach (var group in _canvasGroup)
            group.BlocksPointer = takesTouches;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void RefreshButtons()
    {
        var on = appBottomBarState switch
        {
            AppBottomBarState.INSPIRED => Inspire,
            AppBottomBarState.IDEABOOK => Ideabook,
            AppBottomBarState.SHOP => Shop,
            AppBottomBarState.FINDPRO => FindPros,
            _ => Property,
        };
        foreach (var button in new[] { Property, Inspire, Ideabook, Shop, FindPros })
            button.IsOn = button == on;
    }
}
