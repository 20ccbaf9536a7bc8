namespace Halvora.Module.Bags;

/// <summary>A seller's group header that can put the seller's whole share of the bag into the cart as one package.</summary>
public sealed class ShoppingBag_Seller : Component
{
    public string sellerPackage_uid = "";
    public Text? title;
    public string title_str = "";
    public List<SceneObject> myChilds = [];
    public bool groupTog;
    public int counter;
    public SceneObject? addToCartBtn;

    private List<string?> productIds = [];

    /// <summary>Takes the group's package; a user who cannot buy, or a group without one, gets no button.</summary>
    public void Show(ShopDistributor group)
    {
        (sellerPackage_uid, title_str) = (group.sellerPackage ?? "", group.distributor ?? "");
        productIds = group.products?.ConvertAll(product => product.uniId) ?? [];
        counter = productIds.Count;
        addToCartBtn?.SetActive(
            VR_FilePref.instance?.OpenCartBag() == true && sellerPackage_uid.Length > 0 && counter > 0
        );
    }

    public void groupToggle()
    {
        groupTog = !groupTog;
        myChilds.SetActive(groupTog);
        refresh();
    }

    public void refresh() =>
        title?.Value = (groupTog ? " - " : " + ") + title_str.ToUpperInvariant() + " (" + counter + ")";

    public void sellerAddToCart()
    {
        CartAdding.Post(
            URLManager.AddtoCart_SellerPack.With(sellerPackage_uid, 1, CartAdding.Recommender),
            null,
            AddCartCompleted
        );
        productIds.ForEach(CartAdding.Report);
    }

    /// <summary>The badges follow here too, as they do after every other way into the cart.</summary>
    public void AddCartCompleted(string resp) => CartAdding.Completed(resp);
}
