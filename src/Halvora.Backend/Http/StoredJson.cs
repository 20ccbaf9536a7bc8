namespace Halvora.Backend.Http;

/// <summary>
/// Checks a part of a body that a route keeps as it was posted: each text has the cap of any text, or of a link under
/// a key that names one, each list and object is of a bounded size, and nesting stops at a bounded depth.
/// </summary>
internal static class StoredJson
{
    private const int Depth = 8;
    private const int Keys = 64;

    private static readonly HashSet<string> LinkKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        "file",
        "iOSfile",
        "iconUrl",
        "thumbnailUrl",
        "imageUrl",
    };

    /// <summary>Refuses, naming the field and its limit, when <paramref name="node"/> breaks a cap.</summary>
    public static void Check(JsonNode? node, string name) => Check(node, name, 0);

    private static void Check(JsonNode? node, string name, int depth)
    {
        if (depth > Depth)
            throw Refusal.Invalid($"'{name}' is nested too deeply: at most {Depth} levels.");
        switch (node)
        {
            case JsonObject fields:
                if (fields.Count > Keys)
                    throw Refusal.Invalid($"'{name}' has too many fields: at most {Keys}.");
                foreach (var (key, value) in fields)
                    Check(value, Call.Capped("a field's name", key, Caps.Name), depth + 1);
                break;
            case JsonArray items:
                if (items.Count > Caps.ListItems)
                    throw Refusal.Invalid($"'{name}' has too many entries: at most {Caps.ListItems}.");
                foreach (var item in items)
                    Check(item, name, depth + 1);
                break;
            case JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String:
                Call.Capped(name, value.GetValue<string>(), LinkKeys.Contains(name) ? Caps.Link : Caps.Text);
                break;
        }
    }
}
