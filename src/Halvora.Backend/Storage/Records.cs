using System.Collections.Concurrent;

namespace Halvora.Backend.Storage;

/// <summary>
/// The read-only catalogue: a JSON array in records/ for each collection, read when first asked for. The records of
/// the data folder's own records/ follow the content's, so that a new build of the content keeps them.
/// </summary>
internal sealed class Records(string contentFolder, string? ownFolder = null)
{
    private readonly ConcurrentDictionary<string, Lazy<JsonObject[]>> collections = new();

    /// <summary>A collection, empty when there is none. Requests share its records: copy one before changing it.</summary>
    public IReadOnlyList<JsonObject> this[string collection] =>
        collections.GetOrAdd(collection, name => new(() => Read(name))).Value;

    public JsonObject? Find(string collection, string key, string value) =>
        this[collection].FirstOrDefault(record => record.Text(key) == value);

    private JsonObject[] Read(string collection) =>
        [.. ReadIn(contentFolder, collection), .. ownFolder is null ? [] : ReadIn(ownFolder, collection)];

    private static IEnumerable<JsonObject> ReadIn(string folder, string collection)
    {
        var path = Path.Combine(folder, "records", $"{collection}.json");
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path))!.AsArray().OfType<JsonObject>() : [];
    }
}
