/*
 * Loads three variant records in the variant test scene, first through the tester and then through
 * the loader. The tester's buttons are checked by the material they leave in a slot of the model,
 * which SlotOf reads, and the loader by the order in which "Next" brings materials round.
 */
using Halvora.Samples.Staff;

namespace Halvora.Journeys.Staff;

public sealed class VariantJourneys
{
    [Journey]
    public void The_tester_reports_the_streaming_bundles_and_its_buttons_recolour_and_the_loader_steps_round()
    {
        using var app = App.OpenPicker().OpenStaffScene(VariantTestsScene.Name);
        var tester = SceneManager.FindComponent<FurnitureM_VariantTester>()!;
        app.Tap("Load the streaming bundles").WaitFor(() => tester.btnList.Count > 0, 60, "the report");
        Assert.Equal(("Number of Data: 3", "Number of object: 1"), (tester.dataInfor, tester.objInfor));
        Assert.StartsWith("Number of Data: 3\nNumber of object: 1\nNumber of material: ", tester.mainReport.Value);
        Assert.Equal(3, tester.btnList.Count);
        var missing = tester.btnList[2].GetInChildren<Text>()!;
        Assert.EndsWith(StaffSamples.MissingMaterial + " Not Found", missing.Value);
        Assert.Equal(Theme.Danger, missing.Color);
        app.Shot("variant-tester");

        app.Tap("[ Colour 2 ]");
        // Button labels count from one and the list from zero, so "[ Colour 2 ]" belongs to record
        // 1.
        Assert.Equal(tester.variantDataList[1].theMaterialInfo[0].materialName, SlotOf(tester.mainObj!)?.Name);
        app.Tap("[ Colour 3 ]");
        // The third record's material is the one reported as not found, so choosing it leaves the
        // slot empty.
        Assert.Null(SlotOf(tester.mainObj!));
        app.Tap("Load the streaming bundles")
            .WaitFor(() => tester.btnList.Count == 3 && tester.mainObj != null, 60, "the second report");
        app.Step(2);
        // A second load has to replace the first report's buttons; added to them, they would come
        // to six.
        Assert.Equal(
            3,
            SceneManager
                .FindComponent<FurnitureM_VariantTester>()!
                .btnContent.Children.Count(c => c.SceneObject.ActiveSelf)
        );

        var loader = SceneManager.FindComponent<FurnitureM_VariantLoader>()!;
        app.Tap("Load the folder").WaitFor(() => loader.allData.Count == 3, what: "the folder's records");
        var seen = new List<string?>();
        // Three records and four presses: the index goes from 0 to 1, 2, 0 and 1, so the fourth
        // press shows what the first did.
        for (var press = 0; press < 4; press++)
        {
            app.Tap("Next");
            seen.Add(SlotOf(loader.theObj!)?.Name);
        }
        Assert.Equal(seen[0], seen[3]);
        Assert.NotEqual(seen[0], seen[1]);
        Assert.Equal(1, loader.currentIndex);
    }

    /// <summary>
    /// The mesh and slot come from the tester's first record even when the loader's model is passed
    /// in, so both models need that mesh and slot.
    /// </summary>
    private static Material? SlotOf(SceneObject model)
    {
        var change = model.Get<FurnitureM_Main>()!;
        var record = SceneManager.FindComponent<FurnitureM_VariantTester>()!.variantDataList[0].theMaterialInfo[0];
        return change.fullList_Mesh[record.targetMeshIndex].mMesh!.SharedMaterials[record.materialIndex];
    }
}
