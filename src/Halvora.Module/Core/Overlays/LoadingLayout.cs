/*
 * Builds the canvas that LoadingUI puts under its own object when it wakes, and stores in the
 * overlay's fields the parts that it later shows, hides and relabels. The blocker, the loading
 * panel and the retry box start hidden and are switched separately. The retry box sorts at 600,
 * above the transition's 500, while the canvas itself lies at 400.
 */
namespace Halvora.Module.Core.Overlays;

/// <summary>The look of the loading panel, the retry box and the input blocker.</summary>
internal static class LoadingLayout
{
    public static SceneObject Build(LoadingUI overlay) =>
        Ui.Canvas(
            "Overlay",
            OverlayOrder.Loading,
            overlay.InputBlocker = Ui.Blocker("InputBlocker").Hidden(),
            overlay.FocusLoading = Ui.Group("FocusLoading", Panel(overlay), Diagnostics(overlay))
                .Background(Theme.Scrim)
                .Hidden(),
            overlay.RetryBox = Ui.Modal("RetryBox", RetryCard(overlay)).Sorted(OverlayOrder.RetryBox).Hidden()
        );

    private static SceneObject Panel(LoadingUI overlay) =>
        Ui.Card(
            width: 560,
            Ui.Spinner(96),
            overlay.FocusLoadingText = Ui.Label(LoadingUI.Caption, Theme.Strong).Centred().With(Pulse()),
            overlay.progressBarImage = Ui.ProgressBar().Hidden()
        );

    /// <summary>
    /// The opacity runs from 1 at t = 0 down to 0.6 at t = 0.5 and back to 1 at t = 1, so the loop
    /// repeats without a jump. LoadingUI.Toggle starts it by the state's name.
    /// </summary>
    private static Animator Pulse() =>
        new Animator().WithState(
            LoadingUI.CaptionAnimation,
            seconds: 1.6f,
            static (caption, t) => caption.Require<Text>().Alpha = 0.8f + 0.2f * MathF.Cos(t * MathF.Tau),
            loops: true
        );

    /// <summary>
    /// The corner button is fully transparent but takes taps: the eleventh within one loading shows
    /// both texts, as OnDiagnosticTap ignores the first ten.
    /// </summary>
    private static SceneObject Diagnostics(LoadingUI overlay) =>
        Ui.Group(
            "Diagnostics",
            overlay.checkLoadingButton = Ui.Pressable(Ui.Node("CheckLoading"))
                .Size(Theme.TouchSize)
                .Anchor(Align.TopLeft)
                .Faded(0)
                .OnClick(overlay, static it => it.OnDiagnosticTap()),
            Ui.Column(
                    overlay.currentLoadingText = Ui.Label(Theme.Strong).Tinted(Theme.Surface).Verbatim().Hidden(),
                    overlay.checkLoadingText = Ui.Label(Theme.Caption).Tinted(Theme.Surface).Verbatim().Hidden()
                )
                .Anchor(Align.TopLeft, Theme.TouchSize, Theme.Margin)
        );

    /// <summary>
    /// All three buttons are built here, but SetUpRetry leaves either Retry, Retry with Cancel, or
    /// Go Back alone showing.
    /// </summary>
    private static SceneObject RetryCard(LoadingUI overlay) =>
        DialogLayout.Card(
            DialogLayout.Emblem(
                overlay.RetryIcon = DialogLayout.EmblemIcon(LoadingUI.ConnectionIcon),
                Theme.AccentTint
            ),
            overlay.RetryText = Ui.Label().Centred(),
            overlay.CancelButton = Ui.Button(LoadingUI.CancelLabel, Theme.Secondary)
                .OnClick(overlay, static it => it.OnCancel()),
            overlay.RetryButton = Ui.Button("Retry").OnClick(overlay, static it => it.OnRetry()),
            overlay.GoBack = Ui.Button("Go Back").OnClick(overlay, static it => it.OnGoBack())
        );
}
