using System.Text.Json.Nodes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SharpGLTF.Schema2;

namespace Halvora.Engine.Bundles;

// What glTF has no place for. Each record lies under the key "halvora" in the `extras` of its glTF object.

internal sealed record SceneExtras(bool IsTemplate);

internal sealed record NodeExtras(int Layer, string? Tag, bool Inactive, List<ComponentExtras>? Components);

internal sealed record ComponentExtras(string Type, JObject Fields);

/// <summary>glTF has no empty primitives, so each one says which material slot it fills.</summary>
internal sealed record MeshExtras(int SlotCount, int[] Slots);

internal sealed record MaterialExtras(string? Shader, int? Queue, bool Multiply, float[]? Tiling);

internal static class BundleExtras
{
    private const string Key = "halvora";

    private static readonly JsonSerializerSettings Settings = new()
    {
        DefaultValueHandling = DefaultValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static void SetExtras(this ExtraProperties target, object extras) =>
        target.Extras = new JsonObject { [Key] = JsonNode.Parse(JsonConvert.SerializeObject(extras, Settings)) };

    public static T? GetExtras<T>(this ExtraProperties source)
        where T : class =>
        source.Extras is JsonObject all && all[Key] is { } ours
            ? JsonConvert.DeserializeObject<T>(ours.ToJsonString(), Settings)
            : null;
}
