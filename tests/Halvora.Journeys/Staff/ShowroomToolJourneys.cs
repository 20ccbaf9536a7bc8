/*
 * Saves a furnished design with the showroom strip, reads it back and compares the boxes with the
 * saved JSON. The file is both the tool's input and the test's reference, so the order is fixed:
 * save, parse, read, compare.
 */
using Halvora.Module.Tools.Showroom;

namespace Halvora.Journeys.Staff;

public sealed class ShowroomToolJourneys
{
    private static Util_VRShowroomTools Tool => Util_VRShowroomTools.instance!;

    [Journey]
    public void Staff_save_a_design_with_the_strip_and_read_it_back_as_a_box_for_each_piece()
    {
        using var app = App.OpenPicker().OpenStaffScene(ShowroomToolLayout.SceneName).Shot("showroom-tool-scene");
        app.BackToPicker().OpenStaffSceneByMenu();
        app.WaitForCards().EnterCard(Sample.Furnished).Shot("showroom-strip-in-room");
        var saveFile = Path.Combine(app.DataFolder, "module", Util_VRShowroomTools.FileName);

        app.Tap("Showroom tools").Tap("Save", within: "ShowroomStrip").WaitFor(() => File.Exists(saveFile));
        // The file is parsed before Read is tapped, since reading it back also removes it, as the
        // last check shows.
        var saved = JObject.Parse(File.ReadAllText(saveFile));
        var pieces = saved["FloorplanFurnitures"]!.Count();
        Assert.True(pieces > 0);

        app.Tap("Read", within: "ShowroomStrip")
            .WaitFor(() => Tool.message == "Restored", 90, "the design to be rebuilt")
            .Settle()
            .Shot("showroom-read-back");
        var boxes = SceneManager.FindComponents<Util_furnitureData>();
        Assert.Equal(pieces, boxes.Count);
        var first = saved["FloorplanFurnitures"]![0]!;
        // Boxes are matched by the saved index, not by their order in the scene, and the position
        // is compared to three decimals.
        var box = boxes.First(placed => placed.sceneDataIndex == (int)first["self"]!);
        Assert.Equal((float)first["basePos_x"]!, box.Transform.Position.X, 3);
        Assert.Equal(box.m_Data!.mPro_Info.title, box.SceneObject.Name);
        Assert.False(File.Exists(saveFile));
    }
}
