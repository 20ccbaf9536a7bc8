namespace Halvora.Module.Floorplan.Painting;

/// <summary>The screen of paint mode: asks what to paint, and opens the picker for it.</summary>
public sealed class UI_Paint_Manager : Component
{
    /// <summary>Where the mode panel stands while the picker is closed; beside the open picker it is at 0.</summary>
    public const float RestingX = 380;

    public SceneObject paint_ModeSelectionPanel = null!;
    public SceneObject topToast = null!;
    public SceneObject exitPainting = null!;
    public List<GenericButton> ToggleState = [];
    public UI_SideColorP UISideColorPanel = null!;

    /// <summary>The hint that the first touch fades away.</summary>
    public SceneObject Toast = null!;

    [Transient]
    private Tween? fading;

    public static UI_Paint_Manager? instance => Live<UI_Paint_Manager>.Instance;

    public void startPaintingMode()
    {
        CancelCalls();
        ShowControls(true);
        fading?.Stop();
        fading = null;
        Toast.Require<CanvasGroup>().Alpha = 1;
        Toast.SetActive(true);
    }

    /// <param name="paintingType">"Wall", "Floor" or "Ceiling".</param>
    public void painting_Enter(string paintingType)
    {
        SceneObject.SetActive(true);
        var status = EventSystem.CurrentSelected?.Name;
        foreach (var button in ToggleState)
            button.IsOn = button.SceneObject.Name == status;
        UISideColorPanel.SceneObject.SetActive(true);
        UISideColorPanel.readyData(paintingType);
        paint_ModeSelectionPanel.RectTransform.TweenAnchoredX(0, 1);
        PaintManager.instance?.paintingMode = true;
        PaintManager.instance?.paintingLayer = paintingType;
    }

    public void painting_Enter_Tutorial()
    {
        startPaintingMode();
        painting_Enter("Wall");
    }

    /// <summary>Puts the picker away. Paint mode itself ends with <see cref="UIManager.backToWalking"/>.</summary>
    public void ExitPainting()
    {
        foreach (var button in ToggleState)
            button.IsOn = true;
        UISideColorPanel.SceneObject.SetActive(false);
        paint_ModeSelectionPanel.RectTransform.TweenAnchoredX(RestingX, 0.1f);
        UI_UniversalWarningBox.warning?.WarningBox.SetActive(false);
        VR_FilePref.instance?.CreateTempSaveFile();
        VR_HelpManager.instance?.Restart();
    }

    public void resetUI() => ShowControls(false);

    public void hideCanvas() => SceneObject.SetActive(false);

    public void CloseToast() => Toast.SetActive(false);

    protected override void Awake()
    {
        Live<UI_Paint_Manager>.Instance = this;
        resetUI();
        CallAfter(0.01f, hideCanvas);
    }

    protected override void Update()
    {
        if (Toast.ActiveSelf && Touches.Began)
            fading ??= Toast.Require<CanvasGroup>().TweenAlpha(0, 1).OnComplete(CloseToast);
    }

    private void ShowControls(bool shown)
    {
        paint_ModeSelectionPanel.SetActive(shown);
        topToast.SetActive(shown);
        exitPainting.SetActive(shown);
    }
}
