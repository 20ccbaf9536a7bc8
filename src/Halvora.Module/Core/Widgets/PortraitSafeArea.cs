namespace Halvora.Module.Core.Widgets;

/// <summary>
/// Keeps an upright screen's canvas clear of the phone's notch and gesture bar, by the top and bottom paddings that the
/// host reports, as they come; a phone held upside down has them the other way round. Lying, it keeps nothing clear:
/// the room's screens move their own sides (<see cref="UI_SafeArea"/>).
/// </summary>
public sealed class PortraitSafeArea : Component
{
    protected override void LateUpdate()
    {
        if (Get<Canvas>() is not { } canvas)
            return;
        var (top, bottom) = (FlutterMessenger.Instance.viewPaddingTop, FlutterMessenger.Instance.viewPaddingBottom);
        canvas.KeepsClear = Screen.DeviceOrientation switch
        {
            ScreenOrientation.Portrait when Screen.Height > Screen.Width => new Insets(0, top, 0, bottom),
            ScreenOrientation.PortraitUpsideDown when Screen.Height > Screen.Width => new Insets(0, bottom, 0, top),
            _ => default,
        };
    }
}
