/*
 * Checks small interface widgets and layout helpers on the test canvas, each test building its own
 * nodes. Components act on Step, so the tests change a value, step, then read sizes, labels or
 * sound counts. The pure calculations, such as the viewport and the zoom limits, are called
 * directly and need no step.
 */
namespace Halvora.Module.Tests.Pages;

public sealed class WidgetTests : CanvasTest
{
    [Fact]
    public void A_sound_button_keeps_other_listeners_and_sounds_again_after_it_was_hidden()
    {
        var sounds = WidgetKit.Sounds().Spawn().Get<AudioSource>()!;
        var button = Ui.Button("Add").Sounding();
        Root.AddChild(button.SceneObject);
        var others = 0;
        button.Clicked.Add(() => others++);

        button.Click();
        button.Click();
        // No step runs between the clicks, so both sounds are still playing and are counted
        // together.
        Assert.Equal((2, 2), (others, sounds.Playing));

        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        Step(10);
        // The count must fall to 0 first. Only then does the 1 after the next click prove that
        // hiding and showing did not subscribe the sound twice, which would give 2.
        Assert.Equal(0, sounds.Playing);
        button.Click();
        Assert.Equal((3, 1), (others, sounds.Playing));
    }

    [Fact]
    public void A_scroll_direction_that_was_hidden_leaves_other_listeners_and_goes_on_tracking()
    {
        var list = Ui.ScrollList(Enumerable.Range(0, 30).Select(i => Ui.Label($"Line {i}"))).Height(300);
        Root.AddChild(list.SceneObject);
        var direction = list.SceneObject.Add<ScrollDirection>();
        var heard = 0;
        list.Scrolled.Add(_ => heard++);
        Step();

        direction.SceneObject.SetActive(false);
        direction.SceneObject.SetActive(true);
        // Hiding and showing may itself raise Scrolled, so the count restarts here and reflects
        // only what follows.
        heard = 0;
        list.NormalizedPosition = 0;
        Step();

        Assert.Equal(ScrollDirection.DirectionScrolled.RIGHT, direction.m_directionScrolled);
        Assert.True(heard > 0);
    }

    [Fact]
    public void An_option_wheel_refilled_with_its_own_list_keeps_its_options()
    {
        var wheel = WidgetKit.Wheel(new Vector2(400, 100));
        Root.AddChild(wheel.SceneObject);
        var chosen = new List<string>();
        wheel.onSelect = chosen.Add;
        Step();

        wheel.updateOption(["Oak", "Walnut", "Ash"]);
        // The argument is the wheel's own list. If the wheel cleared that list before reading the
        // argument, the options would be lost.
        wheel.updateOption(wheel.elementList);
        Step();

        var list = wheel.Get<ScrollSnap_Y>()!;
        // Three options allow indexes 0 to 2, though the list holds seven layout elements, four
        // more than there are options.
        Assert.Equal((7, 2), (list.LayoutElementCount(), list.CalculateMaxIndex()));
        list.SnapToIndex(2);
        list.MoveToIndex(9);
        // Index 9 stops at the last option, 2, and choosing the same option again is still
        // reported.
        Assert.Equal(["Ash", "Ash"], chosen);
    }

    /// <summary>
    /// Ratios 1, 1, 2 add up to 4, so a width of 400 splits into 100, 100 and 200. With 1 and 3 the
    /// third rectangle has no ratio and stays at 50. When all ratios are 0 there is no sum to
    /// divide by, and the three keep their widths.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 2 }, new[] { 100f, 100, 200 })]
    [InlineData(new[] { 1f, 3 }, new[] { 100f, 300, 50 })]
    [InlineData(new[] { 0f, 0, 0 }, new[] { 50f, 50, 50 })]
    public void Ratio_rectangles_share_the_target_and_those_without_a_ratio_keep_their_size(
        float[] ratios,
        float[] widths
    )
    {
        var target = Ui.Node("Target").Size(400, 100);
        var rects = Enumerable.Range(0, 3).Select(_ => Ui.Node("Part").Size(50, 50).RectTransform).ToList();
        Root.Containing([target, .. rects.Select(rect => rect.SceneObject)]);
        Step();

        Root.Add(
                new ratioRectControl
                {
                    isWidth = true,
                    targetRect = target.RectTransform,
                    rectList = rects,
                    ratioList = [.. ratios],
                }
            )
            .setUp();

        Assert.Equal(widths, rects.Select(rect => rect.SizeDelta.X));
        Assert.All(rects, rect => Assert.Equal(50, rect.SizeDelta.Y));
    }

