namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>Which search of the shop found nothing, or whether nothing could be listed, so that only its notice shows.</summary>
public enum ShopEmptyState
{
    None,

    /// <summary>A keyword: "No results found".</summary>
    Keyword,

    /// <summary>The filter: "Nothing matches", with the ways to reset or change it.</summary>
    Filter,

    /// <summary>Nothing could be listed: the shop could not be loaded, with "Try again".</summary>
    Unreachable,
}
