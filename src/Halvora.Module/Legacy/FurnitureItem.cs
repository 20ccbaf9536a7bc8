namespace Halvora.Module.Legacy;

/// <summary>A product in the older list of furniture to add: its picture, title and price.</summary>
public sealed class FurnitureItem : Component
{
    public Text? FurnitureInfo;
    public RawImage? FurnitureIcon;

    [Transient]
    public Action<Product>? furnitureItemClickedCallback;

    [Transient]
    public Product? furniture;

    [Transient]
    public Pending<Texture?>? getImage;

    public void Setup(Product p, Action<Product> furnitureItemClicked)
    {
        (furniture, furnitureItemClickedCallback) = (p, furnitureItemClicked);
        FurnitureInfo?.Value = $"{p.title}\n{Style.shop_item}RM {p.retail_price}";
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

    public void Clicked()
    {
        if (furniture != null)
            furnitureItemClickedCallback?.Invoke(furniture);
    }
}
