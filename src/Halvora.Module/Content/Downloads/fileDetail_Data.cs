namespace Halvora.Module.Content.Downloads;

/// <summary>One plan file of the developer's kits, for each platform.</summary>
public sealed class fileDetail_Data
{
    public string? _id;
    public string? iOSfile;
    public string? file;
    public string? crc;
    public string? hash;
    public string? iOSCRC;
    public string? iOSHash;

    [JsonIgnore]
    public string? Link => URLManager.isAndroid ? file : iOSfile;

    [JsonIgnore]
    public string? Crc => URLManager.isAndroid ? crc : iOSCRC;

    [JsonIgnore]
    public string? Hash => URLManager.isAndroid ? hash : iOSHash;
}
