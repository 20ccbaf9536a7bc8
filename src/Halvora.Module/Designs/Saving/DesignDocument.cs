/*
 * Turns the open room into the SceneDataModel that a save sends. Gather reads the live scene, and
 * Complete then fills in title, ids and remarks from the CoordinateManager, on the same object
 * that it was given. Data_SaveLoad calls them in that order. The furniture part is a flat list in
 * which stacking is kept as indices, so the order in which records are added is part of the data.
 */
namespace Halvora.Module.Designs.Saving;

/// <summary>Writes down the open design, from the live room and the design context.</summary>
internal static class DesignDocument
{
    private const int ProductIdLength = 24;

    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>The room's part of a document. It also renumbers the models and records who added them.</summary>
    public static SceneDataModel Gather()
    {
        // A unit in this mode is described by its chosen zone options alone, so finishes, fittings
        // and furniture are not read.
        if (Context.isFPE)
            return new SceneDataModel { savedZones = Zones(), _GFPModules = [] };
        return new SceneDataModel
        {
            FloorplanModules = [.. Finishes(), .. Fittings(), .. VR_FilePref.instance?.UnshownModules ?? []],
            _GFPModules = SceneManager.FindComponents<WalledItem_Record>().ConvertAll(item => item.getFurData()),
            FloorplanFurnitures = Furniture(),
        };
    }

    /// <summary>Adds the context's part to what was gathered.</summary>
    public static SceneDataModel Complete(SceneDataModel document, string? title)
    {
        // From here on the passed document itself is changed; the return value is that same
        // object.
        document.title = title ?? "";
        document.floorPlanId = FloorPlanId();
        document.variantTypeId = Context.variantTypeId;
        document.designerId = OrNull(Context.originatedBy);
        document.vrkitId = Context.isVRPro ? Context.vrkitID : null;
        document.vrType = OrNull(Context.currentVrType) ?? "floorplan";
        document.roomId = Context.roomId;
        // The list is copied but the Remark objects are shared, so ids that Data_SaveLoad sets on
        // the sent remarks after a save also reach the context.
        document.remarks = [.. Context.remarks];
        document.setTotalCount = FurnitureSpawner.instance?.SetCount ?? Context.SetCount;
        // Tests the value after its default was applied: an empty currentVrType has become
        // "floorplan" by now and leaves here without a room pose.
        if (document.vrType != "gen_room")
            return document;
        var room = Context.GenericRoomData;
        document.genRoomType = room.objName;
        (document.posX, document.posY, document.posZ) = (room.position.X, room.position.Y, room.position.Z);
        (document.rotX, document.rotY, document.rotZ) = (room.rotation.X, room.rotation.Y, room.rotation.Z);
        return document;
    }

    /// <summary>
    /// Lets an empty string fall through a ?? chain as null does.
    /// </summary>
    private static string? OrNull(string? text) => text is "" ? null : text;

    /// <summary>Whether the open room stands on a unit that a document of it could be reopened on.</summary>
    public static bool NamesFloorPlan => KnownFloorPlanId() is not null;

    /// <summary>
    /// A missing id is logged but does not stop the save; NamesFloorPlan asks the same question
    /// without logging.
    /// </summary>
    private static string? FloorPlanId()
    {
        var id = KnownFloorPlanId();
        if (id is null)
            Log.Error("Unhandle exception");
        return id;
    }

    /// <summary>
    /// The first source that has a value wins. With isVRPro false and variantID "", for example,
    /// the answer is the variantId of the design's record.
    /// </summary>
    private static string? KnownFloorPlanId() =>
        (Context.isVRPro ? OrNull(Context.VRProject.id) : null)
        ?? OrNull(Context.variantID)
        ?? Context.coordinate.Text("variantId");

