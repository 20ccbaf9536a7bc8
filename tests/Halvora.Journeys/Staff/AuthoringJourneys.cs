using Halvora.Module.Tools.Authoring;

namespace Halvora.Journeys.Staff;

public sealed class AuthoringJourneys
{
    private static FPE_DataCollectArt Root => SceneManager.FindComponent<FPE_DataCollectArt>()!;

    private static FPE_DataCollectZone Zone(string name) =>
        SceneManager.FindComponents<FPE_DataCollectZone>().First(zone => zone.SceneObject.Name == name);

    [Journey]
    public void Staff_collect_the_authored_unit_in_the_inspector_and_save_it_once_nothing_is_missing()
    {
        using var app = App.OpenPicker().OpenStaffScene(ShowUnitAuthoringScene.Name);
        app.Shot("authoring-scene").Inspect().Shot("inspector-open");

        app.Choose("ShowUnit").Run("collectData").Shot("inspector-collected");
        Assert.Equal("", Root.message);
        Assert.All(
            SceneManager.FindComponents<FPE_DataCollectZone>(),
            zone => Assert.Equal("Looks fine", zone.message)
        );
        Assert.Equal(SceneManager.FindComponents<FPE_DataCollectZone>().Count, Root.data_update.furnitureZones!.Count);

        // Without its marker the tub chair's zone says so.
        app.Choose("Tub chair")
            .Unfold("linkedZoneButtonList")
            .Tap("Remove linkedZoneButtonList 0", within: "Details")
            .Run("readyZoneData");
        app.Sees("Check your button").Shot("inspector-unlinked-marker");

        // A blanked product id keeps the file from being written.
        var option = Zone("Tub chair").Transform.GetChild(0).SceneObject;
        var furniture = option.Transform.GetChild(0).SceneObject;
        app.Choose(option.Name, furniture.Name).SetField("productUid", "").Run("readyFloorplanFurnitureData_qrn");
        app.Sees("something wrong with your productUID");
        app.Choose("ShowUnit").Run("generateTextFile").Shot("inspector-furniture-missing");
        Assert.Equal("Some furnitures info is missing, please refer Furniture Message", Root.message);
        var file = Path.Combine(app.DataFolder, "module", FpeDataFile.FolderName, "HeritageShowUnit.txt");
        Assert.False(File.Exists(file));
    }
}
