/*
 * Restores saved designs through the older loader and checks the resulting hierarchy and requests.
 * Room sets up one floor, a registry that already holds the chair's model, and a SaveLoad to
 * drive. The tests then either run the restore routine on records directly or let the saver ask
 * the scripted server. The floor manager is published through a static holder, which has to happen
 * before the saver runs.
 */
using Surface = Halvora.Module.Legacy.FurnitureInfo.Surface;

namespace Halvora.Module.Tests.Legacy;

public sealed class LegacyRestoreTests : ModuleTest
{
    private const string Chair = "cccccccccccccccccccccccc";

    private static FloorplanFurniture Record(int self, int parent, float x) =>
        new()
        {
            furniture_id = Chair,
            basePos_x = x,
            sceneDataIndex_Me = self,
            sceneDataIndex_Parent = parent,
        };

    /// <summary>A one-floor room whose registry already holds the chair's model, and its saver.</summary>
    private (Transform Floor, SaveLoad Saver) Room()
    {
        StartModule();
        var floor = SceneObject.Create("Furniture 0").Transform;
        var floors = new SceneObject("Floors").Add(
            new FurnitureManager
            {
                EachFloorFurnitureParent = [floor],
                yPosFloor = [0],
                yPosCeiling = [3],
            }
        );
        // Published by hand here, replacing whatever instance an earlier test may have left.
        Live<FurnitureManager>.Instance = floors;
        var registry = SceneObject.Create("Registry").Add(new FurnitureManagerController());
        // The model is registered under the same id that Record writes, so each restored record
        // finds it there.
        registry.addNewObj(
            new FurnitureObj_Data
            {
                uid = Chair,
                mObj = Template(),
                mProduct = new Product { uniId = Chair },
            }
        );
        return (floor, SceneObject.Create("Saver").Add(new SaveLoad()));
    }

    private static SceneObject Template()
    {
        var root = new SceneObject("Chair");
        var info = root.Add(new FurnitureInfo { surfaceList = [Surface.FLOOR] });
        root.Add<FurnitureController>();
        var body = root.AddChild(new SceneObject("Chair_mesh"));
        info.mainMesh = body.Add(new MeshRenderer { Mesh = Mesh.Box(new Vector3(0.5f, 0.9f, 0.5f)) });
        info.rotTransform_Create();
        info.GetRef();
        return root;
    }

    [Fact]
    public void A_piece_whose_carrier_never_came_stays_on_its_floor_and_a_repeated_index_keeps_the_first()
    {
        var (floor, saver) = Room();
        // The arguments are own index, carrier index and x, and -1 means no carrier. The second
        // record names carrier 7, which does not exist, so it stays on the floor. The third
        // repeats index 0, so the last one, carried by 0, must go to the piece at x = 1 and not
        // the one at x = 3.
        List<FloorplanFurniture> records = [Record(0, -1, 1), Record(1, 7, 2), Record(0, -1, 3), Record(2, 0, 4)];

        Await(saver.StartRoutine(saver.WaitAndInstantiate_UWR(records, "{}")));

        // The pieces at x = 1, 2 and 3 stand on the floor; the fourth hangs under its carrier.
        Assert.Equal(3, floor.ChildCount);
        var first = floor.Children.Single(piece => piece.Position.X == 1).Require<FurnitureInfo>();
        Assert.Equal(new Vector3(2, 0, 0), floor.Children.Single(piece => piece.Position.X == 2).Position);
        // Children without furniture info are dropped before Single looks for exactly one stacked
        // piece.
        var stacked = first
            .theRotTransform!.Children.Select(child => child.Get<FurnitureInfo>())
            .OfType<FurnitureInfo>()
            .Single();
        // The saved position is a world position and has to survive the move under the carrier,
        // which itself stands at x = 1.
        Assert.Equal(new Vector3(4, 0, 0), stacked.Transform.Position);
    }

    [Fact]
    public void A_design_without_pieces_empties_the_room()
    {
        var (floor, saver) = Room();
        // Puts a piece on the floor first, as an empty floor would meet the condition below before
        // the reply had any effect.
        Template().Spawn().Transform.SetParent(floor);
        Server.Answer(
            "/app/floorplan/getbyid/dddddddddddddddddddddddd",
            200,
            """{"status":true,"data":{"floorplan":{"FloorplanModules":[]}}}"""
        );

        saver.GetCoordinateRequest("dddddddddddddddddddddddd");
        // The wait is itself the check, since it ends only when the floor has no child left.
        Await(Wait.Until(() => floor.ChildCount == 0));
    }

    [Fact]
    public void A_kit_that_cannot_be_fetched_is_asked_for_three_times()
    {
        var (_, saver) = Room();
        Server.Answer("/app/vrkit/design/eeeeeeeeeeeeeeeeeeeeeeee", 500);

        saver.GetDesignData_VR("eeeeeeeeeeeeeeeeeeeeeeee");
        // The ready flag is set after failure too, so it marks the end of the attempts and not
        // their success.
        Await(Wait.Until(() => saver.getVRkitDesignData_ready));
        // A few more frames give a fourth request the chance to show up before the count is taken.
        Step(10);

        Assert.Equal(3, Server.Heard("/app/vrkit/design/eeeeeeeeeeeeeeeeeeeeeeee").Count);
    }
}
