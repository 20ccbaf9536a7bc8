namespace Halvora.Module.Furniture.Model;

/// <summary>The product that a placed item is. Its details come from the room's cache or else from the backend.</summary>
public sealed class FurnitureM_Data : Component
{
    private const int ShortestUid = 6;
    private const string Ready = "READY";

    public Product mPro_Info = new();

    /// <summary>The set that the item was placed from.</summary>
    public Product mSet_ProInfo = new();

    public ProductDetails mPro_Details = new();

    [field: Transient]
    public bool gettingDetails { get; private set; }

    public string getUid() => mPro_Info.uniId?.Trim() ?? "";

    public void setUid(string uid) => mPro_Info.uniId = uid.Trim();

    /// <summary>The uid of the chosen colour option, or the product's own when none has been chosen.</summary>
    public string? getColor()
    {
        if (Get<FurnitureC_VariantControl>() is not { } colours)
        {
            colours = SceneObject.Add<FurnitureC_VariantControl>();
            colours.init();
        }
        return colours.choosenVariantUID;
    }

    public void updateProductInfo(Product product, Product? setProduct)
    {
        if (setProduct?.uniId?.Length >= ShortestUid)
            mSet_ProInfo = setProduct;
        if (product.uniId is not { Length: >= ShortestUid })
        {
            Log.Debug("Something is wrong, not a valid data");
            return;
        }
        Log.Debug("Update Product Infor : " + product.uniId);
        mPro_Info = product;
        GetDetailNow();
    }

    /// <summary>Looks the details up, unless that is already under way.</summary>
    public void GetDetailNow()
    {
        if (gettingDetails)
            return;
        gettingDetails = true;
        if (FurnitureManagerController.instance.OrNone() is { } room)
            room.getProductDetails_whenReady(getUid(), getDetailsProcess);
        else
            FetchDetails();
    }

    private void getDetailsProcess(ProductDetails details)
    {
        if (details.specialMsg == Ready)
            (mPro_Details, gettingDetails) = (details, false);
        else
            FetchDetails();
    }

    private void FetchDetails()
    {
        Log.Debug("XXX Product Details : " + URLManager.GetSingleProduct() + getUid());
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(getUid()),
            GetSingleProductCompleted,
            GetSingleProductOnError
        );
    }

    private void GetSingleProductCompleted(string response)
    {
        Log.Debug("Get Singel Data : " + Secrets.Redact(response));
        gettingDetails = false;
        // Taking a record without a uid for the product would drop the item from the next save.
        if (!new Reply(response).ReadOrToast(out ProductDetails? details) || string.IsNullOrEmpty(details.uniId))
            return;
        details.specialMsg = Ready;
        (mPro_Details, mPro_Info) = (details, details.GetProduct());
        if (FurnitureManagerController.instance.OrNone() is { } room)
            room.updateNewDetails(details);
        else
            Log.Debug("FurnitureManager is NULL");
    }

    private void GetSingleProductOnError(RequestFailure failure)
    {
        gettingDetails = false;
        WebRequestManager.Instance.ExtractErrorMessage(failure.Text);
    }
}
