namespace Halvora.Module.Legacy;

/// <summary>Remembers the ring button under the finger and, when the finger lifts, runs its action.</summary>
public sealed class RadialMenuButtonHandler : Component, IPointerDownHandler, IPointerUpHandler
{
    public int currentSelected = -1;
    public FurnitureTransformUI? furnitureTransformUI;

    public static RadialMenuButtonHandler? instance => Live<RadialMenuButtonHandler>.Instance;

    /// <summary>A mouse that only passes over a button chooses nothing; a finger on it does.</summary>
    public void SelectThis(int index, bool pressed = true)
    {
        if (pressed)
            currentSelected = index;
    }

    public void Unselect()
    {
        if (Touches.IsDown)
            currentSelected = -1;
    }

    /// <summary>A press off the buttons starts with none chosen.</summary>
    public void OnPointerDown(PointerEvent pointer) => currentSelected = -1;

    public void OnPointerUp(PointerEvent pointer) => ButtonReleased();

    /// <summary>Runs a button's action at once, as a release on it does.</summary>
    public void Run(int index)
    {
        currentSelected = index;
        ButtonReleased();
    }

    public void ButtonReleased()
    {
        var actions = furnitureTransformUI ?? FurnitureTransformUI.instance;
        switch (currentSelected)
        {
            case 1:
                actions?.Move();
                break;
            case 2:
                actions?.Delete();
                break;
            case 3:
                actions?.Rotate();
                break;
            case 4:
                actions?.Replace();
                break;
            case 5:
                actions?.Info();
                break;
            case 6:
                actions?.CancelSelection();
                break;
            case -1:
                if (FurnitureMovement.instance?.selectedFurniture != null && AppManager.instance?.currentMode != 2)
                    FurnitureMovement.instance.FurnitureDeselect();
                break;
        }
    }

    protected override void Awake() => Live<RadialMenuButtonHandler>.Instance ??= this;
}
