namespace Halvora.Module.Generic.Placement;

/// <summary>Whether a dragged door or window reaches past its own wall, or onto another door or window.</summary>
public sealed class WalledItem_CollisionDetection : Component, ITriggerListener
{
    public WalledItem_ItemMain? m_Main;
    public bool isCollideWall;
    public bool isCollideWin;

    /// <summary>Marks the item red while it stands where it cannot be dropped.</summary>
    public SceneObject? myInvalidBox;

    public bool IsInvalid => isCollideWall || isCollideWin;

    public void OnTriggerEnter(Collider other) => Count(other);

    public void OnTriggerStay(Collider other) => Count(other);

    public void OnTriggerExit(Collider other)
    {
        var layer = other.SceneObject.Layer;
        if (layer == Layers.Wall && other.SceneObject != m_Main?.mWall)
            isCollideWall = false;
        if (layer == Layers.Window)
            isCollideWin = false;
    }

    public void Clear() => (isCollideWall, isCollideWin) = (false, false);

    /// <summary>
    /// Tests where the item stands now. A drop is judged by this, because the flags are cleared when a drag begins and
    /// a release can come before the next physics step has set them again.
    /// </summary>
    public void CheckNow()
    {
        if (Get<Collider>() is not { } body)
            return;
        var touching = new List<Collider>();
        body.CollectOverlapping(touching);
        Clear();
        foreach (var other in touching)
            Note(other);
    }

    protected override void Update() =>
        myInvalidBox?.SetActive(WalledItem_PlacementManager.instance is { running: true } && IsInvalid);

    private void Count(Collider other)
    {
        if (WalledItem_PlacementManager.instance?.dragging_DW_Item == SceneObject)
            Note(other);
    }

    private void Note(Collider other)
    {
        var layer = other.SceneObject.Layer;
        if (m_Main?.mWall is { } own && layer == Layers.Wall && other.SceneObject != own)
            isCollideWall = true;
        if (layer == Layers.Window && other.SceneObject != SceneObject)
            isCollideWin = true;
    }
}
