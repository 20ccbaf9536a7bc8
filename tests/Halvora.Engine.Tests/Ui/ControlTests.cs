/*
 * Tests the stock controls (dropdown, button, scroll list, paged row, virtual grid, slider, radio,
 * text field, swipe detector) by feeding pointer, wheel and key input and reading back the
 * controls' state. A test builds its controls, puts them on a canvas with Show, then acts through
 * Tap, Drag and Hold, which advance frames themselves. Pointer distances are in pixels while sizes
 * and offsets are in canvas units, 1.5 to the pixel, so a drag of 100 moves a list by 150. Buttons
 * made through Counted share one click counter.
 */
namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

public sealed class ControlTests : InterfaceTest
{
    /// <summary>
    /// Raised by the buttons that pass through Counted. xUnit builds a new instance for each test,
    /// so it starts at zero without being reset.
    /// </summary>
    private int clicks;

    [Fact]
    public void A_dropdown_opens_over_the_screen_chooses_by_tap_and_empties()
    {
        var chosen = new List<int>();
        var dropdown = Ui.Dropdown("Scene", "Menu", "Picker", "Room");
        dropdown.Changed.Add(chosen.Add);
        var screen = Show(dropdown.Anchor(Align.Top));
        Assert.Equal("Menu", dropdown.Caption.Value);

        Tap(dropdown);
        Assert.True(dropdown.IsOpen);
        // While open, the sheet hangs directly under the screen rather than under the dropdown.
        // Closing must hand it back, which is checked after the choice.
        Assert.Equal(screen.Transform, dropdown.Sheet.Transform.Parent);
        Step();
        Tap(dropdown.List.Content.Find("Room")!);
        Assert.Equal(
            (false, 2, "Room", "2"),
            (dropdown.IsOpen, dropdown.Value, dropdown.Caption.Value, string.Join(",", chosen))
        );
        Assert.Equal(dropdown.Transform, dropdown.Sheet.Transform.Parent);

        // The value is 2 already, so setting it again must not raise Changed; nor must clearing
        // the options. That is why the count of heard changes is still 1 below.
        dropdown.Value = 2;
        dropdown.ClearOptions();
        // With no options left the tap must not open the sheet, the value falls to -1 and the
        // caption to "Choose".
        Tap(dropdown);
        Assert.Equal((false, -1, "Choose", 1), (dropdown.IsOpen, dropdown.Value, dropdown.Caption.Value, chosen.Count));
        dropdown.AddOptions(["Only"]);
        // One option means 0 is the last valid index, so 5 is out of range and leaves nothing
        // chosen.
        dropdown.SetSilently(5);
        Assert.Equal((-1, null), (dropdown.Value, dropdown.Chosen));
    }

