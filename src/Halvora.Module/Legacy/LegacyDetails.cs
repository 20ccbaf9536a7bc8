/*
 * Each time it is enabled, it reads the selected piece's product from the parent FurnitureInfo,
 * and blanks both texts when there is none.
 */
namespace Halvora.Module.Legacy;

/// <summary>The selected piece's details: its product's title and price.</summary>
public sealed class LegacyDetails : Component
{
    public Text? Title;
    public Text? Price;

    protected override void OnEnable()
    {
        var product = FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>()?.mPro_Info;
        Title?.Value = product?.title ?? "";
        Price?.Value = product is null ? "" : Style.PriceFormat(product.retail_price);
    }
}
