namespace Halvora.Module.Catalogue.Searching;

/// <summary>A search bar of the shop. The keyword is typed in the host's dialog.</summary>
public sealed class Search : Component
{
    /// <summary>{0} is the keyword and {1} the number of matches.</summary>
    public const string ProductSearchResultTemplate = "{1} search result(s) for  \"{0}\"";
    public const string ProductEmptyResultTemplate = "Searching : <b>\"{0}\"</b>";

    /// <summary>The wait before a query goes out, in which a newer one can take its place.</summary>
    public const float minDelayTime = 0.25f;

    public InputField searchBar = null!;
    public SceneObject ClearButton = null!;

    /// <summary>The in-room shop that this bar serves; null for the menu's shop.</summary>
    public VRShop? Shop;

    /// <summary>The menu shop's active filters, one chip each: "min", "max", "room", "style" and "search".</summary>
    public Dictionary<string, string> filterCollection = [];
    public string[] splitQuery = [];
    public string filterQuery = "";
    public List<AllProuductDataModel> productSearch = [];
    public bool productChanged;

    /// <summary>The shortest text of the bar that counts as a keyword. The host's answer may be shorter.</summary>
    public int minCharactersCount = 3;

    private string catID = "";
    private string sellable = "1";

    public string getKeywords() => searchBar.Value.Length >= minCharactersCount ? searchBar.Value : "";

    public void GetCatID(string ID, string sellableStatus) => (catID, sellable) = (ID, sellableStatus);

    public void callFlutterNow()
    {
        // Only the host's dialog needs the screen blocked meanwhile; the module's own lies over it, and must be reached.
        if (URLManager.isFlutter)
            LoadingUI.Instance.InputBlock(true);
        FlutterMessenger.Instance.AskForKeyword(searchBar.Value, flutterMsgHandler, searchBar.Placeholder.Value);
    }

    public void OnValueChangeIE()
    {
        ClearButton.SetActive(searchBar.Value != "");
        if (Shop is null)
        {
            MenuTextChanged();
            return;
        }
        if (getKeywords() == "")
            return;
        SearchProduct_VR(searchBar.Value);
        Shop.searchCallBack("Searching : " + CatalogueTexts.Typed(searchBar.Value));
    }

    public void clearSearch()
    {
        searchBar.Value = "";
        filterCollection.Clear();
    }

    public string getFilterQuery() => filterQuery;

    /// <summary>Lists the menu shop's products that pass a run of "&amp;"-led filter pairs; the newest query wins.</summary>
    public void FilterIE(string query)
    {
        if (ShopMenu.instance is not { } menu)
            return;
        if (query == "")
        {
            menu.GetProductByCategory(menu.currentCategoryID, menu.currentSortBy);
            return;
        }
        splitQuery = query.Split('&', StringSplitOptions.RemoveEmptyEntries);
        filterQuery = query[1..];
        if (menu.currentSortBy != "")
            filterQuery += "&sort=" + Uri.EscapeDataString(menu.currentSortBy);
        if (menu.currentCategoryID != "" && !menu.currentCategoryID.Equals("all", StringComparison.OrdinalIgnoreCase))
            filterQuery += "&category=" + Uri.EscapeDataString(menu.currentCategoryID);
        filterQuery += "&sellable=1&show=shop";
        if (getKeywords() is { Length: > 0 } keywords)
            filterQuery += "&search=" + Uri.EscapeDataString(keywords);
        var url = string.Format(URLManager.GetProductSearchURL(), filterQuery);
        Log.Debug(url);
        var asked = menu.BeginListing();
        StartRoutine(SendLater(url, asked));
    }

