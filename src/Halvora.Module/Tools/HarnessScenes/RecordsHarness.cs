/*
 * Builds a scene of buttons for record helpers, older downloads, uploads and loaders. Build first
 * makes the objects that the buttons act on: the link and its renewer, the hold ring, the scene
 * loader with its panel, and the OlderDownloadsBench. The last step makes a RecordsBench and lays
 * out the sections, wiring some buttons to it and others to the older bench. The order matters,
 * since the final callback reads locals that the earlier steps fill.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>
/// The harness of the small records and loaders: JSON helpers, the user record, the dynamic-link renewal, the hold
/// ring and the scene loader with its own panel.
/// </summary>
public static class RecordsHarness
{
    public const string Name = "Harness: downloads and records";

    /// <summary>
    /// An iterator: each object is made when the caller asks for the next one, and the locals carry
    /// references from one step to the later ones. Enumerating it twice would build two separate
    /// sets.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var link = new SceneObject("Dynamic link");
        // The renewer is given the link object itself, and the two are separate roots, so
        // replacing the link leaves the renewer in place. The bench's RenewLink reads the object's
        // name from the same field after the renewal.
        var renewer = new SceneObject("Dynamic link renewer").Add(
            new DynamicLinkDestroyer { prefabDynamicLinkObj = link }
        );
        yield return link;
        yield return renewer.SceneObject;

        // Kept as a component, because the bench starts and stops the filling while the canvas
        // below needs only its object.
        var ring = HoldRingLayout.Build<UI_LoadingCircle>();
        // Filled by the canvas callback below, which is the first place where the control exists.
        // The null-forgiving start value only satisfies the compiler, so nothing may read the
        // local before that callback has run.
        LoadingSceneControl loader = null!;
        // Made apart from the panel because it is used twice: as the panel's child and as the
        // slider that the control moves.
        var progress = Ui.Slider().Named("Loading progress").Width(640);
        // Starts hidden, so that it does not cover the sections until the loader shows it.
        var panel = Ui.Group(
                "Loading panel",
                Ui.Column(Ui.Label("Loading the scene", Theme.Heading), progress).Spacing(Theme.Gap).Centred()
            )
            .Background(Theme.Surface)
            .Hidden();
        yield return Ui.Canvas<LoadingSceneControl>(
            "Scene loader",
            30,
            control =>
            {
                // Takes the control out of the callback, so that the RecordsBench below can be
                // given it. The panel and the slider are handed over in the same place, before the
                // canvas gets its content.
                loader = control;
                (control.loadingScreenObj, control.slider) = (panel, progress);
                return [panel];
            }
        );
        // The ring has a canvas of its own, and its group lets the pointer through so that it does
        // not take the press meant for the button that fills it.
        yield return Ui.Canvas("Hold ring", 40, Ui.Group("Ring", ring.SceneObject).LetsPointerThrough());

        // The component is added before its labels exist. That works because its OnEnable only
        // subscribes to events and writes no text; the labels are assigned in the last callback,
        // together with the buttons that lead to their use.
        var older = new SceneObject("Older downloads").Add(new OlderDownloadsBench());
        yield return older.SceneObject;

        // This must follow the canvas that sets loader, since the callback copies its current
        // value to the bench. Made earlier, the bench would keep a null and the two loading
        // buttons would fail.
        yield return DeveloperSceneLayout.Canvas<RecordsBench>(
            Name,
            bench =>
            {
                (bench.Renewer, bench.Ring, bench.Loader) = (renewer, ring, loader);
                // Two components serve these buttons: the chips under "Older furniture downloads"
                // pass older, the rest pass bench. A label must be assigned on the same component
                // whose methods write to it. The starting texts tell an untried operation from one
                // that has reported. The hold button needs two handlers, one for the press and one
                // for the release, because letting go early must stop the ring before its 1.5
                // seconds are over.
                return
                [
                    DeveloperSceneLayout.Section(
                        "Records",
                        HarnessProps.Names(
                            "JsonHelper",
                            "Reads an object as a map, and lists to and from their \"Items\" form."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Read a map", Icons.CodeBraces).OnClick(bench, static b => b.ReadMap()),
                            Ui.Chip("Round trip", Icons.SwapHorizontal).OnClick(bench, static b => b.RoundTrip())
                        ),
                        bench.JsonText = Ui.Label(Theme.Detail).Named("Json result"),
                        HarnessProps.Names("User", "A plain user record as text, its token hidden."),
                        Ui.Wrap(
                            Ui.Chip("Show a user", Icons.AccountOutline).OnClick(bench, static b => b.ShowUser()),
                            Ui.Chip("Is the token valid?", Icons.KeyOutline).OnClick(bench, static b => b.AskToken())
                        ),
                        bench.UserText = Ui.Label(Theme.Caption).Verbatim().Named("User text"),
                        bench.TokenText = Ui.Label("Not asked yet", Theme.Detail).Named("Token answer")
                    ),
                    DeveloperSceneLayout.Section(
                        "Older furniture downloads",
                        HarnessProps.Names(
                            "AssetBundle_DynamicFurniture older downloads",
                            "Fetch a sofa's model, a list of two, or one colour, by the product's record alone."
                        ),
                        older.RecordText = Ui.Label("The records are fetched on first use", Theme.Detail)
                            .Named("Older records"),
                        Ui.Wrap(
                            Ui.Chip("Download the model", Icons.Download).OnClick(older, static b => b.DownloadMain()),
                            Ui.Chip("Download without callbacks", Icons.DownloadOutline)
                                .OnClick(older, static b => b.DownloadQuietly()),
                            Ui.Chip("Download two", Icons.DownloadMultiple)
                                .OnClick(older, static b => b.DownloadBoth()),
                            Ui.Chip("Download a colour", Icons.PaletteOutline)
                                .OnClick(older, static b => b.DownloadColour())
                        ),
                        older.CallbackText = Ui.Label("No callback yet", Theme.Detail).Named("Older callbacks"),
                        Ui.Wrap(
                            Ui.Chip("Check the files", Icons.FileSearchOutline)
                                .OnClick(older, static b => b.CheckFiles()),
                            Ui.Chip("Empty the furniture folder", Icons.FolderRemoveOutline)
                                .OnClick(older, static b => b.EmptyFolder())
                        ),
                        older.FilesText = Ui.Label("Not checked yet", Theme.Detail).Named("Older files"),
                        HarnessProps.Names(
                            "AssetBundle_SceneManager pre-fetch",
                            "Brings the demo room's plain scene into the engine's own bundle cache ahead of its use."
                        ),
                        Ui.Chip("Pre-fetch the demo room", Icons.DownloadBoxOutline)
                            .OnClick(older, static b => b.PrefetchPlan()),
                        older.PrefetchText = Ui.Label("Not fetched yet", Theme.Detail).Named("Pre-fetch text")
                    ),
                    DeveloperSceneLayout.Section(
                        "Renewing and loading",
                        HarnessProps.Names("DynamicLinkDestroyer", "Replaces the dynamic-link object by a fresh copy."),
                        Ui.Wrap(Ui.Chip("Renew the link", Icons.LinkVariant).OnClick(bench, static b => b.RenewLink())),
                        bench.LinkText = Ui.Label("Not renewed yet", Theme.Detail).Named("Link text"),
                        HarnessProps.Names(
                            "WebRequestManager uploads",
                            "Posts one file, or files from the disk, as a form."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Upload a file", Icons.Upload).OnClick(bench, static b => b.UploadOne()),
                            Ui.Chip("Upload two files", Icons.UploadMultiple).OnClick(bench, static b => b.UploadTwo())
                        ),
                        bench.UploadText = Ui.Label("Nothing sent yet", Theme.Detail).Named("Upload reply"),
                        HarnessProps.Names(
                            "UI_LoadingCircle",
                            "Hold the button: the ring fills; let go early and it drains."
                        ),
                        Ui.Button("Hold to fill", icon: Icons.GestureTapHold)
                            .OnHold(bench, static b => b.BeginHold(), static b => b.EndHold()),
                        HarnessProps.Names("LoadingSceneControl", "Loads a scene behind its own panel and slider."),
                        Ui.Wrap(
                            Ui.Chip("Reload behind the panel", Icons.Reload)
                                .OnClick(bench, static b => b.ReloadBehindPanel()),
                            Ui.Chip("Back to the menu", Icons.ArrowLeft).OnClick(bench, static b => b.BackToMenu())
                        )
                    ),
                ];
            }
        );
    }
}
