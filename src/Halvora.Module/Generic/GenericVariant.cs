namespace Halvora.Module.Generic;

/// <summary>A generic home, builder scene or my-room scene, as the backend's variant lists give it.</summary>
public sealed class GenericVariant
{
    public string? id;
    public string? title;
    public int version;
    public string? titleVersion;
    public string? generic3DId;
    public string? variantTypeId;
    public string? typeTitle;
    public string? typeVer;
    public string? typeTitleVersion;
    public string? typeThumbnail;
    public string? type;
    public string? genType;
    public int? bedroom;
    public int? bathroom;
    public string? builtUpArea;
    public string? builtAreaDimension;
    public string? file;
    public string? iOSfile;
    public string? crc;
    public string? hash;
    public string? iOScrc;
    public string? iOShash;

    [JsonIgnore]
    public BundleSource Source => BundleSource.ForPlatform(id, (file, crc, hash), (iOSfile, iOScrc, iOShash));

    /// <summary>The variants of a list reply, in the backend's order; empty when the reply is of no use.</summary>
    public static List<GenericVariant> ListOf(string reply) =>
        new Reply(reply) is { Succeeded: true } read ? read.Data.As<List<GenericVariant>>("variants") ?? [] : [];

    public static string RouteOf(string genType) => URLManager.GetGenericVariant + "?genType=" + genType;
}
