namespace Halvora.Module.Core.Records;

/// <summary>A shop category. Its title ends in the product count, in parentheses.</summary>
public sealed class Category
{
    public string? id;
    public string? title;
    public string? image;
    public List<SubCategory> subCateArray = [];

    public string GetTitleByID(string? wanted) => wanted == id ? title ?? "" : "";
}

/// <summary>A category within a <see cref="Category"/>.</summary>
public sealed class SubCategory
{
    public string? id;
    public string? title;

    public string GetTitleByID(string? wanted) => wanted == id ? title ?? "" : "";
}

/// <summary>One category's share of the favourites, the add-to-design list or the removed items.</summary>
public sealed class FavouriteProduct
{
    public string? category;
    public List<Product> products = [];
}

/// <summary>A saved address; its usage holds "shipping", "billing" or both.</summary>
public sealed class OrderAddress
{
    public string? _id;
    public List<string> usage = [];
    public string? name;
    public string? phone;
    public string? addressLine1;
    public string? addressLine2;
    public string? state;
    public string? postcode;
    public string? city;
}
