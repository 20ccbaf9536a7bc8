/*
 * Exercises the authoring panel and the zone components from the scene tree to the files and the
 * requests they produce. The zone test builds a small tree and runs one check over it. The panel
 * tests set public fields, call one command at a time and read back the body, the message or what
 * the scripted server heard. Tests that use the panel start the module first.
 */
using Halvora.Module.Tools.Authoring;
using Halvora.Module.Tools.Publishing;

namespace Halvora.Module.Tests.Tools;

public sealed class AuthoringToolTests : ModuleTest
{
    private const string Sofa = "aaaaaaaaaaaaaaaaaaaaaaaa";
    private const string Kit = "kit/one";

    [Fact]
    public void An_option_takes_the_product_of_its_one_furniture_at_the_first_check()
    {
        var zone = new SceneObject("Zone");
        var authored = zone.Add(new FPE_DataCollectZone { zoneId = "zone-0" });
        var option = zone.AddChild(new SceneObject("Option")).Add(new FPE_DataCollectOption());
        option.SceneObject.AddChild(new SceneObject("Sofa")).Add(new FPE_DataCollectFurniture { productUid = Sofa });
        zone.Spawn();

        // One call has to do it all: take the furniture's product into the option, then carry it
        // into the zone's data.
        authored.readyZoneData();

        // The option's name joins the names of the two scene objects; zoneId plays no part in it.
        Assert.Equal((Sofa, "looks fine", "Zone_Option"), (option.setProductUid, option.message, option.optionName));
        Assert.Equal(Sofa, authored.mZone.zoneOptions!.Single().productUid);
    }

    /// <summary>
    /// Spaces and digits are allowed. An empty name, "..", and anything with a slash of either kind
    /// are refused, since such a name could lead to another folder.
    /// </summary>
    [Theory]
    [InlineData("HeritageShowUnit", true)]
    [InlineData("Show unit 2", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../../settings", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    public void A_project_names_a_file_only_when_its_name_is_plain(string name, bool isPlain) =>
        Assert.Equal(isPlain, FpeDataFile.IsPlain(name));

    [Fact]
    public void A_failed_read_keeps_the_body_and_saving_writes_it_rather_than_nothing()
    {
        StartModule();
        var panel = Panel();
        panel.update_data = new UpdateFixedPositionData { vrId = Kit };

        // Two reads fail in a row, one for a missing file and one for an empty name. The body set
        // above must outlive both.
        panel.projectName = "missing";
        panel.ReadTextFile();
        Assert.Equal("No data file exist for this project", panel.message);
        panel.projectName = "";
        panel.ReadTextFile();
        Assert.Equal(Kit, panel.update_data!.vrId);

        panel.projectName = "saved";
        panel.generateTextFile();
        // Cleared so that the id found afterwards can only have come from the file.
        panel.update_data = null;
        panel.ReadTextFile();
        Assert.Equal(("data fule readed", Kit), (panel.message, panel.update_data!.vrId));

        panel.projectName = "../saved";
        panel.ReadTextFile();
        // A refused name has its own message, different from that of a file that does not exist.
        Assert.Equal(FpeDataFile.NotPlain, panel.message);
    }

    [Fact]
    public void A_body_taken_from_the_open_unit_can_be_trimmed_without_touching_the_unit()
    {
        StartModule();
        var record = new FixedPositionData
        {
            vrProId = Kit,
            furnitureZones =
            [
                new ZoneData
                {
                    zoneButtons = [new ZoneButton { basePos_x = 2 }],
                    zoneOptions = [new ZoneOption { optionFurnitures = [new() { furniture_id = Sofa }] }],
                },
            ],
        };
        var panel = Panel();
        panel.get_data = record;
        // Builds the update body from the record. The trim below then removes the sofa from the
        // body while the record still has it, so the two must not share their furniture lists.
        panel.getToUpdate_Data();
        panel.trimeedUid = Sofa;
        panel.trimUnuseData();

        Assert.Empty(panel.update_data!.furnitureZones![0].zoneOptions![0].optionFurnitures);
        Assert.Single(record.furnitureZones[0].zoneOptions![0].optionFurnitures);
        // A button's position must survive the conversion, though the trim concerns only
        // furniture.
        Assert.Equal(2, panel.update_data.furnitureZones[0].zoneButtons![0].basePos_x);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_kit_takes_the_floor_plan_only_after_the_unit_was_taken(bool taken, int puts)
    {
        var settings = new ModuleSettings { BespokeId = "merchant-1" };
        StartModule(settings: settings);
        // Both cases answer with HTTP 200 and differ only in the envelope's status, so it is the
        // envelope that decides whether the kit is updated.
        Server.Answer(
            "/bespoke/v2/coordinate/fixedPosition",
            200,
            $$"""{"status":{{(taken ? "true" : "false")}},"message":"ok"}"""
        );
        // The kit's id contains a slash, which has to be escaped to stay within one segment of the
        // path.
        Server.Answer("/bespoke/vrkit/kit%2Fone", 200, """{"status":true,"message":"Updated"}""");
        var panel = Panel();
        panel.SceneObject.Add(new VR_PackageFPE());
        panel.update_data = new UpdateFixedPositionData
        {
            furnitureZones =
            [
                new UpdateZoneData { zoneOptions = [] },
                new UpdateZoneData
                {
                    roomId = "",
                    zoneOptions = [new UpdateZoneOption { optionFurnitures = [new() { furniture_id = Sofa }] }],
                },
            ],
        };
        (panel.updateVRId, panel.updateFloorplanId, panel.projectName) = (Kit, "plan-1", "unit");

        panel.UpdateFixedData();
        // Gives the second request, which waits for the first one's answer, time to go out. In the
        // refused case it gives an unwanted one time to show up.
        Pass(1);

        Assert.Single(Server.Heard("/bespoke/v2/coordinate/fixedPosition"));
        var put = Server.Heard("/bespoke/vrkit/kit%2Fone");
        Assert.Equal(puts, put.Count);
        if (taken)
            Assert.Equal("""{"floorPlanId":"plan-1"}""", put[0].Body);
        // The package is filled in whether or not the unit was taken.
        var package = panel.SceneObject.Require<VR_PackageFPE>().package;
        Assert.Equal(("merchant-1", Kit, "unit"), (package.merchantId, package.vrkitId, package.title));
        // The zone without options adds no item, and the empty roomId of the other becomes null.
        Assert.Equal(
            (Sofa, null, null),
            (package.packageItems.Single().id, package.packageItems[0].variantId, package.packageItems[0].roomId)
        );
    }

    private static FPE_DataCollectMain Panel() => SceneObject.Create("Publishing").Add<FPE_DataCollectMain>();
}
