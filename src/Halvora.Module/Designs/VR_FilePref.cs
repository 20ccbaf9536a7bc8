namespace Halvora.Module.Designs;

/// <summary>A room's link to its design file: what the user may do, the temporary save, and the save buttons.</summary>
public sealed class VR_FilePref : Component
{
    private const string DisclaimerKey = "Disclaminer";

    public string? designOwner;
    public string? User;
    public UserRole designOwnerRole;
    public UserRole UsersRole;
    public Transform player = null!;
    public SceneObject? BareShoppingBag;
    public SceneObject? beSpokeShoppingBag;
    public bool noInternet;

    private bool isRetired;
    private int savedEdits;

    /// <summary>
    /// The unsaved work's document of the room as it stands saved, or as it opened; null while that is not known, as in
    /// a room recovered from unsaved work. The room matches it exactly when it has no unsaved change.
    /// </summary>
    private string? savedDocument;

    private bool isBaselineTaken;

    public static VR_FilePref? instance => Live<VR_FilePref>.Instance;

    /// <summary>The window flags last asked for the status bar.</summary>
    public static int newStatusBarValue
    {
        get => World.Current.Get<StatusBarRequest>().Flags;
        set => World.Current.Get<StatusBarRequest>().Flags = value;
    }

    /// <summary>The first frame's checks have been made.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>The room holds the design that the context describes, all of it, and so may be written down.</summary>
    public bool IsComplete => !isRetired && !IsDestroyed && DesignRestore.Running == null;

    /// <summary>
    /// A show unit's room writes down only its zones' choices, so until they stand, or in a design that has none, a
    /// save of the room would replace what is saved with nothing.
    /// </summary>
    public bool HoldsNoZones => Context.isFPE && FPE_GeneralManager.instance is not { isZoneReady: true };

    /// <summary>Counts the temporary saves of this room, the one that it was recovered from included.</summary>
    public int Revision { get; private set; }

    /// <summary>The edits committed in this room, whether or not the temporary save could hold them.</summary>
    public int Edits { get; private set; }

    /// <summary>Whether the room holds an edit, or recovered work, that no save has taken since.</summary>
    public bool HasUnsavedChanges => Edits != savedEdits;

    /// <summary>
    /// Saved items whose model failed to load, each with the item it stood on. They go into every save, so that a
    /// failed download does not take them out of the design for good.
    /// </summary>
    public List<(FloorplanFurniture Record, FurnitureM_Main? Base)> Unplaced { get; } = [];

    /// <summary>Saved finishes and fitting choices of surfaces and slots that this room lacks; they go into every save.</summary>
    public List<FloorplanModule> UnshownModules { get; } = [];

    /// <summary>The open design was saved by someone else.</summary>
    public bool IsShared => Context.coordinate.Text("userId", "_id") is { } owner && owner != User;

    private static CoordinateManager Context => CoordinateManager.Instance;

    private static Data_SaveLoad Saver => Data_SaveLoad.instance;

    private static VR_UI_MainManager? Hud => VR_UI_MainManager.instance;

    public bool EditMode() => Context.isEditing;

    /// <summary>The host signs its users in before they save; without a host a guest must sign in here first.</summary>
    public bool canSave() => URLManager.isFlutter || !AccountManager.Instance.isGuest;

    public bool canCheckOut() => true;

    public bool canFav() => true;

    public bool canReset() => true;

    public bool ShowVariant() => true;

    public bool canShareProduct() => false;

    public bool canReportProduct() => false;

    public bool canAddToWishlist() => false;

    public bool OpenFreeQuote() => false;

    public bool OpenCartBag() => UsersRole is UserRole.Guest or UserRole.AppUser;

    public bool OpenComission() => designOwnerRole == UserRole.InteriorDesigner;

    public bool canAddRemark() => Hud is not { isFPE: true };

    public bool OpenProfile() => string.IsNullOrEmpty(designOwner) && designOwner != User;

    public void CheckRole()
    {
        User = FlutterMessenger.Instance.userID;
        designOwner = Context.originatedBy;
        UsersRole = FlutterMessenger.Instance.userRole switch
        {
            "pros" => UserRole.HomePro,
            "merchant" => UserRole.ProductSeller,
            "influencer" => UserRole.InteriorDesigner,
            "creator" => UserRole.Creator,
            "normal" => UserRole.AppUser,
            "" => UserRole.Guest,
            _ => UsersRole,
        };
        Log.Debug("&&&&&&&&&& I am sign in as " + UsersRole);
    }

    /// <summary>Hides the status bar: the room takes the whole screen.</summary>
    public void Hide()
    {
        Log.Debug("##### Hide Status Bar");
        setStatusBarValue(WindowFlag.FullScreen);
    }

    /// <summary>Brings the status bar back.</summary>
    public void Show() => setStatusBarValue(WindowFlag.ForceNotFullScreen);

    public void setStatusBarValue(int value)
    {
        newStatusBarValue = value;
        Application.Platform.RunOnUiThread(setStatusBarValueInThread);
    }

