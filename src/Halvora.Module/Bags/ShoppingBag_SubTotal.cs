namespace Halvora.Module.Bags;

/// <summary>A bag's subtotal row: the price before and after the discount, and what is saved. Nothing fills it yet.</summary>
public sealed class ShoppingBag_SubTotal : Component
{
    public Text oriPrice = null!;
    public Text discountedPrice = null!;
    public Text discountedPercentage = null!;
    public Text saved = null!;

    public void updateData(ShopDistributor inputData) { }
}
