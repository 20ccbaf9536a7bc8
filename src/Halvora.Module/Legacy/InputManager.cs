/*
 * Watches the touch while the room is being edited and hands a long press to FurnitureMovement.
 * Each frame EditModeInput lets Aim start the SelectFurniture routine when the pointer is on a
 * piece and nothing is selected; motion, a turning floor plan or a release stops it before its
 * wait is over. selectFurnitureCoroutine is the state they share: while it is set, no second
 * routine starts.
 */
namespace Halvora.Module.Legacy;

/// <summary>
/// Turns a finger held still on a piece for half a second into a selection, and says when the pointer is busy with
/// the joystick or lies over the bottom strip, so that such touches never reach the room.
/// </summary>
public sealed class InputManager : Component
{
    private const float SelectionReach = 100;
    /// <summary>
    /// Compared with the movement of one frame, not of the whole press.
    /// </summary>
    private const float StillPixels = 4;

    public int mask;
    public RadialMenuButtonHandler? btnHandler;
    public FirstPersonController? PlayerInput;
    public float waitTime = 0.5f;

    [Transient]
    public Routine? selectFurnitureCoroutine;

    public bool stopInput;
    public screenSpaceToMousePosition? uiBlocker;

    public static InputManager? instance => Live<InputManager>.Instance;

    /// <summary>
    /// A missing AppManager or PaintManager doesn't block editing; only mode 4 or active painting
    /// does.
    /// </summary>
    private static bool IsEditState =>
        AppManager.instance?.currentMode != 4
        && CoordinateManager.Instance.isEditing
        && PaintManager.instance?.paintingMode != true;

    public bool isPointerOverjoystick()
    {
        if (uiBlocker?.isUnderHeight(Touches.Position.Y) == true)
            return true;
        if (PlayerInput?.Joystick is not { } stick || !stick.SceneObject.ActiveInHierarchy)
            return false;
        if (stick.IsPressed)
            return true;
        // Both inputs must be non-zero here; walking or looking alone doesn't count.
        return PlayerInput.LookInput != Vector2.Zero && PlayerInput.MoveInput != Vector3.Zero;
    }

    public IEnumerator SelectFurniture(RayHit hit)
    {
        yield return Wait.Seconds(waitTime);
        // The piece was hit before the wait and may have been removed during it.
        if (hit.Collider.IsDestroyed)
            yield break;
        GetOrAdd<FurnitureMovement>().FurnitureSelected(hit.SceneObject, PlayerInput, Touches.Position);
    }

    public void EditModeInput()
    {
        if (!Touches.IsDown && !Touches.Ended)
            return;
        if (Touches.IsDown && !isPointerOverjoystick() && FurnitureMovement.instance?.selectedFurniture == null)
            Aim();
        if (FlyCamera_C.instance?.RotatingFloorplan == true)
            selectFurnitureCoroutine?.Stop();
        if (Touches.Delta.Length() > StillPixels)
            selectFurnitureCoroutine?.Stop();
        if (Touches.Ended)
        {
            selectFurnitureCoroutine?.Stop();
            // Cleared only on release, so a press stopped by motion keeps its ended routine here
            // and can't start another until the finger lifts.
            selectFurnitureCoroutine = null;
        }
    }

    protected override void Awake()
    {
        Live<InputManager>.Instance ??= this;
        SceneObject.GetOrAdd<FurnitureMovement>();
        selectFurnitureCoroutine = null;
    }

    protected override void Update()
    {
        if (IsEditState && !stopInput)
            EditModeInput();
    }

    private T GetOrAdd<T>()
        where T : Component, new() => SceneObject.GetOrAdd<T>();

    private void Aim()
    {
        mask = Layers.Mask(Layers.Furniture);
        var ray = Camera.Main?.ScreenPointToRay(Touches.Position);
        // A press that began on the controls is theirs, as one on the bottom strip is.
        var hitsPiece =
            ray is { } aim
            && !Touches.IsOverInterface
            && Cast.Ray(aim, out var hit, SelectionReach, mask)
            && hit.Transform.GetInParent<FurnitureInfo>() is { } piece
            && piece.Enabled;
        if (!hitsPiece)
        {
            selectFurnitureCoroutine?.Stop();
            return;
        }
        if (selectFurnitureCoroutine == null)
        {
            // Repeats the cast to get the hit outside the condition; hitsPiece has already shown
            // that the ray exists.
            Cast.Ray(ray!.Value, out var target, SelectionReach, mask);
            selectFurnitureCoroutine = StartRoutine(SelectFurniture(target));
        }
    }
}
