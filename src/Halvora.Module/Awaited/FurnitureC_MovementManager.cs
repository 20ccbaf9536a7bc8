namespace Halvora.Module;

public sealed class FurnitureC_MovementManager : Component
{
    public static FurnitureC_MovementManager? instance => Live<FurnitureC_MovementManager>.Instance;

    public void unselectFurniture() { }
}
