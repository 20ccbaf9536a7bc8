/*
 * Groups zone controllers into four lists, for furniture, ceilings, floors and walls, beside the
 * uid in use. The lists start empty and the uid null, so readers must allow for both.
 */
namespace Halvora.Module;

public sealed class FPE_GeneralManager : Component
{
    public static FPE_GeneralManager? instance => Live<FPE_GeneralManager>.Instance;

    public List<FPE_ZoneController> furnitureZoneList = [];

    public List<FPE_ZoneController> ceilingZoneList = [];

    public List<FPE_ZoneController> floorZoneList = [];

    public List<FPE_ZoneController> wallZoneList = [];

    public void loadData(List<savedZone> savedZones, string uid) { }

    public string? currentFPE_uid;

    public void requestFPEData() { }
}
