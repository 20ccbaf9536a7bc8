namespace Halvora.Engine.Input;

/// <summary>This frame's keys.</summary>
public static class Keyboard
{
    /// <summary>The phone's back key.</summary>
    public static bool BackPressed => WasPressed(Key.Escape);

    /// <summary>W, A, S, D and the arrows as a joystick; zero while the user types.</summary>
    public static Vector2 Stick =>
        State.IsTyping
            ? Vector2.Zero
            : new Vector2(
                Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
                Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
            ).Normalized;

    /// <summary>Whether a field has the keys: then Escape ends the typing and means nothing else.</summary>
    public static bool IsTyping => State.IsTyping;

    private static InputSystem State => World.Current.Get<InputSystem>();

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    public static bool WasReleased(Key key) => State.Released.Contains(key);

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
