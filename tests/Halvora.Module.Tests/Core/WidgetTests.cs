/*
 * Checks single widgets on a bare canvas: safe-area shifts, the touch strip, picture fitting, the
 * two-state button and the hold ring. The constructor spawns the canvas, and the safe-area test
 * alone also starts the module. Widgets act as frames go by, so tests change an input, call Step
 * or Pass and then read positions, texts or fill.
 */
namespace Halvora.Module.Tests.Core;

public sealed class WidgetTests : ModuleTest
{
    private readonly SceneObject canvas = Ui.Canvas("Canvas", 0);

    public WidgetTests() => canvas.Spawn();

    [Fact]
    public void The_safe_area_follows_the_device_and_stays_put_when_it_cannot_tell()
    {
        StartModule();
        var (left, right) = (Box(10, 10), Box(10, 10));
        // A machine without a sensor is held as its screen stands; this one cannot tell.
        Application.Platform.DeviceOrientation = null;
        SceneObject
            .Create("Sides")
            .Add(
                new UI_SafeArea
                {
                    LeftObject = [new(), TransfromAdjust.Of(left)],
                    RightObject = [TransfromAdjust.Of(right)],
                }
            );

        Assert.Equal((0, 0), Turn(null));
        // Offsets point inwards, so the right side is negative. Turning the device the other way
        // swaps 44 and 34, and Portrait keeps the last landscape values.
        Assert.Equal((44, -34), Turn(ScreenOrientation.LandscapeLeft));
        Assert.Equal((34, -44), Turn(ScreenOrientation.LandscapeRight));
        Assert.Equal((34, -44), Turn(ScreenOrientation.Portrait));

        (float, float) Turn(ScreenOrientation? orientation)
        {
            Application.Platform.DeviceOrientation = orientation;
            Step(2);
            return (left.RectTransform.AnchoredPosition.X, right.RectTransform.AnchoredPosition.X);
        }
    }

    [Fact]
    public void A_touch_that_began_on_the_strip_is_ignored_until_it_ends()
    {
        var strip = canvas.AddChild(Box(100, 200)).Add(new screenSpaceToMousePosition { y_offset = 16 });
        Pass(0.3f);

        // The call comes before the read of isBlocking because isUnderHeight itself starts the
        // blocking. The strip's edge lies between 0.19 and 0.21 of the screen height.
        Assert.False(strip.isUnderHeight(Screen.Height * 0.21f) || strip.isBlocking);
        Assert.True(strip.isUnderHeight(Screen.Height * 0.19f));
        // A point at the very top is not under the strip, yet the block set by the earlier touch
        // holds until the tap ends it.
        Assert.True(!strip.isUnderHeight(Screen.Height) && strip.isBlocking);
        Tap(Vector2.Zero);
        Assert.False(strip.isBlocking);
    }

    [Theory]
    [InlineData(300, 0, 0, 300, 150)]
    [InlineData(300, 0.1f, 0, 270, 135)]
    [InlineData(100, 0, 90, 100, 50)]
    [InlineData(100, 0, -90, 100, 50)]
    public void A_picture_is_fitted_to_its_shape(float room, float padding, float turn, float width, float height)
    {
        // The texture is 2:1, so a width of 300 gives a height of 150, and a padding of 0.1 leaves
        // 270 by 135. In a 300 by 100 box turned a quarter, the picture's width runs along the
        // side of 100, giving 100 by 50.
        var image = Box(300, room).Add(new RawImage { Texture = new Texture(200, 100) });
        image.Transform.EulerAngles = new Vector3(0, 0, turn);

        Assert.InRange(Vector2.Distance(new(width, height), image.PreservedAspect(padding)), 0, 0.01f);
    }

    [Fact]
    public void A_two_state_button_flips_only_when_a_callback_ran()
    {
        var box = canvas.AddChild(Box(100, 100));
        var button = box.Add(
            new GenericButton
            {
                ButtonLabel = box.Add<Text>(),
                OnText = "More",
                OffText = "Less",
            }
        );
        var heard = "";

        // With null as its value the click runs no callback, so the label must stay at "More"; the
        // second Setup supplies a value and the label flips.
        button.Setup<string>(value => heard += value, null);
        button.OnClickCallback_StateChange();
        Step();
        Assert.Equal(["More"], ShownTexts());
        button.Setup<string>(value => heard += value, "sofa");
        button.OnClickCallback_StateChange();
        Step();

        Assert.Equal(("sofa", "Less"), (heard, ShownTexts().Single()));
    }

    [Fact]
    public void A_released_hold_drains_at_twice_the_speed()
    {
        var ring = HoldRingLayout.Build<UI_LoadingCircle>();
        canvas.AddChild(ring.SceneObject);
        // The pointer is placed before the hold starts, as the ring is expected to centre itself
        // on it.
        World.Get<InputSystem>().MovePointer(new Vector2(200, 300));

        ring.startHolding(2);
        // One second of a two-second hold fills 0.5 of the ring. Draining runs at 1 per second
        // instead of 0.5, so 0.2 seconds of steps bring it down to 0.3, and the alpha follows the
        // fill.
        Pass(1);
        ring.stopHolding();
        Step(6);

        Assert.Equal(0.3f, ring.mImage.FillAmount, 0.01f);
        Assert.Equal(0.3f, ring.mImage.Alpha, 0.01f);
        Assert.InRange(Vector2.Distance(new(200, 300), ring.RectTransform.ScreenRect.Center), 0, 0.01f);
    }

    private static SceneObject Box(float width, float height) => Ui.Node("Box").Size(width, height);
}
