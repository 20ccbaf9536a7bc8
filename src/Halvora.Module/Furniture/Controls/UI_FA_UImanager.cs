namespace Halvora.Module.Furniture.Controls;

/// <summary>Swaps the main action bar for the selected item's bar and back. A set being placed has neither.</summary>
public sealed class UI_FA_UImanager : Component
{
    public SceneObject ui_mainAction = null!;
    public SceneObject ui_selectedActionButtons = null!;

    private static FurnitureC_MovementManager? Editor => FurnitureC_MovementManager.instance;

    protected override void OnEnable()
    {
        Editor?.SelectFurnitureEvent += selectFurniture;
        Editor?.UnselectFurnitureEvent += unselectFurniture;
        FurnitureSet_Display.instance?.startSetPlacementEvent += startSetPlacement;
    }

    protected override void OnDisable()
    {
        Editor?.SelectFurnitureEvent -= selectFurniture;
        Editor?.UnselectFurnitureEvent -= unselectFurniture;
        FurnitureSet_Display.instance?.startSetPlacementEvent -= startSetPlacement;
    }

    // The item may have been destroyed or let go by someone who raised no event.
    protected override void LateUpdate()
    {
        if (ui_selectedActionButtons.ActiveSelf && Editor is { currentFurniture: null } editor)
            editor.unselectFurniture();
    }

    private void selectFurniture(FurnitureC_Movement furController)
    {
        Log.Debug("Selected a Set Furniture : " + Editor!.isSet);
        ui_mainAction.SetActive(false);
        ui_selectedActionButtons.SetActive(!Editor.isSet);
    }

    private void unselectFurniture()
    {
        Editor!.isSet = false;
        ui_mainAction.SetActive(true);
        ui_selectedActionButtons.SetActive(false);
    }

    private void startSetPlacement()
    {
        Editor!.isSet = true;
        ui_mainAction.SetActive(false);
    }
}
