namespace Halvora.Module.Core.Records;

/// <summary>Anything that a list shows by name.</summary>
public class BasicInfoWithoutThumbnail
{
    public string? id;
    public string? title;
}

/// <summary>Anything that a list shows by name and picture.</summary>
public class BasicInfo : BasicInfoWithoutThumbnail
{
    public string? thumbnail;
}

/// <summary>A property developer.</summary>
public sealed class Developer : BasicInfo
{
    public string? company_url;
}

/// <summary>One of a developer's projects.</summary>
public sealed class Project : BasicInfo
{
    public string? buildingType;
}

/// <summary>One unit type of a project.</summary>
public sealed class ProjectType : BasicInfo
{
    public string? buildingType;
    public string? unitSize;
    public List<Unit>? variants;
}

/// <summary>One variant of a unit type, with its floor-plan bundle and that of its mirrored twin.</summary>
public sealed class Unit
{
    public string? id;
    public string? title;
    public string? _3d;
    public string? crc;
    public string? hash;
    public string? iOS3d;
    public string? iOSCRC;
    public string? iOSHash;
    public string? builtUpArea;
    public int bedroom;
    public int bathroom;
    public float? carPorchSize;
    public float? yardSize;
    public string? doorSide;
    public bool hasMirror;
    public string? mirrorId;
    public string? mirrorUnit;
    public string? mirror_crc;
    public string? mirrorHash;
}
