namespace Halvora.Module.Core.Overlays;

/// <summary>A notice with one button, for what the user must read before going on.</summary>
public sealed class Alert : Component
{
    public SceneObject Box = null!;
    public Text Message = null!;

    public static Alert? instance => Live<Alert>.Instance;

    /// <summary>Shows the notice, or a toast where the scene has no box for it.</summary>
    public static void Show(string message)
    {
        if (instance is not { } alert)
        {
            ToastCanvas.Error(message);
            return;
        }
        alert.Message.Value = message;
        alert.Box.SetActive(true);
    }

    public void Close() => Box.SetActive(false);

    protected override void Awake() => Live<Alert>.ClaimOrLeave(this);

    protected override void OnDestroy()
    {
        if (instance == this)
            Live<Alert>.Instance = null;
    }

    protected override void LateUpdate()
    {
        if (Box.ActiveSelf && Keyboard.WasPressed(Key.Escape))
            Close();
    }
}
