/*
 * Enters two sample rooms and checks what was built in them against the sample records. The
 * furnished design is compared piece by piece with its saved list, the kit by looking up the
 * product of each marker. Both journeys then hand their open app to Tour, which takes pictures
 * from fixed spots and asserts nothing itself.
 */
using Halvora.Module.Furniture.Model;

namespace Halvora.Journeys;

public sealed class SampleDesignJourneys
{
    [Journey]
    public void The_furnished_design_opens_with_every_piece_in_its_place()
    {
        using var app = App.Enter(Sample.Furnished);

        var saved = Sample.Records("designs").First(design => (string?)design["key"] == "furnished")[
            "FloorplanFurnitures"
        ]!;
        // Assert.Equal compares position by position, so the pieces are sorted by sceneDataIndex
        // to line up with the saved list.
        var placed = SceneManager.FindComponents<FurnitureM_Main>().OrderBy(item => item.sceneDataIndex).ToList();
        Assert.Equal(
            saved.Select(item => (string?)item["furniture_id"]),
            placed.Select(item => item.theFurnitureData().getUid())
        );
        // A saved parent of 0 already counts as stacked; only a negative one means the piece rests
        // on no other.
        Assert.Equal(saved.Select(item => (int)item["parent"]! >= 0), placed.Select(item => item.IsStacked));
        Tour(app, "furnished");
    }

    [Journey]
    public void The_kit_opens_with_its_furniture_built_in()
    {
        using var app = App.Enter(Sample.Kit);

        var products = Sample.Records("products").Select(product => (string?)product["uniId"]).ToHashSet();
        var markers = SceneManager.FindComponents<FurnitureM_VRPro>().DistinctBy(marker => marker.id).ToList();
        Assert.True(markers.Count >= 40);
        Assert.All(markers, marker => Assert.Contains(marker.productId, products));
        Tour(app, "kit");
    }

    private static void Tour(App app, string name)
    {
        app.Shot($"{name}-arrival");
        app.WalkTo(3.3f, 3.3f).Face(new Vector3(1, 0.9f, 5.7f)).Shot($"{name}-living");
        app.Face(new Vector3(0.8f, 1, 1.4f)).Shot($"{name}-dining");
        app.WalkTo(7.7f, 3.55f).WalkTo(7.75f, 5.1f).Face(new Vector3(10.5f, 0.9f, 6)).Shot($"{name}-bedroom");
        app.TopView().Shot($"{name}-above");
    }
}
