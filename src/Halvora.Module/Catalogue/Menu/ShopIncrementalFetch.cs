namespace Halvora.Module.Catalogue.Menu;

/// <summary>The older product list: a line of text for each product of the whole catalogue, fetched page by page.</summary>
public sealed class ShopIncrementalFetch : PagedListing
{
    protected override string? NextPageUrl()
    {
        if (totalCapacity >= 0 && Data.Count >= totalCapacity)
            return null;
        // Every page has the same size, or its number would point at other products; what is too many is cut off.
        var url = URLManager.ProductRoute.With(preFetchedItemsCount, currentPage);
        Log.Debug("Full route: " + url);
        return url;
    }

    protected override void Awake() => EndedFetching += () => UpdateCapacity(totalCapacity);

    protected override void BindCell(SceneObject cell, int index) =>
        cell.GetInChildren<Text>()?.Value =
            $"[{index}] {Data[index].title} [ {Style.PriceFormat(Data[index].retail_price)}]";
}
