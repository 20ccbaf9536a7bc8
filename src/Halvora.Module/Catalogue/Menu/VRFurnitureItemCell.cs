namespace Halvora.Module.Catalogue.Menu;

/// <summary>A cell of <see cref="VRShopGrid"/>, which shows its words once its picture has loaded or failed to.</summary>
public sealed class VRFurnitureItemCell : Component
{
    public RemoteImage iconRemoteImageBehaviour = null!;
    public Image overlayImage = null!;
    public Text productName = null!;
    public Text productPrice = null!;
    public Text sellername = null!;

    private VRFurnitureItem item => Require<VRFurnitureItem>();

    public void Show(Product model)
    {
        item.model = model;
        productName.Value = productPrice.Value = sellername.Value = "Loading...";
        Tween.StopAll(overlayImage);
        overlayImage.Color = Color.White;
        iconRemoteImageBehaviour.Load(model.thumbnail);
    }

    protected override void Awake() => iconRemoteImageBehaviour.Loaded.Add(_ => ShowWords(item.model));

    private static string Price(Product model)
    {
        var discount = CatalogueTexts.DiscountWords(model.discount, model.discountType);
        if (discount == "")
            return $"{Style.shop_item}{Style.PriceFormat(model.discountPrice)}";
        return $"{CatalogueTexts.Regular}<size=28><color=#898989><s>{Style.PriceFormat(model.retail_price)}</s></color><color=#EB5757> "
            + $"{Style.MontserratMedium}{discount}</color></size></font>\n{CatalogueTexts.Medium}{Style.PriceFormat(model.discountPrice)}";
    }

    private void ShowWords(Product model)
    {
        overlayImage.TweenAlpha(0, 0.5f);
        productName.Value = $"{model.title}\n{Style.MontserratRegular}<color=#898989>{model.seller}";
        sellername.Value = "by " + Style.UppercaseWords(model.seller);
        productPrice.Value = Price(model);
    }
}
