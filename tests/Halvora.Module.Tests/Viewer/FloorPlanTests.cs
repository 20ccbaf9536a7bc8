/*
 * Checks how the viewer sorts a room's parts by name, shows them by floor, links its surfaces and
 * loads its details. Most tests call StartDesign, then EnterRoom with slabs whose names carry the
 * case, and then work through the singletons that the room brings. Entering another scene is part
 * of some tests, because state left behind by the old one is what they look for.
 */
namespace Halvora.Module.Tests.Viewer;

public sealed class FloorPlanTests : RoomTest
{
    /// <summary>
    /// The order of the kinds decides, not the order of words in the name: "Wall_Window_01" is a
    /// Window and "FP_Wall_Floor_01" a Floor. Upper and lower case are treated alike.
    /// </summary>
    [Theory]
    [InlineData("Wall_01", "EnvCollider")]
    [InlineData("Wall_Window_01", "Window")]
    [InlineData("FP_Wall_Floor_01", "Floor")]
    [InlineData("FloorSkirt_01", "Floor")]
    [InlineData("BEVHide_Ceiling", "HideBEV")]
    [InlineData("FITTING_door", "Fitting")]
    [InlineData("Painting_Frame", "Paintable")]
    [InlineData("exterior_wall", "Exterior")]
    public void The_first_word_that_fits_decides_a_parts_kind(string name, string kind) =>
        Assert.Equal(kind, ModuleKind.Of(name).Name);

    [Fact]
    public void The_top_view_shows_the_parts_of_one_floor_and_walking_shows_them_all_again()
    {
        string[] names =
        [
            "fp_gf_wall",
            "fp_wall_bigframe",
            "fp_1f_wall",
            "fp_0f_1f_glass",
            "fp_wall",
            "stair_0",
            "stair_2",
            "STAIR_G",
            "exterior_wall",
            "bevhide_lamp",
        ];
        StartDesign();
        EnterRoom([.. names.Select(name => Slab(name))]);
        var controller = FurnitureManagerController.instance!;
        // The filter runs when the assertion reads it, so each call reflects the parts as they are
        // then.
        IEnumerable<string> Shown() => names.Where(name => Part(name).ActiveSelf);

        controller.Elevator(2);
        controller.SwitchToTopView();
        // Floor 2 is the one marked "1f". A part marked with two floors shows here and not on
        // floor 1, while "fp_wall" has no mark and shows on both. Exterior and "bevhide" parts are
        // hidden from above.
        Assert.Equal(["fp_1f_wall", "fp_0f_1f_glass", "fp_wall", "stair_0"], Shown());

        controller.Elevator(1);
        // "fp_wall_bigframe" belongs to this floor because "gf" occurs inside "bigframe".
        Assert.Equal(["fp_gf_wall", "fp_wall_bigframe", "fp_wall", "stair_0", "STAIR_G"], Shown());

        controller.SwitchToFPMode();
        Assert.Equal(names, Shown());
        // Showing every part again does not change the current floor.
        Assert.Equal(1, FurnitureManager.instance!.currentFloor);
    }

    [Fact]
    public void Leaving_from_the_top_view_leaves_no_shared_material_see_through()
    {
        var wall = Slab("fp_gf_wall");
        var wallpaper = wall.Require<MeshRenderer>().SharedMaterial!;
        StartDesign();
        EnterRoom(wall);
        FurnitureManagerController.instance!.SwitchToTopView();
        // The top view changes the shared material itself, which outlives the room, so leaving has
        // to set it back.
        Assert.Equal(BlendMode.Multiply, wallpaper.Blend);

        EnterRoom();

        Assert.Equal(BlendMode.Opaque, wallpaper.Blend);
    }

    [Fact]
    public void A_repeated_surface_id_or_an_unknown_saved_finish_stops_nothing()
    {
        var (first, second) = (Slab("fp_gf_wall.1"), Slab("fp_gf_wall.2"));
        first.Add(new Wall_Infor { id = "same" });
        second.Add(new Wall_Infor { id = "same" });
        StartDesign();
        EnterRoom(first, second, Slab("fp_gf_hall_skirt"));

        Plan.refreshModule();
        // The first entry names a surface that is not there and the second a product that is
        // unknown. Neither may throw.
        Plan.loadFPModule([
            new FloorplanModule { id = "gone", prod_code = "P1" },
            new FloorplanModule { id = "same", prod_code = "not in the catalogue" },
        ]);

        Assert.Equal([first, second], Plan.List_Wall);
        // Both walls stay in the list, but the first one keeps the id.
        Assert.Same(first, Plan.allWallInforCollection["same"].SceneObject);
        // The skirting is linked to the floor slab that LoadRoom adds, whose name shares the start
        // "fp_gf_hall".
        var skirting = Assert.Single(Part("fp_gf_hall_floor").Require<Wall_Infor>().linkedChild);
        Assert.Same(Part("fp_gf_hall_skirt"), skirting!.SceneObject);
    }

    [Fact]
    public void Details_that_come_after_their_scene_has_gone_are_dropped_and_a_failure_gives_a_blank_record()
    {
        Server.Answer(DetailsRoute, 200, """{"status":true,"data":{"title":"Type A","isGround":true}}""");
        StartDesign();
        EnterRoom();
        var details = FloorplanDetailsManager.instance!;
        Assert.Equal(("Type A", 2), (details.theData.title, details.theData.bedroom));
        Assert.Same(details.lowResMat, Sky.Material);

        SceneManager.Register("Lobby", () => []);
        SceneManager.Register("Another menu", () => []);
        SceneManager.Load("Lobby");
        SceneManager.Load("Another menu");
        // Leaves time for a late answer to arrive; it must not mark the details as loaded.
        Pass(0.5f);
        Assert.False(details.isLoad);

        Server.Answer(DetailsRoute, 500);
        EnterRoom();
        Pass(10);
        // A failure still ends with isLoad set, so code waiting for it can go on with an empty
        // title.
        Assert.Equal((true, ""), (details.isLoad, details.theData.title));
    }
}
