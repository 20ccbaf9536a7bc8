namespace Halvora.Module.Core;

/// <summary>The backend lists that many screens need, fetched once. Screens read the fields and check the ready flags.</summary>
public sealed class DataContainer : Singleton<DataContainer>
{
    public const string JSON_DIR = "JsonData/{0}.json";

    public bool appFirstStart = true;
    public bool CategoryRdy;
    public bool CategoryRdy_VR;
    public bool FavListRdy;
    public bool CartRdy;
    public bool DeveloperRdy;
    public bool addressRdy;
    public bool addToDesginRdy;
    public bool commonReady;
    public bool formDataReady;
    public bool hasShippingAddress;
    public bool hasBillingAddress;

    public List<Category> allCategory = [];
    public List<Category> allCategory_VR = [];

    /// <summary>Null until the first reply.</summary>
    public List<FavouriteProduct>? fav_item;

    /// <inheritdoc cref="fav_item"/>
    public List<FavouriteProduct>? addToDesign_item;
    public CartDataModel cart_item = new();
    public List<Developer> DeveloperInfo = [];

    /// <summary>The client's unit types, kept for the whole run once fetched; only its unit page uses them.</summary>
    public List<ProjectType>? AllUnit;

    /// <summary>Products that the older list of furniture looks up by id.</summary>
    public List<Product> allFurnitureDetails = [];
    public List<BasicInfoWithoutThumbnail> Services = [];
    public List<BasicInfoWithoutThumbnail> Rooms = [];
    public List<BasicInfoWithoutThumbnail> Styles = [];
    public List<StatePostalCodeDataModel> AllStates = [];
    public List<OrderAddress> orderAddressses = [];

    /// <summary>The first "shipping" and the first "billing" address.</summary>
    public Dictionary<string, OrderAddress> addressCollection = [];
    public List<string> allbanks = [];

    /// <summary>Raised when the favourites or the add-to-design list have arrived, so that grids redraw their marks.</summary>
    public event Action? MarksChanged;

    /// <summary>The result is done when the request has ended, whether or not the categories came.</summary>
    public IWaitable GetAllCategory_VR()
    {
        Log.Debug("Get All Category VR");
        CategoryRdy_VR = false;
        allCategory_VR = [];
        return Fetch(
            URLManager.CategoryRouteVR,
            data =>
            {
                if (data.As<List<Category>>("categories") is { } categories)
                    (allCategory_VR, CategoryRdy_VR) = (categories, true);
            }
        );
    }

    /// <summary>What the menu shop says when its categories did not come, and it lists all products instead.</summary>
    public const string CategoriesFailed =
        "The shop's categories could not be loaded, so all products are listed. They are asked for again when you next open the shop.";

    /// <summary>What the menu shop says when its categories did not come, nor the products in their place.</summary>
    public const string CategoriesNorProductsLoaded =
        "Neither the shop's categories nor its products could be loaded. Both are asked for again when you tap Try again or next open the shop.";

    /// <summary>
    /// The menu shop's categories. The ready flag rises when the request has ended either way, so that the shop
    /// never waits for good; after a failure the list stays empty, the shop tells the user what it shows instead,
    /// and asks again on its next opening.
    /// </summary>
    public IWaitable GetAllCategory()
    {
        CategoryRdy = false;
        var ended = new Pending<bool>();
        WebRequestManager.Instance.GetRequest(
            URLManager.CategoryRoute,
            text =>
            {
                var categories = new Reply(text).Data.As<List<Category>>("categories");
                var read = categories is { Count: > 0 };
                if (read)
                    allCategory = categories!;
                CategoryRdy = true;
                ended.Resolve(read);
            },
            _ =>
            {
                CategoryRdy = true;
                ended.Resolve(false);
            }
        );
        return ended;
    }

    /// <summary>
    /// Fetches the favourites. The result is done when the request has ended, true when the reply was read; a
    /// refusal is told unless <paramref name="tellsRefusal"/> is false, for a caller that tells of it itself.
    /// </summary>
    public Pending<bool> GetFavoriteList(bool tellsRefusal = true)
    {
        FavListRdy = false;
        return Fetch(
            URLManager.GetFavRoute,
            data =>
            {
                fav_item = data.As<List<FavouriteProduct>>() ?? fav_item;
                FavListRdy = true;
                MarksChanged?.Invoke();
            },
            tellsRefusal
        );
    }

    /// <inheritdoc cref="GetFavoriteList"/>
    public Pending<bool> GetAddToDesignList(bool tellsRefusal = true)
    {
        addToDesginRdy = false;
        return Fetch(
            URLManager.GetAddToDesign,
            data =>
            {
                addToDesign_item = data.As<List<FavouriteProduct>>() ?? addToDesign_item;
                addToDesginRdy = true;
                MarksChanged?.Invoke();
            },
            tellsRefusal
        );
    }

