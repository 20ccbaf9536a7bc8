/*
 * Runs a show unit from the server's reply to the finished room: zones are built with their
 * markers, their first options are applied, and a wall zone paints the wall it names. EnterUnit
 * scripts the replies, enters a room with one wall and waits until the zones are ready, so each
 * test starts from the same five-zone unit. From there the tests repeat the request, restore saved
 * choices or paint the wall directly. They read results from the unit's manager and from the
 * wall's painting component, which are shared through singletons and the current plan.
 */
using Halvora.Module.Tests.Viewer;

namespace Halvora.Module.Tests.FixedPosition;

public sealed class ShowUnitTests : RoomTest
{
    private const string UnitRoute = "/bespoke/v2/coordinate/fixedPosition/unit";
    private const string Wall = "fp_gf_hall_wall.1";

    private static FPE_GeneralManager Unit => FPE_GeneralManager.instance!;

    /// <summary>
    /// Looked up afresh on each use, and valid once the room has been entered, because the plan's
    /// collection must already hold the wall.
    /// </summary>
    private static FP_PaintingInfo WallPaint =>
        Plan.allWallInforCollection[RoomScene.SurfaceId(Wall)].Require<FP_PaintingInfo>();

    [Fact]
    public void Zones_are_built_once_each_and_listed_once_each_whatever_their_markers()
    {
        EnterUnit();

        // The sofa zone has two markers and so two entries, while the rug zone has none and still
        // gets one. Zone3, with no markers and three options without furniture, gets none, yet the
        // numbers after it keep their place in the reply.
        Assert.Equal(["Zone0", "Zone0", "Zone1", "Zone2", "Zone4"], Unit.allZone.Select(zone => zone.SceneObject.Name));
        Assert.Equal(
            ["Zone_Parent0", "Zone_Parent1", "Zone_Parent2", "Zone_Parent4"],
            Unit.ButtonParent.Children.Select(child => child.Name)
        );
        // The wall zone is left out of the furniture list.
        Assert.Equal(
            ["Zone0", "Zone0", "Zone1", "Zone2"],
            Unit.furnitureZoneList.Select(zone => zone.SceneObject.Name)
        );
        Assert.Equal("paint-a", WallPaint.currentProdUID);

        // The sofa counts once despite its two entries, and the empty zone adds nothing. The paint
        // of the wall zone is included.
        Unit.getMyFurniture();
        Assert.Equal(["sofa", "rug", "paint-a"], Unit.allMyFurniture.Select(chosen => chosen.productUid));
        Assert.All(Unit.allMyFurniture, chosen => Assert.Null(chosen.variantId));
    }

    [Fact]
    public void A_repeated_request_leaves_no_old_zones_and_a_failed_one_offers_a_retry()
    {
        EnterUnit();
        // Two requests run at once on top of a finished unit. The counts below must equal those of
        // a single build, so zones from earlier replies may not remain or be added twice.
        Unit.requestFPEData();
        Unit.requestFPEData();
        Pass(3);

        Assert.True(Unit.isZoneReady);
        Assert.Equal(4, Unit.ButtonParent.ChildCount);
        Assert.Equal(5, Unit.allZone.Count);
        Assert.Equal(5, UI_FPEZoneButtom_Manager.instance!.prefabList.Count);

        // The reply claims success, but its data is a text where the unit should be. That has to
        // end the loading display and offer a retry, just as a refused request would.
        Server.Answer(
            UnitRoute,
            200,
            Json.Write(
                new
                {
                    status = true,
                    message = "",
                    data = "gone",
                }
            )
        );
        Unit.requestFPEData();
        Pass(1);
        Assert.False(LoadingUI.Instance.isLoading());
        Assert.True(LoadingUI.Instance.RetryBox.ActiveSelf);
    }

    [Fact]
    public void A_restore_skips_choices_that_the_unit_does_not_offer_and_walls_that_the_plan_lacks()
    {
        EnterUnit();
        // The sofa zone offers options 0 and 1, so 7 is skipped, and the empty zone has no option
        // 0 to restore. The wall zone does offer option 1.
        Unit.loadData(
            [
                new savedZone { zoneId = "sofa", zoneOptionId = "7" },
                new savedZone { zoneId = "empty", zoneOptionId = "0" },
                new savedZone { zoneId = "walls", zoneOptionId = "1" },
            ],
            "unit"
        );
        Pass(3);

        Assert.All(
            Unit.allZone.Where(zone => zone.mZoneData.zoneId != "walls"),
            zone => Assert.Equal(0, zone.currentIndex)
        );
        Assert.Equal(1, Unit.Zone("walls").currentIndex);
        // Option 1 first names a wall that the plan lacks. Passing over it must not stop the
        // second painting, which belongs to the real wall.
        Assert.Equal("paint-b", WallPaint.currentProdUID);
        Assert.Equal(new Color(0, 1, 0), WallPaint.mMesh!.OwnMaterial().Color);

        // Going back to the default strips the paint to NONE and white; it does not bring back
        // paint-a from option 0.
        Unit.Zone("walls").DefaultFurniture();
        Assert.Equal("NONE", WallPaint.currentProdUID);
        Assert.Equal(Color.White, WallPaint.mMesh!.OwnMaterial().Color);
    }

