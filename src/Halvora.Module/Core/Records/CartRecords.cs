namespace Halvora.Module.Core.Records;

/// <summary>The user's cart.</summary>
public class CartDataModel
{
    public int cartItemCount;
    public ThresholdDiscount? thresholdDiscount;
    public List<CartProduct>? products;
    public List<Service> services = [];

    /// <summary>A copy with lists of its own; their elements are shared.</summary>
    public CartDataModel DeepCopy()
    {
        var copy = (CartDataModel)MemberwiseClone();
        copy.products = products?.ToList();
        copy.services = [.. services];
        return copy;
    }
}

/// <summary>One saved shopping list.</summary>
public sealed class ShoppingListDataModel : CartDataModel
{
    public string? id;
    public string? createdTime;
    public double grandTotal;
}

/// <summary>A discount that starts above an amount.</summary>
public sealed class ThresholdDiscount
{
    public double above;
    public string? discount;
    public string? msg;
}

/// <summary>The sums of one group of cart lines.</summary>
public class Subtotal
{
    public int qty;
    public int productCount;
    public double totPurchase;
    public string? totPurchaseDiscountPercent;
    public string? totPurchaseDiscountPrice;
    public double netTotal;
    public double packageTotPrice;
    public double packageDiscountedPrice;
    public string? packageSavedPrice;
    public string? packageDiscountedPercent;
}

/// <summary>One seller's lines in the cart.</summary>
public sealed class CartProduct : Subtotal
{
    public ThresholdDiscount? thresholdDiscount;
    public string? seller;
    public string? sellerId;
    public List<Item>? items;
}

/// <summary>One cart line.</summary>
public sealed class Item
{
    public string? uniId;
    public string? title;
    public double retail_price;
    public string? thumbnail;
    public double single_price;
    public double discount;
    public string? discountPrice;
    public string? discountType;
    public int qty;
    public string? recommendBy;
    public bool isChecked;
}

/// <summary>A service in the cart.</summary>
public sealed class Service
{
    public string? serviceId;
    public List<Work> works = [];
    public string? provideBy;
    public string? userRole;
    public double price;
    public bool isChecked = true;
}

/// <summary>One job within a service.</summary>
public sealed class Work
{
    public string? id;
    public string? title;
    public string? description;
}

/// <summary>The sums of a whole purchase.</summary>
public sealed class SubTotal
{
    public double netTotal;
    public double totPurchase;
    public string? totPurchaseDiscountPercent;
    public string? totPurchaseDiscountPrice;
}

/// <summary>The cart in its earlier format.</summary>
public sealed class CartDataModelOld
{
    public int cartItemCount;
    public List<SellerPackage> sellerPackage = [];
    public List<ExtraItems> products = [];
    public List<Service> services = [];

    /// <inheritdoc cref="CartDataModel.DeepCopy"/>
    public CartDataModelOld DeepCopy() =>
        new()
        {
            cartItemCount = cartItemCount,
            sellerPackage = [.. sellerPackage],
            products = [.. products],
            services = [.. services],
        };
}

/// <summary>A seller's package in the earlier cart.</summary>
public sealed class SellerPackage : Subtotal
{
    public string? sellerPackageId;
    public string? seller;
    public string? sellerId;
    public List<ItemOld> items = [];
    public AdditionalItem? additionalItems;
    public bool isChecked = true;
}

/// <summary>A seller's loose items in the earlier cart.</summary>
public sealed class ExtraItems : Subtotal
{
    public string? seller;
    public string? sellerId;
    public List<ItemOld> items = [];
    public List<ProductSet> setItems = [];
}

/// <summary>What was added to a seller's package in the earlier cart.</summary>
public sealed class AdditionalItem
{
    public List<ItemOld> Products = [];
    public List<ProductSet> productSets = [];
}

/// <summary>A furniture set in the earlier cart.</summary>
public sealed class ProductSet
{
    public string? productSetId;
    public string? title;
    public List<ItemOld> items = [];
    public int productCount;
    public double totalPrice;
    public int qty;
    public double price;
    public string? savedPrice;
    public string? discountedPercent;
    public bool isChecked = true;
}

/// <summary>One line of the earlier cart.</summary>
public sealed class ItemOld
{
    public string? uniId;
    public string? sellerId;
    public string? seller;
    public string? title;
    public double retail_price;
    public double single_price;
    public double discount;
    public string? thumbnail;
    public string? discountPrice;
    public string? discountType;
    public int qty;
    public bool isChecked;
}
