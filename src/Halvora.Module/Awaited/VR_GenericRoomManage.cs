/*
 * Reached through Instance, here with a capital, which can be null.
 */
namespace Halvora.Module;

/// <summary>The room builder's pickers.</summary>
public sealed class VR_GenericRoomManage : Component
{
    public static VR_GenericRoomManage? Instance => Live<VR_GenericRoomManage>.Instance;
}
