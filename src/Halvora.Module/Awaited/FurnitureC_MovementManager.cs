/*
 * Tracks the selected furniture and the callbacks for selecting and unselecting. Awake claims the
 * Live slot that the static instance reads.
 */
namespace Halvora.Module;

public sealed class FurnitureC_MovementManager : Component
{
    public event Action<float>? holdingEvent
    {
        // Handlers are accepted but not stored, so subscribing keeps no object alive and needs no
        // matching removal.
        add { }
        remove { }
    }

    public static FurnitureC_MovementManager? instance => Live<FurnitureC_MovementManager>.Instance;

    public void unselectFurniture() { }

    public FurnitureC_Movement? currentFurniture;
    public Action<FurnitureC_Movement>? SelectFurnitureEvent;
    public Action? UnselectFurnitureEvent;

    protected override void Awake() => Live<FurnitureC_MovementManager>.Claim(this);
}
