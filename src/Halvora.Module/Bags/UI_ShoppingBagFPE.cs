/*
 * Lists a unit's items, has the backend price them, and shows the reply as services, rooms and
 * display-only rows. Opening the bag resets the tabs and starts one of two routines, which build
 * the JSON; requestShoppingBag posts it, Ended sorts the response, and readShoppingBagData fills
 * lists, tabs and totals. The last priced bag stays in mDataModel: the rooms are drawn from it and
 * the cart body is built from it, so it must be set before either. The merchant's profile is
 * fetched separately at start and feeds the controls that show and copy the number.
 */
using System.Globalization;

namespace Halvora.Module.Bags;

/// <summary>
/// A show unit's bag, priced by its merchant room by room: the package's services, then each room with its items and
/// what it saves, and the display-only pieces. The whole package goes into the cart at once, and the merchant can be
/// called or their number copied.
/// </summary>
public sealed class UI_ShoppingBagFPE : Component
{
    /// <summary>The living room, for a piece that does not say which room it is in.</summary>
    public const string LivingRoomId = "5d0b3f9155d63c4f2cfa22a9";

    private const float ConnectSeconds = 2;
    private const float ReplySeconds = 30;
    private const string Unpriced = "We could not price this package just now. Please try again.";

    /// <summary>
    /// Cleared by both listing routines and set again only once a priced bag has been read, so it
    /// stays false after a failed request.
    /// </summary>
    public bool dataready;
    /// <summary>
    /// Null until the first priced reply. Reopening the bag or a failed request does not clear it,
    /// so it can hold the previous price while a new one is awaited.
    /// </summary>
    public ShoppingBagDataModelBeSpoke? mDataModel;
    public List<UIShoppingBagButton> buttonlist = [];
    public Text totalEstPrice = null!;
    /// <summary>
    /// The number of item rows over all rooms, not a sum of quantities; services and display-only
    /// pieces are not in it.
    /// </summary>
    public int TopQty;

    /// <summary>Its parent is the add-all control.</summary>
    public Text AddToCartQty = null!;
    public List<Button> AddToCartBtn = [];
    public SceneObject? CheckOutButton;
    public SceneObject LoadingImage = null!;
    public List<sellableProductClassBeSpoke> Buyable = [];
    public List<ShoppingBagProductBeSpoke> DisplayOnlyItem = [];
    public Transform BuyableParent = null!;
    public Transform DisplayParent = null!;
    public SceneObject? BuyableMainParent;
    public UI_VRParentItem BuyableSeller = null!;
    public UI_VRParentItem BuyableItemListPanel = null!;
    public UI_VRItemInfo BuyableItem = null!;
    public UI_FPEItemInfo ServiceItem = null!;
    public SceneObject ServiceItemListPanel = null!;
    public UI_FPEItemInfo ServiceTitle = null!;
    public PackageServiceClassBeSpoke? packageServices;
    public UI_VRItemInfo DisplayOnlyItemInfoPrefab = null!;
    public CompanyProfile profile = new();
    /// <summary>
    /// The items that ChosenProducts last sent for pricing. ViewOnly leaves it as it was.
    /// </summary>
    public List<fileneed> existProList = [];
    /// <summary>
    /// True from the moment a request is made until Ended runs; ChosenProducts holds its own
    /// request back while it is set.
    /// </summary>
    public bool sending;
    public CanvasGroup copyTextNotice = null!;
    public CanvasGroup copyNumber = null!;
    public Text copyNumberText = null!;

    private static CoordinateManager Design => CoordinateManager.Instance;

    private static Color Chosen => VR_UI_MainManager.instance?.DefaultTextColor ?? Theme.Accent;

    /// <summary>
    /// With no priced bag the count is null, and null &gt; 0 is false, so there is no work before
    /// the first price.
    /// </summary>
    private bool HasWork => mDataModel?.workIncludeds.items.Count > 0;

    /// <summary>The merchant's number as it is copied and shown: without its dashes.</summary>
    public static string PlainNumber(string? number) => (number ?? "").Replace("-", "", StringComparison.Ordinal);

    /// <summary>A room's saving, from the totals that the backend wrote; none when either does not read as money.</summary>
    public static decimal SavingOf(sellableProductClassBeSpoke room) =>
        Money(room.totalOriginalPrice) is { } before && Money(room.totalDiscountedPrice) is { } after
            ? before - after
            : 0;

