namespace Halvora.Module.Pages;

/// <summary>
/// The navigator of a menu scene: its direct children are the pages and the two bars. It keeps one page in front and
/// a stack of those behind it, slides pages in and out, and shows the bars that the front page asks for.
/// </summary>
public sealed class PageManager : Component
{
    public const float SlideInSeconds = 0.2f;
    public const float SlideOutSeconds = 0.5f;
    private const string Requester = "Halvora.Pages.PageManager";

    public List<Page> AllPages = [];
    public Dictionary<MenuState, RectTransform> MenuCollection = [];
    public AppBottomBar? BottomBar;
    public AppTopBar? TopBar;

    /// <summary>The home page, which the back functions return to.</summary>
    public MenuState currentMenuState;

    /// <summary>Set in the client edition's menu.</summary>
    public bool Kestrane;
    public RectTransform? FrontPage;
    public List<RectTransform> BackPages = [];

    // The slides under way. A slide that another replaces or stops still ends, so that the navigator is never left
    // waiting for one that will not finish.
    private int slidingIn;
    private int slidingOut;

    /// <summary>
    /// The tab that the welcome page leads to once the person has signed in or chosen to look around: the house tab,
    /// unless the walkthrough was finished on another tab's screen.
    /// </summary>
    public (MenuState Page, AppBottomBarState Tab) WelcomeLeadsTo = (MenuState.UnitPage, AppBottomBarState.HOUSE);

    /// <summary>Whether the start has chosen what the user sees first; a link's page waits for it.</summary>
    public bool HasDecided { get; internal set; }

    /// <summary>The live navigator, or null outside the menu scenes.</summary>
    public static PageManager? instance
    {
        get => Live<PageManager>.Instance;
        private set => Live<PageManager>.Instance = value;
    }

    /// <summary>A page is sliding in.</summary>
    public bool animatingIn => slidingIn > 0;

    /// <summary>A page is sliding out.</summary>
    public bool animatingOut => slidingOut > 0;

    /// <summary>True while a page slides: taps and the next page must wait.</summary>
    public bool IsAnimating => animatingIn || animatingOut;

    public void Push(string title)
    {
        RepeatAfterSlides(() => Push(title));
        if (Lookup(title) is not { } target)
            return;
        if (FrontPage is not null && TitleOf(FrontPage) != TitleOf(target))
            BackPages.Add(FrontPage);
        SlideIn(target);
    }

    public void Push(MenuState state) => Push(state.ToString());

    public void Push(RectTransform page)
    {
        RepeatAfterSlides(() => Push(page));
        if (FrontPage is null)
        {
            var last = Transform.Children.LastOrDefault(child => child.SceneObject.ActiveSelf);
            Log.Error($"FrontPage variable null, adding {last?.Name} to BackPages[0]");
            if (last is RectTransform { } rect && rect.Get<Page>() is not null)
                BackPages.Add(rect);
        }
        else if (TitleOf(FrontPage) != TitleOf(page))
            BackPages.Add(FrontPage);
        SlideIn(page);
    }

    /// <summary>The front page leaves and the one behind it comes back. Unlike a push, a pop during a slide is not repeated.</summary>
    public void Pop()
    {
        if (FrontPage is not null)
            SlideOut(FrontPage);
        else
            Log.Error("Null reference: FrontPage");
        // A page put in place of another that had been pushed over it (the sign-in after "Forgot password?") is on the
        // stack too; coming back to it would slide the same page out and in, and Back would seem to do nothing.
        while (BackPages.Count > 0 && FrontPage is not null && TitleOf(BackPages[^1]) == TitleOf(FrontPage))
            BackPages.RemoveAt(BackPages.Count - 1);
        if (BackPages.Count > 0)
        {
            var back = BackPages[^1];
            BackPages.RemoveAt(BackPages.Count - 1);
            SlideIn(back);
        }
        else
        {
            FrontPage = null;
            Log.Error("No active pages found !");
        }
    }

    /// <summary>Puts the named page in place of the front page; the back stack stays as it is.</summary>
    public void PushPop(string title)
    {
        RepeatAfterSlides(() => PushPop(title));
        if (Lookup(title) is { } target)
            CrossSlide(target);
    }

    public void PushPop(MenuState state) => PushPop(state.ToString());

    public void PushPop(RectTransform page)
    {
        RepeatAfterSlides(() => PushPop(page));
        CrossSlide(page);
    }

    public void SlideIn(RectTransform page)
    {
        slidingIn++;
        if (!page.SceneObject.ActiveInHierarchy)
            page.SceneObject.SetActive(true);
        MoveHome(page, SlideInSeconds).OnEnd(() => slidingIn--);
        IncreasePagePriority(page);
    }

    public void SlideOut(RectTransform page)
    {
        slidingOut++;
        page.SceneObject.SetActive(false);
        MoveAway(page).OnEnd(() => slidingOut--);
    }

    public void IncreasePagePriority(RectTransform page)
    {
        page.SetAsLastSibling();
        FrontPage = page;
        ShowBars(page.Get<Page>());
        UpdateBackFunction();
    }

    public void UpdateBackFunction()
    {
        if (FrontPage?.Get<Page>() is not { } page)
            return;
        BackButtonManager.Instance.CurrentActiveBackButton = page.BackButton;
        ShowBars(page);
    }

    /// <summary>Slides the page out and the home page in; the back stack stays as it is.</summary>
    public void Back(RectTransform page)
    {
        SlideOut(page);
        if (MenuCollection.TryGetValue(currentMenuState, out var home))
            SlideIn(home);
    }

    public void RemoveFromBackPages(MenuState state)
    {
        var name = state.ToString().ToLowerInvariant();
        var index = BackPages.FindIndex(page => TitleOf(page).ToLowerInvariant() == name);
        if (index >= 0)
            BackPages.RemoveAt(index);
    }

