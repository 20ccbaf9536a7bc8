#pragma warning disable CS8981 // The backend knows these bodies by their lower-case names.

namespace Halvora.Module.Bags;

/// <summary>What a room's bag asks to have priced.</summary>
public sealed class shoppingbagFile
{
    public List<fileneed> fileneed = [];
}

/// <summary>The items of a finished design, as the merchant's bag lists them.</summary>
public sealed class shoppingbagFileBeSpoke
{
    public List<fileneed> fileneed = [];
    public string? vrId;
    public string? type;
}

/// <summary>The design's package as the room's bag writes it down beside its request.</summary>
public sealed class designPackageItems_class
{
    public string? vrId;
    public string? type;
    public List<id_class> designPackageItems = [];
}

/// <summary>What the merchant's bag asks to have priced, room by room.</summary>
public sealed class designPackageItems_classBeSpoke
{
    public string? vrId;
    public string? type;
    public List<id_classBeSpoke> products = [];
    public bool isEdit;
}

/// <summary>One item of a design's package.</summary>
public sealed class id_class
{
    public string? uniId;
    public string? variantId;
    public string? roomId;
}

/// <summary>One item of a by-room bag.</summary>
public sealed class id_classBeSpoke
{
    public string? id;
    public string? variantId;
    public string? roomId;
}

/// <summary>Every available item of a room's bag, for the cart in one request.</summary>
public sealed class addAlltoCart_class
{
    public List<CartProduct_simple> cartlist = [];
}

/// <summary>A show unit's package for the cart. Note the recommender's key, which differs from the room bag's.</summary>
public sealed class addAlltoCart_classBeSpoke
{
    public string? vrId;
    public string? type;
    public List<CartProduct_simpleBeSpoke> cartlist = [];
    public bool isEdit;
    public string? recommendedBy;
}

/// <summary>One product and how many, with who recommended it.</summary>
public sealed class CartProduct_simple
{
    public string? id;
    public int quantity;
    public string? recommendBy;
}

/// <summary>One product of a package, in its colour and room.</summary>
public sealed class CartProduct_simpleBeSpoke
{
    public string? id;
    public string? variantId;
    public string? roomId;
}
