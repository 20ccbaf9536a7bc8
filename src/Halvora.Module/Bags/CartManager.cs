namespace Halvora.Module.Bags;

/// <summary>The cart as it was last fetched, and its counters.</summary>
public sealed class CartManager : Singleton<CartManager>
{
    public CartDataModelOld CART_ITEMS_OLD { get; private set; } = new();

    public CartDataModel CART_ITEMS { get; private set; } = new();

    /// <summary>How many pieces are in the cart.</summary>
    public int ItemCountQuantity { get; private set; }

    /// <summary>How many lines it has, services included.</summary>
    public int ItemCountUnique { get; private set; }

    public void RefreshCart(CartDataModel cart)
    {
        (CART_ITEMS, ItemCountQuantity) = (cart, cart.cartItemCount);
        ItemCountUnique = (cart.products?.Sum(seller => seller.items?.Count) ?? 0) + cart.services.Count;
    }

    public void RefreshCart(CartDataModelOld cart)
    {
        (CART_ITEMS_OLD, ItemCountQuantity) = (cart, cart.cartItemCount);
        ItemCountUnique = cart.products.Sum(seller => seller.items.Count) + cart.services.Count;
    }
}
