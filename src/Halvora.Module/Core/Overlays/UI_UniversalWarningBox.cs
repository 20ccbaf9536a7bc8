namespace Halvora.Module.Core.Overlays;

/// <summary>The yes/no box that destructive actions ask through: open it, then say what each button does.</summary>
public sealed class UI_UniversalWarningBox : Component
{
    /// <summary>The icon's tint for a question about removing or resetting furniture.</summary>
    public static readonly Color Red = new(0.92f, 0.34f, 0.34f);

    public SceneObject WarningBox = null!;
    public Text title = null!;
    public Image WarningIcn = null!;

    [Transient]
    private Action? accepted;

    [Transient]
    private Action? declined;

    /// <summary>The room's box; null outside a room.</summary>
    public static UI_UniversalWarningBox? warning => Live<UI_UniversalWarningBox>.Instance;

    /// <summary>Shows the question, and forgets what Yes did for the last one.</summary>
    public void OpenWarningBox(string Title, bool OpenCloseIcn, Color color)
    {
        accepted = null;
        WarningBox.SetActive(true);
        title.Value = Title;
        WarningIcn.Color = color;
        WarningIcn.SceneObject.Parent!.SetActive(OpenCloseIcn);
    }

    /// <summary>Adds to what Yes does; with <paramref name="count"/> it also lets idle help resume.</summary>
    public void yesButtonInsert(Action inputEvent, bool count)
    {
        accepted += inputEvent;
        if (count)
            accepted += () => VR_HelpManager.instance?.SetCounting(true);
    }

    /// <summary>Sets what No does besides closing the box, for this and later questions.</summary>
    public void noButtonInsert(Action? inputEvent) => declined = inputEvent;

    internal void Accept() => Answer(accepted);

    internal void Decline() => Answer(declined);

    protected override void Awake() => Live<UI_UniversalWarningBox>.Claim(this);

    private void Answer(Action? action)
    {
        WarningBox.SetActive(false);
        action?.Invoke();
    }
}
