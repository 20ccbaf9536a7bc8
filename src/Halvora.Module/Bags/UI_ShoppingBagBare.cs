namespace Halvora.Module.Bags;

/// <summary>
/// The room's bag: each time it opens it lists what the design holds, has the backend price it, and shows the
/// available items by seller and the display-only ones in two tabs, from where they go into the cart.
/// </summary>
public sealed class UI_ShoppingBagBare : Component
{
    public const string AvailableTab = "available";
    public const string DisplayTab = "display";

    public ShoppingBagDataModel? mDataModel;
    public List<UIShoppingBagButton> buttonlist = [];
    public List<ShopDistributor> Buyable = [];
    public List<ShoppingBagProduct> DisplayOnlyItem = [];
    public SceneObject BuyableListPanel = null!;
    public SceneObject DisplayListPanel = null!;
    public UI_VRParentItem BuyableSeller = null!;
    public UI_VRParentItem BuyableItemListPanel = null!;
    public UI_VRItemInfo BuyableItem = null!;
    public UI_VRItemInfo DisplayOnlyItemInfoPrefab = null!;
    public Text totalEstPrice = null!;
    public int TopQty;

    /// <summary>Its parent is the add-all control.</summary>
    public Text AddToCartQty = null!;
    public List<Button> AddToCartBtn = [];
    public SceneObject? CheckOutButton;
    public SceneObject LoadingImage = null!;

    /// <summary>A bag request is out.</summary>
    public bool sending;

    private static CoordinateManager Design => CoordinateManager.Instance;

    private static Color Chosen => VR_UI_MainManager.instance?.DefaultTextColor ?? Theme.Accent;

