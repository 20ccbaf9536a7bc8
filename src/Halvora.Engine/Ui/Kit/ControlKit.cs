/*
 * Builds ready-made controls as small trees of scene objects: the boxes, labels and icons are put
 * together first, then a control component is added to the root and handed the parts it works
 * with. Worded buttons pass through Pill, Dress and Pressable in that order, while icon and tool
 * buttons join at Dress. Checkbox, Radio and Switch differ only in the two marks they pass to
 * Choice. Slider and RangeSlider share Rail, which has to run before handles can be placed,
 * because it creates the track that holds them. Nothing is kept here between calls; a control's
 * state lives in the component that is returned.
 */
namespace Halvora.Engine.Ui.Kit;

/// <summary>The kit's buttons, toggles, sliders and fields.</summary>
public static class ControlKit
{
    /// <summary>The joystick's width and height, for whatever stands in for it or points at it.</summary>
    public const float JoystickSize = 248;

    /// <summary>
    /// Also the amount by which Rail shortens the track, so a handle and its track must change
    /// together.
    /// </summary>
    private const float HandleSize = 48;
    private const float TrackThickness = 10;

    extension(Ui)
    {
        /// <summary>A pill with words, named after them. Its children are "Icon", if it has one, and "Label".</summary>
        public static Button Button(string text, ButtonStyle? style = null, Sprite? icon = null) =>
            Pill(text, Theme.Strong, icon, style ?? Theme.Primary).Padding(icon is null ? 40 : 28, 0, 40, 0);

        /// <summary>A round button with one child, "Icon". It is named <paramref name="label"/> and answers to that.</summary>
        public static Button IconButton(
            Sprite icon,
            string label,
            ButtonStyle? style = null,
            float size = Theme.TouchSize
        )
        {
            // The icon takes half the button's side: at the default size of 88 it is 44, the same
            // as Theme.IconSize.
            var picture = Ui.Icon(icon, size / 2);
            // There is no Text to pass, so the label serves as the object's name and, through
            // Labelled, as what the button answers to.
            return Dress(Ui.Stack(picture).Size(size), label, Image.Round, picture, null, style ?? Theme.Glass)
                .Labelled(label);
        }

        /// <summary>An icon over a caption, for tool bars. Its children are "Icon" and "Label".</summary>
        public static Button ToolButton(Sprite icon, string text, ButtonStyle? style = null)
        {
            var (picture, label) = (Ui.Icon(icon), Ui.Label(text, Theme.Caption).Centred().OneLine());
            var body = Ui.Column(picture, label).Centred().Spacing(4).Padding(Theme.Gap, 12).MinSize(120, 104);
            return Dress(body, text, Theme.Radius, picture, label, style ?? Theme.Plain);
        }

        /// <summary>A filter or category; mark the current one with <see cref="Button.IsChosen"/>.</summary>
        public static Button Chip(string text, Sprite? icon = null) =>
            Pill(text, Theme.Caption with { Size = 28 }, icon, Theme.Soft).Padding(Theme.Margin, 0);

        /// <summary>One of a <c>TabBar</c>; mark the current one with <see cref="Button.IsChosen"/>.</summary>
        public static Button Tab(string text, Sprite? icon = null) => Ui.Chip(text, icon).Styled(Theme.Plain);

        // Tabs get equal shares of the bar with no gap between them. Choosing one does not happen
        // here: the caller sets IsChosen.
        public static SceneObject TabBar(params IEnumerable<SceneNode?> tabs) =>
            Ui.Row(tabs).Named("Tabs").Evenly().Spacing(0).Background(Theme.Shade, Image.Round);

        /// <summary>A line of a menu or list: words at the left, after an icon if there is one.</summary>
        public static Button MenuItem(string text, Sprite? icon = null) =>
            Pill(text, Theme.Body, icon, Theme.Plain)
                .Aligned(Align.Left)
                .Spacing(20)
                .Padding(Theme.LargeGap, 0)
                .Rounded(Theme.SmallRadius);

        /// <summary>Makes any object a button, without adding to its tree: a card, a row, a picture.</summary>
        public static Button Pressable(SceneNode body, string? label = null)
        {
            // An image already on the body is kept with its colour and radius, which is how the
            // fill and corners set by Dress survive. A body without one gets a clear box, so that
            // there is an area to press.
            var box = body.Get<Image>() ?? body.Background(Color.Clear, Theme.SmallRadius).Require<Image>();
            // Set for both cases, since an image that was already there may have been letting the
            // pointer through.
            box.BlocksPointer = true;
            return body.SceneObject.Add(new Button { Background = box, AccessibleLabel = label });
        }

