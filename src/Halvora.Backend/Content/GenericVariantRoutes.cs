namespace Halvora.Backend.Content;

/// <summary>The generic homes, builder rooms and my-room scenes, and the room types that the room builder offers.</summary>
internal sealed class GenericVariantRoutes(Records records) : IRoutes
{
    private const int MostTypes = 100;

    // Variants spell their other platform's keys in their own way.
    private static readonly BundleKeys VariantIos = new("iOSfile", "iOScrc", "iOShash");

    public void Map(RouteTable routes)
    {
        routes.App.Get("/generic3dVariant/admin/list", Variants);
        routes.App.Get("/generic3dVariantType/admin/list", VariantTypes);
    }

    private object Variants(Call call) =>
        new
        {
            variants = Matching(call, "genericVariants", "genType", "variantTypeId")
                .Select(variant => VariantIos.Fill(variant.Copy(), variant))
                .ToList(),
        };

    private object VariantTypes(Call call)
    {
        var limit = (int)Math.Clamp(call.QueryNumber("limit") ?? MostTypes, 0, MostTypes);
        return new { variantTypes = Matching(call, "genericVariantTypes", "genType").Take(limit).ToList() };
    }

    /// <summary>The records that agree with each of those keys that the query gives; a list asks for at least one.</summary>
    private IEnumerable<JsonObject> Matching(Call call, string collection, params string[] keys)
    {
        var asked = keys.Select(key => (key, value: call.Query(key))).Where(filter => filter.value != "").ToList();
        return asked.Count == 0
            ? []
            : records[collection].Where(record => asked.All(filter => record.Text(filter.key) == filter.value));
    }
}
