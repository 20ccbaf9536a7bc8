using Children = System.Collections.Generic.IEnumerable<Halvora.Engine.Scenes.SceneNode?>;

namespace Halvora.Module.Scenes;

/// <summary>
/// The frame of a developer scene: a bar with its title and "Menu", the tool's own controls, and the last log lines
/// beside them. The screen turns landscape when the scene loads.
/// </summary>
public static class DeveloperSceneLayout
{
    private const float LogWidth = 760;
    private const float StageControlsWidth = 680;
    private const float StageLogWidth = 560;
    private const float BarHeight = 120;

    /// <summary>How wide the open between an over-stage scene's tools and its log is, on the landscape canvas.</summary>
    public const float StageOpenWidth = 1920 - 2 * Theme.Margin - StageControlsWidth - StageLogWidth;

    /// <summary>How far right of the screen's middle the middle of that open lies.</summary>
    public const float StageOpenOffset = (StageControlsWidth - StageLogWidth) / 2;

    /// <summary>
    /// The name of a place that a screen keeps free for the staff inspector's button, which stands there rather than
    /// over the screen's own controls.
    /// </summary>
    public const string InspectorSlot = "InspectorSlot";

    /// <summary>A place the size of the inspector's button, kept free for it.</summary>
    public static SceneObject InspectorPlace() => Ui.Node(InspectorSlot).Size(120, 104).SceneObject;

    /// <summary>
    /// A canvas that carries <typeparamref name="T"/>, whose controls <paramref name="body"/> makes. A tool that reports
    /// as it goes gets a status line in the bar from <paramref name="status"/>, which stays in view however far the
    /// controls are scrolled.
    /// </summary>
    public static SceneObject Canvas<T>(string title, Func<T, Children> body, Func<T, Text?>? status = null)
        where T : Component, new() =>
        Ui.Canvas<T>(title, 10, tool => [Frame(title, body(tool), status?.Invoke(tool))]).With(new ScreenTurner());

    /// <summary>The same without a component of its own.</summary>
    public static SceneObject Canvas(string title, params Children body) =>
        Ui.Canvas(title, 10, Frame(title, body, null)).With(new ScreenTurner());

    /// <summary>A tool's status line, for the bar.</summary>
    public static Text Status(string text) =>
        Ui.Label(text, Theme.Strong with { Color = Theme.AccentInk }).OneLine().Named("Status");

    /// <summary>
    /// A canvas over the scene's own 3D view: the bar, the tool's controls down the left and the log down the right,
    /// frosted, with the view open between them.
    /// </summary>
    public static SceneObject OverStage<T>(string title, Func<T, Children> body)
        where T : Component, new() =>
        Ui.Canvas<T>(
                title,
                10,
                tool =>
                    [
                        Ui.Group(
                            "Screen",
                            Bar(title).Frosted(Theme.Radius).Dock(Align.Top, new Insets(Theme.Margin, Theme.Gap)),
                            Ui.Panel(Ui.Scroll(Ui.Column(body(tool)).Spacing(Theme.Gap)).Grow())
                                .Named(StageFrame.ToolsPanel)
                                .Width(StageControlsWidth)
                                .Dock(Align.Left, new Insets(Theme.Margin, BarHeight + 2 * Theme.Gap, 0, Theme.Margin)),
                            LogPanel(10)
                                .Width(StageLogWidth)
                                .Dock(Align.Right, new Insets(0, BarHeight + 2 * Theme.Gap, Theme.Margin, Theme.Margin))
                        ),
                    ]
            )
            .With(new ScreenTurner());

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
                // The newest line stands at the bottom; what does not fit is cut off at the top.
                Ui.Node(
                        "Lines",
                        Ui.For<LogTail>(tail =>
                                (tail.Lines = Ui.Label(Theme.Caption with { Color = Theme.Surface }).Verbatim())
                                    .Named("LogLines")
                                    .Dock(Align.Bottom)
                            )
                            .Also(tail => tail.Count = lines)
                    )
                    .Masked()
                    .Grow()
            )
            .Named("Log")
            .Padding(Theme.LargeGap)
            .Background(Theme.DarkFrost, Theme.Radius);

    private static SceneObject Bar(string title, Text? status = null) =>
        Ui.Row(
                Ui.Button("Menu", Theme.Secondary, Icons.ArrowLeft).OnClick(DeveloperScene.GoToMenu),
                Ui.Label(title, Theme.Title).OneLine(),
                Ui.Spacer(),
                status?.MaxSize(width: 1000),
                Ui.Label("Staff", Theme.Caption).Named("StaffTag"),
                InspectorPlace()
            )
            .Named("Bar")
            .Height(BarHeight)
            .Padding(Theme.Margin, Theme.Gap);

    private static SceneObject Frame(string title, Children body, Text? status) =>
        Ui.Page(
            "Screen",
            Bar(title, status).Background(Theme.Surface),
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
