/*
 * Builds the scene from two objects: one that carries the VR_FilePref, and a canvas whose
 * StatusBarBench drives it. The layout callback gives the bench its component and its two labels,
 * the chips call the bench's methods, and the bench's own update then fills the labels.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>The harness of the status-bar operations of a room's design link, which nothing in the app calls.</summary>
public static class StatusBarHarness
{
    public const string Name = "Harness: status bar";

    public static IEnumerable<SceneObject> Build()
    {
        // Add hands back the component, not the object, so the callback below can capture it for
        // the bench; its SceneObject property leads back to the object that has to be yielded.
        var prefs = new SceneObject("Design link").Add(new VR_FilePref());
        yield return prefs.SceneObject;
        yield return DeveloperSceneLayout.Canvas<StatusBarBench>(
            Name,
            bench =>
            {
                // The bench's update reads this without a null check, so it is set here, along
                // with the labels assigned while the sections are laid out.
                bench.Prefs = prefs;
                return
                [
                    DeveloperSceneLayout.Section(
                        "Status bar",
                        HarnessProps.Names(
                            "VR_FilePref status bar",
                            "Hide takes the window's frame away, as full screen takes a phone's status bar; Show brings it back."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Hide the status bar", Icons.Fullscreen).OnClick(bench, static b => b.HideBar()),
                            Ui.Chip("Show the status bar", Icons.FullscreenExit).OnClick(bench, static b => b.ShowBar())
                        ),
                        bench.FlagsText = Ui.Label(Theme.Detail).Named("Status bar flags")
                    ),
                    DeveloperSceneLayout.Section(
                        "Role and permissions",
                        HarnessProps.Names(
                            "VR_FilePref role",
                            "The signed-in user's role, as the host gave it, and what it allows."
                        ),
                        Ui.Chip("Read the role again", Icons.AccountOutline).OnClick(bench, static b => b.ReadRole()),
                        bench.RoleText = Ui.Label(Theme.Detail).Named("Role answers")
                    ),
                ];
            }
        );
    }
}
