/*
 * Carries a product's full record as data and derives two things from it: whether the product has
 * a model of its own, and the short Product form. A new record bears a placeholder title until a
 * real one is set, and defualtTitle gives callers that same text to compare with. GetProduct
 * builds a new Product at each call, so later changes to this record do not reach it.
 */
namespace Halvora.Module.Core.Records;

/// <summary>The catalogue's full record of one product.</summary>
public sealed class ProductDetails
{
    /// <summary>
    /// Shared by the title's starting value and defualtTitle, so that the comparison holds; a real
    /// title with this exact text would look unfilled.
    /// </summary>
    private const string PlaceholderTitle = "LOADING";

    public string? uniId;
    public string? ID;
    public float minPrice;
    public float maxPrice;
    public float minDiscountPrice;
    public float maxDiscountPrice;
    public float minDiscountedPrice;
    public float maxDiscountedPrice;
    public string? thresholdDiscount;
    public string title = PlaceholderTitle;
    public string? category;
    public string? categoryTitle;
    public string? seller;
    public string? brand;
    public string? description;
    public string? filename;
    public bool isSelling;
    public string? mechantSKU;
    public bool got3d;
    public string? whereToShow;
    /// <summary>
    /// GetProduct turns null into "" here, but passes a null discountPrice or discount on as null.
    /// </summary>
    public string? retail_price;
    public int? SKU_unit;
    public List<string>? tag;
    public string? videoLink;
    public string? sellerId;
    public string? sellerImage;
    /// <summary>
    /// HasModelOfItsOwn counts these unless isWholeSet is true: three parts with isWholeSet false
    /// give false, no parts give true. A null list would throw there, so keep it empty instead.
    /// </summary>
    public List<setItemsData> setItems = [];
    public bool isWholeSet;
    public string? productType;
    public bool isFlashTheDeal;
    public string? discountPrice;
    public string? discount;
    public string? style;
    public string? room;
    public string? styleTitle;
    public string? roomTitle;
    public string? productWarrantyType;
    public string? productWarrantyPeriod;
    public string? condition;
    /// <summary>
    /// GetProduct takes only the first entry; a null or empty list gives "".
    /// </summary>
    public List<string>? thumbnail;
    /// <summary>
    /// Used with hash on Android, and iOSCRC with iOSHash otherwise. Neither pair falls back on the
    /// other: a missing checksum becomes "", a missing hash stays null.
    /// </summary>
    public string? crc;
    public string? hash;
    public string? iOSCRC;
    public string? iOSHash;
    public string? colour;
    public string? material;
    public string? dimensionsText;
    public string? assemblyServices;
    public string? addDimensionsText;
    public string? warranty;
    public string? weight;
    public List<BoxItems> boxItems = [];
    public string? assembly;
    public string? installation;
    public overallDimension overallDimensions = new();
    public List<SetpartsDimension> partsDimensions = [];
    public List<variantData> variants = [];
    public string? referralCommission;
    public string? care_instruction;
    /// <summary>
    /// Null means that no count was given, which differs from a count of 0.
    /// </summary>
    public int? viewCount;
    public int? saveCount;
    public string? displayName;
    public int? soldUnits;
    public string? totalRating;
    public string? totalRatingCount;
    public List<string>? reviewStatus;
    public List<string>? review;
    public bool isFav;
    public bool show3D;
    public string? discountType;

    /// <summary>A local status, never sent by the backend.</summary>
    public string specialMsg = "";

    /// <summary>The title of a record that the backend has not filled yet.</summary>
    public string defualtTitle() => PlaceholderTitle;

    /// <summary>False for a set that is placed part by part: only its parts have models, and it has no bundle to fetch.</summary>
    public bool HasModelOfItsOwn() => isWholeSet || setItems.Count == 0;

    /// <summary>The short form, with the first picture and the running platform's bundle.</summary>
    public Product GetProduct() =>
        new()
        {
            uniId = uniId ?? "",
            title = title,
            retail_price = retail_price ?? "",
            thumbnail = thumbnail?.FirstOrDefault() ?? "",
            seller = seller ?? "",
            crc = (URLManager.isAndroid ? crc : iOSCRC) ?? "",
            hash = URLManager.isAndroid ? hash : iOSHash,
            discountPrice = discountPrice,
            discount = discount,
            referralCommission = referralCommission,
            brand = brand,
        };
}
