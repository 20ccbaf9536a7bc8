namespace Halvora.Module.Designs.Opening;

/// <summary>Reads the backend's record of a saved design, and the design document, into the design context.</summary>
internal static class SavedDesign
{
    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>What the user hears of a design whose document came but cannot be read at all.</summary>
    public const string Unreadable = "This design could not be read, so it cannot be opened.";

    // The lists of the document, each of whose entries is a record of its own.
    private static readonly string[] Lists =
    [
        nameof(SceneDataModel.FloorplanFurnitures),
        nameof(SceneDataModel.FloorplanModules),
        nameof(SceneDataModel.savedZones),
        nameof(SceneDataModel.remarks),
        nameof(SceneDataModel._GFPModules),
    ];

    /// <summary>
    /// A routine that fetches the record, with the retry box for as long as that fails; <paramref name="take"/> also
    /// hears how many damaged entries the document had, which were left out. A document that came but cannot be read
    /// is not asked for again: the user is told so, with the way back.
    /// </summary>
    public static IEnumerator Fetch(string? id, Action<JToken, SceneDataModel, int> take) =>
        RetryPrompt.Insist(
            HttpRequest.Get(URLManager.GetCoordinateByID.With(id)),
            data =>
            {
                if (
                    data.At("floorplan") is not JObject record
                    || ReadDocument(record, out var skipped) is not { } document
                )
                    return false;
                take(record, document, skipped);
                return true;
            },
            Unreadable
        );

    /// <summary>
    /// The document in a record or a temporary save, or null when it cannot be read at all; less the entries of its
    /// lists that are not records (a null, a text): <paramref name="skipped"/> says
    /// how many were left out, so that the rest of the design still opens.
    /// </summary>
    public static SceneDataModel? ReadDocument(JObject? record, out int skipped)
    {
        skipped = 0;
        if (record?.DeepClone() is not JObject content)
            return null;
        // Backends send these as objects, ids or empty texts, and nothing reads them from the document.
        foreach (var person in (string[])["userId", "editedBy", "sharedBy", "originatedBy"])
            content.Remove(person);
        foreach (var list in Lists.Select(content.GetValue).OfType<JArray>())
        {
            var damaged = list.Where(entry => entry is not JObject).ToList();
            damaged.ForEach(entry => entry.Remove());
            skipped += damaged.Count;
        }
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
