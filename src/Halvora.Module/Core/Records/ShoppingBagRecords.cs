namespace Halvora.Module.Core.Records;

/// <summary>The priced bag of a design, grouped by seller.</summary>
public sealed class ShoppingBagDataModel
{
    public bool isValidDesignPackage;
    public sellableProductClass sellableProduct = new();
    public List<ShoppingBagProduct> displayOnlyProduct = [];
    public List<ShopDistributor> byID = [];
    public additionalClass additionalProductByHalvora = new();
    public additionalClass additionalProductByID = new();
    public List<wetWorkData> wetWork = [];
    public List<string>? vrkitProductIds;
    public string? totalPriceByHalvora;
    public string? totalPriceByID;
    public string? totalEstimatedPrice;
}

/// <summary>What can be bought, and its total.</summary>
public sealed class sellableProductClass
{
    public List<ShopDistributor>? products;
    public string? totalPrice;
}

/// <summary>Products beyond the designer's kit.</summary>
public sealed class additionalClass
{
    public List<ShopDistributor> products = [];
}

/// <summary>One seller's group in a bag.</summary>
public sealed class ShopDistributor
{
    public thresholdDiscount_class? thresholdDiscount;
    public string? sellerPackage;
    public string? distributor;
    public string? discountPercent;
    public string? totalPrice;
    public List<ShoppingBagProduct>? products;
    public List<ShoppingBagProduct>? additionalItem;

    /// <summary>The interface row that shows the group.</summary>
    [JsonIgnore]
    public SceneObject? SellerItem;
}

/// <summary>A seller's discount that starts above an amount.</summary>
public sealed class thresholdDiscount_class
{
    public float above;
    public string? discount;
    public string? msg;
}

/// <summary>One line of a bag.</summary>
public sealed class ShoppingBagProduct
{
    public bool isDisplayOnly;
    public string? uniId;
    public string? title;
    public string? variantId;
    public Variant? variant;
    public string? brand;
    public string? retail_price;
    public string? singlePrice;
    public string? thumbnail;
    public string? discountPrice;
    public string? discount;
    public string? discountType;
    public string? referralCommission;
    public int qty;
}

/// <summary>The chosen variant of a bag line.</summary>
public sealed class Variant
{
    public string? title;
    public string? presetTitle;
    public string? thumbnail;
}

/// <summary>The price of one piece of building work.</summary>
public sealed class wetWorkData
{
    public double? price;
}
