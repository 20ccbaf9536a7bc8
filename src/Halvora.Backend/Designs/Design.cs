using System.Text.Json;

namespace Halvora.Backend.Designs;

/// <summary>A saved design: the module's document, with who owns it and, for a copy, whose work it began as.</summary>
internal sealed record Design(string Id, string OwnerId, string? OriginatorId, JsonObject Document)
{
    /// <summary>The document's text as it was read from the database, without its remarks; null for a sample.</summary>
    public string? StoredText { get; init; }

    public string Title => Document.Text("title");

    public string FloorPlanId => Document.Text("floorPlanId");

    public JsonArray Remarks => Document["remarks"] as JsonArray ?? (JsonArray)(Document["remarks"] = new JsonArray());

    /// <summary>
    /// The product of each piece of furniture, as stored: read from the text where there is one, which leaves the
    /// document as it parsed.
    /// </summary>
    public IEnumerable<string> FurnitureIds =>
        StoredText is { } text
            ? FurnitureIn(text)
            : Document.Objects("FloorplanFurnitures").Select(item => item.Text("furniture_id"));

    public JsonObject? Remark(string id) => Remarks.OfType<JsonObject>().FirstOrDefault(one => one.Text("id") == id);

    /// <summary>As <see cref="JsonFields"/> reads a text: numbers and flags as they are written, anything else as "".</summary>
    private static List<string> FurnitureIn(string text)
    {
        using var parsed = JsonDocument.Parse(text);
        if (
            !parsed.RootElement.TryGetProperty("FloorplanFurnitures", out var items)
            || items.ValueKind != JsonValueKind.Array
        )
            return [];
        return
        [
            .. items
                .EnumerateArray()
                .Where(item => item.ValueKind == JsonValueKind.Object)
                .Select(item =>
                    !item.TryGetProperty("furniture_id", out var id) ? ""
                    : id.ValueKind == JsonValueKind.String ? id.GetString()!
                    : id.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False
                        ? id.GetRawText()
                    : ""
                ),
        ];
    }
}
