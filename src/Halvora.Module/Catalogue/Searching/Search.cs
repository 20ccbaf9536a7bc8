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
    public VRShop Shop = null!;

    /// <summary>The shortest text of the bar that counts as a keyword. The host's answer may be shorter.</summary>
    public int minCharactersCount = 3;

    private string catID = "";
    private string sellable = "1";

    public string getKeywords() => searchBar.Value.Length >= minCharactersCount ? searchBar.Value : "";

    public void GetCatID(string ID, string sellableStatus) => (catID, sellable) = (ID, sellableStatus);

    public void callFlutterNow()
    {
        LoadingUI.Instance.InputBlock(true);
        FlutterMessenger.Instance.AskForKeyword(searchBar.Value, flutterMsgHandler);
    }

    public void OnValueChangeIE()
    {
        ClearButton.SetActive(searchBar.Value != "");
        if (getKeywords() == "")
            return;
        SearchProduct_VR(searchBar.Value);
        Shop.searchCallBack("Searching : " + CatalogueTexts.Typed(searchBar.Value));
    }

    public void clearSearch() => searchBar.Value = "";

    /// <summary>For the bar's clear button: lists the products again as they were without the keyword.</summary>
    public void DropKeyword()
    {
        clearSearch();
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
            SearchProduct_VR(keyword);
            searchBar.Value = keyword;
            Analytics.Send("search", keyword);
        }
        else if (searchBar.Value == "")
        {
            Shop.BackToCategories();
        }
    }

    private void SearchProduct_VR(string keyword)
    {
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
        var template = reply.Products.Count > 0 ? ProductSearchResultTemplate : ProductEmptyResultTemplate;
        var summary = string.Format(template, CatalogueTexts.Typed(keyword), reply.Products.Count);
        Shop.ShowResults(reply, summary, Shop.Listing.NoSearchFound);
        Analytics.Send("view_item_list", reply.Products);
    }
}
