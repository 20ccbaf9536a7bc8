/*
 * Serves product records and model files, putting a file uploaded by staff before the one that the
 * record names. Details builds its reply in steps that overwrite one another, so their order
 * counts.
 */
using Halvora.Backend.Catalogue;

namespace Halvora.Backend.Content;

/// <summary>A product's full record, the short records of many, and the file of its model.</summary>
internal sealed class ProductFileRoutes(Database database, Records records, FileStore files, StaffContent staff)
    : IRoutes
{
    private readonly Favourites favourites = new(database);

    public void Map(RouteTable routes)
    {
        routes.App.Get("/inventory/product/multiple", Several);
        routes.App.Get("/inventory/product/{id}", Details);
        routes.App.Get(
            "/download/3d/product/{id}",
            call => Model(call, StaffFile.ProductAndroid),
            Access.Token | Access.Secret
        );
        routes.App.Get(
            "/download/3d/product/ios/{id}",
            call => Model(call, StaffFile.ProductIos),
            Access.Token | Access.Secret
        );
    }

    /// <summary>
    /// Repeated ids count once and unknown ones are left out, so the reply may hold fewer products
    /// than were asked for.
    /// </summary>
    private object Several(Call call) =>
        new
        {
            AllProduct = call
                .Body.Texts("products")
                .Distinct()
                .Select(id => records.Product(id))
                .OfType<JsonObject>()
                .Select(ProductRecords.Summary)
                .ToList(),
        };

    private JsonObject Details(Call call)
    {
        // The steps below write one user's isFav and the extra keys into this object and into its
        // variants' options, so the copy must reach that deep to keep the shared record unchanged.
        var product = Requested(call).Copy();
        product["isFav"] = favourites.Of(call.User).Contains(product.Text("uniId"));
        foreach (var option in product.Objects("variants").SelectMany(group => group.Objects("options")))
            BundleKeys.Ios.Fill(option, option);
        // Must run before the uploads are applied: later, it would overwrite an uploaded iOSfile,
        // or copy an uploaded Android file into it.
        BundleKeys.Ios.Fill(product, product);
        // A published bundle replaces the sample's for every reader, under the record's own checksums.
        var id = product.Text("uniId");
        if (staff.Uploaded(StaffFile.ProductAndroid, id) is { } android)
            product["file"] = android;
        if (staff.Uploaded(StaffFile.ProductIos, id) is { } ios)
            product["iOSfile"] = ios;
        return product;
    }

    /// <summary>
    /// The record is looked up only when nothing was uploaded for this platform, so an unknown id
    /// is refused only then.
    /// </summary>
    private IResult Model(Call call, StaffFile platform) =>
        files.Serve(staff.Uploaded(platform, call.Route("id")) ?? Requested(call).Text("file"));

    private JsonObject Requested(Call call) =>
        records.Product(call.Route("id")) ?? throw Refusal.NotFound("This product is no longer available.");
}
