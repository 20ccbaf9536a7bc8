/*
 * Runs the staff publishing scenes for products and for generic materials against the test
 * backend. A journey taps a publish button, waits for an outcome line in a result log or for a
 * request, and then compares the log, the recorded requests and the files on disk. Outcome lines
 * are appended, so the waits count them and later steps build on earlier counts. Two journeys go
 * on to use what was uploaded: one paints a wall with it, the other opens the downloaded test
 * bundle.
 */
using System.Text;
using Halvora.Module.Content.Cache;
using Halvora.Samples.Staff;

namespace Halvora.Journeys.Staff;

public sealed class PublishingJourneys
{
    /// <summary>
    /// Method and path together, as the backend records them; the same text selects requests to
    /// count and the route to break.
    /// </summary>
    private const string AndroidUpload = "POST /app_upload/upload/admin/3d/product";

    [Journey]
    public void A_plain_product_is_enciphered_uploaded_and_proved_and_a_rerun_uploads_nothing()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishProductsScene.Name);
        app.Shot("publish-products");
        app.PublishOne(StaffSamples.Plain)
            .Sees($"{StaffSamples.Plain} (100.00%)")
            .Sees("Complete")
            .WaitFor(() => app.ResultLines().Count == 1, what: "the outcome line");
        app.Shot("publish-products-complete");
        Assert.Equal([$"Complete  |{StaffSamples.Plain} | Staff Plain Chair"], app.ResultLines());
        Assert.Single(app.Backend.Requests(AndroidUpload));

        var served = File.ReadAllBytes(
            Path.Combine(app.DataFolder, "backend/uploads/staff/product3d/android", StaffSamples.Plain)
        );
        var plain = File.ReadAllBytes(Path.Combine(app.DataFolder, "module/download/ANormal", StaffSamples.Plain));
        // Equal length with different bytes shows that the served file was enciphered in place,
        // with no header or padding added.
        Assert.Equal(plain.Length, served.Length);
        Assert.NotEqual(plain, served);
        var hash = Sample.Records("products").Single(p => (string?)p["uniId"] == StaffSamples.Plain)[
            "hash"
        ]!.ToString();
        // Deciphering needs both the pass phrase from the settings and the product's own hash, so
        // a match with the plain file proves that the upload used this very pair.
        using (
            var cipher = new SeekableAesStream(
                new MemoryStream(served),
                Halvora.Desktop.Settings.Load().Module.BundlePassPhrase,
                Encoding.UTF8.GetBytes(hash)
            )
        )
            Assert.Equal(plain, StaffFilesRead(cipher));

        // The rerun must write a second, identical line while the upload count stays at one: the
        // product already served is recognised and not sent again.
        app.PublishOne(StaffSamples.Plain).WaitFor(() => app.ResultLines().Count == 2, what: "the second line");
        Assert.Equal(app.ResultLines()[0], app.ResultLines()[1]);
        Assert.Single(app.Backend.Requests(AndroidUpload));
    }

    [Journey]
    public void Each_kind_of_faulty_product_gets_its_own_line_and_the_iOS_twin_its_own_log()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishProductsScene.Name);
        string[] faulty = [StaffSamples.WrongHash, StaffSamples.Damaged, StaffSamples.HashLess, StaffSamples.FileLess];
        // One product at a time, each waiting for its line: with i = 2 the loop goes on once there
        // are 3 lines. This keeps the log in the order of the array, on which the comparison below
        // depends.
        for (var i = 0; i < faulty.Length; i++)
            app.PublishOne(faulty[i]).WaitFor(() => app.ResultLines().Count == i + 1, what: $"line {i + 1}");
        Assert.Equal(
            [
                $"Invalid File  |{StaffSamples.WrongHash} | Staff Wrong Hash Chair",
                $"Invalid File  |{StaffSamples.Damaged} | Staff Damaged Chair",
                $"No Hash  |{StaffSamples.HashLess} | Staff Hash-less Chair",
                $"Not Found  |{StaffSamples.FileLess}",
            ],
            app.ResultLines()
        );
        // The path is cut to the part that upload routes share, so it covers more than the Android
        // product route; none of the four faulty products may get this far.
        Assert.Empty(app.Backend.Requests("/upload/admin/"));

        app.PublishOne(StaffSamples.Enciphered, "Publish for iOS")
            .WaitFor(() => app.ResultLines("encryptIOS.txt").Count == 1, what: "the iOS line");
        Assert.Equal(
            [$"Complete  |{StaffSamples.Enciphered} | Staff Enciphered Chair"],
            app.ResultLines("encryptIOS.txt")
        );
        // The iOS outcome went to encryptIOS.txt, so the default log still holds just the four
        // lines from before.
        Assert.Equal(4, app.ResultLines().Count);
    }

    [Journey]
    public void A_refused_upload_is_tried_twice_and_then_given_up()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishProductsScene.Name);
        app.Backend.Break(AndroidUpload, Fault.ServerError);
        app.PublishOne(StaffSamples.Plain)
            .Sees("Error : 500")
            .WaitFor(() => app.ResultLines().Count == 1, what: "the outcome line");
        Assert.Equal([$"Upload Failed  |{StaffSamples.Plain}"], app.ResultLines());
        // The fault is set without a number of times, so the second attempt fails as well. Two
        // requests but one outcome line show that the retry happens inside a single publishing
        // run.
        Assert.Equal(2, app.Backend.Requests(AndroidUpload).Count);
    }

    [Journey]
    public void The_category_batch_publishes_the_staff_tests_one_by_one_and_refuses_a_second_run()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishProductsScene.Name);
        // The second button is tapped while the batch started by the first is still running; the
        // refusal is looked for in the app's log at the end.
        app.Tap("Category for Android").Tap("List for Android");
        var products = Sample.Records("products").Count(p => $"{p["category"]}" == PublishProductsScene.StaffCategory);
        // The wait accepts more lines than products, and the count is compared exactly after
        // settling, so that surplus lines from a second run would be caught.
        app.WaitFor(() => app.ResultLines().Count >= products, 120, "a line for every test product");
        app.Settle();
        var lines = app.ResultLines();
        Assert.Equal(products, lines.Count);
        Assert.Contains($"Complete  |{StaffSamples.Plain} | Staff Plain Chair", lines);
        Assert.Contains($"Not Found  |{StaffSamples.FileLess}", lines);
        Assert.Contains(app.LogLines, line => line.Contains("A publishing run is under way"));
    }

    [Journey]
    public void Generic_records_are_mended_from_their_manifests_and_their_uploads_paint_the_walls()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishGenericsScene.Name);
        // The number of material records in the samples is the yardstick for the posts, the
        // uploads and the later downloads.
        var materials = Sample.Records("generics").Count(record => $"{record["_3dType"]}" == "material");
        app.Tap("List the records").Sees("records listed");
        app.Retype("Title to look up", "Korean Wallpaper").Tap("Look up");
        app.Retype("Title to look up", "No such series").Tap("Look up");
        Assert.Contains("Result : 5f354385f359a336d5397423", app.LogLines);
        Assert.Contains("Result : NOT AVAILABLE KEY", app.LogLines);

        // A log line is written for each mended record, so counting them tells when the last post
        // is done; the backend must have seen the same number.
        app.Tap("Manifests for Android")
            .WaitFor(() => app.LogLines.Count(line => line.Contains(" is Fixed ")) == materials, what: "every post");
        Assert.Equal(materials, app.Backend.Requests("POST /app/commons/generic/").Count);
        app.Tap("Upload for Android").Sees("Done Upload", 60).Shot("publish-generics");
        Assert.Equal(materials, app.Backend.Requests("POST /app_upload/upload/admin/3d/generic3d").Count);
        app.Retype("iOS file name", "Korean Wallpaper").Tap("Upload this iOS file");
        app.WaitForRequest("/app_upload/upload/admin/3d/ios/generic3d");
        Assert.Single(app.Backend.Requests("POST /app_upload/upload/admin/3d/ios/generic3d"));

        // A visit to a home fetches every series afresh, from the uploads now.
        Assert.False(Directory.Exists(Path.Combine(app.DataFolder, "module/AB/MAT")));
        app.BackToPicker().OpenStaffSceneByMenu();
        app.WaitForCards().EnterCard(Sample.Apartment);
        // The query is cut off and repeats are dropped, so a series fetched twice counts once and
        // the number compares with the material records.
        Assert.Equal(
            materials,
            app.Backend.Requests("GET /files/uploads/staff/generic3d/android/")
                .Select(r => r.Url.Split('?')[0])
                .Distinct()
                .Count()
        );
        var paper = Halvora.Samples.Finishes.Covering.All.First(it => it.Series == "Korean Wallpaper");
        const string wall = "fp_gf_living_wall.8";
        app.Tap("Paint").PaintOn("Wall").PickFinish(paper.Name).TapObject(wall);
        // The shared material must carry the paper's own name, which ties the painted wall to the
        // series that was published above.
        app.WaitFor(() => app.Find(wall).Require<Wall_Infor>().mMesh!.SharedMaterial!.Name == paper.MaterialName);
    }

    [Journey]
    public void The_generic_publishers_tests_upload_download_into_the_persistent_folder_and_open_the_test_product()
    {
        using var app = App.OpenPicker().OpenStaffScene(PublishGenericsScene.Name);
        // The download needs the uploaded file, so the upload request is awaited before the next
        // button is tapped.
        app.Tap("Upload test product").WaitForRequest(AndroidUpload);
        app.Tap("Download it")
            .WaitFor(
                () => File.Exists(Path.Combine(app.DataFolder, "module/download/theresult")),
                what: "the result file"
            );
        app.Tap("Open it").WaitFor(() => app.LogLines.Any(line => line.StartsWith("Opened ")), what: "the test bundle");
        Assert.Contains("Opened 1 objects", app.LogLines);
        // The result must be in the data folder alone; a copy under the content folder would mean
        // that the download had written among the app's shipped files.
        Assert.False(File.Exists(Path.Combine(Sample.ContentFolder, "streaming/download/theresult")));
    }

    /// <summary>
    /// Copies to the end of the stream rather than trusting a single Read, which may return fewer
    /// bytes than asked for.
    /// </summary>
    private static byte[] StaffFilesRead(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
