namespace Halvora.Module.Designs;

/// <summary>
/// What design is open and in which mode. Whoever opens a design writes these fields, and nearly everything reads
/// them; what belongs to one design is forgotten before the next opens.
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

    /// <summary>The kit whose design or unit is shown, by the kit's own id, which its record is asked for by.</summary>
    public string KitId = "";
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

    /// <summary>On leaving the module: forgets the design and its mode.</summary>
    public void ResetCoordinateManager()
    {
        Log.Debug("Reset  Coordinate  Manager");
        ForgetDesign();
        SetMode(editable: false, isNew: false, isKitDesign: false);
    }

    /// <summary>Clears all that would otherwise leak from the last design into the next.</summary>
    public void ForgetDesign()
    {
        (coordinate, coordinateID, roomId, specialNotice) = (null, null, null, null);
        (variantID, variantTypeId, originatedBy, vrkitID, fpeId, KitId) = ("", "", "", "", "", "");
        (isFPE, isGenRoomLoadBack, isShowRoomLoadBack) = (false, false, false);
        (SetCount, DWRecord, remarks, GenericRoomData) = (0, [], [], new());
        if (Live<Data_SaveLoad>.Instance is { } saver)
            (saver.coordinate, saver.projectName) = (null, null);
    }

    /// <summary>Starts an editable design of that kind that has never been saved.</summary>
    public void BeginNewDesign(string vrType, string? variantId)
    {
        ForgetDesign();
        SetMode(editable: true, isNew: true, isKitDesign: false);
        (currentVrType, variantID) = (vrType, variantId);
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
        // Rooms come from bundles; the build's own scenes, menus and staff screens, have no design to show.
        var isMenu =
            scene.Name.StartsWith("menu", StringComparison.OrdinalIgnoreCase)
            || SceneManager.BuildIndexOf(scene.Name) >= 0;
        if (DebugMode)
            DebugPanel?.SetActive(!isMenu);
        if (!isMenu)
            recheckPermission();
    }
}
