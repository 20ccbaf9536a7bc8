namespace Halvora.Engine.Input;

/// <summary>
/// Turns what the window (or a test) reports into each frame's input. A frame sees at most one press or release of the
/// pointer and of each key, so a quick click still lasts two frames. Keys and typed text keep the order in which they
/// came: a frame never holds text and a key that edits it (Backspace, Enter, an arrow…) both, so that a field which
/// reads the frame's text and keys together edits as the user typed. Every character that has arrived is taken in the
/// frame it arrives: a letter's key, which must wait for its next frame when typed twice, does not hold back the text
/// after it. A press of the pointer waits for the next frame behind what is typed in this one, so that the text goes
/// to the field it was typed into before the press moves the keyboard to another.
/// </summary>
public sealed class InputSystem : WorldSystem
{
    private readonly Queue<(Vector2 Position, bool? Pressed)> pointerEvents = new();
    private readonly Queue<(int Finger, Vector2 Position, bool? Pressed)> fingerEvents = new();
    private readonly SortedList<int, Touch> fingers = [];
    private readonly HashSet<int> fingersChanged = [];
    private readonly List<Touch> fingersNow = [];
    private static readonly HashSet<Key> EditingKeys =
    [
        Key.Enter,
        Key.Tab,
        Key.Backspace,
        Key.Delete,
        Key.Home,
        Key.End,
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.Escape,
    ];

    private Queue<Stroke> strokes = new();

    /// <summary>The strokes left for the next frame, kept in a second queue so that a frame allocates nothing.</summary>
    private Queue<Stroke> waiting = new();
    private float wheelSinceFrame;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vector2 Position { get; private set; }

    public Touch? Touch { get; private set; }

    /// <summary>Every finger on the screen in this frame, in the order of their numbers: the pointer's first.</summary>
    public IReadOnlyList<Touch> Fingers => fingersNow;

    /// <summary>Notches turned in this frame, positive away from the user. A list that scrolls takes them.</summary>
    public float Wheel { get; private set; }

    /// <summary>Notches turned in this frame, also when a list has taken them.</summary>
    public float WheelTurned { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Whether the pointer is over the interface; set by the interface in every frame.</summary>
    public bool IsOverInterface { get; set; }

    /// <summary>Whether an input field has the keyboard; set by the interface.</summary>
    public bool IsTyping { get; set; }

    internal HashSet<Key> Held { get; } = [];

    internal HashSet<Key> Pressed { get; } = [];

    internal HashSet<Key> Released { get; } = [];

    public void MovePointer(Vector2 position) => pointerEvents.Enqueue((position, null));

    public void PressPointer(Vector2 position) => pointerEvents.Enqueue((position, true));

    public void ReleasePointer(Vector2 position) => pointerEvents.Enqueue((position, false));

    public void TurnWheel(float notches) => wheelSinceFrame += notches;

    /// <summary>A finger besides the pointer comes down; <paramref name="finger"/> is its number, from 1.</summary>
    public void PressFinger(int finger, Vector2 position) => fingerEvents.Enqueue((Further(finger), position, true));

    public void MoveFinger(int finger, Vector2 position) => fingerEvents.Enqueue((Further(finger), position, null));

    public void ReleaseFinger(int finger, Vector2 position) => fingerEvents.Enqueue((Further(finger), position, false));

    /// <summary>Also for the repeats of a key that is held.</summary>
    public void PressKey(Key key) => strokes.Enqueue(new Stroke(key, Down: true, Text: null));

    public void ReleaseKey(Key key) => strokes.Enqueue(new Stroke(key, Down: false, Text: null));

    /// <summary>Text typed after the keys reported so far, and before those reported next.</summary>
    public void Type(string text)
    {
        if (text.Length > 0)
            strokes.Enqueue(new Stroke(default, Down: false, text));
    }

    /// <summary>Takes this frame's wheel turn, so that it is not also a pinch.</summary>
    public void ConsumeWheel() => Wheel = 0;

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;
        ReadKeys();
        ReadPointer(pressMayCome: TypedText.Length == 0 && !Pressed.Overlaps(EditingKeys));
        ReadFingers();
        (Wheel, WheelTurned, wheelSinceFrame) = (wheelSinceFrame, wheelSinceFrame, 0);
    }

