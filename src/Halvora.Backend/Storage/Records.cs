using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Halvora.Backend.Storage;

/// <summary>
/// The read-only catalogue: a JSON array in records/ for each collection, read when first asked for. The records of
/// the data folder's own records/ follow the content's, so that a new build of the content keeps them.
/// </summary>
/// <param name="readOwn">Hears each collection's own records once, as they are read.</param>
internal sealed class Records(
    string contentFolder,
    string? ownFolder = null,
    ILogger? logger = null,
    Action<string, IReadOnlyList<JsonObject>>? readOwn = null
)
{
    private readonly ConcurrentDictionary<string, Lazy<JsonObject[]>> collections = new();
    private readonly ConcurrentDictionary<(string, string), Lazy<Dictionary<string, JsonObject>>> indexes = new();

    /// <summary>A collection, empty when there is none. Requests share its records: copy one before changing it.</summary>
    public IReadOnlyList<JsonObject> this[string collection] =>
        collections.GetOrAdd(collection, name => new(() => Read(name))).Value;

    /// <summary>The first record whose key has the value, looked up in an index of the collection by that key.</summary>
    public JsonObject? Find(string collection, string key, string value) =>
        indexes.GetOrAdd((collection, key), _ => new(() => Index(collection, key))).Value.GetValueOrDefault(value);

    private Dictionary<string, JsonObject> Index(string collection, string key)
    {
        var index = new Dictionary<string, JsonObject>();
        foreach (var record in this[collection])
            index.TryAdd(record.Text(key), record);
        return index;
    }

    private JsonObject[] Read(string collection)
    {
        var own = ownFolder is null ? [] : ReadOwn(collection);
        readOwn?.Invoke(collection, own);
        return [.. ReadIn(contentFolder, collection), .. own];
    }

    /// <summary>Written by hand, so one that is not a JSON array is named in the log and left out, not fatal.</summary>
    private JsonObject[] ReadOwn(string collection)
    {
        try
        {
            return [.. ReadIn(ownFolder!, collection)];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            logger?.LogWarning(
                "records/{Collection}.json is left out, for it cannot be read: {Fault}",
                collection,
                fault.Message
            );
            return [];
        }
    }

    private static IEnumerable<JsonObject> ReadIn(string folder, string collection)
    {
        var path = Path.Combine(folder, "records", $"{collection}.json");
        if (!File.Exists(path))
            return [];
        return JsonNode.Parse(File.ReadAllBytes(path)) is JsonArray records
            ? records.OfType<JsonObject>()
            : throw new InvalidOperationException("It is not a JSON array.");
    }
}
