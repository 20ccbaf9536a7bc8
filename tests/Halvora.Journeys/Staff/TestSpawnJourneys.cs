/*
 * Enters a room from a staff run, runs the spawner's testSpawn through the inspector and checks
 * that a piece with the spawner's test uid arrives.
 */
using Halvora.Module.Furniture.Spawning;

namespace Halvora.Journeys.Staff;

public sealed class TestSpawnJourneys
{
    [Journey]
    public void In_a_staff_runs_room_the_inspector_places_the_spawners_test_product()
    {
        using var app = App.OpenPicker();
        app.OpenStaffSceneByMenu();
        app.WaitForCards().EnterCard(Sample.Apartment);
        var spawner = FurnitureSpawner.instance!;
        // The room may already hold pieces, so the wait below looks for a count above this one.
        var pieces = SceneManager.FindComponents<FurnitureM_Main>().Count;

        app.Inspect().Choose(spawner.SceneObject).Run("testSpawn");
        app.WaitFor(() => SceneManager.FindComponents<FurnitureM_Main>().Count > pieces, 60, "the test product");
        Assert.Contains(
            SceneManager.FindComponents<FurnitureM_Main>(),
            piece => piece.Get<FurnitureM_Data>()?.getUid() == spawner.test_uidToSpawn
        );
    }
}
