/*
 * Builds the page of the widgets scene and the two canvases that stand apart from it, the bar over
 * the 3D view and the notice. Build makes the tabs and then the sections, and each helper stores
 * the parts it makes in the WidgetsBench, which drives them from then on. The bar and the notice
 * can't be children of the page's content, because the bar must show while that content is
 * switched off. Both start hidden; the bench switches them on, and the notice carries a component
 * that puts it away again. Other layout classes supply the larger cards.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>The widgets scene's page: a header, a tab to each section, and the sections.</summary>
internal static class WidgetsLayout
{
    /// <summary>
    /// Height of one row in both wheels. Together with WheelWidth it goes to the room wheel as two
    /// numbers and to the finish wheel as one vector.
    /// </summary>
    private const float RowHeight = 96;
    private const float WheelWidth = 720;

    /// <summary>
    /// The numbers in the tabs' actions are positions in bench.Sections, which fills up in the
    /// order of the Section calls below: "Zoom" passes 3 and ZoomSection is the fourth added. A new
    /// section therefore needs a tab at the same place in the row, with its number, and any tabs
    /// after it need theirs raised by one.
    /// </summary>
    public static SceneObject Build() =>
        DeveloperSceneLayout.Canvas<WidgetsBench>(
            WidgetsScene.Name,
            bench =>
                [
                    Ui.Wrap(
                        Tab(bench, "Wheels", static b => b.ShowSection(0)),
                        Tab(bench, "Strips", static b => b.ShowSection(1)),
                        Tab(bench, "Controls", static b => b.ShowSection(2)),
                        Tab(bench, "Zoom", static b => b.ShowSection(3)),
                        Tab(bench, "Screen", static b => b.ShowSection(4)),
                        Tab(bench, "View", static b => b.ShowSection(5))
                    ),
                    Section(bench, "WheelsSection", Wheels(bench)),
                    Section(bench, "StripsSection", Strips(bench)),
                    Section(bench, "ControlsSection", Controls(bench)),
                    Section(bench, "ZoomSection", WidgetsZoomLayout.Build()),
                    Section(bench, "ScreenSection", WidgetsScreenLayout.Build(bench)),
                    Section(bench, "ViewSection", ViewCard()),
                ]
        );

    /// <summary>Stands over the 3D view while the page is away.</summary>
    public static SceneObject ViewBar() =>
        Ui.Canvas(
                "ViewBar",
                OverlayOrder.Pages,
                Ui.Panel(
                        Ui.Label(
                            "The two quads at the left share one material; the one at the right scrolls its own.",
                            Theme.Detail
                        ),
                        Ui.Button("Back to the widgets", Theme.Secondary, Icons.ArrowLeft)
                            .OnClick(static () => WidgetsBench.instance?.ShowPage())
                            .Sounding(InterfaceClips.Close)
                    )
                    .Width(760)
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin)
            )
            .Hidden();

    /// <summary>
    /// Adds the chip to bench.Tabs as well as returning it, so the order of the calls decides which
    /// tab ShowSection marks as chosen. The action receives the bench as an argument, which lets
    /// the callers pass static lambdas that capture nothing.
    /// </summary>
    private static Button Tab(WidgetsBench bench, string name, Action<WidgetsBench> show)
    {
        var tab = Ui.Chip(name).Named(name).OnClick(bench, show).Sounding();
        bench.Tabs.Add(tab);
        return tab;
    }

    /// <summary>
    /// Takes either a single card, as from ViewCard, or a whole sequence, as from Wheels. The
    /// section is added to the bench only after its column is made, and nothing is hidden here: all
    /// the sections stay switched on until the bench's Start calls ShowSection(0).
    /// </summary>
    private static SceneObject Section(WidgetsBench bench, string name, params IEnumerable<SceneNode?> cards)
    {
        var section = Ui.Column(cards).Named(name).Spacing(Theme.LargeGap);
        bench.Sections.Add(section);
        return section;
    }

    /// <summary>
    /// Makes both wheels without entries; the bench's Start supplies the rooms and the finishes and
    /// connects the callbacks. Until a callback reports, the labels keep their "nothing yet" texts.
    /// The spinner is a component with a separate View, so it is the View that is named and placed,
    /// while the bench keeps the spinner.
    /// </summary>
    private static IEnumerable<SceneNode> Wheels(WidgetsBench bench) =>
        [
            Ui.Card(
                Ui.Label("", Theme.Heading).Localised("widgets_spinner"),
                Ui.Label("Tap a room, or drag the wheel: the one in the middle is picked.", Theme.Detail),
                (bench.Spinner = WidgetKit.LoopWheel(WheelWidth, RowHeight))
                    .View.Named("RoomWheel")
                    .AlignSelf(Align.Centre),
                bench.Picked = Ui.Label("Picked: nothing yet", Theme.Strong).Named("Picked")
            ),
            Ui.Card(
                Ui.Label("", Theme.Heading).Localised("widgets_wheel"),
                Ui.Label("Drag the wheel and let go: the option in the middle is chosen.", Theme.Detail),
                (bench.Wheel = WidgetKit.Wheel(new Vector2(WheelWidth, RowHeight)))
                    .Named("FinishWheel")
                    .AlignSelf(Align.Centre),
                bench.Chosen = Ui.Label("Chosen: nothing yet", Theme.Strong).Named("Chosen")
            ),
        ];

    /// <summary>
    /// The text "Swatch 1 of 12" is written out because the bench rewrites it only when the strip
    /// is released, so it must be changed along with the number of swatches. Twelve swatches share
    /// seven hues, so "Swatch 8" has the colour of "Swatch 1". For the scroll direction, the
    /// component is added to the list's own object: the assignment stores the component, and
    /// .SceneObject then hands the list to the card.
    /// </summary>
    private static IEnumerable<SceneNode> Strips(WidgetsBench bench) =>
        [
            Ui.Card(
                Ui.Label("Swatches", Theme.Heading),
                Ui.Label("Drag sideways: a short drag stays, a longer one moves on.", Theme.Detail),
                (
                    bench.Swatches = WidgetKit.SnapRow<ScrollSnap_X>(
                        new Vector2(200, 200),
                        5,
                        Enumerable.Range(0, 12).Select(Swatch)
                    )
                )
                    .Named("SwatchStrip")
                    .AlignSelf(Align.Centre),
                bench.SwatchShown = Ui.Label("Swatch 1 of 12", Theme.Strong).Named("SwatchShown")
            ),
            Ui.Card(
                Ui.Label("Offers", Theme.Heading),
                Ui.Label("The banner moves on by itself every 2 s.", Theme.Detail),
                AdsBannerLayout.Carousel(AdsBannerLayout.Offers(), width: 640).AlignSelf(Align.Centre)
            ),
            Ui.Card(
                Ui.Label("Scroll direction", Theme.Heading),
                (
                    bench.Direction = Ui.ScrollList(Enumerable.Range(1, 14).Select(Line))
                        .Named("DirectionList")
                        .Height(420)
                        .Grow(0)
                        .SceneObject.Add<ScrollDirection>()
                ).SceneObject,
                bench.DirectionShown = Ui.Label("", Theme.Strong).Named("DirectionShown")
            ),
        ];

    /// <summary>
    /// The buttons only call the bench, which finds its targets in its own fields: the notice is on
    /// another canvas, while the error line and the upload row are stored here as they are made.
    /// The key "widgets_missing" must stay out of the text table, or its row would no longer show
    /// what its label says.
    /// </summary>
    private static IEnumerable<SceneNode> Controls(WidgetsBench bench) =>
        [
            Ui.Card(Ui.Label("", Theme.Heading).Localised("widgets_quantity"), StepperLayout.Build(1, 5)),
            WidgetsPartsLayout.Build(bench),
            Ui.Card(
                Ui.Label("", Theme.Heading).Localised("widgets_notice"),
                Ui.Button("Show a notice", Theme.Secondary).OnClick(bench, static b => b.ShowNotice()).Sounding()
            ),
            Ui.Card(
                Ui.Label("Error collector", Theme.Heading),
                Ui.Button("Report an error", Theme.Secondary).OnClick(bench, static b => b.ReportError()).Sounding(),
                bench.ErrorLine = Ui.Label("Nothing logged yet", Theme.Detail).Named("ErrorLine")
            ),
            Ui.Card(
                Ui.Label("", Theme.Heading).Localised("widgets_upload"),
                Ui.Button("Upload a picture", Theme.Primary).OnClick(bench, static b => b.StartUpload()).Sounding(),
                bench.Upload = UploadProgressLayout.Build()
            ),
            Ui.Card(
                Ui.Label("Label texts", Theme.Heading),
                Ui.Label("", Theme.Body).Named("Greeting").Localised("widgets_greeting"),
                Ui.Row(
                    Ui.Label("A key the table lacks:", Theme.Detail),
                    Ui.Label("", Theme.Body).Named("MissingText").Localised("widgets_missing")
                )
            ),
            StripEditingLayout.Build(),
        ];

    /// <summary>
    /// Takes no bench, so its button goes through WidgetsBench.instance, as the bar's button does
    /// for the way back. If no bench is live, the press does nothing.
    /// </summary>
    private static SceneNode ViewCard() =>
        Ui.Card(
            Ui.Label("A 16:9 view", Theme.Heading),
            Ui.Label("The camera keeps to 16:9, with bands at the sides or above and below.", Theme.Detail),
            Ui.Button("Show the 3D view", Theme.Primary)
                .OnClick(static () => WidgetsBench.instance?.ShowView())
                .Sounding()
        );

    /// <summary>A notice that hides itself 3 s after each time it shows.</summary>
    public static SceneObject Notice() =>
        Ui.Canvas(
                "NoticeCanvas",
                OverlayOrder.Pages + 1,
                Ui.Row(
                        Ui.Icon(Icons.BellOutline, color: Theme.Accent),
                        Ui.Label("", Theme.Strong).Tinted(Color.White).Localised("widgets_notice")
                    )
                    .Named("Notice")
                    .Padding(Theme.Margin, Theme.LargeGap)
                    .Frosted(Theme.Radius, Theme.DarkFrost)
                    .Anchor(Align.Bottom, 0, 120)
                    .With(new DisableInSeconds { AliveTime = 3, onDisableDestroy = false })
                    .Hidden()
            )
            .LetsPointerThrough();

    /// <summary>
    /// The index counts from 0 and the name from 1, in step with the bench's label: index 0 is
    /// "Swatch 1" with picture 0. Unlike the tiles of the editing strip, it gets no LayoutElement
    /// here.
    /// </summary>
    private static SceneNode Swatch(int index) =>
        Ui.Stack(Ui.Picture(WidgetPictures.Tile(index)).Fitted(ImageFit.Cover).Rounded(Theme.SmallRadius))
            .Named($"Swatch {index + 1}")
            .Padding(Theme.SmallGap);

    private static SceneNode Line(int number) => Ui.Label($"Line {number}", Theme.Body).Named($"Line {number}");
}
