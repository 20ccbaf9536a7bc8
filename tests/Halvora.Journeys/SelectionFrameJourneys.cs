namespace Halvora.Journeys;

/// <summary>The corner brackets round the chosen piece.</summary>
public sealed class SelectionFrameJourneys
{
    [Journey]
    public void A_piece_larger_than_the_view_is_framed_by_four_corners_on_the_screen_and_none_stays_after()
    {
        using var app = App.Enter(Sample.Furnished);
        var bookcase = app.Items("Fjord Bookcase").Single();
        app.WalkTo(1.1f, 3.2f).Face(bookcase.getCurrentBounds().Center).Select(bookcase).Settle();
        app.Shot("frame-round-the-bookcase");
        var brackets = Brackets();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.All(
            brackets,
            bracket =>
                Assert.True(
                    bracket.SceneObject.ActiveInHierarchy && screen.Contains(bracket.ScreenRect.Center),
                    $"A corner of the frame lies at {bracket.ScreenRect.Center}, off the screen."
                )
        );

        app.Done().Settle();
        Assert.DoesNotContain(Brackets(), bracket => bracket.SceneObject.ActiveInHierarchy);
    }

    [Journey]
    public void A_piece_whose_front_lies_under_the_bar_is_framed_above_the_bar()
    {
        // In the furnished room a new sofa stands where most of it is seen, its front under the selected piece's bar.
        using var app = App.Enter(Sample.Furnished);
        app.Place("Milo Deep Sofa");
        app.Sees("Done").Settle().Shot("frame-above-the-bar");
        var bar = app.Find("SelectedBar").RectTransform.ScreenRect;
        var brackets = Brackets();
        Assert.All(
            brackets,
            bracket =>
                Assert.True(
                    bracket.SceneObject.ActiveInHierarchy && !bracket.ScreenRect.Overlaps(bar),
                    $"A corner of the frame at {bracket.ScreenRect} lies under the bar {bar}."
                )
        );
    }

    private static List<RectTransform> Brackets()
    {
        var frame = SceneManager.FindComponent<UI_FurnitureSelection>()!;
        return [frame.topleft, frame.topright, frame.bottomleft, frame.bottomright];
    }
}
