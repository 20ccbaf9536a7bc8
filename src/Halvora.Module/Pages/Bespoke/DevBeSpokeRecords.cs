namespace Halvora.Module.Pages.Bespoke;

/// <summary>A project of the developer's sample menu, as the menu's scene sets it.</summary>
public sealed class DevBeSpoke_ProjectType
{
    public string uid = "";
    public string title = "";
    public string potraitThumbnail = "";
    public string landscapeThumbnail = "";
    public string logoThumbnail = "";
    public List<DevBeSpoke_Unit> variants = [];
}

/// <summary>A unit of a sample project: its facts, and the kits under which its bare plan and its showroom open.</summary>
public sealed class DevBeSpoke_Unit
{
    public string uid = "";
    public string title = "";

    /// <summary>The unit type shown on the unit's page; an empty one leaves the unit card without a title.</summary>
    public string type = "";
    public string buildingType = "";
    public string bareUnitUID = "";
    public bool hasShowroom;
    public string showroomUID = "";
    public string mapThumbnail = "";
    public string builtUpArea = "";
    public int bedroom;
    public int bathroom;
    public string sampleTitle = "";
    public string sampleSubTitle = "";
}
