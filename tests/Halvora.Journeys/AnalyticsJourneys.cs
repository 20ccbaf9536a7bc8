namespace Halvora.Journeys;

/// <summary>What the module reports to the host's analytics, as the host's log takes it: one event, one line.</summary>
public sealed class AnalyticsJourneys
{
    [Journey]
    public void Removing_a_piece_reports_it_on_one_line_as_every_other_event()
    {
        using var app = App.Enter(Sample.Apartment);
        var piece = app.Place("Alva 3-Seater Sofa");
        app.Act("Remove").Tap("Yes").Sees("Furnish");

        var report = Assert.Single(app.Events("remove_furniture"));
        Assert.Equal(JObject.Parse(report).ToString(Formatting.None), report);
        Assert.Contains(piece.theFurnitureData().getUid(), report);
    }
}
