/*
 * Exercises the older furniture editor piece by piece: surfaces and the red box, collisions,
 * families, snapping, the choice of floor, the radial menu and confirming a placement. Piece
 * builds a ready item with its controller and collision parts, and Slab adds floors and walls on a
 * given layer. Tests that depend on overlaps step some frames after building or changing the
 * scene, because the collision state is brought up to date there.
 */
using Surface = Halvora.Module.Legacy.FurnitureInfo.Surface;

namespace Halvora.Module.Tests.Legacy;

public sealed class LegacyEditorTests : ModuleTest
{
    /// <summary>A readied piece: a unit cube of the given size standing on its base at <paramref name="at"/>.</summary>
    private static FurnitureInfo Piece(string name, Vector3 at, Vector3 size, params Surface[] surfaces)
    {
        var root = new SceneObject(name);
        var info = root.Add(new FurnitureInfo { surfaceList = [.. surfaces] });
        root.Add<FurnitureController>();
        var body = root.AddChild(new SceneObject(name + "_mesh"));
        body.Add(new MeshRenderer { Mesh = Mesh.Box(size, Vector3.Up * size.Y / 2) });
        // The turning transform is created before the references are gathered, and lastCheck comes
        // last because it completes the surfaces and the red box. The piece is measured at the
        // origin and only then moved and spawned.
        info.rotTransform_Create();
        info.mainMesh = body.Require<MeshRenderer>();
        info.GetRef();
        info.lastCheck();
        root.Transform.Position = at;
        return root.Spawn().Require<FurnitureInfo>();
    }

    private static SceneObject Slab(string name, int layer, Vector3 at, Vector3 size)
    {
        var slab = new SceneObject(name) { Layer = layer };
        slab.Transform.Position = at;
        slab.Add(new BoxCollider { Size = size });
        return slab.Spawn();
    }

    [Fact]
    public void The_final_check_completes_the_surfaces_and_the_red_box_is_a_little_larger_when_new()
    {
        var table = Piece("Table", Vector3.Zero, new Vector3(1, 0.8f, 0.6f), Surface.SURFACE_UP);
        // FLOOR is appended after the surface that was given, so the original entry keeps the
        // first place.
        Assert.Equal([Surface.SURFACE_UP, Surface.FLOOR], table.surfaceList);
        Assert.True(table.checkSurfaceLayer(Layers.Floor) && table.checkSurfaceLayer(Layers.SurfaceUp));
        Assert.False(table.checkSurfaceLayer(Layers.Wall));
        // A new box is 5% larger than the piece, here 1.05 by 0.84 by 0.63; Rescale brings it to
        // the exact size.
        Assert.Equal(new Vector3(1, 0.8f, 0.6f) * 1.05f, table.InvalidCollisionBox!.Transform.LocalScale);

        table.Rescale();
        Assert.Equal(new Vector3(1, 0.8f, 0.6f), table.InvalidCollisionBox.Transform.LocalScale);

        table.hideVisual = true;
        // hideVisual outranks the request to show the box.
        table.invalidBoxActivate(true);
        Assert.False(table.InvalidCollisionBox.ActiveSelf);
    }

    [Fact]
    public void A_piece_collides_with_what_it_overlaps_until_that_goes_even_without_an_exit()
    {
        StartModule();
        Slab("Floor", Layers.Floor, Vector3.Down * 0.05f, new Vector3(20, 0.1f, 20));
        var chair = Piece("Chair", Vector3.Zero, new Vector3(0.5f, 0.9f, 0.5f), Surface.FLOOR);
        // Finds the floor as the piece's own surface first, so that touching it is not taken for a
        // collision.
        chair.Get<FurnitureController>()!.getMyPlacementSurface();
        Step(3);
        Assert.True(chair.MainCollision!.valid, "The floor that it stands on made it collide.");

        // The wall fills x from 0.15 to 0.25 and the chair reaches 0.25, so the two overlap.
        var wall = Slab("Wall", Layers.Wall, new Vector3(0.2f, 1, 0), new Vector3(0.1f, 2, 4));
        Step(3);
        Assert.True(chair.isNotValidPosition());

        // Removed at once, so the chair cannot rely on an exit event and has to notice by itself
        // that the wall is gone.
        wall.DestroyImmediate();
        Step(3);
        Assert.False(chair.isNotValidPosition(), "A wall that is gone still counts against it.");
    }

