/*
 * Drives a VR_FilePref from three button methods and, on every update, rewrites two labels from
 * the platform's window state and the component's answers. Prefs and both labels start as null, so
 * whoever builds the scene must assign them before the first update. A button method returns
 * nothing and writes no label: its effect shows because the next update reads everything again.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>Hides and shows the status bar through a room's design link, and reads its role and permissions.</summary>
public sealed class StatusBarBench : Component
{
    private const int BothFlags = WindowFlag.FullScreen | WindowFlag.ForceNotFullScreen;

    public VR_FilePref Prefs = null!;
    public Text FlagsText = null!;
    public Text RoleText = null!;

    public void HideBar() => Prefs.Hide();

    public void ShowBar() => Prefs.Show();

    public void ReadRole() => Prefs.CheckRole();

    protected override void Update()
    {
        var platform = Application.Platform;
        FlagsText.Value =
            $"Asked for {VR_FilePref.newStatusBarValue}; window flags {platform.WindowFlags}; "
            + $"status bar {(platform.IsFullScreen ? "hidden" : "shown")}";
        RoleText.Value =
            $"Signed in as {Prefs.UsersRole}. Cart bag: {YesNo(Prefs.OpenCartBag())}, commission: {YesNo(Prefs.OpenComission())}, "
            + $"remarks: {YesNo(Prefs.canAddRemark())}, share: {YesNo(Prefs.canShareProduct())}, "
            + $"report: {YesNo(Prefs.canReportProduct())}, free quote: {YesNo(Prefs.OpenFreeQuote())}";
    }

    /// <summary>Another scene would otherwise keep a window without its frame.</summary>
    protected override void OnDestroy()
    {
        // Runs only if the window is still full screen. The second argument covers both flags, so
        // the one call sets the forced-frame flag and clears the full-screen one.
        if (Application.Platform.IsFullScreen)
            Application.Platform.SetWindowFlags(WindowFlag.ForceNotFullScreen, BothFlags);
    }

    private static string YesNo(bool yes) => yes ? "yes" : "no";
}
