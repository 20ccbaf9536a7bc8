namespace Halvora.Module.Floorplan.Fittings;

/// <summary>A place in the home that holds one of several curtains, cabinets or doors, and may crowd out its neighbour.</summary>
public sealed class Fitting_Infor : Component
{
    /// <summary>Before an option's name, it makes the product code.</summary>
    public const string Prefix = "FIT_";

    public const string Empty = Prefix + FittingData.None;

    /// <summary>The resources that hold a material for each curtain option.</summary>
    public const string CurtainFolder = "CurtainMaterials/";

    private static readonly string[] CurtainHardware = ["metal", "generic_black_shine", "back"];

    /// <summary>Which icon its marker shows while the slot is empty.</summary>
    public int iconId;

    public string id = "";
    public FittingCategories fittingCat;
    public string defaulthProductCode = Empty;
    public string currentProductCode = Empty;

    /// <summary>A curtain slot that is being edited takes the library's list instead.</summary>
    public List<FittingData> fittingDataList = [];

    /// <summary>Null until the first selection.</summary>
    [Transient]
    public FittingData? currentFitData;

    /// <summary>The neighbour that <see cref="conflictedDataList"/> may empty.</summary>
    public Fitting_Infor? nearbyInfor;

    public List<FittingData_Conflict> conflictedDataList = [];

    /// <summary>Has a child for each option, named as the option; for a curtain, the one mesh.</summary>
    public Transform fittingTrans = null!;

    public Transform? theButtonPos;

    /// <summary>Carries the camera that previews the slot while its panel is open.</summary>
    public SceneObject? fittingCam;

    public Fitting_Infor? transferFrom;
    public string tryScene_autoSet_ID = "";
    public int indexNumber;
    public MeshRenderer? theCurtainMesh;

    private bool isSettingUp;

    /// <summary>The slot holds a saved design's choice, which set-up must stand again and not weigh against neighbours.</summary>
    private bool isRestored;

    /// <summary>The saved choice's products, kept while the slot cannot show that choice.</summary>
    [Transient]
    private string? savedUid;

    public bool isAutoSet_done { get; private set; }

    public bool IsEmpty => (currentFitData?.resourcesName ?? NameIn(currentProductCode)) == FittingData.None;

    public void initial()
    {
        if (string.IsNullOrEmpty(id))
            id = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
    }

    public void resetID() => id = "";

    public void selected(FittingData option)
    {
        currentFitData = option;
        var name = NameIn(option.resourcesName);
        if (name == FittingData.None)
        {
            currentProductCode = Empty;
            fittingTrans.DisableChildren();
            return;
        }
        checkConflict(name);
        if (fittingCat == FittingCategories.CURTAIN)
            HangCurtain(name);
        else
            ShowOnly(name);
    }

    /// <summary>Selects by name or product code; an unknown one changes nothing.</summary>
    public void selected(string name)
    {
        if (fittingDataList.Find(option => option.resourcesName == name.Replace(Prefix, "")) is { } found)
            selected(found);
    }

    public void selectNow() => selected(currentProductCode);

    /// <summary>
    /// Stands a saved design's choice again. The neighbours hold their own saved choices, so no rule may empty them;
    /// a choice that the slot no longer offers is kept for the design until the user chooses another.
    /// </summary>
    public void Restore(string productCode, string? uid)
    {
        (currentProductCode, savedUid, isRestored, currentFitData) = (productCode, uid, true, null);
        SelectQuietly();
    }

    /// <summary>The products that a save writes down for the slot.</summary>
    public string? SavedUid => currentFitData?.uid ?? savedUid;

    public void selectDefault() => selected(defaulthProductCode);

    /// <summary>Goes on to the next option, which becomes the default.</summary>
    public void autoSet()
    {
        if (fittingDataList.Count == 0)
            return;
        indexNumber = indexNumber + 1 < fittingDataList.Count ? indexNumber + 1 : 0;
        SelectAsDefault(fittingDataList[indexNumber].resourcesName ?? "");
    }

    /// <summary>Selects in turn every option whose name holds the preset id, or else empties the slot.</summary>
    public void tryScene_autoSet()
    {
        var matches = fittingDataList.FindAll(option =>
            option.resourcesName?.Contains(tryScene_autoSet_ID, StringComparison.OrdinalIgnoreCase) == true
        );
        isAutoSet_done = matches.Count > 0;
        foreach (var option in matches)
            SelectAsDefault(option.resourcesName!);
        if (!isAutoSet_done)
            selected(FittingData.None);
    }

    /// <summary>Takes over the options of <see cref="transferFrom"/>, with their objects.</summary>
    public void startTransfer()
    {
        if (transferFrom == null)
            return;
        foreach (var option in transferFrom.fittingDataList.Except(fittingDataList).ToList())
        {
            if (option.uid == FittingData.None)
                continue;
            fittingDataList.Add(option);
            transferFrom.getFittingsObj(option)?.SetParent(fittingTrans);
            selected(option);
        }
    }

