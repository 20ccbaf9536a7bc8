/*
 * Adds painting to the older HUD: AddTo builds the bar of surface kinds, Done, Undo, the colour
 * panel and the wheels, stores all but the wheels in UIManager and appends everything hidden to
 * the controls canvas. A kind is chosen in Enter, then a series, either by a card or by the
 * wheels, which take the panel's place until Confirm. Static handlers find the panel again through
 * UIManager.colorSelectionPanel, so that field must be set before they run.
 */
namespace Halvora.Module.Legacy;

/// <summary>
/// The older editor's painting: the kinds of surface to choose from, and the bottom colour panel with its series cards,
/// its palette of two rows and the brand and series wheels.
/// </summary>
internal static class LegacyPaintLayout
{
    private const float Swatch = 96;
    /// <summary>
    /// Three swatches of 64 take 192 of this, leaving 108 for the two gaps and the card's padding.
    /// </summary>
    private const float CardWidth = 300;

    public static void AddTo(SceneObject root, UIManager hud, SceneObject controls)
    {
        root.Add(new PaintManager());
        hud.paint_ModeSelectionPanel = Modes();
        // Done and Undo are anchored to the same corner spot, so showing both would put one on top
        // of the other.
        hud.backToWalkingBtnObj = Ui.Button("Done", Theme.Primary, Icons.Check)
            .OnClick(static () => UIManager.instance?.backToWalking())
            .Named("PaintDone")
            .Anchor(Align.TopRight, Theme.Margin, Theme.Margin)
            .SceneObject;
        hud.paint_undoButton = Ui.IconButton(Icons.Undo, "Undo", Theme.Glass)
            .OnClick(static () => PaintManager.instance?.undo())
            .Anchor(Align.TopRight, Theme.Margin, Theme.Margin)
            .SceneObject;
        // The wheels come first, since the panel is built with them as its m_dualSpinner. They
        // still go in as its sibling, not its child, and so can show while the panel is hidden.
        var spinner = Wheels();
        hud.colorSelectionPanel = ColourPanel(spinner);
        controls.Containing(
            hud.paint_ModeSelectionPanel.Hidden(),
            hud.backToWalkingBtnObj.Hidden(),
            hud.paint_undoButton.Hidden(),
            hud.colorSelectionPanel.Hidden(),
            spinner.SceneObject.Hidden()
        );
    }

