namespace Halvora.Module.Content.StartUp;

/// <summary>The backend's record of a bundle that belongs to no design: a fixed scene or a paint series.</summary>
public sealed class GenericData
{
    public string? id;
    public string? title;
    public string? _3dType;
    public string? file;
    public string? iOSfile;
    public string? iOSCRC;
    public string? iOSHash;
    public string? crc;
    public string? hash;

    [JsonIgnore]
    public BundleSource Source => BundleSource.ForPlatform(id, (file, crc, hash), (iOSfile, iOSCRC, iOSHash));

    public static string RouteOf(string id) => (URLManager.getGenericDetails + "/").With(id);

    /// <summary>Resolves to null when the record cannot be had.</summary>
    public static Pending<GenericData?> Fetch(string id)
    {
        var record = new Pending<GenericData?>();
        WebRequestManager.Instance.GetRequest(
            RouteOf(id),
            text => record.Resolve(new Reply(text).Data.As<GenericData>() is { } data && data.id == id ? data : null),
            _ => record.Resolve(null)
        );
        return record;
    }
}
