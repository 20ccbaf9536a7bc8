using System.Diagnostics;
using Halvora.Samples.Furniture.Retail;

namespace Halvora.Bench;

/// <summary>
/// The furnished sample with thirty retail-detail chairs added to its design, served as the shop's files are: how long
/// it takes to open again, how much memory it holds and how smoothly it walks; and the ordinary walk at 1920x1080.
/// </summary>
internal static class HeavyBench
{
    private const int Items = 30;
    private const int Openings = 3;

    // Rows across the living room, either side of the walk through it.
    private static readonly float[] Rows = [0.7f, 1.5f, 2.3f, 4.7f, 5.5f, 6.3f];

    public static Task Run(Figures figures)
    {
        using (var app = App.Start())
        {
            app.Backend.Alter("/floorplan/getbyid", (_, reply) => WithChairs(reply));
            app.EnterCard(Sample.Furnished).Leave();
            var work = new List<double>();
            for (var i = 0; i < Openings; i++)
            {
                var started = Stopwatch.GetTimestamp();
                app.TapCard(Sample.Furnished)
                    .WaitFor(() => FlyCamera_C.instance != null && !SceneLoader.instance.IsShown, 90, "the room");
                work.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
                app.WaitForRoom().Leave();
            }
            figures.Add(
                "heavy_open_s",
                work.Median(),
                "s",
                $"opening it with 30 retail chairs, warm, median of {Openings}"
            );
        }
        using (var app = App.Start(new AppSetup { Shown = true }))
        {
            app.Backend.Alter("/floorplan/getbyid", (_, reply) => WithChairs(reply));
            app.EnterCard(Sample.Furnished).Wait(2);
            var chairs = SceneManager
                .FindComponents<FurnitureM_Main>()
                .Count(item => item.theFurnitureData().mPro_Details.title?.StartsWith("Retail") == true);
            figures.Note("heavy_items", chairs, "retail chairs standing in the room");
            figures.Add(
                "heavy_rss_mb",
                Measure.ResidentMegabytes(),
                "MB",
                "resident memory in that room, with the backend"
            );
            var (ours, bare, triangles) = WalkBench.TimedWalk(app);
            figures.Add("heavy_frame_ms", ours.Median(), "ms", $"median frame walking through it, of {ours.Count}");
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

    /// <summary>The design with the chairs added, free-standing, as a user who placed them would have saved it.</summary>
    private static JObject WithChairs(JObject reply)
    {
        if (reply.SelectToken("data.floorplan.FloorplanFurnitures") is not JArray items || items.Count == 0)
            return reply;
        for (var i = 0; i < Items; i++)
        {
            var item = (JObject)items[0].DeepClone();
            item["furniture_id"] = RetailStep.IdOf(i % RetailStep.Count);
            item["optionId"] = null;
            (item["basePos_x"], item["basePos_y"], item["basePos_z"]) = (0.6f + i % 5 * 0.75f, 0, Rows[i / 5]);
            (item["rot_x"], item["rot_y"], item["rot_z"]) = (0, i * 40 % 360, 0);
            (item["parent"], item["self"], item["isSet"], item["setId"]) = (-1, items.Count, false, null);
            items.Add(item);
        }
        return reply;
    }
}
