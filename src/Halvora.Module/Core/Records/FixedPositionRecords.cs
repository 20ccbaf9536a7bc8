namespace Halvora.Module.Core.Records;

/// <summary>A designer-furnished show unit, whose furniture stands at fixed poses in zones.</summary>
public sealed class FixedPositionData
{
    public string? uid;
    public string? vrProId;
    public string? floorPlanId;
    public string? androidFloorPlanUrl;
    public string? androidCRC;
    public string? androidHash;
    public string? iOSFloorPlanUrl;
    public string? iOSCRC;
    public string? iOSHash;
    public string? screenShot;
    public List<Services>? workIncludeds;
    public ZoneButton? serviceButtonData;
    public List<string>? zoneUidList;
    public List<ZoneData>? furnitureZones;
}

/// <summary>One zone of a show unit, with the options that it offers.</summary>
public sealed class ZoneData
{
    public string? uid;
    public string? zoneId;
    public bool isTheme;
    public string? zoneName;
    public string? roomId;
    public string? areaId;
    public string? zoneType;
    public List<ZoneButton>? zoneButtons;
    public List<ZoneOption>? zoneOptions;
}

/// <summary>A marker in the room.</summary>
public sealed class ZoneButton
{
    public string? zoneId;
    public string? iconUrl;
    public string? roomId;
    public string? roomTitle;
    public float basePos_x;
    public float basePos_y;
    public float basePos_z;

    [JsonIgnore]
    public Vector3 Position => new(basePos_x, basePos_y, basePos_z);
}

/// <summary>One choice of a zone: furniture or paints.</summary>
public sealed class ZoneOption
{
    public string? optionIndex;
    public string? optionName;
    public bool isPainting;
    public List<FloorplanFurniture> optionFurnitures = [];
    public List<FloorplanPaintData> optionPainting = [];
    public string? productUid;
    public string? thumbnailUrl;
    public string? price;
}

/// <summary>One painted surface of a zone's option.</summary>
public sealed class FloorplanPaintData
{
    public string? wallId;
    public string? uid;
}

/// <summary>One service that a show unit includes.</summary>
public sealed class Services
{
    public string? id;
    public int qty;
    public string? title;
    public string? discountRate;
    public string? singlePrice;
    public float rawTotalOriginalPrice;
    public float rawTotalDiscountedPrice;
    public string? totalDiscountedPrice;
    public string? totalOriginalPrice;
}

/// <summary>A show unit's services and where their marker stands.</summary>
public sealed class ServiceData
{
    public ZoneButton? ButtonData;
    public List<Services>? serviceList;
    public string? totalPrice;
}

/// <summary>The bundle of a designer's kit.</summary>
public sealed class VRProData
{
    public string? androidVRProFile;
    public string? androidCRC;
    public string? androidHash;
    public string? iOSVRProFile;
    public string? iOSCRC;
    public string? iOSHash;
    public string? fpeDataId;
    public string? basicDataId;
}

/// <summary>A show unit as the authoring tools post it.</summary>
public sealed class UpdateFixedPositionData
{
    public string? vrId;
    public string? vrModel;
    public string? floorPlanId;
    public string? onModel;
    public List<UpdateZoneData>? furnitureZones;
    public UpdateZoneButton? serviceButtonData;
}

/// <summary>A zone as the authoring tools post it.</summary>
public sealed class UpdateZoneData
{
    public string? zoneId;
    public bool isTheme;
    public string? zoneName;
    public string? roomId;
    public string? areaId;
    public string? zoneType;
    public List<UpdateZoneButton>? zoneButtons;
    public List<UpdateZoneOption>? zoneOptions;
}

/// <summary>A zone's option as the authoring tools post it.</summary>
public sealed class UpdateZoneOption
{
    public string? optionIndex;
    public string? optionName;
    public bool isPainting;
    public List<FloorplanFurniture> optionFurnitures = [];
    public List<FloorplanPaintData> optionPainting = [];
    public string? productUid;
}

/// <summary>A marker as the authoring tools post it.</summary>
public sealed class UpdateZoneButton
{
    public string zoneId = "0";
    public string iconUrl = "";
    public string roomId = "";
    public string roomTitle = "";
    public float basePos_x;
    public float basePos_y;
    public float basePos_z;
    public float baseRot_x;
    public float baseRot_y;
    public float baseRot_z;
}
