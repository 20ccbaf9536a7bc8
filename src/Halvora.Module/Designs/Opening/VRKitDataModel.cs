namespace Halvora.Module.Designs.Opening;

/// <summary>A designer's kit, as the backend sends it.</summary>
public sealed class VRKitDataModel
{
    public string? uniId;
    public string? vrkitsFile;
    public string? crc;
    public string? hash;
    public string? vrkitsFile_ios;
    public string? crc_ios;
    public string? hash_ios;
    public string? thumbnail;
    public List<string> screenShots = [];

    /// <summary>The designer's name.</summary>
    public string? ID;
    public string? IDProfileImg;
    public string? role;
    public string? style;
    public string? developerTitle;
    public string? developerIcon;
    public string? projectThumbnail;
    public string? propertyName;
    public string? propertyType;
    public string? subPropertyType;
    public string? unitType;
    public int budget;
    public string? projectTypeTitle;
    public string? designerId;
    public string? unitSize;
    public string? estimatedDuration;
    public string? status;
    public int bedroom;
    public int bathroom;
    public List<string> rooms = [];
    public List<string> styles = [];
    public JArray services = [];
    public double builtUpArea;
    public bool isLiked;

    [JsonIgnore]
    public BundleSource Scene =>
        BundleSource.ForPlatform(uniId, (vrkitsFile, crc, hash), (vrkitsFile_ios, crc_ios, hash_ios));
}

/// <summary>One design of a kit: the furnished scene, and the bare floor plan on which its zones can be edited.</summary>
public sealed class VRKitDesignDataModel
{
    public string? floorPlanUrl;
    public string? floorPlanCRC;
    public string? floorPlanHash;
    public string? floorPlaniOSUrl;
    public string? floorPlaniOSCRC;
    public string? floorPlaniOSHash;
    public string? file;
    public string? crc;
    public string? hash;
    public string? iOSFile;
    public string? iOSCRC;
    public string? iOSHash;
    public string? fixedPositionId;
    public string? variantId;

    /// <summary>The kit that the design is of; its plan, <see cref="variantId"/>, may have an id of its own.</summary>
    public string? kitId;

    [JsonIgnore]
    public BundleSource Furnished => BundleSource.ForPlatform(variantId, (file, crc, hash), (iOSFile, iOSCRC, iOSHash));

    [JsonIgnore]
    public BundleSource Bare =>
        BundleSource.ForPlatform(
            variantId,
            (floorPlanUrl, floorPlanCRC, floorPlanHash),
            (floorPlaniOSUrl, floorPlaniOSCRC, floorPlaniOSHash)
        );
}
