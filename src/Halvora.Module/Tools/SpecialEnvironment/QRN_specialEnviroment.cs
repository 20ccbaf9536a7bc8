namespace Halvora.Module.Tools.SpecialEnvironment;

/// <summary>
/// The staff panel of the client's special environment: it switches the app to the client's fixed-position edition,
/// lists the merchant's designer designs with their cache names, and opens the sample unit signed in as staff.
/// </summary>
public sealed class QRN_specialEnviroment : Component
{
    public const string ChosenKey = "ISVLT";
    private const string FixedPositionController = "MFPController_FPEEX";

    public SceneObject isVLTObg = null!;
    public SceneObject VRProList = null!;
    public RectTransform VRProContent = null!;
    public QRN_vrproButton VRProButtonPrefab = null!;
    public SceneObject? Loading;
    public SceneObject? Empty;

    /// <summary>Says why the list could not be had, with a way to ask again.</summary>
    public FetchFailure? Trouble;
    public EmailSignInScript mEmail = null!;
    public List<singleVRpro> mDataModel = [];

    public void vltEnv() => StartRoutine(LoadToVLT());

    public void setToVLT()
    {
        VLTenvready();
        Preferences.SetString(ChosenKey, "true");
        Preferences.Save();
        Application.Quit();
    }

    public void VLTenvready()
    {
        URLManager.bespokeId = ModuleSettings.Current.BespokeId;
        URLManager.envType = enviromentType.PROD;
        (URLManager.isQRN, URLManager.isFlutter, URLManager.isHalvora) = (true, false, false);
        (URLManager.isDeveloperBespoke, URLManager.isBespoke, URLManager.isFPE) = (false, true, true);
        URLManager.setEnviroment_Prefs();
        URLManager.mfpName = FixedPositionController;
    }

    public void reset()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        Application.Quit();
    }

    public void GetAllVR()
    {
        VLTenvready();
        mDataModel = [];
        Loading?.SetActive(true);
        Empty?.SetActive(false);
        Trouble?.SceneObject.SetActive(false);
        WebRequestManager.Instance.GetRequest(
            URLManager.GetAllVRKit.AndQuery("from", "admin"),
            GetAllVRKitComplete,
            GetSingleProductOnError
        );
    }

    public void GetAllVRKitComplete(string reply)
    {
        Log.Debug("VRPro : " + Secrets.Redact(reply));
        Loading?.SetActive(false);
        VRProContent.ClearChildren();
        if (new Reply(reply).Read<List<singleVRpro>>(out var trouble, "data") is not { } designs)
        {
            Trouble?.Show(trouble);
            return;
        }
        mDataModel = designs;
        foreach (var design in designs)
        {
            var row = VRProButtonPrefab.SceneObject.Instantiate(VRProContent).Require<QRN_vrproButton>();
            row.SceneObject.SetActive(true);
            row.Transform.LocalScale = Vector3.One;
            row.mEnv = this;
            row.setData(design);
        }
        Empty?.SetActive(designs.Count == 0);
        VRProList.SetActive(true);
    }

    /// <summary>Closes the panel, which is the modal around this card.</summary>
    public void Close() => Transform.Parent?.SceneObject.SetActive(false);

    public void GetSingleProductOnError(Exception failure)
    {
        Loading?.SetActive(false);
        Log.Error("Error");
        if (failure is RequestFailure request)
            Trouble?.Show(RequestTrouble.Of(request));
    }

    protected override void Awake()
    {
        mEmail.email = ModuleSettings.Current.Staff.Email;
        mEmail.password = ModuleSettings.Current.Staff.Password;
        isVLTObg.SetActive(URLManager.isSpecial && Preferences.HasKey(ChosenKey));
        if (isVLTObg.ActiveSelf)
            CallAfter(1, GetAllVR);
    }

    private IEnumerator LoadToVLT()
    {
        if (!Preferences.HasKey(ChosenKey))
        {
            setToVLT();
            Log.Debug("Set TO Special");
            yield break;
        }
        VLTenvready();
        mEmail.fastLogIn();
        var design = CoordinateManager.Instance;
        (design.isNew, design.roomId, design.isEditing, design.isLock, design.currentVrType) = (
            true,
            "",
            true,
            false,
            "floorplan"
        );
        (URLManager.mfpName, URLManager.isQRN) = ("MFPController_HALVORA", true);
        yield return null;
        yield return Wait.Seconds(2);
        AssetBundle_SceneManager.Instance.loadFloorplanScene(SampleUnitScene.Name);
    }
}
