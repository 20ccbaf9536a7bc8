/*
 * Checks the showroom tools in two groups. The first calls static functions with heights and JSON
 * tokens and needs no module. The second starts the module, writes a save file where the tool
 * looks for it, runs one command and checks whether the file is still there.
 */
using Halvora.Module.Tools.Showroom;

namespace Halvora.Module.Tests.Tools;

public sealed class ShowroomToolTests
{
    /// <summary>
    /// The gap between a ceiling at 2.8 and the next floor at 3.2 has its middle at 3.0. A piece at
    /// 1.0 is below it and gets floor 0; one at exactly 3.0 gets floor 1. Above the last middle the
    /// top floor is taken, as for 7.0.
    /// </summary>
    [Theory]
    [InlineData(5.0f, new float[] { 0 }, new float[] { 2.8f }, 0)]
    [InlineData(1.0f, new float[] { 0, 3.2f }, new float[] { 2.8f, 6.0f }, 0)]
    [InlineData(3.0f, new float[] { 0, 3.2f }, new float[] { 2.8f, 6.0f }, 1)]
    [InlineData(2.9f, new float[] { 0, 3.0f }, new float[] { 2.8f, 6.0f }, 1)]
    [InlineData(4.0f, new float[] { 0, 3.2f, 6.4f }, new float[] { 2.8f, 6.0f, 9.2f }, 1)]
    [InlineData(7.0f, new float[] { 0, 3.2f, 6.4f }, new float[] { 2.8f, 6.0f, 9.2f }, 2)]
    public void A_piece_stands_on_the_floor_below_the_middle_of_the_next_gap(
        float y,
        float[] floor,
        float[] ceiling,
        int chosen
    ) => Assert.Equal(chosen, Util_VRShowroomTools.FloorOf(y, floor, ceiling));

    /// <summary>
    /// Here the upper floor lies below the lower ceiling, with the middle at 2.5. A height of 2.7
    /// is too high for floor 0, yet under the 3.0 that the top floor asks for.
    /// </summary>
    [Fact]
    public void A_piece_between_the_middle_and_the_top_floors_lower_ceiling_stands_nowhere() =>
        Assert.Null(Util_VRShowroomTools.FloorOf(2.7f, [0, 2.0f], [3.0f, 6.0f]));

    /// <summary>
    /// The number 0 is a value and does not count as empty; an empty string does.
    /// </summary>
    [Theory]
    [InlineData("null", true)]
    [InlineData("[]", true)]
    [InlineData("{}", true)]
    [InlineData("\"\"", true)]
    [InlineData("\"abc\"", false)]
    [InlineData("[1]", false)]
    [InlineData("0", false)]
    public void Empty_tokens_count_as_none(string json, bool isEmpty) =>
        Assert.Equal(isEmpty, Util_VRShowroomTools.IsNullOrEmpty(JToken.Parse(json)));
}

public sealed class ShowroomSaveFileTests : ModuleTest
{
    /// <summary>
    /// A 404 says the design no longer exists, so its save is useless. A 500 says nothing about the
    /// design, so the file must stay.
    /// </summary>
    [Theory]
    [InlineData(404, false)]
    [InlineData(500, true)]
    public void The_check_lets_the_file_go_only_when_the_design_is_gone(int status, bool kept)
    {
        StartModule();
        var tool = Tool();
        File.WriteAllText(tool.path, """{"CoordinateID":"design-1","title":"Green room"}""");
        Server.Answer("/app/floorplan/getbyid/design-1", status, """{"status":false,"message":"No"}""");

        tool.CheckSaveFile();
        Pass(3);

        Assert.Equal(kept, File.Exists(tool.path));
        // The message is the same in both cases; only the file tells them apart.
        Assert.Equal("No Coordinate", tool.message);
    }

    [Fact]
    public void A_save_of_no_known_kind_is_read_but_kept()
    {
        StartModule();
        var tool = Tool();
        File.WriteAllText(tool.path, """{"vrType":"elsewhere","FloorplanFurnitures":[]}""");

        tool.ReadTempSaveFile();
        Pass(1);

        Assert.True(File.Exists(tool.path));
        Assert.Equal("Nothing to restore for \"elsewhere\"", tool.message);
    }

    private Util_VRShowroomTools Tool()
    {
        var tool = SceneObject.Create("Showroom").Add<Util_VRShowroomTools>();
        Step();
        // Writing a file does not create its folder, so the folder has to be there first.
        Directory.CreateDirectory(Path.GetDirectoryName(tool.path)!);
        return tool;
    }
}
