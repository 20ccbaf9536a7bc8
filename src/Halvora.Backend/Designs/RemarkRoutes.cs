namespace Halvora.Backend.Designs;

/// <summary>Changes the remarks of a user's own saved designs one at a time, between saves.</summary>
internal sealed class RemarkRoutes(Database database, Records records) : IRoutes
{
    private static readonly string[] PoseKeys = ["posX", "posY", "posZ", "rotX", "rotY", "rotZ"];

    private readonly DesignStore designs = new(database, records);

    public void Map(RouteTable routes)
    {
        routes.App.Post("/remark", call => database.Atomically(() => Add(call)));
        routes.App.Put("/remark/{id}", call => Change(call, (_, remark) => Fill(remark, call)));
        routes.App.Delete("/remark/{id}", call => Change(call, (design, remark) => design.Remarks.Remove(remark)));
    }

    private static void Fill(JsonObject remark, Call call)
    {
        remark["message"] = call.Required("message", Caps.Remark);
        foreach (var key in PoseKeys)
            remark[key] = call.Body.Number(key);
    }

    private JsonObject Add(Call call)
    {
        var id = call.Required("coordinateId");
        var own = designs.Of(call.User);
        var design =
            own.Find(other => other.Id == id)
            ?? (
                designs.Find(id) is null
                    ? throw Refusal.NotFound("There is no such design.")
                    : throw Refusal.Forbidden("Only its owner can change a design.")
            );
        var remark = new JsonObject { ["id"] = Ids.New(), ["coordinateId"] = design.Id };
        Fill(remark, call);
        design.Remarks.Add(remark);
        Limits.Check(own.FindAll(other => other.Id != design.Id), design);
        designs.Write(design);
        return remark;
    }

    private JsonObject Change(Call call, Action<Design, JsonObject> change) =>
        database.Atomically(() =>
        {
            var id = call.Route("id");
            var design =
                designs.Of(call.User).Find(own => own.Remark(id) is not null)
                ?? throw Refusal.NotFound("There is no such remark.");
            var remark = design.Remark(id)!;
            change(design, remark);
            designs.Write(design);
            return remark;
        });
}
