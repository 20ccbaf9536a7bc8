namespace Halvora.Module.Legacy;

/// <summary>A product in the older list of furniture to add: its picture, title and price.</summary>
public sealed class FurnitureItem : Component
{
    public const string ObsoleteLookup = "Obselete Load Icon called, Check here!";

    public Text? FurnitureInfo;
    public RawImage? FurnitureIcon;

    [Transient]
    public Action<Product>? furnitureItemClickedCallback;

    [Transient]
    public Product? furniture;

    [Transient]
    public Pending<Texture?>? getImage;

    /// <summary>Shows the product with its price, and its photo once it arrives; the loading picture until then.</summary>
    public void Setup(Product p, Action<Product> furnitureItemClicked)
    {
        (furniture, furnitureItemClickedCallback) = (p, furnitureItemClicked);
        FurnitureInfo?.Value = $"{p.title}\n{Style.shop_item}RM {p.retail_price}";
        FurnitureIcon?.Texture = LoadingUI.Instance.defaultLoadingTex;
        if (string.IsNullOrEmpty(p.thumbnail))
            return;
        getImage = WebRequestManager.Instance.GetImageRequest(p.thumbnail);
        getImage.Then(picture =>
        {
            if (picture != null)
                FurnitureIcon?.Texture = picture;
            getImage = null;
        });
    }

    /// <summary>The older form, by product id from the shared product list: the title alone, and no photo.</summary>
    public void Setup(string uniId, Action<Product> furnitureItemClicked)
    {
        furniture = DataContainer.Instance.allFurnitureDetails.FirstOrDefault(product => product.uniId == uniId);
        furnitureItemClickedCallback = furnitureItemClicked;
        FurnitureInfo?.Value = furniture?.title ?? "";
        Log.Debug(ObsoleteLookup);
    }

    public void Clicked()
    {
        if (furniture != null)
            furnitureItemClickedCallback?.Invoke(furniture);
    }
}
