using Halvora.Rendering.Windowing.X11;
using Raylib_cs;

namespace Halvora.Rendering.Windowing;

/// <summary>Reports the mouse, further fingers where the screen has them, and the keyboard to the engine.</summary>
internal sealed class WindowInput : IDisposable
{
    /// <summary>The type number of Raylib's "mouse button down" automation event.</summary>
    private const uint ButtonDownEvent = 6;

    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];
    private Dictionary<int, Vector2> fingers = [];
    private Vector2 position;
    private bool isPressed;
    private readonly Lazy<X11Keyboard?> x11 = new(X11Keyboard.TryOpen);

    public void Poll(InputSystem input, int screenHeight)
    {
        // Raylib keeps only a button's latest state, so a tap that begins and ends between two polls would leave no
        // trace. Marking the button as down beforehand makes the release show. A real press still stands out, as it
        // also counts as a touch, which IsMouseButtonUp looks at.
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = ButtonDownEvent });
        Raylib.PollInputEvents();
        ReadMouse(input, screenHeight);
        ReadFingers(input, screenHeight);
        if (x11.Value is { } keyboard)
            keyboard.Drain(input);
        else
            ReadKeys(input);
    }

    public void Dispose()
    {
        if (x11.IsValueCreated)
            x11.Value?.Dispose();
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [OperatingSystem.IsMacOS() ? KeyboardKey.LeftSuper : KeyboardKey.LeftControl] = Key.Control,
            [OperatingSystem.IsMacOS() ? KeyboardKey.RightSuper : KeyboardKey.RightControl] = Key.Control,
        };
        foreach (var key in Enum.GetValues<Key>())
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
                keys[namesake] = key;
        return keys;
    }

    private static bool Types(KeyboardKey code) =>
        code is >= KeyboardKey.Space and <= KeyboardKey.Grave
        || (code is >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual && code != KeyboardKey.KpEnter);

    private static Vector2 OnScreen(Vector2 fromTopLeft, int screenHeight)
    {
        var fromTop = fromTopLeft * WindowShape.PixelsPerUnit;
        return new Vector2(fromTop.X + 0.5f, screenHeight - fromTop.Y - 0.5f);
    }

    private void ReadMouse(InputSystem input, int screenHeight)
    {
        var now = OnScreen(Raylib.GetMousePosition(), screenHeight);
        bool wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        bool isDown = !Raylib.IsMouseButtonUp(MouseButton.Left);
        if (!isPressed && (isDown || wasReleased))
            input.PressPointer(now);
        else if (now != position)
            input.MovePointer(now);
        if (wasReleased)
            input.ReleasePointer(now);
        (position, isPressed) = (now, isDown);
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>The first touch is the pointer; each further one is a finger, numbered by its place from 1.</summary>
    private void ReadFingers(InputSystem input, int screenHeight)
    {
        var now = new Dictionary<int, Vector2>();
        for (var place = 1; place < Raylib.GetTouchPointCount(); place++)
            now[place] = OnScreen(Raylib.GetTouchPosition(place), screenHeight);
        foreach (var (finger, at) in now)
        {
            if (!fingers.TryGetValue(finger, out var was))
                input.PressFinger(finger, at);
            else if (was != at)
                input.MoveFinger(finger, at);
        }
        foreach (var (finger, at) in fingers)
            if (!now.ContainsKey(finger))
                input.ReleaseFinger(finger, at);
        fingers = now;
    }

    /// <summary>
    /// Raylib keeps keys and characters apart; a key that types takes the next character after it, so that a burst
    /// of Backspaces and letters keeps its order.
    /// </summary>
    private void ReadKeys(InputSystem input)
    {
        var isShortcut = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        for (var code = (KeyboardKey)Raylib.GetKeyPressed(); code != 0; code = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Keys.TryGetValue(code, out var key))
            {
                input.PressKey(key);
                if (!held.Contains(code))
                    held.Add(code);
            }
            if (Types(code) && !isShortcut && Raylib.GetCharPressed() is var letter and not 0)
                input.Type(char.ConvertFromUtf32(letter));
        }
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            input.Type(char.ConvertFromUtf32(letter));
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyUp(held[i]))
            {
                input.ReleaseKey(Keys[held[i]]);
                held.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(held[i]))
                input.PressKey(Keys[held[i]]);
        }
    }
}