    /// <summary>
    /// Both flags are in the mask, so that each request replaces the other: with the value as its own mask, a hide after
    /// a show would leave the override set and the status bar in view.
    /// </summary>
    public void setStatusBarValueInThread() =>
        Application.Platform.SetWindowFlags(newStatusBarValue, WindowFlag.FullScreen | WindowFlag.ForceNotFullScreen);

    /// <summary>Another design is about to take over the context, so nothing of this room may be saved any more.</summary>
    public void Retire()
    {
        isRetired = true;
        DesignRestore.Running?.SceneObject.DestroyImmediate();
    }

    /// <summary>Call after every committed edit.</summary>
    public void CreateTempSaveFile()
    {
        if (!EditMode() || !IsComplete)
            return;
        // What stands after an edit is no longer the room as it opened.
        isBaselineTaken = true;
        Edits++;
        WriteTempSaveFile();
    }

    /// <summary>After a save: the file goes, unless the room has been edited since that revision.</summary>
    public void SettleTempSaveFile(int savedRevision)
    {
        if (Revision != savedRevision)
        {
            // What was saved is no longer what stands, and the saved state itself has not been kept.
            savedDocument = null;
            WriteTempSaveFile();
            return;
        }
        if (Revision > 0)
            TemporarySave.Delete();
        savedDocument = KeepsWork ? Saver.saveTempFileData() : null;
    }

    // A show unit's zones cannot be recovered from the file, and would push out work that can. A room of no unit, such
    // as the built-in one that staff test with, could never be reopened from it.
    private bool KeepsWork => !Context.isFPE && DesignDocument.NamesFloorPlan;

    /// <summary>
    /// The file holds the room exactly while it differs from what is saved: an edit that brings the room back to that,
    /// or one that changes nothing, such as holding a piece and putting it down, takes away this room's file. A file
    /// that this room never wrote is another design's work, and stays.
    /// </summary>
    private void WriteTempSaveFile()
    {
        if (!KeepsWork)
            return;
        var document = Saver.saveTempFileData();
        if (document == savedDocument)
        {
            if (Revision > 0)
                TemporarySave.Delete();
            savedEdits = Edits;
            return;
        }
        Revision++;
        TemporarySave.Write(document);
    }

    /// <summary>Once the room stands as it opened, that is what it holds no change from.</summary>
    private void TakeBaseline()
    {
        if (isBaselineTaken || !HasBegun || !IsComplete)
            return;
        isBaselineTaken = true;
        if (EditMode() && KeepsWork && Revision == 0)
            savedDocument = Saver.saveTempFileData();
    }

    /// <summary>After a save of the room as it was after so many edits: those edits are saved.</summary>
    public void KeepSaved(int edits) => savedEdits = edits;

    /// <summary>Throws away this room's unsaved work, or the work on offer. Another design's is left for its turn.</summary>
    public void DeleteTempSaveFile()
    {
        if (Revision > 0 || Hud?.FailedSaveObject is { ActiveSelf: true })
            TemporarySave.Delete();
        Hud?.FailedSaveObject?.SetActive(false);
    }

    /// <summary>Offers unsaved work, if there is any and the design that it belongs to can be fetched.</summary>
    public void CheckSaveFile()
    {
        if (!EditMode() || Context.isFPE || !TemporarySave.Exists || Revision > 0)
            return;
        if (TemporarySave.Read() is not { } document)
            ErrorFileLoad("The temporary save is damaged.");
        else if (TemporarySave.IsOfSavedDesign(document))
            OfferOnceFetched(document);
        else
            OfferRestore();
    }

    public void ReadTempSaveFile()
    {
        Hud?.FailedSaveObject?.SetActive(false);
        if (TemporarySave.Read() is { } document)
            VR_TempSaveFile.instance.LoadScene(document);
    }

    public void ErrorFileLoad(string error)
    {
        Log.Error(error);
        TemporarySave.Delete();
    }

    /// <summary>The save button. <paramref name="SavingText"/> is the label that shows a quick save under way.</summary>
    public void AskToSave(SceneObject? SavingText)
    {
        if (!canSave())
            FlutterMessenger.Instance.flutter_logIn();
        else if (HoldsNoZones)
            // Whoever's design it is, a show unit without its zones has nothing to save, and the saver says so.
            QuickSave(SavingText);
        else if (IsShared)
            saveFromShared();
        else if (!SavePrompts.checkRoomID(() => AskToSave(null)))
            return;
        else if (SavePrompts.NeedsTitle)
            ConfirmAutoSave();
        else
            QuickSave(SavingText);
    }

    public void ConfirmAutoSave() =>
        WithTitle(title => Saver.Save(title, Saver.isSaveAs, withThumbnail: true, thenLeave: false));

    public void saveFromShared()
    {
        if (SavePrompts.checkRoomID(saveFromShared))
            WithTitle(CopyShared);
    }

    public void vrPro_Edit()
    {
        Retire();
        VRLoader.instance.GetEactVRDesign_EditMode();
    }

    public void resetBareUnit()
    {
        Log.Debug("Clear Unit");
        Unplaced.Clear();
        UnshownModules.Clear();
        PaintManager.instance?.resetAllPainting();
        FurnitureManagerController.instance?.deleteAllFurniture();
        FloorPlan_Manager.instance?.resetAllFittings();
        // The furniture is gone only at the end of the frame.
        CallAfter(0.1f, CreateTempSaveFile);
    }