    /// <summary>The option's object, if it has one. Asking also makes the option the current record.</summary>
    public Transform? getFittingsObj(FittingData option)
    {
        currentFitData = option;
        var name = NameIn(option.resourcesName);
        return name == FittingData.None
            ? null
            : fittingTrans.Children.FirstOrDefault(child => child.Name.Trim() == name);
    }

    /// <summary>Empties the neighbour if this slot's option of that name leaves it no room.</summary>
    public void checkConflict(string name)
    {
        if (nearbyInfor == null)
            return;
        var held = NameIn(nearbyInfor.currentProductCode);
        var isCrowdedOut = conflictedDataList.Exists(rule =>
            rule.resourcesName == name && (rule.mList.Count == 0 || rule.mList.Contains(held) == rule.isConflict)
        );
        if (!isCrowdedOut)
            return;
        if (nearbyInfor.currentFitData is { resourcesName: not FittingData.None } removed)
            ToastCanvas.Error($"{removed.resourcesName} have been removed due to insufficient spaces");
        nearbyInfor.selected(new FittingData { resourcesName = FittingData.None });
    }

    /// <summary>Changes the cloth, and leaves the pole and the lining.</summary>
    public void curtainPaint(string name)
    {
        theCurtainMesh ??= fittingTrans.Children.FirstOrDefault()?.Get<MeshRenderer>();
        if (theCurtainMesh == null || Resources.Load<Material>(CurtainFolder + name) is not { } cloth)
        {
            Log.Error($"{SceneObject.Name} cannot show the curtain {name}.");
            return;
        }
        theCurtainMesh.SharedMaterials =
        [
            .. theCurtainMesh.SharedMaterials.Select(material => IsHardware(material) ? material : cloth.Copy()),
        ];
    }

    /// <summary>The ids of the current option's products: none, one or two.</summary>
    public List<string> getUID() => UidsOf(currentFitData);

    public void onUI()
    {
        fittingCam?.SetActive(true);
        FittingsSelectionUI.instance?.onMenu(this, fittingDataList, fittingCat);
    }

    public void offCam() => fittingCam?.SetActive(false);

    internal static List<string> UidsOf(FittingData? option) =>
        option?.uid switch
        {
            null => [],
            var uid when !uid.Contains('+') => [uid.Trim()],
            var pair =>
            [
                .. pair.Split('+', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Take(2),
            ],
        };

    protected override void Awake() => isSettingUp = true;

    // The top view hides the slots of other floors, which ends their routines; so an unfinished set-up begins again.
    protected override void OnEnable()
    {
        if (isSettingUp)
            StartRoutine(SetUp());
    }

    private static string NameIn(string? code) => code?.Replace(Prefix, "").Trim() ?? FittingData.None;

    private static bool IsHardware(Material? material) =>
        CurtainHardware.Any(word => material?.Name.Contains(word, StringComparison.OrdinalIgnoreCase) == true);

    private IEnumerator SetUp()
    {
        offCam();
        yield return Wait.Until(static () => Live<CoordinateManager>.Instance != null);

        // A design that opens for viewing can be taken into editing without being loaded again.
        if (!CoordinateManager.Instance.isEditing)
        {
            if (isRestored)
                SelectQuietly();
            else
                selectNow();
            yield return Wait.Until(static () => Live<CoordinateManager>.Instance is { isEditing: true });
        }
        if (fittingCat == FittingCategories.CURTAIN)
        {
            yield return Wait.Until(static () => CurtainLibary.instance is { ready: true });
            fittingDataList = CurtainLibary.instance!.allCurtainData;
        }
        yield return Wait.Seconds(1);
        yield return Wait.Until(static () => fittingButtonsManager.instance != null);
        fittingButtonsManager.instance!.createNewButton(this, theButtonPos, onUI);
        if (isRestored)
            SelectQuietly();
        else
            selectNow();
        isSettingUp = false;
    }

    private void SelectQuietly()
    {
        var neighbour = nearbyInfor;
        nearbyInfor = null;
        try
        {
            selectNow();
        }
        finally
        {
            nearbyInfor = neighbour;
        }
    }

    private void HangCurtain(string name)
    {
        currentProductCode = Prefix + name;
        fittingTrans.Children.FirstOrDefault()?.SceneObject.SetActive(true);
        curtainPaint(name);
    }

    private void ShowOnly(string name)
    {
        foreach (var child in fittingTrans.Children)
        {
            child.SceneObject.SetActive(child.Name.Trim() == name);
            if (child.SceneObject.ActiveSelf)
                currentProductCode = Prefix + name;
        }
    }

    private void SelectAsDefault(string name)
    {
        selected(name);
        defaulthProductCode = name;
    }
}
