namespace Halvora.Journeys;

/// <summary>What the room says of its unsaved changes around a save, and the host's title box while it is answered.</summary>
public sealed class SaveStateJourneys
{
    private const string Wall = "fp_gf_living_wall.1";

    [Journey]
    public void After_a_save_the_exit_menu_says_nothing_is_lost_until_the_next_edit()
    {
        using var app = App.Enter(Sample.Furnished);
        app.Paint("Sage Green", Wall);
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

        app.Paint("Driftwood", Wall);
        app.Tap("Exit", within: "Exits").Sees("EXIT VR").SeesNo(CoordinateQuitMenu.SavedText);
    }
}