    [Fact]
    public void Layout_helpers_size_by_the_screen_and_by_other_rectangles()
    {
        // Full width at 16:9 needs 1080 * 9 / 16 = 607.5 of 2340 units, a height of 0.2596. The
        // rest is split evenly above and below.
        var viewport = ForceApsectRatio.Viewport(new Vector2(1080, 2340), 16, 9);
        Assert.Equal((0, 1), (viewport.X, viewport.Width));
        Assert.Equal(0.2596f, viewport.Height, 0.0001f);
        Assert.Equal((1 - viewport.Height) / 2, viewport.Y, 0.0001f);

        // The first size is narrower in proportion than the reference (0.46 against 0.56) and
        // gives 0; the second, at 0.75, is wider and gives 1.
        Assert.Equal(0, UI_RatioMask.Match(new Vector2(1080, 2340), new Vector2(1080, 1920)));
        Assert.Equal(1, UI_RatioMask.Match(new Vector2(1440, 1920), new Vector2(1080, 1920)));

        var target = Ui.Node("Target").Size(400, 300);
        var mine = Ui.Node("Mine").Size(10, 20);
        Root.Containing(target, mine);
        mine.Add(new dimensionRectControl { targetRect = target.RectTransform, widthToRect = 0.5f });
        Step();
        // Half of the target's 400 is 200. No factor is set for the height, so that stays 20.
        Assert.Equal(new Vector2(200, 20), mine.RectTransform.SizeDelta);

        var zoom = new ZoomableScrollRect();
        // The result is kept within 1024 to 4096: 1100 - 100 falls short and 4000 + 100 goes over.
        // Below, the last argument scales the size, so 1500 * 2 = 3000 passes unchanged while 500
        // and 6000 are cut to the limits.
        Assert.Equal((1024, 4096), (zoom.Zoomed(1100, -100, 1), zoom.Zoomed(4000, 100, 1)));
        Assert.Equal(
            (1024, 3000, 4096),
            (zoom.Zoomed(2000, 0, 1, 0.25f), zoom.Zoomed(1500, 0, 1, 2), zoom.Zoomed(2000, 0, 1, 3))
        );
    }

    [Fact]
    public void A_stepper_keeps_within_its_bounds_and_switches_its_buttons()
    {
        var stepper = StepperLayout.Build(1, 5, value: 5);
        Root.AddChild(stepper);
        var parts = stepper.Get<Stepper>()!;
        Step();

        // The value is already at the upper bound, so Add leaves it at 5 and the add button is
        // switched off.
        parts.Add();
        Step(2);
        Assert.Equal(
            ("5", false, true),
            (parts.ValueLabel.Value, parts.AddBtn.Interactable, parts.MinusBtn.Interactable)
        );
        parts.Minus();
        Step(2);
        Assert.Equal(
            ("4", true, true),
            (parts.ValueLabel.Value, parts.AddBtn.Interactable, parts.MinusBtn.Interactable)
        );

        var typed = Ui.Field("Quantity");
        typed.Value = "12";
        parts.SetValue(typed);
        typed.Value = "lots";
        parts.SetValue(typed);
        // The value was 4: "12" is cut to the bound of 5, and text that is no number leaves that 5
        // alone.
        Assert.Equal(5, parts.value);

        parts.interactable = false;
        Step(2);
        Assert.Equal((false, false), (parts.AddBtn.Interactable, parts.MinusBtn.Interactable));

        parts.value = 9;
        parts.Add();
        // This comes after both the assignment of 9 and the Add, so it fixes only the end result,
        // not which of the two applies the bound.
        Assert.Equal(5, parts.value);
    }

    [Fact]
    public void Small_widgets_hide_themselves_share_one_sprite_and_a_holder_goes_when_empty()
    {
        Assert.Same(EmptySprite.Get(), EmptySprite.Get());

        var notice = Ui.Node("Notice").With(new DisableInSeconds { AliveTime = 1, onDisableDestroy = false });
        Root.AddChild(notice);
        // One second of AliveTime must run out between the 20th step and the 35th. With
        // onDisableDestroy off, the notice is only made inactive and can still be read.
        Step(20);
        Assert.True(notice.ActiveSelf);
        Step(15);
        Assert.False(notice.ActiveSelf);

        var holder = SceneObject.Create("Holder");
        holder.Add<ScriptDestroyer>();
        var child = holder.AddChild(new SceneObject("Child"));
        Step(2);
        Assert.False(holder.IsDestroyed);
        // The child goes at once, so the next steps find the holder empty.
        child.DestroyImmediate();
        Step(2);
        Assert.True(holder.IsDestroyed);
    }
}
