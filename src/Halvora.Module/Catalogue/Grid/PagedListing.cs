namespace Halvora.Module.Catalogue.Grid;

/// <summary>A virtual grid over a product listing that fetches its following pages as the end comes near.</summary>
public abstract class PagedListing : VirtualGrid
{
    private const float RetrySeconds = 5;

    /// <summary>The page that the next request asks for.</summary>
    public int currentPage = 1;
    public bool hasMore = true;

    /// <summary>How near the end the next page is asked for; with 0 it never is.</summary>
    public int preFetchedItemsCount;

    /// <summary>Negative for no limit.</summary>
    public int totalCapacity = -1;

    private int listing;
    private double retryAt;

    public event Action? StartedFetching;

    public event Action? EndedFetching;

    public List<AllProuductDataModel> Data { get; private set; } = [];

    public bool IsFetching { get; private set; }

    /// <summary>Shows another listing. A page of the previous one that is still on its way is dropped.</summary>
    public virtual void ChangeCategory(List<AllProuductDataModel> products)
    {
        (Data, currentPage, hasMore) = (products, 1, true);
        (IsFetching, retryAt) = (false, 0);
        listing++;
        Refresh();
    }

    public void Refresh(bool keepVelocity = false) => SetCount(Data.Count, keepVelocity);

    public void UpdateCapacity(int newCapacity)
    {
        totalCapacity = newCapacity;
        if (newCapacity < 0 || Data.Count <= newCapacity)
            return;
        Data.RemoveRange(newCapacity, Data.Count - newCapacity);
        Refresh();
    }

    /// <summary>The address of <see cref="currentPage"/>, or null when no page is wanted.</summary>
    protected abstract string? NextPageUrl();

    protected override void Update()
    {
        var remaining = Data.Count - (LastVisibleRow + 1) * Columns;
        if (IsFetching || !hasMore || Math.Max(0, remaining) >= preFetchedItemsCount || Time.Now < retryAt)
            return;
        if (NextPageUrl() is { } url)
            StartPreFetching(url);
    }

    private void StartPreFetching(string url)
    {
        var asked = listing;
        IsFetching = true;
        StartedFetching?.Invoke();
        WebRequestManager.Instance.GetRequest(
            url,
            resp => Finish(new Reply(resp).Data.As<ProductSearchDataModel>()),
            failure =>
            {
                Log.Debug($"{url}: Error: {failure.Message}");
                Finish(null);
            }
        );

        void Finish(ProductSearchDataModel? page)
        {
            if (this != null && asked == listing)
                OnPreFetchingFinished(page);
        }
    }

    private void OnPreFetchingFinished(ProductSearchDataModel? page)
    {
        IsFetching = false;
        if (page is null)
        {
            retryAt = Time.Now + RetrySeconds;
            return;
        }
        // A page can overlap what is shown, when the first one had another size or the catalogue has changed.
        Data.AddRange([.. page.AllProduct.ExceptBy(Data.Select(shown => shown.uniId), product => product.uniId)]);
        hasMore = page.hasMore && page.AllProduct.Count > 0;
        if (hasMore)
            currentPage++;
        Refresh(keepVelocity: true);
        EndedFetching?.Invoke();
    }
}
