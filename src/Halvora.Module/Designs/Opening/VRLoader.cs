namespace Halvora.Module.Designs.Opening;

/// <summary>Opens saved designs, kits and kit designs: fetches the record, fills the design context, loads the scene.</summary>
public sealed class VRLoader : Component
{
    public static VRLoader instance => Live<VRLoader>.Instance!;

    /// <summary>The kit that was fetched last.</summary>
    public VRKitDataModel? mVRkitData { get; private set; }

    /// <summary>The kit design that was fetched last.</summary>
    public VRKitDesignDataModel? mVRkitDesignData { get; private set; }

    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>Opens a saved design for editing.</summary>
    public void loadVRBasic(string coordinateID)
    {
        Context.coordinateID = coordinateID;
        Context.SetMode(editable: true, isNew: false, isKitDesign: false);
        loadMyProject(coordinateID);
    }

    /// <summary>Opens a saved design as it is, without taking it up for editing first.</summary>
    public void loadMyProject(string coordinateID)
    {
        Context.isVRPro = false;
        Run(SavedDesign.Fetch(coordinateID, (record, document, _) => respHandle(record, document)));
    }

    /// <summary>Opens a kit's own scene, leaving the context as it is.</summary>
    public void GetEactVR(string uniID) =>
        Open<VRKitDataModel>(URLManager.GetEachVRkit.With(uniID), kit => (mVRkitData = kit).Scene);

    /// <summary>Opens a kit design, furnished and read-only.</summary>
    public void GetEactVRDesign(string uniID)
    {
        Context.coordinateID = uniID;
        (Context.isEditing, Context.isLock, Context.isNew, Context.isVRPro) = (false, false, false, true);
        OpenKitDesign(design => design.Furnished);
    }

    /// <summary>Reopens the current kit design on its bare floor plan, so that its zones can be edited.</summary>
    public void GetEactVRDesign_EditMode()
    {
        Context.SetMode(editable: true, isNew: true, isKitDesign: false);
        Context.isFPE = true;
        OpenKitDesign(design => design.Bare);
    }

    protected override void Awake() => Live<VRLoader>.Claim(this, keepAcrossLoads: true);

    private static void respHandle(JToken record, SceneDataModel document)
    {
        SavedDesign.TakeIdentity(record);
        SavedDesign.TakeContent(document);
        Data_SaveLoad.instance.SetArray(record);
        Log.Debug("##### Current VR Type : " + document.vrType);
        if (SavedDesign.IsKnownKind(document.vrType))
            AssetBundle_SceneManager.Instance.loadFloorplanScene(SavedDesign.FloorPlanOf(record));
        else
            RetryPrompt.GiveUp("This design cannot be opened in this version of the app.");
    }

    private void OpenKitDesign(Func<VRKitDesignDataModel, BundleSource> scene)
    {
        Context.currentVrType = "floorplan";
        Open<VRKitDesignDataModel>(
            URLManager.GetEachVRkitDesign.With(Context.coordinateID),
            design =>
            {
                mVRkitDesignData = design;
                Context.variantID = design.variantId;
                Context.KitId = design.kitId is { Length: > 0 } kit ? kit : design.variantId ?? "";
                Context.fpeId = design.fixedPositionId ?? "";
                return scene(design);
            }
        );
    }

    private void Open<TRecord>(string url, Func<TRecord, BundleSource> take)
        where TRecord : class =>
        Run(
            RetryPrompt.Insist(
                HttpRequest.Get(url),
                data =>
                {
                    if (data.As<TRecord>() is not { } record)
                        return false;
                    AssetBundle_SceneManager.Instance.loadFloorplanScene(take(record));
                    return true;
                }
            )
        );

    private void Run(IEnumerator opening)
    {
        StopAllRoutines();
        // The start panel fades meanwhile, and a slow backend would leave an empty screen.
        LoadingUI.Instance.ToggleFastLoading(true, nameof(VRLoader));
        StartRoutine(opening);
    }
}
