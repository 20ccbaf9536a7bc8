namespace Halvora.Module.Viewer.Kit;

/// <summary>Fetches the record of the kit whose design is open; only a kit's design has one.</summary>
internal static class KitRecord
{
    /// <summary>A kit's room that no kit is noted for, such as a baked showroom, has no record to ask for.</summary>
    public static bool IsOfNoKit => CoordinateManager.Instance.KitId is not { Length: > 0 };

    /// <summary>
    /// Asks for the kit by its own id, which every road into a kit's room notes; the plan that it stands on may have an
    /// id of its own. <paramref name="missing"/> hears when no record comes, or the room is of no kit.
    /// </summary>
    public static void Fetch(Component asker, Action<VRKitDataModel> arrived, Action missing)
    {
        if (!CoordinateManager.Instance.isVRPro)
            return;
        // An empty id would ask for the list of all of them.
        if (IsOfNoKit)
        {
            missing();
            return;
        }
        WebRequestManager.Instance.GetRequest(
            URLManager.GetEachVRkit.With(CoordinateManager.Instance.KitId),
            text =>
            {
                if (asker == null)
                    return;
                if (new Reply(text) is { Succeeded: true, Data: JObject data } && data.As<VRKitDataModel>() is { } kit)
                {
                    arrived(kit);
                    return;
                }
                Log.Debug($"The kit's record could not be read: {text}");
                missing();
            },
            failure =>
            {
                Log.Debug($"The kit's record did not come: {failure}");
                if (asker != null)
                    missing();
            }
        );
    }
}
