namespace Halvora.Module.Designs;

/// <summary>The saved-design document: what is posted to the backend and written to the temporary save.</summary>
public sealed class SceneDataModel
{
    public string? title;
    public string? floorPlanId;
    public string? variantTypeId;
    public string? designerId;
    public string? vrkitId;
    public string? vrType;
    public string? roomId = "";
    public List<FloorplanFurniture> FloorplanFurnitures = [];
    public List<FloorplanModule> FloorplanModules = [];
    public List<savedZone> savedZones = [];
    public List<Remark> remarks = [];
    public List<GenericFP_Furniture>? _GFPModules;
    public int setTotalCount;
    public string? genRoomType;
    public string? CoordinateID = "";
    public float posX;
    public float posY;
    public float posZ;
    public float rotX;
    public float rotY;
    public float rotZ;
    public userData? userId;
    public userData? editedBy;
    public userData? sharedBy;
    public userData? originatedBy;
    public string? fpeId;
}

/// <summary>One placed item of a design or of a zone's option.</summary>
public sealed class FloorplanFurniture
{
    public string? furniture_id;
    public float basePos_x;
    public float basePos_y;
    public float basePos_z;
    public float baseRot_x;
    public float baseRot_y;
    public float baseRot_z;
    public float rot_x;
    public float rot_y;
    public float rot_z;
    public bool isSet;
    public string? setId;
    public string? optionId;

    /// <summary>The name of the set placement, in spite of the key.</summary>
    public string? setCount;
    public string? other;
    public string? addedBy;

    /// <summary>The index of the item that this one stands on, or -1.</summary>
    [JsonProperty("parent")]
    public int sceneDataIndex_Parent;

    [JsonProperty("self")]
    public int sceneDataIndex_Me;
    public string? file;
    public string? iOSfile;
    public string? crc;
    public string? hash;
    public string? iOSCRC;
    public string? iOSHash;
    public List<variantFileDetails>? variants;

    /// <summary>Where the item stands, in the world.</summary>
    [JsonIgnore]
    public Vector3 BasePosition => new(basePos_x, basePos_y, basePos_z);

    /// <summary>The item's turn relative to its parent.</summary>
    [JsonIgnore]
    public Vector3 BaseRotation => new(baseRot_x, baseRot_y, baseRot_z);

    /// <summary>The turn of the item's rotation child.</summary>
    [JsonIgnore]
    public Vector3 Rotation => new(rot_x, rot_y, rot_z);

    /// <summary>Keeps the item's position, its turn and its rotation child's turn.</summary>
    public FloorplanFurniture Posed(Vector3 position, Vector3 baseRotation, Vector3 rotation)
    {
        (basePos_x, basePos_y, basePos_z) = (position.X, position.Y, position.Z);
        (baseRot_x, baseRot_y, baseRot_z) = (baseRotation.X, baseRotation.Y, baseRotation.Z);
        (rot_x, rot_y, rot_z) = (rotation.X, rotation.Y, rotation.Z);
        return this;
    }
}

/// <summary>One painted surface or chosen fitting.</summary>
public sealed class FloorplanModule
{
    public string? id;
    public string? prod_code;
    public string? uid;
}

/// <summary>The option chosen in one zone of a show unit.</summary>
public sealed class savedZone
{
    public string? uid;
    public string? zoneId;
    public string? zoneOptionId;
}

/// <summary>A note pinned to a place in a design.</summary>
public sealed class Remark
{
    public string? id;
    public string? message;
    public float posX;
    public float posY;
    public float posZ;
    public float rotX;
    public float rotY;
    public float rotZ;
    public string? coordinateId;
}

/// <summary>One door or window of a built room.</summary>
public sealed class GenericFP_Furniture
{
    public string? id;
    public float posX;
    public float posY;
    public float posZ;
    public float rotX;
    public float rotY;
    public float rotZ;
    public bool isGlow;

    /// <summary>Stored documents carry this key, always as null.</summary>
    public object? theObj => null;
}

/// <summary>The model, shape, size and pose of a built room.</summary>
public sealed class genericFloorplanData
{
    public string objName = "";
    public string Shape = "";
    public string Dimension = "";
    public Vector3 rotation;
    public Vector3 position;
}
