/*
 * Drives the menu of typical homes by its buttons: opening a home, resuming unsaved work, and
 * getting past lists and cached files that fail. Each journey starts an app of its own and
 * disposes it at the end, so none needs another to have run first. Words on the screen show which
 * page is up, while CoordinateManager tells which design was opened, compared with an id looked up
 * in the sample records.
 */
namespace Halvora.Journeys;

public sealed class GenericJourneys
{
    private const string Variants = "/generic3dVariant/admin/list";

    [Journey]
    public void A_typical_home_opens_from_the_generic_menu_as_a_new_design_and_the_menu_closes_to_the_host()
    {
        using var app = App.Open(Sample.Generic);
        app.Sees("Start with a typical home").Shot("generic-menu");
        app.Tap("Close").WaitForCards();

        app.OpenCard(Sample.Generic).Tap("Build a room").Tap("Next").Sees("Choose the shape of your room");
        app.Tap("L-Shape").Tap("Next").Tap("Large").Wait(0.5f).Shot("generic-builder-l-shape");
        var model = SceneManager.FindWithTag("Clone")!.Transform;
        // The drag has to start on the model, so its position is turned into a screen point first.
        // Any turn that rounds to 0.0 degrees counts as none.
        var middle = app.PointOf(model.Position);
        app.Drag(middle, middle + new Vector2(240, 0));
        Assert.NotEqual(0, model.EulerAngles.Y, 1);
        app.Tap("Back to the homes").Sees("Start with a typical home");
        app.Tap("Double-storey house").Tap("Next").Sees("Type E").Tap("Back");
        app.Tap("Condominium").Tap("Next").Sees("Type B").Shot("generic-condominiums");
        app.Tap("Open").WaitForRoom().Shot("generic-condominium");

        var design = CoordinateManager.Instance;
        Assert.Equal("gen_house", design.currentVrType);
        Assert.True(design is { isNew: true, isEditing: true, vrkitID: "" });
        Assert.Equal(GenericHomesId("condominium"), design.variantID);
    }

    [Journey]
    public void Unsaved_work_in_a_typical_home_is_offered_again_by_the_generic_menu()
    {
        using var app = App.Open(Sample.Generic);
        app.Tap("Condominium").Tap("Next").Tap("Open").WaitForRoom();
        app.Paint("Sage Green", "fp_gf_living_wall.1");
        // The save must be there before the app is killed, or the offer below would have nothing
        // to come from.
        Assert.True(TemporarySave.Exists);

        app.KillAndRestart()
            .WaitForCards()
            .OpenCard(Sample.Generic)
            .Sees("Pick up where you left off?")
            .Shot("generic-resume");
        app.Tap("Resume").WaitForRoom();
        Assert.Equal("gen_house", CoordinateManager.Instance.currentVrType);
        Assert.Equal(GenericHomesId("condominium"), CoordinateManager.Instance.variantID);
        Assert.Equal("Sage Green", PaintOf("fp_gf_living_wall.1"));
    }

    [Journey]
    public void A_refused_list_of_homes_ends_in_the_retry_box_and_going_offline_elsewhere_raises_none()
    {
        using var app = App.Start();
        // Saved work cut off in the middle of its JSON, written before the card is tapped so that
        // the menu meets it. The menu has to drop it: no offer to resume, and no file left.
        AtomicFile.WriteText(TemporarySave.FilePath, """{"vrType":"gen_room","_GFPModules":[{"id":""");
        // Broken for one request, so the Retry below succeeds with nothing to restore.
        app.Backend.Break(Variants, Fault.ServerError, times: 1);
        app.TapCard(Sample.Generic).Sees("Oops, something went wrong.").Shot("generic-retry");
        app.Tap("Retry").Sees("Start with a typical home").SeesNo("Pick up where you left off?", seconds: 1);
        Assert.False(TemporarySave.Exists);

        // The list of room shapes is asked for later than the homes, so it gets a failure and a
        // retry of its own.
        app.Backend.Break("/generic3dVariantType/admin/list", Fault.Refusal, times: 1);
        app.Tap("Build a room").Tap("Next").Sees("Oops, something went wrong.");
        app.Tap("Retry").Sees("Choose the shape of your room").Tap("Back to the homes");

        app.Tap("Close").WaitForCards().EnterCard(Sample.Apartment);
        app.Platform.IsOnline = false;
        app.Wait(2).SeesNo("Oops, something went wrong.", seconds: 0.5f);
        app.Platform.IsOnline = true;
    }

    [Journey]
    public void An_unreadable_menu_file_is_fetched_again_without_blaming_the_connection()
    {
        using var app = App.Open(Sample.Generic);
        app.Tap("Close").WaitForCards();
        // The files stay present and 4096 bytes long, so a check for existence or size alone would
        // still accept them.
        foreach (var file in Directory.GetFiles(Path.Combine(CacheFolder.Root, "GENERIC")))
            File.WriteAllBytes(file, [.. Enumerable.Repeat((byte)'x', 4096)]);

        app.TapCard(Sample.Generic).Sees("Start with a typical home");
        Assert.False(app.Shows("Retry"));
    }

    private static string GenericHomesId(string key) =>
        (string)Sample.Records("genericVariants").First(variant => ((string)variant["file"]!).Contains(key))["id"]!;

    /// <summary>
    /// Gives null when the surface or its Wall_Infor is not there, so a comparison fails with the
    /// two values instead of an exception.
    /// </summary>
    private static string? PaintOf(string surface) =>
        SceneManager.Find(surface)?.Get<Wall_Infor>()?.mColorData.colorName;
}
