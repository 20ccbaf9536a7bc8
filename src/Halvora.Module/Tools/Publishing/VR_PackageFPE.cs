namespace Halvora.Module.Tools.Publishing;

/// <summary>Builds a show unit's product package from the panel's body, sends it, and fetches packages back.</summary>
public sealed class VR_PackageFPE : Component
{
    public PackageCreate package = new();
    public FPE_DataCollectMain? data;
    public string packageID = "";

    /// <summary>The last reply, for staff to read.</summary>
    public string message = "";

    public void GetData()
    {
        if (FPE_GeneralManager.instance?.SceneObject.Get<FPE_DataCollectMain>() is { } onManager)
            data = onManager;
        data ??= SceneObject.Get<FPE_DataCollectMain>();
        var body = data?.update_data;
        package = new PackageCreate
        {
            vrkitId = body?.vrId,
            title = data?.projectName,
            merchantId = ModuleSettings.Current.BespokeId,
        };
        // A zone without options furnishes nothing by default.
        foreach (var zone in body?.furnitureZones ?? [])
        {
            if (zone.zoneOptions is not [var first, ..])
                continue;
            foreach (var furniture in first.optionFurnitures)
                package.packageItems.Add(
                    new packageItem
                    {
                        id = furniture.furniture_id,
                        variantId = NullIfEmpty(furniture.optionId),
                        roomId = NullIfEmpty(zone.roomId),
                    }
                );
        }
    }

    public void CreateUpdatePackage()
    {
        if (package.packageItems.Count == 0)
            return;
        foreach (var item in package.packageItems)
            item.variantId = NullIfEmpty(item.variantId);
        var json = Json.Write(package);
        Log.Debug("GetRequest : " + URLManager.CreateUpdatePackageSet);
        Log.Debug(json);
        WebRequestManager.Instance.PostRequest(
            URLManager.CreateUpdatePackageSet,
            PackageCreated,
            WebRequestManager.Instance.ExtractErrorMessage,
            json,
            showLoading: true
        );
    }

    /// <summary>A new package's id is kept, so that it can be fetched straight away.</summary>
    public void PackageCreated(string reply)
    {
        var answer = new Reply(reply);
        Log.Debug(reply + "\n" + answer.Message);
        message = reply;
        if (packageID == "" && answer.Data.Text("_id") is { Length: > 0 } id)
            packageID = id;
    }

    public void GetPackage()
    {
        Log.Debug("GetRequest : " + URLManager.CreateUpdatePackageSet);
        WebRequestManager.Instance.GetRequest(
            (URLManager.CreateUpdatePackageSet + "/").With(packageID),
            PackageGet,
            WebRequestManager.Instance.ExtractErrorMessage
        );
    }

    public void PackageGet(string reply) => Log.Debug(message = reply);

    public void GetPaginesPackage()
    {
        Log.Debug("GetRequest : " + URLManager.CreateUpdatePackageSet);
        WebRequestManager.Instance.GetRequest(
            URLManager.GetPackageSet,
            PackagesGet,
            WebRequestManager.Instance.ExtractErrorMessage
        );
    }

    public void PackagesGet(string reply) => Log.Debug(message = reply);

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
