/*
 * Tries the viewer's small helpers in one harness scene: signs that turn with the camera, a badge
 * and label that follow a point, a marker with two modes, sky changes, a dragged block and a touch
 * counter. Expected screen positions are worked out from the camera at the moment of each check,
 * so steps run between an input and its check.
 */
using Halvora.Engine.Input;
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class ViewerHelperJourneys
{
    [Journey]
    public void The_viewer_helpers_face_follow_swap_the_sky_drag_and_count_touches()
    {
        using var app = App.OpenPicker().OpenStaffScene(ViewerHelpersHarness.Name);
        var camera = Camera.Main!;
        Assert.True(camera.Viewport.Width < 0.5f, $"a portrait view, {camera.Viewport}");
        app.Shot("harness-viewer-helpers");

        var sign = app.Find("Sign").Transform;
        var flat = app.Find("Sign by rotation").Transform;
        foreach (var _ in Enumerable.Range(0, 3))
        {
            app.Tap("Orbit right").Step(2);
            // Points from the camera to the sign. A dot product above 0.999 allows an angle of
            // about 2.5 degrees between the two directions.
            var away = Vector3.Normalize(sign.Position - camera.Transform.Position);
            Assert.True(Vector3.Dot(sign.Forward, away) > 0.999f, $"the sign faces away, {sign.Forward}");
            Assert.True(Vector3.Dot(flat.Forward, camera.Transform.Forward) > 0.999f, "the other sign turns with it");
        }

        // The badge's width is held between 40 and 120: five taps nearer reach the upper end,
        // seven farther the lower, and three nearer again land between them.
        var badge = (RectTransform)app.Find("Label badge").Transform;
        var label = app.Find("Floating label").Transform;
        foreach (var _ in Enumerable.Range(0, 5))
            app.Tap("Nearer");
        app.Step(2);
        Assert.Equal(120, badge.SizeDelta.X, 1);
        // The label stands 80 to the right of the screen point that lies half a metre above the
        // sign.
        Assert.Equal(camera.WorldToScreenPoint(sign.Position + new Vector3(0, 0.5f, 0)).X + 80, label.Position.X, 1);
        foreach (var _ in Enumerable.Range(0, 7))
            app.Tap("Farther");
        app.Step(2);
        Assert.Equal(40, badge.SizeDelta.X, 1);
        app.Tap("Nearer").Tap("Nearer").Tap("Nearer").Step(2);
        Assert.InRange(badge.SizeDelta.X, 41, 119);

        var marker = app.Find("Follow marker").Transform;
        var lamp = app.Find("Lamp").Require<MeshRenderer>();
        var chair = app.Find("Chair").Transform;
        Near(camera.WorldToScreenPoint(lamp.Bounds.Center).XY, marker.Position.XY);
        app.Key(Key.Two).Step(2);
        Assert.Equal("Mode 2: the chair's pivot", Reads("Follow mode"));
        Near(camera.WorldToScreenPoint(chair.Position).XY, marker.Position.XY);
        app.Key(Key.One).Step(2);
        Assert.Equal("Mode 1: the lamp's middle", Reads("Follow mode"));
        Near(camera.WorldToScreenPoint(lamp.Bounds.Center).XY, marker.Position.XY);

        app.Tap("High sky").Shot("harness-viewer-helpers-high-sky");
        Assert.Equal("High sky", Sky.Material.Name);
        app.Tap("Low sky");
        Assert.Equal("Low sky", Sky.Material.Name);
        Assert.Equal(3100, app.Find("Glass block").Require<MeshRenderer>().OwnMaterial(0).EffectiveQueue);

        // Answers the three turns to the right made above. The turns come before the block's
        // screen point is taken, as that point would be out of date after them.
        app.Tap("Orbit left").Tap("Orbit left").Tap("Orbit left");
        var block = app.Find("Drag block").Transform;
        var start = block.Position;
        var from = app.PointOn(block);
        app.Press(from).Step(2);
        Assert.Equal("Touch Count : 1", Reads("Touch count"));
        app.MoveTo(from + new Vector2(120, 40)).Step(2);
        app.Release().Step(2);
        Assert.Equal("Touch Count : 0", Reads("Touch count"));
        // The pointer also moved by 40 on the second axis, yet the block has to keep its height.
        Assert.Equal(start.Y, block.Position.Y, 3);
        Assert.True(
            Vector3.Distance(start, block.Position) > 0.2f,
            $"the block moved from {start} to {block.Position}"
        );

        app.TapObject("Press cube").TapObject("Press cube");
        Assert.Equal("Pressed 2 times", Reads("Presses"));
        app.BackToPicker();
    }

    /// <summary>
    /// Fails on a missing label or one without a Text, rather than returning an empty value.
    /// </summary>
    private static string Reads(string label) => SceneManager.Find(label)!.Require<Text>().Value;

    /// <summary>
    /// Allows less than one screen unit between the two points, measured in a straight line.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"{actual} rather than {expected}");
}
