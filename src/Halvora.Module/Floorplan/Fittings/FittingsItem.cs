/*
 * Fills the card of one option in up to two passes. Setup shows what the option itself holds, its
 * title and placeholder pictures, then requests the pictures and the product's record. When the
 * record arrives, getProductInfo keeps it in mProductInfo and refreshUI writes title, seller and
 * price over the first texts. An option without a usable product id takes a separate path that
 * sends no request. A click on the card passes the option to the selection panel; the information
 * button opens the details box, which needs the record.
 */
using System.Globalization;

namespace Halvora.Module.Floorplan.Fittings;

/// <summary>The card of one option, with its product's picture, seller and price.</summary>
public sealed class FittingsItem : Component
{
    private const int UidLength = 24;

    public Text FittingsName = null!;
    public Image FittingIcon = null!;
    public Button ButtonComponent = null!;

    /// <summary>For an option that is made of two products.</summary>
    public Image secondFittingIcon = null!;

    public Text FittingSellerName = null!;
    public Text FittingPrice = null!;

    /// <summary>Takes the picture's place for an option that is no product.</summary>
    public Image Emblem = null!;

    public Sprite? noneSprite;

    /// <summary>For an option that comes with the home, and so is no product.</summary>
    public Sprite? IncludedSprite;

    public SceneObject inforButtonObj = null!;

    public FittingData mFittingData { get; private set; } = new();

    /// <summary>Null until the record has arrived.</summary>
    public ProductDetails? mProductInfo { get; private set; }

    /// <summary>
    /// Expects a fresh card: the path without a product hides the price and shows the emblem, and
    /// nothing here turns that back.
    /// </summary>
    public void Setup(FittingData option)
    {
        mFittingData = option;
        var isPair = option.uid?.Contains('+') == true;
        var uids = Fitting_Infor.UidsOf(option);
        var first = ProductAt(uids, 0);
        inforButtonObj.SetActive(!isPair && first is not null);
        secondFittingIcon.SceneObject.SetActive(isPair);
        // A pair goes on even when its first id is unusable; it then keeps the option's own title
        // and the loading picture, and no record is requested.
        if (!isPair && first is null)
        {
            ShowWithoutProduct();
            return;
        }
        FittingsName.Value = option.productTitle ?? "";
        ShowPicture(FittingIcon, first, isPair ? "" : "?x-oss-process=style/product_image");
        ShowPicture(secondFittingIcon, ProductAt(uids, 1), "");
        // For a pair, only the first product's record is read, so the name, seller and price on
        // the card are that product's.
        if (first is not null)
            getProductInfo(first);
    }

    public void chooseMe() => FittingsSelectionUI.instance?.selected(mFittingData);

    public void inforClick()
    {
        // Until the record has arrived a click does nothing, so the box never opens with the
        // seller and description still pending.
        if (mProductInfo is null || UIManager.instance?.CatalogueDetailsUI is not { } details)
            return;
        details.Get<FittingDetails>()?.Describe(this);
        details.SetActive(true);
    }

    /// <summary>The reply is dropped if the card has been replaced or put away by then.</summary>
    public void getProductInfo(string uid) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            text =>
            {
                if (!IsActiveAndEnabled || !new Reply(text).ReadOrToast(out ProductDetails? product))
                    return;
                mProductInfo = product;
                refreshUI();
            },
            failure =>
            {
                if (IsActiveAndEnabled)
                    WebRequestManager.Instance.ExtractErrorMessage(failure.Text);
            },
            showLoading: true
        );

    public void refreshUI()
    {
        if (mProductInfo is not { } product)
            return;
        // A product counts as on sale only with a named seller and isSelling set; otherwise its
        // description takes the seller's line and the price stays empty.
        var isOnSale = product is { seller.Length: > 0, isSelling: true };
        FittingsName.Value = product.title;
        FittingSellerName.Value = isOnSale ? "by " + product.seller : product.description ?? "";
        FittingPrice.Value = isOnSale ? PriceOf(product) : "";
    }

    /// <summary>
    /// Gives null for an index past the end as well as for an id that is not 24 characters long, so
    /// index 1 of a single product is simply null.
    /// </summary>
    private static string? ProductAt(List<string> uids, int index) =>
        uids.ElementAtOrDefault(index) is { Length: UidLength } uid ? uid : null;

    private static string PriceOf(ProductDetails product)
    {
        var discount = CatalogueTexts.DiscountWords(product.discount, product.discountType);
        // Empty discount words mean one price and no more. Otherwise three lines follow: the
        // retail price struck through, the discount, and the discounted price.
        if (discount == "")
            return $"{Style.shop_item}{Style.PriceFormat(product.discountPrice)}";
        return $"{Style.MontserratRegular}<size=28><color=#898989><s>{Style.PriceFormat(product.retail_price)}</s></color><color=#EB5757>\n"
            + $"{Style.MontserratMedium}{discount}</color></size></font>\n"
            + $"{Style.MontserratSemiBold}{Style.PriceFormat(product.discountPrice)}";
    }

    private static void ShowPicture(Image image, string? uid, string query)
    {
        (image.Sprite, image.Color) = (LoadingUI.Instance.defaultLoading, Color.White);
        // Without an id the loading picture set above stays. The image is checked again on
        // arrival, because the card may be gone by then.
        if (uid is not null)
            WebRequestManager
                .Instance.GetImageRequest(URLManager.ProductImage.With(uid) + query)
                .Then(picture => image.OrNone()?.Sprite = picture);
    }

    private void ShowWithoutProduct()
    {
        // A null resourcesName also passes as "not None", so the title alone then decides between
        // included and empty.
        var isIncluded = mFittingData is { resourcesName: not FittingData.None, productTitle.Length: > 0 };
        FittingsName.Value = isIncluded ? mFittingData.productTitle! : "";
        FittingsName.SceneObject.SetActive(isIncluded);
        FittingSellerName.Value = isIncluded ? "Comes with the home" : FittingData.None;
        FittingSellerName.Alignment = isIncluded ? Align.Left : Align.Centre;
        FittingPrice.SceneObject.SetActive(false);
        Emblem.Sprite = isIncluded ? IncludedSprite : noneSprite;
        Emblem.SceneObject.SetActive(true);
    }
}