        public static Toggle Checkbox(string text, bool isOn = false) =>
            Choice(
                text,
                isOn,
                Ui.Icon(Icons.CheckboxMarked, 48, Theme.Accent),
                Ui.Icon(Icons.CheckboxBlankOutline, 48, Theme.Faint)
            );

        /// <summary>Put several under an object with a <see cref="ToggleGroup"/>.</summary>
        public static Toggle Radio(string text, bool isOn = false) =>
            Choice(
                text,
                isOn,
                Ui.Icon(Icons.RadioboxMarked, 48, Theme.Accent),
                Ui.Icon(Icons.RadioboxBlank, 48, Theme.Faint)
            );

        // The two faces differ in colour and in the side the knob lies on; swapping them changes
        // the whole picture, and no knob is moved.
        public static Toggle Switch(string text, bool isOn = false) =>
            Choice(text, isOn, SwitchFace(Theme.Accent, Align.Right), SwitchFace(Theme.Faint, Align.Left));

        public static Slider Slider(float min = 0, float max = 1, float value = 0, bool vertical = false)
        {
            // IsVertical has to be set in the initializer, because Rail reads it to decide which
            // way the track runs.
            var slider = Rail(new Slider { Handle = Handle(), IsVertical = vertical });
            // The handle can only go in now that Rail has made the track. It follows the fill
            // among the track's children.
            slider.Track.Containing(slider.Handle);
            // Limits come before the value; the other way round, the value would be handed over
            // while the slider still had its starting range.
            slider.SetLimits(min, max);
            slider.SetSilently(value);
            return slider;
        }

        public static RangeSlider RangeSlider(float min, float max)
        {
            var slider = Rail(new RangeSlider { LowHandle = Handle(), HighHandle = Handle() });
            slider.Track.Containing(slider.LowHandle, slider.HighHandle);
            slider.SetLimits(min, max);
            // The handles start at the two ends, so the whole range is selected at first.
            slider.SetSilently(min, max);
            return slider;
        }

        /// <summary>
        /// A box that shows the chosen one of <paramref name="options"/> and opens the list when pressed. It is named
        /// "Dropdown" and answers to <paramref name="label"/>; the list's entries are named by their words.
        /// </summary>
        public static Dropdown Dropdown(string label, params IEnumerable<string> options)
        {
            var caption = Ui.Label(Theme.Body).OneLine().Grow();
            // The pattern for the list's entries. The spacer takes up the room after the words and
            // so pushes the check mark to the right end.
            var entry = Ui.MenuItem("Entry")
                .Containing(Ui.Spacer(), Ui.Icon(Icons.Check, 40, Theme.AccentInk).Named("Check"))
                .Also(item => item.ChosenStyle = new ButtonStyle(Theme.AccentTint, Theme.AccentInk));
            // The hidden template lies inside the scrolled column, in the same tree as the
            // dropdown.
            var list = Ui.Scroll(Ui.Column(entry.Hidden()).Spacing(Theme.SmallGap));
            // The wiring further down finds two parts of this tree by position and name: the
            // blocker as the first child, and the close button at Card/Row/CloseList. That is why
            // the button is renamed from the "Close" that IconButton gave it. Keep order, nesting
            // and names in step with those lookups.
            var sheet = Ui.Canvas(
                    "Choices",
                    Theme.ModalOrder,
                    Ui.Pressable(Ui.Blocker("Outside").Background(Theme.Scrim)).Labelled("Close the list"),
                    Ui.Card(
                        width: 840,
                        Ui.Row(
                            Ui.Label(label, Theme.Title).Grow(),
                            Ui.IconButton(Icons.Close, "Close", Theme.Plain).Also(close => close.Named("CloseList"))
                        ),
                        list
                    )
                )
                .Hidden();
            // The caption grows, which keeps the chevron at the right edge. The hidden sheet is a
            // child of the face, so the whole dropdown is one tree.
            var face = Ui.Row(caption, Ui.Icon(Icons.ChevronDown, 44, Theme.Muted))
                .Named("Dropdown")
                .Padding(28, 0, 20, 0)
                .MinSize(320, Theme.TouchSize)
                .Background(Theme.Surface, Theme.SmallRadius)
                .Border(Theme.Line)
                .Containing(sheet);
            var dropdown = face.Add(
                new Dropdown
                {
                    Caption = caption,
                    Sheet = sheet,
                    List = list,
                    EntryTemplate = entry,
                    Background = face.Get<Image>(),
                    AccessibleLabel = label,
                }
            );
            // The static lambdas capture nothing; the dropdown reaches them as an argument, as the
            // target given to Wire.
            dropdown.Clicked.Wire(dropdown, static it => it.Open());
            // The exclamation marks only quiet the compiler: if the blocker were no longer child
            // 0, or had no Button, this would fail while the dropdown is being built.
            sheet.Transform.GetChild(0).Get<Button>()!.Clicked.Wire(dropdown, static it => it.Close());
            sheet.Transform.Find("Card/Row/CloseList")!.Get<Button>()!.Clicked.Wire(dropdown, static it => it.Close());
            // Options go in once the parts and wiring are in place. A value that is still negative
            // afterwards is set to -1; zero or more is left alone.
            dropdown.AddOptions(options);
            if (dropdown.Value < 0)
                dropdown.SetSilently(-1);
            return dropdown;
        }