    /// <summary>
    /// The chosen option is stored as its index in text form, so currentIndex 2 becomes "2".
    /// </summary>
    private static List<savedZone> Zones() =>
        FPE_GeneralManager.instance is not { } unit
            ? []
            :
            [
                .. unit
                    .furnitureZoneList.Concat(unit.ceilingZoneList)
                    .Concat(unit.floorZoneList)
                    .Concat(unit.wallZoneList)
                    .Select(zone => new savedZone
                    {
                        uid = zone.mZoneData.uid,
                        zoneId = zone.mZoneData.zoneId,
                        zoneOptionId = $"{zone.currentIndex}",
                    }),
            ];

    /// <summary>Top view hides ceilings and the other floors, and their paint must be saved all the same.</summary>
    private static IEnumerable<FloorplanModule> Finishes() =>
        SceneManager
            .FindComponents<Wall_Infor>(includeInactive: true)
            .Select(surface => new FloorplanModule
            {
                id = surface.id,
                prod_code = surface.mColorData.productCode,
                uid = surface.mColorData.uid,
            });

    private static IEnumerable<FloorplanModule> Fittings() =>
        SceneManager
            .FindComponents<Fitting_Infor>(includeInactive: true)
            .Select(slot => new FloorplanModule
            {
                id = slot.id,
                prod_code = slot.currentProductCode,
                uid = slot.SavedUid,
            });

    /// <summary>
    /// A record's sceneDataIndex_Me equals its position in this list. A table with a lamp on it,
    /// followed by a chair, gives table 0 (parent -1), lamp 1 (parent 0) and chair 2 (parent -1).
    /// </summary>
    private static List<FloorplanFurniture> Furniture()
    {
        List<FloorplanFurniture> records = [];
        foreach (var floor in FurnitureManager.instance?.EachFloorFurnitureParent ?? [])
        foreach (var item in floor.Children)
        {
            if (item.Get<FurnitureM_Main>() is { } model)
                AddWithStack(model, parent: -1, records);
            else
                Log.Error(floor.Name);
        }
        // Comes after the loop over the floors, because that loop gives the models below their
        // current indices.
        foreach (var (record, below) in VR_FilePref.instance?.Unplaced ?? [])
        {
            record.sceneDataIndex_Parent = below.OrNone()?.sceneDataIndex ?? -1;
            record.sceneDataIndex_Me = records.Count;
            records.Add(record);
        }
        return records;
    }

    /// <summary>
    /// Adds the model before what stands on it, so a parent's index is lower than those of its
    /// stack.
    /// </summary>
    private static void AddWithStack(FurnitureM_Main model, int parent, List<FloorplanFurniture> records)
    {
        // A uid that is null or of another length leaves out the model and, as the recursion is
        // further down, its whole stack.
        if (model.theFurnitureData().getUid() is not { Length: ProductIdLength })
        {
            Log.Debug("Invalid ID : " + model.SceneObject.Name);
            return;
        }
        // Must be set before the record is made and the stack is walked, since both read it.
        model.sceneDataIndex = records.Count;
        model.addedBy = OrNull(Context.originatedBy) ?? OrNull(Preferences.GetString("id")) ?? model.addedBy;
        records.Add(RecordOf(model, parent));
        model.getChildren();
        // Walks a copy, so a change to myChildFur during the recursion cannot break the
        // enumeration.
        foreach (var stacked in model.myChildFur.ToList())
            AddWithStack(stacked, model.sceneDataIndex, records);
    }

    private static FloorplanFurniture RecordOf(FurnitureM_Main model, int parent)
    {
        var (position, rotation) = (model.Transform.Position, model.Transform.LocalEulerAngles);
        // The turn is stored apart from the model's own rotation, and is zero for a model without
        // a myRotTransform.
        var turn = model.myRotTransform?.LocalEulerAngles ?? Vector3.Zero;
        return new FloorplanFurniture
        {
            furniture_id = model.theFurnitureData().getUid(),
            isSet = model.isSet,
            setId = OrNull(model.SetID),
            optionId = model.Get<FurnitureC_VariantControl>()?.choosenVariantUID,
            setCount = model.SetName,
            addedBy = model.addedBy,
            sceneDataIndex_Parent = parent,
            sceneDataIndex_Me = model.sceneDataIndex,
        }.Posed(position, rotation, turn);
    }
}
