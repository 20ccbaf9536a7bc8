/*
 * Checks how a finished generic room is turned, lit, shifted and recorded, along with two helpers:
 * the window collision check and the sorting of sizes. Room builds a room with a north and an east
 * wall, and Window adds windows whose marks are their weight. FinishPlacement then picks a side,
 * turns the room to that side's rotation and writes the result to the shared CoordinateManager.
 * Windows have to exist, and a frame has to pass, before it is called.
 */
namespace Halvora.Module.Tests.Generic;

public sealed class RoomBuilderTests : ModuleTest
{
    private static readonly Quaternion TurnedEast = Quaternion.Euler(0, -90, 0);
    private static readonly Quaternion TurnedSouth = Quaternion.Euler(0, 180, 0);

    // A window on the north wall counts for the first side, one on the east wall for the second.
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(0, 1, 1)]
    public void The_side_whose_windows_weigh_most_turns_the_room_and_its_windows_glow(int north, int east, int chosen)
    {
        StartModule();
        var (room, sides) = Room();
        // Zero marks means that no window is created at all, so the last row has a window on the
        // east wall only.
        if (north > 0)
            Window(new Vector3(0, 1.5f, 2.5f), north, room.SceneObject);
        if (east > 0)
            Window(new Vector3(2, 1.5f, 0), east, room.SceneObject);
        Pass(Frame);

        room.FinishPlacement();

        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(sides[chosen].rotation, room.Transform.Rotation)), 4);
        Assert.Equal(sides[chosen].SceneObject, room.Lighter);
        var glowing = SceneManager.FindComponents<WalledItem_Record>().Count(record => record.isGlowing);
        // Just the window of the chosen side glows, even when both sides weigh the same.
        Assert.Equal(1, glowing);
        Assert.Equal("Room", CoordinateManager.Instance.GenericRoomData.objName);
    }

    [Fact]
    public void A_room_whose_windows_face_no_side_is_kept_and_recorded_as_it_stands()
    {
        StartModule();
        var (room, _) = Room();
        var holder = SceneObject.Create("GenericRoomParent");
        room.Transform.SetParent(holder.Transform);
        // This window is on the south, where the room has no wall, and it is not a child of the
        // room. Its 3 marks therefore count for no side, and the room keeps its rotation.
        Window(new Vector3(0, 1.5f, -2.5f), 3);
        Pass(Frame);

        room.FinishPlacement();
        // Destroying the parent after the room is finished shows that finishing took the room out
        // of it; otherwise the room would be destroyed too.
        holder.Destroy();
        Pass(Frame);

        Assert.False(room.IsDestroyed);
        Assert.Equal(Quaternion.Identity, room.Transform.Rotation);
        Assert.Null(room.Lighter);
        var record = CoordinateManager.Instance.GenericRoomData;
        Assert.Equal(("Room", Vector3.Zero), (record.objName, record.position));
        // The window object remains, but its editing component is gone once the room is finished.
        Assert.Null(SceneManager.FindWithTag("Window")!.Get<WalledItem_ItemMain>());
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(3, 3)]
    [InlineData(8, 5)]
    public void A_finished_room_moves_towards_the_light_by_five_metres_at_most(float away, float moved)
    {
        StartModule();
        var placement = Resources.Load<SceneObject>("Canvas_GenericFloorplan")!.Instantiate();
        placement.Require<WalledItem_PlacementManager>().running = false;
        var builder = SceneObject.Create("Builder").Add<VR_GenericRoomManage>();
        builder.LightSource = SceneObject.Create("LightSource");
        builder.LightSource.Transform.Position = new Vector3(away, 0, 0);
        var (room, _) = Room();
        // A north window selects the side with the identity rotation, so the room is shifted
        // without being turned.
        Window(new Vector3(0, 1.5f, 2.5f), 3);
        Pass(Frame);

        room.FinishPlacement();

        Assert.Equal(moved, room.Transform.Position.X, 0.001f);
        Assert.Equal(room.Transform.Position, CoordinateManager.Instance.GenericRoomData.position);
    }

    [Fact]
    public void A_drop_is_judged_where_the_item_stands_even_just_after_its_flags_were_cleared()
    {
        StartModule();
        var own = Wall("fp_gf_room_wall.1", new Vector3(0, 1.35f, 2.5f), new Vector3(4, 2.7f, 0));
        Wall("fp_gf_room_wall.2", new Vector3(2, 1.35f, 0), new Vector3(0, 2.7f, 5));
        // The window is 1.2 m wide, so at x = 1.6 it spans 1.0 to 2.2 and cuts the east wall at x
        // = 2. The north wall it hangs on is its own and must not count against it.
        var window = Window(new Vector3(1.6f, 1.5f, 2.5f), 2);
        Pass(Frame);
        var item = window.Require<WalledItem_ItemMain>();
        item.mWall = own;
        var detector = window.Require<WalledItem_CollisionDetection>();
        detector.Clear();

        detector.CheckNow();
        Assert.True(detector.isCollideWall);

        // At x = 0 it spans -0.6 to 0.6, clear of the east wall. No frame passes after the move,
        // so CheckNow has to look at the present position itself.
        window.Transform.Position = new Vector3(0, 1.5f, 2.5f);
        detector.CheckNow();
        Assert.False(detector.IsInvalid);
    }

    [Fact]
    public void Sizes_are_sorted_by_area_and_sizes_of_one_area_may_change_places()
    {
        var sizes = new[] { ("w", 2), ("x", 1), ("y", 2), ("z", 1) }
            .Select(size => new VariantType { title = size.Item1, builtUpArea = size.Item2 })
            .ToList();
        var data = new VR_GenericRoomLoadData { rooms = [new Generic_RoomType { objects = sizes }] };

        data.Rearrange();

        // Areas of 1 come first, then those of 2. A stable sort would give "xzwy"; the expected
        // text has y before w, so changing to a stable sort such as OrderBy would break this test.
        Assert.Equal("xzyw", string.Concat(sizes.Select(size => size.title)));
    }

    /// <summary>A 4 by 5 m room about the origin whose sides face north and east.</summary>
    private static (GenericFP_PrefabScripts Room, GenericFP_LightChaser[] Sides) Room()
    {
        var room = SceneObject.Create("Room");
        var north = Wall("fp_gf_room_wall.1", new Vector3(0, 1.35f, 2.5f), new Vector3(4, 2.7f, 0), room);
        var east = Wall("fp_gf_room_wall.2", new Vector3(2, 1.35f, 0), new Vector3(0, 2.7f, 5), room);
        GenericFP_LightChaser[] sides =
        [
            Side(room, "Light side north", north, Quaternion.Identity),
            Side(room, "Light side east", east, TurnedEast),
        ];
        // The south side has no wall. It is left out of the returned sides, so a chosen index can
        // only mean north or east.
        var prepared = room.Add(
            new GenericFP_PrefabScripts { LightChaser = [.. sides, Side(room, "Light side south", null, TurnedSouth)] }
        );
        return (prepared, sides);
    }

    private static GenericFP_LightChaser Side(SceneObject room, string name, SceneObject? wall, Quaternion rotation) =>
        room.AddChild(new SceneObject(name))
            .Add(new GenericFP_LightChaser { Wall = wall is null ? [] : [wall], rotation = rotation });

    private static SceneObject Wall(string name, Vector3 centre, Vector3 size, SceneObject? room = null)
    {
        var wall = new SceneObject(name) { Layer = Layers.Wall };
        // The centre is built into the mesh while the object stays at the origin, so a wall's
        // place must be read from its collider, not its transform.
        wall.Add(new MeshCollider { Mesh = Mesh.Box(size, centre) });
        return room is null ? wall.Spawn() : room.AddChild(wall);
    }

    /// <summary>Placed windows hang in the room, and turn with it.</summary>
    private static SceneObject Window(Vector3 position, int marks, SceneObject? room = null)
    {
        var window = new SceneObject("Window") { Tag = "Window" };
        // Set before the window is attached. The room is still unturned at the origin then, so
        // local and world positions agree.
        window.Transform.Position = position;
        window.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 0.3f), IsTrigger = true });
        window.Add(new RigidBody());
        window.Add(new WalledItem_ItemMain { marks = marks });
        window.Add(new WalledItem_CollisionDetection());
        window.Add(new WalledItem_Record { UID = "window" });
        return room is null ? window.Spawn() : room.AddChild(window);
    }
}
