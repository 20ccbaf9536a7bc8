/*
 * Exercises what the module lays over the screen: the loading overlay with its retry box, toasts,
 * the warning box and the bottom sheet. Tests act through Tap and key presses, let frames or time
 * go by with Step and Pass, and read the result from ShownTexts and Toast. Callbacks write into
 * calls, so a test can check both which of them ran and in what order.
 */
namespace Halvora.Module.Tests.Core;

public sealed class OverlayTests : ModuleTest
{
    private readonly List<string> calls = [];

    private static LoadingUI Overlay => LoadingUI.Instance;

    /// <summary>
    /// Switching off under another name hides the overlay but does not release Saver, which is why
    /// both names appear in the list at the end.
    /// </summary>
    [Fact]
    public void Any_off_hides_the_overlay_and_eleven_taps_name_who_still_holds_it()
    {
        StartModule();
        Overlay.Toggle(true, "Saver");
        Overlay.Toggle(false, "Stranger");
        Assert.False(Overlay.isLoading());

        Overlay.Toggle(true, "Loader");
        Step();
        for (var tap = 1; tap <= 11; tap++)
        {
            // Checked before each tap, so the tenth tap must still reveal nothing and the eleventh
            // must.
            Assert.DoesNotContain("Loader", ShownTexts());
            Tap(Overlay.checkLoadingButton.RectTransform.ScreenRect.Center);
        }
        Assert.Contains("\nSaver\nLoader", ShownTexts());
    }

    /// <summary>
    /// The caption given by the caller replaces the default one somewhere between 0.85 and 0.95. At
    /// 1 the bar is emptied, not left full.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 0.85f, "Loading . . . ")]
    [InlineData(0.95f, 0.95f, "Preparing")]
    [InlineData(1, 0, "Preparing")]
    public void Progress_fills_the_bar_until_it_is_complete(float progress, float fill, string caption)
    {
        StartModule();
        Overlay.Loading(new Operation { Progress = progress }, progress, "Preparing");

        Assert.Equal((fill, caption), (Overlay.progressBarImage.FillAmount, Overlay.FocusLoadingText.Value));
    }

    [Theory]
    [InlineData(true, true, false, "Cancel Retry", "Retry", "retry", true)]
    [InlineData(true, true, false, "Cancel Retry", "Cancel", "cancel", false)]
    [InlineData(false, true, true, "Retry", "Retry", "retry", true)]
    [InlineData(true, false, false, "Go Back", "Go Back", "CLOSE_VEXO", false)]
    [InlineData(false, false, false, "OK", "OK", "", false)]
    public void The_retry_box_offers_what_its_flags_allow(
        bool back,
        bool chance,
        bool expired,
        string buttons,
        string tapped,
        string effect,
        bool loadsAgain
    )
    {
        StartModule();
        // A second set-up must replace the first completely: its text, flags and actions. Were the
        // earlier retry kept, tapping Retry would reach Assert.Fail.
        Overlay.SetUpRetry("Earlier", () => Assert.Fail(), null, true, true, false);
        Overlay.SetUpRetry("Failed", () => calls.Add("retry"), () => calls.Add("cancel"), back, chance, expired);
        Pass(0.4f);
        Assert.Equal("Failed " + buttons, string.Join(' ', ShownTexts()));

        Tap(tapped);
        Step(2);

        // Joins local callbacks and host messages into one text, so an extra effect fails the row
        // as surely as a missing one. Go Back, for instance, must send CLOSE_VEXO without also
        // running cancel.
        Assert.Equal(effect, string.Concat(calls.Concat(SentToHost.Select(json => Json.Parse(json).Text("type")))));
        Assert.Equal((false, loadsAgain), (Overlay.RetryBox.ActiveSelf, Overlay.isLoading()));
    }

    [Fact]
    public void A_retry_that_fails_at_once_brings_the_box_back()
    {
        StartModule();
        Offer();
        Tap("Retry");

        Assert.Equal((true, false), (Overlay.RetryBox.ActiveSelf, Overlay.isLoading()));

        // Passes itself as the retry action, so the box is set up again while the tap is being
        // handled. Hiding the box or showing the overlay after that action would undo the new
        // offer.
        static void Offer() => Overlay.SetUpRetry("Failed", Offer, null, false, false, Error403: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_G_kills_the_overlay_only_for_developers(bool developer)
    {
        StartModule(settings: new ModuleSettings { DeveloperKeys = developer });
        // The key comes before the Toggle: for developers it must also keep later calls from
        // showing the overlay.
        World.Get<InputSystem>().PressKey(Key.G);
        Step();
        Overlay.Toggle(true, "Loader");

        Assert.Equal(!developer, Overlay.isLoading());
    }

    [Fact]
    public void A_toast_shown_during_a_fade_stands_alone_and_for_its_whole_time()
    {
        StartModule();
        ToastCanvas.Notice("First", seconds: 1);
        // At 1.5 seconds the first toast is halfway through its fade. The 0.7 seconds below run
        // past the fade's end at 2, so a leftover fade would dim or remove the second toast.
        Pass(1.5f);
        ToastCanvas.Error("Second");

        Pass(0.7f);
        Assert.Equal(["Second"], ShownTexts());
        Assert.Equal(1, ToastCanvas.instance.mCanvasGroup.Alpha);
        // An error stands for its time and then fades for as long again.
        Pass(2 * Duration.Error - 0.8f);
        Assert.Equal("Second", Toast);
        Pass(0.2f);
        Assert.Null(Toast);
    }

    [Fact]
    public void The_warning_box_runs_only_the_actions_of_its_present_question()
    {
        StartModule();
        WarningBoxLayout.Build().Spawn();
        var box = UI_UniversalWarningBox.warning!;

        Ask("old");
        Tap("No");
        // The "No" above must discard "old". The insert with count true then adds to this
        // question's action, and Yes runs the two in the order they were inserted.
        Ask("remove");
        box.yesButtonInsert(() => calls.Add("tidy"), count: true);
        Tap("Yes");

        Assert.Equal(["remove", "tidy"], calls);
        Assert.Empty(ShownTexts());

        void Ask(string action)
        {
            box.OpenWarningBox("Remove item for good?", true, UI_UniversalWarningBox.Red);
            box.yesButtonInsert(() => calls.Add(action), count: false);
        }
    }

    [Fact]
    public void The_bottom_sheet_covers_its_share_and_closes_before_its_callback()
    {
        StartModule();
        var pages = PageManager.instance!;
        // The callback records the front page at the moment it runs. A null page is written as
        // empty text, so the expected "" proves that the sheet had closed by then.
        pages.ShowBottomModalSheet(0.4f, "Sure?", "Keep", "Drop", () => calls.Add($"{pages.FrontPage}"), null);
        Pass(0.4f);
        Assert.Equal(0.4f * Screen.Height, BottomModalSheet.Instance!.sheet.ScreenRect.Max.Y, 0.5f);

        Tap("Keep");

        Assert.Equal([""], calls);
        Assert.Empty(ShownTexts());
    }
}
