/*
 * Places, remarks, saves and reopens a design under German and Turkish settings, where a decimal
 * comma or the dotted and dotless i would upset any parsing or matching that follows the machine's
 * culture.
 */
namespace Halvora.Journeys.Soundness;

/// <summary>A machine set to another culture writes its numbers and reads its words as every other does.</summary>
public sealed class CultureJourneys
{
    private const string Sofa = "Alva 3-Seater Sofa";

    [Journey]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_design_is_furnished_saved_and_reopened_in_another_culture(string culture)
    {
        using var app = App.Enter(Sample.Apartment, new AppSetup { Culture = culture });
        app.Place(Sofa, 2f, 6.8f);
        app.AddRemark("İlk ışık, größer").SaveAs("Işık Grün");
        // A coordinate written as text, such as "2,0", would have the type String here and fail.
        Assert.Equal(JTokenType.Float, app.SavedDocument["FloorplanFurnitures"]![0]!["basePos_x"]!.Type);

        app.Reopen("Işık Grün").Tap("Remarks").Sees("İlk ışık, größer");
        var sofa = Assert.Single(app.Items(Sofa));
        Assert.Equal(new Vector2(2f, 6.8f), sofa.Transform.Position.XZ, (a, b) => Vector2.Distance(a, b) < 0.02f);
        app.LogsNoSecret();
    }
}
