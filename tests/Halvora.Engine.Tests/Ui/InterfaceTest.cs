/*
 * Gives the interface tests their common tools: putting controls on a screen and working them with
 * simulated pointer and keys. The helpers queue input and then call Step, since controls react
 * when a frame runs. A test calls Show first, because the positions that Tap and CentreOf use come
 * from the layout.
 */
namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

/// <summary>A test on a screen of 1280 by 720 pixels, which is 1920 by 1080 units, worked through the pointer.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InputSystem Input => World.Get<InputSystem>();

    protected static Vector2 CentreOf(SceneNode node) => node.RectTransform.ScreenRect.Center;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, got {actual}.");

    protected SceneObject Show(params IEnumerable<SceneNode> children)
    {
        var canvas = Ui.Canvas("Screen", 0, children).Spawn();
        Step();
        return canvas;
    }

    /// <summary>
    /// Zero frames skips the moves, so press and release fall on the same point with one frame
    /// between them.
    /// </summary>
    protected void Tap(SceneNode node) => Drag(CentreOf(node), Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 4, int restFrames = 0)
    {
        Input.PressPointer(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            // Multiplied before dividing, so the last move lands on the full distance.
            Input.MovePointer(from + by * i / frames);
            Step();
        }
        // Holding still before the release lets the drag's speed die away; without it a scroll
        // view coasts on.
        Step(restFrames);
        Input.ReleasePointer(from + by);
        Step();
    }

    protected void Hold(int frames, params Key[] keys)
    {
        Array.ForEach(keys, Input.PressKey);
        Step(frames);
        Array.ForEach(keys, Input.ReleaseKey);
        Step();
    }
}
