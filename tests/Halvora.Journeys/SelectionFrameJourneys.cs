/*
 * Chooses pieces of furniture in the furnished sample room and checks where the selection frame's
 * four corner brackets land on the screen. Each journey enters its own app, selects or places a
 * piece, lets the view settle and then reads the brackets through Brackets. That helper returns
 * them in a fixed order, and the turning journey relies on it when it picks opposite corners by
 * index.
 */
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
        // One bracket still active is enough to fail this, so the whole frame has to go when the
        // selection ends.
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

    /// <summary>
    /// Turning round with a piece chosen: as it leaves the view the frame shrinks to where it shows, and goes when too
    /// little of it shows for four corners apart; never one corner or two on their own.
    /// </summary>
    [Journey]
    [InlineData("Fjord Bookcase")]
    [InlineData("Botol Vase")]
    [InlineData("Atlas Wool Rug")]
    public void Turning_away_from_a_chosen_piece_leaves_four_corners_apart_or_none(string title)
    {
        using var app = App.Enter(Sample.Furnished);
        var piece = app.Items(title).First();
        app.WalkTo(2.3f, 2.5f).Face(piece.getCurrentBounds().Center).Select(piece).Settle();
        var eye = Camera.Main!.Transform.Position;
        // The yaw from the eye to the piece, in degrees, so that turn 0 looks towards the piece
        // and each later turn is an offset from it.
        var start = Quaternion.LookRotation(piece.getCurrentBounds().Center - eye).EulerAngles.Y;
        List<string> lone = [];
        for (var turn = 0; turn < 360; turn += 6)
        {
            var heading = (start + turn) * MathF.PI / 180;
            // Sine goes to X and cosine to Z, so a heading of 0 looks along +Z and 90 along +X.
            // The factor 3 puts the target 3 away on the level and 0.9 below the eye.
            app.Face(eye + new Vector3(MathF.Sin(heading), -0.3f, MathF.Cos(heading)) * 3).Step(2);
            var shown = Brackets()
                .Where(b => b.SceneObject.ActiveInHierarchy && InterfaceProbe.VisibleRect(b) is not null)
                .ToList();
            // Faults are gathered over the 60 headings, 0 to 354, so that one failure lists each
            // bad angle.
            if (shown.Count is not (0 or 4))
                lone.Add($"{turn}: {shown.Count} shown");
            else if (shown.Count == 4)
            {
                var size = shown[0].Width;
                // With all four shown the filter has dropped nothing, so index 2 is still the
                // bottom left and index 1 the top right. Corners 40 wide whose positions are only
                // 30 apart would overlap and count as a fault.
                var (min, max) = (shown[2].Position.XY, shown[1].Position.XY);
                if (max.X - min.X < size || max.Y - min.Y < size)
                    lone.Add($"{turn}: a frame {max - min} with corners of {size}");
            }
        }
        Assert.True(lone.Count == 0, string.Join("; ", lone));
    }

    /// <summary>
    /// Looks the frame up in the scene at each call. The order is top left, top right, bottom left,
    /// bottom right, and callers index into it.
    /// </summary>
    private static List<RectTransform> Brackets()
    {
        var frame = SceneManager.FindComponent<UI_FurnitureSelection>()!;
        return [frame.topleft, frame.topright, frame.bottomleft, frame.bottomright];
    }
}
