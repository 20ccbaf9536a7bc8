/*
 * Reached through the static instance, which can be null, so callers check it first.
 */
namespace Halvora.Module;

public sealed class FloorPlan_Manager : Component
{
    public static FloorPlan_Manager? instance => Live<FloorPlan_Manager>.Instance;

    public void loadFPModule(IEnumerable<FloorplanModule> inputList) { }

    public void resetAllFittings() { }
}
