namespace Halvora.Module.Generic;

/// <summary>The paper-white cover with a spinner and a line that hides a generic scene while it gets ready.</summary>
internal static class SceneCover
{
    public static SceneObject Make(string name, string message) =>
        Ui.Canvas(
                name,
                30,
                Ui.Column(Ui.Spinner(96, Theme.Accent), Ui.Label(message, Theme.Heading))
                    .Centred()
                    .Spacing(Theme.LargeGap)
                    .Fill()
            )
            .Background(Theme.Paper);
}
