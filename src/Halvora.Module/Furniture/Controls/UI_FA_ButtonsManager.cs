/*
 * Keeps the selected item's bar and name pill in step with the editor. The name, Duplicate, Undo
 * and Redo are polled in LateUpdate, Stack follows the editor's isStackingEvent, and Reset is
 * decided once in Start. PlacementLayout must have set the fields before these run.
 */
namespace Halvora.Module.Furniture.Controls;

/// <summary>Names the current item, and offers those of its bar's buttons that apply to it.</summary>
public sealed class UI_FA_ButtonsManager : Component
{
    public SceneObject theStackButton = null!;
    public SceneObject theDuplicateButton = null!;
    public SceneObject theResetButton = null!;
    public Button Undo = null!;
    public Button Redo = null!;

    /// <summary>Holds the label of the item's name.</summary>
    public SceneObject Title = null!;

    private static FurnitureC_MovementManager? Editor => FurnitureC_MovementManager.instance;

    protected override void OnEnable() => Editor?.isStackingEvent += checkIsStackable;

    protected override void OnDisable() => Editor?.isStackingEvent -= checkIsStackable;

    protected override void Start() => theResetButton.SetActive(VR_FilePref.instance?.canReset() ?? true);

    protected override void LateUpdate()
    {
        Title.SetActive(Editor?.currentFurniture != null);
        // With no current item the buttons keep their last state; the title was already hidden
        // above.
        if (Editor is not { currentFurniture.m_Main: var item, History: var history })
            return;
        var details = item.theFurnitureData().mPro_Details;
        Title.GetInChildren<Text>()!.Value = details.title;
        // A single item can be duplicated whatever its details say, a set only while isSelling is
        // true.
        theDuplicateButton.SetActive(!item.isSet || details.isSelling);
        (Undo.Interactable, Redo.Interactable) = (history.CanUndo, history.CanRedo);
    }

    private void checkIsStackable(bool inputBool) => theStackButton.SetActive(inputBool);
}
