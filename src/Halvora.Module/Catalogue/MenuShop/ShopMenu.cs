using Halvora.Module.Catalogue.Menu;
using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>
/// The menu's shop tab: a listing of one category (or all) in the paged grid, with a category page, a sort page and a
/// filter page. It loads each listing's first page itself; the grid fetches the rest.
/// </summary>
public sealed class ShopMenu : Component
{
    public enum ShopTab
    {
        NA = 0,
        BestBuy = 1,
        Filter = 2,
        Sort = 3,
    }

    public const string AllListing = "all";
    private const float SlideSeconds = 0.2f;
    private const float ShrunkTop = -100;

    public Text CurrentCategory = null!;

    /// <summary>The press on the header that opens the categories: the label and its chevron.</summary>
    public SceneObject CategoryButton = null!;
    public string CurrentCategoryString = "";
    public ShopTab currentTab;

    public SceneObject FilterTagPrefab = null!;
    public ScrollView KeywordScroll = null!;
    public SceneObject KeywordParent = null!;
    public SceneObject SearchResultParent = null!;
    public Text SearchResultLabel = null!;
    public Text EmptySearchResultText = null!;
    public SceneObject FilterResult = null!;
    public SceneObject SearchResult = null!;
    public SceneObject EmptySearch = null!;
    public SceneObject EmptyFilter = null!;

    /// <summary>Says that nothing could be listed, in place of the empty grid, and offers to ask again.</summary>
    public SceneObject Unreachable = null!;

    public const string NotLoaded = "The shop could not be loaded";
    public HyperlinkText EmptyFilterText = null!;
    public SceneObject pageContainer = null!;

    public GenericButton BestBuyBtn = null!;
    public GenericButton FilterBtn = null!;
    public GenericButton SortBtn = null!;
    public SceneObject BestBuyGoldLabel = null!;
    public SceneObject FilterGoldLabel = null!;
    public SceneObject SortGoldLabel = null!;

    public Search search = null!;
    public Search NormalSearch = null!;
    public ShopGridIncrementalFetch shopGrid = null!;

    public string currentCategoryID = "";
    public string currentSortBy = "";
    public bool firstTime = true;
    public string filterQuery = "";
    public bool isExpand;

    /// <summary>Each listing asked for gets a number, so that only the reply to the newest is shown.</summary>
    private int listing;

    /// <summary>Whether the overlay is up on behalf of this shop.</summary>
    private bool isShowingLoading;

    /// <summary>
    /// The categories did not come, so all products are asked for in their place: the user is told so once they
    /// show, or that neither came.
    /// </summary>
    private bool listsAllForCategories;

    public static ShopMenu? instance => Live<ShopMenu>.Instance;

    public Routine Initialize() => StartRoutine(OpenCategories());

    public void CategoryClick() => Initialize();

    /// <summary>A keyword that the shop searches for when it next opens, in place of offering its categories.</summary>
    /// <summary>A keyword that the next opening of the shop searches for, as the search page left it.</summary>
    public static string pendingSearch
    {
        get => World.Current.Get<Pending>().Keyword;
        set => World.Current.Get<Pending>().Keyword = value;
    }

    /// <summary>"Try again" on the notice that the shop could not be loaded: the categories, then the listing.</summary>
    public void TryAgain()
    {
        ShowEmpty(ShopEmptyState.None);
        Initialize();
    }

    public void GetProductByCategory(string cat_id, string sort)
    {
        listsAllForCategories = false;
        ShowEmpty(ShopEmptyState.None);
        ShowCurrentCategory(search.getKeywords() == "");
        shopGrid.routeToUse = "";
        ShowLoading(true);
        var url = string.Format(URLManager.GetProductSearchURL(), Query(cat_id));
        if (sort != "")
            url += "&sort=" + Uri.EscapeDataString(sort);
        if (search.getKeywords() is { Length: > 0 } keywords)
            url += "&search=" + Uri.EscapeDataString(keywords);
        Log.Debug(string.Format("Full Route: {0}", url));
        var asked = BeginListing();
        WebRequestManager.Instance.GetRequest(
            url,
            text =>
            {
                if (IsDestroyed || asked != listing)
                    return;
                // A page that was left meanwhile shows nothing, and keeps no overlay up.
                if (SceneObject.ActiveInHierarchy)
                    StartRoutine(ShowFirstPage(url, text));
                else
                    ShowLoading(false);
            },
            failure =>
            {
                if (IsDestroyed || asked != listing)
                    return;
                if (listsAllForCategories)
                    ToastCanvas.Failure(DataContainer.CategoriesNorProductsLoaded);
                listsAllForCategories = false;
                ShowLoading(false);
                // With nothing to list the page says why and offers to try again; the backend's own refusal, if it
                // gave one, is told too.
                shopGrid.SceneObject.SetActive(false);
                ShowEmpty(ShopEmptyState.Unreachable);
                // Nothing was listed, so the header has no label for its chevron to go with.
                ShowCurrentCategory(false);
                if (failure.StatusCode != 0)
                    WebRequestManager.Instance.ToastFailure(failure);
            }
        );
    }

