/*
 * Builds the start panel's control tree and hands the panel the references it works with. The
 * fields are filled in while the tree is put together, so Build, its helpers and
 * Tutorial_BlackPanel have to agree on them. The black area starts hidden and appears when the
 * panel's Cover activates it; Cover and fadeOut then switch the foot controls, and Say swaps the
 * bar for the retry row.
 */
namespace Halvora.Module.Content.StartUp;

/// <summary>The start panel: the wordmark over a caption and the first-run bar, with its retry box.</summary>
internal static class StartPanelLayout
{
    private const int StartUpFiles = 15;
    /// <summary>
    /// 12 MiB, or 12,582,912 bytes. Together with the file count it is what the bar divides by, so
    /// both need to follow the real start-up set or the bar fills too early or too late.
    /// </summary>
    private const int StartUpBytes = 12 << 20;

    public static SceneObject Build() =>
        Ui.Canvas<Tutorial_BlackPanel>(
            "StartPanel",
            OverlayOrder.StartPanel,
            panel =>
                [
                    panel.theBlackArea = Ui.Group(
                            "BlackArea",
                            Ui.Column(
                                    TransitionLayout.Wordmark(),
                                    panel.loadingUI_Text = Caption(),
                                    (panel.progressBar = FirstRunBar().SceneObject),
                                    panel.retryButton = RetryButtons(panel)
                                )
                                .Spacing(Theme.Margin)
                                .Width(880)
                                .Anchor(Align.Centre),
                            HiddenControl("A", Align.TopLeft).OnClick(panel, static it => it.skipTutorialSpam_A()),
                            HiddenControl("B", Align.TopRight).OnClick(panel, static it => it.skipTutorialSpam_B()),
                            Ui.For<OfflineSceneLoader>(demo =>
                                HiddenControl("Demo", Align.BottomLeft)
                                    .OnClick(demo, static it => it.loadToOfflineScene())
                            ),
                            Foot(panel, CacheButtons()),
                            Foot(panel, VersionButton(panel))
                        )
                        .Background(TransitionLayout.Backdrop)
                        .Faded()
                        .Hidden()
                        .Require<CanvasGroup>(),
                ]
        );

    /// <summary>
    /// Adds the control to the panel's list and returns it, so the call can stand in the child
    /// list. A control placed without it would stay up when fadeOut puts the others away.
    /// </summary>
    private static SceneObject Foot(Tutorial_BlackPanel panel, SceneObject control)
    {
        panel.footControls = [.. panel.footControls, control];
        return control;
    }

    /// <summary>
    /// Say requires an Animator on this label and plays its "loading" state, enabled only while the
    /// panel is busy.
    /// </summary>
    private static Text Caption() =>
        Ui.Label("Loading . . .", TransitionLayout.Caption).Centred().With(TransitionLayout.Breathing());

    /// <summary>
    /// The downloader's fields are set in its initializer, before it is attached, since its Awake
    /// already writes to the bar.
    /// </summary>
    private static Image FirstRunBar() =>
        TransitionLayout
            .Bar()
            .Also(bar =>
                bar.With(
                    new AssetBundle_InitialDataDownloader
                    {
                        theImgPrgBar = bar,
                        totalFileCount = StartUpFiles,
                        totalFileSize = StartUpBytes,
                    }
                )
            );

    // Retries do not run out while the device is offline, so there must be another way back.
    private static SceneObject RetryButtons(Tutorial_BlackPanel panel) =>
        Ui.Row(
                (panel.goBackButton = Ui.Button("Go Back", Theme.Secondary).OnClick(panel, static it => it.Close())),
                Ui.Button("Try again", Theme.Primary)
                    .Named("Retry")
                    .OnClick(panel, static it => it.retryButtonFunction())
                    .Also(button => panel.retryLabel = button.GetInChildren<Text>()!)
            )
            .Width(640)
            .AlignSelf(Align.Centre)
            .Hidden();

    /// <summary>
    /// A clear 160-unit square in a corner. A and B feed the panel's tap counters: A three times, B
    /// three times, then A three times brings A's count to 6 and ends the tutorial.
    /// </summary>
    private static Button HiddenControl(string name, Align corner) =>
        Ui.Node($"Hidden {name}").Size(160).Anchor(corner).Background(Color.Clear).Add<Button>();

    /// <summary>
    /// The cleaner holds the inner row, which starts hidden, while the panel switches the outer
    /// group through its foot controls. "Clear downloads" carries two handlers, one on the cleaner
    /// and one on a caching component added to the same object.
    /// </summary>
    private static SceneObject CacheButtons() =>
        Ui.Group<AssetBundleFileCleaner>(
            "Cache",
            cleaner =>
                [
                    cleaner.theButton = Ui.Row(
                            Ui.Button("Clear downloads", Theme.DarkGlass)
                                .OnClick(cleaner, static it => it.CleanABFile())
                                .OnClick(
                                    cleaner.SceneObject.Add<AssetBundle_Caching>(),
                                    static it => it.CleanAssetBundleCache()
                                ),
                            Ui.Button("Reset the app", Theme.DarkGlass)
                                .OnClick(cleaner, static it => it.CleanEverything())
                        )
                        .Anchor(Align.Bottom, y: 160)
                        .Hidden(),
                ]
        );

    /// <summary>
    /// Unlike the check at the start, this one reports a failure in the version box. If the version
    /// is recent enough and the panel has finished loading, the answer also makes the panel fade
    /// out.
    /// </summary>
    private static SceneObject VersionButton(Tutorial_BlackPanel panel) =>
        Ui.Button($"Version {VersionCheck.AppVersion}", new ButtonStyle(Color.Clear, Theme.Faint))
            .Named("Version")
            .Anchor(Align.Bottom, y: Theme.Margin)
            .OnClick(panel, static it => it.checkVersion())
            .SceneObject;
}