        /// <summary>Stands in the bottom-left corner unless it is anchored elsewhere.</summary>
        public static Joystick Joystick()
        {
            var knob = Ui.Box(Theme.Surface, Image.Round)
                .Named("Knob")
                .Size(112)
                .Shadow()
                .Containing(Ui.Icon(Icons.Walk, 52));
            // Around a centred knob of 112 the stick of 248 leaves (248 - 112) / 2 = 68 units on
            // each side, enough for arrows of 56.
            var arrows = new[]
            {
                (Icons.ChevronUp, Align.Top),
                (Icons.ChevronDown, Align.Bottom),
                (Icons.ChevronLeft, Align.Left),
                (Icons.ChevronRight, Align.Right),
            };
            // The default corner can be replaced on the result, because another Anchor call sets
            // the anchors, pivot and position anew.
            return Ui.Node(
                    "Joystick",
                    arrows.Select(arrow => Ui.Icon(arrow.Item1, 56, Theme.Surface).Anchor(arrow.Item2))
                )
                .Containing(knob)
                .Size(JoystickSize)
                .Anchor(Align.BottomLeft, 64, 64)
                .Frosted(Image.Round, Theme.DarkFrost.WithAlpha(0.4f))
                .Add(new Joystick { Knob = knob.RectTransform, AccessibleLabel = "Joystick" });
        }

        /// <summary>Unseen and as large as its parent; put it behind everything else.</summary>
        public static LookPad LookPad() => Ui.Blocker("LookPad").Add<LookPad>();

        /// <summary>A box to type in, which answers to its placeholder. Give one of several lines a height.</summary>
        public static InputField Field(
            string placeholder,
            FieldContent content = FieldContent.Line,
            Sprite? icon = null
        )
        {
            var hasLines = content == FieldContent.Lines;
            var start = hasLines ? Align.TopLeft : Align.Left;
            var hint = Ui.Label(placeholder).Named("Placeholder").Tinted(Theme.Faint).Aligned(start).Fill();
            // With IsRich off, tags that someone types appear as written instead of being applied.
            var words = Ui.Node("Text")
                .Add(
                    new FieldText
                    {
                        IsRich = false,
                        Wraps = hasLines,
                        Alignment = start,
                    }
                );
            // Several lines are docked to the top, which ties their width to the box and gives the
            // text an edge to wrap at. A single line is only anchored at the left, so its width is
            // not tied to the box. The discard is there because a conditional expression cannot
            // stand as a statement.
            _ = hasLines ? words.Dock(Align.Top) : words.Anchor(Align.Left);
            // Hint and text both float and are ignored by layout, so "Words" gets its width from
            // Grow, and the least height comes from MinSize: 200 for several lines, otherwise 88.
            // The mask cuts off text that runs past the edge.
            var box = Ui.Row(
                    icon is null ? null : Ui.Icon(icon, 40, Theme.Muted),
                    Ui.Node("Words", hint, words).Grow().Masked()
                )
                .Named("Field")
                .Padding(28, hasLines ? Theme.LargeGap : 0)
                .MinSize(240, hasLines ? 200 : Theme.TouchSize)
                .Background(Theme.Surface, Theme.SmallRadius)
                .Border(Theme.Line);
            return box.Add(
                new InputField
                {
                    Display = words,
                    Placeholder = hint,
                    Frame = box.Require<Image>(),
                    Content = content,
                    AccessibleLabel = placeholder,
                }
            );
        }
    }

