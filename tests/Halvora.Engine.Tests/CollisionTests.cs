/*
 * Tries ray and overlap queries, trigger contacts, a capsule walker and pointer events on small
 * scenes of boxes. Block builds a collider of a named kind, and Walker puts a walker above a
 * floor. A Listener on a collider's object gathers its calls in order. Queries and walker moves
 * are checked without a world step, while contacts and pointer events arrive during one.
 */
namespace Halvora.Engine.Tests;

public sealed class CollisionTests : EngineTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("convex")]
    [InlineData("mesh")]
    [InlineData("detailed mesh")]
    public void A_ray_finds_the_front_of_a_collider_that_has_just_moved(string kind)
    {
        var block = Block(kind, Vector3.Zero, Vector3.One, Layers.Wall);
        Step();
        (block.Transform.Position, block.Transform.EulerAngles) = (new(0, 0, 10), new(0, 90, 0));
        // After the quarter turn the long local X axis lies along world Z, so the block spans z =
        // 8 to 12. No step follows, so the queries must pick up the new pose themselves.
        block.Transform.LocalScale = new Vector3(4, 1, 1);
        var ray = new Ray(new(0.1f, 0.2f, 0), Vector3.Forward);

        Assert.True(Cast.Ray(ray, out var hit, mask: Layers.Mask(Layers.Wall)));
        Assert.Equal(8, hit.Distance, 1e-3f);
        Assert.True(Vector3.Angle(hit.Normal, Vector3.Back) < 0.01f, $"{hit.Normal}");
        // The second argument is half the box's size: from 7.6 it reaches 8.1, past the face at 8,
        // but from 7.4 only 7.9.
        Assert.Equal([block], Cast.OverlapBox(new(0, 0, 7.6f), new(0.5f)));
        Assert.Empty(Cast.OverlapBox(new(0, 0, 7.4f), new(0.5f)));

        Assert.False(Cast.Ray(ray, out _, mask: Layers.Mask(Layers.Floor)));
        Assert.False(Cast.Line(ray.Origin, ray.PointAt(7.9f), out _));
        // This ray starts inside the block, which is not hit from within.
        Assert.False(Cast.Ray(ray with { Origin = new(0, 0, 10) }, out _));
        block.Enabled = false;
        Assert.False(Cast.Ray(ray, out _));
    }

    [Fact]
    public void A_moved_trigger_and_a_wall_both_hear_of_their_contact()
    {
        var wall = Block("detailed mesh", Vector3.Zero, new(0.2f, 3, 5)).SceneObject.Add<Listener>();
        // The wall's face is at x = 0.1 and the sofa's side 0.5 from its centre, so they touch
        // below x = 0.6.
        var sofa = Block("convex", new(2, 0, 0), Vector3.One);
        sofa.IsTrigger = true;
        sofa.SceneObject.Add<RigidBody>();
        var own = sofa.SceneObject.Add<Listener>();

        StepAt(2);
        StepAt(0.55f);
        // Going off and on between two steps must count as unbroken contact: the next step gives
        // "stay".
        sofa.Enabled = false;
        sofa.Enabled = true;
        StepAt(0.55f);
        StepAt(0.65f);
        StepAt(0.55f);
        // Destroying the sofa while it touches the wall brings no "exit" to either list.
        sofa.SceneObject.DestroyImmediate();
        Step();

        Assert.Equal(["enter", "stay", "exit", "enter"], own.Calls);
        Assert.Equal(own.Calls, wall.Calls);

        void StepAt(float x)
        {
            sofa.Transform.Position = new Vector3(x, 0, 0);
            World.Step(0.001f);
        }
    }

    [Fact]
    public void The_walker_slides_along_a_thin_wall_however_fast_it_goes()
    {
        var walker = Walker();
        Block("mesh", new(1, 1.5f, 0), new(0.02f, 3, 40));

        // One move crosses a wall 0.02 thick, so a check of the end point alone would miss it. The
        // walker stops 0.25 short of the face at x = 0.99 and keeps its 6 along z.
        walker.Move(new Vector3(6, -1, 6));

        Assert.True(walker.IsGrounded);
        Assert.True(
            Vector3.Distance(walker.Transform.Position, new(0.74f, 1, 6)) < 0.02f,
            $"{walker.Transform.Position}"
        );
    }

    [Fact]
    public void The_walker_takes_a_stair_both_ways_but_not_a_counter()
    {
        var walker = Walker();
        // The tops rise by 0.18 to 1.8, and the front edges run from z = 1.26 to 3.6.
        for (var tread = 1; tread <= 10; tread++)
            Block("mesh", new(0, tread * 0.18f - 0.09f, 6 + tread * 0.26f), new(2, 0.18f, 10));
        Block("box", new(0, 0.45f, -2), new(2, 0.9f, 0.6f));

        Walk(0.05f, 100);
        Assert.Equal(2.8f, walker.Transform.Position.Y, 1e-3f);
        // Ten units back would end at z = -5, but the counter's face at z = -1.7 holds the walker
        // 0.25 before it.
        Walk(-0.05f, 200);
        Assert.True(
            Vector3.Distance(walker.Transform.Position, new(0, 1, -1.45f)) < 0.02f,
            $"{walker.Transform.Position}"
        );

        void Walk(float stride, int count)
        {
            for (var i = 0; i < count; i++)
                walker.Move(new Vector3(0, -0.01f, stride));
        }
    }

    [Fact]
    public void A_collider_hears_the_finger_that_pressed_it()
    {
        SceneObject.Create("eye").Add<Camera>().SceneObject.Tag = Camera.MainTag;
        var listener = Block("box", new(0, 0, 5), Vector3.One).SceneObject.Add<Listener>();
        var input = World.Get<InputSystem>();

        input.PressPointer(Screen.Size / 2);
        Step();
        // The corner is off the box, yet the pressed collider still hears the drag and the
        // release.
        input.MovePointer(Vector2.Zero);
        Step();
        input.ReleasePointer(Vector2.Zero);
        Step(2);

        Assert.Equal(["press", "drag", "left", "release"], listener.Calls);
    }

    private static CapsuleWalker Walker()
    {
        Block("mesh", new(0, -0.5f, 0), new(50, 1, 50));
        var walker = SceneObject.Create("walker").Add<CapsuleWalker>();
        walker.Transform.Position = new Vector3(0, 1.05f, 0);
        return walker;
    }

    private static Collider Block(string kind, Vector3 at, Vector3 size, int layer = 0)
    {
        var block = SceneObject.Create(kind);
        (block.Layer, block.Transform.Position) = (layer, at);
        if (kind == "box")
            return block.Add(new BoxCollider { Size = size });
        var mesh = Mesh.Box(size);
        // Twenty copies of the same triangles raise their count but leave the shape as it was.
        if (kind == "detailed mesh")
            mesh = new Mesh { Positions = mesh.Positions, SubMeshes = [.. Enumerable.Repeat(mesh.SubMeshes[0], 20)] };
        return block.Add(new MeshCollider { Mesh = mesh, Convex = kind == "convex" });
    }

    private sealed class Listener : Component, ITriggerListener, IColliderPointerListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("enter");

        public void OnTriggerStay(Collider other) => Calls.Add("stay");

        public void OnTriggerExit(Collider other) => Calls.Add("exit");

        public void OnColliderPress() => Calls.Add("press");

        public void OnColliderDrag() => Calls.Add("drag");

        public void OnColliderRelease() => Calls.Add("release");

        public void OnColliderExit() => Calls.Add("left");
    }
}
