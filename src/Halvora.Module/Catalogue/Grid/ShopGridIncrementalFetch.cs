namespace Halvora.Module.Catalogue.Grid;

/// <summary>The shop's product grid. Its owner loads a listing's first page; the grid fetches the rest by itself.</summary>
public sealed class ShopGridIncrementalFetch : PagedListing
{
    private const int PageSize = 40;

    /// <summary>The height that is kept free above the first product, for the search bar.</summary>
    public float HeadRoom;

    /// <summary>The listing's address with its whole query; empty for a list that has no further pages.</summary>
    public string routeToUse = "";

    public static Product convertProduct(AllProuductDataModel entry) =>
        new()
        {
            uniId = entry.uniId ?? "",
            title = entry.title ?? "",
            retail_price = entry.retail_price ?? "",
            thumbnail = entry.thumbnail ?? "",
            seller = entry.seller ?? "",
            discountPrice = entry.discountPrice,
            discount = entry.discount,
            discountType = entry.discountType,
            brand = entry.brand,
        };

    public override void ChangeCategory(List<AllProuductDataModel> products)
    {
        routeToUse = "";
        // A leading row of blanks is there for the bar, and shows no more of its height than the bar takes.
        var blankRow = products is [{ title: ShopProductItem.PlaceholderTitle }, ..] ? CellLength + Spacing : 0;
        Padding = Padding with { Top = HeadRoom - blankRow };
        base.ChangeCategory(products);
        View.ScrollToStart();
    }

    /// <summary>Goes on with the listing at <paramref name="url"/>, whose first products are those now shown.</summary>
    public void Follow(string url, bool hasMore)
    {
        (routeToUse, this.hasMore) = (url, hasMore);
        currentPage = Data.Count(product => product.title != ShopProductItem.PlaceholderTitle) / PageSize + 1;
    }

    // Of repeated keys the backend takes the last.
    protected override string? NextPageUrl() =>
        routeToUse == "" ? null : $"{routeToUse}&page={currentPage}&limit={PageSize}";

    protected override void BindCell(SceneObject cell, int index)
    {
        var item = cell.Require<ShopProductItem>();
        item.Setup(Data[index]);
        item.VRFurItemUpdate(convertProduct(Data[index]));
    }
}
