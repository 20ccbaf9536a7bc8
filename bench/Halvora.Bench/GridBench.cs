using Halvora.Rendering;

namespace Halvora.Bench;

/// <summary>Flings through a grid of 1,600 products in a real window while their pictures load.</summary>
internal static class GridBench
{
    private const int Products = 1600;
    private const int MostFlings = 240;
    private const int SweepFrames = 4;
    private const int CoastFrames = 26;

    public static Task Run(Figures figures)
    {
        using var app = App.Start(new AppSetup { Shown = true });
        app.Backend.Alter("/inventory/product", (request, reply) => Crowd.Listing(request, reply, Products));
        app.EnterCard(Sample.Furnished).OpenShop().Tap("Sofas & Armchairs").Wait(1);
        var window = (Window)app.Platform;
        var input = app.World.Get<InputSystem>();
        var grid = ((RectTransform)app.Find("Products").Transform).ScreenRect;
        var (from, to) = (
            grid.Center - new Vector2(0, grid.Height * 0.3f),
            grid.Center + new Vector2(0, grid.Height * 0.3f)
        );
        List<double> frames = [];
        void Frame() => frames.Add(Measure.Milliseconds(() => window.RunFrame(App.FrameSeconds)));
        int Reached() => app.Find("Products").GetAllInChildren<ShopProductItem>().Max(cell => Number(cell.model.title));
        for (var fling = 0; fling < MostFlings && Reached() < Products; fling++)
        {
            input.MovePointer(from);
            input.PressPointer(from);
            Frame();
            for (var step = 1; step <= SweepFrames; step++)
            {
                input.MovePointer(Vector2.Lerp(from, to, (float)step / SweepFrames));
                Frame();
            }
            input.ReleasePointer(to);
            for (var coast = 0; coast < CoastFrames; coast++)
                Frame();
        }
        var pages = app.Backend.Requests("page=").Count;
        var listed = Reached();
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

    private static int Number(string? title) => int.TryParse((title ?? "").Split(' ')[^1], out var number) ? number : 0;
}
