/*
 * Offers undo and redo only while the paint history has a step to take, checked in each
 * LateUpdate, and lets a reset through once the user confirms it.
 */
namespace Halvora.Module.Floorplan.Painting;

/// <summary>The undo, redo and reset buttons of paint mode.</summary>
public sealed class PaintingActionBtnManager : Component
{
    public Button UndoButton = null!;
    public Button RedoButton = null!;

    /// <summary>Its parent shows only where the design may be reset.</summary>
    public Button ResetButton = null!;

    public void ResetWarning()
    {
        if (UI_UniversalWarningBox.warning is not { } box)
            return;
        box.OpenWarningBox("Restore all colour/tiles to \ndefault settings. Continue?", true, Color.White);
        box.yesButtonInsert(static () => PaintManager.instance?.RestoreAll(), false);
        box.noButtonInsert(null);
    }

    protected override void Start() =>
        ResetButton.SceneObject.Parent?.SetActive(VR_FilePref.instance?.canReset() ?? true);

    protected override void LateUpdate()
    {
        // A missing manager fails the pattern, which disables the button. A first paint leaves two
        // records and the position at 2, so undo is on and redo, needing a position below 1, is
        // off.
        UndoButton.Interactable = PaintManager.instance is { CanUndo: true };
        RedoButton.Interactable = PaintManager.instance is { CanRedo: true };
    }
}
