/*
 * Turns the flat list of cards into the home page's titled grids. Sections filters the list by
 * section key, has a shape method such as Poster or Strip draw each match, and wraps the result in
 * a pressable that calls open with that card. The order of the array is the order on the page. A
 * section without cards drops out, except for the user's own designs, which get a hint instead,
 * and a card whose key matches none of the sections is not shown.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The home page's sections, and the shapes that their cards take.</summary>
internal static class CardsLayout
{
    /// <summary>
    /// Bottom colour of the fade behind a poster's words. The fade starts from the same colour at
    /// alpha 0, so the light text keeps its contrast over a bright picture.
    /// </summary>
    private static readonly Color Shade = Color.Hex("#14110CD0");

    public static IEnumerable<SceneObject> Sections(IReadOnlyList<Card> cards, Action<Card> open)
    {
        SceneObject?[] sections =
        [
            Section(null, "featured", columns: 1, Poster),
            Section("Start with an empty home", "homes", columns: 2, Tile),
            Section("My designs", Card.OwnDesigns, columns: 2, Tile) ?? Titled("My designs", NoDesigns()),
            Section("Shared with you", "shared", columns: 1, Strip),
            Section("Designer kits", "kits", columns: 1, Poster),
            Section("More ways to begin", "start", columns: 1, Strip),
            Section("See it in my room", "products", columns: 3, Product),
        ];
        // Drops the nulls that Section returns for empty sections; the objects themselves were
        // already built when the array was filled.
        return sections.OfType<SceneObject>();

        SceneObject? Section(string? title, string key, int columns, Func<Card, SceneObject> shape)
        {
            // Cards keep their order from the list. ToList builds their objects once; counting a
            // lazy query and then passing it on would build them twice.
            var members = cards.Where(card => card.Section == key).Select(card => Opening(card, shape(card))).ToList();
            return members.Count == 0 ? null : Titled(title, Ui.Grid(columns, members).Spacing(Theme.LargeGap));
        }

        // The handler captures its own card, so one open callback serves all the sections.
        Button Opening(Card card, SceneObject body) =>
            Ui.Pressable(body.Named(card.Name)).Also(button => button.Clicked.Add(() => open(card)));
    }

    /// <summary>
    /// A null title leaves out the heading, as for the featured posters.
    /// </summary>
    private static SceneObject Titled(string? title, SceneNode content) =>
        Ui.Column(title is null ? null : Ui.Label(title, Theme.Title with { Size = 40 }), content)
            .Spacing(Theme.LargeGap);

    /// <summary>A picture across the page, with its words on it.</summary>
    private static SceneObject Poster(Card card) =>
        Brand
            .Picture(card.Picture, Theme.LargeRadius)
            .Aspect(1.6f)
            .Shadow()
            .Masked()
            .Containing(
                Ui.Box(Shade.WithAlpha(0))
                    .Also(box => box.BottomColor = Shade)
                    .Fill(Vector2.Zero, new Vector2(1, 0.5f)),
                Ui.Row(
                        Ui.Column(
                                Words(card.Title, Theme.Title).Tinted(Theme.Surface),
                                Words(card.Subtitle, Theme.Detail).Tinted(Theme.Surface.WithAlpha(0.9f))
                            )
                            .Spacing(4)
                            .Grow(),
                        Ui.Row(
                                Ui.Icon(Icons.CubeScan, 40, Theme.Primary.Ink),
                                Ui.Label("Step inside", Theme.Strong).Tinted(Theme.Primary.Ink)
                            )
                            .Spacing(12)
                            .Padding(28, 0, 36, 0)
                            .Height(Theme.TouchSize)
                            .Background(Theme.Accent, Image.Round)
                    )
                    .Dock(Align.Bottom, 36)
            )
            .SceneObject;

    /// <summary>A picture over its words.</summary>
    private static SceneObject Tile(Card card) =>
        Raised(Ui.Column(Brand.Picture(card.Picture, Theme.SmallRadius).Aspect(1.5f), Caption(card, Theme.Strong)));

    /// <summary>
    /// Three of these share a row, so the title is smaller than in Tile and may take two lines.
    /// </summary>
    private static SceneObject Product(Card card) =>
        Raised(
            Ui.Column(
                Brand.Picture(card.Picture, Theme.SmallRadius).Aspect(1),
                Caption(card, Theme.Strong with { Size = 26 }, titleLines: 2)
            )
        );

    /// <summary>A picture beside its words.</summary>
    private static SceneObject Strip(Card card) =>
        Raised(
            Ui.Row(
                card.Picture == "" ? Sign(Icons.Tools) : Brand.Picture(card.Picture, Theme.SmallRadius).Size(264, 176),
                Ui.Column(Words(card.Title, Theme.Heading), Words(card.Subtitle, Theme.Detail).Lines(2))
                    .Spacing(Theme.SmallGap)
                    .Padding(Theme.Gap, 0)
                    .Grow(),
                Ui.Icon(Icons.ChevronRight, 56, Theme.Faint)
            )
        );

    /// <summary>Stands for the picture of a card that has none.</summary>
    private static SceneObject Sign(Icons icon) =>
        Ui.Stack(Ui.Icon(icon, 88, Theme.AccentInk)).Size(264, 176).Background(Theme.AccentTint, Theme.SmallRadius);

    /// <summary>
    /// A plain row with no pressable around it, since there is no card to open.
    /// </summary>
    private static SceneObject NoDesigns() =>
        Ui.Row(
                Ui.Icon(Icons.ContentSaveOutline, 56, Theme.Faint),
                Ui.Label("The designs that you save will be waiting here.", Theme.Detail).Grow()
            )
            .Spacing(Theme.LargeGap)
            .Padding(40)
            .Background(Theme.Well, Theme.Radius);

    /// <summary>
    /// titleLines replaces the single line that Words sets, so 2 lets a long title wrap, while the
    /// subtitle stays on one line.
    /// </summary>
    private static SceneObject Caption(Card card, TextStyle title, int titleLines = 1) =>
        Ui.Column(
                Words(card.Title, title).Lines(titleLines),
                Words(card.Subtitle, Theme.Caption with { Weight = FontWeight.Regular })
            )
            .Spacing(4)
            .Padding(12, 0, 12, 12);

    private static SceneObject Raised(SceneObject body) =>
        body.Padding(12).Background(Theme.Surface, Theme.Radius).Shadow();

    /// <summary>
    /// Card texts are marked Verbatim, unlike the fixed headings in Titled, and keep to one line
    /// unless the caller sets Lines afterwards.
    /// </summary>
    private static Text Words(string words, TextStyle style) => Ui.Label(words, style).Verbatim().OneLine();
}
