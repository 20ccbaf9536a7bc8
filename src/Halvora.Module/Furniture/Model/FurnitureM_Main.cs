namespace Halvora.Module.Furniture.Model;

/// <summary>The root of a furniture model: where it may stand, what it is stacked with, and whether it collides.</summary>
public sealed class FurnitureM_Main : Component
{
    public enum Surface
    {
        FLOOR,
        WALL,
        CEILING,
        SURFACE_UP,
        SURFACE_SIDE,
        SURFACE_DOWN,
    }

    /// <summary>The id of the user who added the item.</summary>
    public string? addedBy;

    public bool isCarpet;

    /// <summary>What the names of the model's parts are built from.</summary>
    public string furnitureName = "";

    /// <summary>Every object of the model, depth first; compound bases, but not their contents.</summary>
    public List<Transform?> fullList_Trans = [];

    public List<FurnitureM_Collider> fullList_Collider = [];

    /// <summary>Colour options address mesh parts by their place in this list.</summary>
    public List<FurnitureM_Mesh> fullList_Mesh = [];

    /// <summary>What the rotate action turns, and the parent of the items stacked on this one.</summary>
    public Transform myRotTransform = null!;

    /// <summary>True while the selected item touches something that it must not.</summary>
    [Transient]
    public bool isCollide;

    public SceneObject? InvalidCollisionBox;
    public bool noShadow;
    public SceneObject? mShadow;
    public List<Surface> surfaceList = [];

    /// <summary>The layers that the item may rest on.</summary>
    public List<int> surfaceList_layer = [];

    /// <summary>The item's own family name.</summary>
    public string mName = "NONE";

    /// <summary>Shared by an item and all that is stacked on it; a family's members never collide.</summary>
    public string familyName = "NONE";

    public FurnitureM_Carpet? m_Carpet;

    /// <summary>The surface last found under or behind the item, which a wall item may touch.</summary>
    [Transient]
    public Transform? collides;

    /// <summary>The item's place in the saved design's list.</summary>
    public int sceneDataIndex;

    /// <summary>The place of the item that it stands on, or -1.</summary>
    public int sceneDataIndex_Parent;

    /// <summary>Shared by the parts of one placed set; "-1" outside a set.</summary>
    public string? SetName = "-1";

    /// <summary>The product uid of the set that the item was placed from.</summary>
    public string? SetID;

    public bool isSet;

    /// <summary>The items stacked directly on this one, as of the last <see cref="getChildren"/>.</summary>
    [Transient]
    public readonly List<FurnitureM_Main> myChildFur = [];

    [Transient]
    private readonly List<FurnitureM_Mesh> meshesBelow = [];

    public bool IsStacked => familyName != mName;

    /// <summary>Lets bundles carry furniture models, colour options and showroom markers.</summary>
    public static void RegisterBundleTypes()
    {
        BundleTypes.Register<FurnitureM_Main>();
        BundleTypes.Register<FurnitureM_Collider>();
        BundleTypes.Register<FurnitureM_Mesh>();
        BundleTypes.Register<FurnitureM_Carpet>();
        BundleTypes.Register<FurnitureM_CompBase>();
        BundleTypes.Register<FurnitureM_RotJoint>();
        BundleTypes.Register<FurnitureM_VariantRecord>();
        BundleTypes.Register<MaterialHolder>();
        BundleTypes.Register<FurnitureM_BareUnit>();
        BundleTypes.Register<FurnitureM_VRPro>();
        BundleTypes.Register<FurnitureM_VRProSub>();
    }

    public FurnitureM_Data theFurnitureData() => SceneObject.GetOrAdd<FurnitureM_Data>();

    public bool checkIsOnTopOffValidLayer(int layer) => surfaceList_layer.Contains(layer);

    public void joinTo(string family)
    {
        if (family != familyName)
            WeAreFamily(family);
    }

    public void leaveFamily() => WeAreFamily(mName);

    /// <summary>Puts this item and all that is stacked on it, shown or not, into the family.</summary>
    public void WeAreFamily(string family)
    {
        foreach (var member in GetAllInChildren<FurnitureM_Main>(includeInactive: true))
            member.familyName = family;
    }