    /// <summary>
    /// Fetches the cart again, so that its counters (the menu's badge, the prompt) follow it; the result is as
    /// <see cref="GetFavoriteList"/>'s.
    /// </summary>
    public Pending<bool> GetCartList(bool tellsRefusal = true)
    {
        cart_item = new CartDataModel();
        CartRdy = false;
        return Fetch(
            URLManager.GetCartRoute,
            data =>
            {
                if (data.As<CartDataModel>() is not { } cart)
                    return;
                (cart_item, CartRdy) = (cart, true);
                CartManager.Instance.RefreshCart(cart);
            },
            tellsRefusal
        );
    }

    public bool CheckFavExist(string? id) =>
        fav_item?.Exists(group => group.products.Exists(product => product.uniId == id)) ?? false;

    /// <summary>Reads the states and the banks that ship with the app.</summary>
    public void SetupFormData()
    {
        var states = ReadDataFile("malaysia_postcode_list").As<List<StatePostalCodeDataModel>>("data") ?? [];
        AllStates = [.. states.OrderBy(entry => entry.state, StringComparer.InvariantCulture)];
        allbanks = ReadDataFile("all_banks").As<List<string>>("names") ?? [];
        formDataReady = true;
    }

    /// <summary>The text of a built-in data file, or "" when there is none.</summary>
    public static string ReturnFileResource(string path)
    {
        var name = RemoveLeadingDirectorySeparator(RemoveFileExtension(path));
        if (name.Length == 0)
            Log.Error("ReturnFileResource -> path is empty.");
        return Resources.Load<string>(name) ?? "";
    }

    public static string RemoveFileExtension(string path) =>
        path.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? path[..^".json".Length] : path;

    public static string RemoveLeadingDirectorySeparator(string path) =>
        path is ['/' or '\\', .. var rest] ? rest : path;

    public void GetAllDeveloper()
    {
        DeveloperInfo = [];
        Fetch(
            URLManager.GetAllDeveloperRoute,
            data =>
            {
                if (data.As<List<Developer>>() is { } developers)
                    (DeveloperInfo, DeveloperRdy) = (developers, true);
            }
        );
    }

    public void GetCommonCompleted(string resp)
    {
        var data = new Reply(resp).Data;
        Styles = [new() { id = "", title = "All Style" }, .. Read("styles")];
        Rooms = [new() { id = "", title = "All Room" }, .. Read("rooms")];
        Services = Read("services");
        commonReady = true;

        List<BasicInfoWithoutThumbnail> Read(string key) => data.As<List<BasicInfoWithoutThumbnail>>(key) ?? [];
    }

    public void GetAddress()
    {
        addressRdy = hasShippingAddress = hasBillingAddress = false;
        Fetch(
            URLManager.GetAddressRoute,
            data =>
            {
                orderAddressses = data.As<List<OrderAddress>>() ?? [];
                addressCollection.Clear();
                hasShippingAddress = CollectAddress("shipping");
                hasBillingAddress = CollectAddress("billing");
                addressRdy = true;
            }
        );
    }

    protected override void Awake()
    {
        base.Awake();
        Application.TargetFrameRate = 120;
        // Nobody touches the screen through a walk or a tour; it must not dim or give way to the screen saver.
        Screen.SleepTimeout = Screen.NeverSleep;
    }

    // Without a host the menu signs in first; its sign-in then fetches these.
    protected override void Start()
    {
        if (!URLManager.isFlutter)
            return;
        GetAllCategory_VR();
        GetFavoriteList();
        GetAddToDesignList();
        LoadingUI.Instance.Toggle(false, nameof(DataContainer));
    }

    private static JObject? ReadDataFile(string name) => Json.Parse(ReturnFileResource(string.Format(JSON_DIR, name)));

    private static Pending<bool> Fetch(string route, Action<JToken?> takeData, bool tellsRefusal = true)
    {
        var ended = new Pending<bool>();
        WebRequestManager.Instance.GetRequest(
            route,
            text =>
            {
                var reply = new Reply(text);
                if (reply.Refused && tellsRefusal)
                    ToastCanvas.Error(reply.ErrorText);
                takeData(reply.Data);
                ended.Resolve(reply.Succeeded);
            },
            _ => ended.Resolve(false)
        );
        return ended;
    }

    private bool CollectAddress(string usage) =>
        orderAddressses.Find(address => address.usage.Contains(usage, StringComparer.OrdinalIgnoreCase)) is { } found
        && addressCollection.TryAdd(usage, found);
}
