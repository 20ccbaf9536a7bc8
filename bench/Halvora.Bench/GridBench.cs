/*
 * Opens a shop category whose listing has been stretched to 1,600 numbered products and hands its
 * grid to Fling, then reports the frame times, the pages requested and how far it got.
 */
namespace Halvora.Bench;

/// <summary>Flings through a grid of 1,600 products in a real window while their pictures load.</summary>
internal static class GridBench
{
    /// <summary>
    /// Sizes the listing and also ends the flinging, as the last product's title ends in this
    /// number.
    /// </summary>
    public const int Products = 1600;

    public static Task Run(Figures figures)
    {
        using var app = App.Start(new AppSetup { Shown = true });
        app.Backend.Alter("/inventory/product", (request, reply) => Crowd.Listing(request, reply, Products));
        // The wait gives the first cells time to appear, which Fling needs before it starts.
        app.EnterCard(Sample.Furnished).OpenShop().Tap("Sofas & Armchairs").Wait(1);
        var (frames, listed) = Fling.Through(app, app.Find("Products"), Products);
        var pages = app.Backend.Requests("page=").Count;
        figures.Add(
            "grid_p99_ms",
            frames.Percentile(99),
            "ms",
            $"99th percentile frame flinging through {Products} products"
        );
        figures.Note("grid_median_ms", frames.Median(), $"median of those {frames.Count} frames");
        figures.Note("grid_pages", pages, "pages of the listing fetched while flinging");
        figures.Note("grid_reached", listed, "the furthest product that the grid reached");
        return Task.CompletedTask;
    }
}
