namespace Halvora.Module.FixedPosition;

/// <summary>A zone of a show unit, holding the controllers of its markers, which share its choice.</summary>
public sealed class FPE_ZoneParentController : Component
{
    public ZoneData mZoneData = new();
    public List<FPE_ZoneController> zonebuttons = [];
}
