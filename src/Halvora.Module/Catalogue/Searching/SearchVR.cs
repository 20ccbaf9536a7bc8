/*
 * Turns typing in the menu's search field into delayed requests and puts the replies into the shop
 * menu. A change of text goes through Changed, which picks a search by the tab in front, or a
 * return to the category when the text is too short; FilterIE and UpdateFilter do the same for
 * filter pairs. Keyword and filter requests share searchCoroutine, so a new one replaces one that
 * is still waiting. A reply is used if its keyword or query is still current and no newer listing
 * has begun in the menu. filterCollection holds what the chips stand for, and removing a chip
 * lists again from what is left.
 */
using Halvora.Module.Catalogue.Menu;

namespace Halvora.Module.Catalogue.Searching;

/// <summary>
/// The menu's own search field: it searches the shop's products as it is typed, or the professionals on their tab,
/// and lists the products found in the shop page's result grid.
/// </summary>
public sealed class SearchVR : Component
{
    /// <summary>
    /// Seconds waited before a request goes out. Further typing stops the waiting search and starts
    /// another, so a burst of keystrokes sends one request.
    /// </summary>
    public const float minDelayTime = 0.25f;

    public InputField? searchBar;
    /// <summary>
    /// Shorter text starts no search from typing; SearchNow does not apply this limit.
    /// </summary>
    public int minCharactersCount = 3;

    /// <summary>Where the products found are listed.</summary>
    public VRShopGrid? ShopScroll;

    [Transient]
    public List<AllProuductDataModel> productSearch = [];

    /// <summary>
    /// Filters in force by query key, such as "min", "max" and "search". Chips take their keys out,
    /// and UpdateFilter builds the next query from the rest.
    /// </summary>
    [Transient]
    public Dictionary<string, string> filterCollection = [];

    /// <summary>
    /// Pairs of the latest filter query, kept until its reply turns them into filterCollection
    /// entries.
    /// </summary>
    [Transient]
    public string[] splitQuery = [];

    /// <summary>
    /// Latest filter query without its leading "&amp;". FilterProduct also compares against it to
    /// recognise a reply that has been overtaken.
    /// </summary>
    public string filterQuery = "";
    /// <summary>
    /// True once a keyword's products have replaced the category's, which tells ResetProducts that
    /// the category has to be fetched again.
    /// </summary>
    public bool productChanged;

    [Transient]
    private Routine? searchCoroutine;

    /// <summary>
    /// Kept apart from searchCoroutine so that a pending reset and a pending search can be stopped
    /// separately.
    /// </summary>
    [Transient]
    private Routine? emptyCoroutine;

    /// <summary>The tab in front when the field was last looked at: its keyword belongs to that tab alone.</summary>
    [Transient]
    private AppBottomBarState? typedOn;

    public static SearchVR? instance => Live<SearchVR>.Instance;

    private static AppBottomBarState? State => AppBottomBar.instance?.appBottomBarState;

    private string Text => searchBar?.Value ?? "";

    public string getKeywords() => Text;

    public string getFilterQuery() => filterQuery;

    public void clearSearch()
    {
        searchBar?.Value = "";
        filterCollection.Clear();
    }

    protected override void Awake() => Live<SearchVR>.Claim(this);

    protected override void Start()
    {
        searchBar ??= Get<InputField>();
        // Both handlers ignore the text they are given, because Changed reads it from the field.
        searchBar?.Changed.Add(_ => OnValueChangeIE());
        searchBar?.EditEnded.Add(_ => OnEndEdit());
    }

    protected override void Update()
    {
        if (searchBar is null || State is not { } state)
            return;
        if (state != AppBottomBarState.HOUSE)
            searchBar.Interactable = true;
        LeaveKeywordWithItsTab(state);
    }

    // Another tab keeps no search of the shop's, and the shop opens afresh when it is come back to; so the keyword
    // goes, without the resets that emptying the field by hand would start, and the shop's next search fills it.
    private void LeaveKeywordWithItsTab(AppBottomBarState state)
    {
        // On the first look typedOn is null and nothing is dropped. With "sofa" typed on SHOP and
        // FINDPRO now in front, the two states differ and the keyword goes.
        if (typedOn is { } before && before != state && Text != "")
            DropKeyword();
        typedOn = state;
    }

    public void OnValueChangeIE() => Changed(ended: false);

    public void OnEndEdit() => Changed(ended: true);

