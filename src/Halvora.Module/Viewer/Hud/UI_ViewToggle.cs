namespace Halvora.Module.Viewer.Hud;

/// <summary>The switch between the top view and walking, drawn as a background and an icon for each state.</summary>
public sealed class UI_ViewToggle : Component
{
    public const int Top = 0;
    public const int Walking = 1;

    public int currentValue = Walking;
    public Image[] background = [];
    public Image[] icon = [];
    public Sprite[] ActiveIcn = [];
    public Sprite[] NonHalvoraActiveIcn = [];
    public Sprite[] InActiveIcn = [];

    /// <summary>Goes on to the next state.</summary>
    public void onOff()
    {
        currentValue = (currentValue + 1) % background.Length;
        Redraw();
        if (currentValue is Top or Walking)
            Switch(walking: currentValue == Walking);
    }

    /// <summary>Shows the walking state without switching, for whatever has returned to walking by other means.</summary>
    public void fpsButton()
    {
        currentValue = Walking;
        Redraw();
    }

    /// <summary>Goes to that state, unless it is the present one.</summary>
    public void Choose(int state)
    {
        if (state != currentValue)
            onOff();
    }

    protected override void Start() => fpsButton();

    private static void Switch(bool walking)
    {
        if (walking)
            FurnitureManagerController.instance?.SwitchToFPMode();
        else
            FurnitureManagerController.instance?.SwitchToTopView();
        UI_DevBeSpokeCanvas.instance?.CloseOpenButtonList(walking);
        UI_FPECanvasController.instance?.ShowWalkingControls(walking);
    }

    private void Redraw()
    {
        var active = VR_UI_MainManager.instance is { isHalvora: false } ? NonHalvoraActiveIcn : ActiveIcn;
        for (var state = 0; state < background.Length; state++)
        {
            background[state].Enabled = state == currentValue;
            icon[state].Sprite = (state == currentValue ? active : InActiveIcn)[state];
        }
    }
}
