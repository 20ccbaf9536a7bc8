namespace Halvora.Module.Designs.Remarks;

/// <summary>Notes pinned to where the walker stands and looks: adding them, the list of them, and the tour of them.</summary>
public sealed class RemarkManager : Component
{
    public Transform Player = null!;
    public Transform PlayerHead = null!;

    /// <summary>The add and list buttons, which give way to the panels.</summary>
    public SceneObject Buttons = null!;
    public RemarkList AllRemarkPanel = null!;
    public SceneObject ViewLocationPanel = null!;
    public Text message = null!;
    public Text counterText = null!;

    private Remark? visited;

    public static RemarkManager? instance => Live<RemarkManager>.Instance;

    public List<Remark> userRemark => RemarkBook.All;

    /// <summary>The list of remarks or a remark's visit is in front, in place of the room's controls.</summary>
    public bool IsOpen => AllRemarkPanel.SceneObject.ActiveInHierarchy || ViewLocationPanel.ActiveInHierarchy;

    private static VR_UI_MainManager? Hud => VR_UI_MainManager.instance;

    public void AddRemark()
    {
        if (RemarkBook.HasRoom())
            SavePrompts.AskHost(this, preset: null, Add, forRemark: true);
    }

    /// <summary>Asks for a new text. The remark also moves to where the walker now stands.</summary>
    public void EditRemark(Remark remark) =>
        SavePrompts.AskHost(
            this,
            remark.message,
            text =>
            {
                if (text.Length > 0)
                    DoneEdit(remark, text);
            },
            forRemark: true
        );

    public void ViewRemarkList()
    {
        ShowOnly(AllRemarkPanel.SceneObject);
        AllRemarkPanel.Rebuild();
    }

    /// <summary>Puts the walker where the remark was made, looking the same way.</summary>
    public void ViewLocation(Remark remark)
    {
        visited = remark;
        Player.Position = new Vector3(remark.posX, remark.posY, remark.posZ);
        Player.EulerAngles = new Vector3(0, remark.rotY, 0);
        PlayerHead.LocalEulerAngles = new Vector3(remark.rotX, 0, 0);
        ShowOnly(ViewLocationPanel);
        message.Value = remark.message ?? "";
        counterText.Value = $"{userRemark.IndexOf(remark) + 1}/{userRemark.Count}";
    }

    public void NextViewLocation()
    {
        if (userRemark.Count > 0)
            ViewLocation(userRemark[(userRemark.IndexOf(visited!) + 1) % userRemark.Count]);
    }

    public void ViewLocationEdit()
    {
        if (visited is not null)
            EditRemark(visited);
    }

    /// <summary>Closes the list or the tour, and returns to walking.</summary>
    public void DoneViewLocation()
    {
        PutPanelsAway();
        Hud?.UI_POV();
    }

    protected override void Awake()
    {
        instance?.DestroyComponent();
        Live<RemarkManager>.Instance = this;
    }

    private void Add(string text)
    {
        if (text.Length > 0 && RemarkBook.HasRoom())
            RemarkBook.Add(PinHere(new Remark(), text));
        DoneViewLocation();
    }

    private void DoneEdit(Remark remark, string text)
    {
        RemarkBook.Update(PinHere(remark, text));
        if (visited == remark)
            ViewLocation(remark);
        else
            ViewRemarkList();
    }

    private Remark PinHere(Remark remark, string text)
    {
        remark.message = text;
        (remark.posX, remark.posY, remark.posZ) = (Player.Position.X, Player.Position.Y, Player.Position.Z);
        (remark.rotX, remark.rotY, remark.rotZ) = (PlayerHead.EulerAngles.X, Player.EulerAngles.Y, 0);
        return remark;
    }

    private void ShowOnly(SceneObject panel)
    {
        Hud?.EnterRemarksMode();
        Buttons.SetActive(false);
        AllRemarkPanel.SceneObject.SetActive(panel == AllRemarkPanel.SceneObject);
        ViewLocationPanel.SetActive(panel == ViewLocationPanel);
    }

    private void PutPanelsAway()
    {
        visited = null;
        Buttons.SetActive(true);
        AllRemarkPanel.SceneObject.SetActive(false);
        ViewLocationPanel.SetActive(false);
    }
}
