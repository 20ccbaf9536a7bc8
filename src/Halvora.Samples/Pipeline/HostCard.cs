namespace Halvora.Samples.Pipeline;

/// <summary>A picture card of the host app, and the host message that a tap on it sends.</summary>
/// <param name="Name">What <c>--open</c> and the journeys call it, such as "apartment".</param>
/// <param name="Picture">A link to a landscape JPEG of about 1200 by 800 (a product's picture may be square).</param>
public sealed record HostCard(string Name, string Title, string Subtitle, string Picture)
{
    /// <summary>An empty home, opened as a new design.</summary>
    public object ForHome(string floorPlanId, PublishedBundle bundle) =>
        In(
            "homes",
            new
            {
                type = "LOADBAREUNIT",
                uid = floorPlanId,
                _3d = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
            }
        );

    /// <summary>A saved design that comes with the samples.</summary>
    public object ForDesign(string designId) => In("featured", new { type = "LOADVRBASIC", uid = designId });

    /// <summary>A design of another user's, as a link that they sent would open it.</summary>
    public object ForSharedDesign(string designId) => In("shared", new { type = "VRSHARE", uid = designId });

    public object ForKit(string kitDesignId) => In("kits", new { type = "LOADVRPRO", uid = kitDesignId });

    public object ForProductInMyRoom(string productId) =>
        In("products", new { type = "SHOWINMYROOM", uid = productId });

    public object ForGenericMenu() => In("start", new { type = "LOADGENERIC" });

    public object ForDemo() => In("start", new { type = "LOADDEMO" });

    /// <summary>The tutorial room, which the host opens by the card's name: no host message leads to it.</summary>
    public object ForTutorial() => In("start", new { });

    /// <summary>The record for the "cards" collection. A card of a section that the host lacks is only opened by name.</summary>
    public object In(string section, object message) =>
        new
        {
            name = Name,
            section,
            title = Title,
            subtitle = Subtitle,
            picture = Picture,
            message,
        };
}
