using System.Net;

namespace Halvora.Backend.Tests;

public sealed class StaffPublishingTests : IDisposable
{
    private const string Merchant = "5e0a11c0ffee00000000b001";

    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "fixedPositions",
            new
            {
                uid = "unit",
                vrProId = "kit",
                floorPlanId = "plan",
                androidFloorPlanUrl = "{files}/plan.ab",
                workIncludeds = new[] { new { title = "Downlights" } },
                furnitureZones = new[] { new { zoneId = "zone-0" } },
            }
        )
        .WithRecords(
            "kitDesigns",
            new
            {
                id = "design",
                kitId = "kit",
                fixedPositionId = "unit",
            }
        )
        .WithRecords(
            "kits",
            new
            {
                uniId = "kit",
                variantId = "plan",
                merchantId = Merchant,
            },
            new
            {
                uniId = "other",
                variantId = "gone",
                merchantId = Merchant,
            },
            new
            {
                uniId = "elsewhere",
                variantId = "plan-2",
                merchantId = "someone",
            }
        )
        .WithRecords(
            "floorplans",
            new
            {
                id = "plan",
                file = "{files}/plan.ab",
                crc = "1",
                hash = "a",
            },
            new
            {
                id = "plan-2",
                file = "{files}/plan-2.ab",
                crc = "2",
                hash = "b",
            }
        )
        .WithRecords(
            "products",
            new
            {
                uniId = "sofa",
                retail_price = "1200",
                discountPrice = "999.5",
                thumbnail = new[] { "{files}/sofa.png" },
                file = "{files}/sofa.ab",
                crc = "7",
                hash = "h",
            }
        );

    public void Dispose() => backend.Dispose();

    private static object Body(string kit) =>
        new
        {
            vrId = kit,
            floorPlanId = "plan",
            furnitureZones = new[]
            {
                new
                {
                    zoneId = "sofa-zone",
                    zoneButtons = new[]
                    {
                        new
                        {
                            basePos_x = 1.5,
                            basePos_y = 1,
                            basePos_z = 2,
                        },
                    },
                    zoneOptions = new[]
                    {
                        new
                        {
                            optionIndex = "0",
                            productUid = "sofa",
                            optionFurnitures = new[] { new { furniture_id = "sofa", basePos_x = 1.5 } },
                        },
                    },
                },
            },
            serviceButtonData = new { zoneId = "0" },
        };

    [Fact]
    public void A_posted_body_becomes_the_kits_show_unit_and_keeps_its_plan_and_work()
    {
        var ann = backend.TokenOf("ann");
        Assert.Equal(HttpStatusCode.OK, backend.Post("/bespoke/v2/coordinate/fixedPosition", ann, Body("kit")).Code);

        var unit = backend.Get("/bespoke/v2/coordinate/fixedPosition/unit", ann).Data;
        Assert.Contains("plan.ab", (string?)unit["androidFloorPlanUrl"]);
        Assert.Equal("Downlights", (string?)unit["workIncludeds"]![0]!["title"]);
        var zone = unit["furnitureZones"]!.AsArray().Single()!;
        Assert.Equal("sofa-zone", (string?)zone["zoneId"]);
        var option = zone["zoneOptions"]![0]!;
        Assert.Equal("999.50", (string?)option["price"]);
        Assert.Contains("sofa.png", (string?)option["thumbnailUrl"]);
        Assert.Contains("sofa.ab", (string?)option["optionFurnitures"]![0]!["file"]);

        backend
            .Post("/bespoke/v2/coordinate/fixedPosition", ann, Body("nobody"))
            .AssertRefused(HttpStatusCode.NotFound);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_without_zones_is_refused_and_the_stored_unit_keeps_its_zones(bool absent)
    {
        var ann = backend.TokenOf("ann");
        var body = new
        {
            vrId = "kit",
            floorPlanId = "plan",
            furnitureZones = absent ? null : Array.Empty<object>(),
        };

        backend.Post("/bespoke/v2/coordinate/fixedPosition", ann, body).AssertRefused(HttpStatusCode.BadRequest);

        var unit = backend.Get("/bespoke/v2/coordinate/fixedPosition/unit", ann).Data;
        Assert.Equal("zone-0", (string?)unit["furnitureZones"]![0]!["zoneId"]);
    }

    [Fact]
    public void A_kit_takes_a_floor_plan_and_the_merchants_plans_list_it()
    {
        var ann = backend.TokenOf("ann");
        Assert.Equal(HttpStatusCode.OK, backend.Put("/bespoke/vrkit/kit", ann, new { floorPlanId = "plan-2" }).Code);
        backend
            .Put("/bespoke/vrkit/nobody", ann, new { floorPlanId = "plan-2" })
            .AssertRefused(HttpStatusCode.NotFound);

        var plans = backend.Get($"/bespoke/vrkit?merchantId={Merchant}", ann).Data["data"]!.AsArray();
        Assert.Equal(["plan-2", "gone"], plans.Select(plan => (string?)plan!["_id"]));
        Assert.Equal("", (string?)plans[1]!["file"]);
        Assert.Equal("plan-2", (string?)backend.Get("/bespoke/vrkit/kit", ann).Data["floorPlanId"]);
    }

    [Fact]
    public void A_package_is_created_once_for_its_kit_and_title_then_updated()
    {
        var ann = backend.TokenOf("ann");
        object Package(string room) =>
            new
            {
                title = "Show flat",
                vrkitId = "kit",
                merchantId = Merchant,
                packageItems = new[]
                {
                    new
                    {
                        id = "sofa",
                        variantId = (string?)null,
                        roomId = room,
                    },
                },
            };
        var first = (string?)backend.Post("/bespoke/v2/product/package", ann, Package("living")).Data["_id"];
        var again = (string?)backend.Post("/bespoke/v2/product/package", ann, Package("bedroom")).Data["_id"];

        Assert.Equal(first, again);
        var stored = backend.Get($"/bespoke/v2/product/package/{first}", ann).Data;
        Assert.Equal("bedroom", (string?)stored["packageItems"]![0]!["roomId"]);
        var page = backend.Get("/bespoke/v2/product/package/paginate?limit=20&page=1", ann).Data;
        Assert.Single(page["data"]!.AsArray());
        backend.Get("/bespoke/v2/product/package/unknown", ann).AssertRefused(HttpStatusCode.NotFound);
    }
}
