/*
 * Holds the furniture parents and the floor and ceiling heights in separate arrays, which start
 * empty, so check the length before indexing.
 */
namespace Halvora.Module;

public sealed class FurnitureManager : Component
{
    public static FurnitureManager? instance => Live<FurnitureManager>.Instance;

    public Transform[] EachFloorFurnitureParent = [];

    public float[] yPosFloor = [];

    public float[] yPosCeiling = [];
}
