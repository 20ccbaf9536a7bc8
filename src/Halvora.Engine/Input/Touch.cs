namespace Halvora.Engine.Input;

/// <summary>
/// A finger on the screen, in pixels from the bottom left. <c>Delta</c> is its move in this frame. The pointer is finger
/// 0; further fingers have numbers of their own.
/// </summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta, int Finger = 0);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
