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

        program.WaitFor(() => program.ColourCount > 2000, "the cards' pictures");
        program.WaitFor(
            () => program.Log("host.jsonl").Contains("LOADBAREUNIT"),
            "the card to open",
            () => program.Click(card)
        );
        program.WaitFor(() => program.Size == (1280, 720), "the window to turn");

        Assert.Equal(0, program.Quit());
    }

    /// <summary>The real program cannot be asked where its controls are, so a stand-in of the same size is.</summary>
    private static Vector2 FindCard(string card, int width, int height)
    {
        using var app = App.Start(new AppSetup { Screen = (height, width) });
        return app.Locate(card, within: "Cards");
    }
}
