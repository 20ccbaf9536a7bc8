namespace Halvora.Module.Catalogue.Menu;

/// <summary>A cell of <see cref="VRShopGrid"/>, which shows its words once its picture has loaded or failed to.</summary>
public sealed class VRFurnitureItemCell : Component
{
    public RemoteImage iconRemoteImageBehaviour = null!;
    public Image overlayImage = null!;
    public Text productName = null!;
    public Text productPrice = null!;
    public Text sellername = null!;
    public Text brandName = null!;
    public Text offerPrice = null!;

    private VRFurnitureItem item => Require<VRFurnitureItem>();

    public void Show(Product model)
    {
        item.model = model;
        productName.Value = productPrice.Value = "Loading...";
        sellername.Value = brandName.Value = offerPrice.Value = "";
        Tween.StopAll(overlayImage);
        overlayImage.Color = Color.White;
        iconRemoteImageBehaviour.Load(model.thumbnail);
    }

    protected override void Awake() => iconRemoteImageBehaviour.Loaded.Add(_ => ShowWords(item.model));

    // The words that the shop's product cells show of a product, in the same places.
    private void ShowWords(Product model)
    {
        overlayImage.TweenAlpha(0, 0.5f);
        brandName.Value = model.brand ?? "";
        productName.Value = model.title;
        sellername.Value = "by " + model.seller;
        productPrice.Value = CatalogueTexts.ListingPrice(model.discountPrice);
        offerPrice.Value = CatalogueTexts.Struck(
            model.retail_price,
            CatalogueTexts.DiscountWords(model.discount, model.discountType)
        );
    }
}