    /// <summary>
    /// With a minimum of 3, "sof" searches, "so" while typing on the shop tab schedules a reset,
    /// and "so" at the end of editing shows the category at once.
    /// </summary>
    private void Changed(bool ended)
    {
        if (Text.Length >= minCharactersCount)
        {
            searchCoroutine?.Stop();
            // A tab without a search of its own stores null, having already stopped the search
            // that was waiting.
            searchCoroutine = State switch
            {
                AppBottomBarState.SHOP => StartRoutine(SearchProducts(Text)),
                AppBottomBarState.FINDPRO => StartRoutine(SearchPros(Text)),
                _ => null,
            };
            return;
        }
        if (ended)
        {
            if (State == AppBottomBarState.SHOP && ShopMenu.instance is { } menu)
                ShowCategory(menu);
            return;
        }
        emptyCoroutine?.Stop();
        if (State == AppBottomBarState.SHOP)
            emptyCoroutine = StartRoutine(ResetProducts());
    }

    /// <summary>Searches for the keyword now, even when the field holds it already.</summary>
    public void SearchNow(string keyword)
    {
        // Set silently so that the change starts no second search, and set before the request
        // because the reply is accepted only while the field still holds this keyword.
        searchBar?.SetSilently(keyword);
        searchCoroutine?.Stop();
        searchCoroutine = StartRoutine(SearchProducts(keyword));
    }

    /// <summary>The field's keyword and its results give way to the shop bar's.</summary>
    public bool DropKeyword()
    {
        // Read before the field is emptied, since the result tells the caller whether there was a
        // keyword to drop.
        var had = Text != "";
        searchCoroutine?.Stop();
        // Emptying the field also turns away a keyword reply still on its way, as its keyword no
        // longer equals Text.
        searchBar?.SetSilently("");
        filterCollection.Remove("search");
        productChanged = false;
        if (ShopMenu.instance is { } menu)
        {
            HideResults(menu);
            menu.KeywordParent.Transform.ClearChildren();
            menu.KeywordScroll.SceneObject.SetActive(false);
        }
        return had;
    }

    private IEnumerator SearchProducts(string keyword)
    {
        yield return Wait.Seconds(minDelayTime);
        // Taken after the wait, so a search stopped while waiting claims no listing. IsNewest
        // later compares this number to drop replies that a newer listing has overtaken.
        var asked = ShopMenu.instance?.BeginListing() ?? 0;
        // Escaping keeps the keyword a single value: "oak & ash" becomes "oak%20%26%20ash", and
        // its "&" cannot begin another parameter.
        var url = string.Format(
            URLManager.GetProductSearchURL(),
            string.Format("search={0}&show={1}", Uri.EscapeDataString(keyword), "shop")
        );
        Log.Debug("Search Route: " + url);
        WebRequestManager.Instance.GetRequest(
            url,
            text =>
            {
                if (!IsDestroyed && keyword == Text && ShopMenu.instance is { } menu && menu.IsNewest(asked))
                    KeywordReply(menu, keyword, text);
            },
            WebRequestManager.Instance.ToastFailure
        );
    }

    // The professionals' listing has no page of its own yet; the request is made and its reply left unread.
    private IEnumerator SearchPros(string keyword)
    {
        yield return Wait.Seconds(minDelayTime);
        WebRequestManager.Instance.GetRequest(URLManager.ProsSearchRoute + Uri.EscapeDataString(keyword), _ => { });
    }

    private void KeywordReply(ShopMenu menu, string keyword, string text)
    {
        // An unreadable reply ends here, before anything in the menu has been changed.
        if (!new Reply(text).ReadOrToast<ProductSearchDataModel>(out var page))
            return;
        productChanged = true;
        menu.FilterResult.SetActive(true);
        menu.SearchResult.SetActive(false);
        productSearch = page.AllProduct;
        menu.ShowCurrentCategory(true);
        menu.CurrentCategory.Value = ShopMenu.CountedLabel(keyword, productSearch.Count);
        menu.ShowEmpty(productSearch.Count == 0 ? ShopEmptyState.Keyword : ShopEmptyState.None);
        menu.KeywordScroll.SceneObject.SetActive(productSearch.Count > 0);
        menu.KeywordParent.Transform.ClearChildren();
        // A keyword that found nothing gets no chip; the empty state speaks for it instead.
        if (productSearch.Count > 0)
        {
            filterCollection["search"] = keyword;
            Search.Chip(
                menu,
                menu.KeywordParent,
                keyword,
                () =>
                {
                    // The field is emptied before UpdateFilter, which would otherwise add its text
                    // to the query again. With no other filter left, UpdateFilter then falls back
                    // to the category.
                    filterCollection.Remove("search");
                    searchBar?.SetSilently("");
                    UpdateFilter(filterCollection);
                }
            );
            menu.KeywordParent.RebuildLayout();
        }
        ShowResults(menu, productSearch);
    }

    /// <summary>Lists the found products over the shop's own grid, from the top.</summary>
    private void ShowResults(ShopMenu menu, List<AllProuductDataModel> products)
    {
        // Inactive objects are included because the result grid may be switched off at the time;
        // once found, it is kept for later results.
        ShopScroll ??= menu.SceneObject.GetInChildren<VRShopGrid>(includeInactive: true);
        if (ShopScroll is null)
            return;
        // The shop's own grid gives way to the result grid, which is itself hidden when there are
        // no products.
        menu.shopGrid.SceneObject.SetActive(false);
        ShopScroll.SceneObject.SetActive(products.Count > 0);
        ShopScroll.ResetItems([.. products.Select(ShopGridIncrementalFetch.convertProduct)]);
        ShopScroll.View.ScrollToStart();
    }