    [Fact]
    public void Joining_another_family_leaves_the_former_one()
    {
        StartModule();
        var (a, b, c) = (
            Piece("A", Vector3.Zero, Vector3.One, Surface.FLOOR),
            Piece("B", Vector3.Right * 3, Vector3.One, Surface.FLOOR),
            Piece("C", Vector3.Right * 6, Vector3.One, Surface.FLOOR)
        );
        Step(2);
        var (first, second, moved) = (a.MainCollision!, b.MainCollision!, c.MainCollision!);

        // The piece joins the second family without leaving the first, so joinTo must also remove
        // it from the first one's child list.
        moved.joinTo(first);
        moved.joinTo(second);

        Assert.DoesNotContain(moved, first.mChildList);
        Assert.Equal([moved], second.mChildList);
        Assert.Equal(second.familyName, moved.familyName);
        moved.leaveFamily();
        // A piece outside any family carries its own name as its family name.
        Assert.Equal(moved.mName, moved.familyName);
        Assert.Empty(second.mChildList);
        Assert.Equal(24, moved.mName.Length);
    }

    [Fact]
    public void A_snap_beside_keeps_the_pieces_apart_by_their_sizes_as_they_stand_now()
    {
        StartModule();
        var left = Piece("Left", Vector3.Zero, new Vector3(1, 1, 1), Surface.FLOOR);
        var right = Piece("Right", new Vector3(5, 0, 5), new Vector3(0.5f, 1, 0.5f), Surface.FLOOR);
        Step(2);

        left.Require<FurnitureController>().snapRight(right.Require<FurnitureController>());

        // Half of each width, 0.5 + 0.25, gives the distance of 0.75; the right piece's start at
        // (5, 0, 5) plays no part.
        Assert.Equal(0.75f, Vector3.Distance(left.Transform.Position, right.Transform.Position), 3);
        Assert.Equal(left.theRotTransform, right.Transform.Parent);
        // Nothing under it to measure: the drag plane stands upright rather than through the piece's position.
        Assert.Equal(Vector3.Up, right.Require<FurnitureController>().getMyNormal());
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(3.05f, 0)]
    [InlineData(3.15f, 1)]
    [InlineData(9f, 1)]
    public void A_restored_piece_goes_to_the_floor_of_its_height(float y, int floor)
    {
        // The lists hold the tops and the bottoms of two storeys, with a gap from 3.0 to 3.2. A
        // height in the gap goes to the nearer storey: 3.05 to the lower, 3.15 to the upper. 9 is
        // above both and goes to the top one.
        Assert.Equal(floor, SaveLoad.FloorsTaking(y, [3.0f, 6.0f], [0, 3.2f]).First());
        Assert.Equal([0], SaveLoad.FloorsTaking(y, [3.0f], [0]));
    }

    [Fact]
    public void The_ring_lays_its_buttons_out_counter_clockwise_from_the_right()
    {
        var ring = new SceneObject("Ring").Add(new RadialMenu());
        ring.buttons =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => (RectTransform)new SceneObject($"B{i}", new RectTransform()).Transform),
        ];

        ring.ArrangeButtons();

        // Four buttons are 90 degrees apart on a circle of radius 140, starting on the positive x
        // axis and going on to positive y.
        Vector3[] expected = [new(140, 0, 0), new(0, 140, 0), new(-140, 0, 0), new(0, -140, 0)];
        foreach (var (button, place) in ring.buttons.Zip(expected))
            Assert.True(
                Vector3.Distance(place, button.LocalPosition) < 1e-3f,
                $"{button.Name} at {button.LocalPosition}"
            );
    }

    [Fact]
    public void Yes_while_the_piece_collides_keeps_it_and_says_so_for_a_second()
    {
        StartModule();
        var message = SceneObject.Create("InvalidPlacement");
        var hud = SceneObject.Create("Hud").Add(new UIManager { InvalidPlacementError = message });
        var editor = SceneObject.Create("Editor").Add(new FurnitureMovement());
        SceneObject.Create("Mode").Add<AppManager>();
        // Two unit cubes half a metre apart overlap, so the chair's position is invalid when Yes
        // is pressed.
        var (chair, other) = (
            Piece("Chair", Vector3.Zero, Vector3.One, Surface.FLOOR),
            Piece("Other", Vector3.Right * 0.5f, Vector3.One, Surface.FLOOR)
        );
        Step(3);
        editor.FurnitureSelected(chair.MainCollision!.SceneObject, null);

        hud.Yes();
        Step();

        Assert.Equal(chair.MainCollision.SceneObject, editor.selectedFurniture);
        Assert.True(message.ActiveSelf);
        // Long enough for the message's second to run out.
        Step(35);
        Assert.False(message.ActiveSelf);
        Assert.NotNull(other);
    }
}
