namespace Halvora.Desktop.Host.Screens;

/// <summary>What the host's pages have in common.</summary>
internal static class Brand
{
    public const float PageMargin = 48;

    /// <summary>The pages keep this width, in the middle, however wide the window is made.</summary>
    public const float PageWidth = 1080;

    public static SceneObject Mark(float size) =>
        Ui.Stack(Ui.Icon(Icons.Sofa, size * 0.6f, Theme.Ink))
            .Named("Mark")
            .Size(size)
            .Background(Theme.Accent, size * 0.28f);

    public static Text Name(float size) => Ui.Label("Halvora", Theme.Display with { Size = size });

    /// <summary>A page of one column on warm white.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneNode?> children) =>
        Ui.Row(Ui.Column(children).Spacing(0).Width(PageWidth))
            .Centred()
            .Stretched()
            .Named(name)
            .Fill()
            .Background(Theme.Paper);

    public static Image Picture(string link, float radius) =>
        Ui.RemotePicture().Rounded(radius).Also(slot => slot.Load(link));
}
