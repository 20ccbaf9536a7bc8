namespace Halvora.Module.Pages.Bespoke;

/// <summary>
/// The developer's edition's start: a second after the start scene, a guest sign-in and the sample menu, which then
/// stays the menu scene, so that leaving a design returns to it.
/// </summary>
public sealed class BeSpoke_TestingCode : Component
{
    public const float Delay = 1;

    /// <summary>
    /// Signs in as a guest and opens the sample menu. What the host asked to open meanwhile keeps the screen, under
    /// its own sign-in, and leads back to the sample menu all the same.
    /// </summary>
    public void LoadBack()
    {
        URLManager.menuScene_Name = DevBeSpokeSampleScene.Name;
        if (
            HostLoadRequests.IsOpening
            || FlutterMessenger.instance is { AwaitsDownloads: true }
            || SceneManager.ActiveScene.Name != HostedMenuScene.Name
        )
            return;
        GuestLogin.Instance.Login(false);
        SceneManager.Load(DevBeSpokeSampleScene.Name);
    }

    protected override void Awake() => Live<BeSpoke_TestingCode>.Claim(this, keepAcrossLoads: true);

    protected override void Start()
    {
        if (URLManager.isDeveloperBespoke && !DeveloperScene.IsStaffRun)
            StartRoutine(AfterDelay());
    }

    private IEnumerator AfterDelay()
    {
        yield return Wait.Seconds(Delay);
        LoadBack();
    }
}
