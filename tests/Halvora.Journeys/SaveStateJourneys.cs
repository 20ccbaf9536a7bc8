using Halvora.Samples.Furniture.Range;

namespace Halvora.Journeys;

/// <summary>What the room says of its unsaved changes around a save, and the host's title box while it is answered.</summary>
public sealed class SaveStateJourneys
{
    private const string Wall = "fp_gf_living_wall.1";
    private const string Ceiling = "fp_gf_living_ceiling";

    [Journey]
    public void After_a_save_the_exit_menu_says_nothing_is_lost_until_the_next_edit()
    {
        using var app = App.Enter(Sample.Furnished);
        // The ceiling, which nothing stands in front of, and which a paint changes: no change is no edit.
        app.Paint("Sage Green", Ceiling);
        app.Tap("Exit", within: "Exits").Sees("EXIT VR").SeesNo(CoordinateQuitMenu.SavedText).Tap("Close");

        app.Tap("Save", within: "Exits").Sees("Your title or remark");
        // The box's Save waits for a title; a tap on it leaves the typing in the field.
        var save = ControlFinder.Matching("Save", within: "TextDialog").First().GetInParent<Button>()!;
        app.TapAt(Sight.Shown(save).Center).Type("Green room");
        app.Tap("Save", within: "TextDialog").Sees("Saved as “Green room”");
        app.Tap("Exit", within: "Exits")
            .Sees(CoordinateQuitMenu.SavedText)
            .Sees("(Discard All Changes)")
            .Shot("exit-menu-after-save")
            .Tap("Close");

        app.Paint("Driftwood", Ceiling);
        app.Tap("Exit", within: "Exits").Sees("EXIT VR").SeesNo(CoordinateQuitMenu.SavedText);
    }

    /// <summary>Every kind of edit goes into the unsaved work, and what the prompt brings back is all of it.</summary>
    [Journey]
    public void The_kept_changes_are_every_edit_and_come_back_whole()
    {
        using var app = App.Enter(Sample.Apartment);
        var sofa = Articles.Named("Alva 3-Seater Sofa");
        app.Place("Alva 3-Seater Sofa");
        var twin = app.DragTo(2.1f, 4.6f).Act("Duplicate").Selected;
        app.DragTo(2.1f, 3.4f).Done();
        app.Select(twin).Tap(sofa.OptionId(sofa.Colours[1]), within: "ColourStrip").Done();
        app.Wait(0.5f).Paint("Sage Green", Wall).ChooseFitting("fitting_gf_living_curtain.2", "Ochre Velvet Curtains");
        var kept = Data_SaveLoad.instance.saveTempFileData();

        app.KillAndRestart().EnterCard(Sample.House).Sees("Pick up where you left off?").Tap("Restore");
        app.WaitFor(() => SceneManager.ActiveScene.Name == "apartment").WaitForRoom();

        Assert.Equal(Normalised(kept), Normalised(Data_SaveLoad.instance.saveTempFileData()));
    }

    /// <summary>The kept changes go with a save and with a discard, and a look at a piece is no change.</summary>
    [Journey]
    public void Saved_or_discarded_changes_are_never_offered_back()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Place("Alva 3-Seater Sofa", 2.1f, 4.6f);
        app.SaveAs("Sofa room");
        Assert.False(TemporarySave.Exists);
        app.Select(app.Items()[0]).Done();
        Assert.False(TemporarySave.Exists, "Holding a piece of a saved room kept it as a change.");

        app.KillAndRestart().EnterCard(Sample.House).SeesNo("Pick up where you left off?", seconds: 2);
        app.Place("Fjord Coffee Table", 2.1f, 5.2f);
        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForCards();
        app.KillAndRestart().EnterCard(Sample.Apartment).SeesNo("Pick up where you left off?", seconds: 2);
    }

    /// <summary>The document without what differs between two runs of the same room: the order of its lists.</summary>
    private static string Normalised(string document)
    {
        var json = JObject.Parse(document);
        foreach (var list in json.Properties().Select(property => property.Value).OfType<JArray>())
        {
            var sorted = list.OrderBy(item => item.ToString(Formatting.None), StringComparer.Ordinal).ToList();
            list.Clear();
            sorted.ForEach(list.Add);
        }
        return json.ToString(Formatting.None);
    }
}
