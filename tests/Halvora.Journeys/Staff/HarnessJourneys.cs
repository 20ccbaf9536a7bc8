/*
 * Takes the staff's test benches through their controls: furniture sets, placement surfaces,
 * materials, prices and lists. Each journey opens one scene and works down it, comparing the
 * components' own state with what is on screen. Expected values come mostly from the sample
 * records or from the scene itself, so counts are taken just before the step that changes them.
 * Later steps meet whatever the earlier ones left standing.
 */
using Halvora.Module.Catalogue.Menu;

namespace Halvora.Journeys.Staff;

public sealed class HarnessJourneys
{
    [Journey]
    public void FurnitureTests_holds_set_parts_shows_the_block_over_matching_surfaces_renames_and_points_at_the_cube()
    {
        using var app = App.OpenPicker().OpenStaffScene(FurnitureTestsScene.Name);
        app.Sees("This Furniture can place at : \nFLOOR  ");

        // Counted first, so that the check holds however many models the scene starts with.
        var models = SceneManager.FindComponents<FurnitureM_Main>().Count;
        app.Tap("Chair, whole").Tap("Done");
        Assert.Equal(models + 1, SceneManager.FindComponents<FurnitureM_Main>().Count);
        app.Tap("Reading corner")
            .Sees("Lounge chair")
            .Sees("Side table")
            .Sees("× 2")
            .Shot("furniture-tests-listed-sets");
        // Two rows for two kinds of part: the "× 2" is a quantity within a row and adds none.
        Assert.Equal(2, SceneManager.Objects().Count(o => o.Name == "SingleItem"));
        app.Tap("Back to sets").Sees("Chair, whole");

        // A new tester carries the id of the set that the bench shows. Single fails if the sample
        // has no such product, or more than one.
        var set = Sample.Records("products").Single(p => $"{p["uniId"]}" == new FurnitureSet_Tester().product_uid);
        // A part listed more than once counts once, as the panel is expected to show one button
        // for each different part.
        var parts = set["setItems"]!.Select(item => $"{item["id"]}").Distinct().ToList();
        var downloader = FurnitureDownloader.instance!;
        app.Tap("Try").Wait(12).Sees($"{set["title"]}").Shot("furniture-tests-set-panel");
        // Inactive buttons are left out, so spare ones in the panel don't upset the count.
        Assert.Equal(
            parts.Count,
            app.Find("SetPanel")
                .GetAllInChildren<FurnitureSet_ChildButton>()
                .Count(b => b.SceneObject.ActiveInHierarchy)
        );
        // Every part has to be ready and nothing left waiting before the parts are stood below.
        Assert.All(parts, part => Assert.True(downloader.checkAvailable(part), part));
        Assert.Empty(downloader.waitList);
        // The set is sold in parts and has no model of its own: nothing went looking for one.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("Bundle Not Exist"));
        // Counted afresh, since the whole chair placed earlier has already raised the number.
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
            // The press is held while the block is checked, and released before the next surface
            // so that each case starts with a new press.
            app.Press(app.PointOn(app.Find(surface))).Step(2);
            Assert.True(block.Enabled == shows, surface);
            if (surface == "Panel_s_side")
                app.Shot("furniture-tests-block");
            app.Release();
        }

        app.Tap("Rename the children");
        // The children end in their parent's "_CR_A", and the comparison also fixes their order.
        Assert.Equal(["Leg_CR_A", "Seat_CR_A"], app.Find("Chair_CR_A").Transform.Children.Select(child => child.Name));

        var checker = SceneManager.FindComponent<Halvora.Module.Tools.Harnesses.Test_MaterialChecking>()!;
        var slider = checker.targetSlider;
        var centre = app.Locate(slider);
        app.Drag(centre, centre + new Vector2(80, 0));
        Assert.True(slider.Value > 0.5f);
        // Roughness runs against the slider: at 0.75 it is 0.25. The two are compared to three
        // decimals.
        Assert.Equal(1 - slider.Value, checker.targetRenderer.OwnMaterial(0).Roughness, 3);

