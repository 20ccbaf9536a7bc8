/*
 * Hands out product details through a callback and is itself reached through Live.
 */
namespace Halvora.Module;

public sealed class FurnitureManagerController : Component
{
    public static FurnitureManagerController? instance => Live<FurnitureManagerController>.Instance;

    public void deleteAllFurniture() { }

    public void updateNewDetails(ProductDetails inputData) { }

    /// <summary>
    /// The callback runs before this method returns and gets a new, default ProductDetails whatever
    /// the uid.
    /// </summary>
    public void getProductDetails_whenReady(string uid, Action<ProductDetails> detailsGetter) => detailsGetter(new());
}
