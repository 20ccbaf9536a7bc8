namespace Halvora.Module.Core;

/// <summary>Holds the mode of the earlier furniture editor. Unlike the singletons, the newest one wins.</summary>
public sealed class AppManager : Component
{
    /// <summary>0 idle, 1 just woken, 2 moving a piece, 3 stacking, 4 the quit prompt is open.</summary>
    public int currentMode;

    public static AppManager? instance => Live<AppManager>.Instance;

    protected override void Awake()
    {
        instance?.SceneObject.Destroy();
        Live<AppManager>.Instance = this;
        currentMode = 1;
        SceneManager.Find("TouchInput")?.Destroy();
        SceneManager.Find("EventSystem")?.Destroy();
    }
}
