namespace Halvora.Module.Content.Loading;

/// <summary>Loads a built-in scene behind a page's own panel and bar, in place of the transition.</summary>
public sealed class LoadingSceneControl : Component
{
    public SceneObject loadingScreenObj = null!;
    public Slider slider = null!;

    public static LoadingSceneControl? loadscene => Live<LoadingSceneControl>.Instance;

    public IEnumerator LoadingScreen(string Scene)
    {
        loadingScreenObj.SetActive(true);
        slider.Value = 0;
        // The engine loads a scene within one frame, so this is the panel's only chance to be seen.
        yield return null;
        slider.Value = 1;
        yield return SceneManager.Load(Scene);
    }

    public void backToMenu() => SceneLoader.instance.backToMenu();

    protected override void Awake() => Live<LoadingSceneControl>.Claim(this);

    /// <summary>The control on a canvas of its own, its panel saying <paramref name="caption"/> over the wordmark.</summary>
    public static SceneObject Canvas(string caption) =>
        Ui.Canvas<LoadingSceneControl>(
            "LoadingSceneControl",
            OverlayOrder.StartPanel,
            control =>
                [
                    control.loadingScreenObj = Ui.Group(
                            "LoadingScreen",
                            Ui.Column(
                                    TransitionLayout.Wordmark(),
                                    Ui.Label(caption, TransitionLayout.Caption).Centred(),
                                    control.slider = Ui.Slider().Disabled().Width(720)
                                )
                                .Spacing(Theme.Margin)
                                .Anchor(Align.Centre)
                        )
                        .Background(TransitionLayout.Backdrop)
                        .Hidden(),
                ]
        );
}
