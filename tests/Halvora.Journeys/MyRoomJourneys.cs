/*
 * Opens the single-room scene from a shop card and checks that the selected product ends up ahead
 * of a level walker. Both journeys wait for the selection and let the view settle before
 * AssertFaces compares the walker's pose with the product's position. The second also saves the
 * design, reopens it and counts the room's items, since reopening must not add the product again.
 */
namespace Halvora.Journeys;

public sealed class MyRoomJourneys
{
    [Journey]
    [InlineData("my-room-wall")]
    [InlineData("my-room-ceiling")]
    public void A_product_shows_in_my_room_with_the_walker_facing_it(string card)
    {
        using var app = App.Enter(card);
        var product = app.WaitForSelection();
        app.Settle().Shot(card);

        Assert.Equal("my_room", CoordinateManager.Instance.currentVrType);
        AssertFaces(app, product);
    }

    [Journey]
    public void A_saved_my_room_design_reopens_without_a_second_copy_and_the_next_show_still_places_its_product()
    {
        using var app = App.Enter(Sample.MyRoom);
        var product = app.WaitForSelection();
        app.Settle().Shot("my-room");
        AssertFaces(app, product);
        // A floor product stands ahead, above the selected item's bar, not at the walker's feet.
        var seen = Camera.Main!.WorldToScreenPoint(product.getCurrentBounds().Center).XY / Screen.Size;
        Assert.True(
            seen is { X: > 0.2f and < 0.8f, Y: > 0.15f and < 0.85f },
            $"The product's middle is seen at {seen}."
        );
        Assert.False(product.InvalidCollisionBox!.ActiveSelf, "The product stands where it may not.");
        var title = product.theFurnitureData().mPro_Details.title;
        app.Done();

        app.Tap("Save").Tap("Living Room").Tap("Confirm", within: "RoomType").Answer("Reading corner").Sees("Saved as");
        app.Reopen("Reading corner").Settle().Shot("my-room-reopened");
        Assert.Single(app.Items(title));
        Assert.Single(app.Items());

        // Entering by another card after leaving must place that card's product, and a count of
        // one shows that nothing of the reopened design stays behind.
        app.Leave().EnterCard("my-room-wall").WaitForSelection();
        Assert.Single(app.Items());
    }

    /// <summary>Level, and turned so that the product lies ahead.</summary>
    private static void AssertFaces(App app, FurnitureM_Main product)
    {
        var walker = app.Walker;
        Assert.Equal(0, walker.EulerAngles.X, 0.5f);
        Assert.Equal(0, walker.EulerAngles.Z, 0.5f);
        // Height is dropped from both directions before they are normalised, so only the heading
        // counts; a dot product above 0.9 allows a little under 26 degrees to either side.
        var towards = Vector3.Normalize((product.Transform.Position - walker.Position) with { Y = 0 });
        Assert.True(
            Vector3.Dot(towards, Vector3.Normalize(walker.Forward with { Y = 0 })) > 0.9f,
            "The walker looks away."
        );
    }
}
