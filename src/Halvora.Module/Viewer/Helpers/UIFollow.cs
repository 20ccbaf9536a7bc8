namespace Halvora.Module.Viewer.Helpers;

/// <summary>Keeps its rectangle over something in the room. The keys 1 and 2 choose what it follows.</summary>
public sealed class UIFollow : Component
{
    public MeshRenderer? Follow;
    public SceneObject? Furniture;

    /// <summary>1 follows the middle of <see cref="Follow"/>, 2 the pivot of <see cref="Furniture"/>.</summary>
    public int mode = 1;

    protected override void Update()
    {
        mode =
            Keyboard.WasReleased(Key.One) ? 1
            : Keyboard.WasReleased(Key.Two) ? 2
            : mode;
        var point = mode == 1 ? Follow.OrNone()?.Bounds.Center : Furniture.OrNone()?.Transform.Position;
        if (point is { } world && Camera.Main is { } camera)
            Transform.Position = new Vector3(camera.WorldToScreenPoint(world).XY, 0);
    }
}
