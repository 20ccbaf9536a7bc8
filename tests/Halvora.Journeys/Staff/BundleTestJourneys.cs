/*
 * Checks the two staff scenes that load furniture bundles, from the tap on a button to the models
 * standing in the scene. Loading takes time, so each journey waits for a visible result, such as a
 * file, a count or a spawned object, before it reads anything that depends on it. The second
 * journey publishes a product first, so that the scene has a file from the backend to fetch and
 * compare.
 */
using Halvora.Samples.Staff;

namespace Halvora.Journeys.Staff;

public sealed class BundleTestJourneys
{
    [Journey]
    public void BundleTests_downloads_the_fixed_product_opens_the_enciphered_chair_and_places_a_plain_one()
    {
        using var app = App.OpenPicker().OpenStaffScene(BundleTestsScene.Name);
        var placed = SceneManager.FindComponent<AssetBundleLoad>()!;
        // Spawn is null until the chair has loaded, and the lines below dereference it.
        app.WaitFor(() => placed.Spawn != null, what: "the plain chair");
        Assert.Equal(BundleTestsScene.ChairMaterial, placed.Spawn!.GetInChildren<MeshRenderer>()!.SharedMaterial?.Name);
        Assert.Equal(placed.Transform, placed.Spawn.Transform.Parent);

        app.Tap("Download to /AB/")
            .WaitFor(
                () => File.Exists(Path.Combine(app.DataFolder, "module/AB", StaffSamples.ChairTestId)),
                what: "the fixed product's file"
            );
        // Two, because the plain chair placed at the start is still standing.
        app.Tap("Open it")
            .WaitFor(() => SceneManager.FindComponents<FurnitureM_Main>().Count == 2, what: "a second chair");
        app.Settle().Shot("bundle-tests");
        app.Tap("Unload");
        Assert.Null(SceneManager.FindComponent<AesLoadAssetbundleExample>()!.bundle);
    }

    [Journey]
    public void EmptyScene_stands_every_entry_opens_a_published_file_and_toasts_a_damaged_one()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishProductsScene.Name);
        app.PublishOne(StaffSamples.Plain).WaitFor(() => app.ResultLines().Count == 1, what: "the outcome line");
        app.BackToPicker().OpenStaffScene(EmptyScene.Name);

        app.Tap("Test").Sees("Furniture N/A").Shot("empty-scene-unavailable");
        var script = SceneManager.FindComponent<EmptySceneScript>()!;
        app.WaitFor(() => script.Count == 5, what: "five bundles loaded").Settle();
        app.Shot("empty-scene");
        Assert.Equal(6, script.downloadRequestData.Count);
        // Four of the six requests belong to this one product: its main file first, then variants
        // 0, 1 and 2. The comparison fixes that order too.
        Assert.Equal(
            [requestMsg.MainFile, 0, 1, 2],
            script.downloadRequestData.Where(r => r.productUID == StaffSamples.ThreeColours).Select(r => r.variantIndex)
        );
        Assert.Equal(2, SceneManager.FindComponents<FurnitureM_Main>().Count);
        Assert.Contains(app.LogLines, line => line.Contains("Release the test run's bundles"));
        var cached = Directory.GetFiles(Path.Combine(app.DataFolder, "module/AB/FURNITURE"));
        var published = File.ReadAllBytes(
            Path.Combine(app.DataFolder, "backend/uploads/staff/product3d/android", StaffSamples.Plain)
        );
        // The cached file is recognised by its bytes, so the check doesn't depend on the name it
        // is stored under.
        Assert.Contains(cached, file => File.ReadAllBytes(file).SequenceEqual(published));

        app.Tap("Copy");
        Assert.Equal("+60300000199", app.Platform.Clipboard);
        app.Tap("Back to the menu").WaitForPicker();
    }
}
