namespace Halvora.Backend.Staff;

/// <summary>What the staff tools publish with: bundle uploads, and the generic records that name the bundles.</summary>
internal sealed class StaffRoutes(StaffContent staff) : IRoutes
{
    public void Map(RouteTable routes)
    {
        routes.Upload.Post("/upload/admin/3d/product", call => Upload(call, StaffFile.ProductAndroid), Access.Secret);
        routes.Upload.Post("/upload/admin/3d/ios/product", call => Upload(call, StaffFile.ProductIos), Access.Secret);
        routes.Upload.Post("/upload/admin/3d/generic3d", call => Upload(call, StaffFile.GenericAndroid), Access.Secret);
        routes.Upload.Post("/upload/admin/3d/ios/generic3d", call => Upload(call, StaffFile.GenericIos), Access.Secret);
        routes.App.Get("/commons/generic", _ => staff.Generics().ToList());
        routes.App.Post("/commons/generic/{id}", ChangeGeneric);
    }

    private string Upload(Call call, StaffFile kind) =>
        staff.Save(kind, call.Upload(kind.Part) ?? throw Refusal.Invalid($"The file part '{kind.Part}' is missing."));

    private JsonObject ChangeGeneric(Call call)
    {
        _ = call.Staff;
        var id = call.Route("id");
        staff.ChangeGeneric(id, call.Body);
        return staff.Generic(id)!;
    }
}
