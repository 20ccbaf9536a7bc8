/*
 * Two kinds of control share this panel. The methods that take a bool go through Permit, which
 * changes whether auto-rotation may use an orientation, while those without one set the screen's
 * orientation directly and leave the permissions alone.
 */
namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>A test panel for the orientations that auto-rotation may take, and for turning the screen at once.</summary>
public sealed class Test_ScreenOrientation : Component
{
    public Toggle landscapeLeft = null!;
    public Toggle landscapeRight = null!;
    public Toggle PortraitT = null!;
    public Toggle upsideDownPotrait = null!;
    public Button? landscapeLeftBtn;
    public Button? landscapeRightBtn;
    public Button? portraitBtn;
    public Button? upsideDownPotraitBtn;
    public Transform ToggleList = null!;

    public void LandscapeLeft(bool on) => Permit(landscapeLeft, ScreenOrientation.LandscapeLeft, on);

    public void LandscapeRight(bool on) => Permit(landscapeRight, ScreenOrientation.LandscapeRight, on);

    public void Portrait(bool on) => Permit(PortraitT, ScreenOrientation.Portrait, on);

    public void UpsideDownPortrait(bool on) => Permit(upsideDownPotrait, ScreenOrientation.PortraitUpsideDown, on);

    public void AutoRotation(bool rotate)
    {
        // Landscape left goes on before the others may go off, so with its toggle under
        // ToggleList, Permit finds one on throughout.
        landscapeLeft.IsOn = true;
        (landscapeRight.IsOn, PortraitT.IsOn, upsideDownPotrait.IsOn) = (rotate, rotate, rotate);
        // These direct calls set each permission even where the toggle already had the value.
        UpsideDownPortrait(rotate);
        Portrait(rotate);
        LandscapeRight(rotate);
        LandscapeLeft(true);
    }

    public void ClickAutoRoation() => Screen.Orientation = ScreenOrientation.AutoRotation;

    public void ClickLandscapeLeft() => Screen.Orientation = ScreenOrientation.LandscapeLeft;

    public void ClickLandscapeRight() => Screen.Orientation = ScreenOrientation.LandscapeRight;

    public void Portrait() => Screen.Orientation = ScreenOrientation.Portrait;

    public void UpsideDownPortrait() => Screen.Orientation = ScreenOrientation.PortraitUpsideDown;

    // One orientation always stays allowed: turning the last one off turns its toggle back on, which comes back here.
    private void Permit(Toggle own, ScreenOrientation orientation, bool on)
    {
        // This reads the toggles as they stand after the change, inactive ones included, and any
        // other toggle under ToggleList counts too.
        if (!ToggleList.SceneObject.GetAllInChildren<Toggle>(includeInactive: true).Any(toggle => toggle.IsOn))
        {
            own.IsOn = true;
            // Returning here leaves the orientation's permission as it was.
            return;
        }
        Screen.Allow(orientation, on);
        Log.Debug($"{orientation} : {Screen.IsAllowed(orientation)}");
    }
}