    /// <summary>Applies the surface defaults and lists the parts, whose reports then come here.</summary>
    public void readyMeshAndCollider()
    {
        var standsOnThings = surfaceList.Count == 0 || surfaceList.Contains(Surface.SURFACE_UP);
        if (standsOnThings && !surfaceList.Contains(Surface.FLOOR))
            surfaceList.Add(Surface.FLOOR);
        if (fullList_Trans.Count == 0)
            return;
        fullList_Collider = Parts<FurnitureM_Collider>();
        fullList_Mesh = Parts<FurnitureM_Mesh>();
        foreach (var part in fullList_Collider)
            part.actionHandlr = onOffInvalidBox;
    }

    public void onOffInvalidBox(bool colliding)
    {
        isCollide = colliding;
        InvalidCollisionBox.OrNone()?.SetActive(colliding);
    }

    /// <summary>The box along the world's axes round the pivot and every shown mesh, stacked items included.</summary>
    public Bounds getCurrentBounds()
    {
        var bounds = new Bounds(Transform.Position, Vector3.Zero);
        CollectInChildren(meshesBelow);
        foreach (var part in meshesBelow)
            if (part.Get<MeshRenderer>() is { } renderer)
                bounds = bounds.Including(renderer.Bounds);
        meshesBelow.Clear();
        return bounds;
    }

    /// <summary>Brings <see cref="myChildFur"/> up to date here and in every item stacked on this one.</summary>
    public void getChildren()
    {
        myChildFur.Clear();
        if (myRotTransform == null)
            return;
        myChildFur.AddRange(
            myRotTransform.Children.Select(child => child.Get<FurnitureM_Main>()).OfType<FurnitureM_Main>()
        );
        myChildFur.ForEach(stacked => stacked.getChildren());
    }

    public void OnCollider() => SwitchColliders(true);

    /// <summary>Makes the item untouchable, and drops the selection.</summary>
    public void OffCollider()
    {
        SwitchColliders(false);
        FurnitureC_MovementManager.instance.OrNone()?.unselectFurniture();
    }

    public void shadowOnOff(bool shown) => mShadow.OrNone()?.SetActive(shown);

    /// <summary>Binds a template that has just come out of a bundle to the app's shared materials.</summary>
    public void shaderCleanUp()
    {
        Log.Debug("Shader Clean Up : " + furnitureName);
        if (AssetBundle_ShaderManager.instance.OrNone() is not { } shaders)
            return;
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterials =
            [
                .. renderer.SharedMaterials.Select(loaded => loaded == null ? null : shaders.Adapt(loaded)),
            ];
        if (InvalidCollisionBox.OrNone()?.Get<MeshRenderer>() is { } box)
            box.SharedMaterial = shaders.invalidBoxMat;
        else
            Log.Debug("Invalid Collision Problem : " + SceneObject.Name);
    }

    // On waking, not on starting: an item is placed, stacked and remembered for undo in the frame that it is made.
    protected override void Awake()
    {
        readyMeshAndCollider();
        surfaceLayer_init();
        initFamilyName();
    }

    private void surfaceLayer_init()
    {
        surfaceList_layer = [.. surfaceList.SelectMany(LayersOf), Layers.Furniture, Layers.SelectedFurniture];

        static int[] LayersOf(Surface surface) =>
            surface switch
            {
                Surface.FLOOR => [Layers.Floor],
                Surface.WALL => [Layers.Wall],
                Surface.CEILING => [Layers.Ceiling],
                _ => [],
            };
    }

    /// <summary>An item that was put on another before it woke, as on a hidden floor, stays in that family.</summary>
    private void initFamilyName()
    {
        mName = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
        var carrier = Transform.Parent?.Parent?.Get<FurnitureM_Main>();
        familyName = carrier != null && carrier.myRotTransform == Transform.Parent ? carrier.familyName : mName;
    }

    private List<T> Parts<T>()
        where T : Component => [.. fullList_Trans.Select(part => part.OrNone()?.Get<T>()).OfType<T>()];

    private void SwitchColliders(bool on)
    {
        foreach (var part in fullList_Collider)
        {
            part.togMyCol(on);
            part.Get<Outline>()?.Enabled = on;
        }
    }
}
