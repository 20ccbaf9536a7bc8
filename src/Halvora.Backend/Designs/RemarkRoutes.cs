/*
 * Adds, edits and deletes single remarks without rewriting the design document that they belong
 * to. Each change runs inside Database.Atomically, and a catalogue sample is first stored as the
 * user's own design, since remark rows are what the changes work on. The reply is the remark
 * itself, for a delete as it last stood.
 */
namespace Halvora.Backend.Designs;

/// <summary>Changes the remarks of a user's own saved designs one at a time, between saves.</summary>
internal sealed class RemarkRoutes(Database database, DesignStore designs) : IRoutes
{
    private static readonly string[] PoseKeys = ["posX", "posY", "posZ", "rotX", "rotY", "rotZ"];

    public void Map(RouteTable routes)
    {
        routes.App.Post("/remark", Add);
        routes.App.Put(
            "/remark/{id}",
            call =>
                Change(
                    call,
                    (id, remark) =>
                    {
                        Fill(remark, call);
                        designs.ChangeRemark(id, remark);
                    }
                )
        );
        routes.App.Delete("/remark/{id}", call => Change(call, (id, _) => designs.RemoveRemark(id)));
    }

    private static void Fill(JsonObject remark, Call call)
    {
        // Overwrites the message and all six pose values; the remark's id and coordinateId stay as
        // they were.
        remark["message"] = call.Required("message", Caps.Remark);
        foreach (var key in PoseKeys)
            remark[key] = call.Body.Number(key);
    }

    /// <summary>A design is never taken from its owner, so whose it is may be asked before its turn to write.</summary>
    private JsonObject Add(Call call)
    {
        var id = call.Required("coordinateId");
        var owner = designs.OwnerOf(id) ?? throw Refusal.NotFound("There is no such design.");
        if (owner != call.User.Id)
            throw Refusal.Forbidden("Only its owner can change a design.");
        var remark = new JsonObject { ["id"] = Ids.New(), ["coordinateId"] = id };
        Fill(remark, call);
        return database.Atomically(() =>
        {
            // Must precede the count below, which sees only stored rows: a sample with 3 remarks
            // would otherwise count as 0, not 3.
            designs.KeepSample(call.User, id);
            // This design is left out of the first count, so its remarks are not counted twice.
            Limits.Check(call.User, designs.CountsBeside(call.User, id), designs.RemarkCount(id) + 1);
            designs.AddRemark(id, call.User.Id, remark);
            return remark;
        });
    }

    private JsonObject Change(Call call, Action<string, JsonObject> change) =>
        database.Atomically(() =>
        {
            var id = call.Route("id");
            if (designs.SampleWithRemark(call.User, id) is { } sample)
                designs.KeepSample(call.User, sample);
            // Looks only among the user's own remarks, so another user's remark is reported as
            // missing, not forbidden.
            var (_, remark) = designs.RemarkOf(call.User, id) ?? throw Refusal.NotFound("There is no such remark.");
            change(id, remark);
            return remark;
        });
}
