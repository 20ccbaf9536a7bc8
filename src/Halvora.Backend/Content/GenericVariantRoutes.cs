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
            variants = Of("genericVariants", call.Query("genType"))
                .Select(variant => VariantIos.Fill(variant.Copy(), variant))
                .ToList(),
        };

    private object VariantTypes(Call call)
    {
        var limit = (int)Math.Clamp(call.QueryNumber("limit") ?? MostTypes, 0, MostTypes);
        return new { variantTypes = Of("genericVariantTypes", call.Query("genType")).Take(limit).ToList() };
    }

    private IEnumerable<JsonObject> Of(string collection, string genType) =>
        records[collection].Where(record => record.Text("genType") == genType);
}
