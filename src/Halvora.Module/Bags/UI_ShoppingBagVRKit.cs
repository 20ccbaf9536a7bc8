namespace Halvora.Module.Bags;

/// <summary>
/// The older bag of a kit: what the design holds, asked for by plain ids and shown in three tabs: the app maker's own
/// pieces, the other sellers' with the kit's wet works, and what is only on display.
/// </summary>
public sealed class UI_ShoppingBagVRKit : Component
{
    public const string ByHalvora = "ByHalvora";
    public const string ByOther = "ByOther";
    public const string DisplayOnly = "DisplayOnly";

    /// <summary>The child of a seller's header that names the seller and counts its pieces.</summary>
    public const string SellerTitle = "SellerName&Quantity";

    /// <summary>The child of a seller's header that takes the group in or out.</summary>
    public const string GroupToggle = "GroupToggle";

    /// <summary>The price's grey while its group is taken out, and while it is in.</summary>
    private const float OutGrey = 0.783f;
    private const float InGrey = 0.31f;

    public ShoppingBagDataModel? mDataModel;

    /// <summary>The maker's own sellers; the older reply is not read for them, so this stays empty.</summary>
    public List<ShopDistributor> Halvora = [];
    public List<ShopDistributor> Others = [];
    public List<ShoppingBagProduct> DisplayOnlyItem = [];
    public List<UIShoppingBagButton> buttonlist = [];
    public SceneObject HalvoraListPanel = null!;
    public SceneObject OtherListPanel = null!;
    public SceneObject DisplayListPanel = null!;
    public UI_VRParentItem OtherSeller = null!;
    public UI_VRParentItem OtherItemList = null!;
    public UI_VRItemInfo OtherItem = null!;
    public UI_VRItemInfo DisplayOnlyItemInfoPrefab = null!;
    public Sprite OnToggle = null!;
    public Sprite OffToggle = null!;

    /// <summary>The estimated total, without the currency, which the label beside it shows.</summary>
    public Text totalEstPrice = null!;
    public Image? ShoppingBagIcon;

    /// <summary>The name of the tab last tapped.</summary>
    public string Status = "";
    public int TopQty;
    public int MidQty;
    public Text AddToCartQty = null!;

    /// <summary>The ids last asked for.</summary>
    public List<string> existProList = [];
    public bool sending;

    /// <summary>Shown while a request is out.</summary>
    public SceneObject LoadingImage = null!;

    /// <summary>The colour of a group's price while the group is in.</summary>
    public static Color InColour => Grey(InGrey);

    private static CoordinateManager Design => CoordinateManager.Instance;

    private static Color Chosen => VR_UI_MainManager.instance?.DefaultTextColor ?? Theme.Accent;

    /// <summary>Rows take pieces into the cart only for a shopper in a design of their own.</summary>
    private static bool CanBuy =>
        VR_FilePref.instance is { } file
        && file.OpenCartBag()
        && !Design.isVRPro
        && file.UsersRole != UserRole.InteriorDesigner;

