namespace Halvora.Module.Catalogue.Shop;

/// <summary>
/// What the shop's listing page shows. Categories, keywords, filters and tags all ask for their products here, so that
/// only the latest question is answered.
/// </summary>
public sealed class ShopListing : Component
{
    private const int Blanks = 3;

    public ShopGridIncrementalFetch grid = null!;
    public VRSelectedTab selectedTab = null!;
    public UI_AutoHideBar hidebar = null!;

    /// <summary>Each bar is shown and hidden with its parent.</summary>
    public Search NormalSearch = null!;

    /// <inheritdoc cref="NormalSearch"/>
    public Search PropsSearch = null!;
    public SceneObject NoSearchFound = null!;
    public SceneObject NoFilterFound = null!;

    /// <summary>Shown while an answer is awaited.</summary>
    public SceneObject Busy = null!;

    private int latest;

    public ShopScope Scope { get; private set; } = ShopScope.Everything;

    /// <summary>Starts afresh in a part of the catalogue: no keyword, filter, summary or notice.</summary>
    public void Begin(ShopScope scope, bool withPropsBar = false)
    {
        Cancel();
        Scope = scope;
        NormalSearch.GetCatID(scope.CatID, "1");
        PropsSearch.GetCatID(scope.CatID, scope.IsProps ? "0" : "1");
        ClearKeywords();
        NormalSearch.SceneObject.Parent?.SetActive(!scope.IsProps && !withPropsBar);
        PropsSearch.SceneObject.Parent?.SetActive(scope.IsProps || withPropsBar);
        UI_FiltterLayout.filter?.Reset();
        UI_FiltterLayout.filter?.PressBack();
        selectedTab.Serach_FilterTxt.ShowWithParentIfAny("");
        ShowNotice(null);
        hidebar.BackToNormal();
    }

    public void ClearKeywords()
    {
        NormalSearch.clearSearch();
        PropsSearch.clearSearch();
    }

    /// <summary>Fetches a listing after a delay. A refusal is shown to the user and does not reach the callback.</summary>
    public void Ask(string url, float delay, Action<ListingReply> answered) =>
        StartRoutine(Fetch(url, delay, answered));

    /// <summary>Drops the answer that is awaited.</summary>
    public void Cancel()
    {
        latest++;
        Busy.SetActive(false);
    }

    /// <summary>Shows products behind a row of blanks, which leaves room for the search bar.</summary>
    public void ShowBehindBlanks(IEnumerable<AllProuductDataModel> products) =>
        Show([
            .. Enumerable.Repeat(new AllProuductDataModel { title = ShopProductItem.PlaceholderTitle }, Blanks),
            .. products,
        ]);

    public void Show(List<AllProuductDataModel> products, SceneObject? notice = null)
    {
        grid.ChangeCategory(products);
        ShowNotice(notice);
    }

    private void ShowNotice(SceneObject? notice)
    {
        NoSearchFound.SetActive(notice == NoSearchFound);
        NoFilterFound.SetActive(notice == NoFilterFound);
    }

    private IEnumerator Fetch(string url, float delay, Action<ListingReply> answered)
    {
        var ticket = ++latest;
        Busy.SetActive(true);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (ticket == latest)
            WebRequestManager.Instance.GetRequest(url, Finish, _ => Finish(null));

        void Finish(string? resp)
        {
            if (this == null || ticket != latest)
                return;
            Busy.SetActive(false);
            if (resp != null && new Reply(resp).ReadOrToast(out ProductSearchDataModel? page))
                answered(new ListingReply(url, page.AllProduct, page.hasMore));
        }
    }
}

/// <summary>The first page of a listing, and the address that it came from.</summary>
public sealed record ListingReply(string Url, List<AllProuductDataModel> Products, bool HasMore);
