using Children = System.Collections.Generic.IEnumerable<Halvora.Engine.Scenes.SceneNode?>;

namespace Halvora.Module.Scenes;

/// <summary>
/// The frame of a developer scene: a bar with its title and "Menu", the tool's own controls, and the last log lines
/// beside them. The screen turns landscape when the scene loads.
/// </summary>
public static class DeveloperSceneLayout
{
    private const float LogWidth = 760;

    /// <summary>A canvas that carries <typeparamref name="T"/>, whose controls <paramref name="body"/> makes.</summary>
    public static SceneObject Canvas<T>(string title, Func<T, Children> body)
        where T : Component, new() =>
        Ui.Canvas<T>(title, 10, tool => [Frame(title, body(tool))]).With(new ScreenTurner());

    /// <summary>The same without a component of its own.</summary>
    public static SceneObject Canvas(string title, params Children body) =>
        Ui.Canvas(title, 10, Frame(title, body)).With(new ScreenTurner());

    /// <summary>A titled group of a tool's controls.</summary>
    public static SceneObject Section(string title, params Children children) =>
        Ui.Card([Ui.Label(title, Theme.Heading), .. children]).Named(title);

    /// <summary>The last log lines, on dark frost.</summary>
    public static SceneObject LogPanel(int lines = DeveloperScene.LogLines) =>
        Ui.Column(
                Ui.Row(
                    Ui.Icon(Icons.TextBoxOutline, 36, Theme.Surface),
                    Ui.Label("Log", Theme.Strong with { Color = Theme.Surface })
                ),
                Ui.For<LogTail>(tail =>
                        (tail.Lines = Ui.Label(Theme.Caption with { Color = Theme.Surface }).Verbatim()).Named(
                            "LogLines"
                        )
                    )
                    .Also(tail => tail.Count = lines)
            )
            .Named("Log")
            .Padding(Theme.LargeGap)
            .Background(Theme.DarkFrost, Theme.Radius);

    private static SceneObject Frame(string title, Children body) =>
        Ui.Page(
            "Screen",
            Ui.Row(
                    Ui.Button("Menu", Theme.Secondary, Icons.ArrowLeft).OnClick(DeveloperScene.GoToMenu),
                    Ui.Label(title, Theme.Title).Grow(),
                    Ui.Label("Staff", Theme.Caption).Named("StaffTag")
                )
                .Named("Bar")
                .Padding(Theme.Margin, Theme.Gap)
                .Background(Theme.Surface),
            Ui.Row(
                    Ui.Scroll(Ui.Column(body).Spacing(Theme.LargeGap).Padding(0, 0, Theme.Gap, Theme.Gap)).Grow(),
                    LogPanel().Width(LogWidth)
                )
                .Named("Body")
                .Stretched()
                .Grow()
                .Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin)
                .Spacing(Theme.Margin)
        );
}
