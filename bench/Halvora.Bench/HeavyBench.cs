using System.Diagnostics;
using Halvora.Journeys.Staff;
using Halvora.Module.Tools.Publishing;
using Halvora.Samples.Furniture.Retail;

namespace Halvora.Bench;

/// <summary>
/// The furnished sample with thirty retail-detail chairs added to its design, served as the shop's files are: how much
/// memory it holds and how smoothly it walks (first, while the process is fresh), then how long it takes to open
/// again; and the ordinary walk at 1920x1080.
/// </summary>
internal static class HeavyBench
{
    /// <summary>The most cores that the walk may use, as on the machine that its targets were set for.</summary>
    public const int Cores = 8;

    private const int Items = 30;
    private const int Openings = 3;

    // Rows across the living room, either side of the walk through it.
    private static readonly float[] Rows = [0.7f, 1.5f, 2.3f, 4.7f, 5.5f, 6.3f];

    public static Task Run(Figures figures)
    {
        using (var app = Published(new AppSetup { Shown = true }))
        {
            app.EnterCard(Sample.Furnished).Wait(2);
            var chairs = SceneManager
                .FindComponents<FurnitureM_Main>()
                .Count(item => item.theFurnitureData().mPro_Details.title?.StartsWith("Retail") == true);
            figures.Note("heavy_items", chairs, "retail chairs standing in the room");
            figures.Note("heavy_cores", Environment.ProcessorCount, "cores that the walk may use");
            figures.Add(
                "heavy_rss_mb",
                Measure.ResidentMegabytes(),
                "MB",
                "resident memory in that room, with the backend"
            );
            var (ours, baselines) = WalkBench.TimedWalk(app, new Baseline(Choice.Unhidden));
            var (bare, triangles) = baselines[0];
            figures.Add("heavy_frame_ms", ours.Median(), "ms", $"median frame walking through it, of {ours.Count}");
            figures.Add("heavy_frame_p99_ms", ours.Percentile(99), "ms", "99th percentile of those frames");
            figures.Note(
                "heavy_visible_ratio",
                ours.Median() / bare.Median(),
                "that walk against the bare loop, full detail, given only what ours would draw"
            );
            figures.Note("heavy_visible_triangles", triangles.Median(), "triangles that it drew, median");
            CompareWithLoopsGivenMore(app, figures);
        }
        // A staff run does not go back to the cards, so the openings are timed on the chairs as they are served before
        // publishing, plain.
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
        using (var app = App.Enter(Sample.Furnished, new AppSetup { Shown = true, Screen = (1920, 1080) }))
        {
            app.Wait(2);
            var (ours, baselines) = WalkBench.TimedWalk(app, new Baseline(Choice.Unhidden));
            figures.Add(
                "hd_frame_ratio",
                ours.Median() / baselines[0].Frames.Median(),
                "x",
                "the ordinary walk at 1920x1080"
            );
            figures.Note("hd_frame_ms", ours.Median(), "median frame of that walk");
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// In a round of its own, so as not to colour the figures above: the walk against bare loops given more than what
    /// ours would draw. The key's is given the room and every item in it, at full detail, and draws them as a loop that
    /// culls nothing does (timed after every eighth frame, for each of its frames takes some tens of milliseconds); the
    /// other is given what is in view, hidden or not.
    /// </summary>
    private static void CompareWithLoopsGivenMore(App app, Figures figures)
    {
        var (ours, baselines) = WalkBench.TimedWalk(app, new Baseline(Choice.All, 8), new Baseline(Choice.InView));
        var ((all, allDrawn), (inView, inViewDrawn)) = (baselines[0], baselines[1]);
        figures.Add(
            "heavy_ratio",
            ours.Median() / all.Median(),
            "x",
            "that walk against the bare loop drawing every item in the room at full detail"
        );
        figures.Note("heavy_bare_triangles", allDrawn.Median(), "triangles that it drew, median");
        figures.Note(
            "heavy_in_view_ratio",
            ours.Median() / inView.Median(),
            "that walk against the bare loop given what is in view, hidden or not"
        );
        figures.Note("heavy_in_view_triangles", inViewDrawn.Median(), "triangles that it drew, median");
    }

    /// <summary>
    /// An app whose backend serves the chairs as the staff's publishing scene leaves them, enciphered, and whose design
    /// holds them; it waits at the host's cards.
    /// </summary>
    private static App Published(AppSetup setup)
    {
        var app = App.OpenPicker(setup).OpenStaffScene(PublishProductsScene.Name);
        for (var variant = 0; variant < RetailStep.Count; variant++)
            app.PublishOne(RetailStep.IdOf(variant))
                .WaitFor(() => app.ResultLines().Count == variant + 1, 120, "the chair to be published");
        if (app.ResultLines().Count(line => line.StartsWith("Complete", StringComparison.Ordinal)) != RetailStep.Count)
            throw new InvalidOperationException("Publishing failed: " + string.Join("; ", app.ResultLines()));
        app.BackToPicker().OpenStaffSceneByMenu().WaitForCards();
        app.Backend.Alter("/floorplan/getbyid", (_, reply) => WithChairs(reply));
        return app;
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