    /// <summary>True for what <c>Ui.Button</c> makes, unless it was given a width.</summary>
    internal static bool IsWordedButton(Transform child) =>
        child is RectTransform { FitsWidth: true } && child.Get<Button>()?.Label?.Weight == Theme.Strong.Weight;

    /// <summary>
    /// The least size is 88 both ways, so a very short word still gives a full touch target.
    /// Callers add their own padding.
    /// </summary>
    private static Button Pill(string text, TextStyle type, Sprite? icon, ButtonStyle style)
    {
        var (picture, label) = (icon is null ? null : Ui.Icon(icon, 40), Ui.Label(text, type).OneLine());
        var body = Ui.Row(picture, label).Centred().Spacing(12).MinSize(Theme.TouchSize, Theme.TouchSize);
        return Dress(body, text, Image.Round, picture, label, style);
    }

    private static Button Dress(
        SceneObject body,
        string name,
        float radius,
        Image? icon,
        Text? label,
        ButtonStyle style
    )
    {
        // The background must be set before Pressable, which would otherwise add a clear box with
        // its own radius. An empty name falls back to "Button".
        var button = Ui.Pressable(body.Named(name.Length > 0 ? name : "Button").Background(style.Fill, radius));
        (button.Icon, button.Label, button.Style) = (icon, label, style);
        return button;
    }

    /// <summary>
    /// Both marks sit in the row under the names "On" and "Off" and are handed to the Toggle, which
    /// gets its first state only after that. The clear background makes the whole row take the
    /// pointer, words included.
    /// </summary>
    private static Toggle Choice(string text, bool isOn, SceneNode on, SceneNode off)
    {
        var label = Ui.Label(text);
        var row = Ui.Row(on.Named("On"), off.Named("Off"), label)
            .Named(text)
            .Padding(Theme.SmallGap, 0)
            .MinSize(Theme.TouchSize, Theme.TouchSize)
            .Background(Color.Clear, Theme.SmallRadius);
        var toggle = row.Add(
            new Toggle
            {
                OnMark = on.SceneObject,
                OffMark = off.SceneObject,
                Label = label,
                Background = row.Get<Image>(),
            }
        );
        toggle.SetSilently(isOn);
        return toggle;
    }

    /// <summary>
    /// The margin of 6 matches the space above and below the knob: (52 - 40) / 2 = 6.
    /// </summary>
    private static Image SwitchFace(Color color, Align knob) =>
        Ui.Box(color, Image.Round).Size(88, 52).Containing(Ui.Box(Theme.Surface, Image.Round).Size(40).Anchor(knob, 6));

    private static RectTransform Handle() =>
        Ui.Box(Theme.Surface, Image.Round)
            .Named("Handle")
            .Size(HandleSize)
            .Border(Theme.Accent, 4)
            .Shadow(8)
            .RectTransform;

    /// <summary>
    /// Returns the same slider it was given, now attached to a node, with Fill and Track set.
    /// Handles are left to the caller, since their number differs.
    /// </summary>
    private static T Rail<T>(T slider)
        where T : SliderTrack
    {
        // Unit vectors along and across the slider let the same sums serve both directions.
        var (along, across) = slider.IsVertical ? (Vector2.UnitY, Vector2.UnitX) : (Vector2.UnitX, Vector2.UnitY);
        slider.Fill = Ui.Box(Theme.Accent, Image.Round).Named("Fill").Fill().RectTransform;
        // Anchors run from end to end along the slider and stay at the middle across it: (0, 0.5)
        // to (1, 0.5) when horizontal, (0.5, 0) to (0.5, 1) when vertical.
        slider.Track = Ui.Box(Theme.Line, Image.Round)
            .Named("Track")
            .Containing(slider.Fill)
            .Between(across / 2, along + across / 2)
            .RectTransform;
        // Size relative to the anchors: (-48, 10) when horizontal, so the track is 10 thick and
        // one handle shorter than the slider. That leaves half a handle's room at both ends when
        // the track is centred.
        slider.Track.SizeDelta = across * TrackThickness - along * HandleSize;
        // The least size is 240 by 88 when horizontal and 88 by 240 when vertical.
        var least = along * 240 + across * Theme.TouchSize;
        // The clear background stops the pointer over the whole area, so a press need not hit the
        // thin track.
        return Ui.Node("Slider", slider.Track).MinSize(least.X, least.Y).Background(Color.Clear).Add(slider);
    }
}
