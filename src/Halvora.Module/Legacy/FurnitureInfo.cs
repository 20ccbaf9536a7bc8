/*
 * Holds what the older editor knows about a piece and keeps its helper objects in step. At run
 * time lastCheck must run once the references are set: it adds missing surfaces, hides the red box
 * and the quads, and ties the main mesh's collision part to this root. isNotValidPosition then
 * answers from the valid flags of the collision parts, and invalidBoxActivate shows or hides the
 * red box. A raw model is built up in order: rotTransform_Create, then GetRef, which runs Rescale,
 * AddScript and getShadow; the main mesh has to be assigned by then. transformToNewSetup hands the
 * finished piece to the current model.
 */
namespace Halvora.Module.Legacy;

/// <summary>
/// The root of a piece made for the older editor: what product it is, what it may stand on, where a saved design keeps
/// it, and the parts the editor works with (its turning child, main mesh, shadow, red box and the quads it carries).
/// </summary>
public sealed class FurnitureInfo : Component
{
    public const string RotSuffix = "_RotTransform";
    public const string InvalidBoxName = "InvalidCollisionBox";
    public const string ShadowResource = "FurnitureShadow";

    private const string NoRotation = "Rot Transform Not Found, Try rotTransform_Create";
    private const string NoMainMesh = "Please Assign Your Main Mesh";

    /// <summary>The kinds of surface a piece may be put on; the numbers are stored.</summary>
    public enum Surface
    {
        /// <summary>
        /// transformToNewSetup casts these by number to FurnitureM_Main.Surface, so the two enums
        /// have to agree.
        /// </summary>
        FLOOR = 0,
        WALL = 1,
        CEILING = 2,
        SURFACE_UP = 3,
        SURFACE_SIDE = 4,
        SURFACE_DOWN = 5,
    }

    public string uniId = "";
    public string addedBy = "";
    public bool ignoreCollision;
    /// <summary>
    /// Hides the shadow at the next Update and keeps invalidBoxActivate from showing the red box.
    /// </summary>
    public bool hideVisual;
    public Material? InvalidBoxMaterial;
    public SceneObject? InvalidCollisionBox;
    public List<Surface> surfaceList = [];

    public Product? mPro_Info;

    public int sceneDataIndex = -1;
    public int sceneDataIndex_Parent = -1;
    public MeshRenderer? mainMesh;
    public SceneObject? mShadow;
    /// <summary>
    /// Snapped and stacked pieces are parented here, so they turn along with this one.
    /// </summary>
    public Transform? theRotTransform;

    /// <summary>
    /// Direct children as of the last getChildren; deeper ones are in each child's own list.
    /// </summary>
    [Transient]
    public List<FurnitureInfo> myChildFur = [];

    [Transient]
    public FurnitureCollision[] allChild = [];

    /// <summary>The layer of each kind of surface.</summary>
    public static int LayerOf(Surface surface) =>
        surface switch
        {
            Surface.FLOOR => Layers.Floor,
            Surface.WALL => Layers.Wall,
            Surface.CEILING => Layers.Ceiling,
            Surface.SURFACE_UP => Layers.SurfaceUp,
            Surface.SURFACE_SIDE => Layers.SurfaceSide,
            _ => Layers.SurfaceDown,
        };

    public FurnitureCollision? MainCollision => mainMesh?.Get<FurnitureCollision>();

    public bool Has(Surface surface) => surfaceList.Contains(surface);

    public void setUid(string inputUID) => uniId = inputUID.Trim();

    public string getUid() => uniId.Trim();

    public void updateProduct(Product inputProInfo)
    {
        mPro_Info = inputProInfo;
        uniId = inputProInfo.uniId;
    }

    /// <summary>Readies a piece that was just spawned or restored.</summary>
    public void lastCheck()
    {
        // A piece allowed on others may stand on the floor as well: SURFACE_UP alone becomes
        // SURFACE_UP and FLOOR, an empty list becomes FLOOR, and WALL alone stays.
        if (surfaceList.Count == 0 || (Has(Surface.SURFACE_UP) && !Has(Surface.FLOOR)))
            surfaceList.Add(Surface.FLOOR);
        if (InvalidCollisionBox != null)
            InvalidCollisionBox.SetActive(false);
        else
            Log.Error(Name + " CHECK RED COLLISION BOX");
        if (mShadow == null)
        {
            getShadow();
            Log.Error(Name + " CHECK SHADOW");
        }
        else if (!Has(Surface.CEILING))
            mShadow.Transform.LocalPosition = new Vector3(0, 0.001f, 0);
        if (mainMesh != null)
        {
            // FurnitureCollision lives on trigger events, and its mParents is what a snap moves
            // under another piece, so it has to be this root.
            mainMesh.Get<Collider>()?.IsTrigger = true;
            mainMesh.Get<FurnitureCollision>()?.mParents = Transform;
        }
        else
            Log.Error(Name + " CHECK MAIN MESH");
        hideQuadsMesh();
    }

    private string Name => SceneObject.Name;