    /// <summary>Lists the design's pieces and asks for their prices; opening the panel alone does not.</summary>
    public void getExistProducts()
    {
        StartRoutine(BagCollector.PlainIds(this));
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { } page)
            page.inShoppingBag = true;
    }

    public void requestShoppingBag(string input_data)
    {
        Log.Debug("Request : " + input_data + "  ");
        sending = true;
        LoadingImage.SetActive(true);
        var kit = Design.vrkitID;
        var url = string.IsNullOrEmpty(kit) ? URLManager.GetShoppingBag : URLManager.GetShoppingBagVR + kit;
        BagRequest.Send(
            url,
            input_data,
            reply =>
            {
                Ended();
                if (this != null)
                    readShoppingBagData(reply);
            },
            message =>
            {
                Ended();
                if (this != null && SceneObject.ActiveInHierarchy)
                    ToastCanvas.Error(message);
            }
        );
    }

    public void saveJsonData(string saveData) => DesignPackageFile.Write(SceneManager.ActiveScene.Name, saveData);

    public void readShoppingBagData(string resp)
    {
        Log.Debug("Done Shopping Bag : " + resp);
        var reply = new Reply(resp);
        if (reply.Data.As<ShoppingBagDataModel>() is not { } bag)
        {
            ToastCanvas.Error(reply.Message ?? BagRequest.Unpriced);
            return;
        }
        mDataModel = bag;
        totalEstPrice.Value = Style.AmountFormat(bag.totalEstimatedPrice);
        ReadHalvora(bag);
        ReadOther(bag);
        ReadDisplayOnly(bag);
        (TopQty, MidQty) = (PiecesOf(Halvora), PiecesOf(Others));
        foreach (var tab in buttonlist)
            ShowCount(tab, bag);
        foreach (var tab in buttonlist)
            tab.PutBack();
        // A new bag opens on the maker's own pieces, of which the older reply says nothing: its empty view.
        buttonlist.Find(tab => tab.ButtonName == ByHalvora)?.Choose(Chosen, isEmpty: Halvora.Count == 0);
        AddToCartQty.Value = $"add design to wishlist ({TopQty + MidQty})";
    }

    /// <summary>The older reply is not read for the maker's own pieces.</summary>
    public void ReadHalvora(ShoppingBagDataModel data) => Halvora.Clear();

    public void ReadOther(ShoppingBagDataModel data)
    {
        Others.Clear();
        OtherListPanel.Transform.ClearChildren();
        foreach (var group in data.byID)
        {
            Others.Add(group);
            KitSellerGroups.Add(this, group, data.wetWork, CanBuy);
        }
    }

    public void ReadDisplayOnly(ShoppingBagDataModel data) =>
        UI_VRItemInfo.ShowDisplayOnly(
            DisplayOnlyItem,
            DisplayListPanel,
            DisplayOnlyItemInfoPrefab,
            data.displayOnlyProduct
        );

    public void OpenPanel(SceneObject Panel)
    {
        Panel.SetActive(!Panel.ActiveSelf);
        Panel.Parent?.RectTransform.RebuildLayout();
    }

    /// <summary>Takes a group in or out: the toggle turns over and the price fades or darkens to match.</summary>
    public void OnOffToggle(Image Tbutton, Sprite? GetImage, Text Price)
    {
        if (GetImage == OnToggle)
            (Tbutton.Sprite, Price.Color) = (OffToggle, Grey(OutGrey));
        else if (GetImage == OffToggle)
            (Tbutton.Sprite, Price.Color) = (OnToggle, Grey(InGrey));
    }

    /// <summary>Shows the tab that was tapped, or its empty view when it has nothing.</summary>
    public void OpenDisplayPanel()
    {
        Status = EventSystem.CurrentSelected?.Name ?? "";
        var tapped = buttonlist.Find(tab => tab.ButtonName == Status);
        if (tapped is null)
            return;
        foreach (var tab in buttonlist)
            tab.PutBack();
        tapped.Choose(Chosen, isEmpty: tapped.quantity?.Value == "(0)");
    }

    public void InVRON()
    {
        Log.Debug("ON");
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.inVR = true;
    }

    // Until the first reply, the bag shows the maker's tab, empty.
    protected override void Start()
    {
        foreach (var tab in buttonlist)
            tab.PutBack();
        buttonlist.Find(tab => tab.ButtonName == ByHalvora)?.Choose(Chosen, isEmpty: true);
    }

    protected override void OnEnable() => BagSheet.StepAside();

    protected override void OnDisable() => BagSheet.StepBack();

    private static int PiecesOf(List<ShopDistributor> groups) => groups.Sum(group => group.products?.Count ?? 0);

    private static Color Grey(float shade) => new(shade, shade, shade, 1);

    private void Ended()
    {
        sending = false;
        if (this != null)
            LoadingImage.SetActive(false);
    }

    private void ShowCount(UIShoppingBagButton tab, ShoppingBagDataModel bag)
    {
        var (count, price) = tab.ButtonName switch
        {
            ByHalvora => (TopQty, Style.PriceFormat(bag.totalPriceByHalvora)),
            ByOther => (MidQty, Style.PriceFormat(bag.totalPriceByID)),
            DisplayOnly => (DisplayOnlyItem.Count, null),
            _ => (0, null),
        };
        tab.quantity?.Value = $"({count})";
        if (price is not null)
            tab.Price.Value = price;
    }
}