    /// <summary>Starts listing the unit's choices for pricing.</summary>
    public void getExistProducts()
    {
        StartRoutine(Design.isVRPro ? ViewOnly() : ChosenProducts());
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { } page)
            page.inShoppingBag = true;
    }

    /// <summary>
    /// Both routines end here. The kit id only decides what is logged; the address is the same
    /// either way. The body is handed on to Ended, which logs it on a 404.
    /// </summary>
    public void requestShoppingBag(string input_data)
    {
        Log.Debug("Request : " + input_data + "  ");
        sending = true;
        Log.Debug(string.IsNullOrEmpty(Design.vrkitID) ? "Is Bare Unit" : "Is VR Unit");
        var request = new HttpRequest(HttpMethod.Post, URLManager.GetShoppingBag_BYROOM).WithJson(input_data) with
        {
            ConnectTimeout = ConnectSeconds,
            Timeout = ReplySeconds,
        };
        request.SendAuthorised().Then(response => Log.Guard(() => Ended(response, input_data)));
    }

    public void saveJsonData(string saveData) => DesignPackageFile.Write(SceneManager.ActiveScene.Name, saveData);

    /// <summary>
    /// The order matters: the model is set first because ViewPackageService draws the rooms from
    /// it, TopQty then counts the rooms just read, and ShowCounts needs both TopQty and the
    /// display-only list.
    /// </summary>
    public void readShoppingBagData(string resp)
    {
        Log.Debug("Done Shopping Bag : " + resp);
        if (new Reply(resp).Data.As<ShoppingBagDataModelBeSpoke>() is not { } bag)
        {
            Unanswered(Unpriced);
            return;
        }
        (mDataModel, dataready) = (bag, true);
        totalEstPrice.Value = Style.PriceFormat(bag.totalDiscountedPrice);
        ViewPackageService(bag.packageServices ?? new());
        ReadDisplayOnly(bag);
        TopQty = Buyable.Sum(room => room.items.Count);
        foreach (var tab in buttonlist)
            ShowCounts(tab, bag);
        AddToCartQty.Value = $"add all to \nwishlist ({TopQty})";
        foreach (var button in AddToCartBtn)
        {
            button.Interactable = TopQty > 0;
            button.Transform.Find("Glow")?.SceneObject.SetActive(TopQty > 0);
        }
        AddToCartQty.Color = Color.White.WithAlpha(TopQty > 0 ? 1 : 0.7f);
        // Also takes the loading image away, which for a bag without rooms happens nowhere
        // earlier.
        RebuildLayOutBuyable();
    }

    /// <summary>
    /// Redraws the whole available list, not the services alone: the parent is emptied, the
    /// services go in first, and ReadBuyable puts the rooms under them.
    /// </summary>
    public void ViewPackageService(PackageServiceClassBeSpoke data)
    {
        packageServices = data;
        UnhighlightCarouselZone();
        BuyableParent.ClearChildren();
        if (data.items.Count > 0)
            MerchantRooms.AddServices(this, data);
        if (mDataModel is { } bag)
            ReadBuyable(bag);
    }

    /// <summary>
    /// Empties the list of rooms but not the rows under BuyableParent; ViewPackageService does that
    /// beforehand. Called by itself, it would add the rooms below those already shown.
    /// </summary>
    public void ReadBuyable(ShoppingBagDataModelBeSpoke data)
    {
        Buyable.Clear();
        foreach (var room in data.sellableProducts)
        {
            Buyable.Add(room);
            MerchantRooms.AddRoom(this, room);
            RebuildLayOutBuyable();
        }
        BuyableMainParent?.SetActive(false);
        BuyableParent.RebuildLayout();
    }

    public void ReadDisplayOnly(ShoppingBagDataModelBeSpoke data)
    {
        DisplayOnlyItem.Clear();
        DisplayParent.ClearChildren();
        foreach (var product in data.displayOnlyProducts)
        {
            DisplayOnlyItem.Add(product);
            var row = DisplayOnlyItemInfoPrefab.Instantiate(DisplayParent);
            row.SceneObject.SetActive(true);
            MerchantRooms.FillDisplayOnly(row, product);
        }
    }

    /// <summary>
    /// Works from the inside out, since a parent's size depends on children that have already been
    /// laid out. It ends the waiting as well, so calling it early hides the loading image early.
    /// </summary>
    public void RebuildLayOutBuyable()
    {
        foreach (var child in BuyableParent.Children)
        {
            foreach (var inner in child.Children)
                inner.RebuildLayout();
            child.RebuildLayout();
        }
        BuyableParent.RebuildLayout();
        LoadingImage.SetActive(false);
    }

    /// <summary>Folds a room's items, or the services, open or shut, and turns its toggle to match.</summary>
    public void OpenPanel(SceneObject seller, SceneObject Panel)
    {
        var opens = !Panel.ActiveSelf;
        Panel.SetActive(opens);
        // A room's header carries a UI_VRParentItem with its Tick, the services' header a
        // UI_FPEItemInfo with its OpenPanel; whichever is found is turned.
        var toggle = seller.Get<UI_VRParentItem>()?.Tick ?? seller.Get<UI_FPEItemInfo>()?.OpenPanel;
        toggle?.Get<GenericButton>()?.IsOn = opens;
    }

    public void OpenDisplayPanel()
    {
        var pressed = EventSystem.CurrentSelected?.Name ?? "";
        foreach (var tab in buttonlist)
        {
            if (!pressed.Contains(tab.ButtonName, StringComparison.Ordinal))
            {
                tab.PutBack();
                continue;
            }
            // The count is read back from the title: "available (0)" is empty, while "available
            // (10)" is not, as "(0)" needs the bracket right before the zero. Included work keeps
            // the available tab from being empty even with no items.
            var isEmpty = tab.title.Value.Contains("(0)") && !(tab.ButtonName == BagLayout.AvailableName && HasWork);
            tab.Choose(Chosen, isEmpty);
        }
    }

    public void InVRON()
    {
        Log.Debug("ON");
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.inVR = true;
    }

    /// <summary>Puts every room's items into the cart as the merchant's package. Before a price there is nothing to add.</summary>
    public void AddAllToCart()
    {
        if (mDataModel is not { } bag)
            return;
        // The coordinate id stands in only when isFPE is set and there is no kit id; in every
        // other case the kit id is sent as it is.
        var body = new addAlltoCart_classBeSpoke
        {
            vrId = URLManager.isFPE && string.IsNullOrEmpty(Design.vrkitID) ? Design.coordinateID : Design.vrkitID,
            type = "vrkit",
            isEdit = true,
            recommendedBy = CartAdding.Recommender,
        };
        foreach (var room in bag.sellableProducts)
        foreach (var item in room.items)
        {
            body.cartlist.Add(
                new CartProduct_simpleBeSpoke
                {
                    id = item.uniId,
                    variantId = OrNull(item.variantId),
                    roomId = OrNull(room.roomId),
                }
            );
            // Reported while the body is being built, before the request goes out, so it does not
            // wait for the cart's answer.
            CartAdding.Report(item.uniId);
        }
        var json = Json.Write(body);
        Log.Debug(json);
        CartAdding.Post(URLManager.AddtoCart_MultipleBeSpoke, json, AddCartCompleted);
    }

    public void AddCartCompleted(string resp) => CartAdding.Completed(resp);

    public void GetCompanyProfile() =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetCompanyProfile,
            GetCompanyProfileCallback,
            failure => WebRequestManager.Instance.ExtractErrorMessage(failure.Text)
        );

    // The profile holds the owner's e-mail address and phone number, which have no place in a log.
    public void GetCompanyProfileCallback(string resp)
    {
        // A reply that holds no profile leaves the current one in place.
        if (new Reply(resp).Data.As<CompanyProfile>() is not { } company)
            return;
        Log.Debug("Company profile : " + company.displayName);
        profile = company;
    }

    /// <summary>
    /// A fade still pending from CopyText is cancelled first, because the notice is hidden here at
    /// once.
    /// </summary>
    public void OpenPhoneNumber()
    {
        CancelCalls(FadeObject);
        copyTextNotice.SceneObject.SetActive(false);
        copyNumberText.Value = PlainNumber(profile.owner.phoneNumber);
        copyNumber.SceneObject.SetActive(true);
        copyNumber.Transform.TweenLocalY(80, 0.1f);
        copyNumber.TweenAlpha(1, 0.1f);
    }

    /// <summary>
    /// The panel is switched off only when the fade has ended; doing it at once would cut the
    /// animation short.
    /// </summary>
    public void ClickToClosePhoneNumber()
    {
        copyNumber.Transform.TweenLocalY(0, 0.1f);
        copyNumber.TweenAlpha(0, 0.1f).OnComplete(ClosePhoneNumber);
    }

    public void ClosePhoneNumber() => copyNumber.SceneObject.SetActive(false);

    /// <summary>
    /// Without a number the clipboard is left alone and the user gets a toast. Otherwise the number
    /// panel closes and the notice stays for one second, then fades over 0.3 seconds.
    /// </summary>
    public void CopyText()
    {
        var number = PlainNumber(profile.owner.phoneNumber);
        if (number == "")
        {
            ToastCanvas.Error("The merchant's number has not arrived yet. Please try again in a moment.");
            return;
        }
        copyNumberText.Value = number;
        CopyToClipboard(number);
        copyTextNotice.SceneObject.SetActive(true);
        // The last fade left the alpha at 0, so without this a second copy would show nothing.
        copyTextNotice.Alpha = 1;
        ClickToClosePhoneNumber();
        CallAfter(1, FadeObject);
    }

    /// <summary>
    /// Dials the number from the module's settings; the profile's number is the one shown and
    /// copied.
    /// </summary>
    public void callNumber() => Application.Platform.OpenUrl("tel:" + ModuleSettings.Current.MerchantCallNumber);

    public void FadeObject() => copyTextNotice.TweenAlpha(0, 0.3f).OnComplete(CloseObject);

    public void CloseObject() => copyTextNotice.SceneObject.SetActive(false);

    public static void CopyToClipboard(string s) => Application.Platform.Clipboard = s;

    protected override void Start()
    {
        CheckOutButton?.SetActive(VR_FilePref.instance?.canCheckOut() == true);
        GetCompanyProfile();
    }

    /// <summary>
    /// Calls still pending from the last opening are dropped first. The titles go back to "(0)",
    /// which OpenDisplayPanel reads as empty until the reply brings the real counts.
    /// </summary>
    protected override void OnEnable()
    {
        CancelCalls();
        UI_FPECanvasController.instance?.onShoppingBag(true);
        BagSheet.StepAside();
        LoadingImage.SetActive(true);
        getExistProducts();
        Buyable.Clear();
        DisplayOnlyItem.Clear();
        AddToCartQty.Transform.Parent?.SceneObject.SetActive(true);
        foreach (var tab in buttonlist)
        {
            tab.title.Value = tab.ButtonName + " (0)";
            if (tab.ButtonName.Contains(UI_ShoppingBagBare.AvailableTab, StringComparison.OrdinalIgnoreCase))
                tab.Choose(Chosen, isEmpty: !HasWork);
            else
                tab.PutBack();
            tab.FitToTitle();
        }
    }

    protected override void OnDisable()
    {
        UI_FPECanvasController.instance?.onShoppingBag(false);
        BagSheet.StepBack();
    }

    /// <summary>
    /// Any new touch closes the number panel: the close starts 0.1 seconds later and fades for
    /// another 0.1. The pending check keeps further touches from scheduling it twice.
    /// </summary>
    protected override void Update()
    {
        if (copyNumber.SceneObject.ActiveSelf && Touches.Began && !IsCallPending(ClickToClosePhoneNumber))
            CallAfter(0.1f, ClickToClosePhoneNumber);
    }

    /// <summary>
    /// Commas are dropped and the point is the decimal mark whatever the device's culture:
    /// "1,200.00" reads as 1200.00 and, with "950.50" after the discount, SavingOf gives 249.50.
    /// Empty text or text with a currency sign gives null.
    /// </summary>
    private static decimal? Money(string? text) =>
        decimal.TryParse(
            (text ?? "").Replace(",", "", StringComparison.Ordinal),
            NumberStyles.Number,
            CultureInfo.InvariantCulture,
            out var amount
        )
            ? amount
            : null;

    private static string? OrNull(string? text) => string.IsNullOrEmpty(text) ? null : text;

    /// <summary>
    /// If any link of the chain is missing, the loop runs over an empty list and nothing changes.
    /// </summary>
    private static void UnhighlightCarouselZone()
    {
        foreach (var controller in UI_FPESwapableUI.instance?.zone?.parent?.zonebuttons ?? [])
        {
            controller.uiButton?.Selected(false);
            controller.material?.MainTexture = controller.InActive;
        }
    }

    /// <summary>
    /// Brings the available tab to the front whichever was open. It counts as empty only when there
    /// are neither rooms nor included work, so its title can say "(0)" while its list is shown.
    /// </summary>
    private void ShowCounts(UIShoppingBagButton tab, ShoppingBagDataModelBeSpoke bag)
    {
        if (tab.ButtonName.Contains(UI_ShoppingBagBare.AvailableTab, StringComparison.OrdinalIgnoreCase))
        {
            tab.title.Value = $"{tab.ButtonName} ({TopQty})";
            tab.Selected.SetActive(true);
            tab.OpenPanel.SetActive(true);
            var isEmpty = Buyable.Count == 0 && !HasWork;
            tab.NoItem.SetActive(isEmpty);
            tab.GotItem.SetActive(!isEmpty);
            tab.Price.Value = "(" + Style.PriceFormat(bag.totalDiscountedPrice) + ")";
        }
        else if (tab.ButtonName.Contains(UI_ShoppingBagBare.DisplayTab, StringComparison.OrdinalIgnoreCase))
        {
            tab.title.Value = $"{tab.ButtonName} ({DisplayOnlyItem.Count})";
            tab.Selected.SetActive(false);
            tab.OpenPanel.SetActive(false);
        }
        tab.FitToTitle();
    }

    /// <summary>
    /// Lists what the user has chosen, leaving out entries without a product id. A variant id equal
    /// to the product id means no variant: product "a1" with variant "a1" is sent with a null
    /// variant.
    /// </summary>
    private IEnumerator ChosenProducts()
    {
        dataready = false;
        var (vrId, items) = (Design.vrkitID, new List<fileneed>());
        var unit = FPE_GeneralManager.instance;
        unit?.getMyFurniture();
        foreach (var chosen in unit?.allMyFurniture ?? [])
        {
            if (string.IsNullOrEmpty(chosen.productUid))
                continue;
            items.Add(
                new fileneed
                {
                    id = chosen.productUid,
                    roomId = chosen.roomId,
                    variantId = chosen.variantId == chosen.productUid ? null : chosen.variantId,
                }
            );
            // Waits frame by frame until the request that is out has ended, so that two do not
            // overlap.
            while (sending)
            {
                Log.Debug("Sending");
                yield return null;
            }
        }
        var body = new designPackageItems_classBeSpoke
        {
            products =
            [
                .. items.Select(item => new id_classBeSpoke
                {
                    id = item.id,
                    variantId = item.variantId,
                    roomId = item.roomId,
                }),
            ],
            type = "vrkit",
            isEdit = true,
            vrId = OrNull(vrId),
        };
        var json = Json.Write(body);
        requestShoppingBag(json);
        Log.Debug(Json.Write(items));
        Log.Debug(json);
        saveJsonData(json);
        existProList = items;
    }

    /// <summary>
    /// Lists the markers placed in the scene. Of several with the same id only the first found is
    /// sent, and a marker without a room goes to the living room. The unit is named by its
    /// coordinate id, and the list is not saved to the design's file.
    /// </summary>
    private IEnumerator ViewOnly()
    {
        var markers = new OrderedDictionary<string, FurnitureM_VRPro>();
        foreach (var marker in SceneManager.FindComponents<FurnitureM_VRPro>())
            markers.TryAdd(marker.id ?? "", marker);
        if (markers.Count > 0)
            Log.Debug("Get VR Product : " + markers.Count);
        yield return null;
        dataready = false;
        var file = new shoppingbagFileBeSpoke
        {
            vrId = Design.coordinateID,
            type = "vrkit",
            fileneed =
            [
                .. markers.Values.Select(marker => new fileneed
                {
                    id = marker.productId,
                    variantId = marker.variantId == marker.productId ? null : marker.variantId,
                    roomId = string.IsNullOrEmpty(marker.roomId) ? LivingRoomId : marker.roomId,
                }),
            ],
        };
        var json = Json.Write(file);
        yield return null;
        requestShoppingBag(json);
    }

    // Whatever the ending, the bag stops waiting: either the reply is read, or the user hears why there is none.
    private void Ended(HttpResponse response, string body)
    {
        // Cleared before the check below, so the flag is released even when the component was
        // destroyed while the request was out.
        sending = false;
        if (this == null)
            return;
        switch (response)
        {
            // A 304 is read like a 200, from the text that comes with the response.
            case { Outcome: HttpOutcome.Replied, StatusCode: 200 or 304 }:
                Log.Debug(response.Text);
                readShoppingBagData(response.Text);
                return;
            // Only here is the backend's own message shown, if it sent one. Other statuses,
            // timeouts and failed connections get the general text.
            case { Outcome: HttpOutcome.Replied, StatusCode: 404 }:
                Log.Debug(response.Text);
                Log.Debug("Error 404 : " + Design.vrkitID);
                Log.Debug("Error 404    " + body + "    404");
                Unanswered(new Reply(response.Text).Message ?? Unpriced);
                return;
            default:
                Log.Debug("Request finish with error" + (response.Error ?? "No exception"));
                Unanswered(Unpriced);
                return;
        }
    }

    /// <summary>
    /// Rows drawn from an earlier reply stay. The loading image goes in any case, but a bag that
    /// has been closed meanwhile raises no toast.
    /// </summary>
    private void Unanswered(string message)
    {
        LoadingImage.SetActive(false);
        if (SceneObject.ActiveInHierarchy)
            ToastCanvas.Error(message);
    }
}
