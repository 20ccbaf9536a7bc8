/*
 * Turns trigger events on a piece's mesh into a yes or no on whether the piece may stand where it
 * is. Enter and stay events pass through Consider, which drops whatever is ignored, rested on, on
 * a layer outside the list or of the family, and records the rest in obstacles and withTrigger.
 * Update then copies the result to valid, which FurnitureInfo.isConflict reads, so an answer is as
 * old as the last Update. Start has to run first, since it fills the layer list and names the
 * part. FurnitureController sets the family through joinTo and the surface through isHoldingObj.
 */
namespace Halvora.Module.Legacy;

/// <summary>
/// The collision part on a piece's main mesh: turns overlaps into <see cref="valid"/>, carries the stacking family
/// whose members may overlap, and the surface the piece rests on, which is no obstacle either.
/// </summary>
public sealed class FurnitureCollision : Component, ITriggerListener
{
    public Transform? mParents;
    public bool valid = true;
    public bool withTrigger;
    public bool firstSpawn;
    public bool replaceSpawn;

    /// <summary>
    /// Empty until Start fills it, and an empty list makes isCollisionArea refuse every layer.
    /// </summary>
    [Transient]
    public List<string> collideLayerList = [];

    public string mName = "NONE";
    public string familyName = "NONE";

    [Transient]
    public FurnitureCollision? mfurParent;

    /// <summary>
    /// Kept by the children's joinTo and leaveFamily; change it there, or isFamily will answer
    /// differently on the two sides.
    /// </summary>
    [Transient]
    public List<FurnitureCollision> mChildList = [];

    [Transient]
    public SceneObject? placingSurface;

    public bool checkTriStay;
    public FurnitureCollision? familyParent;

    // What counted as an obstacle since the flag was last cleared: one that vanishes while it overlaps sends no exit.
    [Transient]
    private readonly HashSet<Collider> obstacles = [];

    private FurnitureInfo? Piece => mParents?.Get<FurnitureInfo>() ?? GetInParent<FurnitureInfo>();

    /// <summary>
    /// Sets both names, so a part that has already joined a family would lose the shared name. A
    /// GUID's 16 bytes give 24 Base64 characters.
    /// </summary>
    public void generateMyName() => mName = familyName = Convert.ToBase64String(Guid.NewGuid().ToByteArray());

    public void joinTo(FurnitureCollision theParent)
    {
        if (mfurParent == theParent)
            return;
        // A part that stayed on its former family's list would never collide with that family again.
        mfurParent?.mChildList.Remove(this);
        mfurParent = theParent;
        familyName = theParent.familyName;
        // Parts of pieces parented under this one take the new name too, because the walk covers
        // the whole piece.
        TellFamily(Piece, familyName);
        if (!theParent.mChildList.Contains(this))
            theParent.mChildList.Add(this);
    }

    /// <summary>
    /// Goes back to the part's own name. Forgetting the surface makes the next isHoldingObj clear
    /// the old overlaps and lets placingSurfaceCheck compare family names again.
    /// </summary>
    public void leaveFamily()
    {
        familyName = mName;
        if (mfurParent != null)
        {
            mfurParent.mChildList.Remove(this);
            mfurParent = null;
            TellFamily(Piece, familyName);
        }
        placingSurface = null;
    }

    public void WeAreFamily(string newFamName) => familyName = newFamName;

    public void isHoldingObj(SceneObject input_placingSurface)
    {
        if (input_placingSurface == placingSurface)
            return;
        // Overlaps noted against the former surface no longer count; those that last are noted
        // again by the next stay event.
        ClearTrigger();
        placingSurface = input_placingSurface;
    }

    public void setLayerParent(string layerString)
    {
        var layer = Layers.NumberOf(layerString);
        SceneObject.Layer = layer;
        if (Piece?.theRotTransform is { } rot)
            foreach (var part in rot.GetAllInChildren<FurnitureCollision>())
                part.SceneObject.Layer = layer;
    }

    public void setLayer(string layerString) => SceneObject.Layer = Layers.NumberOf(layerString);

