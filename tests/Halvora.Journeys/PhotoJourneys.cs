/*
 * Drives photo mode from its tutorial to the picture files on disk, then repeats the way in with a
 * write that must fail. Album builds the folder's path from the running app's data folder, and
 * Photos lists the PNG files in it, so both the success and the obstacle are set against the same
 * place. The first journey is one chain in which each step starts from the state the last one
 * left: portrait, landscape, then out of the mode.
 */
using SkiaSharp;

namespace Halvora.Journeys;

public sealed class PhotoJourneys
{
    private static string Album(App app) =>
        Path.Combine(app.DataFolder, "module", InteriorDesignerScreenshoot.AlbumFolder);

    /// <summary>
    /// A folder that does not exist yet counts as no photos; the names are sorted because the file
    /// system promises no order.
    /// </summary>
    private static string[] Photos(App app) =>
        Directory.Exists(Album(app)) ? [.. Directory.GetFiles(Album(app), "*.png").Order()] : [];

    [Journey]
    public void Photos_are_framed_saved_to_the_album_with_their_watermark_and_the_HUD_comes_back()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Tap("Photo").Sees("Choose a portrait or a landscape photo.").Shot("photo-tutorial");
        app.Tap("Next")
            .Sees("Raise or lower the camera.")
            .Tap("Next")
            .Tap("Next")
            .Sees("Take the photo. It goes into your album.");
        app.Tap("Next").SeesNo("Take the photo. It goes into your album.");
        Assert.Same(app.Find("ScreenshotCamera").Get<Camera>(), Camera.Main);

        // Read before Height is tapped, so the label's -0.15 m can be held against the camera's
        // real drop.
        var eyeHeight = Camera.Main!.Transform.Position.Y;
        app.Tap("Zoom").Sees("65 mm").Tap("Height").Sees("-0.15 m").Shot("photo-portrait");
        Assert.Equal(65, Camera.Main!.FocalLength, 0.5f);
        Assert.Equal(eyeHeight - 0.15f, Camera.Main.Transform.Position.Y, 0.02f);

        // A second press while the picture is being taken is not a second picture.
        var shutter = app.Locate("Take photo");
        // The button is located once, so the second press lands on the same point whatever the
        // screen shows by then.
        app.TapAt(shutter).TapAt(shutter);
        app.Sees(InteriorDesignerScreenshoot.SavedMessage).Shot("photo-saved");
        var portrait = Photos(app);
        Assert.Single(portrait);
        var name = Path.GetFileNameWithoutExtension(portrait[0]);
        Assert.Matches(
            @"^[^/\\]+&X@-?[\d.E-]+&Z@-?[\d.E-]+&R@-?[\d.E-]+&D@\d{4}-\d{2}-\d{1,2}--\d{2}-\d{2}-\d{2}$",
            name
        );
        using (var picture = SKBitmap.Decode(portrait[0]))
        {
            Assert.Equal(Screen.Height, picture.Height);
            // The cast drops the fraction: a screen 1080 high gives 607.5 and so a width of 607.
            Assert.Equal((int)(Screen.Height * 9 / 16f), picture.Width);
        }

        // Landscape, twice within the same second: both pictures are kept.
        app.Tap("Landscape")
            .Tap("Take photo")
            .Step(4)
            .Tap("Take photo")
            .Sees(InteriorDesignerScreenshoot.SavedMessage);
        app.Wait(1);
        var all = Photos(app);
        Assert.Equal(3, all.Length);
        // Except leaves just the landscape pictures, so the first of them will do however the
        // names sort.
        using (var picture = SKBitmap.Decode(all.Except(portrait).First()))
            Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        Assert.True(app.Find("Canvas_Screenshot").ActiveSelf);
        var mode = SceneManager.FindComponent<InteriorDesignerScreenshoot>()!;
        Assert.False(mode.watermark_land.ActiveSelf || mode.watermark_pot.ActiveSelf);

        app.Tap("Done").Sees("Furnish").SeesNo("Take photo");
        Assert.Equal("MainCamera", Camera.Main!.SceneObject.Name);
        Assert.Equal(50, SceneManager.FindComponent<screenshotCameraController>()!.theCamera.FocalLength, 0.5f);

        // The tutorial shows only the first time.
        app.Tap("Photo").Sees("Focal length").SeesNo("Choose a portrait or a landscape photo.");
    }

    [Journey]
    public void A_photo_that_cannot_be_written_says_so()
    {
        using var app = App.Enter(Sample.Apartment);
        // A plain file at the album's path keeps a folder from being made there, which makes the
        // write fail.
        File.WriteAllText(Album(app), "in the way");
        app.Tap("Photo").Tap("Next").Tap("Next").Tap("Next").Tap("Next").Tap("Take photo");
        app.Sees(InteriorDesignerScreenshoot.FailedMessage).SeesNo(InteriorDesignerScreenshoot.SavedMessage, 0.2f);
        Assert.True(app.Find("Canvas_Screenshot").ActiveSelf);
    }
}
