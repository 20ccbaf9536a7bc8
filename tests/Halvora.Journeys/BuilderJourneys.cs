namespace Halvora.Journeys;

public sealed class BuilderJourneys
{
    [Journey]
    public void A_room_is_built_from_a_shape_a_size_and_a_window_and_then_walked_through()
    {
        using var app = App.Open(Sample.Generic);
        app.BuildMediumRoom().Shot("builder-placement");

        app.Tap("Finish").Sees("Add a window first").Tap("OK");
        app.Put("Windows", "Window", BuilderVerbs.NorthWall(-0.5f)).Shot("builder-window");
        Assert.Single(app.Placed("Window"));

        app.Tap("Finish").Sees("Finish your room?").Tap("Finish", within: "ExitPlacement").WaitForRoom();
        app.Shot("builder-finished");
        var record = CoordinateManager.Instance.GenericRoomData;
        Assert.Equal("4 m x 5 m", record.objName);
        Assert.Equal(
            """{"layout_type":"4 m x 5 m","shape":"Rectangle","size":"215"}""",
            JObject.Parse(Assert.Single(app.Events("create_generic"))).ToString(Formatting.None)
        );
    }
}
