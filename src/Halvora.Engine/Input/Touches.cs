namespace Halvora.Engine.Input;

/// <summary>This frame's touch. The mouse is one finger, and the wheel stands for a two-finger pinch.</summary>
public static class Touches
{
    private const float PinchScalePerNotch = 1.12f;
    private const float PinchPixelsPerNotch = 40;

    /// <summary>The finger, from the frame it comes down to the frame it lifts.</summary>
    public static Touch? Current => State.Touch;

    public static int Count => Current is null ? 0 : 1;

    public static Vector2 Position => State.Position;

    public static Vector2 Delta => Current?.Delta ?? Vector2.Zero;

    public static bool Began => Current?.Phase == TouchPhase.Began;

    public static bool IsDown => Current is { Phase: not TouchPhase.Ended };

    public static bool Ended => Current?.Phase == TouchPhase.Ended;

    public static bool IsOverInterface => State.IsOverInterface;

    public static bool IsPinching => State.Wheel != 0;

    /// <summary>The fingers' distance over what it was a frame ago: above 1 they spread, which zooms in.</summary>
    public static float PinchScale => MathF.Pow(PinchScalePerNotch, State.Wheel);

    /// <summary>How many pixels the fingers spread in this frame.</summary>
    public static float PinchDistance => State.Wheel * PinchPixelsPerNotch;

    private static InputSystem State => World.Current.Get<InputSystem>();
}
