namespace Halvora.Backend.Designs;

/// <summary>A saved design: the module's document, with who owns it and, for a copy, whose work it began as.</summary>
internal sealed record Design(string Id, string OwnerId, string? OriginatorId, JsonObject Document)
{
    public string Title => Document.Text("title");

    public string FloorPlanId => Document.Text("floorPlanId");

    public JsonArray Remarks => Document["remarks"] as JsonArray ?? (JsonArray)(Document["remarks"] = new JsonArray());

    public JsonObject? Remark(string id) => Remarks.OfType<JsonObject>().FirstOrDefault(one => one.Text("id") == id);
}