    /// <summary>
    /// Has a side effect: when this part's own piece ignores collisions, overlaps noted earlier are
    /// dropped as well. Either piece's flag is enough.
    /// </summary>
    public bool isIgnoreCollision(Transform inputTrans)
    {
        if (Piece?.ignoreCollision == true)
        {
            ClearTrigger();
            return true;
        }
        return inputTrans.GetInParent<FurnitureInfo>()?.ignoreCollision == true;
    }

    public bool placingSurfaceCheck(Transform inputTrans)
    {
        // With a surface set, family names are not compared. Two floor objects count as one
        // surface, so a piece crossing from one floor part to the next stays valid.
        if (placingSurface != null)
            return inputTrans.SceneObject == placingSurface
                || (placingSurface.Layer == Layers.Floor && inputTrans.SceneObject.Layer == Layers.Floor);
        var other = inputTrans.GetInParent<FurnitureCollision>() ?? inputTrans.GetInChildren<FurnitureCollision>();
        return other != null && other.familyName == familyName;
    }

    public bool isCollisionArea(int inputLayer) => collideLayerList.Contains(Layers.NameOf(inputLayer));

    public bool isFamily(Transform inputTrans) =>
        inputTrans.Get<FurnitureCollision>() is { } other && (other == mfurParent || mChildList.Contains(other));

    public bool isFront()
    {
        if (Camera.Main is not { } eye || GetInParent<FurnitureController>() is not { } controller)
            return false;
        var middle = controller.getBounds().Center;
        var mask = ~Layers.Mask(Layers.Furniture, Layers.SelectedFurniture);
        if (Cast.Line(eye.Transform.Position, middle, out var hit, mask))
        {
            Log.Debug("Outside of room : " + hit.SceneObject.Name);
            return false;
        }
        // A positive product means ahead of the camera, not necessarily within its view.
        return Vector3.Dot(middle - eye.Transform.Position, eye.Transform.Forward) > 0;
    }

    public bool isTooFar() =>
        Camera.Main is { } eye && Vector3.Distance(Transform.Position, eye.Transform.Position) > 7;

    public bool isWithinHouse() => true;

    public bool isOnPlacementSurface_Normal() => true;

    public bool isOnPlacementSurface_Ceil() => true;

    public bool withinRoom() => true;

    public void smartPlacementCheck() { }

    public void OnTriggerEnter(Collider other) => Consider(other, isStay: false);

    public void OnTriggerStay(Collider other) => Consider(other, isStay: true);

    public void OnTriggerExit(Collider other)
    {
        // One exit clears the lot; an obstacle that still overlaps comes back through
        // OnTriggerStay.
        if (collideLayerList.Contains(Layers.NameOf(other.SceneObject.Layer)))
            ClearTrigger();
    }

    protected override void Start()
    {
        collideLayerList = ["Furniture", "Wall", "Ceiling", "Floor", "Stair", "Door", "Window", "EnvCollider"];
        generateMyName();
        // joinTo copies the parent's family name, which the parent's own Start would replace, so
        // the join waits.
        CallAfter(1, initialFamily);
    }

    protected override void Update()
    {
        // An obstacle that was destroyed or switched off while it overlapped ends without an exit.
        if (withTrigger && obstacles.Count > 0)
        {
            obstacles.RemoveWhere(static collider => collider.IsDestroyed || !collider.IsActiveAndEnabled);
            if (obstacles.Count == 0)
                withTrigger = false;
        }
        valid = !withTrigger;
    }

    private void initialFamily()
    {
        if (familyParent != null)
            joinTo(familyParent);
    }

    private void Consider(Collider other, bool isStay)
    {
        var t = other.Transform;
        if (isIgnoreCollision(t) || placingSurfaceCheck(t) || !isCollisionArea(other.SceneObject.Layer) || isFamily(t))
            return;
        withTrigger = true;
        obstacles.Add(other);
        if (isStay && checkTriStay)
            Log.Debug("On Trigger Stay : " + other.SceneObject.Name);
    }

    private void ClearTrigger()
    {
        withTrigger = false;
        obstacles.Clear();
    }

    private static void TellFamily(FurnitureInfo? piece, string name)
    {
        foreach (var part in piece?.GetAllInChildren<FurnitureCollision>(true) ?? [])
            part.WeAreFamily(name);
    }
}
