/*
 * Shares a count of sets, starting at 0, through the Live instance.
 */
namespace Halvora.Module;

public sealed class FurnitureSpawner : Component
{
    public static FurnitureSpawner? instance => Live<FurnitureSpawner>.Instance;

    public int SetCount;
}
