using Halvora.Module.Tools.Authoring;

namespace Halvora.Module.Tools.Publishing;

/// <summary>
/// The staff panel that publishes a show unit: it takes a body from the authored scene, the unit that is open or the
/// saved file, trims and saves it, and posts it for a kit and floor plan.
/// </summary>
public sealed class FPE_DataCollectMain : Component
{
    public FPE_GeneralManager? mGM;
    public FPE_DataCollectArt? mArtGM;
    public FixedPositionData? get_data = new();
    public UpdateFixedPositionData? update_data = new();
    public string updateVRId = "";
    public string updateFloorplanId = "";
    public string message = "";
    public string projectName = "";
    public string trimeedUid = "";

    /// <summary>What staff read when they post before the body has been collected, fetched or read.</summary>
    public const string NoZones =
        "The show unit has no zones yet: collect it, take the open unit or read the file first";

    public void GetCurrentFPEData()
    {
        if (mGM?.FPE_Data is not { } record)
        {
            message = "The show unit has no record yet";
            return;
        }
        get_data = record;
        getToUpdate_Data();
    }

    public void getToUpdate_Data()
    {
        if (get_data is not null)
            update_data = PostBody.From(get_data);
    }

    public void GetArtCurrentData()
    {
        if (mArtGM != null)
            update_data = mArtGM.data_update;
    }

    /// <summary>A file that cannot be read leaves the body as it was.</summary>
    public void ReadTextFile()
    {
        message = "";
        if (string.IsNullOrEmpty(projectName))
        {
            message = "please enter your project name (For ref only)";
            return;
        }
        if (FpeDataFile.PathOf(projectName) is not { } path)
        {
            message = FpeDataFile.NotPlain;
            return;
        }
        if (!File.Exists(path))
        {
            message = "No data file exist for this project";
            return;
        }
        if (Json.Read<UpdateFixedPositionData>(File.ReadAllText(path)) is not { } body)
        {
            message = "The data file is not a show unit";
            return;
        }
        update_data = body;
        message = "data fule readed";
    }

    public void generateTextFile()
    {
        message = "";
        if (update_data is null)
        {
            message = "Nothing to save";
            return;
        }
        var text = Json.Write(update_data);
        Log.Debug(text);
        createTextFile(text);
    }

    public void createTextFile(string text)
    {
        if (!FpeDataFile.Write(projectName, text))
            message = FpeDataFile.NotPlain;
    }

    public void trimUnuseData()
    {
        foreach (var zone in update_data?.furnitureZones ?? [])
        foreach (var option in zone.zoneOptions ?? [])
            option.optionFurnitures.RemoveAll(furniture => furniture.furniture_id == trimeedUid);
    }

    public void PresetA() => Preset("605d34bd6f0f0f0d057ebd74", "6077a82198f1e85d57057978");

    public void PresetB() => Preset("605d39c46f0f0f0d057ebd7a", "6077a91c98f1e85d5705798c");

    public void PresetC() => Preset("605d3a146f0f0f0d057ebd80", "6077a8b398f1e85d57057982");

    public void PresetD() => Preset("606412416f0f0f0d057ebe13", "6077a8e398f1e85d57057987");

    public void UpdateFixedData()
    {
        if (update_data is not { } body)
        {
            Log.Debug("Something is empty");
            return;
        }
        body.vrId = updateVRId;
        body.floorPlanId = updateFloorplanId;
        foreach (var furniture in PostBody.Furniture(body).Where(furniture => furniture.setId is null))
            (furniture.setId, furniture.setCount) = ("", "");
        if (updateVRId == "" || updateFloorplanId == "" || string.IsNullOrEmpty(projectName))
        {
            Log.Debug("Something is empty");
            return;
        }
        // Posting a body without zones would wipe every stored position of the kit's unit.
        if (body.furnitureZones is not { Count: > 0 })
        {
            message = NoZones;
            Log.Debug(NoZones);
            return;
        }
        var json = Json.Write(body);
        Log.Debug(URLManager.UpdateFixedPosition);
        Log.Debug("Update Fixed Position POST: \n" + json);
        WebRequestManager.Instance.PostRequest(
            URLManager.UpdateFixedPosition,
            PostData,
            WebRequestManager.Instance.ExtractErrorMessage,
            json,
            showLoading: true
        );
        SceneObject.Get<VR_PackageFPE>()?.GetData();
    }

    /// <summary>The kit is pointed at the floor plan only once the backend has taken the unit.</summary>
    public void PostData(string reply)
    {
        var answer = new Reply(reply);
        Log.Debug(answer.Message ?? "");
        if (!answer.Succeeded || update_data is not { } body)
        {
            message = answer.Message ?? "The show unit was not taken";
            return;
        }
        var json = Json.Write(new FloorplanInput { floorPlanId = body.floorPlanId });
        Log.Debug(json);
        WebRequestManager.Instance.PutRequest(
            URLManager.UpdateVRKitFloorPlanID.With(body.vrId),
            PostFloorPlanID,
            WebRequestManager.Instance.ExtractErrorMessage,
            json,
            showLoading: true
        );
    }

    public void PostFloorPlanID(string reply)
    {
        var answer = new Reply(reply);
        message = answer.Message ?? "";
        Log.Debug(message);
    }

    private void Preset(string kit, string floorPlan) => (updateVRId, updateFloorplanId) = (kit, floorPlan);
}
