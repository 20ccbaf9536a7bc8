/*
 * Holds a package's priced contents as plain data, without methods: the bag owns room groups,
 * display-only lines, services and building work, and the groups, services and building work each
 * own a list of lines. Totals are stored beside the lines, not computed from them, so changing a
 * quantity leaves every total as it was. The public field names double as JSON keys, so renaming
 * one breaks the match with the data. CompanyProfile and Owner stand apart; the bag carries its
 * merchant's details in strings of its own.
 */
namespace Halvora.Module.Core.Records;

/// <summary>The priced bag of a designer's package, grouped by room.</summary>
public sealed class ShoppingBagDataModelBeSpoke
{
    public bool isValidDesignPackage;
    /// <summary>
    /// Starts empty, not null, so a new bag can be looped over at once; vrkitProductIds has no such
    /// start and needs a null check.
    /// </summary>
    public List<sellableProductClassBeSpoke> sellableProducts = [];
    public List<ShoppingBagProductBeSpoke> displayOnlyProducts = [];
    /// <summary>
    /// Stays null until set, unlike workIncludeds, which starts as an empty WetWork; check this one
    /// before reading its items.
    /// </summary>
    public PackageServiceClassBeSpoke? packageServices;
    public WetWork workIncludeds = new();
    public List<ShopDistributor> byID = [];
    public List<string>? vrkitProductIds;
    public string? specialDiscount;
    public string? rawSpecialDiscount;
    public string? merchantName;
    public string? merchantContact;
    public string? merchantAddress;
    public string? totalOriginalPrice;
    public string? totalDiscountedPrice;
}

/// <summary>One room's group in a package's bag.</summary>
public sealed class sellableProductClassBeSpoke
{
    public string? roomId;
    public string? roomTitle;
    public string? thumbnail;
    public string? totalOriginalPrice;
    public string? totalDiscountedPrice;
    /// <summary>
    /// Text like the other totals here, so it must be parsed before any sum, and null or malformed
    /// text has to be handled then.
    /// </summary>
    public string? rawTotalDiscountedPrice;
    public string? rawTotalOriginalPrice;
    public List<ShoppingBagProductBeSpoke> items = [];

    /// <summary>The interface row that shows the group.</summary>
    [JsonIgnore]
    public SceneObject? SellerItem;
}

/// <summary>One product line of a package's bag.</summary>
public sealed class ShoppingBagProductBeSpoke
{
    /// <summary>
    /// Stored apart from the list that holds the line: moving a line between sellableProducts and
    /// displayOnlyProducts does not change it.
    /// </summary>
    public bool isDisplayOnly;
    public string? uniId;
    public string? title;
    public string? category;
    public List<string>? categories;
    public string? thumbnail;
    public string? variantId;
    public Variant? variant;
    public string? brand;
    public string? singlePrice;
    public string? totalOriginalPrice;
    public string? totalDiscountedPrice;
    public string? rawTotalOriginalPrice;
    public string? rawTotalDiscountedPrice;
    public string? discountRate;
    /// <summary>
    /// Starts at 0, not 1, so a line built in code counts no pieces until this is set.
    /// </summary>
    public int qty;
    public string? retail_price;
    public string? first_name;
    public string? last_name;
}

/// <summary>The services of a package.</summary>
public sealed class PackageServiceClassBeSpoke
{
    public List<PackageServiceItemBeSpoke> items = [];
    public string? totalDiscountPrice;
    public string? totalDiscountedPrice;
    public string? totalOriginalPrice;
}

/// <summary>One service line of a package's bag.</summary>
public sealed class PackageServiceItemBeSpoke
{
    public string? uniId;
    public string? variantId;
    public string? title;
    public string? category;
    public List<string>? categories;
    public string? brand;
    public string? thumbnail;
    public Variant? variant;
    public string? singlePrice;
    public string? totalOriginalPrice;
    public string? totalDiscountedPrice;
    /// <summary>
    /// The raw sums of a service line are whole numbers that start at 0, while those of product and
    /// building-work lines are text that starts null; code shared between them must convert.
    /// </summary>
    public int rawTotalOriginalPrice;
    public int rawTotalDiscountedPrice;
    public int rawTotalDiscountPrice;
    public string? totalDiscountPrice;
    public string? discountRate;
    public int qty;
}

/// <summary>The building work that a package includes.</summary>
public sealed class WetWork
{
    public List<WetWorkDataBeSpoke> items = [];
    public string? totalDiscountedPrice;
    public string? totalOriginalPrice;
    public string? totalDiscountPrice;
}

/// <summary>One piece of building work in a package.</summary>
public sealed class WetWorkDataBeSpoke
{
    public string? id;
    public string? title;
    public string? thumbnail;
    public string? discountRate;
    public string? singlePrice;
    public string? rawTotalOriginalPrice;
    public string? rawTotalDiscountedPrice;
    public string? totalDiscountedPrice;
    public string? totalOriginalPrice;
    public int qty;
}

/// <summary>A merchant's profile.</summary>
public sealed class CompanyProfile
{
    public string? id;
    public string? displayName;
    /// <summary>
    /// Starts as an empty Owner, so owner.email can be read on a new profile and gives null.
    /// </summary>
    public Owner owner = new();
    public bool isBespoke;
}

/// <summary>The person behind a merchant.</summary>
public sealed class Owner
{
    public string? id;
    public string? userName;
    public string? email;
    public string? gender;
    public string? firstName;
    public string? lastName;
    public string? phoneNumber;
}
