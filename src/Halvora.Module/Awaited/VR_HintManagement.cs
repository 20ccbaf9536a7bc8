/*
 * Callers reach the hints through instance and must allow for null.
 */
namespace Halvora.Module;

public sealed class VR_HintManagement : Component
{
    public static VR_HintManagement? instance => Live<VR_HintManagement>.Instance;

    public void completeCondition(string name) { }
}
