/*
 * Operates developer methods through the inspector: the journeys choose an object, fill in fields
 * named after a method and its parameter, run the method and check the live components. The first
 * works through a show unit's zones, products, test piece and carousel, and its steps build on one
 * another in the same room. The second watches the camera distance of the room builder over time.
 */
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
        // The same check is run before and after GetProductUid, and its answer must turn from
        // False to True, so the order of these runs matters.
        app.Inspect().Choose(unit.SceneObject).Run("CheckAllState").Sees("→ False");
        app.Run("GetProductUid").Run("CheckAllState").Sees("→ True").Shot("inspector-unit-operations");

        // An area's zones change state, and with proximity on a zone follows the walker again.
        var living = unit.allZone.Where(zone => zone.mZoneData.areaId == "living").ToList();
        app.SetField("ChangeAreaZoneState.AreaID", "living").SetField("ChangeAreaZoneState.status", "None");
        app.Run("ChangeAreaZoneState");
        // The state is read right after the run, before proximity is switched on again for the
        // sofa zone and the walker can change it.
        Assert.All(living, zone => Assert.Equal(FPE_ZoneController.State.None, zone.currentState));
        var sofa = living.First(zone => zone.mZoneData.zoneName == "Sofa");
        app.Choose(sofa.SceneObject).Tap("Proximity", within: "Details");
        app.WaitFor(
            () => living.Any(zone => zone.currentState != FPE_ZoneController.State.None),
            10,
            "a zone to see the walker"
        );

        // The zone's option data is fetched by hand.
        var product = sofa.mZoneData.zoneOptions![1].productUid!;
        app.SetField("getProductInfo.uid", product).Run("getProductInfo");
        var options = sofa.SceneObject.Require<FPE_OptionController>();
        // The details arrive from a request, so the flag is awaited before the product's id is
        // read.
        app.WaitFor(() => options.productDetailsDone);
        Assert.Equal(product, options.mProductDetails.uniId);

        // The developers' piece stands where its record says.
        var pieces = SceneManager.FindComponents<FurnitureM_Main>().Count;
        // The pieces already in the unit are counted first, so the test piece shows as a rise in
        // that number.
        app.Choose(unit.SceneObject).Unfold("testfur").SetField("furniture_id", product).SetField("basePos_x", "3");
        app.Run("TestFur")
            .WaitFor(() => SceneManager.FindComponents<FurnitureM_Main>().Count > pieces, 60, "the test piece");

        // The earlier carousel set-up loads every choice of the zone, then fills the strip.
        app.Tap("Close inspector").OpenChoices(sofa.mZoneData.zoneId!).Inspect();
        var strip = UI_FPESwapableUI.instance!;
        app.Choose(strip.SceneObject)
            .Tap("Setup_Old.Zone", within: "Details")
            .Tap(sofa.SceneObject.Path, within: "Tree")
            .Sees($"Zone: {sofa}");
        app.Run("Setup_Old").WaitFor(() => strip.UIisReady && sofa.isAllLoaded, 60, "the earlier set-up");
        // The strip holds a child for every option of the zone and one more, so a zone with 3
        // options gives 4 children.
        Assert.Equal(sofa.mZoneData.zoneOptions!.Count + 1, strip.furnitureParent.ChildCount);

        // The developers' set-up builds the unit again.
        app.Choose(unit.SceneObject).SetField("testFPEUID", unit.currentFPE_uid!).Run("testFPESetUP");
        app.WaitFor(() => unit.isZoneReady, 120, "the unit to be set up again");
    }

    [Journey]
    public void In_a_staff_runs_builder_the_inspector_moves_the_camera_mark_out_and_in_and_stops_the_zoom()
    {
        using var app = App.OpenPicker();
        app.OpenStaffSceneByMenu();
        app.WaitForCards().OpenCard(Sample.Builder).BuildMediumRoom();
        var view = SceneManager.FindComponent<WalledItem_Iso_ThreeDRayCast>()!;
        app.Key(Key.F12).WaitFor(() => InspectorVerbs.Inspector.IsOpen, what: "F12 to open the inspector");
        app.Choose(view.SceneObject).SetField("adjustingStatus", "1");
        // The distance is taken once status 1 is set; about a second later it must have grown by 6
        // to 10.
        var start = view.checkingDistance;
        app.Wait(1);
        Assert.InRange(view.checkingDistance - start, 6, 10);
        app.SetField("adjustingStatus", "2").Wait(0.5f);
        // Half a second under status 2 must leave the distance less than 8 above the start, inside
        // the growth that status 1 was allowed.
        Assert.True(view.checkingDistance < start + 8);
        app.Run("startAdjust");
        // Running startAdjust replaces whatever the two statuses left behind: status 4, distance 5
        // and both zoom limits at zero.
        Assert.Equal((4, 5f, 0f, 0f), (view.adjustingStatus, view.checkingDistance, view.zoomOutMin, view.zoomOutMax));
    }
}
