/*
 * Fills a grid cell with one product and keeps its heart in step with the favourites. The grid
 * calls Setup and then VRFurItemUpdate each time it binds the cell, so one cell shows many
 * products in turn and Setup has to overwrite what the last one left. A blank record stops early
 * with everything hidden; otherwise the product's isSelling decides which body, texts and heart
 * are used. Picture loads and favourite replies arrive later and must suit the product then shown.
 */
using System.Globalization;

namespace Halvora.Module.Catalogue.Grid;

/// <summary>A cell of the product grid. A product that is only for display shows just its title.</summary>
public sealed class ShopProductItem : Component
{
    /// <summary>The title of a record that stands for a blank cell.</summary>
    public const string PlaceholderTitle = "nonono";

    private static readonly Color StarColour = new(1, 0.647f, 0, 1);
    private static readonly Color StarGrey = new(0.741f, 0.741f, 0.741f, 1);

    public AllProuductDataModel model = new();

    /// <summary>Everything that the cell shows; a blank cell hides it.</summary>
    public SceneObject Views = null!;
    public RemoteImage img = null!;
    public SceneObject FurnitureInfo = null!;
    /// <summary>
    /// Null in a cell that is built without a body for props; Setup then sets nothing but
    /// productName.
    /// </summary>
    public SceneObject? PropsInfo;
    public GenericButton FavouriteP = null!;
    public GenericButton FavouriteF = null!;
    public List<Image> ReviewStarList = [];
    public Image OverlayImage = null!;
    public Text productName = null!;
    public Text productSubName = null!;
    public Text SellerName = null!;
    public Text productPrice = null!;
    public Text productOfferPrice = null!;
    public Text SoldQuantity = null!;
    public Text ICTagTxt = null!;
    public Text propsSubName = null!;
    public int ReviewStar;

    /// <summary>
    /// Depends on model, so model has to be set before the heart is read or switched.
    /// </summary>
    public GenericButton FavBtn => model.isSelling ? FavouriteF : FavouriteP;

    public void Setup(AllProuductDataModel product)
    {
        model = product;
        Views.SetActive(product.title != PlaceholderTitle);
        if (!Views.ActiveSelf)
            return;
        // Leaves before the picture, the badge and the heart are touched. The title goes to
        // productName here, whereas in a full cell that label holds the brand.
        if (PropsInfo == null)
        {
            productName.Value = product.title ?? "";
            return;
        }
        FurnitureInfo.SetActive(product.isSelling);
        PropsInfo.SetActive(!product.isSelling);
        ICTagTxt.ShowWithParentIfAny(
            product.isSelling ? CatalogueTexts.DesignersCommission(product.referralCommission) : ""
        );
        if (product.isSelling)
            ShowOffer(product);
        else
            propsSubName.Value = product.title ?? "";
        ShowPicture(product.thumbnail);
        UpdateLikeButtonState();
    }

    /// <summary>
    /// Without a VRFurnitureItem on the cell this does nothing.
    /// </summary>
    public void VRFurItemUpdate(Product product) => Get<VRFurnitureItem>()?.model = product;

    public void UpdateLikeButtonState() => FavBtn.IsOn = DataContainer.Instance.CheckFavExist(model.uniId);

    public void FavouriteClick()
    {
        // Held for the reply: if the cell has been bound to another product by then, the
        // comparison fails and that product's heart is left alone. The backend and the cache have
        // still changed.
        var product = model;
        FavouriteRequests.Toggle(
            product.uniId,
            FavBtn.IsOn,
            isOn =>
            {
                if (model == product)
                    FavBtn.IsOn = isOn;
            }
        );
    }

    public void OnPictureLoaded() => OverlayImage.TweenAlpha(0, 0.5f);

    private void ShowOffer(AllProuductDataModel product)
    {
        productName.Value = product.brand ?? "";
        productSubName.Value = product.title ?? "";
        SellerName.Value = "by " + product.seller;
        productOfferPrice.ShowIfAny(CatalogueTexts.Struck(product.retail_price, product.discount));
        productPrice.Value = CatalogueTexts.ListingPrice(product.discountPrice);
        SoldQuantity.ShowWithParentIfAny(product.soldUnits is null ? "" : product.soldUnits + " sold");
        // With "0" the stars go and "0 sold" stays. With null the line above has already hidden
        // the row around both, so the stars are not seen either.
        ReviewStarList[0].SceneObject.Parent?.SetActive(product.soldUnits != "0");
        foreach (var (index, star) in ReviewStarList.Index())
            star.Color = index < ReviewStar ? StarColour : StarGrey;
    }

    // A picture from the cache is there at once and needs no cover.
    private void ShowPicture(string? url)
    {
        img.Load(url);
        // A fade still running for the previous picture would go on changing the alpha that the
        // next line sets.
        Tween.StopAll(OverlayImage);
        // The cover is opaque only while a picture is still awaited; one that has failed leaves it
        // clear.
        OverlayImage.Alpha = img.Sprite is null && !img.HasFailed ? 1 : 0;
    }
}
