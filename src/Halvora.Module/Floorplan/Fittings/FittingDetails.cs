/*
 * Copies a card's picture, title and price as the card shows them at that moment, and the seller
 * and description from its product record, leaving those two empty where the record lacks them.
 */
namespace Halvora.Module.Floorplan.Fittings;

/// <summary>The box that a card's information button opens.</summary>
public sealed class FittingDetails : Component
{
    public Image Picture = null!;
    public Text Title = null!;
    public Text Seller = null!;
    public Text Description = null!;
    public Text Price = null!;

    public void Describe(FittingsItem card)
    {
        Picture.Sprite = card.FittingIcon.Sprite;
        Title.Value = card.FittingsName.Value;
        Seller.Value = card.mProductInfo?.seller ?? "";
        Description.Value = card.mProductInfo?.description ?? "";
        Price.Value = card.FittingPrice.Value;
    }
}