    private void HideResults(ShopMenu menu)
    {
        ShopScroll?.SceneObject.SetActive(false);
        menu.EmptySearch.SetActive(false);
    }

    /// <summary>Starts a filtered listing from a run of "&amp;"-led pairs, with the bar's keyword.</summary>
    public void FilterIE(string query)
    {
        // The query must begin with "&", as its first character is cut off. "&min=10&max=50" gives
        // the pairs "min=10" and "max=50" and the filterQuery "min=10&max=50".
        if (ShopMenu.instance is not { } menu || query == "")
            return;
        splitQuery = query.Split('&', StringSplitOptions.RemoveEmptyEntries);
        filterQuery = query[1..];
        searchCoroutine?.Stop();
        searchCoroutine = StartRoutine(
            FilterProduct(menu, string.Format(URLManager.GetProductSearchURL(), filterQuery))
        );
    }

    private IEnumerator FilterProduct(ShopMenu menu, string url)
    {
        // Captured before the wait, so a filter set in the meantime makes this reply stale.
        var asked = filterQuery;
        yield return Wait.Seconds(minDelayTime);
        var listing = menu.BeginListing();
        WebRequestManager.Instance.GetRequest(
            url,
            text =>
            {
                // Reading comes last in the chain, so that an overtaken reply is dropped without a
                // toast about its content.
                if (
                    IsDestroyed
                    || asked != filterQuery
                    || !menu.IsNewest(listing)
                    || !new Reply(text).ReadOrToast<ProductSearchDataModel>(out var page)
                )
                    return;
                menu.FilterResult.SetActive(true);
                menu.KeywordParent.Transform.ClearChildren();
                // The collection has to be filled before the chips below look up their values in
                // it.
                Search.TakeFilters(splitQuery, filterCollection);
                // Both ends of the range share one chip: min 10 and max 50 show as "Price: 10-50",
                // and removing it takes out both keys.
                if (
                    filterCollection.TryGetValue("min", out var min) && filterCollection.TryGetValue("max", out var max)
                )
                    Removable(menu, string.Format("Price: {0}-{1}", min, max), "min", "max");
                if (filterCollection.TryGetValue("search", out var keyword) && keyword != "")
                    Search.Chip(menu, menu.KeywordParent, keyword);
                menu.KeywordScroll.SceneObject.SetActive(filterCollection.Count > 0);
                menu.ShowEmpty(page.AllProduct.Count == 0 ? ShopEmptyState.Filter : ShopEmptyState.None);
                ShowResults(menu, page.AllProduct);
            },
            WebRequestManager.Instance.ToastFailure
        );
    }

    private void Removable(ShopMenu menu, string label, params string[] keys) =>
        Search.Chip(
            menu,
            menu.KeywordParent,
            label,
            () =>
            {
                foreach (var key in keys)
                    filterCollection.Remove(key);
                UpdateFilter(filterCollection);
            }
        );

    /// <summary>Lists again for what the chips still hold, or the category when they hold nothing.</summary>
    public void UpdateFilter(Dictionary<string, string> filter)
    {
        if (ShopMenu.instance is not { } menu)
            return;
        // The keyword is taken from the field, not from the collection. With min 10, max 50 and
        // "sofa" typed, the query becomes "&min=10&max=50&search=sofa".
        var pairs = filter.Where(pair => pair.Key != "search").ToList();
        if (pairs.Count > 0)
        {
            var query = string.Concat(pairs.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
            if (Text != "")
                query += "&search=" + Uri.EscapeDataString(Text);
            FilterIE(query);
            return;
        }
        menu.KeywordScroll.SceneObject.SetActive(false);
        ShowCategory(menu);
    }

    private IEnumerator ResetProducts()
    {
        yield return Wait.Seconds(minDelayTime);
        // Text may have grown again during the wait; a search is then in charge and the reset
        // gives up.
        if (ShopMenu.instance is not { } menu || Text.Length >= minCharactersCount)
            yield break;
        // If no keyword result replaced the category's products, they need no new request, and
        // just the label and the filter panel are put right.
        if (productChanged)
            ShowCategory(menu);
        menu.ShowCurrentCategory(true);
        menu.FilterResult.SetActive(false);
        productChanged = false;
    }

    private void ShowCategory(ShopMenu menu)
    {
        HideResults(menu);
        menu.FilterResult.SetActive(false);
        menu.ShowCurrentCategory(true);
        menu.GetProductByCategory(menu.CurrentCategoryId(), "");
    }
}
