/*
 * Reports isQC as false whatever has been assigned to it.
 */
namespace Halvora.Module;

public sealed class FloorPlan_QCManager : Component
{
    public static bool isQC
    {
        get => false;
        set { }
    }
}
