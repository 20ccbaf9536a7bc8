namespace Halvora.Module.Furniture;

/// <summary>The product records of one room, by uid. It only grows, and ends with the room.</summary>
public sealed class ProductCache
{
    private readonly Dictionary<string, FurnitureObj_Data> productDic = [];

    /// <summary>The first entry of a product stays.</summary>
    public void addNewObj(FurnitureObj_Data inputData) => productDic.TryAdd(inputData.uid, inputData);

    public void updateNewDetails(ProductDetails inputData)
    {
        var entry = EntryOf(inputData.uniId);
        entry.mProductDetails = inputData;
        entry.isProductDetailsReady = true;
    }

    public void updateNewProduct(Product inputData)
    {
        var entry = EntryOf(inputData.uniId);
        entry.mProduct = inputData;
        entry.isProductReady = true;
    }

    /// <summary>Fetches a product's record into the cache. A refusal or a failure gives the error toast.</summary>
    public void GetDetailsNow(string uid) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            reply =>
            {
                if (new Reply(reply).ReadOrToast(out ProductDetails? details))
                    updateNewDetails(details);
            },
            failure => WebRequestManager.Instance.ExtractErrorMessage(failure.Text)
        );

    public bool isDetailsReady(string uid) => productDic.GetValueOrDefault(uid)?.isProductDetailsReady ?? false;

    /// <summary>
    /// Answers at once: with the record, its <c>specialMsg</c> "READY", or with a blank one that says "NOT READY YET"
    /// or "NOT IN LIST".
    /// </summary>
    public ProductDetails DetailsOf(string uid)
    {
        Log.Debug("------ Get Product Details -------");
        if (!productDic.TryGetValue(uid, out var entry))
            return new ProductDetails { specialMsg = "NOT IN LIST" };
        if (entry.mProductDetails.title == entry.mProductDetails.defualtTitle())
            return new ProductDetails { specialMsg = "NOT READY YET" };
        entry.mProductDetails.specialMsg = "READY";
        return entry.mProductDetails;
    }

    /// <summary>The product's entry, or a blank one that is not kept.</summary>
    public FurnitureObj_Data GetFurnitureObj_Data(string uid)
    {
        if (productDic.TryGetValue(uid, out var entry))
            return entry;
        Log.Debug("GetFurnitureObj_Data Not found");
        return new FurnitureObj_Data { uid = uid };
    }

    private FurnitureObj_Data EntryOf(string? uid)
    {
        addNewObj(new FurnitureObj_Data { uid = uid ?? "" });
        return productDic[uid ?? ""];
    }
}
