namespace Halvora.Module.FixedPosition;

/// <summary>A row of a show unit's services or of a merchant's package services, or the title row over such a list.</summary>
public sealed class UI_FPEItemInfo : Component
{
    private const int MostShown = 100;

    public Services? info;
    public WetWorkDataBeSpoke? data;
    public PackageServiceItemBeSpoke? package;
    public Text title = null!;
    public Text price = null!;
    public Text qty = null!;
    public RemoteImage? Icon;

    /// <summary>The title row's fold; its first child is a button too.</summary>
    public Button? OpenPanel;

    public SceneObject? SubItem;
    public SceneObject? AddToCart;

    /// <summary>"x99+" from a hundred up, so that the column keeps its width.</summary>
    public static string Quantity(int count) => count >= MostShown ? "x99+" : $"x{count}";

    public void Setup(Services Info)
    {
        info = Info;
        title.Value = Info.title ?? "";
        price.Value = Style.PriceFormat(Info.totalDiscountedPrice);
        qty.Value = Quantity(Info.qty);
    }

    public void Setup(WetWorkDataBeSpoke Info)
    {
        data = Info;
        title.Value = Info.title ?? "";
        price.Value = Info.totalDiscountedPrice ?? "";
        qty.Value = Quantity(Info.qty);
    }

    public void Setup(PackageServiceItemBeSpoke Info)
    {
        package = Info;
        title.Value = Info.title ?? "";
        price.Value = Style.PriceFormat(Info.totalDiscountedPrice);
        qty.Value = Quantity(Info.qty);
        if (!string.IsNullOrEmpty(Info.thumbnail))
            Icon?.Load(Info.thumbnail);
    }

    /// <summary>Puts the row's work into the cart, one of it.</summary>
    public void AddToWishList_FPE()
    {
        if (info?.id is not { } id)
            return;
        if (VR_FilePref.instance?.canCheckOut() == false)
        {
            FlutterMessenger.Instance.flutter_checkOut();
            return;
        }
        Log.Debug(qty.SceneObject.Name);
        WebRequestManager.Instance.PostRequest(
            URLManager.AddtoCart_SingleProduct.With(id, 1, CartAdding.Recommender, ""),
            CartAdding.Completed,
            CartAdding.Failed,
            JSONData: null,
            showLoading: true
        );
        Analytics.Send("add_to_wishlist", new { item_uid = id });
    }
}
