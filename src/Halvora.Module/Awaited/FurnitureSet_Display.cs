/*
 * Awake assigns this component to Live directly, where other managers call Claim; the static
 * instance then reads it. The start callback may be null.
 */
namespace Halvora.Module;

/// <summary>Places a set part by part.</summary>
public sealed class FurnitureSet_Display : Component
{
    public Action? startSetPlacementEvent;

    public static FurnitureSet_Display? instance => Live<FurnitureSet_Display>.Instance;

    protected override void Awake() => Live<FurnitureSet_Display>.Instance = this;
}
