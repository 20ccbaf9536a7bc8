namespace Halvora.Module.Generic.Builder;

/// <summary>One size of a room shape, as the backend lists it, bound to the room model that shows it.</summary>
public sealed class VariantType
{
    public string? id;
    public string? title;
    public int version;
    public string? titleVersion;
    public string? type;
    public string? genType;
    public string? thumbnail;
    public int bedroom;
    public int bathroom;
    public int builtUpArea;
    public string? builtUpAreaFormatted;
    public string? builtUpAreaDimension;
    public string? builtAreaDimension;

    [JsonIgnore]
    public SceneObject? RoomObject;

    [JsonIgnore]
    public string Shape = "";
}
