namespace Halvora.Module.Designs;

/// <summary>
/// What design is open and in which mode. Whoever opens a design writes these fields, and nearly everything reads
/// them; a field keeps its value until the next opener overwrites it.
/// </summary>
public sealed class CoordinateManager : Component
{
    private const string DebugTextTemplate =
        "variantID : {0}\ndesignerID: {1}\neditable: {2}\nisNew:{3}\nisVRPro:{4}\nuserID:{5}\nuserPermission:{6}";

    /// <summary>Shows the context over every scene but the menus.</summary>
    public bool DebugMode;
    public Text? DebugField;
    public SceneObject? DebugPanel;

    /// <summary>The saved design's record, as the backend sent it.</summary>
    public JToken? coordinate;
    public string? coordinateID;

    /// <summary>The floor plan that the design stands on.</summary>
    public string? variantID;
    public string? variantTypeId;
    public string? roomId;

    /// <summary>The user id of the design's owner.</summary>
    public string? originatedBy = "";
    public string? vrkitID = "";
    public string? specialNotice;
    public bool isEditing = true;
    public bool isLock = true;

    /// <summary>The design has never been saved.</summary>
    public bool isNew;

    /// <summary>A designer's kit design is shown, read-only.</summary>
    public bool isVRPro;

    /// <summary>The zones of the show unit <see cref="fpeId"/> are being edited.</summary>
    public bool isFPE;
    public string? fpeId = "";
    public bool isGenRoomLoadBack;
    public bool isShowRoomLoadBack;
    public Unit VRProject = new();
    public bool pushVRfeedback;
    public int actionCounter;

    /// <summary>"floorplan", "my_room", "gen_house", "gen_room", "vrpro", or whatever a fetched record says.</summary>
    public string currentVrType = "";
    public genericFloorplanData GenericRoomData = new();

    /// <summary>How many furniture sets have been placed so far.</summary>
    public int SetCount;

    /// <summary>The doors and windows of a built room.</summary>
    public List<GenericFP_Furniture> DWRecord = [];
    public List<Remark> remarks = [];

    /// <summary>The context, which the start scene brings and which lives from then on.</summary>
    public static CoordinateManager Instance => Live<CoordinateManager>.Instance!;

    /// <summary>Forgets the record, the floor plan and the mode; every other field stays.</summary>
    public void ResetCoordinateManager()
    {
        Log.Debug("Reset  Coordinate  Manager");
        coordinate = null;
        variantID = "";
        SetMode(editable: false, isNew: false, isKitDesign: false);
        isFPE = false;
    }

    public void InitializeCoordinate(
        JToken? record,
        string? variantId,
        string? ownerId,
        bool editable,
        bool isNew,
        bool isKitDesign
    )
    {
        coordinate = record ?? coordinate;
        if (!string.IsNullOrEmpty(variantId))
            variantID = variantId;
        if (!string.IsNullOrEmpty(ownerId))
            originatedBy = ownerId;
        SetMode(editable, isNew, isKitDesign);
    }

    /// <summary>Sets the four mode flags together; a design that is not editable is locked.</summary>
    public void SetMode(bool editable, bool isNew, bool isKitDesign) =>
        (isEditing, isLock, this.isNew, isVRPro) = (editable, !editable, isNew, isKitDesign);

    public void SetArray(JToken? record) => coordinate = record;

    public void recheckPermission() => Log.Debug("recheck Permission");

    protected override void Awake() => Live<CoordinateManager>.Claim(this, keepAcrossLoads: true);

    protected override void OnEnable()
    {
        isLock = false;
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void FixedUpdate()
    {
        if (!DebugMode || DebugField == null)
            return;
        var (user, permission) = (Preferences.GetString("id"), Preferences.GetString("user_permission"));
        DebugField.Value = string.Format(
            DebugTextTemplate,
            variantID,
            originatedBy,
            isEditing,
            isNew,
            isVRPro,
            user,
            permission
        );
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        var isMenu = scene.Name.StartsWith("menu", StringComparison.OrdinalIgnoreCase);
        if (DebugMode)
            DebugPanel?.SetActive(!isMenu);
        if (!isMenu)
            recheckPermission();
    }
}
