#pragma warning disable CS8981 // The callers know these bodies by their lower-case names.

namespace Halvora.Module.Core.Records;

/// <summary>One placed product, as a shopping bag asks for its price. Unset texts go out as null.</summary>
public sealed class fileneed
{
    public string? id;
    public string? variantId;
    public string? roomId;
}

/// <summary>The ids for the route that answers with several products at once.</summary>
public sealed class filesneed
{
    [JsonProperty("products")]
    public List<string> fileneed = [];
}

/// <summary>The name under which the receiver of a shared design keeps it.</summary>
public sealed class ShareDataModel
{
    public string? title;
}
