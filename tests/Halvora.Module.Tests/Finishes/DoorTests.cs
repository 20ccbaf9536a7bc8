/*
 * Builds a doorway from static blocks, spawns a door with three probes in it, and checks the frame
 * that the door fits to the opening. The probes hang on the door under the names Upper, Right and
 * Left, so they must be attached before it is spawned. The same door then serves to check how the
 * manager files doors by floor.
 */
namespace Halvora.Module.Tests.Finishes;

public sealed class DoorTests : ModuleTest
{
    // Probes that do not reach into the jambs find no thickness, so the frame keeps its depth and the door's place.
    [Theory]
    [InlineData(0.02f, 0.15f, 5f)]
    [InlineData(-0.02f, 0.12f, 5.1f)]
    public void A_frame_fills_its_opening_and_the_thinner_jamb(float intoJamb, float depth, float middle)
    {
        StartModule();
        // The blocks leave an opening from x 4.4 to 5.6 and from y 1 to 3, so 1.2 wide and 2 high
        // around (5, 2). The left jamb is 0.15 thick and the right one 0.2.
        Block(Layers.Floor, new(5, 0.9f, 0), new(6, 0.2f, 6));
        Block(Layers.Wall, new(3.9f, 2, 0), new(1, 2, 0.15f));
        Block(Layers.Wall, new(6.1f, 2, 0), new(1, 2, 0.2f));
        Block(Layers.Wall, new(5, 3.5f, 0), new(3, 1, 0.2f));
        var door = new SceneObject("Door_10F");
        door.Transform.Position = new Vector3(5.1f, 2.2f, 0.03f);
        var fitter = door.Add(
            new FP_DoorInfor
            {
                objA = FP_Thicktective.AddTo(door, "Upper", Vector3.Up * intoJamb, 0.4f),
                objB = FP_Thicktective.AddTo(door, "Right", Vector3.Right * intoJamb, 0.4f),
                objC = FP_Thicktective.AddTo(door, "Left", -Vector3.Right * intoJamb, 0.4f),
            }
        );
        door.Spawn();

        Pass(0.1f);

        var frame = fitter
            .borderObj!.GetAllInChildren<MeshRenderer>()
            .Select(bar => bar.Bounds)
            .Aggregate((a, b) => a.Including(b));
        Assert.Equal(0, Vector3.Distance(new Vector3(1.2f, 2, depth), frame.Size), 0.005f);
        Assert.Equal(0, Vector2.Distance(new Vector2(middle, 2), frame.Center.XY), 0.015f);
        Assert.Equal(90, door.Transform.Find("Leaf")!.LocalEulerAngles.Y, 0.01f);

        var manager = SceneObject.Create("Doors").Add<FP_DoorInfor_Manager>();
        // The door lands in the first of the two floor lists and is inactive afterwards.
        manager.getAllDoorInforForce(2);
        Assert.Equal([1, 0], manager.FloorObjects.Select(floor => floor.DirectoryObject.Count));
        Assert.False(door.ActiveSelf);
    }

    private static void Block(int layer, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Add(new MeshCollider { Mesh = Mesh.Box(size, centre) });
        block.Spawn();
    }
}
