namespace Halvora.Module.Catalogue.Shop;

/// <summary>The shop inside the walk-through: a sheet with four tabs and, in front of them, the product listing.</summary>
public sealed class VRShop : Component
{
    public const string CategoryStatus = "Category";
    public const string FavouriteStatus = "myFavourite";
    public const string DeletedStatus = "Deleted";
    public const string InspireStatus = "Inspire";

    /// <summary>Where a tab page's left edge rests, measured from the sheet's middle.</summary>
    public const float TabRestX = -525.98f;

    private const float TabAwayX = 800;
    private const float SlideSeconds = 0.4f;

    /// <summary>While it is set, touches do not reach the room.</summary>
    public bool shopIsOn;

    /// <summary>The current tab's name.</summary>
    public string status = "";

    /// <summary>Makes every category list the matches of one fixed keyword.</summary>
    public bool isApple;

    public RectTransform VRShopRect = null!;
    public Image theBlackArea = null!;
    public VRSelectedTab selectedTab = null!;
    public RectTransform ProductListingTab = null!;

    /// <summary>The title and the tab strip, shown while a tab's page is in front.</summary>
    public SceneObject SelectedList = null!;
    public List<SelectionButton> ListButton = [];

    /// <summary>Shown only to users who may open the cart.</summary>
    public List<SceneObject> CheckOutButton = [];
    public CategoryList Categories = null!;
    public ShopListing Listing = null!;
    public ShopLists Lists = null!;

    private bool hasOpened;

    public static VRShop? instance => Live<VRShop>.Instance;

    /// <summary>For the HUD's button: puts the walking controls away as well.</summary>
    public void Open()
    {
        VR_UI_MainManager.instance?.OpenVRShop();
        ToggleShop(true);
    }

    public void Close()
    {
        ToggleShop(false);
        VR_UI_MainManager.instance?.CloseVRShop();
    }

    public void ToggleShop(bool show)
    {
        shopIsOn = show;
        if (show)
            Show();
        else
            Hide();
        theBlackArea.SceneObject.SetActive(show);
        VR_UI_MainManager.instance?.canvas_ConHint.SetActive(!show);
        if (show)
            Prepare();
    }

    public void BrowseShop(string tabName)
    {
        status = tabName;
        foreach (var tab in ListButton)
            ShowTab(tab, tab.name == status);
        Lists.Refresh();
    }

    public void OnCategory() => BrowseShop(CategoryStatus);

    /// <summary>Leaves the listing, and whatever it was searched or filtered by.</summary>
    public void BackToCategories()
    {
        Listing.Begin(ShopScope.Everything);
        SlideOut(ProductListingTab);
        OnCategory();
    }

    public void VRCategoryClickedCallback(string cat_id)
    {
        var (title, formatStr) = Describe(cat_id);
        selectedTab.TabTitle.Value = title;
        selectedTab.ShowMainTitle();
        if (title.Contains("prop", StringComparison.OrdinalIgnoreCase))
            selectedTab.showDecorTitle();
        GetProductByCategory(cat_id, formatStr);
    }

    public void GetProductByCategory(string cat_id, string formatStr) =>
        Listing.Ask(
            requestURL(ListingUrl(string.Format(formatStr, Routes.Escape(cat_id), "vr"))),
            delay: 0,
            CreateCatalogueCompleted
        );

    public string requestURL(string oriURL) => isApple ? ListingUrl("search=apple&show=vr") : oriURL;

    public static string ListingUrl(string query) => string.Format(URLManager.GetProductSearchURL(), query);

    public void CreateCatalogueCompleted(ListingReply reply)
    {
        ShowListing();
        Listing.ShowBehindBlanks(reply.Products);
        Listing.grid.Follow(reply.Url, reply.HasMore);
    }

    /// <summary>Shows what a search or filter found with its summary, or the notice when it found nothing.</summary>
    public void ShowResults(ListingReply reply, string summary, SceneObject notice)
    {
        // Results from the whole catalogue must not stand under the title of the list that they replace.
        if (Listing.Scope.CatID == "" && (summary == "" || selectedTab.TabTitle.Value != ""))
            selectedTab.TabTitle.Value = "All";
        searchCallBack(summary);
        CreateCatalogueCompleted(reply);
        notice.SetActive(reply.Products.Count == 0);
    }

    public void searchCallBack(string keyword)
    {
        selectedTab.Serach_FilterTxt.ShowWithParentIfAny(keyword);
        selectedTab.ShowMainTitle();
    }

    /// <summary>Brings an empty listing of the whole catalogue to the front, for a search to fill.</summary>
    public void BeginSearch(bool withPropsBar)
    {
        Listing.Begin(ShopScope.Everything, withPropsBar);
        selectedTab.TabTitle.Value = "";
        selectedTab.ShowMainTitle();
        ShowListing();
        Listing.Show([]);
    }

    public void ClickSearch()
    {
        BeginSearch(withPropsBar: true);
        Listing.PropsSearch.callFlutterNow();
    }

