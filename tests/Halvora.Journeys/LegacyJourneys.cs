namespace Halvora.Journeys;

/// <summary>The older editor in its own room: holding pieces to select them, the ring and moving.</summary>
public sealed class LegacyJourneys
{
    private const string Chair = "Orla Dining Chair";

    private static App OpenRoom() =>
        App.Launch(new AppSetup { Open = Sample.Legacy })
            .WaitFor(() => SceneManager.ActiveScene.Name == LegacyRoom.Name, 60, "the older editor's room")
            .WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls")
            .Settle();

    private static FurnitureInfo Piece(string name) =>
        SceneManager.FindComponents<FurnitureInfo>().First(piece => piece.SceneObject.Name == name);

    private static bool IsSelected(FurnitureInfo piece) =>
        FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>() == piece;

    [Journey]
    public void A_held_piece_is_selected_turned_and_moved()
    {
        using var app = OpenRoom();
        app.Sees("Add").Shot("legacy-walking");
        var chair = Piece("Legacy_orla-dining-chair_1");
        var on = app.PointOn(chair.mainMesh!);

        app.Hold(on, 0.2f).Settle();
        Assert.False(IsSelected(chair), "A short tap selected the chair.");
        app.Press(on).Wait(0.7f).Release().Settle();
        Assert.True(IsSelected(chair), "Holding the chair did not select it.");
        app.Sees(Chair).Shot("legacy-selected");

        var yaw = chair.theRotTransform!.LocalEulerAngles.Y;
        app.Tap("Rotate").Settle();
        Assert.Equal((yaw + 45) % 360, chair.theRotTransform.LocalEulerAngles.Y % 360, 1);

        app.Tap("Move").Settle();
        var before = chair.Transform.Position;
        on = app.PointOn(chair.mainMesh!);
        app.Press(on).MoveTo(on + new Vector2(150, -40), 1).Release().Wait(0.5f);
        Assert.True(Vector3.Distance(before, chair.Transform.Position) > 0.2f, "The chair did not move.");
        app.Shot("legacy-moved");
    }
}
