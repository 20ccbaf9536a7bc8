/*
 * Opens the staff scene of spare menu cards, has the data cache read its states and banks, then
 * taps three cards and waits for each to report its own name.
 */
using Halvora.Journeys.Staff;

namespace Halvora.Journeys.Harness;

public sealed class CatalogueCardsJourneys
{
    [Journey]
    public void The_spare_menu_cards_report_their_taps_and_the_data_cache_reads_its_built_in_files()
    {
        using var app = App.OpenPicker().OpenStaffScene(CatalogueCardsHarness.Name);
        app.Tap("Read states and banks");
        var cache = DataContainer.instance!;
        Assert.NotEmpty(cache.AllStates);
        Assert.NotEmpty(cache.allbanks);
        // The counts come from the cache itself, already known not to be empty, so a label of
        // zeros cannot pass.
        app.Sees($"{cache.AllStates.Count} states, {cache.allbanks.Count} banks", 2);

        app.Tap("Fill the cards").Wait(1).Shot("harness-catalogue-cards");
        app.Tap("Inspiration card").Sees("Tapped harness-inspiration", 2);
        app.Tap("Arrival card").Sees("Tapped harness-arrival", 2);
        app.Tap("Tag card").Sees("Tapped harness-tag", 2);
        app.BackToPicker();
    }
}
