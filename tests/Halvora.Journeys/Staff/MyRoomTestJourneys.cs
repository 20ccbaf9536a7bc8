/*
 * Follows the My Room test scene's two buttons, Local and Cloud, each into a room where the sample
 * chair must appear. The journey records scene loads and looks at the loading panel on the way,
 * then leaves the first room and comes back for the second button.
 */
using Halvora.Samples.Staff;

namespace Halvora.Journeys.Staff;

public sealed class MyRoomTestJourneys
{
    [Journey]
    public void Local_opens_the_built_in_my_room_once_behind_its_panel_and_Cloud_the_backends()
    {
        using var app = App.OpenPicker().OpenStaffScene(MyRoomTestScene.Name);
        var loads = new List<string>();
        // Subscribed once the test scene is open, so the list holds only what Local loads, and a
        // second load would fail the comparison.
        SceneManager.SceneLoaded += (scene, _) => loads.Add(scene.Name);
        var panel = app.Find("LoadingSceneControl").Transform.Find("LoadingScreen")!.SceneObject;

        app.Tap("Local");
        // Checked straight after the tap, before any waiting, as the panel has to cover the load
        // from its start.
        Assert.True(panel.ActiveSelf);
        app.WaitForRoom();
        Assert.Equal([ShowInMyRoomScene.Name], loads);
        app.WaitFor(() => Placed(StaffSamples.Plain), 30, "the chair in my room").Shot("my-room-local");
        app.Tap("Done").Settle();

        // Read before the exit is opened, because the button that leaves the room is labelled
        // differently while editing.
        var isEditing = CoordinateManager.Instance.isEditing;
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForPicker();
        app.OpenStaffScene(MyRoomTestScene.Name).Tap("Cloud").WaitForRoom();
        Assert.NotEqual(ShowInMyRoomScene.Name, SceneManager.ActiveScene.Name);
        app.WaitFor(() => Placed(StaffSamples.Plain), 30, "the chair in the backend's my room");
    }

    private static bool Placed(string uid) =>
        SceneManager
            .FindComponents<FurnitureM_Main>()
            .Any(item => item.SceneObject.Name.Contains("orla", StringComparison.OrdinalIgnoreCase));
}