    public void CreateAddDesignCatalogue()
    {
        BeginSearch(withPropsBar: false);
        var products = ShopLists.ShownInRooms(DataContainer.Instance.addToDesign_item).Select(convertProduct).ToList();
        Listing.Show(products);
        selectedTab.TabTitle.Value = $"Design Furniture ({products.Count})";
        selectedTab.showAddToDesginTitle();
    }

    /// <summary>Binds the cells in view again, which redraws their hearts.</summary>
    public void refreshGrid() => Listing.grid.Refresh(keepVelocity: true);

    /// <summary>Opens a product's page with the buttons that the shop offers, whatever the last opener made of them.</summary>
    public void clickInfo(string UID, bool isVRPro)
    {
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is not { } page)
            return;
        (page.inVR, page.inShoppingBag) = (isVRPro, false);
        page.AddToCart.SetActive(true);
        UI_VR_IndividualShopPage.setup?.Setup(UID);
    }

    public static AllProuductDataModel convertProduct(Product inputProd) =>
        new()
        {
            uniId = inputProd.uniId,
            title = inputProd.title,
            retail_price = inputProd.retail_price,
            thumbnail = inputProd.thumbnail,
            seller = inputProd.seller,
            discountPrice = inputProd.discountPrice,
            discount = inputProd.discount,
            discountType = inputProd.discountType,
            brand = inputProd.brand,
            // The short record does not say; without this every product would be shown as one for display only.
            isSelling = inputProd.discountPrice is not (null or "" or "0.00"),
        };

    public void SlideIn(RectTransform rt) => Slide(rt, 0, isShown: true, withTabs: false);

    public void SlideInTab(RectTransform rt) => Slide(rt, TabRestX, isShown: true, withTabs: true);

    public void SlideOut(RectTransform rt) => Slide(rt, Screen.Width, isShown: false, withTabs: true);

    public void SlideOutTab(RectTransform rt) => Slide(rt, TabAwayX, isShown: false, withTabs: false);

    /// <summary>Slides the sheet in and then dims the room, without the bookkeeping of <see cref="ToggleShop"/>.</summary>
    public void showShop() =>
        VRShopRect
            .TweenLocalX(-VRShopRect.Width / 2, SlideSeconds)
            .OnComplete(() => theBlackArea.TweenAlpha(165 / 255f, 1).OnComplete(Categories.Fill));

    public void hideShop() =>
        theBlackArea
            .TweenAlpha(0, 0.2f)
            .OnComplete(() => VRShopRect.TweenLocalX(VRShopRect.Width, SlideSeconds).OnComplete(Hide));

    public void Show()
    {
        VRShopRect.left_right(0, 0);
        VRShopRect.SceneObject.SetActive(true);
    }

    public void Hide()
    {
        VRShopRect.left_right(Screen.Width, -Screen.Width);
        VRShopRect.SceneObject.SetActive(false);
    }

    protected override void Awake() => Live<VRShop>.ClaimOrLeave(this);

    protected override void Start()
    {
        Listing.hidebar.initValue();
        CheckOutButton.SetActive(VR_FilePref.instance?.OpenCartBag() == true);
        DataContainer.Instance.MarksChanged += refreshBottomBar;
    }

    protected override void OnDestroy() => Live<DataContainer>.Instance?.MarksChanged -= refreshBottomBar;

    private static (string Title, string Query) Describe(string id)
    {
        var categories = DataContainer.Instance.allCategory_VR;
        if (categories.SelectMany(category => category.subCateArray).LastOrDefault(sub => sub.id == id) is { } found)
            return (found.title ?? "", "sub_category={0}&show={1}");
        return id == ""
            ? ("All", "")
            : (categories.FindLast(one => one.id == id)?.title ?? "", "category={0}&show={1}");
    }

    private void Prepare()
    {
        Categories.Fill();
        // The host may have signed someone else in since the last room.
        if (!hasOpened || !DataContainer.Instance.FavListRdy)
            DataContainer.Instance.GetFavoriteList();
        if (!DataContainer.Instance.addToDesginRdy)
            DataContainer.Instance.GetAddToDesignList();
        hasOpened = true;
        if (status == "")
            OnCategory();
        else
            Lists.Refresh();
        refreshGrid();
    }

    private void refreshBottomBar()
    {
        if (!shopIsOn)
            return;
        refreshGrid();
        Lists.Refresh();
    }

    private void ShowTab(SelectionButton tab, bool isCurrent)
    {
        tab.SelectedImage.SetActive(isCurrent);
        tab.SearchButton.SetActive(isCurrent);
        tab.Title.Color = isCurrent ? VR_UI_MainManager.instance?.DefaultTextColor ?? Theme.Accent : Color.White;
        if (isCurrent)
            SlideInTab(tab.TabSwipeOut);
        else
            tab.TabSwipeOut.SceneObject.SetActive(false);
    }

    private void ShowListing()
    {
        SlideIn(ProductListingTab);
        foreach (var tab in ListButton.Where(tab => tab.TabSwipeOut.SceneObject.ActiveSelf))
            SlideOutTab(tab.TabSwipeOut);
    }

    private void Slide(RectTransform page, float x, bool isShown, bool withTabs)
    {
        page.SceneObject.SetActive(isShown);
        page.TweenLocalX(x, SlideSeconds);
        SelectedList.SetActive(withTabs);
    }
}