    public void ShowBottomModalSheet(
        float height,
        string title,
        string postiveLabel,
        string negativeLabel,
        Action? PositiveCallback,
        Action? NegativeCallback
    )
    {
        Push(MenuState.ModalBottomSheet);
        BottomModalSheet.Instance?.Setup(
            height,
            title,
            postiveLabel,
            negativeLabel,
            PositiveCallback,
            NegativeCallback
        );
    }

    /// <summary>
    /// Drops the stored token and decides again what the user sees first; with <paramref name="askToSignIn"/>, for a
    /// sign-in that has ended, that is a way to sign in again.
    /// </summary>
    public void Relogin(bool askToSignIn = false)
    {
        Preferences.DeleteKey(StoredSignIn.AccessToken);
        LaunchDecision.Run(this, isRelogin: true, askToSignIn);
    }

    public void pushProfilePage_AfterFastLogIn() => PushPop(MenuState.EditProfilePage);

    public void UpdatePages()
    {
        AllPages.Clear();
        MenuCollection.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.Get<Page>() is { } page)
                AllPages.Add(page);
            else if (child.Get<AppTopBar>() is { } top)
                TopBar = top;
            else if (child.Get<AppBottomBar>() is { } bottom)
                BottomBar = bottom;
        }
        foreach (var page in AllPages)
        {
            if (!Enum.TryParse<MenuState>(page.PageTitle, out var state) || !Enum.IsDefined(state))
            {
                Log.Error($"'{page.PageTitle}' is not the name of a page.");
                return;
            }
            if (!MenuCollection.TryAdd(state, page.RectTransform))
            {
                Log.Error($"Two pages are called '{page.PageTitle}'.");
                return;
            }
        }
    }

    public void GetReferences()
    {
        BottomBar = SceneManager.FindComponent<AppBottomBar>();
        TopBar = SceneManager.FindComponent<AppTopBar>();
    }

    /// <summary>The page under that title, or null; logs what is wrong with the title.</summary>
    public RectTransform? Lookup(string title)
    {
        if (!Enum.TryParse<MenuState>(title, out var state) || !Enum.IsDefined(state))
            Log.Error($"'{title}' is not the name of a page.");
        else if (MenuCollection.TryGetValue(state, out var page))
            return page;
        else
            Log.Error($"This menu has no page '{title}'.");
        return null;
    }

    protected override void Awake()
    {
        if (!Live<PageManager>.ClaimOrLeave(this))
            return;
        if (MenuCollection.Count == 0)
            UpdatePages();
        currentMenuState = Kestrane ? MenuState.UnitPage : MenuState.MainPage;
    }

    protected override void OnEnable() => SceneManager.SceneLoaded += HideOverlay;

    protected override void OnDisable() => SceneManager.SceneLoaded -= HideOverlay;

    protected override void Start() => LaunchDecision.Run(this);

    protected override void FixedUpdate()
    {
        if (FrontPage is null)
        {
            // A menu without a unit page (the hosted one) simply has nothing in front.
            if (MenuCollection.TryGetValue(MenuState.UnitPage, out var unit))
                FrontPage = unit;
            return;
        }
        if (FrontPage.Get<Page>() is { } page)
            ShowBars(page);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static string TitleOf(RectTransform page) => page.Get<Page>()?.PageTitle ?? page.Name;

    private static Tween MoveHome(RectTransform page, float seconds)
    {
        var vertical = page.Get<Page>()?.IsVertical ?? false;
        return vertical ? page.TweenAnchoredY(0, seconds) : page.TweenAnchoredX(0, seconds);
    }

    private static Tween MoveAway(RectTransform page) =>
        page.TweenAnchoredPosition(page.Get<Page>()?.OffScreen ?? new Vector2(Page.Width, 0), SlideOutSeconds);

    private static void HideOverlay(Scene scene, LoadMode mode) => LoadingUI.instance?.Toggle(false, Requester);

    /// <summary>The new page slides over the old one, which then goes. A page pushed meanwhile stays in front.</summary>
    private void CrossSlide(RectTransform target)
    {
        if (FrontPage == target)
            return;
        if (FrontPage is null)
        {
            Log.Error("Null reference: FrontPage");
            return;
        }
        var leaving = FrontPage;
        (slidingIn, slidingOut) = (slidingIn + 1, slidingOut + 1);
        if (!target.SceneObject.ActiveSelf)
            target.SceneObject.SetActive(true);
        IncreasePagePriority(target);
        MoveHome(target, SlideInSeconds)
            .OnEnd(() =>
            {
                slidingIn--;
                // The page that was left may have come back in front meanwhile; it then stays.
                if (leaving != FrontPage)
                {
                    leaving.SceneObject.SetActive(false);
                    MoveAway(leaving).OnEnd(() => slidingOut--);
                }
                else
                    slidingOut--;
                UpdateBackFunction();
            });
    }

    private void ShowBars(Page? page)
    {
        if (page is null)
            return;
        SetShown(TopBar?.SceneObject, page.showAppTop);
        SetShown(BottomBar?.SceneObject, page.showAppBottom);
    }

    private static void SetShown(SceneObject? bar, bool shown)
    {
        if (bar is not null && bar.ActiveSelf != shown)
            bar.SetActive(shown);
    }

    /// <summary>During a slide a call takes effect now and is made once more when the slides have ended.</summary>
    private void RepeatAfterSlides(Action call)
    {
        if (IsAnimating)
            StartRoutine(Replay(call));
    }

    private IEnumerator Replay(Action call)
    {
        yield return Wait.While(() => IsAnimating);
        call();
    }
}