    private void ReadPointer(bool pressMayCome)
    {
        var (before, wasDown) = (Position, Touch is { Phase: not TouchPhase.Ended });
        var isDown = wasDown;
        while (
            isDown == wasDown
            && pointerEvents.TryPeek(out var next)
            && (pressMayCome || wasDown || next.Pressed != true)
        )
        {
            pointerEvents.Dequeue();
            (Position, isDown) = (next.Position, next.Pressed ?? isDown);
        }
        Touch = (wasDown, isDown) switch
        {
            (false, false) => null,
            (false, true) => new Touch(TouchPhase.Began, Position, Vector2.Zero),
            (true, false) => new Touch(TouchPhase.Ended, Position, Position - before),
            _ => new Touch(Position == before ? TouchPhase.Stationary : TouchPhase.Moved, Position, Position - before),
        };
    }

    /// <summary>Like the pointer, each finger sees at most one press or release in a frame.</summary>
    private void ReadFingers()
    {
        // Kept without allocating, as an idle frame must be.
        for (var at = fingers.Count - 1; at >= 0; at--)
        {
            if (fingers.Values[at].Phase == TouchPhase.Ended)
                fingers.RemoveAt(at);
            else
                fingers.SetValueAtIndex(
                    at,
                    fingers.Values[at] with
                    {
                        Phase = TouchPhase.Stationary,
                        Delta = Vector2.Zero,
                    }
                );
        }
        var changed = fingersChanged;
        changed.Clear();
        while (fingerEvents.TryPeek(out var next) && !(next.Pressed is not null && changed.Contains(next.Finger)))
        {
            fingerEvents.Dequeue();
            var isDown = fingers.TryGetValue(next.Finger, out var was) && was.Phase != TouchPhase.Ended;
            var delta = was.Delta + next.Position - was.Position;
            if (next.Pressed == true && !isDown)
                fingers[next.Finger] = new Touch(TouchPhase.Began, next.Position, Vector2.Zero, next.Finger);
            else if (next.Pressed == false && isDown)
                fingers[next.Finger] = new Touch(TouchPhase.Ended, next.Position, delta, next.Finger);
            else if (next.Pressed is null && isDown)
            {
                // A finger that has just come down is where it ended up, and has not moved yet.
                fingers[next.Finger] =
                    was.Phase == TouchPhase.Began
                        ? was with
                        {
                            Position = next.Position,
                        }
                        : new Touch(TouchPhase.Moved, next.Position, delta, next.Finger);
            }
            if (next.Pressed is not null)
                changed.Add(next.Finger);
        }
        fingersNow.Clear();
        if (Touch is { } pointer)
            fingersNow.Add(pointer);
        for (var at = 0; at < fingers.Count; at++)
            fingersNow.Add(fingers.Values[at]);
    }

    private static int Further(int finger) =>
        finger >= 1 ? finger : throw new ArgumentOutOfRangeException(nameof(finger), "Finger 0 is the pointer.");

    private void ReadKeys()
    {
        Pressed.Clear();
        Released.Clear();
        var (typed, edited, keysWait) = ("", false, false);
        waiting.Clear();
        while (strokes.TryDequeue(out var next))
        {
            if (next.Text is not null ? edited : keysWait || !Fits(next, typed.Length > 0))
            {
                waiting.Enqueue(next);
                // Text keeps its order against the keys that edit it and the shortcuts; a letter's key holds back only
                // the keys after it.
                if (next.Text is not null || EditsOrCuts(next.Key))
                    break;
                keysWait = true;
                continue;
            }
            if (next.Text is not null)
            {
                typed += next.Text;
                continue;
            }
            _ = next.Down ? Held.Add(next.Key) : Held.Remove(next.Key);
            (next.Down ? Pressed : Released).Add(next.Key);
            edited |= next.Down && EditingKeys.Contains(next.Key);
        }
        while (strokes.TryDequeue(out var later))
            waiting.Enqueue(later);
        (strokes, waiting) = (waiting, strokes);
        TypedText = typed;
    }

    private bool EditsOrCuts(Key key) => EditingKeys.Contains(key) || key == Key.Control || Held.Contains(Key.Control);

    private bool Fits(Stroke key, bool typed) =>
        !Pressed.Contains(key.Key)
        && !Released.Contains(key.Key)
        && !(typed && key.Down && EditingKeys.Contains(key.Key));

    /// <summary>A key going down or up, or some typed text.</summary>
    private readonly record struct Stroke(Key Key, bool Down, string? Text);
}
