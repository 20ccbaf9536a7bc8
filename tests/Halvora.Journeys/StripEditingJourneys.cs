/*
 * Presses the buttons of the widget scene's "Controls" page and reads the texts that report the
 * result: the tiles of a strip and the position in view, then the height of a fitted box. The
 * steps build on one another, so their order matters.
 */
using Halvora.Journeys.Harness;

namespace Halvora.Journeys;

public sealed class StripEditingJourneys
{
    [Journey]
    public void A_strip_takes_and_gives_tiles_at_both_ends_a_selection_mark_shows_and_a_box_fits_its_column()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Tap("Controls");
        app.Says("StripText", "5 tiles: 1, 2, 3, 4, 5; at 1");

        app.Tap("Add at the end").Says("StripText", "6 tiles: 1, 2, 3, 4, 5, New 1; at 1");
        // A tile in front keeps the one in view in view.
        app.Tap("Add at the start").Says("StripText", "7 tiles: New 2, 1, 2, 3, 4, 5, New 1; at 2");
        app.Tap("Step back").Says("StripText", "at 1");
        app.Tap("Take the last").Step(1).Says("StripText", "6 tiles: New 2, 1, 2, 3, 4, 5; at 1");
        // Positions count from zero: with New 2 gone from the front, tile 1 moves from position 1
        // to 0 and stays in view.
        app.Tap("Take the first tile").Step(1).Says("StripText", "5 tiles: 1, 2, 3, 4, 5; at 0");

        // Inactive objects are searched too, so that the mark is found even while it is hidden.
        var mark = SceneManager.Objects(includeInactive: true).Single(found => found.Name == "SelectionMark");
        app.Tap("Choose");
        Assert.True(mark.ActiveSelf);
        app.Tap("Unchoose");
        Assert.False(mark.ActiveSelf);

        app.Tap("Fit the box").Says("FitText", "The box is 212 tall");
        app.Shot("widgets-strip-editing");
    }
}
