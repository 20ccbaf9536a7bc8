namespace Halvora.Module.Designs.Opening;

/// <summary>Reads the backend's record of a saved design, and the design document, into the design context.</summary>
internal static class SavedDesign
{
    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>A routine that fetches the record, with the retry box for as long as that fails.</summary>
    public static IEnumerator Fetch(string? id, Action<JToken, SceneDataModel> take) =>
        RetryPrompt.Insist(
            HttpRequest.Get(URLManager.GetCoordinateByID.With(id)),
            data =>
            {
                if (data.At("floorplan") is not JObject record || ReadDocument(record) is not { } document)
                    return false;
                take(record, document);
                return true;
            }
        );

    /// <summary>The document in a record or a temporary save, or null when it is damaged.</summary>
    public static SceneDataModel? ReadDocument(JObject? record)
    {
        if (record?.DeepClone() is not JObject content)
            return null;
        // Backends send these as objects, ids or empty texts, and nothing reads them from the document.
        foreach (var person in (string[])["userId", "editedBy", "sharedBy", "originatedBy"])
            content.Remove(person);
        if (content.As<SceneDataModel>() is not { } document)
            return null;
        IEnumerable<object?>[] lists =
        [
            document.FloorplanFurnitures,
            document.FloorplanModules,
            document.savedZones,
            document.remarks,
            document._GFPModules ?? [],
        ];
        return lists.Any(list => list.Contains(null)) ? null : document;
    }

    /// <summary>Makes the record the open design, for editing.</summary>
    public static void TakeIdentity(JToken record)
    {
        Context.SetMode(editable: true, isNew: false, isKitDesign: false);
        Context.coordinate = record;
        Context.coordinateID = record.Text("uniId") ?? Context.coordinateID;
        Context.variantID = record.Text("variantId");
        Context.specialNotice = record.Text("specialNotice");
        Context.originatedBy = record.Text("originatedBy", "_id") ?? record.Text("userId", "_id") ?? "";
        Data_SaveLoad.instance.projectName = record.Text("title");
    }

    /// <summary>Takes over what the document holds besides furniture, paint and zones.</summary>
    public static void TakeContent(SceneDataModel document)
    {
        Context.currentVrType = document.vrType ?? "";
        Context.isGenRoomLoadBack = document.vrType == "gen_room";
        Context.isShowRoomLoadBack = document.vrType == "my_room";
        Context.variantTypeId = document.variantTypeId;
        if (!string.IsNullOrEmpty(document.roomId))
            Context.roomId = document.roomId;
        Context.vrkitID = document.vrkitId;
        Context.SetCount = document.setTotalCount;
        Context.remarks = document.remarks;
        Context.DWRecord = document._GFPModules ?? [];
        Context.GenericRoomData.objName = document.genRoomType ?? "";
        Context.GenericRoomData.position = new Vector3(document.posX, document.posY, document.posZ);
        Context.GenericRoomData.rotation = new Vector3(document.rotX, document.rotY, document.rotZ);
    }

    public static bool IsKnownKind(string? vrType) => vrType is "floorplan" or "gen_house" or "gen_room" or "my_room";

    public static BundleSource FloorPlanOf(JToken record) =>
        BundleSource.ForPlatform(
            record.Text("variantId"),
            (record.Text("floorPlanUrl"), record.Text("crc"), record.Text("hash")),
            (record.Text("floorPlaniOSUrl"), record.Text("iOSCRC"), record.Text("iOSHash"))
        );
}
