/*
 * Clones one marker for each call from a prefab, ties it to a fitting slot and wires its press to
 * the caller's action.
 */
namespace Halvora.Module.Floorplan.Fittings;

/// <summary>Makes and holds the markers of the room's fitting slots.</summary>
public sealed class fittingButtonsManager : Component
{
    public fittingButton prefabButton = null!;

    public static fittingButtonsManager? instance => Live<fittingButtonsManager>.Instance;

    public void createNewButton(Fitting_Infor slot, Transform? target, Action onClick)
    {
        var marker = prefabButton.Instantiate(Transform);
        (marker.target, marker.mInfo) = (target, slot);
        marker.SceneObject.Name = $"Marker {slot.SceneObject.Name}";
        marker.Face.Clicked.Add(onClick);
        // Activated last, since the marker's Start reads target to switch off that object's box
        // collider.
        marker.SceneObject.SetActive(true);
    }

    protected override void Awake() => Live<fittingButtonsManager>.Instance = this;
}
