namespace Halvora.Module.Furniture.Model;

/// <summary>Lifts the furniture that stands on a carpet, and puts it down again when it leaves.</summary>
public sealed class FurnitureM_Carpet : FurniturePart, ITriggerListener
{
    /// <summary>How far above the carpet's root things are held.</summary>
    public float yPos_Offset = 0.05f;

    [Transient]
    public readonly List<FurnitureM_Main> nearbyFur = [];

    [Transient]
    private bool stopDetect;

    private float FloorHeight => m_Main.Transform.Position.Y;

    /// <summary>Lets go of what no longer lies over the carpet, and lifts the rest.</summary>
    public void checkOverlap()
    {
        if (Get<Collider>() is not { Bounds: var box })
            return;
        var over = Cast.OverlapBox(box.Center, box.Extents, null, Layers.EveryLayerMask).Select(ItemOf).ToList();
        nearbyFur.RemoveAll(item => item == null);
        foreach (var item in nearbyFur.ToArray())
        {
            if (!over.Contains(item))
                exitNearby(item);
            else if (item.Transform.Position.Y < FloorHeight + yPos_Offset)
                Hold(item, FloorHeight + yPos_Offset);
        }
    }

    public void enterNearby(FurnitureM_Main item)
    {
        if (item != m_Main && item.surfaceList.Contains(FurnitureM_Main.Surface.FLOOR) && !nearbyFur.Contains(item))
            nearbyFur.Add(item);
    }

    public void exitNearby(FurnitureM_Main item)
    {
        if (nearbyFur.Remove(item))
            Hold(item, FloorHeight);
    }

    /// <summary>Puts everything down and lifts nothing again; call it before removing the carpet.</summary>
    public void releaseEveryone()
    {
        Log.Debug("Release Nearby");
        stopDetect = true;
        foreach (var item in nearbyFur.Where(item => item != null))
        {
            Log.Debug("Near BY : " + item.SceneObject.Name);
            Hold(item, FloorHeight);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        Log.Debug("Trigger Enter : " + other.SceneObject.Name);
        OnTriggerStay(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!stopDetect && ItemOf(other) is { isCarpet: false } item)
            enterNearby(item);
    }

    public void OnTriggerExit(Collider other)
    {
        Log.Debug("Trigger Exit : " + other.SceneObject.Name);
        if (!stopDetect && ItemOf(other) is { } item)
            exitNearby(item);
    }

    protected override void Awake() => m_Main.m_Carpet = this;

    protected override void Update()
    {
        stopDetect |= CoordinateManager.Instance.isFPE;
        if (Touches.Ended && !stopDetect)
            checkOverlap();
    }

    private static FurnitureM_Main? ItemOf(Collider collider) => collider.Get<FurnitureM_Collider>()?.m_Main;

    // A vase that leaves the carpet by being put on a table belongs up there, not at the carpet's height.
    private static void Hold(FurnitureM_Main item, float height)
    {
        if (!item.IsStacked)
            item.Transform.Position = item.Transform.Position with { Y = height };
    }
}
