/*
 * Keeps three shop tabs in step with the favourite, deleted and inspiration data. Refresh is the
 * way in: it starts the inspiration list with ShowCounts as its callback, refills the favourite or
 * deleted list if that tab is in front, puts the tab's search back on, then writes the counts.
 * ShowCounts reads everything afresh, so it can run more than once for one Refresh. Nothing is
 * cached here; the products come from DataContainer and Data_SaveLoad.
 */
namespace Halvora.Module.Catalogue.Lists;

/// <summary>Keeps the shop's favourite, deleted and inspire tabs, their labels and the title over them up to date.</summary>
public sealed class ShopLists : Component
{
    public VRShop Shop = null!;
    public ProductGroups Favorite = null!;
    public ProductGroups Deleted = null!;
    public InspirationList Inspired = null!;

    /// <summary>
    /// A missing list counts as an empty one, so the sums and the list shown need no null check.
    /// </summary>
    private static List<FavouriteProduct> Favourites => DataContainer.Instance.fav_item ?? [];

    private static List<FavouriteProduct> DeletedItems => Data_SaveLoad.instance.DeletedItems;

    private static int DeletedQty => DeletedItems.Sum(group => group.products.Count);

    /// <summary>The products that may stand in a room: those meant for it, and those that do not say.</summary>
    public static IEnumerable<Product> ShownInRooms(List<FavouriteProduct>? groups) =>
        (groups ?? [])
            .SelectMany(group => group.products)
            .Where(product => string.IsNullOrEmpty(product.whereToShow) || IsMeantForRooms(product));

    public static int favoriteCount() => Favourites.Sum(group => group.products.Count(IsMeantForRooms));

    /// <summary>Rebuilds the current tab's list and counts all three.</summary>
    public void Refresh()
    {
        Inspired.InspiredClick(ShowCounts);
        if (Shop.status == VRShop.FavouriteStatus)
            Favorite.Show(Favourites);
        if (Shop.status == VRShop.DeletedStatus)
            Deleted.Show(DeletedItems);
        // Comes after the lists are refilled, so that the search narrows the new entries. A status
        // that matches no tab, or a tab without this search, is passed over.
        Shop.ListButton.Find(tab => tab.name == Shop.status)?.SearchButton.Get<SearchDelFav>()?.Reapply();
        ShowCounts();
    }

    /// <summary>
    /// Matches a part of the text and ignores case, so "VR" and "web,vr" both pass.
    /// </summary>
    private static bool IsMeantForRooms(Product product) =>
        product.whereToShow.Contains("vr", StringComparison.OrdinalIgnoreCase);

    private void ShowCounts()
    {
        // Only the Title changes. The name stays the bare key, which the comparisons with
        // Shop.status rely on.
        foreach (var tab in Shop.ListButton)
            tab.Title.Value = tab.name switch
            {
                VRShop.FavouriteStatus => $"{tab.name} ({favoriteCount()})",
                VRShop.DeletedStatus => $"{tab.name} ({DeletedQty})",
                VRShop.InspireStatus => $"{tab.name} ({Inspired.InspireQty})",
                _ => tab.name,
            };
        Shop.selectedTab.InitialTitle.Value = Shop.status switch
        {
            VRShop.FavouriteStatus => Title(
                ShownInRooms(Favourites).Count(),
                "Add on your favourite furniture to VR House"
            ),
            VRShop.DeletedStatus => Title(DeletedQty, "Furniture that has been deleted from VR house"),
            VRShop.InspireStatus => Title(Inspired.InspireQty, "Get inspiration from our designers! View now!"),
            _ => "Furnish Your House with Furniture!\nLet’s Start Browsing.",
        };
    }

    /// <summary>
    /// With a count of 4 this gives the status and "(4)" on the first line, and the given line
    /// below it, smaller and grey.
    /// </summary>
    private string Title(int count, string line) =>
        $"{Shop.status} ({count})\n{CatalogueTexts.Regular}<#828282><size=24>{line}</size></color>";
}
