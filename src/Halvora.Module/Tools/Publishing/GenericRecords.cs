namespace Halvora.Module.Tools.Publishing;

/// <summary>A generic record as the listing gives it.</summary>
public sealed class get_genericDataModel
{
    public string id = "";
    public string title = "";
    public string _3dType = "";
    public string file = "";
    public string crc = "";
    public string hash = "";
    public string iOSfile = "";
    public string iOSCRC = "";
    public string iOSHash = "";

    public bool IsMaterial => _3dType.Contains("material", StringComparison.OrdinalIgnoreCase);

    /// <summary>A CRC that says "no" marks a platform without a bundle.</summary>
    public static bool HasBundle(string crc) => !crc.Contains("no", StringComparison.OrdinalIgnoreCase);
}

/// <summary>The body that posts a generic record back: both platforms' paths, CRCs and hashes.</summary>
public sealed record post_genericDataModel(
    string title,
    string file,
    string crc,
    string hash,
    string iOSFile,
    string iOSCRC,
    string iOSHash
);
