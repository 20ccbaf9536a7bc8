/*
 * Publishes show units, packages and floor plans for kits to a TestBackend and reads them back. In
 * these tests sam is the staff member who may write, while ann and a guest may only read. Each
 * test starts from a stored unit with the zone zone-0 and no packages, so a refused write is
 * proved by finding both unchanged. The later tests cover the limits on text, body size, paging
 * and the number of packages a staff member keeps.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Halvora.Backend.Tests;

public sealed class StaffPublishingTests : IDisposable
{
    private const string Merchant = "5e0a11c0ffee00000000b001";

    /// <summary>
    /// The kit is tied to its show unit twice, by the unit's vrProId and by the kitDesigns record.
    /// The kit named other points to a plan that has no floorplans record, and elsewhere belongs to
    /// a different merchant; the plan listing test depends on both.
    /// </summary>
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

    /// <summary>
    /// The body for a show unit of the given kit. It carries ids and positions but no price,
    /// picture, model file, plan file or work list, so when those appear in the stored unit they
    /// came from the backend's records.
    /// </summary>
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
        var (ann, sam) = (backend.TokenOf("ann"), backend.TokenOf("sam"));
        // The post names the kit, not the unit; the backend has to find that this kit's unit is
        // the one called unit.
        Assert.Equal(HttpStatusCode.OK, backend.Post("/bespoke/v2/coordinate/fixedPosition", sam, Body("kit")).Code);

        var unit = backend.Get("/bespoke/v2/coordinate/fixedPosition/unit", ann).Data;
        // The body has no workIncludeds, so Downlights can only have come from the unit as it was
        // stored. Replacing the record outright would lose it.
        Assert.Contains("plan.ab", (string?)unit["androidFloorPlanUrl"]);
        Assert.Equal("Downlights", (string?)unit["workIncludeds"]![0]!["title"]);
        // Single shows that the posted zones replace zone-0 and are not added to it.
        var zone = unit["furnitureZones"]!.AsArray().Single()!;
        Assert.Equal("sofa-zone", (string?)zone["zoneId"]);
        var option = zone["zoneOptions"]![0]!;
        // The product's discountPrice of 999.5 is used, not its retail_price of 1200, and is
        // written with two decimals.
        Assert.Equal("999.50", (string?)option["price"]);
        Assert.Contains("sofa.png", (string?)option["thumbnailUrl"]);
        // The furniture's model file is looked up by its furniture_id.
        Assert.Contains("sofa.ab", (string?)option["optionFurnitures"]![0]!["file"]);

        backend
            .Post("/bespoke/v2/coordinate/fixedPosition", sam, Body("nobody"))
            .AssertRefused(HttpStatusCode.NotFound);
    }

    /// <summary>
    /// True sends the zones as null, false as an empty array. Both must be refused, since storing
    /// either would wipe the zones of a unit that is in use.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_without_zones_is_refused_and_the_stored_unit_keeps_its_zones(bool absent)
    {
        var (ann, sam) = (backend.TokenOf("ann"), backend.TokenOf("sam"));
        var body = new
        {
            vrId = "kit",
            floorPlanId = "plan",
            furnitureZones = absent ? null : Array.Empty<object>(),
        };

        backend.Post("/bespoke/v2/coordinate/fixedPosition", sam, body).AssertRefused(HttpStatusCode.BadRequest);

        var unit = backend.Get("/bespoke/v2/coordinate/fixedPosition/unit", ann).Data;
        Assert.Equal("zone-0", (string?)unit["furnitureZones"]![0]!["zoneId"]);
    }

    [Fact]
    public void A_kit_takes_a_floor_plan_and_the_merchants_plans_list_it()
    {
        var (ann, sam) = (backend.TokenOf("ann"), backend.TokenOf("sam"));
        // The body calls the plan floorPlanId, while the kit's record keeps it as variantId.
        Assert.Equal(HttpStatusCode.OK, backend.Put("/bespoke/vrkit/kit", sam, new { floorPlanId = "plan-2" }).Code);
        backend
            .Put("/bespoke/vrkit/nobody", sam, new { floorPlanId = "plan-2" })
            .AssertRefused(HttpStatusCode.NotFound);

        var plans = backend.Get($"/bespoke/vrkit?merchantId={Merchant}", ann).Data["data"]!.AsArray();
        // The merchant's two kits give one entry each, in record order: the first now has plan-2,
        // the second still points to gone. The kit named elsewhere also uses plan-2 but belongs to
        // someone else, so it adds no entry.
        Assert.Equal(["plan-2", "gone"], plans.Select(plan => (string?)plan!["_id"]));
        // A plan without a floorplans record is still listed, with an empty file in place of an
        // error.
        Assert.Equal("", (string?)plans[1]!["file"]);
        Assert.Equal("plan-2", (string?)backend.Get("/bespoke/vrkit/kit", ann).Data["floorPlanId"]);
    }

    [Fact]
    public void A_package_is_created_once_for_its_kit_and_title_then_updated()
    {
        var (ann, sam) = (backend.TokenOf("ann"), backend.TokenOf("sam"));
        // This local function hides the class's Package method inside this test. It varies the
        // room and keeps the kit and title, so both posts mean the same package.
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
        // The first post creates the package and the second, with the same kit and title, updates
        // it: the _id must stay the same while the room changes from living to bedroom.
        var first = (string?)backend.Post("/bespoke/v2/product/package", sam, Package("living")).Data["_id"];
        var again = (string?)backend.Post("/bespoke/v2/product/package", sam, Package("bedroom")).Data["_id"];

        Assert.Equal(first, again);
        var stored = backend.Get($"/bespoke/v2/product/package/{first}", ann).Data;
        Assert.Equal("bedroom", (string?)stored["packageItems"]![0]!["roomId"]);
        var page = backend.Get("/bespoke/v2/product/package/paginate?limit=20&page=1", ann).Data;
        // One entry in the list proves that the second post left no duplicate behind.
        Assert.Single(page["data"]!.AsArray());
        backend.Get("/bespoke/v2/product/package/unknown", ann).AssertRefused(HttpStatusCode.NotFound);
    }

    /// <summary>
    /// The body for a package of the kit named kit, with one sofa unless an item is given. Kit and
    /// title decide whether a package exists already, so a new title makes a new package, while
    /// another merchant alone does not.
    /// </summary>
    private static object Package(string title, object? item = null, string merchant = Merchant) =>
        new
        {
            title,
            vrkitId = "kit",
            merchantId = merchant,
            packageItems = new[] { item ?? new { id = "sofa" } },
        };

    [Theory]
    [InlineData("ann")]
    [InlineData("guest")]
    public void Only_staff_publish_show_units_their_packages_and_kits_plans(string who)
    {
        // Both tokens are valid, so the refusals below are Forbidden, which is about the role, and
        // not Unauthorized.
        var token = who == "guest" ? backend.GuestToken() : backend.TokenOf(who);

        backend
            .Post("/bespoke/v2/coordinate/fixedPosition", token, Body("kit"))
            .AssertRefused(HttpStatusCode.Forbidden);
        backend
            .Post("/bespoke/v2/product/package", token, Package("Show flat"))
            .AssertRefused(HttpStatusCode.Forbidden);
        backend
            .Put("/bespoke/vrkit/kit", token, new { floorPlanId = "plan-2" })
            .AssertRefused(HttpStatusCode.Forbidden);

        // The same token may still read. Finding zone-0 and a total of 0 shows that the refusals
        // came before anything was stored.
        Assert.Equal("zone-0", (string?)Zones(token)![0]!["zoneId"]);
        Assert.Equal(0, (int)backend.Get("/bespoke/v2/product/package/paginate", token).Data["total"]!);
    }

    private JsonArray? Zones(string token) =>
        backend.Get("/bespoke/v2/coordinate/fixedPosition/unit", token).Data["furnitureZones"]?.AsArray();

    /// <summary>
    /// Gives a route, a body as JSON text, and the part of the message that must name what is too
    /// much. The bodies are written as text so that a case can hold shapes and sizes that the typed
    /// helpers above do not make.
    /// </summary>
    public static TheoryData<string, string, string> TooMuch()
    {
        var zone = (string name) =>
            $$"""{"vrId":"kit","furnitureZones":[{"zoneId":"z","zoneName":"{{name}}","zoneOptions":[]}]}""";
        // The value is put in as raw JSON, so a text must bring its own quotes, and a nested array
        // can take its place.
        var furniture = (string value) =>
            $$"""{"vrId":"kit","furnitureZones":[{"zoneId":"z","zoneOptions":[{"optionFurnitures":[{"furniture_id":"sofa","setId":{{value}}}]}]}]}""";
        var item = (string value) => $$"""{"title":"Flat","vrkitId":"kit","packageItems":[{"id":{{value}}}]}""";
        // Sizes are picked so that one cap speaks at a time. A merchantId of 1 << 17 is 131,072
        // characters, below the 256 KB for a package body, so the field is named; an id of 300 <<
        // 10 is 307,200 and meets the body's cap. In the same way 2 << 20 is about 2 million
        // characters, over the 1 MB for a show unit. The Replace puts 500 empty items before the
        // one there, which makes 501.
        return new()
        {
            { "/bespoke/v2/coordinate/fixedPosition", zone(new string('z', 257)), "'zoneName'" },
            { "/bespoke/v2/coordinate/fixedPosition", furniture($"\"{new string('s', 257)}\""), "'setId'" },
            { "/bespoke/v2/coordinate/fixedPosition", furniture("""[[[[[[[[["deep"]]]]]]]]]"""), "'setId'" },
            { "/bespoke/v2/coordinate/fixedPosition", zone(new string('z', 2 << 20)), "1 MB" },
            {
                "/bespoke/v2/product/package",
                $$"""{"title":"Flat","vrkitId":"kit","merchantId":"{{new string('m', 1 << 17)}}"}""",
                "'merchantId'"
            },
            { "/bespoke/v2/product/package", item($"\"{new string('i', 257)}\""), "'id'" },
            {
                "/bespoke/v2/product/package",
                item("""{"a":1}""").Replace("[{", "[" + string.Concat(Enumerable.Repeat("{},", 500)) + "{"),
                "'packageItems'"
            },
            { "/bespoke/v2/product/package", item($"\"{new string('i', 300 << 10)}\""), "256 KB" },
        };
    }

    [Theory]
    [MemberData(nameof(TooMuch))]
    public void What_staff_publish_has_the_caps_of_any_stored_text_and_says_which(
        string route,
        string body,
        string named
    )
    {
        var refused = backend.Post(route, backend.TokenOf("sam"), body);

        refused.AssertRefused(HttpStatusCode.BadRequest);
        // The status alone would not tell which cap was hit, so the message must name the field or
        // the size.
        Assert.Contains(named, (string)refused.Json["message"]!);
        Assert.Equal("zone-0", (string?)Zones(backend.TokenOf("ann"))![0]!["zoneId"]);
        Assert.Equal(
            0,
            (int)backend.Get("/bespoke/v2/product/package/paginate", backend.TokenOf("ann")).Data["total"]!
        );
    }

    /// <summary>
    /// The cases cover a number too large for an int, zero, a negative and a fraction. The page
    /// 2147483647 does fit an int, but multiplying it by a page size would overflow. A limit of 101
    /// is one more than the 100 that the paging test below uses.
    /// </summary>
    [Theory]
    [InlineData("page=1e20")]
    [InlineData("page=2147483647")]
    [InlineData("page=0")]
    [InlineData("page=-1")]
    [InlineData("page=1.5")]
    [InlineData("limit=0")]
    [InlineData("limit=101")]
    [InlineData("limit=1e20")]
    public void A_page_or_a_page_size_out_of_range_is_refused(string query)
    {
        var refused = backend.Get($"/bespoke/v2/product/package/paginate?{query}", backend.TokenOf("ann"));

        refused.AssertRefused(HttpStatusCode.BadRequest);
        // The part before the equals sign is the parameter's name, which the message must give in
        // quotes.
        Assert.Contains($"'{query.Split('=')[0]}'", (string)refused.Json["message"]!);
    }

    [Fact]
    public void Packages_are_paged_in_the_order_they_came_and_a_staff_member_keeps_only_so_many()
    {
        var sam = backend.TokenOf("sam");
        // Each title is new, so each post creates a package, and the 1000th must still succeed.
        for (var i = 0; i < 1000; i++)
            Assert.True((bool)backend.Post("/bespoke/v2/product/package", sam, Package($"Flat {i}")).Json["status"]!);

        // The 1001st package is turned down with a false status and a message that gives the
        // number.
        var refused = backend.Post("/bespoke/v2/product/package", sam, Package("One more")).Json;
        Assert.False((bool)refused["status"]!);
        Assert.Contains("1000", (string)refused["message"]!);

        // Page 3 at 100 a page skips the first 200. Titles count from 0 in the order they were
        // posted, so the page starts at "Flat 200".
        var page = backend.Get("/bespoke/v2/product/package/paginate?limit=100&page=3", sam).Data;
        Assert.Equal(1000, (int)page["total"]!);
        var titles = page["data"]!.AsArray().Select(package => (string?)package!["title"]).ToList();
        Assert.Equal(100, titles.Count);
        Assert.Equal("Flat 200", titles[0]);
        // Ten pages hold the 1000 packages, so page 11 is past the end: within the accepted range,
        // but empty.
        Assert.Empty(
            backend.Get("/bespoke/v2/product/package/paginate?limit=100&page=11", sam).Data["data"]!.AsArray()
        );
        // A package that is there already is changed, however many the member keeps.
        Assert.True(
            (bool)backend.Post("/bespoke/v2/product/package", sam, Package("Flat 7", merchant: "x")).Json["status"]!
        );
    }
}
