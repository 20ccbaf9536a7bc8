namespace Halvora.Backend.Staff;

/// <summary>
/// What the staff tools publish with: bundle uploads, which carry the upload secret and a staff member's token, and
/// the generic records that name the bundles.
/// </summary>
internal sealed class StaffRoutes(StaffContent staff, BackendOptions options) : IRoutes
{
    public void Map(RouteTable routes)
    {
        foreach (
            var (path, kind) in ((string, StaffFile)[])
                [
                    ("/upload/admin/3d/product", StaffFile.ProductAndroid),
                    ("/upload/admin/3d/ios/product", StaffFile.ProductIos),
                    ("/upload/admin/3d/generic3d", StaffFile.GenericAndroid),
                    ("/upload/admin/3d/ios/generic3d", StaffFile.GenericIos),
                ]
        )
            routes.Upload.Post(
                path,
                call => Upload(call, kind),
                Access.Upload | Access.Staff,
                upload: options.StaffUploads.FileBytes + Caps.FormParts
            );
        routes.App.Get("/commons/generic", _ => staff.Generics().ToList());
        routes.App.Post("/commons/generic/{id}", ChangeGeneric);
    }

    private string Upload(Call call, StaffFile kind)
    {
        var file = call.Upload(kind.Part) ?? throw Refusal.Invalid($"The file part '{kind.Part}' is missing.");
        if (file.Length > options.StaffUploads.FileBytes)
            throw Refusal.Invalid($"The file is too large: at most {Caps.Size(options.StaffUploads.FileBytes)}.");
        return staff.Save(kind, file, call.User.Id);
    }

    private JsonObject ChangeGeneric(Call call)
    {
        _ = call.Staff;
        var id = call.Route("id");
        staff.ChangeGeneric(id, call.Body);
        return staff.Generic(id)!;
    }
}