    [Fact]
    public void A_paint_that_fails_is_not_taken_for_the_surfaces_paint()
    {
        EnterUnit();
        // The paint's identity may change only once its details have arrived, so after a failed
        // request the wall still reports paint-a.
        Server.Answer("/bespoke/v2/product/paint-c", 500);
        WallPaint.startPainting("paint-c");
        Pass(1);
        Assert.Equal("paint-a", WallPaint.currentProdUID);

        Server.Answer("/bespoke/v2/product/paint-c", 200, Paint("paint-c", "0000FF"));
        WallPaint.startPainting("paint-c");
        Pass(1);
        // The failed attempt must not be remembered as done: the same paint asked for again sends
        // a second request.
        Assert.Equal(2, Server.Heard("/bespoke/v2/product/paint-c").Count);
        Assert.Equal(new Color(0, 0, 1), WallPaint.mMesh!.OwnMaterial().Color);

        // A prefetch keeps to itself what it learns.
        WallPaint.readyPainting("paint-a");
        Pass(1);
        Assert.Equal("paint-c", WallPaint.mProductDetails.uniId);
    }

    private static object Furniture(string id, string? option = null) =>
        new
        {
            furniture_id = id,
            optionId = option,
            basePos_y = 0.5f,
        };

    private static object Option(int index, string product, object[] furniture, object[]? paints = null) =>
        new
        {
            optionIndex = $"{index}",
            productUid = product,
            price = "100.00",
            optionFurnitures = furniture,
            optionPainting = paints ?? [],
        };

    /// <summary>
    /// The markers of a zone share one position, since the tests care about their number and not
    /// their place.
    /// </summary>
    private static object Zone(string id, string type, int buttons, params object[] options) =>
        new
        {
            zoneId = id,
            uid = "uid-" + id,
            zoneType = type,
            roomId = "room",
            zoneButtons = Enumerable.Repeat(
                new
                {
                    basePos_x = 1f,
                    basePos_y = 1.2f,
                    basePos_z = 1f,
                },
                buttons
            ),
            zoneOptions = options,
        };

    private static string Paint(string uid, string colour) =>
        Json.Write(
            new
            {
                status = true,
                data = new { uniId = uid, productAttributes = new object[] { new { colorCode = colour } } },
            }
        );

    private void EnterUnit()
    {
        // The design must be marked as a show unit, with its id, before the room is entered.
        var design = StartDesign(new ModuleSettings { Edition = Edition.ShowUnit });
        (design.isFPE, design.fpeId) = (true, "unit");
        // The reply must name the wall by the id under which the plan files it, so both sides
        // derive it from the same scene name.
        var wall = RoomScene.SurfaceId(Wall);
        Server.Answer(
            UnitRoute,
            200,
            Json.Write(
                new
                {
                    status = true,
                    data = new
                    {
                        floorPlanId = "unit-1",
                        vrProId = "kit",
                        furnitureZones = new[]
                        {
                            Zone(
                                "sofa",
                                "Furniture",
                                2,
                                Option(0, "sofa", [Furniture("sofa")]),
                                Option(1, "sofa", [Furniture("sofa", "teal")])
                            ),
                            Zone("rug", "Furniture", 0, Option(0, "rug", [Furniture("rug"), Furniture("lamp")])),
                            Zone("empty", "Furniture", 1),
                            Zone("loose", "Furniture", 0, Option(0, "a", []), Option(1, "b", []), Option(2, "c", [])),
                            Zone(
                                "walls",
                                "Wall",
                                1,
                                Option(0, "paint-a", [], [new { wallId = wall, uid = "paint-a" }]),
                                Option(
                                    1,
                                    "paint-b",
                                    [],
                                    [
                                        new { wallId = "no-such-wall", uid = "paint-b" },
                                        new { wallId = wall, uid = "paint-b" },
                                    ]
                                )
                            ),
                        },
                    },
                }
            )
        );
        // No product is known to the registry, so zones finish without furniture models. Chosen
        // products can still be listed, because they come from the options.
        Server.Answer(
            "/app/inventory/product/multiple",
            200,
            Json.Write(new { status = true, data = new { AllProduct = Array.Empty<object>() } })
        );
        Server.Answer("/bespoke/v2/product/paint-a", 200, Paint("paint-a", "FF0000"));
        Server.Answer("/bespoke/v2/product/paint-b", 200, Paint("paint-b", "00FF00"));
        // The tests never ask for the unit at this point, so the replies above have to be in place
        // before entering the room.
        EnterRoom(Slab(Wall));
        Pass(3);
        // Stops here if the unit did not finish, so that later checks do not fail for a misleading
        // reason.
        Assert.True(Unit.isZoneReady);
    }
}

internal static class ZoneLookup
{
    /// <summary>
    /// A zone with several markers has several entries, of which this returns the first. It throws
    /// if no zone has the id.
    /// </summary>
    public static FPE_ZoneController Zone(this FPE_GeneralManager unit, string id) =>
        unit.allZone.First(zone => zone.mZoneData.zoneId == id);
}
