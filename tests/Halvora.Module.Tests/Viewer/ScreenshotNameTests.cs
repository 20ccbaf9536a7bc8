/*
 * Checks how InteriorDesignerScreenshoot turns a scene, a position and a turn into a picture's
 * name and finds it an unused path in an album folder, and how some figures are formatted as text.
 * The methods under test are static and are called without entering a room. Only the album test
 * touches the disk, in a temporary folder that it deletes even when an assertion fails.
 */
namespace Halvora.Module.Tests.Viewer;

public sealed class ScreenshotNameTests
{
    [Theory]
    [InlineData("apartment", 1.5f, -2.25f, 0, "apartment&X@1.5&Z@-2.25&R@0&D@2026-05-3--14-07-09")]
    [InlineData("../../etc/x", 0, 0, -1, "_.._etc_x&X@0&Z@0&R@-1&D@2026-05-3--14-07-09")]
    [InlineData("", 0, 0, 1, "Scene&X@0&Z@0&R@1&D@2026-05-3--14-07-09")]
    public void A_pictures_name_says_where_and_when_and_stays_in_the_album(
        string scene,
        float x,
        float z,
        float turn,
        string name
    )
    {
        // The fifth of March becomes 2026-05-3: a two-digit day first, then the month without
        // padding. The height of 1 leaves no trace in the name.
        var picture = InteriorDesignerScreenshoot.PictureName(
            scene,
            new Vector3(x, 1, z),
            turn,
            new(2026, 3, 5, 14, 7, 9)
        );
        Assert.Equal(name, picture);
        Assert.Equal(picture, Path.GetFileName(picture));
    }

    [Fact]
    public void A_second_picture_of_the_same_name_does_not_replace_the_first()
    {
        var album = Directory.CreateTempSubdirectory("album-").FullName;
        try
        {
            var first = InteriorDesignerScreenshoot.FreePath(album, "room");
            File.WriteAllText(first, "");
            // The file just written is what moves this call on to room_2, since FreePath goes by
            // what exists in the folder.
            var second = InteriorDesignerScreenshoot.FreePath(album, "room");
            File.WriteAllText(second, "");
            Assert.Equal(
                ["room.png", "room_2.png", "room_3.png"],
                [
                    Path.GetFileName(first),
                    Path.GetFileName(second),
                    Path.GetFileName(InteriorDesignerScreenshoot.FreePath(album, "room")),
                ]
            );
        }
        finally
        {
            Directory.Delete(album, recursive: true);
        }
    }

    [Fact]
    public void A_kits_budget_and_area_read_as_the_panel_shows_them()
    {
        Assert.Equal("RM45,000.00", UI_VRKitFloorPlan.Budget(45000));
        Assert.Equal("910.5 sq ft", UI_VRKitFloorPlan.Area(910.5));
        Assert.Equal(("+0.70 m", "65 mm"), screenshotCameraController.Readings(0.7f, 65));
    }
}
