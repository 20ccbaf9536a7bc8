/*
 * Takes remarks through their life: adding, visiting, editing, deleting, saving and reopening,
 * with the limit of twenty and the toast that follows an addition. The journeys act through the
 * buttons and keys, then compare the list on screen with the walker's position, the backend's
 * requests, the saved document or the messages to the host.
 */
namespace Halvora.Journeys;

public sealed class RemarkJourneys
{
    [Journey]
    public void Remarks_are_added_visited_edited_and_deleted_before_and_after_saving()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Tap("Remarks").Sees("No remarks yet").Shot("remarks-empty").Tap("Close remarks");
        // Keeps the spot where the first remark was made, to be compared once the visit leads back
        // there.
        var first = app.AddRemark("Sofa against this wall").Walker.Position;
        app.WalkTo(2, 5).AddRemark("A <b>big</b> rug, wool if we can find one that the cat will leave alone");
        // Until the design has been saved, remarks send no request of their own.
        Assert.Empty(app.Backend.Requests("/remark"));

        app.SaveAs("Notes").AddRemark("Third").AddRemark("Fourth");
        // Next from the fourth and last remark wraps round to the first.
        app.Tap("Remarks")
            .Sees("Remarks (4/20)")
            .Sees("A <b>big</b> rug")
            .Tap("Visit remark 4")
            .Tap("Next")
            .Sees("1/4");
        Assert.Equal(0, Vector3.Distance(first, app.Shot("remark-visit").Walker.Position), 0.05f);

        app.Tap("Edit remark")
            .Answer("Sofa by the window")
            .Sees("Remark edit success")
            .SeesNo("Remark edit success")
            .Tap("Done");
        // Ticking 2 and 4 leaves the first and third, so the third is number 2 when it is deleted
        // below: 4 - 2 - 1 = 1.
        app.Tap("Remarks").Tap("Tick remark 2").Tap("Tick remark 4").Sees("Select All (2)").Shot("remarks-list");
        app.Tap("Delete selected").Sees("Remark deleted").SeesNo("Remark deleted");
        app.Tap("Delete remark 2").Shot("remarks-delete").Tap("Yes").Sees("Remarks (1/20)").Tap("Close remarks");

        // Each change reached the backend by itself, so leaving without saving loses none.
        app.Reopen("Notes")
            .Tap("Remarks")
            .Sees("Remarks (1/20)")
            .Sees("Sofa by the window")
            .Tap("Close remarks")
            .Save();
        Assert.Single(app.SavedDocument["remarks"]!);
    }

    [Journey]
    public void Return_adds_the_remark_typed_in_the_module_own_dialog()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Tap("Modern Heritage - Type A").WaitForRoom();
        app.Tap("Add remark").Sees("Your remark").Type("Sofa by the window").Key(Key.Enter);
        app.Sees("Remark added").SeesNo("Your remark");
        app.Tap("Remarks").Sees("Sofa by the window");
    }

    [Journey]
    public void The_toast_of_a_remark_leaves_the_keys_and_the_pointer_to_what_lies_under_it()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Tap("Modern Heritage - Type A").WaitForRoom();
        app.Tap("Add remark").Sees("Your remark").Type("Sofa by the window").Key(Key.Enter).Sees("Remark added");

        // While it shows, the keys walk, a tap reaches the button under it and the keys type into the field it opened.
        var from = app.Walker.Position;
        // The toast is looked for again after the walk, which shows that it was still up while the
        // keys worked.
        app.Key(Key.W, 0.5f).Sees("Remark added", 0);
        Assert.True(Vector3.Distance(from, app.Walker.Position) > 0.2f, "The keys did not walk under the toast.");
        app.Tap("Add remark").Sees("Your remark").Sees("Remark added", 0).TypeOnKeys("Rug").Key(Key.Enter);
        app.Tap("Remarks").Sees("Rug");
    }

    [Journey]
    public void A_design_holds_twenty_remarks()
    {
        using var app = App.Enter(Sample.Apartment);
        // Fills the design to its limit, so that the next attempt is number 21 and must be
        // refused.
        for (var i = 1; i <= 20; i++)
            app.AddRemark($"Note {i}");

        app.Tap("Add remark")
            .Sees("maximum number of remarks")
            .Tap("Remarks")
            .Sees("Remarks (20/20)")
            .Shot("remarks-full");
        // One SAVE for each remark that was added; the refused one sends none.
        Assert.Equal(20, app.ToHost("SAVE").Count);
    }
}
