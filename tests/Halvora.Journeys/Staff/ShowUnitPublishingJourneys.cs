using Halvora.Module.Tools.Authoring;
using Halvora.Module.Tools.Publishing;

namespace Halvora.Journeys.Staff;

public sealed class ShowUnitPublishingJourneys
{
    private const string FixedPositionRoute = "POST /bespoke/v2/coordinate/fixedPosition";

    private static FPE_DataCollectMain Panel => SceneManager.FindComponent<FPE_DataCollectMain>()!;

    private static FPE_GeneralManager Manager => SceneManager.FindComponent<FPE_GeneralManager>()!;

    [Journey]
    public void Staff_save_the_authored_unit_trim_it_and_post_it_for_the_sample_kit_with_its_package()
    {
        using var app = App.OpenPicker().OpenStaffScene(ShowUnitAuthoringScene.Name).Inspect();

        // Posted before anything is collected, the empty body would wipe the kit's unit: it is not sent.
        app.Choose("Publishing").Run("UpdateFixedData").Step(10);
        Assert.Equal(FPE_DataCollectMain.NoZones, Panel.message);
        Assert.Empty(app.Backend.Requests(FixedPositionRoute));

        app.Run("ReadTextFile");
        Assert.Equal("No data file exist for this project", Panel.message);

        // The body collected in the scene is saved and read back.
        app.Choose("ShowUnit").Run("collectData").Choose("Publishing").Run("GetArtCurrentData");
        Assert.Same(SceneManager.FindComponent<FPE_DataCollectArt>()!.data_update, Panel.update_data);
        app.Run("generateTextFile").Run("ReadTextFile").Shot("publishing-read");
        Assert.Equal("data fule readed", Panel.message);

        // The unit as the backend serves it becomes the body, and loses a lamp.
        app.Run("GetFixedDataOnly").WaitFor(() => Manager.FPE_Data is not null).Run("GetCurrentFPEData");
        var zones = Panel.update_data!.furnitureZones!;
        var lamp = zones.First(zone => zone.zoneName == "Floor lamp").zoneOptions![0].optionFurnitures[0].furniture_id!;
        app.SetField("trimeedUid", lamp).Run("trimUnuseData");
        Assert.DoesNotContain(
            zones.SelectMany(zone => zone.zoneOptions!).SelectMany(o => o.optionFurnitures),
            f => f.furniture_id == lamp
        );
        Assert.Contains(
            Manager.FPE_Data!.furnitureZones!.SelectMany(zone => zone.zoneOptions!).SelectMany(o => o.optionFurnitures),
            f => f.furniture_id == lamp
        );

        // Posted for the sample kit, it is the unit that the kit now opens.
        var kit = Panel.updateVRId;
        app.Run("UpdateFixedData").WaitFor(() => app.Backend.Requests($"PUT /bespoke/vrkit/{kit}").Count == 1);
        Assert.Single(app.Backend.Requests(FixedPositionRoute));
        Assert.Equal(kit, (string?)app.Backend.Requests($"PUT /bespoke/vrkit/{kit}")[0].Json["floorPlanId"]);
        app.Run("GetFixedDataOnly")
            .WaitFor(() =>
                Manager.FPE_Data!.furnitureZones!.All(zone =>
                    zone.zoneOptions!.All(o => o.optionFurnitures.All(f => f.furniture_id != lamp))
                )
            );

        // Its package holds each zone's first choice; it is sent, fetched and paged.
        app.Run("CreateUpdatePackage").WaitFor(() => SceneManager.FindComponent<VR_PackageFPE>()!.packageID != "");
        var package = SceneManager.FindComponent<VR_PackageFPE>()!.package;
        Assert.Equal(
            zones.Sum(zone => zone.zoneOptions is [var first, ..] ? first.optionFurnitures.Count : 0),
            package.packageItems.Count
        );
        app.Run("GetPackage")
            .Run("GetPaginesPackage")
            .WaitFor(() => app.Backend.Requests("/product/package/paginate").Count == 1);
        Assert.Single(
            app.Backend.Requests(
                "GET /bespoke/v2/product/package/" + SceneManager.FindComponent<VR_PackageFPE>()!.packageID
            )
        );

        // A preset posts for its own kit.
        app.Run("PresetA")
            .Run("UpdateFixedData")
            .WaitFor(() => app.Backend.Requests("PUT /bespoke/vrkit/605d34bd6f0f0f0d057ebd74").Count == 1)
            .Shot("publishing-posted");
        Assert.Equal(
            """{"floorPlanId":"6077a82198f1e85d57057978"}""",
            app.Backend.Requests("PUT /bespoke/vrkit/605d34bd6f0f0f0d057ebd74")[0].Body
        );
    }
}
