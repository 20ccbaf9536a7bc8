namespace Halvora.Module.Catalogue.Shop;

/// <summary>The part of the catalogue that searches and filters are confined to.</summary>
/// <param name="CatID">The category clause of product queries; empty for all categories.</param>
/// <param name="PriceCatID">The same for the filter-option routes, which spell a sub-category differently.</param>
/// <param name="IsProps">The products are for display only.</param>
public readonly record struct ShopScope(string CatID, string PriceCatID, bool IsProps)
{
    public static ShopScope Everything => new("", "", false);
}