    [Fact]
    public void A_button_hides_the_panel_that_a_layout_was_still_building_when_it_was_wired()
    {
        // Assigned inside the builder below, which runs while the panel's contents are still being
        // made. The button is therefore wired to a group whose layout is unfinished, and the tap
        // shows that the reference still holds.
        Button close = null!;
        var panel = Ui.For<CanvasGroup>(group => Ui.Column(close = Ui.Button("Close").OnClickHide(group)));
        Show(panel.SceneObject);

        Tap(close);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_button_is_clicked_only_while_usable_uncovered_and_released_upon()
    {
        var button = Counted(Ui.Button("Save"));
        var group = Ui.Group("Group", button).Add<CanvasGroup>();
        // Shown before the group in the child list, yet once active it must still keep the tap
        // from the button beneath.
        var modal = Ui.Modal("Modal", Ui.Node("Empty")).Hidden();
        Show(modal, group);

        Tap(button);
        Assert.Equal((1, button.SceneObject, true), (clicks, EventSystem.CurrentSelected, Touches.IsOverInterface));

        // Three attempts that must not count: a press released 300 pixels away, a tap while the
        // group is not interactable, and a tap under the modal. The counter stays at the 1 of the
        // first tap, and the selection that tap made is gone by the end.
        Drag(CentreOf(button), new Vector2(300, 0));
        group.Interactable = false;
        Tap(button);
        group.Interactable = true;
        modal.SetActive(true);
        Tap(button);
        Assert.Equal((1, null), (clicks, EventSystem.CurrentSelected));
    }

    [Fact]
    public void A_drag_scrolls_the_list_of_its_direction_coasts_and_clicks_nothing()
    {
        var strip = Ui.ScrollRow(Buttons(20));
        var list = Ui.ScrollList([strip, .. Buttons(40)]).Size(600);
        Show(list);

        // Resting 30 frames before the release leaves no speed to coast with, so the offset is
        // exactly the drag: 100 pixels / (2/3) = 150 units. The 4 pixels of vertical drift must
        // not reach the outer list.
        Drag(CentreOf(strip), new Vector2(-100, 4), restFrames: 30);
        Assert.Equal((150, 0), (MathF.Round(strip.Offset), list.Offset));

        // The same starting point, but mostly vertical, so the outer list takes the drag. It is
        // released without a rest and must coast over 100 units further before its velocity
        // reaches 0.
        Drag(CentreOf(strip), new Vector2(4, 100));
        var released = list.Offset;
        Step(150);
        Assert.True(list.Offset > released + 100);
        Assert.Equal((150, 0, 0), (MathF.Round(strip.Offset), list.Velocity, clicks));

        // By now the list has carried the strip out of its view, so no part of it is visible.
        Assert.Null(InterfaceProbe.VisibleRect(strip));
        // Position 0 is the end of the list: the bottom edge of the last child meets the bottom
        // edge of the list.
        list.NormalizedPosition = 0;
        Assert.Equal(list.RectTransform.ScreenRect.Y, list.Content.Children[^1].RectTransform.ScreenRect.Y, 0.1);
    }

    [Fact]
    public void A_drag_that_starts_on_a_field_scrolls_its_list_and_leaves_it_unfocused_and_a_tap_focuses_it()
    {
        var (field, other) = (Ui.Field("Name").Width(600), Ui.Field("Phone").Width(600));
        var list = Ui.ScrollList([other, field, .. Buttons(40)]).Size(600);
        Show(list);
        Tap(other);

        // The other field was focused first, so this also shows that scrolling from a field leaves
        // the existing focus where it was.
        Drag(CentreOf(field), new Vector2(0, 120));
        Assert.True(list.Offset > 100, $"The list moved {list.Offset}.");
        Assert.Equal((false, true), (field.IsFocused, other.IsFocused));

        // Back to the top, with a frame to lay out, so that the field is in place before Tap
        // measures its centre.
        list.Offset = 0;
        Step();
        Tap(field);
        Assert.Equal((true, false, 0), (field.IsFocused, other.IsFocused, clicks));
        // Sideways, the drag is the field's own: it chooses text, and the list stays.
        var offset = list.Offset;
        Drag(CentreOf(field), new Vector2(-200, 0));
        Assert.Equal((true, offset), (field.IsFocused, list.Offset));
    }

    [Fact]
    public void A_field_of_several_lines_in_a_list_scrolls_it_until_it_is_being_edited()
    {
        var notes = Ui.Field("Notes", FieldContent.Lines).Width(600);
        // Twelve lines give the field content of its own to move through, so the list and the
        // field both have a use for a vertical drag. Focus decides which gets it.
        notes.Value = string.Join("\n", Enumerable.Range(1, 12).Select(line => $"Line {line}"));
        var list = Ui.ScrollList([notes, .. Buttons(40)]).Size(600);
        Show(list);

        Drag(CentreOf(notes), new Vector2(0, 100));
        Assert.True(list.Offset > 50, $"The list moved {list.Offset}.");
        Assert.False(notes.IsFocused);

        list.Offset = 0;
        Step();
        Tap(notes);
        // The same drag that moved the list before. Now that the field is being edited, the list
        // must stay at 0.
        Drag(CentreOf(notes), new Vector2(0, 100));
        Assert.Equal((true, 0), (notes.IsFocused, list.Offset));
    }

    [Fact]
    public void The_wheel_scrolls_a_list_under_it_and_is_otherwise_a_pinch()
    {
        var list = Ui.ScrollList(Buttons(40)).Size(600);
        Show(Ui.LookPad(), list);

        Assert.Equal((false, true), TurnWheelAt(CentreOf(list)));
        Assert.True(list.Offset > 0);
        // The corner is outside the list and over the look pad, which does not count as interface,
        // so the wheel becomes a pinch there.
        Assert.Equal((true, false), TurnWheelAt(new Vector2(10, 10)));

        (bool Pinches, bool OverInterface) TurnWheelAt(Vector2 point)
        {
            Input.MovePointer(point);
            Input.TurnWheel(-1);
            Step();
            // Read after the step, because the frame is what turns the queued wheel input into
            // touch state.
            return (Touches.IsPinching, Touches.IsOverInterface);
        }
    }

    [Fact]
    public void Pages_come_to_rest_on_a_page()
    {
        // Pages as wide as the view and without spacing come to rest at multiples of 600.
        var pages = Ui.ScrollRow(Enumerable.Range(0, 3).Select(_ => Ui.Box(Color.White).Size(600)))
            .Spacing(0)
            .Width(600);
        pages.Snaps = true;
        Show(pages);

        // 90 pixels is 135 units, less than half a page. Rounding to the nearest page would return
        // to 0, so reaching page 1 shows that a short flick is enough to turn it.
        Drag(CentreOf(pages), new Vector2(-90, 0));
        Step(30);

        Assert.Equal((1, 600), (pages.Page, MathF.Round(pages.Offset)));
    }

    [Fact]
    public void A_virtual_grid_shows_the_right_items_with_few_cells()
    {
        var grid = Ui.VirtualGrid<VirtualGrid>(Ui.Label(), columns: 4, cellLength: 184).Size(800, 600);
        // Cells are reused for other items, so the label is written at each binding, which lets
        // Seen read the item indexes off the screen.
        grid.CellBound.Add(bound => bound.Cell.Require<Text>().Value = $"{bound.Index}");
        grid.SetCount(1600);
        Show(grid);
        Assert.Equal(Enumerable.Range(0, 12), Seen());

        // Item 801 lies in row 801 / 4 = 200, whose first item is 800. Three rows fit, so the last
        // one visible is 202.
        grid.ScrollTo(801);
        Step();
        Assert.Equal(Enumerable.Range(800, 12), Seen());
        Assert.Equal(202, grid.LastVisibleRow);
        // 12 cells are on show and at most one further row of 4 may exist, however many items
        // there are.
        Assert.InRange(grid.View.Content.ChildCount, 12, 16);

        // The view is still near row 200 when the count drops, so the grid must come back to where
        // the five remaining items are.
        grid.SetCount(5);
        Step();
        Assert.Equal(Enumerable.Range(0, 5), Seen());

        // Reading order: screen Y grows upwards, so it is negated to put the top row first, then X
        // runs from left to right.
        static IEnumerable<int> Seen() =>
            InterfaceProbe
                .VisibleTexts()
                .OrderBy(text => (-CentreOf(text).Y, CentreOf(text).X))
                .Select(text => int.Parse(text.Value));
    }

    [Fact]
    public void Sliders_follow_the_pointer_within_their_limits_and_handles_do_not_cross()
    {
        var (slider, range) = (Ui.Slider(10, 20, 10), Ui.RangeSlider(0, 100));
        slider.WholeNumbers = range.WholeNumbers = true;
        var heard = new List<float>();
        slider.Changed.Add(heard.Add);
        Show(Ui.Column(slider, range).Width(600));

        // The press sets 15 at once and the single move runs far past the end, where the value is
        // held at 20. The release must not report 20 a second time.
        Drag(slider.ScreenPointOf(15), new Vector2(600, 0), frames: 1);
        Assert.Equal([15, 20], heard);

        // A press at 40 brings the nearer, low handle there. The high handle is then dragged far
        // to the left and must stop at 40 instead of passing it.
        Drag(range.ScreenPointOf(40), Vector2.Zero);
        Drag(range.ScreenPointOf(100), new Vector2(-600, 0));
        Assert.Equal((40, 40), (range.Low, range.High));
        // Both handles now lie at 40. Pulling to the right must pick the high one, since the low
        // one could not move that way.
        Drag(range.ScreenPointOf(40), range.ScreenPointOf(70) - range.ScreenPointOf(40));
        Assert.Equal((40, 70), (range.Low, range.High));
    }

    [Fact]
    public void One_radio_button_of_a_group_is_always_on()
    {
        var (first, second) = (Ui.Radio("First", isOn: true), Ui.Radio("Second"));
        Show(Ui.Column(first, second).With<ToggleGroup>());

        Tap(second);
        // The second tap falls on a button that is already on and must not switch it off, which
        // would leave the group with none.
        Tap(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_field_edits_within_its_limit_and_has_the_keyboard_until_it_is_submitted()
    {
        var field = Ui.Field("Title").Width(600);
        field.CharacterLimit = 10;
        string? submitted = null;
        field.Submitted.Add(text => submitted = text);
        Show(field);

        Tap(field);
        // The emoji is two UTF-16 units, and one Backspace must remove both. The tag is typed text
        // and has to show as it stands.
        Input.Type("<b>om😀");
        Hold(1, Key.Backspace);
        Hold(1, Key.Left);
        Hold(1, Key.Left);
        // The caret stands before "om", with 5 of 10 characters used. The line break is dropped
        // and the paste cut to the 5 that fit, "ro-an", giving "<b>" + "ro-an" + "om".
        Application.Platform.Clipboard = "\nro-and more";
        Hold(1, Key.Control, Key.V);
        Assert.Equal(("<b>ro-anom", true), (field.Display.PlainText, Input.IsTyping));

        // Selecting everything first makes the typed text replace the old, which also makes room
        // under the limit.
        Hold(1, Key.Control, Key.A);
        Input.Type("Den");
        Hold(1, Key.Enter);
        Assert.Equal(("Den", false), (submitted, Input.IsTyping));
    }

    /// <summary>A window reports a whole burst of keys and text between two frames; ⌫ is Backspace, ← the left arrow.</summary>
    [Theory]
    [InlineData("draft", "⌫⌫⌫⌫⌫sample-shopper", "sample-shopper")]
    [InlineData("", "ab⌫c", "ac")]
    [InlineData("ab", "←x←⌫y", "yxb")]
    public void A_burst_of_keys_and_text_edits_in_the_order_it_was_typed(string before, string strokes, string after)
    {
        var field = Ui.Field("Title").Width(600);
        Show(field);
        Tap(field);
        Input.Type(before);
        Step();

        // No frame passes inside this loop, so keys and text queue up together and their order
        // alone decides the result. For "ab" with "←x←⌫y": x goes in before b (axb), the caret
        // moves before x, Backspace removes a (xb), and y goes in front (yxb).
        foreach (var stroke in strokes)
        {
            if (stroke is '⌫' or '←')
            {
                Input.PressKey(stroke == '⌫' ? Key.Backspace : Key.Left);
                Input.ReleaseKey(stroke == '⌫' ? Key.Backspace : Key.Left);
            }
            else
                Input.Type(stroke.ToString());
        }
        Step(strokes.Length * 2);

        Assert.Equal(after, field.Value);
    }

    /// <summary>
    /// As the window reports typing: each letter's key goes down, its character follows, the key comes up; then,
    /// before the next frame, a press on the other field.
    /// </summary>
    [Fact]
    public void Everything_typed_lands_at_once_in_the_field_it_was_typed_into_before_a_press_moves_the_keyboard()
    {
        var (email, password) = (Ui.Field("E-mail").Width(600), Ui.Field("Password").Width(600));
        Show(Ui.Column(email, password));
        Tap(email);

        var address = string.Concat(Enumerable.Repeat("aina@example.com", 20));
        // 320 characters arrive with no frame between them. Letters come with a key press around
        // them; "@" and "." come as text alone.
        foreach (var letter in address)
        {
            var key = char.IsAsciiLetter(letter)
                ? Enum.Parse<Key>(char.ToUpperInvariant(letter).ToString())
                : (Key?)null;
            if (key is { } down)
                Input.PressKey(down);
            Input.Type(letter.ToString());
            if (key is { } up)
                Input.ReleaseKey(up);
        }
        // The press is queued behind the typing. One frame must put the whole address into the
        // first field before the focus moves.
        Input.PressPointer(CentreOf(password));
        Step();
        Assert.Equal(address, email.Value);

        Input.ReleasePointer(CentreOf(password));
        Step(2);
        Input.Type("x");
        Step();
        Assert.Equal((address, "x"), (email.Value, password.Value));
    }

    [Fact]
    public void Tab_gives_the_keyboard_to_the_next_field_of_its_form_and_shift_tab_to_the_one_before()
    {
        var (email, password) = (Ui.Field("E-mail").Width(600), Ui.Field("Password").Width(600));
        var elsewhere = Ui.Field("Search").Width(600);
        // The inner column makes the form. The search field is outside it, so Tab must pass it by
        // and it ends empty.
        Show(Ui.Column(Ui.Column(email, password), elsewhere));
        Tap(email);

        Write("a");
        Press(Key.Tab);
        Write("b");
        // From the last field of the form back to its first, with what it holds chosen, so that typing replaces it.
        Press(Key.Tab);
        Write("c");
        // Shift is pressed outside the helper so that it is still down when Tab arrives. Going
        // back from the first field wraps to the last, where "b" is chosen and "d" replaces it.
        Input.PressKey(Key.Shift);
        Press(Key.Tab);
        Input.ReleaseKey(Key.Shift);
        Write("d");
        Assert.Equal(("c", "d", ""), (email.Value, password.Value, elsewhere.Value));

        void Write(string text)
        {
            Input.Type(text);
            Step();
        }

        void Press(Key key)
        {
            Input.PressKey(key);
            Input.ReleaseKey(key);
            Step(2);
        }
    }

    [Fact]
    public void Only_a_quick_long_stroke_is_a_swipe()
    {
        var detector = Ui.Box(Color.White).Size(900).SceneObject.Add<SwipeDetector>();
        var swipes = new List<SwipeDirection>();
        detector.Swiped.Add(swipes.Add);
        Show(detector);

        // 200 pixels in 4 frames is a swipe. The next stroke is too short, and the last has the
        // length but takes 60 frames.
        Drag(CentreOf(detector), new Vector2(-200, 30));
        Drag(CentreOf(detector), new Vector2(0, 20));
        Drag(CentreOf(detector), new Vector2(0, 200), frames: 60);

        Assert.Equal([SwipeDirection.Left], swipes);
    }

    private List<SceneNode> Buttons(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Counted(Ui.Button($"Item {i}")))];

    private Button Counted(Button button) => button.Also(it => it.Clicked.Add(() => clicks++));
}
