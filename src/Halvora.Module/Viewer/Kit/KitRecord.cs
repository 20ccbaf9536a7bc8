namespace Halvora.Module.Viewer.Kit;

/// <summary>Fetches the record of the kit whose design is open; only a kit's design has one.</summary>
internal static class KitRecord
{
    public static void Fetch(Component asker, Action<VRKitDataModel> arrived)
    {
        // A baked showroom is a kit's room without a kit, and an empty id would ask for the list of all of them.
        if (!CoordinateManager.Instance.isVRPro || CoordinateManager.Instance.variantID is not { Length: > 0 } kit)
            return;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetEachVRkit.With(kit),
            text =>
            {
                if (asker == null)
                    return;
                if (new Reply(text) is { Succeeded: true, Data: JObject data } && data.As<VRKitDataModel>() is { } kit)
                    arrived(kit);
                else
                    Log.Debug($"The kit's record could not be read: {text}");
            },
            failure => Log.Debug($"The kit's record did not come: {failure}")
        );
    }
}