    private static SceneObject Modes() =>
        Ui.Row(
                Ui.ToolButton(Icons.Wall, "Walls", Theme.Plain).OnClick(static () => Enter("Wall")),
                Ui.ToolButton(Icons.FloorPlan, "Floor", Theme.Plain).OnClick(static () => Enter("Floor")),
                Ui.ToolButton(Icons.CeilingLight, "Ceiling", Theme.Plain).OnClick(static () => Enter("Ceiling"))
            )
            .Named("PaintModes")
            .Spacing(0)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);

    /// <summary>Paints a kind of surface, offering the series again, whichever was chosen last time.</summary>
    private static void Enter(string paintingType)
    {
        // Choosing a series leaves the card row inactive. Waking the row, the leader of ShownWith,
        // brings its whole list back too. On the first visit it is already active.
        UIManager.instance?.colorSelectionPanel?.Get<ShownWith>()?.Leaders.SetActive(true);
        UIManager.instance?.painting_Enter(paintingType);
    }

    private static SceneObject ColourPanel(UI_DualSpinnerController spinner)
    {
        // Two rows that grow sideways, a column at a time.
        var palette = Ui.Scroll(
            Ui.Node("Content")
                .With(
                    new GridGroup
                    {
                        Rows = 2,
                        CellSize = new Vector2(Swatch),
                        Spacing = Theme.Gap,
                    }
                ),
            horizontal: true
        );
        var panel = new UI_ColorPanel
        {
            m_dualSpinner = spinner,
            theScrollRect = palette,
            targetScrollRect = palette,
        };
        // The pattern for one colour of the palette. Also runs after the contents are made, so
        // mainImage is there to give theMask its transform.
        var swatch = Ui.For<UI_ColorButton>(button =>
                Ui.Pressable(
                        Ui.Stack(
                            button.mainImage = Ui.Box(Color.White, Theme.SmallRadius).Size(Swatch),
                            button.selectionObj = Ui.Box(Color.Clear, Theme.SmallRadius)
                                .Border(Theme.Accent, 5)
                                .Size(Swatch)
                                .LetsPointerThrough()
                                .SceneObject.Hidden()
                        )
                    )
                    .OnClick(button, static b => b.selectColor_btn())
                    .Also(_ => button.theMask = button.mainImage!.Transform)
            )
            .SceneObject.Hidden();
        panel.btn_prefab = swatch;
        panel.parentTrans = palette.Content;
        // Read from the catalogue once, as the panel is built; without the file the row is empty,
        // and the wheels are the other way to a series.
        var cards = Ui.ScrollRow([.. SeriesCards(panel)]);
        // Choosing a series puts away what holds its card; the whole list goes with it, so that no band is left.
        var list = Ui.Column(cards).Named("SeriesCards");
        // The arrows are fetched by place in their row, 0 for Left and 2 for Right, with the
        // palette between them. A child added before either would give leftArrowOverLay or
        // rightArrowOverLay the wrong object.
        return Ui.Panel(
                Ui.Row(
                        Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Plain)
                            .OnClick(panel, static p => p.backToModeSelection()),
                        panel.typeTitle = Ui.Label("", Theme.Strong).OneLine(),
                        panel.ui_brandText = Ui.Label("", Theme.Detail).OneLine(),
                        panel.ui_seriesText = Ui.Label("", Theme.Detail).OneLine().Grow(),
                        panel.currentColorImg = Ui.Box(Color.Clear, Theme.SmallRadius).Size(56),
                        panel.currentColorName = Ui.Label("", Theme.Strong).OneLine(),
                        Ui.Button("Brands", Theme.Secondary, Icons.TuneVariant).OnClick(static () => OpenWheels())
                    )
                    .Spacing(Theme.Gap),
                list,
                Ui.Row(
                        Ui.IconButton(Icons.ChevronLeft, "Left", Theme.Plain).OnClick(panel, static p => p.leftBtn()),
                        palette.Grow(),
                        Ui.IconButton(Icons.ChevronRight, "Right", Theme.Plain).OnClick(panel, static p => p.rightBtn())
                    )
                    .Also(row =>
                        (panel.leftArrowOverLay, panel.rightArrowOverLay) = (
                            row.Transform.GetChild(0).SceneObject,
                            row.Transform.GetChild(2).SceneObject
                        )
                    ),
                swatch
            )
            .Named("ColourPanel")
            .With(panel)
            .With(new ShownWith { Leaders = [cards.Viewport.SceneObject], Follower = list })
            .Padding(Theme.Margin, Theme.Gap)
            .Spacing(Theme.Gap)
            .Dock(Align.Bottom);
    }

    /// <summary>Feeds the wheels the brands of the kind being painted, and shows them in the panel's place.</summary>
    private static void OpenWheels()
    {
        if (UIManager.instance?.colorSelectionPanel?.Get<UI_ColorPanel>() is not { m_dualSpinner: { } wheels } panel)
            return;
        // The wheels report their first pair as soon as they fill: the panel fills behind them and comes back on Confirm.
        wheels.confirmAct = panel.seletecSeries;
        // Copies the dictionary, though not the lists in it, and gives the wheels an empty one
        // when there is no PaintingLibary or it has no series.
        wheels.inputNewData(
            new OrderedDictionary<string, List<string>>(PaintingLibary.instance?.seriesByBrand_Dic ?? [])
        );
        panel.showSpinner();
    }

    private static UI_DualSpinnerController Wheels()
    {
        var controller = new UI_DualSpinnerController();
        var (brands, series) = (WidgetKit.LoopWheel(420, 88), WidgetKit.LoopWheel(420, 88));
        (controller.spinnerA, controller.spinnerB) = (brands, series);
        // The finished panel is not kept in a variable: With attaches the controller to it, and
        // from then on controller.SceneObject is this panel, which AddTo places on the canvas.
        // Confirm first passes on the choice, then shows the colour panel again.
        Ui.Panel(
                Ui.Label("Choose a brand and a series", Theme.Title),
                Ui.Row(brands.View, series.View).Spacing(Theme.LargeGap).Centred(),
                Ui.Button("Confirm", Theme.Primary, Icons.Check)
                    .OnClick(controller, static c => c.confirmButton())
                    .OnClick(static () => UIManager.instance?.colorSelectionPanel?.Get<UI_ColorPanel>()?.showPanel())
            )
            .Named("Wheels")
            .With(controller)
            .Padding(Theme.Margin, Theme.Gap)
            .Spacing(Theme.Gap)
            .Dock(Align.Bottom);
        return controller;
    }

    /// <summary>A card for each series of the catalogue that ships with the app.</summary>
    private static IEnumerable<SceneObject> SeriesCards(UI_ColorPanel panel)
    {
        // A missing file, or one that parses to null, gives no cards rather than an error.
        var path = Path.Combine(Application.StreamingFolder, FinishResources.PaintCatalogueFile);
        if (!File.Exists(path) || Json.Parse(File.ReadAllText(path)) is not { } catalogue)
            yield break;
        // The catalogue's top-level members are flattened into one run of entries, so the member
        // an entry came from is lost.
        var entries = catalogue.Properties().SelectMany(member => member.Value.Items());
        // One card for each name, in the order in which names first appear, holding every entry of
        // that name wherever it stood: A, B, A gives two cards, A with two entries and B with one.
        // Entries without a name share a card under the empty name.
        foreach (var series in entries.GroupBy(entry => entry.Text("seriesName") ?? ""))
            yield return Card(panel, new JArray(series).ToString(Formatting.None));
    }

    /// <summary>
    /// The series travels as JSON text in myJsonStr. Of the two click handlers, selectSeries runs
    /// first, and ShowHeader then gives the panel the brand and series.
    /// </summary>
    private static SceneObject Card(UI_ColorPanel panel, string json) =>
        Ui.For<UI_ColorSeriesCard>(card =>
            Ui.Pressable(
                    Ui.Card(
                            Ui.Row(
                                    card.featureColor_A = Swatches(),
                                    card.featureColor_B = Swatches(),
                                    card.featureColor_C = Swatches()
                                )
                                .Spacing(Theme.SmallGap),
                            card.theSeriesTitle = Ui.Label("", Theme.Strong).OneLine()
                        )
                        .Width(CardWidth)
                )
                .OnClick(card, static c => c.selectSeries())
                .OnClick(card, static c => ShowHeader(c))
                .Also(_ => (card.myJsonStr, card.theColorPanel) = (json, panel))
        ).SceneObject;

    private static void ShowHeader(UI_ColorSeriesCard card)
    {
        // The first colour speaks for the series; with no colours the header stays as it was.
        if (card.mColorList.FirstOrDefault() is { } first)
            card.theColorPanel?.ShowHeader(first.brand ?? "", first.seriesName ?? "");
    }

    private static Image Swatches() => Ui.Box(Color.White, Theme.SmallRadius).Size(64);
}