    public void getChildren()
    {
        myChildFur.Clear();
        if (theRotTransform == null)
            return;
        foreach (var child in theRotTransform.Children)
            if (child.Get<FurnitureInfo>() is { } stacked)
            {
                myChildFur.Add(stacked);
                stacked.getChildren();
            }
    }

    public bool checkSurfaceLayer(int inputLayer) => surfaceList.Any(surface => LayerOf(surface) == inputLayer);

    public bool isConflict()
    {
        // Covers the parts of stacked pieces too, so one bad piece on top makes the whole stack a
        // conflict.
        allChild = [.. GetAllInChildren<FurnitureCollision>()];
        return allChild.Any(part => !part.valid);
    }

    public bool isNotValidPosition()
    {
        if (isConflict())
            return true;
        // A null part passes both tests below, as null is not equal to false.
        var part = MainCollision;
        if (!Has(Surface.WALL) && part?.withinRoom() == false)
        {
            Log.Debug("Not In Room");
            return true;
        }
        if (!Has(Surface.CEILING) && part?.isOnPlacementSurface_Normal() == false)
        {
            Log.Debug("Not on surface");
            return true;
        }
        return false;
    }

    public void invalidBoxActivate(bool setActive)
    {
        var wanted = setActive && !hideVisual;
        // When this piece's own box is already as wanted, the stacked ones are left as they are
        // too.
        if (InvalidCollisionBox == null || InvalidCollisionBox.ActiveSelf == wanted)
            return;
        InvalidCollisionBox.SetActive(wanted);
        foreach (var piece in GetAllInChildren<FurnitureInfo>())
            piece.InvalidCollisionBox?.SetActive(wanted);
    }

    /// <summary>
    /// The main mesh's collider is left alone, since GetRef and the snaps put it on a furniture
    /// layer.
    /// </summary>
    public void meshCollisderActivate(bool inputStatus)
    {
        foreach (var collider in GetAllInChildren<MeshCollider>())
            if (collider.SceneObject.Layer is Layers.SurfaceUp or Layers.SurfaceSide)
                collider.Enabled = inputStatus;
    }

    public Bounds getCurrentBound() => BoundsOf(mainMesh?.SceneObject);

    /// <summary>A box from the object's position, grown by every renderer on and under it that shows.</summary>
    public static Bounds BoundsOf(SceneObject? part)
    {
        if (part == null)
            return default;
        // The position itself is part of the box: with the pivot at 0 and a mesh from 1 to 2 the
        // box runs from 0 to 2. With nothing drawn it has zero size, which getBounds takes as not
        // measured.
        var bounds = new Bounds(part.Transform.Position, Vector3.Zero);
        foreach (var renderer in part.GetAllInChildren<MeshRenderer>())
            if (renderer.Enabled)
                bounds = bounds.Including(renderer.Bounds);
        return bounds;
    }

    protected override void Update()
    {
        // Runs on each update, so hiding or showing the shadow elsewhere does not last.
        if (mShadow != null)
            mShadow.SetActive(!hideVisual);
        else
            Log.Debug("My Shadow Gone : " + Name);
    }

    // What follows readies a raw model; the sample content runs it, and nothing at run time does.

    public void rotTransform_Create()
    {
        if (theRotTransform == null)
        {
            var rot = SceneObject.AddChild(new SceneObject(Name + RotSuffix));
            rot.Transform.LocalPosition = Vector3.Zero;
            rot.Transform.LocalRotation = Quaternion.Identity;
            rot.Transform.LocalScale = Vector3.One;
            theRotTransform = rot.Transform;
        }
        // ToList takes a copy, because SetParent changes the list being walked. A later call also
        // gathers children added since.
        foreach (var child in Transform.Children.ToList())
            if (child != theRotTransform)
                child.SetParent(theRotTransform);
    }

