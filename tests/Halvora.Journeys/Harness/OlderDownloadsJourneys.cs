/*
 * Runs the older download code from the staff scene of records and checks it from three sides: the
 * labels that its callbacks fill, the files in the cache and the requests that the backend
 * received. The first journey is one sequence, in which later steps rely on files that earlier
 * ones fetched or removed. The other two cover the scene pre-fetch and a token question that stays
 * unanswered.
 */
using Halvora.Journeys.Staff;
using Halvora.Module.Content.Downloads;

namespace Halvora.Journeys.Harness;

public sealed class OlderDownloadsJourneys
{
    /// <summary>
    /// A product's uid is appended to this, so requests can be counted, or broken, for one model at
    /// a time.
    /// </summary>
    private const string Model = "/download/3d/product/";

    [Journey]
    public void The_older_downloads_fetch_a_model_once_a_list_and_a_colour_and_note_a_model_that_is_missing()
    {
        using var app = App.OpenPicker().OpenStaffScene(RecordsHarness.Name);
        var bench = app.Find("Older downloads").Require<OlderDownloadsBench>();
        var furniture = AssetBundle_DynamicFurniture.instance;

        app.Tap("Download the model").Says("Older callbacks", $"Uids in: {OlderDownloadsBench.SofaId}");
        Assert.Single(app.Backend.Requests(Model + OlderDownloadsBench.SofaId));
        // Kept for the whole journey: the same path is checked again after the folder is emptied
        // and after the failed download.
        var model = furniture.furnitureFilePath(bench.Sofa!);
        Assert.True(
            new FileInfo(model) is { Exists: true, Length: > 50 },
            "the model is in the cache as an older file"
        );
        Assert.EndsWith(".ab", model);
        Assert.Contains("Paths in: FURNITURE/….ab", Reads("Older callbacks"));

        // A file that is in counts as done without a second request.
        app.Tap("Download the model")
            .Says("Older callbacks", $"Uids in: {OlderDownloadsBench.SofaId}, {OlderDownloadsBench.SofaId}");
        Assert.Single(app.Backend.Requests(Model + OlderDownloadsBench.SofaId));
        Assert.Contains(app.LogLines, line => line.Contains("File Downloaded already", StringComparison.Ordinal));

        // A list raises only the uids, the one already in and the new one.
        app.Tap("Download two")
            .Says("Older callbacks", $"{OlderDownloadsBench.SofaId}, {OlderDownloadsBench.SecondId}");
        Assert.Single(app.Backend.Requests(Model + OlderDownloadsBench.SecondId));
        // The two paths come from the two single downloads. "Uids" follows straight after the
        // second, so the list has added none.
        Assert.StartsWith("Paths in: FURNITURE/….ab, FURNITURE/….ab. Uids", Reads("Older callbacks"));

        app.Tap("Download a colour").Says("Older callbacks", "VARIANTS/….ab");
        Assert.True(File.Exists(furniture.variantFilePath(bench.Colour!)));
        app.Tap("Check the files")
            .Says("Older files", "Main file: yes, over 50 bytes: yes, listed: yes. Colour file: yes. Coming soon: 0");
        Assert.Contains(
            $"Named {Path.GetFileName(model)} and {Path.GetFileName(furniture.variantFilePath(bench.Colour!))}",
            Reads("Older files")
        );
        app.Shot("harness-older-downloads");

        // The colour lies in another folder and must survive this.
        app.Tap("Empty the furniture folder")
            .Says("Older files", "Main file: no, over 50 bytes: no, listed: no. Colour file: yes");
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(model)!));

        // Broken after the folder is emptied, because a model still in the cache would count as
        // done without a request and never meet the fault.
        app.Backend.Break(Model + OlderDownloadsBench.SofaId, Fault.NotFound);
        app.Tap("Download without callbacks").Sees("Furniture coming soon");
        app.Tap("Check the files")
            .Says("Older files", "Main file: no, over 50 bytes: no, listed: no. Colour file: yes. Coming soon: 1");
        Assert.False(File.Exists(model));
        // The missing model is noted once, as its uid and a line break.
        Assert.Equal(OlderDownloadsBench.SofaId + "\n", furniture.FurnitureComingSoonMessage);
    }

    [Journey]
    public void The_scene_pre_fetch_brings_the_demo_room_into_the_engine_cache_once()
    {
        using var app = App.OpenPicker().OpenStaffScene(RecordsHarness.Name);
        app.Tap("Pre-fetch the demo room").Says("Pre-fetch text", "1 pre-fetched: ");
        // The label ends with the name of the fetched file, which picks out its requests at the
        // backend. One request is expected now, and still one after the second tap.
        var file = Reads("Pre-fetch text").Split(": ")[1];
        Assert.Single(app.Backend.Requests(file));
        // The engine's cache holds it now, by its hash and CRC.
        app.Tap("Pre-fetch the demo room").Says("Pre-fetch text", "2 pre-fetched: ");
        Assert.Single(app.Backend.Requests(file));
    }

    [Journey]
    public void The_user_record_asked_whether_its_token_holds_gets_no_answer()
    {
        using var app = App.OpenPicker().OpenStaffScene(RecordsHarness.Name);
        // The two seconds give a late answer time to arrive and replace the words, which are then
        // read again.
        app.Tap("Is the token valid?").Sees("Asked; no answer").Wait(2);
        Assert.Equal("Asked; no answer", Reads("Token answer"));
    }

    /// <summary>
    /// Gives the label's words as they are now, and throws if there is no such label.
    /// </summary>
    private static string Reads(string label) => SceneManager.Find(label)!.Require<Text>().Value;
}
