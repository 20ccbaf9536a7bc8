namespace Halvora.Module.Core.Utilities;

/// <summary>Arrays to and from a JSON object with the single key "Items", and objects as maps.</summary>
public static class JsonHelper
{
    public static Dictionary<string, object?> ToDictionary(object? json) =>
        json as Dictionary<string, object?> ?? Json.Read<Dictionary<string, object?>>(json as string) ?? [];

    public static T[] FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items ?? [];

    public static string ToJson<T>(IEnumerable<T> items, bool prettyPrint = false) =>
        JsonConvert.SerializeObject(new Wrapper<T>([.. items]), prettyPrint ? Formatting.Indented : Formatting.None);

    private sealed record Wrapper<T>(T[]? Items);
}
