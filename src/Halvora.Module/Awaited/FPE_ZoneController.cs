/*
 * Keeps a zone's data together with an index that starts at 0.
 */
namespace Halvora.Module;

public sealed class FPE_ZoneController : Component
{
    public ZoneData mZoneData = new();

    public int currentIndex;

    public void LoadOneOnly(string index) { }
}
