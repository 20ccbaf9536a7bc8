namespace Halvora.Journeys.Staff;

public sealed class HarnessJourneys
{
    [Journey]
    public void FurnitureTests_holds_set_parts_shows_the_block_over_matching_surfaces_renames_and_points_at_the_cube()
    {
        using var app = App.OpenPicker().OpenStaffScene(FurnitureTestsScene.Name);
        app.Sees("This Furniture can place at : \nFLOOR  ");

        var set = Sample.Records("products").Single(p => $"{p["uniId"]}" == new FurnitureSet_Tester().product_uid);
        var parts = set["setItems"]!.Select(item => $"{item["id"]}").Distinct().ToList();
        var downloader = FurnitureDownloader.instance!;
        app.Tap("Try").Wait(12);
        Assert.All(parts, part => Assert.True(downloader.checkAvailable(part), part));
        Assert.Empty(downloader.waitList);
        var before = SceneManager.FindComponents<FurnitureM_Main>().Count;
        app.Tap("Stand parts")
            .WaitFor(() => SceneManager.FindComponents<FurnitureM_Main>().Count == before + parts.Count);

        var block = app.Find("Test block").Require<MeshRenderer>();
        (string Surface, bool Shows)[] cases =
        [
            ("Shelf_s_up", true),
            ("Panel_s_side", true),
            ("Canopy_s_down", true),
            ("Floor", false),
        ];
        foreach (var (surface, shows) in cases)
        {
            app.Press(app.PointOn(app.Find(surface))).Step(2);
            Assert.True(block.Enabled == shows, surface);
            if (surface == "Panel_s_side")
                app.Shot("furniture-tests-block");
            app.Release();
        }

        app.Tap("Rename");
        Assert.Equal(["Leg_CR_A", "Seat_CR_A"], app.Find("Chair_CR_A").Transform.Children.Select(child => child.Name));

        var checker = SceneManager.FindComponent<Halvora.Module.Tools.Harnesses.Test_MaterialChecking>()!;
        var slider = checker.targetSlider;
        var centre = app.Locate(slider);
        app.Drag(centre, centre + new Vector2(80, 0));
        Assert.True(slider.Value > 0.5f);
        Assert.Equal(1 - slider.Value, checker.targetRenderer.OwnMaterial(0).Roughness, 3);

        var cursor = app.Find("Pointer").Transform.Find("Cursor")!.SceneObject;
        app.WaitFor(() => cursor.ActiveSelf, 10, "the arrow");
        var arrow = cursor.Transform.Find("Arrow")!.Position;
        Assert.InRange(arrow.X, 100, Screen.Width - 100);
        Assert.InRange(arrow.Y, 100, Screen.Height - 100);
        app.WaitFor(() => !cursor.ActiveSelf, 10, "the cube back in view");
    }
}
