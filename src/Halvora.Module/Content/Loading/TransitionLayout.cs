namespace Halvora.Module.Content.Loading;

/// <summary>The cover behind which scenes change: the wordmark, a caption, and a bar or a spinner on charcoal.</summary>
internal static class TransitionLayout
{
    public static readonly Color Backdrop = Color.Hex("#1D1B19");

    public static readonly TextStyle Caption = new(32, FontWeight.Regular, Theme.Line);

    private static readonly Color Track = Color.Hex("#3A3733");

    public static SceneObject Build() =>
        Ui.Canvas<SceneLoader>(
            nameof(SceneLoader),
            OverlayOrder.Transition,
            loader =>
                [
                    loader.theBlaclArea = Ui.Box(Backdrop.WithAlpha(0))
                        .Named("Transition")
                        .Fill()
                        .Hidden()
                        .Containing(
                            loader.theLogo = Ui.Column(
                                    Wordmark(),
                                    loader.theText = Ui.Label(Caption).Centred().Height(48).With(Breathing(true)),
                                    Ui.Stack(
                                            loader.progressBarImage = Bar().Hidden(),
                                            loader.waitingSpinner = Ui.Spinner(48, Theme.Accent)
                                        )
                                        .Height(48)
                                        .Centred()
                                )
                                .Spacing(Theme.Margin)
                                .Width(800)
                                .Anchor(Align.Centre)
                                .Faded(0)
                                .Require<CanvasGroup>()
                        ),
                ]
        );

    public static SceneObject Wordmark() =>
        Ui.Row(
                Ui.Stack(Ui.Icon(Icons.Sofa, 72, Backdrop)).Size(112).Background(Theme.Accent, Theme.LargeRadius),
                Ui.Label("Halvora", new TextStyle(88, FontWeight.Bold, Theme.Paper))
            )
            .Spacing(Theme.Margin)
            .Centred();

    /// <summary>
    /// Lets a caption breathe, so that a long wait with an empty bar still looks alive; with
    /// <paramref name="whenShown"/> it does so whenever the caption shows, else when its "loading" state is played.
    /// </summary>
    public static Animator Breathing(bool whenShown = false) =>
        new Animator { DefaultState = whenShown ? "loading" : null }.WithState("loading", 1.6f, Pulse, loops: true);

    private static void Pulse(SceneObject caption, float t) =>
        caption.Require<Text>().Alpha = 0.75f + 0.25f * MathF.Cos(t * MathF.Tau);

    public static Image Bar() =>
        Ui.ProgressBar().Size(400, 8).AlignSelf(Align.Centre).Also(bar => bar.Require<Image>().Color = Track);
}
