/*
 * Tests walking and looking around in first person, driven by the look pad, the on-screen stick
 * and the keys. The constructor builds a floor, a player with a head, and a screen holding the two
 * controls. Walking speed is 2 units a second and 30 frames make a second, which gives the
 * expected distances.
 */
namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

public sealed class WalkingTests : InterfaceTest
{
    private readonly FirstPersonController player;
    private readonly SceneObject screen;

    public WalkingTests()
    {
        // One unit thick and centred half a unit down, so its upper face is at height 0.
        SceneObject
            .Create("Floor")
            .Add(new BoxCollider { Size = new Vector3(40, 1, 40), Center = new Vector3(0, -0.5f, 0) });
        var body = SceneObject.Create("Player").With(new CapsuleWalker());
        // Slightly above the resting height of 1, so the player has to settle on the floor.
        body.Transform.Position = new Vector3(0, 1.05f, 0);
        var head = body.AddChild(new SceneObject("Head")).Transform;
        player = body.Add(
            new FirstPersonController
            {
                Head = head,
                Joystick = Ui.Joystick(),
                LookPad = Ui.LookPad(),
                WalkSpeed = 2,
            }
        );
        screen = Show(player.LookPad!, player.Joystick!);
    }

    [Fact]
    public void Dragging_turns_the_view_and_the_stick_walks_that_way_on_the_ground()
    {
        // 600 pixels across turn the view by 90 degrees. At that rate 690 upwards would be 103.5,
        // so the -75 shows the limit of the tilt.
        Drag(new Vector2(400, 20), new Vector2(600, 690));
        Assert.Equal(90, player.Transform.EulerAngles.Y, 0.1);
        Assert.Equal(-75, Scalars.DeltaAngle(0, player.Head!.LocalEulerAngles.X), 0.1);

        // One frame of moving and 29 of holding make one second of walking. The player faces 90
        // degrees, so pushing the stick forward leads 2 units along X.
        Drag(CentreOf(player.Joystick!), new Vector2(0, 200), frames: 1, restFrames: 29);
        Step(10);
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), player.Transform.Position) < 0.02f);
    }

    [Fact]
    public void The_keys_walk_unless_the_joystick_is_covered()
    {
        Hold(30, Key.S);
        var reached = player.Transform.Position;
        Assert.Equal(-2, reached.Z, 0.1);

        // The prompt covers the stick on the same screen. The same keys must then not move the
        // player at all.
        screen.AddChild(Ui.Modal("Prompt", Ui.Card()));
        Hold(30, Key.S);
        Assert.Equal(reached, player.Transform.Position);
    }
}
