/*
 * Takes designs through saving, failed saves, restarts and checkout, and compares the requests
 * that reached the backend, the messages to the host and what the screen shows. Faults are set
 * with Backend.Break just before the step they should hit, and times: 1 limits them to one
 * request. Unsaved work is held in TemporarySave, which outlives KillAndRestart and is offered
 * again when a card is entered; the successful save after a restore removes it.
 */
using Halvora.Samples.Finishes;

namespace Halvora.Journeys;

/// <summary>Saving, leaving and recovering designs.</summary>
public sealed class DesignJourneys
{
    private const string Saves = "/floorplan/save";
    private const string NotSaved = "could not be saved";

    [Journey]
    public void A_new_design_asks_for_its_title_once_and_then_stands_among_the_cards()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Tap("Save").CancelDialog().Settle();
        Assert.Empty(app.Backend.Requests(Saves));

        app.Tap("Save").Answer("Green room").Sees("Saved as").Shot("saved");
        // The event carries the same text as the body of the save request.
        Assert.Equal(
            [app.Backend.Requests("/floorplan/save/apartment").Single().Body],
            app.Events("save_property_house")
        );
        var form = app.WaitForRequest("/upload/image/VR").Bytes;
        // The picture lies inside the uploaded form. FF D8 are the bytes that open a JPEG, so
        // decoding starts there.
        var picture = Texture.Decode(form[form.IndexOf((byte[])[0xFF, 0xD8])..])!;
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        // The check on the live screen after this one shows that the accent colour would be found
        // if the HUD were in the picture.
        Assert.False(ShowsAccent(picture), "The HUD is in the picture.");
        Assert.True(ShowsAccent(ScreenCapture.Read()));

        app.SeesNo("Saved as").Save();
        Assert.Equal(2, app.ToHost("SAVE").Count);
        // Two saves but one upload: saving again sent no second picture.
        Assert.Single(app.Backend.Requests("/upload/image/VR"));

        // The title is already in use, so the new copy stands among the cards as "Green room (2)".
        app.Tap("Exit").Sees("Overwrite Existing").Shot("exit-menu").Tap("SAVE AS NEW").Answer("Green room");
        app.WaitForCards().Locate("Green room (2)");
        app.Shot("my-designs").WaitForRequest("/files/uploads/VR/", count: 2);
        Assert.True(Screen.Height > Screen.Width);