    /// <summary>
    /// A search of all products from the top bar's field, as the search page picks one: it takes the place of the shop
    /// bar's keyword and its strip, so that one search shows, the last one asked for.
    /// </summary>
    public void SearchFor(string keyword)
    {
        DropShopBarKeyword();
        (currentCategoryID, CurrentCategoryString) = (AllListing, "All");
        SearchVR.instance?.SearchNow(keyword);
    }

    /// <summary>The shop bar's keyword is gone from the bar and from the strip under the header.</summary>
    public void DropShopBarKeyword()
    {
        search.searchBar.SetSilently("");
        search.ClearButton.SetActive(false);
        search.filterCollection.Remove("search");
        SearchResult.SetActive(false);
        SearchResultParent.Transform.ClearChildren();
    }

    /// <summary>Numbers a new listing; the reply to an older one is then dropped, whoever asked for it.</summary>
    public int BeginListing() => ++listing;

    public bool IsNewest(int asked) => asked == listing;

    public void CategoryClickedCallback(string type)
    {
        PageManager.instance?.Pop();
        if (type == currentCategoryID && !firstTime)
            return;
        if (type == "")
        {
            Log.Debug($"{currentCategoryID}|{type}");
            type = AllListing;
        }
        currentCategoryID = type;
        GetProductByCategory(type, currentSortBy);
        firstTime = false;
        filterQuery = "";
        NormalSearch.UpdateFilter([], callFunc: false);
    }

    public void SortClickCallback(string sortby)
    {
        currentSortBy = sortby;
        PageManager.instance?.Pop();
        ChangeTab(nameof(ShopTab.NA));
        GetProductByCategory(currentCategoryID, sortby);
    }

    public void CloseCategory()
    {
        ChangeTab(nameof(ShopTab.NA));
        PageManager.instance?.Pop();
        GetProductByCategory(currentCategoryID == "" ? AllListing : currentCategoryID, currentSortBy);
    }

    public void CloseFilter()
    {
        ChangeTab(nameof(ShopTab.NA));
        PageManager.instance?.Pop();
    }

    /// <summary>The sort page is left without a choice, as the filter page is closed.</summary>
    public void CloseSort() => CloseFilter();

    public void ResetFilterClickedCallback()
    {
        CloseFilter();
        filterQuery = "";
        search.UpdateFilter([], callFunc: true);
        GetProductByCategory(currentCategoryID == "" ? AllListing : currentCategoryID, currentSortBy);
    }

    public void ConfirmFilter(string minBudget, string maxBudget, string styleID, string roomID)
    {
        CloseFilter();
        filterQuery = Pair("min", minBudget) + Pair("max", maxBudget) + Pair("style", styleID) + Pair("room", roomID);
        if (
            !CurrentCategoryString.Equals(AllListing, StringComparison.OrdinalIgnoreCase)
            && DataContainer.Instance.allCategory.Find(category => category.title == CurrentCategoryString)
                is { } category
        )
            filterQuery += Pair("category", category.id ?? "");
        search.FilterIE(filterQuery);
    }

    public void GetProductBySeller(string sellerID) => search.FilterIE(Pair("seller_id", sellerID));

    public void FilterClick()
    {
        ChangeTab(nameof(ShopTab.Filter));
        PageManager.instance?.Push(MenuState.FilterPage);
    }

    public void SortClick()
    {
        ChangeTab(nameof(ShopTab.Sort));
        PageManager.instance?.Push(MenuState.SortPage);
    }

    public void BestBuyClick() { }

    public void UpdateSilverAppBar() { }

