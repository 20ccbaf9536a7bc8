namespace Halvora.Module.Core.Records;

/// <summary>The short form of a product, kept for each placed item.</summary>
public sealed class Product
{
    public string uniId = "";
    public string title = "";
    public string retail_price = "";
    public string thumbnail = "";
    public string seller = "";
    public string crc = "";
    public string? hash;
    public string? discountPrice;
    public string? discount;
    public string? discountType;
    public string whereToShow = "";
    public bool show3D;
    public string? referralCommission;
    public string? brand;
}

/// <summary>One part of a furniture set.</summary>
public sealed class setItemsData
{
    public string? dimensionsText;
    public string? addDimensionsText;
    public string? warranty;
    public string? description;
    public overallDimensionSetItems? overallDimensions;
    public List<SetpartsDimension>? productPartDimensions;
    public List<productPartMaterials>? productPartMaterial;
    public string? weight;
    public string? id;
    public string? title;
    public string? thumbnail;
    public bool isSelling;
    public int quantity;
}

/// <summary>A product's outer size.</summary>
public sealed class overallDimension
{
    public string? unit;
    public string? dimensions;
    public int? diameter;
    public int? width;
    public int? length;
    public int? height;
}

/// <summary>The outer size of a set's part, which the backend sends as texts.</summary>
public sealed class overallDimensionSetItems
{
    public string? unit;
    public string? dimensions;
    public string? diameter;
    public string? width;
    public string? length;
    public string? height;
}

/// <summary>The size of one named piece of a product.</summary>
public sealed class SetpartsDimension
{
    public string? partName;
    public string? unit;
    public string? dimension;
    public int diameter;
    public int width;
    public int length;
    public int height;
}

/// <summary>What one named piece of a product is made of.</summary>
public sealed class productPartMaterials
{
    public string? _id;
    public string? partName;
    public string? material;
}

/// <summary>One line of what is in the box.</summary>
public sealed class BoxItems
{
    public string? _id;
    public string? quantity;
    public string? title;
}

/// <summary>A group of variants; one whose title holds "colo" is the colour choice.</summary>
public sealed class variantData
{
    public string? title;
    public List<string>? colours;
    public List<string>? materials;
    public List<variantOption>? options;
}

/// <summary>One selectable variant, with a bundle of its own.</summary>
public sealed class variantOption
{
    public string? productUID;
    public string? id;
    public string? title;
    public string? merchantSKU;
    public string? thumbnail;

    /// <summary>The product in this colour from the angles of its gallery, where the backend has them.</summary>
    public List<string>? photos;
    public string? stockQty;
    public float price;
    public float discountedPrice;
    public string? discount;
    public string? iOSCRC;
    public string? iOSHash;
    public string? fileType;
    public string? crc;
    public string? hash;
    public string? iOSfile;
    public string? file;
}

/// <summary>The bundle links of one product.</summary>
public sealed class fileDetails
{
    public string? id;
    public string? file;
    public string? iOSfile;
    public string? crc;
    public string? hash;
    public string? iOSCRC;
    public string? iOSHash;
    public List<variantFileDetails>? variants;
}

/// <summary>The bundle links of one variant.</summary>
public sealed class variantFileDetails
{
    public string? file;
    public string? iOSfile;
    public string? crc;
    public string? hash;
    public string? iOSCRC;
    public string? iOSHash;
}

/// <summary>A download order for the furniture downloader.</summary>
public sealed class bundleData
{
    public string type = "NONE";
    public string url = "NONE";
    public string uid = "NONE";
    public string crc = "NONE";
    public string hash = "NONE";
}

/// <summary>One page of a search or a category listing.</summary>
public sealed class ProductSearchDataModel
{
    public List<AllProuductDataModel> AllProduct = [];
    public bool hasMore;
    public int totalResult;
}

/// <summary>One cell of a product grid.</summary>
public sealed class AllProuductDataModel
{
    public string? uniId;
    public string? title;
    public string? retail_price;
    public string? thumbnail;
    public string? seller;
    public string? discountPrice;
    public string? discount;
    public string? discountType;
    public string? brand;
    public string? referralCommission;
    public string? soldUnits;
    public string? rating;
    public bool isSelling;
}