    /// <summary>Lists the menu shop's products again for a set of filters, as its chips or its filter page left them.</summary>
    public void UpdateFilter(Dictionary<string, string> filter, bool callFunc)
    {
        if (ShopMenu.instance is not { } menu)
            return;
        if (filter.Count > 0)
        {
            var query = string.Concat(filter.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
            if (getKeywords() is { Length: > 0 } keywords)
                query += "&search=" + Uri.EscapeDataString(keywords);
            menu.filterQuery = query;
            FilterIE(query);
            return;
        }
        menu.ShowCurrentCategory(true);
        menu.FilterResult.SetActive(false);
        menu.SearchResult.SetActive(false);
        menu.SearchResultParent.Transform.ClearChildren();
        if (!callFunc)
            return;
        menu.GetProductByCategory(menu.CurrentCategoryId(), "");
        menu.filterQuery = "";
        FilterIE("");
    }

    /// <summary>For the menu shop's bar: a text too short to count brings the category back.</summary>
    public void OnEndEdit()
    {
        if (searchBar.Value == "" || getKeywords() != "")
            return;
        if (ShopMenu.instance is { } menu && AppBottomBar.instance is { appBottomBarState: AppBottomBarState.SHOP })
        {
            menu.ShowCurrentCategory(true);
            menu.FilterResult.SetActive(false);
            ListWithoutKeyword(menu);
        }
    }

    /// <summary>For the bar's clear button: lists the products again as they were without the keyword.</summary>
    public void DropKeyword()
    {
        clearSearch();
        if (Shop is null)
        {
            if (ShopMenu.instance is { } menu)
                ListWithoutKeyword(menu);
            return;
        }
        if (UI_FiltterLayout.filter is { FilterOn: true } filter)
            filter.FilterIE(filter.filterQuery);
        else
            Shop.Listing.Ask(
                VRShop.ListingUrl($"show=vr&{catID}"),
                delay: 0,
                reply => Shop.ShowResults(reply, "", Shop.Listing.NoSearchFound)
            );
    }

    private void flutterMsgHandler(string keyword)
    {
        LoadingUI.Instance.InputBlock(false);
        if (this == null)
            return;
        if (keyword != "")
        {
            if (Shop is not null)
                SearchProduct_VR(keyword);
            searchBar.Value = keyword;
            Analytics.Send("search", keyword);
            // In the menu the keyword lists the shown category at once, in place of a search from the top bar's
            // field that may be showing; otherwise the bar would hold a keyword that the listing under it ignored.
            if (Shop is null && ShopMenu.instance is { } menu)
            {
                SearchVR.instance?.DropKeyword();
                menu.GetProductByCategory(menu.CurrentCategoryId(), menu.currentSortBy);
            }
        }
        else if (searchBar.Value == "")
        {
            Shop?.BackToCategories();
        }
    }

    private void MenuTextChanged()
    {
        if (getKeywords() != "" || AppBottomBar.instance is not { appBottomBarState: AppBottomBarState.SHOP })
            return;
        StartRoutine(ResetProducts());
    }

    private IEnumerator ResetProducts()
    {
        yield return Wait.Seconds(minDelayTime);
        if (ShopMenu.instance is not { } menu || getKeywords() != "")
            yield break;
        menu.ShowCurrentCategory(true);
        menu.FilterResult.SetActive(false);
        menu.EmptySearch.SetActive(false);
        if (productChanged)
            ListWithoutKeyword(menu);
        productChanged = false;
    }

    /// <summary>
    /// The menu shop's listing once its keyword is gone: what the filter that was confirmed holds, under its chips,
    /// or the category when no filter is set. The keyword went with the bar's text.
    /// </summary>
    private void ListWithoutKeyword(ShopMenu menu)
    {
        menu.SearchResult.SetActive(false);
        menu.SearchResultParent.Transform.ClearChildren();
        var filter = string.Concat(
            from piece in menu.filterQuery.Split('&', StringSplitOptions.RemoveEmptyEntries)
            where !piece.StartsWith("search=", StringComparison.Ordinal)
            select "&" + piece
        );
        if (filter == "")
            menu.GetProductByCategory(menu.CurrentCategoryId(), "");
        else
            FilterIE(filter);
    }

    private IEnumerator SendLater(string url, int asked)
    {
        yield return Wait.Seconds(minDelayTime);
        WebRequestManager.Instance.GetRequest(
            url,
            text =>
            {
                if (ShopMenu.instance is { } menu && menu.IsNewest(asked) && !IsDestroyed)
                    FilterProductComplete(menu, text);
            },
            failure =>
            {
                if (ShopMenu.instance is { } menu && menu.IsNewest(asked))
                    ToastCanvas.Error(failure.Message);
            }
        );
    }

    private void FilterProductComplete(ShopMenu menu, string text)
    {
        if (!new Reply(text).ReadOrToast<ProductSearchDataModel>(out var page))
            return;
        productSearch = page.AllProduct;
        productChanged = true;
        var keywords = getKeywords();
        menu.KeywordParent.Transform.ClearChildren();
        if (productSearch.Count > 0)
        {
            menu.SearchResultLabel.SceneObject.SetActive(keywords != "");
            menu.ShowCurrentCategory(keywords == "");
            if (keywords == "")
                menu.CurrentCategory.Value = ShopMenu.CountedLabel(menu.CurrentCategoryString, productSearch.Count);
            else
                ShowKeyword(menu, productSearch.Count);
            menu.ShowEmpty(ShopEmptyState.None);
            menu.EmptySearchResultText.SceneObject.SetActive(false);
            TakeFilters();
            AddChips(menu);
            var any = filterCollection.Count > 0;
            menu.FilterResult.SetActive(any);
            menu.KeywordScroll.SceneObject.SetActive(any);
        }
        else
        {
            menu.ShowCurrentCategory(true);
            menu.ShowEmpty(ShopEmptyState.Filter);
            menu.FilterResult.SetActive(false);
            menu.KeywordScroll.SceneObject.SetActive(false);
            if (keywords != "")
                AddChip(menu, keywords, "search");
        }
        menu.Show(productSearch, page.hasMore, string.Format(URLManager.GetProductSearchURL(), filterQuery));
    }

    private void TakeFilters() => TakeFilters(splitQuery, filterCollection);

    /// <summary>Reads a filter query's pieces into the chips' map: budget, room and style.</summary>
    internal static void TakeFilters(string[] pieces, Dictionary<string, string> into)
    {
        foreach (var piece in pieces)
        {
            if (piece.StartsWith("min", StringComparison.Ordinal) && piece.Length >= 4)
                into["min"] = Uri.UnescapeDataString(piece[4..]);
            else if (piece.StartsWith("max", StringComparison.Ordinal) && piece.Length >= 4)
                into["max"] = Uri.UnescapeDataString(piece[4..]);
            else if (piece.StartsWith("ro", StringComparison.OrdinalIgnoreCase))
                into["room"] = ValueOf(piece);
            else if (piece.StartsWith("sty", StringComparison.Ordinal))
                into["style"] = ValueOf(piece);
        }

        static string ValueOf(string piece) =>
            Uri.UnescapeDataString(piece.Split('=') is [_, var value, ..] ? value : "");
    }

    private void AddChips(ShopMenu menu)
    {
        if (filterCollection.TryGetValue("min", out var min) && filterCollection.TryGetValue("max", out var max))
            AddChip(menu, string.Format("RM{0} to RM{1}", min, max), "min", "max");
        // An id that the lists do not hold gets no chip.
        if (
            filterCollection.TryGetValue("room", out var room)
            && TitleOf(DataContainer.Instance.Rooms, room) is { } roomTitle
        )
            AddChip(menu, roomTitle, "room");
        if (
            filterCollection.TryGetValue("style", out var style)
            && TitleOf(DataContainer.Instance.Styles, style) is { } styleTitle
        )
            AddChip(menu, styleTitle, "style");
        menu.KeywordParent.RebuildLayout();
    }

    private static string? TitleOf(List<BasicInfoWithoutThumbnail> list, string id) =>
        list.Find(entry => entry.id == id && id != "")?.title;

    /// <summary>
    /// The strip over a keyword's listing: the number found and the keyword's chip, whose removal lists the category
    /// again without it.
    /// </summary>
    public void ShowKeyword(ShopMenu menu, int count)
    {
        var keywords = getKeywords();
        menu.SearchResult.SetActive(keywords != "");
        menu.SearchResultParent.Transform.ClearChildren();
        if (keywords == "")
            return;
        productChanged = true;
        menu.SearchResultLabel.SceneObject.SetActive(true);
        menu.SearchResultLabel.Value = $"{count} search result(s) for";
        Chip(menu, menu.SearchResultParent, keywords, DropKeyword);
        menu.SearchResultParent.RebuildLayout();
    }

    /// <summary>
    /// A chip made from the shop's template under <paramref name="parent"/>, labelled. The button on its first child's
    /// first child removes it, then runs <paramref name="removed"/>; without that it has no removal.
    /// </summary>
    internal static SceneObject Chip(ShopMenu menu, SceneObject parent, string label, Action? removed = null)
    {
        var chip = menu.FilterTagPrefab.Instantiate(parent.Transform);
        chip.SetActive(true);
        chip.GetInChildren<Text>()!.Value = label;
        if (removed is not null)
            chip.Transform.GetChild(0)
                .GetChild(0)
                .SceneObject.Require<Button>()
                .Clicked.Add(() =>
                {
                    chip.Destroy();
                    removed();
                });
        return chip;
    }

    private void AddChip(ShopMenu menu, string label, params string[] keys) =>
        Chip(
            menu,
            menu.KeywordParent,
            label,
            () =>
            {
                foreach (var key in keys)
                    filterCollection.Remove(key);
                UpdateFilter(filterCollection, callFunc: true);
                menu.KeywordParent.RebuildLayout();
            }
        );

    private void SearchProduct_VR(string keyword)
    {
        if (Shop is null)
            return;
        var url = VRShop.ListingUrl(Query("search=".With(keyword)));
        Log.Debug("Search Route: " + url);
        Shop.Listing.Ask(url, minDelayTime, reply => SearchProductCompleted_VR(keyword, reply));
    }

    private string Query(string search) =>
        UI_FiltterLayout.filter is { FilterOn: true } filter ? $"{filter.filterQuery}&{search}"
        : catID == "" ? $"{search}&show=vr"
        : $"{search}&show=vr&{catID}&sellable={sellable}";

    private void SearchProductCompleted_VR(string keyword, ListingReply reply)
    {
        if (Shop is null)
            return;
        var template = reply.Products.Count > 0 ? ProductSearchResultTemplate : ProductEmptyResultTemplate;
        var summary = string.Format(template, CatalogueTexts.Typed(keyword), reply.Products.Count);
        Shop.ShowResults(reply, summary, Shop.Listing.NoSearchFound);
        Analytics.Send("view_item_list", reply.Products);
    }
}