    public void ChangeTab(string shopTab)
    {
        if (!Enum.TryParse<ShopTab>(shopTab, out var tab) || !Enum.IsDefined(tab))
            return;
        currentTab = tab;
        BestBuyBtn.IsOn = tab == ShopTab.BestBuy;
        FilterBtn.IsOn = tab == ShopTab.Filter;
        SortBtn.IsOn = tab == ShopTab.Sort;
        BestBuyGoldLabel.SetActive(BestBuyBtn.IsOn);
        FilterGoldLabel.SetActive(FilterBtn.IsOn);
        SortGoldLabel.SetActive(SortBtn.IsOn);
    }

    public void Expand()
    {
        if (isExpand)
            return;
        SetTop(showTopBar: false, 0);
        isExpand = true;
    }

    public void Shrink()
    {
        if (!isExpand)
            return;
        SetTop(showTopBar: true, ShrunkTop);
        isExpand = false;
    }

    /// <summary>The label of a listing: "All" as it stands, a category's title without its bracketed count.</summary>
    public static string ListingName(string current) =>
        current.Equals(AllListing, StringComparison.OrdinalIgnoreCase) ? current : current.Split('(')[0].Trim();

    /// <summary>The header's label of a listing and the number of its products.</summary>
    public static string CountedLabel(string current, int count) =>
        $"{Style.MontserratSemiBold}<link>{ListingName(current)}</font> ({count})</link>";

    /// <summary>
    /// Shows or hides the header's label of the listing, and the press it heads, so that no chevron stands alone
    /// while a keyword's strip takes the label's place.
    /// </summary>
    public void ShowCurrentCategory(bool shown)
    {
        CurrentCategory.SceneObject.SetActive(shown);
        CategoryButton.SetActive(shown);
    }

    /// <summary>The category whose listing is shown, as the filter and the searches name it.</summary>
    public string CurrentCategoryId() =>
        CurrentCategoryString.Equals(AllListing, StringComparison.OrdinalIgnoreCase)
            ? "All"
            : DataContainer.Instance.allCategory.Find(category => category.title == CurrentCategoryString)?.id ?? "All";

    protected override void Awake() => Live<ShopMenu>.Instance ??= this;

    protected override void OnEnable()
    {
        ShowLoading(true);
        FilterResult.SetActive(false);
        (CurrentCategoryString, currentCategoryID, currentSortBy) = ("", AllListing, "");
        Shrink();
        firstTime = true;
        EmptyFilterText.MultilinkClicked.RemoveAllAdded();
        EmptyFilterText.MultilinkClicked.Add(EmptyFilterLink);
        Initialize();
    }

    protected override void OnDisable()
    {
        // Its routines stop with the page, so the overlay that they would have put away goes now.
        if (isShowingLoading)
            ShowLoading(false);
        shopGrid.SceneObject.SetActive(false);
        ShowEmpty(ShopEmptyState.None);
    }

    private void ShowLoading(bool on)
    {
        isShowingLoading = on;
        LoadingUI.instance?.ToggleFastLoading(on, nameof(ShopMenu));
    }

    private static string Pair(string key, string value) => value == "" ? "" : $"&{key}={Uri.EscapeDataString(value)}";

    private string Query(string cat_id)
    {
        if (cat_id.Equals(AllListing, StringComparison.OrdinalIgnoreCase))
        {
            CurrentCategoryString = "All";
            SayWhereSearchLooks();
            var all = string.Format("limit={0}&page={1}&show={2}&sellable={3}", 0, 1, "shop", 1);
            return filterQuery == "" ? all : all + filterQuery;
        }
        CurrentCategoryString =
            DataContainer.Instance.allCategory.Find(category => category.id == cat_id)?.title ?? CurrentCategoryString;
        SayWhereSearchLooks();
        return string.Format("category={0}&limit={1}&page={2}&show={3}", Uri.EscapeDataString(cat_id), 0, 1, "shop");
    }

    private IEnumerator OpenCategories()
    {
        // A failed fetch left the list empty: this opening asks again.
        if (!DataContainer.Instance.CategoryRdy || DataContainer.Instance.allCategory.Count == 0)
            DataContainer.Instance.GetAllCategory();
        yield return Wait.Until(() => DataContainer.Instance.CategoryRdy);
        yield return Wait.Until(() => PageManager.instance is not { animatingIn: true });
        yield return Wait.Until(() => PageManager.instance is not { animatingOut: true });
        ShowLoading(false);
        if (pendingSearch != "")
        {
            var keyword = pendingSearch;
            pendingSearch = "";
            SearchFor(keyword);
        }
        else if (DataContainer.Instance.allCategory.Count > 0)
            PageManager.instance?.Push(MenuState.CategoryPage);
        else
        {
            GetProductByCategory(AllListing, currentSortBy);
            listsAllForCategories = true;
        }
    }

