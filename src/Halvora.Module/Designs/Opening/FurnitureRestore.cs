/*
 * Recreates saved items in two passes. TrySpawn first instantiates each record's model under its
 * floor's parent, describes, colours and poses it, and adds it to the spawned list in document
 * order. Once all are there, Spawn hangs each stacked item on its base, which BaseOf finds in that
 * list. Records without a model go to VR_FilePref's Unplaced list along with their base. The
 * spawned list is not cleared, so an instance serves one Spawn.
 */
using Surface = Halvora.Module.Furniture.Model.FurnitureM_Main.Surface;

namespace Halvora.Module.Designs.Opening;

/// <summary>Puts a design's items back into a room, from models that the registry has already opened.</summary>
public sealed class FurnitureRestore(FurnitureManager room)
{
    private const int ItemsPerFrame = 8;

    private readonly List<(FloorplanFurniture Record, FurnitureM_Main Model)> spawned = [];

    /// <summary>The floor that an item at that height is on: floors meet halfway through the slab between them.</summary>
    public static int FloorAt(float height, float[] yPosFloor, float[] yPosCeiling)
    {
        var floor = 0;
        // With a ceiling at 2.6 and the next floor at 2.8 the limit is 2.7: a height of 2.69 gives
        // floor 0, and 2.7 gives floor 1. Anything lower than the first limit is floor 0, and the
        // top floor has no upper limit.
        while (floor < yPosCeiling.Length - 1 && height >= (yPosCeiling[floor] + yPosFloor[floor + 1]) / 2)
            floor++;
        return floor;
    }

    /// <summary>A routine that replaces the room's furniture by these items.</summary>
    public IEnumerator Spawn(List<FloorplanFurniture> records)
    {
        foreach (var parent in room.EachFloorFurnitureParent)
            parent.ClearChildren();
        List<FloorplanFurniture> missing = [];
        foreach (var batch in records.Chunk(ItemsPerFrame))
        {
            // AddRange runs the query here, so each record is spawned once, as a side effect of
            // the filter. Twenty records take three batches, of 8, 8 and 4, with a frame's pause
            // after each.
            missing.AddRange(batch.Where(record => !TrySpawn(record)));
            yield return null;
        }
        // Document order puts a base in its final pose before anything is hung on it; moving it
        // later would carry its load along. An item whose base is missing keeps its place under
        // the floor's parent.
        foreach (var (record, model) in spawned)
            if (BaseOf(record) is { } below)
                Stack(model, below, record);
        foreach (var record in missing)
            VR_FilePref.instance?.Unplaced.Add((record, BaseOf(record)));
        yield return null;
    }

    private static void Describe(FurnitureM_Main model, FloorplanFurniture record, FurnitureAB_Data entry)
    {
        var product = entry.mProductDetails.GetProduct();
        model.theFurnitureData().setUid(entry.uid);
        model.theFurnitureData().updateProductInfo(product, product);
        model.isSet = record.isSet;
        if (!string.IsNullOrEmpty(record.setId))
            (model.SetID, model.SetName) = (record.setId, record.setCount ?? "");
        model.addedBy = record.addedBy;
        model.sceneDataIndex = record.sceneDataIndex_Me;
        model.sceneDataIndex_Parent = record.sceneDataIndex_Parent;
    }

    private static void Colour(FurnitureM_Main model, string? optionId)
    {
        var colours = model.SceneObject.GetOrAdd<FurnitureC_VariantControl>();
        colours.init();
        // Without an option the model keeps the colours that init leaves it with.
        if (!string.IsNullOrEmpty(optionId))
            colours.chooseColorByUID(optionId);
    }

    /// <summary>The root's rotation is stored relative to its parent, so the item must hang there already.</summary>
    private static void Pose(FurnitureM_Main model, FloorplanFurniture record, int placingLayer)
    {
        model.Transform.LocalScale = Vector3.One;
        model.Transform.LocalEulerAngles = record.BaseRotation;
        // This is a world position, so it holds under any parent, unlike the rotation above.
        model.Transform.Position = record.BasePosition;
        model.myRotTransform.OrNone()?.LocalEulerAngles = record.Rotation;
        var movement = model.Require<FurnitureC_Movement>();
        movement.placingLayer = placingLayer;
        movement.resetState();
    }

    private static void Stack(FurnitureM_Main model, FurnitureM_Main below, FloorplanFurniture record)
    {
        // Hanging on the rotation child makes the item turn with its base. Pose comes after the
        // move to the new parent and replaces the layer that TrySpawn chose.
        model.Transform.SetParent(below.myRotTransform.OrNone() ?? below.Transform);
        model.joinTo(below.familyName);
        Pose(model, record, Layers.Furniture);
    }

    /// <summary>
    /// The order decides for a model with several surfaces: floor beats wall, and wall beats
    /// ceiling. One that lists none of them counts as standing on the floor.
    /// </summary>
    private static int SurfaceLayerOf(FurnitureM_Main model) =>
        model.surfaceList.Contains(Surface.FLOOR) ? Layers.Floor
        : model.surfaceList.Contains(Surface.WALL) ? Layers.Wall
        : model.surfaceList.Contains(Surface.CEILING) ? Layers.Ceiling
        : Layers.Floor;

    private bool TrySpawn(FloorplanFurniture record)
    {
        var entry = FurnitureABLoader.instance.productDic.GetValueOrDefault(record.furniture_id ?? "");
        // Covers both an unknown product and one whose model is not loaded; false sends the record
        // to the missing ones.
        if (entry?.Model is not { } template)
        {
            Log.Error("Something wrong with the Assets : " + record.furniture_id);
            return false;
        }
        var floor = room.EachFloorFurnitureParent[FloorAt(record.basePos_y, room.yPosFloor, room.yPosCeiling)];
        var model = template.Instantiate(floor).Require<FurnitureM_Main>();
        model.SceneObject.Name = template.Name;
        Describe(model, record, entry);
        if (!entry.isMainOnly)
            Colour(model, record.optionId);
        // Has to come before Pose, which requires this component and resets its state.
        model.SceneObject.GetOrAdd<FurnitureC_Movement>().init();
        Pose(model, record, SurfaceLayerOf(model));
        spawned.Add((record, model));
        return true;
    }

    /// <summary>A document lists every item after the one it stands on, which also rules out loops.</summary>
    private FurnitureM_Main? BaseOf(FloorplanFurniture record) =>
        spawned
            .TakeWhile(earlier => earlier.Record != record)
            .FirstOrDefault(earlier => earlier.Record.sceneDataIndex_Me == record.sceneDataIndex_Parent)
            .Model;
}
