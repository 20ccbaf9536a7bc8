namespace Halvora.Module.Viewer.Navigation;

/// <summary>One floor's button: it takes the walker there or, in the plan viewer, chooses that floor's plan.</summary>
public sealed class DirectoryButton : Component
{
    public Text text = null!;

    /// <summary>Shows one of the two sprites on a floor button, and is the highlight of a plan button.</summary>
    public Image face = null!;

    public Sprite? SelectedFloor;
    public Sprite? UnSelectedFloor;

    /// <summary>0 is the ground floor.</summary>
    public int floor;

    public bool isFloorPlanButton;

    private DirectoryManager? Row => Transform.Parent?.Get<DirectoryManager>();

    public void Press()
    {
        FurnitureManagerController.instance?.Elevator(floor + 1);
        Minimap.minimap?.CloseDirectory();
    }

    public void FloorPlanPress()
    {
        Row?.currentFloorPlan = floor;
        UI_PinchToScale.pinchScale?.Exit();
    }

    protected override void Update()
    {
        if (isFloorPlanButton)
        {
            face.Color = Color.White.WithAlpha(Row?.currentFloorPlan == floor ? 1 : 0);
            return;
        }
        var isHere = FurnitureManager.instance?.currentFloor == floor;
        face.Sprite = isHere ? SelectedFloor : UnSelectedFloor;
        text.Weight = isHere ? FontWeight.Bold : FontWeight.Regular;
        face.Color = text.Color = isHere && VR_UI_MainManager.instance is { } hud ? hud.DefaultTextColor : Color.White;
        Get<Button>()?.Interactable = !isHere;
    }
}