    private IEnumerator ShowFirstPage(string url, string text)
    {
        yield return Wait.Until(() => PageManager.instance is not { IsAnimating: true });
        ShowLoading(false);
        CashbackBannerManager.Instance.ShopListed();
        var standsIn = listsAllForCategories;
        listsAllForCategories = false;
        if (!new Reply(text).ReadOrToast<ProductSearchDataModel>(out var page))
            yield break;
        if (standsIn)
            ToastCanvas.Failure(DataContainer.CategoriesFailed);
        FilterResult.SetActive(filterQuery != "");
        var withKeywords = search.getKeywords() != "";
        ShowCurrentCategory(!withKeywords);
        search.ShowKeyword(this, page.AllProduct.Count);
        if (!withKeywords)
            CurrentCategory.Value = CountedLabel(CurrentCategoryString, page.AllProduct.Count);
        ShowEmpty(
            page.AllProduct.Count > 0 ? ShopEmptyState.None
            : withKeywords ? ShopEmptyState.Keyword
            : filterQuery != "" ? ShopEmptyState.Filter
            : ShopEmptyState.None
        );
        Show(page.AllProduct, page.hasMore, url);
    }

    /// <summary>The page's bar searches the category shown; its words, and what it says when it finds nothing, say so.</summary>
    private void SayWhereSearchLooks()
    {
        var everywhere = CurrentCategoryString.Equals(AllListing, StringComparison.OrdinalIgnoreCase);
        var name = ListingName(CurrentCategoryString).Trim();
        search.searchBar.Placeholder.Value = everywhere ? EverywhereHint : "Search in " + name;
        EmptySearchResultText.Value = everywhere ? NothingFound : "No results in " + name;
    }

    public const string EverywhereHint = "Search the shop";

    public const string NothingFound = "No results found";

    /// <summary>
    /// Shows the notice of the search in front that found nothing, and no other: a keyword's results, or its own
    /// "No results found", take the place of an empty filter's "Nothing matches", and the other way round; either
    /// takes the place of the notice that the shop could not be loaded. The
    /// keyword's notice comes with its title, which a filter's reply may have hidden.
    /// </summary>
    public void ShowEmpty(ShopEmptyState state)
    {
        if (state == ShopEmptyState.Keyword)
            EmptySearchResultText.SceneObject.SetActive(true);
        EmptySearch.SetActive(state == ShopEmptyState.Keyword);
        EmptyFilter.SetActive(state == ShopEmptyState.Filter);
        Unreachable.SetActive(state == ShopEmptyState.Unreachable);
    }

    /// <summary>Puts a listing's first page into the grid, which goes on with its next pages by itself.</summary>
    public void Show(List<AllProuductDataModel> products, bool hasMore, string url)
    {
        // The top bar's results give way to the listing.
        SceneObject.GetInChildren<VRShopGrid>(includeInactive: true)?.SceneObject.SetActive(false);
        shopGrid.SceneObject.SetActive(true);
        shopGrid.ChangeCategory(products);
        shopGrid.Follow(url, hasMore);
    }

    private void EmptyFilterLink(int link)
    {
        ShowEmpty(ShopEmptyState.None);
        if (link != 0)
        {
            PageManager.instance?.Push(MenuState.FilterPage);
            return;
        }
        filterQuery = "";
        search.UpdateFilter([], callFunc: true);
        GetProductByCategory(currentCategoryID, currentSortBy);
    }

    private void SetTop(bool showTopBar, float top)
    {
        if (SceneObject.Get<Page>() is { } page)
            page.showAppTop = showTopBar;
        var body = pageContainer.RectTransform;
        Tween.To(
            body,
            "top",
            () => body.OffsetMax.Y,
            y => body.OffsetMax = body.OffsetMax with { Y = y },
            top,
            SlideSeconds
        );
    }

    private sealed class Pending : WorldSystem
    {
        public string Keyword { get; set; } = "";
    }
}
