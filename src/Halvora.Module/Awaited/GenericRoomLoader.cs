/*
 * Callers reach the room loader through instance and must allow for null.
 */
namespace Halvora.Module;

public sealed class GenericRoomLoader : Component
{
    public static GenericRoomLoader? instance => Live<GenericRoomLoader>.Instance;

    public void LoadGenericRoom_Variant(bool retry) { }
}
