/*
 * Drives the unit authoring scene through the inspector and checks what its operations leave in
 * the components and on disk. Each journey opens its own app, chooses an object in the tree, runs
 * an operation by its button, then reads the outcome back through Root and Zone. Both search the
 * scene at each call, so they need the authoring scene to be open. The steps build on one another:
 * the object chosen last stays the target of the next Run, and data spoiled in one step is what
 * the next one meets.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Module.Tools.Authoring;

namespace Halvora.Journeys.Staff;

public sealed class AuthoringJourneys
{
    private static FPE_DataCollectArt Root => SceneManager.FindComponent<FPE_DataCollectArt>()!;

    /// <summary>
    /// First throws when no zone's object has that name, so a renamed object ends the journey here
    /// and not at an assertion.
    /// </summary>
    private static FPE_DataCollectZone Zone(string name) =>
        SceneManager.FindComponents<FPE_DataCollectZone>().First(zone => zone.SceneObject.Name == name);

    [Journey]
    public void Staff_collect_the_authored_unit_in_the_inspector_and_save_it_once_nothing_is_missing()
    {
        using var app = App.OpenPicker().OpenStaffScene(ShowUnitAuthoringScene.Name);
        app.Shot("authoring-scene").Inspect().Shot("inspector-open");

        // This has to run first: the zones' messages and the furnitureZones checked next are read
        // after this collection.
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
            .Run("readyZoneData")
            .Shot("inspector-unlinked-marker");
        Assert.Equal("Check your button", Zone("Tub chair").Require<FPE_DataCollectZone>().message);

        // A blanked product id keeps the file from being written.
        var option = Zone("Tub chair").Transform.GetChild(0).SceneObject;
        // The tree goes zone, option, model. The model is chosen as an object, not by name, since
        // others may share its name.
        var furniture = option.Transform.GetChild(0).SceneObject;
        // An empty text makes SetField clear the field and press Enter. The piece's own operation
        // then reports the blank, before the whole unit is tried.
        app.Choose(furniture).SetField("productUid", "").Run("readyFloorplanFurnitureData_qrn");
        app.Sees("something wrong with your productUID");
        app.Choose("ShowUnit").Run("generateTextFile").Shot("inspector-furniture-missing");
        Assert.Equal("Some furnitures info is missing, please refer Furniture Message", Root.message);
        var file = Path.Combine(app.DataFolder, "module", FpeDataFile.FolderName, "HeritageShowUnit.txt");
        Assert.False(File.Exists(file));

        // Mended, the unit is written to the project's file.
        var chair = Zone("Tub chair").mZone.zoneOptions![1].productUid!;
        // The id typed is that of the option at index 1, while the piece mended stands under the
        // option at index 0. That is why the id is looked for at zoneOptions[0] below.
        app.Choose(furniture).SetField("productUid", chair);
        Assert.Equal(chair, furniture.Get<FPE_DataCollectFurniture>()!.productUid);
        app.Choose("ShowUnit").Run("generateTextFile");
        Assert.Equal("", Root.message);
        // Compared as whole text, so the file has to hold exactly what Json.Write gives for the
        // data in memory.
        Assert.Equal(Json.Write(Root.data_update), File.ReadAllText(file));
        Assert.Equal(chair, Root.data_update.furnitureZones![1].zoneOptions![0].productUid);
        Assert.NotNull(app.Find("Sofa_Button1"));
    }

    [Journey]
    public void Staff_name_a_zones_room_and_type_and_stand_copies_where_a_model_stands()
    {
        using var app = App.OpenPicker().OpenStaffScene(ShowUnitAuthoringScene.Name).Inspect();
        app.Choose("ShowUnit", "Tub chair").Run("room_Bedroom").Run("zoneType_Ceiling");
        Assert.Equal(
            ("Bedroom", RoomCategory.Bedroom.Id, "Celing"),
            (Zone("Tub chair").roomName, Zone("Tub chair").roomId, Zone("Tub chair").zoneType)
        );
        // The tub chair is still chosen, so no Choose is needed, and the second pair of values has
        // to replace the first.
        app.Run("room_HallwayAndEntry").Run("zoneType_Floor");
        Assert.Equal(("Hallways & Entry", "Floor"), (Zone("Tub chair").roomName, Zone("Tub chair").zoneType));

        // The second colour's chair is moved away, then put back where the first stands.
        var (first, second) = (Zone("Tub chair").Transform.GetChild(0), Zone("Tub chair").Transform.GetChild(1));
        var (model, copy) = (first.GetChild(0).SceneObject, second.GetChild(0).SceneObject);
        app.Choose(copy).SetField("position.x", "1.25");
        Assert.Equal(1.25f, copy.Transform.Position.X, 3);
        // Add makes the slot, Pick [0] starts the picking, and the tap in the tree fills it. The
        // copy's row is there to tap because choosing the copy opened the tree down to it.
        app.Choose(model)
            .Unfold("samePosition_furList")
            .Tap("Add to samePosition_furList", within: "Details")
            .Tap("Pick [0]", within: "Details")
            .Tap(copy.Path, within: "Tree")
            .Shot("inspector-picked-reference")
            .Run("samePosition_SET");
        Assert.Equal(model.Transform.Position, copy.Transform.Position);
        Assert.Equal(model.Transform.LocalEulerAngles, copy.Transform.LocalEulerAngles);
    }
}
