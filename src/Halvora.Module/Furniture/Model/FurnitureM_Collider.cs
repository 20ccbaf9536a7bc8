/*
 * Watches trigger contacts for one part of a model. Enter and stay events go through MayTouch, and
 * a forbidden contact reaches actionHandlr by way of activateAction; readyMeshAndCollider points
 * that handler at the root's onOffInvalidBox. An exit, or a second without a new report, clears
 * the state again.
 */
namespace Halvora.Module.Furniture.Model;

/// <summary>A trigger of a furniture model. While its item is selected, it reports forbidden contacts to the root.</summary>
public sealed class FurnitureM_Collider : FurniturePart, ITriggerListener
{
    private const float StaleAfterSeconds = 1;

    [Transient]
    public Action<bool>? actionHandlr;

    [Transient]
    public bool isCollide;

    [Transient]
    private float lastCollideTime;

    private bool IsSelected => SceneObject.Layer == Layers.SelectedFurniture;

    public void refreshMyCollider() => GetAll<Collider>().ForEach(collider => collider.IsTrigger = true);

    public void togMyCol(bool on)
    {
        foreach (var collider in GetAll<Collider>())
            collider.Enabled = on;
    }

    public void activateAction(bool colliding)
    {
        isCollide = colliding;
        if (colliding)
            lastCollideTime = Time.Now;
        actionHandlr?.Invoke(colliding);
    }

    /// <summary>Reports the contact, and answers true, when the item must not touch <paramref name="other"/>.</summary>
    public bool inValidCollisionCheck(Collider other)
    {
        // A permitted contact does not clear an earlier report; that is left to OnTriggerExit and
        // Update.
        if (MayTouch(other))
            return false;
        activateAction(true);
        return true;
    }

    public bool checkIsFamily(FurnitureM_Collider other) =>
        other.m_Main == m_Main || other.m_Main.familyName == m_Main.familyName;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (IsSelected)
            inValidCollisionCheck(other);
    }

    public void OnTriggerExit(Collider other)
    {
        // Clears the state even if another contact lasts; that one's next OnTriggerStay sets it
        // again.
        if (IsSelected)
            activateAction(false);
        if (other.Get<FurnitureM_Carpet>() is not { } carpet)
            return;
        Log.Debug("Exit : " + other.SceneObject);
        carpet.exitNearby(m_Main);
    }

    protected override void Awake() => refreshMyCollider();

    // A contact with something that is removed, or that outlasts the selection, never reports its end.
    protected override void Update()
    {
        if (isCollide && Time.Now - lastCollideTime > StaleAfterSeconds)
            activateAction(false);
    }

    public bool MayTouch(Collider other)
    {
        // A carpet and an ordinary item may always touch; two of a kind only within one family.
        if (other.Get<FurnitureM_Collider>() is { } part)
            return part.m_Main.isCarpet != m_Main.isCarpet || checkIsFamily(part);
        if (other.SceneObject.Tag is "Player" or "Variant" || other.Get<FurnitureM_Carpet>() != null)
            return true;
        // A floor-only item may not touch a wall, as that layer is missing from its list. An item
        // that goes on walls may touch only the surface last stored in collides, so a second wall
        // at a corner is reported.
        return m_Main.checkIsOnTopOffValidLayer(other.SceneObject.Layer)
            && (other.Transform == m_Main.collides || !m_Main.surfaceList.Contains(FurnitureM_Main.Surface.WALL));
    }
}
