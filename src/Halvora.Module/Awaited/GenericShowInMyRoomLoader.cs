/*
 * Callers reach this loader through instance, which can be null, and name the product by uid.
 */
namespace Halvora.Module;

public sealed class GenericShowInMyRoomLoader : Component
{
    public static GenericShowInMyRoomLoader? instance => Live<GenericShowInMyRoomLoader>.Instance;

    public void LoadMyRoom_Variant(string productUid) { }
}
