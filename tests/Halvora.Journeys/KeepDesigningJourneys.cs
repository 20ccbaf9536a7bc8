namespace Halvora.Journeys;

/// <summary>The stand-in host's way back from its cart, and the cards that say what they open.</summary>
public sealed class KeepDesigningJourneys
{
    [Journey]
    public void Keep_designing_reopens_the_showcase_or_the_copy_saved_on_the_way_and_the_cards_say_what_they_are()
    {
        using var app = App.Enter(Sample.Furnished);
        var showcase = CoordinateManager.Instance.coordinateID;

        // Checking out only drops the changes: the showcase itself opens again.
        app.Tap("Cart").Tap("CHECK OUT ONLY").Sees("Your cart").Tap("Keep designing").WaitForRoom();
        Assert.Equal(showcase, CoordinateManager.Instance.coordinateID);

        // Saved under a new title on the way, the copy opens again.
        app.Tap("Cart").Tap("SAVE AND CHECK OUT").Answer("My copy").Sees("Your cart");
        app.Tap("Keep designing").WaitForRoom();
        Assert.Equal("My copy", Data_SaveLoad.instance.projectName);
        Assert.NotEqual(showcase, CoordinateManager.Instance.coordinateID);

        app.Leave();
        var copy = app.Find("Cards").GetAllInChildren<Text>().Select(text => text.PlainText).ToList();
        Assert.Contains("Typical homes, to build a room", copy);
        var at = copy.IndexOf("My copy");
        Assert.True(at >= 0, "The copy has no card.");
        Assert.StartsWith($"Saved {DateTime.Now:d MMM yyyy}, ", copy[at + 1]);
        app.ScrollTo("My copy", "Cards").Step(10).Shot("own-design-card");
    }
}
