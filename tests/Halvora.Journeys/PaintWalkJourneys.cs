namespace Halvora.Journeys;

/// <summary>Painting the furnished apartment's rooms, as a person goes from surface to surface.</summary>
public sealed class PaintWalkJourneys
{
    [Journey]
    public void A_wall_half_behind_the_picker_takes_the_paint_once_the_walker_turns_to_it()
    {
        using var app = App.Enter(Sample.Furnished);
        app.Paint("Sage Green", "fp_gf_living_wall.1").Shot("painted-living-wall");
        Assert.Equal(
            Color.Hex("#A9B8A0"),
            app.Find("fp_gf_living_wall.1").Require<MeshRenderer>().SharedMaterial!.Color
        );
    }
}
