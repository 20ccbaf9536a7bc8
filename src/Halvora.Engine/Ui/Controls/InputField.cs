using System.Diagnostics.CodeAnalysis;

namespace Halvora.Engine.Ui.Controls;

/// <summary>A box to type in. It has the keyboard while it is the selected object.</summary>
public sealed class InputField : Selectable, IDragHandler
{
    private const float BlinkSeconds = 1.1f;
    private const float CaretRoom = 4;

    private readonly TextEditor editor = new();

    [Transient]
    private float lastEdit;

    public Signal<string> Changed { get; } = new();

    /// <summary>Enter was pressed in a field of one line.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field has lost the keyboard, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Hangs in a masked parent, in which it is moved to keep the caret in view.</summary>
    public FieldText Display { get; set; } = null!;

    public Text Placeholder { get; set; } = null!;

    /// <summary>The box whose border shows the focus.</summary>
    public Image Frame { get; set; } = null!;

    public FieldContent Content { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when it differs. Null counts as empty.</summary>
    [AllowNull]
    public string Value
    {
        get => editor.Text;
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    [field: Transient]
    public bool IsFocused { get; private set; }

    [Transient]
    private bool editingWhenPressed;

    [Transient]
    private int focusedInFrame;

    private static InputSystem Input => World.Current.Get<InputSystem>();

    public void SetSilently(string? value)
    {
        if ((value ?? "") != Value)
            editor.Reset(value ?? "");
        ShowValue();
    }

    /// <summary>Takes the keyboard, with all selected so that typing replaces it.</summary>
    public void Focus()
    {
        EventSystem.CurrentSelected = SceneObject;
        editor.SelectAll();
    }

    public void Blur()
    {
        if (EventSystem.CurrentSelected == SceneObject)
            EventSystem.CurrentSelected = null;
        SetFocused(false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        editingWhenPressed = IsFocused;
        PointAt(pointer, Keyboard.IsHeld(Key.Shift));
    }

    /// <summary>
    /// A sideways drag chooses text. An upright one is the list's that the field lies in, unless the field has several
    /// lines and was being edited already: then it chooses lines, until the field is left.
    /// </summary>
    public bool AcceptsDrag(PointerEvent pointer) =>
        IsUsable && (pointer.IsSideways || (Content == FieldContent.Lines && editingWhenPressed));

    public void OnDrag(PointerEvent pointer) => PointAt(pointer, selecting: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void Update()
    {
        SetFocused(EventSystem.CurrentSelected == SceneObject && IsUsable);
        if (!IsFocused)
            return;
        Input.IsTyping = true;
        var before = (editor.Text, editor.Caret);
        Edit();
        if ((editor.Text, editor.Caret) != before)
            lastEdit = Time.Now;
        if (Value != before.Text)
        {
            ShowValue();
            Changed.Raise(Value);
        }
        ShowCaret();
        FinishOnKey();
    }

    private void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        (IsFocused, lastEdit, Display.Selection, focusedInFrame) = (focused, Time.Now, null, Time.FrameCount);
        Frame.BorderColor = focused ? Theme.Accent : Theme.Line;
        if (focused)
            return;
        Input.IsTyping = EventSystem.CurrentSelected?.Get<InputField>() is { IsFocused: true };
        Display.RectTransform.AnchoredPosition = Vector2.Zero;
        EditEnded.Raise(Value);
    }

    private void Edit()
    {
        if (Keyboard.IsHeld(Key.Control))
            UseShortcuts();
        else if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        if (Keyboard.WasPressed(Key.Enter) && Content == FieldContent.Lines)
            Insert("\n");
        if (Keyboard.WasPressed(Key.Backspace) || Keyboard.WasPressed(Key.Delete))
            editor.Erase(forwards: Keyboard.WasPressed(Key.Delete));

        var selecting = Keyboard.IsHeld(Key.Shift);
        if (Keyboard.WasPressed(Key.Left) || Keyboard.WasPressed(Key.Right))
            editor.Step(Keyboard.WasPressed(Key.Right), selecting);
        if (Keyboard.WasPressed(Key.Home) || Keyboard.WasPressed(Key.End))
            editor.MoveTo(Keyboard.WasPressed(Key.End) ? Value.Length : 0, selecting);
        if (Keyboard.WasPressed(Key.Up) || Keyboard.WasPressed(Key.Down))
        {
            var line = Display.Block.LineOf(editor.Caret);
            var y = Keyboard.WasPressed(Key.Up) ? line.Top - 1 : line.Bottom + 1;
            editor.MoveTo(Display.Block.IndexAt(new Vector2(line.XOf(editor.Caret), y)), selecting);
        }
    }

    private void UseShortcuts()
    {
        if (Keyboard.WasPressed(Key.A))
            editor.SelectAll();
        if (Keyboard.WasPressed(Key.V))
            Insert(Application.Platform.Clipboard);
        var cuts = Keyboard.WasPressed(Key.X);
        if (!(cuts || Keyboard.WasPressed(Key.C)) || Content == FieldContent.Password || editor.Start == editor.End)
            return;
        Application.Platform.Clipboard = editor.Selection;
        if (cuts)
            editor.Erase(forwards: false);
    }

    private void Insert(string typed)
    {
        if (string.Concat(typed.Where(Allows)) is { Length: > 0 } allowed)
            editor.Insert(allowed, CharacterLimit);
    }

    private bool Allows(char typed) =>
        Content switch
        {
            FieldContent.Number => char.IsAsciiDigit(typed) || typed == '.',
            FieldContent.Phone => char.IsAsciiDigit(typed) || typed is '+' or ' ' or '-' or '(' or ')',
            FieldContent.Lines => typed == '\n' || !char.IsControl(typed),
            _ => !char.IsControl(typed),
        };

    private void FinishOnKey()
    {
        // The field that Tab has just given the keyboard to sees the same press, and keeps it.
        if (Keyboard.WasPressed(Key.Tab) && focusedInFrame != Time.FrameCount)
        {
            Neighbour(backwards: Keyboard.IsHeld(Key.Shift))?.Focus();
            return;
        }
        var submits = Keyboard.WasPressed(Key.Enter) && Content != FieldContent.Lines;
        if (submits || Keyboard.WasPressed(Key.Escape))
            Blur();
        if (submits)
            Submitted.Raise(Value);
    }

    /// <summary>
    /// The next usable field of the form that this one belongs to, in the order in which they are laid out: the
    /// fields under the nearest parent that holds others. The last one leads back to the first.
    /// </summary>
    private InputField? Neighbour(bool backwards)
    {
        for (var holder = Transform.Parent; holder is not null; holder = holder.Parent)
        {
            var form = holder.SceneObject.GetAllInChildren<InputField>().FindAll(field => field.IsUsable);
            if (form.Count < 2)
                continue;
            var at = form.IndexOf(this);
            return at < 0 ? null : form[(at + (backwards ? form.Count - 1 : 1)) % form.Count];
        }
        return null;
    }

    private void PointAt(PointerEvent pointer, bool selecting)
    {
        editor.MoveTo(Display.Block.IndexAt(Display.ScreenToBlock(pointer.Position)), selecting);
        lastEdit = Time.Now;
    }

    private void ShowValue()
    {
        Display.Value = Content == FieldContent.Password ? new string('•', Value.Length) : Value;
        Placeholder.SceneObject.SetActive(Value.Length == 0);
    }

    private void ShowCaret()
    {
        var isLit = editor.Start != editor.End || Scalars.Repeat(Time.Now - lastEdit, BlinkSeconds) < BlinkSeconds / 2;
        Display.Selection = isLit && IsFocused ? (editor.Start, editor.End) : null;
        if (lastEdit == Time.Now)
            ScrollToCaret();
    }

    private void ScrollToCaret()
    {
        var words = Display.RectTransform;
        words.RebuildLayout();
        var room = words.Parent!.RectTransform.Size;
        var line = Display.Block.LineOf(editor.Caret);
        var x = line.XOf(editor.Caret);
        words.AnchoredPosition =
            Content == FieldContent.Lines
                ? new Vector2(0, Follow(words.AnchoredPosition.Y, line.Top, line.Bottom, words.Height, room.Y))
                : new Vector2(-Follow(-words.AnchoredPosition.X, x, x + CaretRoom, words.Width + CaretRoom, room.X), 0);
    }

    /// <summary>The least change to a scroll offset that shows the stretch from start to end.</summary>
    private static float Follow(float offset, float start, float end, float length, float room) =>
        Math.Clamp(MathF.Min(start, MathF.Max(offset, end - room)), 0, MathF.Max(0, length - room));
}

public enum FieldContent
{
    Line,
    Lines,
    Number,
    Password,

    /// <summary>A telephone number as people write it: digits, a plus, spaces, dashes and brackets.</summary>
    Phone,
}
