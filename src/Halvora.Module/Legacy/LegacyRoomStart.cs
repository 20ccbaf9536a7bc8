namespace Halvora.Module.Legacy;

/// <summary>
/// Makes the room an older design being edited, before the saver looks at it, and has the floors bring in the older
/// controller in place of the current one.
/// </summary>
public sealed class LegacyRoomStart : Component
{
    /// <summary>The house's floor plan, which the backend knows.</summary>
    public string floorPlanId = "";

    /// <summary>What the older list of furniture offers.</summary>
    public List<string> productIds = [];

    protected override void Awake()
    {
        var context = CoordinateManager.Instance;
        context.SetMode(editable: true, isNew: false, isKitDesign: false);
        context.variantID = floorPlanId;
        context.vrkitID = "";
        context.originatedBy = "";
        context.coordinate = null;
        UseOlderController();
    }

    private static void UseOlderController()
    {
        foreach (var floors in SceneManager.FindComponents<FurnitureManager>())
            floors.mfpName = LegacyRoom.Controller;
    }

    protected override void Start()
    {
        UseOlderController();
        StartRoutine(Settle());
    }

    private static IEnumerator Settle()
    {
        yield return Wait.Until(() => FurnitureManager.instance != null);
        // The pieces that the bundle brings stand on the floors that hold them, also those waiting out of sight.
        if (FurnitureManager.instance is not { EachFloorFurnitureParent.Length: > 0 } floors)
            yield break;
        foreach (var piece in SceneManager.FindComponents<FurnitureInfo>(includeInactive: true))
        {
            if (piece.Transform.Parent != null)
                continue;
            var floor = Array.FindLastIndex(floors.yPosFloor, height => piece.Transform.Position.Y >= height - 0.05f);
            piece.Transform.SetParent(floors.EachFloorFurnitureParent[Math.Max(0, floor)]);
            piece.lastCheck();
            piece.Get<FurnitureController>()?.getMyPlacementSurface();
        }
    }
}
