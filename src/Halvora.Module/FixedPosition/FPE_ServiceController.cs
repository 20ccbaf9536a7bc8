/*
 * Hands its list of services to the canvas when pressed, and turns on the spot meanwhile. A press
 * enters at OnColliderPress, which drops it if the pointer is over the interface, and goes on to
 * Click, where canbeSelected can still refuse it. Code that calls Click directly skips the first
 * test but not the second.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>The button in the room that lists the work that comes with the show unit.</summary>
public sealed class FPE_ServiceController : Component, IColliderPointerListener
{
    public List<Services> data = [];
    public ZoneButton? btnInfo;
    public UpdateZoneButton Setup = new();

    // A press through the interface is meant for the interface, its own marker included.
    public void OnColliderPress()
    {
        Log.Debug("Mouse Down");
        if (!Touches.IsOverInterface)
            Click();
    }

    public void Click()
    {
        if (canbeSelected())
            UI_FPECanvasController.instance?.ViewService(data);
    }

    /// <summary>
    /// A manager that does not exist counts as closed, so with none of them present the answer is
    /// true.
    /// </summary>
    public bool canbeSelected()
    {
        if (UI_FPESwapableUI.instance is { Blocker.ActiveInHierarchy: true })
            return false;
        if (
            UI_FPECanvasController.instance?.IsPanelOpen(withBag: false) == true
            || VR_FilePref.instance is { noInternet: true }
        )
            return false;
        if (
            VR_UI_MainManager.instance is { } hud
            && (
                hud.canvas_Painting.ActiveInHierarchy
                || hud.Disclaminer is { ActiveInHierarchy: true }
                || hud.FailedSaveObject is { ActiveInHierarchy: true }
            )
        )
            return false;
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { isOnView: true })
            return false;
        if (UI_UniversalWarningBox.warning is { WarningBox.ActiveInHierarchy: true })
            return false;
        if (FurnitureC_MovementManager.instance?.Walker is { IsBusy: true })
            return false;
        return LoadingUI.Instance is not { InputBlocker.ActiveInHierarchy: true };
    }

    public void SetUpPositionInfo()
    {
        // The position is taken as it stands, but the rotation is recorded as zero, whatever angle
        // Update has reached.
        var at = Transform.Position;
        (Setup.basePos_x, Setup.basePos_y, Setup.basePos_z) = (at.X, at.Y, at.Z);
        (Setup.baseRot_x, Setup.baseRot_y, Setup.baseRot_z) = (0, 0, 0);
    }

    /// <summary>
    /// Scaling by the frame time keeps the turn at 40 degrees a second at any frame rate, a full
    /// circle in 9 seconds.
    /// </summary>
    protected override void Update() => Transform.Rotation *= Quaternion.Euler(0, 40 * Time.Delta, 0);
}
