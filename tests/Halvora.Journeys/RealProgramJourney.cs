/*
 * Starts the real program in its own window and drives it with clicks and keys, judging the
 * outcome by its window size, its colours and the messages in its host log. Because the window
 * cannot say where its controls are, FindCard and FindWelcomeAndSave first look them up in an app
 * run inside the test and hand the positions to the clicks.
 */
namespace Halvora.Journeys;

public class RealProgramJourney
{
    [Journey]
    public void A_click_in_the_real_window_opens_a_home()
    {
        using var program = new RealProgram();
        var (width, height) = program.Size;
        Assert.True(height > width, "The host app stands upright.");
        var card = FindCard(Sample.Apartment, width, height);

        // The click must wait until the cards are drawn; a rich count of colours is the sign of
        // that.
        program.WaitFor(() => program.ColourCount > 2000, "the cards' pictures");
        program.WaitFor(
            () => program.Log("host.jsonl").Contains("LOADBAREUNIT"),
            "the card to open",
            () => program.Click(card)
        );
        program.WaitFor(() => program.Size == (1280, 720), "the window to turn");

        Assert.Equal(0, program.Quit());
    }

    /// <summary>Keys and text come from the display itself, as xdotool types them, in bursts quicker than a frame.</summary>
    [Journey]
    public void Text_typed_on_the_real_keyboard_arrives_whole_and_in_order()
    {
        const string Title = "Café Keep — – € 夏";
        using var program = new RealProgram();
        var (width, height) = program.Size;
        var card = FindCard(Sample.Apartment, width, height);
        var (welcome, save) = FindWelcomeAndSave();
        program.WaitFor(() => program.ColourCount > 2000, "the cards' pictures");
        program.WaitFor(
            () => program.Log("host.jsonl").Contains("LOADBAREUNIT"),
            "the card to open",
            () => program.Click(card)
        );
        program.WaitFor(() => program.Size == (1280, 720), "the window to turn");
        program.WaitFor(
            () => program.Log("host.jsonl").Contains("\"type\":\"SAVE\""),
            "the title to be asked for",
            () =>
            {
                program.Click(welcome);
                program.Click(save);
            }
        );

        program.Type("draft");
        // One press for each letter of "draft"; a lost press would leave a letter before the title
        // and fail the exact match below.
        program.Press([.. Enumerable.Repeat("BackSpace", 5)]);
        program.Type(Title);
        program.Press("Return");

        program.WaitFor(() => program.Log("host.jsonl").Contains("SAVE_TITLE"), "the title to be answered");
        Assert.Contains($"\"data\":\"{Title}\"", program.Log("host.jsonl"));
    }

    private static (Vector2 Welcome, Vector2 Save) FindWelcomeAndSave()
    {
        // Save is located only after "Got it" is tapped, and the real program is clicked in the
        // same order.
        using var app = App.Open(Sample.Apartment);
        var welcome = app.Locate("Got it");
        return (welcome, app.Tap("Got it").Locate("Save", within: "Exits"));
    }

    /// <summary>The real program cannot be asked where its controls are, so a stand-in of the same size is.</summary>
    private static Vector2 FindCard(string card, int width, int height)
    {
        // The sides are handed over swapped: an upright window of 720 by 1280 becomes (1280, 720).
        using var app = App.Start(new AppSetup { Screen = (height, width) });
        return app.Locate(card, within: "Cards");
    }
}
