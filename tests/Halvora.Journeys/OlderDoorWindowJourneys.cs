/*
 * Plays the older door and window tool in its staff scene, from the switch between top and 3D
 * views to windows that are placed or refused. The helpers turn world points into screen points
 * through the main camera, so a press depends on the view in front at that moment and the drags
 * need the top view. The steps build on one another: the first window is placed at x 0.9, a second
 * is dropped over it and destroyed, and the first is then dragged off its wall and must return to
 * 0.9.
 */
using Halvora.Journeys.Staff;
using Halvora.Module.Generic.Placement.Older;

namespace Halvora.Journeys;

/// <summary>The older top-view door and window tool: views, windows made at the midpoint, held, dragged and refused.</summary>
public sealed class OlderDoorWindowJourneys
{
    /// <summary>
    /// Destroyed windows are left out, so a refused one no longer counts.
    /// </summary>
    private static List<Top_DoorWin_DragController> Windows() =>
        [.. SceneManager.FindComponents<Top_DoorWin_DragController>().Where(item => !item.SceneObject.IsDestroyed)];

    private static Vector2 OnScreen(Vector3 world)
    {
        var point = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    // Just inside the room, so that the wall's top does not take the finger.
    private static Vector2 InFront(Top_DoorWin_DragController window) =>
        OnScreen(window.Transform.Position + window.Transform.Forward * 0.1f);

    /// <summary>
    /// Holds the window for 1.2 seconds before moving, then lets go just inside the north wall. The
    /// x is a place in the room, not a distance to move. Nothing is checked here, because callers
    /// expect different outcomes.
    /// </summary>
    private static App DragAlongNorthWall(App app, Top_DoorWin_DragController window, float x) =>
        app.Press(InFront(window))
            .Wait(1.2f)
            .MoveTo(OnScreen(new Vector3(x, 1.2f, OlderDoorWindowScene.Depth / 2 - 0.1f)), 0.6f)
            .Release();

    /// <summary>A patch of the floor, clear of the midpoint and the walls, shows the floor's own colour, not one washed out.</summary>
    private static void FloorShowsItsColour(App app)
    {
        var floor = SceneManager.Find("floor")!.Get<MeshRenderer>()!.SharedMaterial!.Color;
        var spot = OnScreen(new Vector3(1, 0, -1.2f));
        // Pixels come as bytes, so they are divided by 255 to compare with the material's channels
        // of 0 to 1. A channel may be off by less than 0.06, about 15 steps of 255.
        var patch = ScreenCapture.Read(new Rect(spot.X - 2, spot.Y - 2, 4, 4)).Pixels;
        var seen = new[] { patch[0], patch[1], patch[2] }.Select(channel => channel / 255f).ToArray();
        var meant = new[] { floor.R, floor.G, floor.B };
        for (var channel = 0; channel < 3; channel++)
            Assert.True(
                MathF.Abs(seen[channel] - meant[channel]) < 0.06f,
                $"The floor shows {string.Join(", ", seen.Select(value => $"{value:0.00}"))} for {floor}."
            );
    }

    /// <summary>The words along the top of the screen lie over no part of the room seen from above.</summary>
    private static void WordsAreClearOfTheRoom(App app, string name)
    {
        var (x, z) = (OlderDoorWindowScene.Width / 2 + OlderDoorWindowScene.Thickness, OlderDoorWindowScene.Depth / 2);
        // The corners are taken at the height of the walls' tops, and the smallest upright
        // rectangle round their four screen points stands for the room.
        var corners = ((float X, float Z)[])[(-x, -z), (-x, z + OlderDoorWindowScene.Thickness), (x, -z), (x, z)];
        var seen = corners.Select(corner => OnScreen(new Vector3(corner.X, OlderDoorWindowScene.Height, corner.Z)));
        var room = Rect.FromMinMax(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        var words = InterfaceProbe.VisibleRect(app.Find(name))!.Value;
        Assert.False(words.Overlaps(room), $"{name} at {words} lies over the room at {room}.");
    }

    [Journey]
    public void Windows_are_made_at_the_midpoint_held_dragged_and_refused_off_one_wall_or_over_another()
    {
        // Drawn, so that its floor can be looked at.
        using var app = App.OpenPicker(new AppSetup { Shown = true }).OpenStaffScene(OlderDoorWindowScene.Name).Wait(1);
        var view = Top_DoorWin_ViewManage.instance!;
        Assert.True(view.isTopViewing);
        Assert.Equal(4, view.Wall.Count);
        app.Shot("older-dw-top");
        FloorShowsItsColour(app);
        WordsAreClearOfTheRoom(app, "Instruction");

        app.Tap("3D view").Settle().Shot("older-dw-3d");
        FloorShowsItsColour(app);
        Assert.True(view.ThreeDViewCamera!.ActiveSelf);
        Assert.False(view.TopViewCamera!.ActiveSelf);
        // The objects in Wall belong to the top view: they are switched off with it and must all
        // come back when it returns.
        Assert.All(view.Wall, wall => Assert.False(wall.ActiveSelf));
        app.Tap("Top view").Settle();
        Assert.All(view.Wall, wall => Assert.True(wall.ActiveSelf));

        app.TapObject("midpoint").Settle();
        var first = Assert.Single(Windows());
        // A new window is centred in the wall's thickness, half of it in from the outer depth
        // line, compared to two decimals.
        Assert.Equal(
            OlderDoorWindowScene.Depth / 2 - OlderDoorWindowScene.Thickness / 2,
            first.Transform.Position.Z,
            2
        );
        app.SeesNo("Tap the blue point to make a window on the wall it faces.");

        DragAlongNorthWall(app, first, 0.9f).Settle().Shot("older-dw-placed");
        Assert.True(first.isStick);
        Assert.Equal(0.9f, first.Transform.Position.X, 1);
        Assert.Equal(Top_DoorWin_DragController.PlacedLayer, first.SceneObject.Layer);

        app.TapObject("midpoint").Settle();
        var second = Windows().Single(window => window != first);
        // At 0.8 the second window lies only 0.1 from the first, so it is refused, and as it was
        // never placed it is destroyed. The notice is looked for without settling first, since it
        // is gone again 1.2 seconds later.
        DragAlongNorthWall(app, second, 0.8f).Sees("It overlaps another window.").Shot("older-dw-overlap");
        WordsAreClearOfTheRoom(app, "Overlap");
        Assert.True(second.SceneObject.IsDestroyed);
        app.Wait(1.2f).SeesNo("It overlaps another window.");

        // A window that has been placed before is treated differently: dropped off the wall at
        // 1.9, it survives and goes back to its last good place.
        DragAlongNorthWall(app, first, 1.9f).Sees("It must stay on one wall of the room.").Shot("older-dw-outside");
        Assert.False(first.SceneObject.IsDestroyed, "A placed window dropped off its wall was destroyed.");
        Assert.Equal(0.9f, first.Transform.Position.X, 1);
        app.Wait(1.2f).SeesNo("It must stay on one wall of the room.");
    }
}
