/*
 * Walks through the core helpers scene in one long journey: tap a button, then wait for the label
 * that reports its result. Steps build on earlier ones: the addresses need the tester's sign-in,
 * the last safe area figures need the layout before them, and the press count runs on. Where a
 * label is not proof enough, the object behind it or the log is read as well.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class CoreHelpersJourneys
{
    [Journey]
    public void The_core_helpers_harness_reads_the_cache_keeps_the_token_hidden_fetches_past_the_cache_and_presses_its_buttons()
    {
        // The desktop's host has no notch; this one says it has, as a phone's would.
        using var app = App.OpenPicker()
            .Send(
                new
                {
                    type = 7,
                    viewPaddingTop = 44,
                    viewPaddingBottom = 34,
                }
            )
            .OpenStaffScene(CoreHelpersHarness.Name);
        // Counted from the sample records, so the label is held to the data and not to a fixed
        // number.
        var developers = Sample.Records("developers").Count();

        app.Tap("Read the developers").Says("Cache text", $"Developers: {developers}.");
        app.Tap("Read a common reply").Says("Cache text", "Common: 3 styles (All Style first), 4 rooms, 1 services");

        app.Tap("Is a token held?").Says("Account text", "A token is held");
        // The label may say that a token is held, but must not show the token itself.
        Assert.DoesNotContain(TokenManager.Instance.getUserToken(), Reads("Account text"));
        app.Tap("Read the tokens again").Says("Account text", "read again");
        app.Tap("Ask to verify").Sees("Please verified your email");
        app.Tap("OK", within: "VerifyEmail").SeesNo("Please verified your email");

        app.Tap("Sign in as the first tester").Says("Signed-in text", "Signed in as aina@example.com");
        // A guest has no address book; the tester has one address for shipping (in capitals), one for billing.
        app.Tap("Read the addresses").Says("Cache text", "Addresses: 2, shipping yes, billing yes");
        // Single throws unless the scene holds exactly one sign-up form, so the typed text cannot
        // be checked on the wrong one.
        var form = SceneManager.FindComponents<EmailSignUpScript>().Single();
        app.Tap("name@example.com").Type("harness@example.com").Back();
        Assert.Equal("harness@example.com", form.SignupEmail.Value);
        app.Tap("Clear the form").Step(1);
        Assert.Equal("", form.SignupEmail.Value);

        app.Tap("Post a test message")
            .WaitFor(() => app.LogLines.Any(line => line == "Json : testMessage"), what: "the test message");
        // Turned left, the top padding of 44 insets the left side and the bottom padding of 34 the
        // right; turned right, they swap.
        app.Tap("Lay out turned left").Says("Safe area text", "Left mark at 44, right mark at -34");
        app.Tap("Lay out turned right").Says("Safe area text", "Left mark at 34, right mark at -44");
        // Taking the positions makes the present ones the new starting point. The marks stand at
        // 34 and -44 from the turn to the right, so turning left gives 34 + 44 = 78 and -44 - 34 =
        // -78.
        app.Tap("Take the positions")
            .Tap("Lay out turned left")
            .Says("Safe area text", "Left mark at 78, right mark at -78");

        app.Tap("Fetch a logo past the cache").Says("Picture text", "past the cache");
        Assert.NotNull(app.Find("Fetched picture").Require<Image>().Sprite);

        app.Tap("Toast that leaves early").Sees(CoreHelpersBench.ToastWords);
        // Shown for its time and faded for as long again, it would stay twice its time; ending the fade-in cuts that short.
        app.SeesNo(CoreHelpersBench.ToastWords, CoreHelpersBench.ToastSeconds + 2);

        app.Tap("Run the callback")
            .Tap("Run the callback")
            .Says("Button text", "Pressed 2 times; the second button is on");
        app.Tap("Run it and change").Says("Button text", "Pressed 3 times; the second button is off");
        app.Tap("Report half extracted").Says("Unzip text", "50.00");
        Assert.Equal(0.5f, ZipManager.Instance.UnzipProgressImage!.FillAmount, 3);
        app.Shot("harness-core-helpers");

        app.BackToPicker();
        // ZipManager is still reachable after the scene is left, so it must not keep hold of the
        // scene's image.
        Assert.Null(ZipManager.Instance.UnzipProgressImage);
    }

    /// <summary>
    /// Reads at once without waiting, so a call belongs after a step that has waited for the label
    /// to change.
    /// </summary>
    private static string Reads(string label) => SceneManager.Find(label)!.Require<Text>().Value;
}