    /// <summary>Stands every furniture zone's first choice again, in the place of whatever was chosen.</summary>
    public void ResetFPEZone()
    {
        // The unit runs it, so that it ends with the zones if they are built again.
        if (FPE_GeneralManager.instance is { } unit)
            unit.StartRoutine(FirstChoices([.. unit.furnitureZoneList]));
    }

    private static IEnumerator FirstChoices(List<FPE_ZoneController> zones)
    {
        foreach (var zone in zones.Where(zone => zone.Offers(0)))
        {
            // Loading keeps the choice hidden; it shows once its furniture is there.
            zone.LoadOneOnly("0");
            yield return Wait.While(() => zone.isLoading && !zone.IsDestroyed);
            if (!zone.IsDestroyed)
                zone.DisplayCurrentObj(0);
        }
    }

    public void ExitFloorPlan() => SceneLoader.instance.backToMenu();

    public void HasDisclaminer()
    {
        AcceptDisclaimer();
        CheckSaveFile();
    }

    public void HasDisclaminerFPE()
    {
        AcceptDisclaimer();
        Minimap.minimap?.OpenFPInfo();
    }

    /// <summary>Opens the shopping bags.</summary>
    public void getExistProducts()
    {
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { } page)
            (page.isOnView, page.inShoppingBag) = (true, true);
        BareShoppingBag?.SetActive(true);
        beSpokeShoppingBag?.SetActive(true);
    }

    protected override void Awake() => Live<VR_FilePref>.Claim(this);

    protected override void Start()
    {
        if (VR_TempSaveFile.instance.IsRecovering)
            (Revision, Edits) = (Revision + 1, Edits + 1);
        if (Hud is { } hud)
            Greet(hud);
        CheckRole();
        HasBegun = true;
    }

    protected override void Update()
    {
        TakeBaseline();
        noInternet = !Application.IsOnline;
        if (!noInternet || Time.FrameCount % 15 != 0)
            return;
        Log.Debug("Error. Check internet connection!");
        ToastCanvas.instance.BlockTopToast(Color.Black, Color.White, Icons.Alert, "Network connection failed!", 1);
    }

    private static void AcceptDisclaimer()
    {
        Preferences.SetString(DisclaimerKey, "true");
        Hud?.Disclaminer?.SetActive(false);
    }

    private static void QuickSave(SceneObject? label)
    {
        label?.SetActive(true);
        label?.Get<Animator>()?.Play("saving");
        Saver
            .Save(Saver.projectName, asNew: false, withThumbnail: false, thenLeave: false)
            .Finally(() => label.OrNone()?.SetActive(false));
    }

    private void Greet(VR_UI_MainManager hud)
    {
        var isDisclaimerDue = (hud.isHalvora || hud.isFPE) && hud.OpenDisclaminer();
        hud.Disclaminer?.SetActive(isDisclaimerDue);
        if (!isDisclaimerDue && hud.isHalvora)
            CheckSaveFile();
        else if (!isDisclaimerDue && hud.isFPE)
            Minimap.minimap?.OpenFPInfo();
        hud.CheckHouseStatus();
        hud.CheckRemoveFurniture();
        hud.CheckOutCount();
    }

    private void OfferRestore()
    {
        if (!IsDestroyed && Revision == 0)
            Hud?.FailedSaveObject?.SetActive(true);
    }

    private void OfferOnceFetched(SceneDataModel document) =>
        WebRequestManager.Instance.GetRequest_NoLoading(
            URLManager.GetCoordinateByID.With(document.CoordinateID),
            _ => OfferRestore(),
            failure =>
            {
                if (failure.StatusCode != 404 || IsDestroyed || Revision > 0)
                    return;
                // The saved design is gone, but the work is not: it comes back as a new one.
                (document.title, document.CoordinateID) = ("", "");
                TemporarySave.Write(Json.Write(document));
                OfferRestore();
            }
        );

    private void WithTitle(Func<string, Pending<bool>> save) =>
        SavePrompts.AskHost(
            this,
            preset: Context.isNew ? Saver.projectName : null,
            title =>
            {
                if (title.Length > 0)
                    save(title).Then(RemindIfUnpublished);
            }
        );

    private void RemindIfUnpublished(bool isSaved)
    {
        if (isSaved && IsComplete && OpenProfile())
            Minimap.minimap?.OpenUnpublishReminder();
    }

    /// <summary>The backend copies the design as it was shared, so edits made here follow in a save of their own.</summary>
    private Pending<bool> CopyShared(string title)
    {
        (Saver.isSaveAs, Saver.afterSave_screenshoot, Saver.afterSave_backToMenu) = (true, true, false);
        return Saver
            .SaveFromShared(Context.coordinateID, title)
            .Then(isCopied =>
            {
                if (isCopied && IsComplete && Revision > 0)
                    QuickSave(null);
            });
    }

    private sealed class StatusBarRequest : WorldSystem
    {
        public int Flags;
    }
}
