/*
 * Builds the start page: the brand around the middle, and below it two blocks in the same place,
 * one for progress and one for failure. Both begin hidden, so the brand stands alone until
 * StartPage shows one of them. The retry button calls HostApp.TryAgain.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The name in the middle of the screen, over the first run's progress.</summary>
internal static class StartPageLayout
{
    private const float Width = 720;

    public static StartPage Build(HostApp app) =>
        Ui.For<StartPage>(page =>
            Ui.Group(
                    "StartPage",
                    Ui.Column(
                            Brand.Mark(200),
                            Ui.Spacer(Theme.Gap),
                            Brand.Name(88),
                            Ui.Label("See it in your home first", Theme.Body).Tinted(Theme.Muted)
                        )
                        .Centred()
                        .Anchor(Align.Centre, y: 160),
                    page.Progress = Below(
                        page.Bar = Ui.ProgressBar(),
                        page.Step = Ui.Label(Theme.Strong).Centred(),
                        Ui.Label("We are making the sample homes and furniture.\nThis happens only once.", Theme.Detail)
                            .Centred()
                    ),
                    page.Failure = Below(
                        page.Reason = Ui.Label(Theme.Body).Verbatim().Lines(6).Centred(),
                        page.Retry = Ui.Button("Try again")
                            .OnClick(app, static it => it.TryAgain())
                            .AlignSelf(Align.Centre)
                            .SceneObject
                    )
                )
                .Background(Theme.Paper)
        );

    /// <summary>
    /// The top pivot fixes the upper edge of a block, so one with more lines grows downwards and
    /// not into the brand. The two blocks can share this anchor because StartPage.ShowOnly shows
    /// one at a time.
    /// </summary>
    private static SceneObject Below(params IEnumerable<SceneNode?> children) =>
        Ui.Column(children)
            .Spacing(Theme.LargeGap)
            .Width(Width)
            .Anchor(Align.Centre, y: -160)
            .Pivot(Align.Top)
            .Hidden();
}
