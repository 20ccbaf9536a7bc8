/*
 * Acts on whatever piece FurnitureMovement has selected, holding no selection of its own. Move and
 * Stack only set the mode number that FurnitureMovement reads each frame; Rotate and Duplicate
 * change the room at once and check for collisions shortly after. Without a selection the piece
 * itself is left alone.
 */
namespace Halvora.Module.Legacy;

/// <summary>What the ring and the edit bar do to the selected piece: move, stack, turn, copy, remove, show it.</summary>
public sealed class FurnitureTransformUI : Component
{
    /// <summary>
    /// Seconds between a turn or copy and its check, so that validity is judged after the change
    /// rather than in the same frame.
    /// </summary>
    private const float CheckDelay = 0.15f;

    public static FurnitureTransformUI? instance => Live<FurnitureTransformUI>.Instance;

    private static FurnitureInfo? Piece =>
        FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>();

    public void Move()
    {
        if (Piece != null)
            AppManager.instance?.currentMode = 2;
        UIManager.instance?.startMoving();
        Tutorial.Tutorial_ObjectiveManager.instance?.completeObj("startMove");
        MarkChanged();
    }

    public void Stack()
    {
        if (Piece == null)
            return;
        AppManager.instance?.currentMode = 3;
        UIManager.instance?.startMoving();
        MarkChanged();
    }

    public void Rotate()
    {
        if (Piece?.theRotTransform is { } rot)
        {
            // Eight presses make a full turn. Pieces standing on this one are children of the same
            // transform and turn with it.
            rot.LocalEulerAngles += new Vector3(0, 45, 0);
            CallAfter(CheckDelay, checkValid);
        }
        MarkChanged();
    }

    public void RotateSelected() => Rotate();

    public void Duplicate()
    {
        if (Piece != null)
        {
            FurnitureMovement.instance?.Duplicate();
            CallAfter(CheckDelay, checkValid);
        }
        MarkChanged();
    }

    public void checkValid()
    {
        if (Piece is { } piece)
            piece.invalidBoxActivate(piece.isNotValidPosition());
    }

    /// <summary>Takes the piece, and whatever stands on it, out of the room.</summary>
    public void Delete()
    {
        // Taken before the deselect, which clears the field that Piece is looked up from.
        var piece = Piece;
        CancelSelection();
        piece?.SceneObject.Destroy();
        MarkChanged();
    }

    public void Info() => UIManager.instance?.CatalogueDetailsUI?.SetActive(true);

    public void Replace()
    {
        Log.Debug("Replace click");
        MarkChanged();
    }

    public void CancelSelection() => FurnitureMovement.instance?.FurnitureDeselect();

    public bool isConflict(SceneObject obj) => obj.Get<FurnitureCollision>()?.valid ?? true;

    protected override void Awake() => Live<FurnitureTransformUI>.Instance ??= this;

    private static void MarkChanged()
    {
        if (SaveLoad.instance is { sceneChange: false } saver)
            saver.sceneChange = true;
    }
}
