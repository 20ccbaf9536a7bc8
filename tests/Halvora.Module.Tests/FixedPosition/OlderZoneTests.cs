/*
 * Checks that the older zone controller stops waiting when its furniture cannot be had, whether
 * the request fails or the reply lacks the product. Both tests set the server's answer first, then
 * spawn option 0 of a one-option zone and let a second pass before looking.
 */
namespace Halvora.Module.Tests.FixedPosition;

public sealed class OlderZoneTests : ModuleTest
{
    private static ZoneData Zone(params string[] furnitureIds) =>
        new()
        {
            zoneOptions =
            [
                new ZoneOption
                {
                    optionIndex = "0",
                    productUid = "chosen-product",
                    optionFurnitures = [.. furnitureIds.Select(id => new FloorplanFurniture { furniture_id = id })],
                },
            ],
        };

    [Fact]
    public void A_failed_product_request_ends_the_wait_with_a_toast()
    {
        StartModule();
        Server.Answer("/app/inventory/product/multiple", 500);
        var zone = SceneObject.Create("Zone").Add(new FPE_ZoneController_Old { mZoneData = Zone("missing-chair") });

        zone.SpawnFurniture(0);
        Pass(1);

        Assert.True(zone.isReady, "The zone still waits for a reply that failed.");
        Assert.Empty(zone.optionsObject);
        Assert.Equal("Some furniture of this show unit could not be fetched.", Toast);
        // The option stays chosen even though none of its furniture could be built.
        Assert.Equal("chosen-product", zone.selectedProductUID());
    }

    [Fact]
    public void A_product_missing_from_the_registry_is_passed_over()
    {
        StartModule();
        // This reply succeeds but lists no products, so the zone must become ready with nothing
        // built.
        Server.Answer("/app/inventory/product/multiple", 200, """{"status":true,"data":{"AllProduct":[]}}""");
        var zone = SceneObject.Create("Zone").Add(new FPE_ZoneController_Old { mZoneData = Zone("unknown-chair") });

        zone.SpawnFurniture(0);
        Pass(1);

        Assert.True(zone.isReady);
        Assert.Empty(zone.optionsObject);
        // An index of -1 takes the choice back, and the product then reads as NoChoice.
        zone.SpawnFurniture(-1);
        Assert.Equal(FPE_ZoneController.NoChoice, zone.selectedProductUID());
    }
}