    /// <summary>Starts listing the design's items for pricing.</summary>
    public void getExistProducts()
    {
        StartRoutine(Design.isVRPro ? BagCollector.FinishedDesign(this) : BagCollector.PlacedItems(this));
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { } page)
            page.inShoppingBag = true;
    }

    public void requestShoppingBag(string input_data)
    {
        Log.Debug("Request : " + input_data + "  ");
        sending = true;
        var kit = Design.vrkitID;
        Log.Debug(string.IsNullOrEmpty(kit) ? "Is Bare Unit" : "Is VR Unit");
        var url = string.IsNullOrEmpty(kit) ? URLManager.GetShoppingBag_NEW : URLManager.GetShoppingBagVR + kit;
        // Whatever the ending, the bag stops waiting: either the reply is read, or the user hears why there is none.
        BagRequest.Send(
            url,
            input_data,
            reply =>
            {
                sending = false;
                if (this != null)
                    readShoppingBagData(reply);
            },
            message =>
            {
                sending = false;
                Unanswered(message);
            }
        );
    }

    public void saveJsonData(string saveData) => DesignPackageFile.Write(SceneManager.ActiveScene.Name, saveData);

    /// <summary>Reads a priced bag. A reply that holds no bag ends the waiting with a toast.</summary>
    public void readShoppingBagData(string resp)
    {
        Log.Debug("Done Shopping Bag : " + resp);
        if (new Reply(resp).Data.As<ShoppingBagDataModel>() is not { } bag)
        {
            Unanswered(new Reply(resp).Message ?? BagRequest.Unpriced);
            return;
        }
        mDataModel = bag;
        totalEstPrice.Value = Style.PriceFormat(bag.totalEstimatedPrice);
        ReadBuyable(bag);
        ReadDisplayOnly(bag);
        TopQty = Buyable.Sum(group => group.products?.Count ?? 0);
        foreach (var tab in buttonlist)
            ShowCounts(tab, bag);
        AddToCartQty.Value = $"add all to wishlist ({TopQty})";
        AddToCartBtn.ForEach(button => button.Interactable = TopQty > 0);
        AddToCartQty.Color = Color.White.WithAlpha(TopQty > 0 ? 1 : 0.7f);
        LoadingImage.SetActive(false);
    }

    public void ReadBuyable(ShoppingBagDataModel data)
    {
        Buyable.Clear();
        BuyableListPanel.Transform.ClearChildren();
        foreach (var group in data.sellableProduct.products ?? [])
        {
            Buyable.Add(group);
            SellerGroups.Add(this, group);
        }
    }

    public void ReadDisplayOnly(ShoppingBagDataModel data) =>
        UI_VRItemInfo.ShowDisplayOnly(
            DisplayOnlyItem,
            DisplayListPanel,
            DisplayOnlyItemInfoPrefab,
            data.displayOnlyProduct
        );

    /// <summary>Folds or unfolds a seller's items, and turns the header's toggle to match.</summary>
    public void OpenPanel(SceneObject seller, SceneObject Panel)
    {
        var opens = !Panel.ActiveSelf;
        Panel.SetActive(opens);
        seller.Get<UI_VRParentItem>()?.Tick?.Get<GenericButton>()?.IsOn = opens;
    }

    /// <summary>Shows the tab whose button was pressed.</summary>
    public void OpenDisplayPanel()
    {
        var pressed = EventSystem.CurrentSelected?.Name ?? "";
        foreach (var tab in buttonlist)
        {
            if (pressed.Contains(tab.ButtonName, StringComparison.Ordinal))
                Choose(tab, isEmpty: tab.title.Value.Contains("(0)"));
            else
                tab.PutBack();
        }
    }

    public void InVRON()
    {
        Log.Debug("ON");
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.inVR = true;
    }

    /// <summary>Puts every available item into the cart in one request. Before the first price there is nothing to add.</summary>
    public void AddAllToCart()
    {
        if (mDataModel?.sellableProduct.products is not { } groups)
            return;
        var recommender = CartAdding.Recommender;
        var body = new addAlltoCart_class();
        foreach (var product in groups.SelectMany(group => group.products ?? []))
        {
            body.cartlist.Add(
                new CartProduct_simple
                {
                    id = product.uniId,
                    quantity = product.qty,
                    recommendBy = recommender,
                }
            );
            CartAdding.Report(product.uniId);
        }
        var json = Json.Write(body);
        Log.Debug(json);
        CartAdding.Post(URLManager.AddtoCart_Multiple, json, AddCartCompleted);
    }

    public void AddCartCompleted(string resp) => CartAdding.Completed(resp);

    public void GetShoppingBagComplete(string resp)
    {
        sending = false;
        readShoppingBagData(resp);
    }

    public void GetShoppingBagCompleteOnError(Exception obj)
    {
        sending = false;
        WebRequestManager.Instance.ExtractErrorMessage(obj.Message);
    }

    protected override void Start() => CheckOutButton?.SetActive(VR_FilePref.instance?.canCheckOut() == true);

    // The sheet takes the screen's right side, so the room's controls step aside for it as they do for the shop.
    protected override void OnDisable() => BagSheet.StepBack();

    protected override void OnEnable()
    {
        BagSheet.StepAside();
        LoadingImage.SetActive(true);
        getExistProducts();
        Buyable.Clear();
        DisplayOnlyItem.Clear();
        AddToCartQty.Transform.Parent?.SceneObject.SetActive(VR_FilePref.instance?.OpenCartBag() == true);
        foreach (var tab in buttonlist)
        {
            tab.title.Value = tab.ButtonName + " (0)";
            if (IsAvailable(tab))
                Choose(tab, isEmpty: true);
            else
                tab.PutBack();
            tab.FitToTitle();
        }
    }

    private static bool IsAvailable(UIShoppingBagButton tab) =>
        tab.ButtonName.Contains(AvailableTab, StringComparison.OrdinalIgnoreCase);

    private static bool IsDisplay(UIShoppingBagButton tab) =>
        tab.ButtonName.Contains(DisplayTab, StringComparison.OrdinalIgnoreCase);

    private static void Choose(UIShoppingBagButton tab, bool isEmpty)
    {
        tab.Choose(Chosen, isEmpty);
        // A finished design is the designer's to fill, so the empty view offers no way to the shop.
        tab.NoItem.Transform.Find("Button")?.SceneObject.SetActive(!Design.isVRPro);
    }

    private void ShowCounts(UIShoppingBagButton tab, ShoppingBagDataModel bag)
    {
        // A new bag always opens on what can be bought, whichever tab was chosen while it was on its way.
        if (IsAvailable(tab))
        {
            tab.title.Value = $"{tab.ButtonName} ({TopQty})";
            Choose(tab, isEmpty: Buyable.Count == 0);
            tab.Price.Value = "(" + Style.PriceFormat(bag.sellableProduct.totalPrice) + ")";
        }
        else if (IsDisplay(tab))
        {
            tab.title.Value = $"{tab.ButtonName} ({DisplayOnlyItem.Count})";
            tab.PutBack();
        }
        tab.FitToTitle();
    }

    /// <summary>The lists of the last bag stay; only the waiting ends.</summary>
    private void Unanswered(string message)
    {
        if (this == null)
            return;
        LoadingImage.SetActive(false);
        if (SceneObject.ActiveInHierarchy)
            ToastCanvas.Error(message);
    }
}