        // Nothing of the saved design may leak into the next new one.
        app.EnterCard(Sample.House)
            .Tap("Exit")
            .Sees("Keep In My Designs")
            .Tap("SAVE AS NEW")
            .Answer("House")
            .WaitForCards();
        // A missing key and a JSON null both pass here.
        Assert.Null((string?)app.SavedDocument["designerId"]);
    }

    [Journey]
    public void A_new_design_under_a_title_in_use_never_replaces_the_older_one()
    {
        const string Wall = "fp_gf_living_wall.8";
        using var app = App.Enter(Sample.Apartment);
        app.Paint("Sage Green", Wall).SaveAs("Fault test A");
        app.Restart().EnterCard(Sample.Apartment).SaveAs("Fault test A");
        // A new design's first save goes to the route that may replace; only an id may say what it replaces.
        Assert.Contains("/floorplan/save/apartment", app.Backend.Requests(Saves).Last().Url);
        // The key must be there with an empty text; a missing key would give null and fail.
        Assert.Equal("", (string?)app.SavedDocument["CoordinateID"]);

        // The older design must still have its painted wall, although a second one was saved under
        // its title.
        app.Reopen("Fault test A");
        Assert.Equal(
            Color.Hex("#" + Paints.Named("Sage Green").Hex),
            app.Find(Wall).Require<Wall_Infor>().mMesh!.SharedMaterial!.Color
        );
        app.Paint("Sage Green", "fp_gf_living_ceiling").Save();
        app.Leave().Locate("Fault test A (2)");
        Assert.Single(Sight.Texts(), text => text == "Fault test A");
    }

    [Journey]
    public void A_title_keeps_every_letter_typed()
    {
        const string Title = "Café Lumière — 夏の部屋 🌿";
        using var app = App.Enter(Sample.Apartment);
        app.SaveAs(Title);
        Assert.Equal(Title, (string?)app.SavedDocument["title"]);
        app.Leave().ScrollTo(Title, "Cards").Shot("typed-title");
    }

    [Journey]
    public void A_failed_save_is_reported_and_the_work_outlives_even_a_kill()
    {
        using var app = App.Enter(Sample.Apartment).AddRemark("Piano here");
        // Only Refusal brings the backend's own reason to the screen; the other faults show the
        // general text. Each round sets its fault anew, as it lasts for one request.
        foreach (var fault in (Fault[])[Fault.Refusal, Fault.Garbage, Fault.Stall, Fault.Gone])
        {
            var told = fault == Fault.Refusal ? BackendSpy.RefusalMessage : NotSaved;
            app.Backend.Break(Saves, fault, times: 1);
            app.Tap("Exit").Tap("SAVE AS NEW").Answer("Music room").Sees(told, seconds: 50);
            app.Shot($"save-failed-{fault}").SeesNo(told);
            Assert.Equal(Icons.ContentSaveAlertOutline, SaveIcon());
        }
        // After four failures the design still counts as new, so none of them was taken for a
        // save.
        Assert.True(CoordinateManager.Instance.isNew);

        // Another card is entered here, so Restore has to change from the house to the apartment's
        // scene.
        app.KillAndRestart().EnterCard(Sample.House).Sees("Pick up where you left off?").Shot("restore-prompt");
        app.Tap("Restore").WaitFor(() => SceneManager.ActiveScene.Name == "apartment").WaitForRoom();
        app.SaveAs("Music room");
        Assert.Equal(Icons.ContentSaveOutline, SaveIcon());
        Assert.Equal("Piano here", (string?)app.SavedDocument["remarks"]![0]!["message"]);
        Assert.False(TemporarySave.Exists);

        // Work on a design that was first saved in this visit comes back into that same design.
        app.Backend.Break("/remark", Fault.Gone);
        // The request for this remark fails, so the remark gets past the kill through the
        // temporary save and reaches the design with the next Save.
        app.AddRemark("Rug under it").KillAndRestart().EnterCard(Sample.House).Tap("Restore");
        app.WaitFor(() => SceneManager.ActiveScene.Name == "apartment").WaitForRoom().Save().Reopen("Music room");
        app.Tap("Remarks").Sees("Piano here").Sees("Rug under it");
    }

    private static Sprite? SaveIcon() => VR_UI_MainManager.instance!.SaveButton!.Icon!.Sprite;

    [Journey]
    public void A_damaged_temporary_save_is_dropped_and_a_single_room_needs_its_type()
    {
        using var app = App.Start();
        // The JSON breaks off inside the list of remarks, so it cannot be parsed.
        AtomicFile.WriteText(TemporarySave.FilePath, """{"vrType":"floorplan","remarks":[null""");

        app.EnterCard(Sample.Demo);
        Assert.False(TemporarySave.Exists);

        // Going back from the choice of room type ends the save before the host hears of it.
        app.Tap("Save").Sees("Bedroom").Tap("Back").Settle();
        Assert.Empty(app.ToHost("SAVE"));
        app.Tap("Save")
            .Tap("Home Office")
            .Shot("room-type")
            .Tap("Confirm", within: "RoomType")
            .Answer("Study")
            .Sees("Saved as");
        Assert.Equal(RoomCategory.HomeOffice.Id, (string?)app.SavedDocument["roomId"]);
        Assert.Single(app.Events("save_generic_room"));

        app.Tap("Cart").Tap("SAVE AND CHECK OUT");
        Assert.Equal("G_ROOM", app.WaitForMessage("CHECKOUT")["backTo"]);
    }

    [Journey]
    public void Only_an_exit_that_happens_counts_as_a_checkout()
    {
        using var app = App.Enter(Sample.Apartment);
        // Neither a cancelled title nor the failed save below may send CHECKOUT, and leaving
        // afterwards must not send it late.
        app.Tap("Exit").Tap("CHECK OUT").Shot("checkout-menu").Tap("SAVE AND CHECK OUT").CancelDialog();
        app.Backend.Break(Saves, Fault.Gone, times: 1);
        app.Tap("SAVE AND CHECK OUT").Answer("Flat").Sees(NotSaved).Leave();
        Assert.Empty(app.ToHost("CHECKOUT"));

        app.EnterCard(Sample.Apartment).SaveAs("Flat").Tap("Cart").Tap("SAVE AND CHECK OUT");
        Assert.Equal("P_HOUSE", app.WaitForMessage("CHECKOUT")["backTo"]);

        // Keeping on designing goes back into the design that was saved on the way to the cart.
        app.Tap("Keep designing").WaitForRoom();
        Assert.Equal("Flat", Data_SaveLoad.instance.projectName);

        // A design without a title goes back to the default page, whatever the last checkout went back to.
        app.Leave().EnterCard(Sample.House).Tap("Cart").Tap("SAVE AND CHECK OUT").Answer("Terrace");
        // The count is a running total of CHECKOUT messages, so 2 waits for this one instead of
        // finding the first. It runs on over the Restart below, where the next is the third.
        Assert.Equal("INSPIRES", app.WaitForMessage("CHECKOUT", count: 2)["backTo"]);

        app.Restart().EnterCard("Flat").Tap("Cart").Tap("CHECK OUT ONLY");
        Assert.Equal("INSPIRES", app.WaitForMessage("CHECKOUT", count: 3)["backTo"]);
    }

    /// <summary>
    /// Takes four numbers for each pixel, and one matching pixel is enough. The bounds are
    /// exclusive: (218, 158, 41) matches, but a first number of 208 or 228 does not. The fourth
    /// number is ignored.
    /// </summary>
    private static bool ShowsAccent(Texture picture) =>
        picture.Pixels.Chunk(4).Any(pixel => pixel is [> 208 and < 228, > 148 and < 168, > 31 and < 51, _]);
}
