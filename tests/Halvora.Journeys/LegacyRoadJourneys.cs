using Halvora.Journeys.Staff;

namespace Halvora.Journeys;

/// <summary>
/// The older editor's acts one after another: whatever the last one left behind, a piece is still placed, picked up
/// and moved onto free floor.
/// </summary>
public sealed class LegacyRoadJourneys
{
    private const string Vase = "Classic Botol Vase";

    private static App OpenRoom() =>
        App.OpenPicker()
            .OpenStaffScene(LegacyRoom.Name)
            .WaitFor(() => FurnitureMovement.instance != null && UIManager.instance != null, 30, "the older controls")
            .Settle();

    private static List<FurnitureInfo> Pieces() => SceneManager.FindComponents<FurnitureInfo>().ToList();

    private static FurnitureInfo Piece(string name) => Pieces().First(piece => piece.SceneObject.Name == name);

    private static FurnitureInfo? Selected =>
        FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>();

    internal static App Select(App app, FurnitureInfo piece)
    {
        app.Press(app.PointOn(piece.mainMesh!)).Wait(0.7f).Release().Settle();
        Assert.True(Selected == piece, $"Holding {piece.SceneObject.Name} selected {Selected?.SceneObject.Name}.");
        return app;
    }

    private static int SavedPieces(App app, int saves)
    {
        app.Tap("Exit").Sees("Save your design?").Tap("Save").Settle();
        var saved = app.WaitForRequest("/floorplan/save/LegacyRoom", count: saves);
        return saved.Json["FloorplanFurnitures"]!.Children().Count();
    }

    [Journey]
    public void A_cancelled_copy_leaves_the_room_and_the_save_as_they_were()
    {
        using var app = OpenRoom();
        var table = Piece("Legacy_fjord-dining-table_0");
        var before = Pieces().Count;

        Select(app, table).Tap("Duplicate").Settle().Shot("legacy-copy-carried");
        Assert.Equal(before + 1, Pieces().Count);
        app.Tap("No").Settle().Shot("legacy-copy-cancelled");
        Assert.Equal(before, Pieces().Count(piece => !piece.IsDestroyed));
        Assert.Null(FurnitureMovement.instance!.selectedFurniture);

        // While the copy is carried, the ring with its Cancel stays away: only Yes or No decides.
        Select(app, table).Tap("Duplicate").Settle();
        Assert.False(UIManager.instance!.Selected_Furn_ActButtons!.ActiveInHierarchy, "The ring shows over the copy.");
        app.Tap("No").Settle();
        Assert.Equal(before, Pieces().Count(piece => !piece.IsDestroyed));

        Select(app, table).Tap("Duplicate").Settle().Tap("Yes").Settle();
        Assert.Equal(before + 1, Pieces().Count);
        Assert.Equal(before + 1, SavedPieces(app, 1));
    }

    [Journey]
    public void After_a_copy_a_cancel_a_stack_and_the_top_view_a_piece_still_goes_onto_free_floor()
    {
        using var app = OpenRoom();
        var (table, vase) = (Piece("Legacy_fjord-dining-table_0"), Piece("Legacy_botol-vase_3"));
        // The spot ahead is then taken, by a vase left where it came.
        app.Tap("Add").Settle().Tap(Vase + "*").Wait(2).Settle().Tap("Yes").Settle();
        PlaceTakeAndMove(app, "start");

        Select(app, table).Tap("Duplicate").Settle();
        var copy = Selected!;
        Assert.NotEqual(table, copy);
        MoveSelected(app, copy, new Vector2(0, -160));
        app.Shot("legacy-road-copy-moved").Tap("Yes").Settle();
        Assert.Null(Selected);
        StandsFree(copy, "the copy");
        PlaceTakeAndMove(app, "copy");

        Select(app, table).Tap("Duplicate").Settle().Tap("No").Settle();
        PlaceTakeAndMove(app, "cancel");

        Select(app, vase).Tap("Stack").Settle().TapAt(app.PointOn(table.mainMesh!)).Settle();
        Assert.Equal(table.theRotTransform, vase.Transform.Parent);
        app.Tap("Yes").Settle();
        PlaceTakeAndMove(app, "stack");

        var hud = UIManager.instance!;
        app.Tap("Top view").Settle().Sees("Walk").Shot("legacy-road-top");
        Assert.False(hud.Input_Joystick!.ActiveInHierarchy, "The stick shows over the top view.");
        Assert.False(hud.Input_LookPad!.ActiveInHierarchy, "The look pad lies over the top view.");
        PlaceTakeAndMove(app, "top-view");
        Assert.False(hud.Input_Joystick.ActiveInHierarchy, "The stick came back over the top view.");
        app.Tap("Walk").Settle();
        PlaceTakeAndMove(app, "walk");
    }

