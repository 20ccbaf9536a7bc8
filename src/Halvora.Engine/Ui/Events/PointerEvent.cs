namespace Halvora.Engine.Ui.Events;

/// <summary>The pointer, in screen pixels: where it is, how it moved in this frame, and where and on what it came down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Pressed)
{
    /// <summary>The way from the press to here.</summary>
    public Vector2 Travel => Position - PressPosition;

    public bool IsSideways => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y);
}
