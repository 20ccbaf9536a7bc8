/*
 * Rebuilds the action row in a routine: every button goes off, a frame passes, then those that
 * suit the camera mode and the kind of design come on. Enabling the component starts a pass, and
 * FixedUpdate starts another when the camera mode has changed during editing.
 */
namespace Halvora.Module.Viewer.Hud;

/// <summary>A row of actions whose members follow the view and the kind of design. Unset ones are skipped.</summary>
public sealed class PlayerActionsContainer : Component
{
    public SceneObject? AddFurnitrueButton;
    public SceneObject? ScreenshootButton;
    public SceneObject? EditModeButton;
    public SceneObject? ShoppingBagButton;
    public SceneObject? DropToVRButton;

    private CameraMode currentCameraMode;
    private bool running;

    private static CameraMode Mode => FurnitureManagerController.instance?.currentCamMode ?? CameraMode.FP;

    public void screenshotButtonCheck()
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Refresh());
    }

    protected override void OnEnable() => screenshotButtonCheck();

    protected override void FixedUpdate()
    {
        // While a pass is under way the recorded mode is still the old one, so without the running
        // check each fixed step would start another.
        if (!running && currentCameraMode != Mode && CoordinateManager.Instance.isEditing)
            screenshotButtonCheck();
    }

    private IEnumerator Refresh()
    {
        running = true;
        SceneObject?[] buttons =
        [
            AddFurnitrueButton,
            ScreenshootButton,
            EditModeButton,
            ShoppingBagButton,
            DropToVRButton,
        ];
        buttons.SetActive(false);
        yield return null;

        // Recorded with no wait before the buttons are set, so the mode compared later is the one
        // they were drawn for.
        currentCameraMode = Mode;
        AddFurnitrueButton?.SetActive(true);
        ScreenshootButton?.SetActive(Mode == CameraMode.FP);
        EditModeButton?.SetActive(Mode == CameraMode.FP);
        DropToVRButton?.SetActive(CoordinateManager.Instance.isVRPro);
        ShoppingBagButton?.SetActive(true);
        running = false;
    }
}
