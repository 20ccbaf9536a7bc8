namespace Halvora.Engine.Input;

/// <summary>
/// This frame's touch. The mouse is one finger, and the wheel stands for a two-finger pinch where there is no second
/// finger.
/// </summary>
public static class Touches
{
    private const float PinchScalePerNotch = 1.12f;
    private const float PinchPixelsPerNotch = 40;

    /// <summary>The finger, from the frame it comes down to the frame it lifts.</summary>
    public static Touch? Current => State.Touch;

    public static int Count => State.Fingers.Count;

    /// <summary>Every finger on the screen, the pointer's first.</summary>
    public static IReadOnlyList<Touch> All => State.Fingers;

    public static Vector2 Position => State.Position;

    public static Vector2 Delta => Current?.Delta ?? Vector2.Zero;

    public static bool Began => Current?.Phase == TouchPhase.Began;

    public static bool IsDown => Current is { Phase: not TouchPhase.Ended };

    public static bool Ended => Current?.Phase == TouchPhase.Ended;

    public static bool IsOverInterface => State.IsOverInterface;

    public static bool IsPinching => State.Wheel != 0 || Spread != 1;

    /// <summary>The fingers' distance over what it was a frame ago: above 1 they spread, which zooms in.</summary>
    public static float PinchScale => MathF.Pow(PinchScalePerNotch, State.Wheel) * Spread;

    /// <summary>How many pixels the fingers spread in this frame.</summary>
    public static float PinchDistance => State.Wheel * PinchPixelsPerNotch + SpreadPixels().Now - SpreadPixels().Before;

    /// <summary>
    /// The distance of the first two fingers over what it was a frame ago, and 1 unless two fingers have been down
    /// since the frame before: the pinch of real fingers, without the wheel.
    /// </summary>
    public static float Spread => SpreadPixels() is { Before: > 0 } spread ? spread.Now / spread.Before : 1;

    private static (float Now, float Before) SpreadPixels()
    {
        var fingers = State.Fingers;
        if (fingers.Count < 2 || fingers[0].Phase == TouchPhase.Began || fingers[1].Phase == TouchPhase.Began)
            return (0, 0);
        var (a, b) = (fingers[0], fingers[1]);
        return (Vector2.Distance(a.Position, b.Position), Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta));
    }

    private static InputSystem State => World.Current.Get<InputSystem>();
}
