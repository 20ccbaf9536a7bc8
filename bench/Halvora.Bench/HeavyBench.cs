using Halvora.Samples.Furniture.Retail;

namespace Halvora.Bench;

/// <summary>
/// The furnished sample's walk with thirty retail-detail chairs added to the living room, and the ordinary walk at
/// 1920x1080. The chairs are opened from their plain files and stood in rows; they are not part of a saved design, so
/// opening such a design is not timed here.
/// </summary>
internal static class HeavyBench
{
    private const int Items = 30;
    private const int Columns = 6;

    public static Task Run(Figures figures)
    {
        using (var app = App.Enter(Sample.Furnished, new AppSetup { Shown = true }))
        {
            app.Wait(2);
            AddChairs();
            app.Wait(1);
            figures.Add(
                "heavy_rss_mb",
                Measure.ResidentMegabytes(),
                "MB",
                "resident memory with 30 retail chairs added"
            );
            var (ours, bare, triangles) = WalkBench.TimedWalk(app);
            figures.Add(
                "heavy_frame_ms",
                ours.Median(),
                "ms",
                $"median frame walking with 30 retail chairs, of {ours.Count}"
            );
            figures.Add("heavy_frame_p99_ms", ours.Percentile(99), "ms", "99th percentile of those frames");
            figures.Add(
                "heavy_ratio",
                ours.Median() / bare.Median(),
                "x",
                "that walk against the bare loop, full detail"
            );
            figures.Note("heavy_bare_triangles", triangles.Median(), "triangles that the bare loop drew, median");
        }
        using (var app = App.Enter(Sample.Furnished, new AppSetup { Shown = true, Screen = (1920, 1080) }))
        {
            app.Wait(2);
            var (ours, bare, _) = WalkBench.TimedWalk(app);
            figures.Add("hd_frame_ratio", ours.Median() / bare.Median(), "x", "the ordinary walk at 1920x1080");
            figures.Note("hd_frame_ms", ours.Median(), "median frame of that walk");
        }
        return Task.CompletedTask;
    }

    /// <summary>Rows of chairs over the living room's floor, as a crowded showroom would have them.</summary>
    private static void AddChairs()
    {
        var models = Enumerable
            .Range(0, RetailStep.Count)
            .Select(variant => Bundle.OpenNow(new MemoryStream(new RetailPiece(variant).PlainBundle()))!.Templates[0])
            .ToList();
        for (var i = 0; i < Items; i++)
        {
            var place = new Vector3(0.5f + i % Columns * 0.65f, 0, 0.8f + i / Columns * 1.4f);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.7f);
            models[i % models.Count].Instantiate(place, turn);
        }
    }
}