    public void GetRef()
    {
        if (mainMesh == null)
        {
            Log.Error(NoMainMesh);
            return;
        }
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).LocalPosition = Vector3.Zero;
        mainMesh.SceneObject.Layer = Layers.Furniture;
        Rescale();
        getShadow();
    }

    public void AddScript()
    {
        if (mainMesh == null)
        {
            Log.Error(NoMainMesh);
            return;
        }
        var body = mainMesh.SceneObject;
        // GetOrAdd lets this run again without doubling components. As a trigger the mesh reports
        // overlaps rather than pushing, and without gravity the body does not fall.
        var collider = body.GetOrAdd<MeshCollider>();
        (collider.Convex, collider.IsTrigger) = (true, true);
        body.GetOrAdd<RigidBody>().UseGravity = false;
        body.GetOrAdd<FurnitureCollision>();
    }

    public void Rescale()
    {
        AddScript();
        if (GetInChildren<FurnitureCollision>(true)?.SceneObject is not { } o)
            return;
        var turned = o.Transform.Rotation;
        // Unturned, the world box fits the mesh's own axes; measured turned, it could come out too
        // large. The rotation is put back before the red box is attached.
        o.Transform.Rotation = Quaternion.Identity;
        var bounds = BoundsOf(o);
        bounds = bounds with { Center = bounds.Center - o.Transform.Position };
        o.Transform.Rotation = turned;
        var isNew = InvalidCollisionBox == null;
        var box = InvalidCollisionBox ?? NewInvalidBox();
        box.Name = InvalidBoxName;
        box.Transform.SetParent(o.Transform);
        box.Transform.LocalPosition = bounds.Center;
        // Extents are half sizes, so 2 gives the full size and 2.1 a margin of 5 percent: for 0.5,
        // that is 1 for a box reused and 1.05 for a new one.
        box.Transform.LocalScale = bounds.Extents * (isNew ? 2.1f : 2);
        box.Transform.Rotation = o.Transform.Rotation;
        box.SetActive(false);
        InvalidCollisionBox = box;
        ShowCollisionCube();
    }

    private SceneObject NewInvalidBox()
    {
        var box = Primitives.Cube(InvalidBoxName);
        // The red box is for show; with a collider it could take part in overlaps and rays itself.
        box.Get<BoxCollider>()?.DestroyComponentImmediate();
        if (InvalidBoxMaterial != null)
            box.Require<MeshRenderer>().SharedMaterial = InvalidBoxMaterial;
        return box;
    }

    public void ShowCollisionCube() => InvalidCollisionBox?.SetActive(true);

    public void HideCollisionCube() => InvalidCollisionBox?.SetActive(false);

    public void getShadow()
    {
        if (theRotTransform == null)
        {
            Log.Error(NoRotation);
            return;
        }
        // Of several matches the last is kept. The new name still contains the word, so a later
        // call finds it again.
        foreach (var child in theRotTransform.Children)
            if (child.Name.Contains("shadow", StringComparison.OrdinalIgnoreCase))
            {
                child.Name = "Shadow_" + Name;
                mShadow = child.SceneObject;
            }
        // The two methods call each other, but createShadow sets mShadow first, so the second pass
        // stops here; without the resource it returns early.
        if (mShadow == null)
            createShadow();
    }

    public void createShadow()
    {
        if (theRotTransform == null || Resources.Load<SceneObject>(ShadowResource)?.Instantiate() is not { } shadow)
            return;
        shadow.Transform.SetParent(theRotTransform, keepWorldPose: false);
        shadow.Name = "Shadow_" + Name;
        mShadow = shadow;
        getShadow();
    }

    public void createQuad_UP() => AddQuad("Quad_Up", Layers.SurfaceUp)?.Transform.LocalEulerAngles = new(90, 0, 0);

    public void createQuad_SIDE() => AddQuad("Quad_Side", Layers.SurfaceSide);

    public void createQuad_DOWN() => AddQuad("Quad_Down", Layers.SurfaceDown);

    private SceneObject? AddQuad(string name, int layer)
    {
        if (theRotTransform == null)
        {
            Log.Error(NoRotation);
            return null;
        }
        var quad = Primitives.Quad(name);
        // Rays find a surface by this layer, so it has to agree with the name that quadLayerSetup
        // reads.
        quad.Layer = layer;
        theRotTransform.SceneObject.AddChild(quad);
        return quad;
    }

    public void hideQuadsMesh() => ShowQuads(false);

    public void showQuadsMesh() => ShowQuads(true);

    private void ShowQuads(bool shown)
    {
        foreach (var child in theRotTransform?.Children ?? [])
            if (child.Name.Contains("quad", StringComparison.OrdinalIgnoreCase) && child.Get<MeshRenderer>() is { } r)
                r.Enabled = shown;
    }

    /// <summary>
    /// Works from names alone, so a quad under some other name keeps whatever layer it had.
    /// </summary>
    public void quadLayerSetup()
    {
        foreach (var child in theRotTransform?.Children ?? [])
        {
            if (child.Name.Contains("Quad_Up", StringComparison.OrdinalIgnoreCase))
                child.SceneObject.Layer = Layers.SurfaceUp;
            else if (child.Name.Contains("Quad_Side", StringComparison.OrdinalIgnoreCase))
                child.SceneObject.Layer = Layers.SurfaceSide;
            else if (child.Name.Contains("Quad_Down", StringComparison.OrdinalIgnoreCase))
                child.SceneObject.Layer = Layers.SurfaceDown;
        }
    }

    /// <summary>Gives the piece the current model's root as well, so that the current editor can take it.</summary>
    public void transformToNewSetup()
    {
        // The presence of the new root marks the work as done; a second run would add the name
        // suffix again.
        if (Get<FurnitureM_Main>() != null)
            return;
        var model = SceneObject.Add<FurnitureM_Main>();
        model.mShadow = mShadow;
        model.InvalidCollisionBox = InvalidCollisionBox;
        model.surfaceList.Clear();
        foreach (var surface in surfaceList)
            model.surfaceList.Add((FurnitureM_Main.Surface)(int)surface);
        if (mainMesh != null)
        {
            mainMesh.SceneObject.Name += "_collider_mesh";
            mainMesh.Get<FurnitureCollision>()?.DestroyComponentImmediate();
        }
        model.refreshPrefab();
    }
}