        var cursor = app.Find("Pointer").Transform.Find("Cursor")!.SceneObject;
        app.WaitFor(() => cursor.ActiveSelf, 10, "the arrow");
        // Read while the arrow is still showing. It has to keep 100 in from each edge, so on a
        // screen 1000 wide X lies between 100 and 900.
        var arrow = cursor.Transform.Find("Arrow")!.Position;
        Assert.InRange(arrow.X, 100, Screen.Width - 100);
        Assert.InRange(arrow.Y, 100, Screen.Height - 100);
        app.WaitFor(() => !cursor.ActiveSelf, 10, "the cube back in view");
    }

    [Journey]
    public void MaterialTests_paints_a_floor_and_its_linked_child_from_a_small_cache_and_applies_queued_materials()
    {
        using var app = App.OpenPicker().OpenStaffScene(MaterialTestsScene.Name);
        var local = UI_LocalAssetBundle.instance!;
        // Buttons without a material name are left out, as the loop below finds each button by
        // that name.
        var names = SceneManager
            .FindComponents<LocalMaterialButton>()
            .Where(b => b.MaterialName != "")
            .Select(b => b.MaterialName)
            .ToList();
        // The loop takes eight names and the check after it reads the sixth to the eighth, so
        // fewer would make both meaningless.
        Assert.True(names.Count >= 8, $"{names.Count} floor materials");
        var (floor, linked) = (
            app.Find("Test floor").Require<MeshRenderer>(),
            app.Find("Linked floor").Require<MeshRenderer>()
        );
        foreach (var name in names.Take(8))
        {
            app.Tap(name, within: "Floor materials").WaitFor(() => floor.SharedMaterial?.Name == name, what: name);
            Assert.Equal(name, linked.SharedMaterial?.Name);
            // Checked after every tap, so the cache may not go over its limit even for a while
            // between two materials.
            Assert.InRange(local.matDictionary.Count, 1, UI_LocalAssetBundle.MostCached);
        }
        // After eight taps the list holds names[5], names[6] and names[7], the latest three with
        // the oldest first.
        Assert.Equal(names.Skip(5).Take(3), local.materialList);

        app.Tap("Material 1");
        Assert.Equal(
            ("Moss", "1"),
            (
                app.Find("Swatch cube").Require<MeshRenderer>().SharedMaterial?.Name,
                SceneManager.FindComponent<AssignMatTest>()!.idTxt.Value
            )
        );

        // The cube's first material bears the cube's own name, so a different name shows that a
        // queued one has been applied.
        var cube = app.Find("Holder cube").Require<MeshRenderer>();
        app.Tap("Queue").WaitFor(() => cube.SharedMaterial?.Name != "Holder cube", what: "the queued materials");
        var holder = MaterialDownloader.instance!.downloadedMaterialHolder.Values.Single();
        Assert.Equal(holder.matList[0].Name, cube.SharedMaterial?.Name);
        // The lookup has to hand back the very material in the list, not an equal one, and null
        // for a name it doesn't hold.
        Assert.Same(holder.matList[0], holder.getMatByName(holder.matList[0].Name));
        Assert.Null(holder.getMatByName("No such finish"));
        app.Shot("material-tests");
    }

    [Journey]
    public void Oddments_shows_a_typed_price_in_the_wet_work_row_beside_a_subtotal_row()
    {
        using var app = App.OpenPicker().OpenStaffScene(OddmentsScene.Name);
        app.Retype("Price in ringgit", "1234.5").Key(Key.Enter).Sees("RM1,234.50").Sees("You save").Shot("oddments");
        app.Retype("Price in ringgit", "none").Key(Key.Enter).Sees("Not a price: the row shows none");
        // The row's last text is its price. With no valid price only the currency is left, without
        // a figure.
        Assert.Equal("RM", app.Find("WetWorkRow").GetAllInChildren<Text>()[^1].Value);
    }

    [Journey]
    public void Oddments_lists_the_catalogue_a_line_to_a_product_and_sizes_its_boxes_to_their_lines_and_model()
    {
        using var app = App.OpenPicker().OpenStaffScene(OddmentsScene.Name);
        var bench = SceneManager.FindComponent<OddmentsBench>()!;
        app.Retype("Lines for the box", "One|Two|Three").Key(Key.Enter).Settle().Shot("oddments-parts");
        // The bar splits the text into three lines of 40, so the height is 120 and a gap above and
        // below.
        Assert.Equal(Theme.Gap * 2 + 40 * 3, bench.Fitter!.masterRect.Height);
        app.Tap("Match the width").Settle();
        Assert.Equal(360, bench.Follower!.Require<LayoutElement>().MinSize.X);

        var list = SceneManager.FindComponent<ShopIncrementalFetch>()!;
        app.WaitFor(() => list.Data.Count > 0, what: "the first page of products").Settle();
        // Only the first page may have been fetched by now, and only once. The list is scrolled
        // after this check.
        Assert.Single(app.Backend.Requests("/inventory/product?limit=20&page=1"));
        app.Wheel(-20, app.Locate("Match the width")).Settle().Shot("oddments-older-list");
        var lines = list.Data.Select((product, index) => $"[{index}] {product.title} [ RM{product.retail_price}]");
        // Only some rows fit on screen, so one line in the expected form is enough.
        Assert.NotEmpty(Sight.Texts().Intersect(lines));
    }
}
