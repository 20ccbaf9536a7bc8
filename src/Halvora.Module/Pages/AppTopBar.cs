namespace Halvora.Module.Pages;

/// <summary>The bar over the menu's pages: the search field, the home button and the way to the account.</summary>
public sealed class AppTopBar : Component
{
    private const float MoveSeconds = 0.5f;

    public RectTransform rt = null!;
    public bool AlwaysOnTop = true;
    public RectTransform SearchBar = null!;
    public RectTransform HomeBtn = null!;
    public Vector2 defaultWidthAndHeight;
    public Vector2 defaultPosition;
    public Vector2 newWidthAndHeight;
    public Vector2 newPosition;
    public SceneObject? CashbackOverlay;

    /// <summary>Lies over the search field on the tabs where it does not search as it is typed.</summary>
    public SceneObject? SearchCover;

    /// <summary>The client edition shows the search field on every tab, not only on the shop's.</summary>
    public bool showSearch;

    /// <summary>The tab in front when the search page was asked for.</summary>
    private AppBottomBarState? beforeSearch;

    private (Vector2 Position, Vector2 Size)? placed;

    public static AppTopBar? instance
    {
        get => Live<AppTopBar>.Instance;
        private set => Live<AppTopBar>.Instance = value;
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

    public void Home()
    {
        if (PageManager.instance is not { } navigator || navigator.currentMenuState == MenuState.HomePage)
            return;
        // The home page is no tab's own: the bar goes back to the first tab, as it stands at the start, rather than
        // keep the last tab lit under a page that is not its.
        AppBottomBar.instance?.UpdateBottomBarState(nameof(AppBottomBarState.HOUSE));
        navigator.PushPop(MenuState.HomePage);
    }

    public void CloseCashbackOverlay()
    {
        CashbackOverlay?.SetActive(false);
        Shopping.CashbackBannerManager.Instance.ShopBannerClosed();
    }

    /// <summary>The search field opens the shop's search, or the shop where the menu has no search page.</summary>
    public void Search()
    {
        if (PageManager.instance is not { } navigator)
            return;
        beforeSearch = AppBottomBar.instance?.appBottomBarState;
        AppBottomBar.instance?.UpdateBottomBarState(nameof(AppBottomBarState.SHOP));
        if (navigator.MenuCollection.ContainsKey(MenuState.SearchPage))
            navigator.Push(MenuState.SearchPage);
        else
            navigator.PushPop(MenuState.ShopPage);
    }

    /// <summary>A pick on the search page goes to the shop, which is the shop tab's.</summary>
    public void SearchPicked() => beforeSearch = null;

    /// <summary>The search page was left without a pick: the tab that asked for it is in front again.</summary>
    public void SearchLeft()
    {
        if (beforeSearch is { } tab)
            AppBottomBar.instance?.UpdateBottomBarState(tab.ToString());
        beforeSearch = null;
    }

    public void Account() => AccountManager.Instance.ShowAccountDetails();

    /// <summary>The cart is kept for guests too, so it opens without a sign-in.</summary>
    public void Cart() => PageManager.instance?.Push(MenuState.CartPage);

    public void OpenSuggestions()
    {
        if (PageManager.instance is { } navigator && navigator.MenuCollection.ContainsKey(MenuState.SearchPage))
            navigator.Push(MenuState.SearchPage);
    }

    protected override void Awake()
    {
        if (!Live<AppTopBar>.ClaimOrLeave(this))
            return;
        rt ??= this.RectTransform;
    }

    protected override void FixedUpdate()
    {
        if (PageManager.instance is not { } navigator)
            return;
        SearchCover?.SetActive(
            AppBottomBar.instance?.appBottomBarState is not (AppBottomBarState.SHOP or AppBottomBarState.FINDPRO)
        );
        // The shop's page has a search field of its own, for the category that it shows, or for all of the shop.
        var besideShopField = navigator.FrontPage is { Name: nameof(MenuState.ShopPage) };
        if (navigator.Kestrane)
        {
            var shows = showSearch || AppBottomBar.instance is { appBottomBarState: AppBottomBarState.SHOP };
            SearchBar.SceneObject.SetActive(shows);
            StepAside(besideShopField);
            if (shows)
                Place(newPosition, newWidthAndHeight);
            return;
        }
        StepAside(besideShopField);
        HomeBtn.SceneObject.SetActive(navigator.currentMenuState != MenuState.HomePage);
        if (HomeBtn.SceneObject.ActiveSelf)
            Place(defaultPosition, defaultWidthAndHeight);
        else
            Place(newPosition, newWidthAndHeight);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    // Unseen, the field's search goes on: a keyword typed on another page, or picked on the search page, still lists.
    private void StepAside(bool aside)
    {
        var group = SearchBar.SceneObject.GetOrAdd<CanvasGroup>();
        if (group.Interactable != aside)
            return;
        (group.Alpha, group.Interactable, group.BlocksPointer) = aside ? (0f, false, false) : (1f, true, true);
        if (aside)
            SearchBar.GetInChildren<InputField>()?.Blur();
    }

    // The move starts only when the place changes, so that a running move is not begun again every step.
    private void Place(Vector2 position, Vector2 size)
    {
        if (placed == (position, size))
            return;
        var isFirst = placed is null;
        placed = (position, size);
        if (isFirst)
        {
            (SearchBar.AnchoredPosition, SearchBar.SizeDelta) = (position, size);
            return;
        }
        SearchBar.TweenAnchoredPosition(position, MoveSeconds);
        SearchBar.TweenSizeDelta(size, MoveSeconds);
    }
}