    /// <summary>Adds a vase, which must arrive on free floor; confirms it; then takes it up and moves it.</summary>
    internal static void PlaceTakeAndMove(App app, string after)
    {
        var before = Pieces().ToHashSet();
        app.Tap("Add").Settle().Tap(Vase + "*").Wait(2).Settle();
        var added = Pieces().Single(piece => !before.Contains(piece));
        Assert.True(Selected == added, $"After {after}, the new vase is not the one carried.");
        app.Shot($"legacy-road-{after}-placed");
        StandsFree(added, $"the vase placed after {after}");
        app.Tap("Yes").Settle();
        Assert.True(Selected == null, $"After {after}, Yes left the new vase selected.");

        Select(app, added).Tap("Move").Settle();
        var from = added.Transform.Position;
        // As a person does: onto the floor that shows free beside it, one way or the other.
        foreach (var way in (Vector2[])[new(-180, 60), new(180, 60), new(0, 140)])
            if (Vector3.Distance(from, added.Transform.Position) < 0.1f)
                MoveSelected(app, added, way);
        app.Shot($"legacy-road-{after}-moved");
        Assert.True(Vector3.Distance(from, added.Transform.Position) > 0.1f, $"After {after}, the vase did not move.");
        app.Tap("Yes").Settle();
        Assert.True(Selected == null, $"After {after}, the moved vase was not let go.");
        // Where a person sets it down, only the editor's collisions count: under a table's top is free floor too.
        StandsFree(added, $"the vase moved after {after}", byBox: false);
    }

    internal static void MoveSelected(App app, FurnitureInfo piece, Vector2 by)
    {
        var on = app.PointOn(piece.mainMesh!);
        app.Press(on).MoveTo(on + by, 1).Release().Wait(1).Settle();
    }

    /// <summary>On the floor of its storey, valid, and, where the editor chose the place, clear of every other piece's box.</summary>
    private static void StandsFree(FurnitureInfo piece, string what, bool byBox = true)
    {
        Assert.False(piece.isNotValidPosition(), $"{what} collides.");
        var floors = FurnitureManager.instance!;
        var floor = floors.yPosFloor[Math.Clamp(floors.currentFloor, 0, floors.yPosFloor.Length - 1)];
        Assert.True(
            MathF.Abs(piece.getCurrentBound().Min.Y - floor) < 0.05f,
            $"{what} does not stand on the floor: its foot is at {piece.getCurrentBound().Min.Y}, the floor at {floor}."
        );
        var box = piece.getCurrentBound();
        if (!byBox)
            return;
        foreach (var other in Pieces().Where(other => other != piece && !other.IsDestroyed))
        {
            if (other.Transform.IsChildOf(piece.Transform) || piece.Transform.IsChildOf(other.Transform))
                continue;
            var theirs = other.getCurrentBound();
            Assert.False(
                box.Intersects(theirs) && Overlap(box, theirs) > 0.01f,
                $"{what} stands in {other.SceneObject.Name}."
            );
        }
    }

    /// <summary>How deep two boxes overlap along their shallowest axis.</summary>
    private static float Overlap(Bounds a, Bounds b)
    {
        var depth = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
        return MathF.Min(depth.X, MathF.Min(depth.Y, depth.Z));
    }
}
