using System.Globalization;

namespace Halvora.Module.Bags;

/// <summary>The parts of a row that shows one product or option. A layout sets those that its kind of row has.</summary>
public sealed class UI_VRItemInfo : Component
{
    private const string QuantityPrefix = "x ";

    public string UID = "";
    public string title = "";

    /// <summary>The colour option that the row's product is in; empty for its own colour.</summary>
    public string VariantID = "";

    /// <summary>The room that the item stands in, in a show unit's bag.</summary>
    public string roomId = "";
    public RemoteImage Thumnail = null!;
    public Text ItemName = null!;
    public Text SubName = null!;
    public Text? quantity;
    public Text? Color;
    public RemoteImage? ColorCircle;

    /// <summary>The mark of a chosen row.</summary>
    public SceneObject Tick = null!;
    public Text NormalPrice = null!;
    public Text? PercentageOff;
    public Text OffPrice = null!;

    /// <summary>The commission; its parent is the tag's frame.</summary>
    public Text ICTag = null!;
    public Button InfoButton = null!;
    public Button? AddToCart;
    public SceneObject Line = null!;

    private static VR_FilePref? File => VR_FilePref.instance;

    /// <summary>Fills the row of an item that can be bought from <paramref name="seller"/>.</summary>
    public void ShowAvailable(ShopDistributor seller, ShoppingBagProduct product)
    {
        var commission = File?.OpenComission() == true ? product.referralCommission : null;
        ICTag.Transform.Parent?.SceneObject.SetActive(!string.IsNullOrEmpty(commission));
        ICTag.Value = commission ?? "";
        ItemName.Value = seller.distributor ?? "";
        ShowColour(product);
        ShowPriced(product, canAdd: File?.OpenCartBag() == true);
    }

    /// <summary>Fills the picture, name, quantity and prices of a row that can be bought; the older bags show no more.</summary>
    public void ShowPriced(ShoppingBagProduct product, bool canAdd)
    {
        AddToCart?.SceneObject.SetActive(false);
        ShowPicture(product.thumbnail);
        VariantID = product.variantId ?? "";
        SubName.Value = product.title ?? "";
        quantity?.Value = QuantityPrefix + product.qty;
        NormalPrice.Value = CatalogueTexts.Struck(product.retail_price, product.discount) is { Length: > 0 } struck
            ? struck
            : " ";
        AddToCart?.SceneObject.SetActive(canAdd);
        OffPrice.Value = Style.PriceFormat(product.discountPrice);
        UID = product.uniId ?? "";
    }

    /// <summary>Replaces a bag's display-only rows, and the list of what they show, with one row for each product.</summary>
    public static void ShowDisplayOnly(
        List<ShoppingBagProduct> shown,
        SceneObject list,
        UI_VRItemInfo template,
        IEnumerable<ShoppingBagProduct> products
    )
    {
        shown.Clear();
        list.Transform.ClearChildren();
        foreach (var product in products)
        {
            shown.Add(product);
            var row = template.Instantiate(list.Transform);
            row.SceneObject.SetActive(true);
            row.ShowDisplayOnly(product);
        }
    }

    /// <summary>Fills the row of an item that is only on show. Its page opens in the product's own colour.</summary>
    public void ShowDisplayOnly(ShoppingBagProduct product)
    {
        UID = product.uniId ?? "";
        VariantID = "";
        ShowPicture(product.thumbnail);
        ShowColour(product);
        SubName.Value = product.title ?? "";
        quantity?.Value = "x" + product.qty;
    }

    /// <summary>Opens the product's page in the row's colour, as seen from the walk-through.</summary>
    public void OpenDetails()
    {
        UI_VR_IndividualShopPage.setup?.VRKitSetup(UID, VariantID);
        InVRON();
    }

    /// <summary>Puts the row's product into the cart, in the row's colour and as many as the row says.</summary>
    public void AddToWishList()
    {
        if (File?.canCheckOut() == false)
        {
            FlutterMessenger.Instance.flutter_checkOut();
            return;
        }
        var count = quantity?.Value.Replace(QuantityPrefix, "", StringComparison.Ordinal).Trim();
        Log.Debug("Quantity : " + count);
        if (!int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) || amount < 1)
        {
            ToastCanvas.Error("This item's quantity is unclear. Please open the bag again.");
            return;
        }
        CartAdding.Post(
            URLManager.AddtoCart_SingleProduct.With(UID, amount, CartAdding.Recommender, VariantID),
            null,
            AddCartCompleted
        );
        CartAdding.Report(UID);
    }

    /// <summary>The same for a row of a show unit's bag: the single-product route takes no room.</summary>
    public void AddToWishList_FPE() => AddToWishList();

    public void AddCartCompleted(string resp) => CartAdding.Completed(resp);

    public void AddCartCompleted_FPE(string resp) => CartAdding.Completed(resp);

    private static void InVRON()
    {
        Log.Debug("ON");
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.inVR = true;
    }

    /// <summary>A product without a picture shows the sign for a missing one, as the shop's cells do.</summary>
    internal void ShowPicture(string? picture)
    {
        Thumnail.Placeholder = LoadingUI.Instance.defaultLoading;
        Thumnail.Load(picture);
    }

    private void ShowColour(ShoppingBagProduct product)
    {
        var hasColour = !string.IsNullOrEmpty(product.variantId);
        ColorCircle?.SceneObject.SetActive(hasColour);
        Color?.SceneObject.SetActive(hasColour);
        if (!hasColour)
            return;
        Color?.Value = product.variant?.presetTitle ?? "";
        Color?.SceneObject.Name = product.variantId!;
        ColorCircle?.Load(product.variant?.thumbnail);
    }
}
