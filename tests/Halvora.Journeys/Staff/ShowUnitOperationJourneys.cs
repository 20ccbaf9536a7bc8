namespace Halvora.Journeys.Staff;

public sealed class ShowUnitOperationJourneys
{
    [Journey]
    public void In_a_staff_runs_show_unit_the_inspector_runs_the_units_developer_operations()
    {
        using var app = App.OpenPicker(ShowUnitVerbs.Edition);
        app.OpenStaffSceneByMenu();
        app.WaitForCards().EnterCard(Sample.Kit).Customise();
        var unit = FPE_GeneralManager.instance!;
        app.Inspect().Choose(unit.SceneObject).Run("CheckAllState").Sees("→ False");
        app.Run("GetProductUid").Run("CheckAllState").Sees("→ True").Shot("inspector-unit-operations");

        // An area's zones change state, and with proximity on a zone follows the walker again.
        var living = unit.allZone.Where(zone => zone.mZoneData.areaId == "living").ToList();
        app.SetField("ChangeAreaZoneState.AreaID", "living").SetField("ChangeAreaZoneState.status", "None");
        app.Run("ChangeAreaZoneState");
        Assert.All(living, zone => Assert.Equal(FPE_ZoneController.State.None, zone.currentState));
        var sofa = living.First(zone => zone.mZoneData.zoneName == "Sofa");
        app.Choose(sofa.SceneObject).Tap("Proximity", within: "Details");
        app.WaitFor(() => living.Any(zone => zone.currentState != FPE_ZoneController.State.None), 10, "a zone to see the walker");

        // The zone's option data is fetched by hand.
        var product = sofa.mZoneData.zoneOptions![1].productUid!;
        app.SetField("getProductInfo.uid", product).Run("getProductInfo");
        var options = sofa.SceneObject.Require<FPE_OptionController>();
        app.WaitFor(() => options.productDetailsDone);
        Assert.Equal(product, options.mProductDetails.uniId);

        // The developers' piece stands where its record says.
        var pieces = SceneManager.FindComponents<FurnitureM_Main>().Count;
        app.Choose(unit.SceneObject).Unfold("testfur").SetField("furniture_id", product).SetField("basePos_x", "3");
        app.Run("TestFur").WaitFor(() => SceneManager.FindComponents<FurnitureM_Main>().Count > pieces, 60, "the test piece");

        // The developers' set-up builds the unit again.
        app.SetField("testFPEUID", unit.currentFPE_uid!).Run("testFPESetUP");
        app.WaitFor(() => unit.isZoneReady, 120, "the unit to be set up again");
    }
}
