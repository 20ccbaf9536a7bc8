/*
 * Checks screen rotation and canvas scaling by setting the platform's values and reading the
 * result at once, without stepping a frame.
 */
namespace Halvora.Engine.Tests;

public sealed class ScreenTests : EngineTest
{
    [Fact]
    public void Auto_rotation_keeps_to_the_allowed_orientations_and_reads_them_back()
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        Screen.Allow(ScreenOrientation.Portrait, false);
        Screen.Allow(ScreenOrientation.PortraitUpsideDown, false);
        Assert.Equal(
            (false, false, true),
            (
                Screen.IsAllowed(ScreenOrientation.Portrait),
                Screen.IsAllowed(ScreenOrientation.PortraitUpsideDown),
                Screen.IsAllowed(ScreenOrientation.LandscapeRight)
            )
        );

        // Turning at once ignores the permissions; auto-rotation keeps to them.
        Assert.True(Screen.Height > Screen.Width);
        // Both upright orientations are barred by now, so auto-rotation has to turn the screen to
        // landscape.
        Screen.Orientation = ScreenOrientation.AutoRotation;
        Assert.True(Screen.Width > Screen.Height);

        Screen.Allow(ScreenOrientation.Portrait, true);
        Application.Platform.DeviceOrientation = ScreenOrientation.Portrait;
        // LandscapeRight is still allowed, so the screen is upright because the device is held
        // that way and portrait is allowed again.
        Screen.Allow(ScreenOrientation.LandscapeLeft, false);
        Assert.True(Screen.Height > Screen.Width);
    }

    [Fact]
    public void A_canvas_scaler_scales_by_the_width_the_height_or_between()
    {
        Application.Platform.ScreenSize = (1080, 2340);
        var scaler = new SceneObject("Canvas", new Halvora.Engine.Ui.RectTransform()).Add<CanvasScaler>();
        // The width gives 1080 / 1080 = 1.
        Assert.Equal(1, scaler.Factor, 0.001f);
        scaler.MatchWidthOrHeight = 1;
        Assert.Equal(2340 / 1920f, scaler.Factor, 0.001f);
        scaler.MatchWidthOrHeight = 0.5f;
        // Halfway is the geometric mean of both factors: the root of 1 * 1.21875, about 1.104.
        Assert.Equal(MathF.Sqrt(2340 / 1920f), scaler.Factor, 0.001f);
    }
}
