/*
 * Builds one card with three small trials: a strip whose tiles can be added and taken, a button
 * with a mark that switches on and off, and a box that is fitted to a column. Ui.For supplies the
 * StripEditingBench, and the parts store themselves in its fields as they are made, so the buttons
 * can pass it to static lambdas. Tile serves both the five starting cells and the cells that the
 * bench makes later.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>The widgets scene's card for what a paged strip, a selection button and a size fitter offer by hand.</summary>
internal static class StripEditingLayout
{
    /// <summary>
    /// Used for the strip's square cells and for the selection button.
    /// </summary>
    private const float Side = 120;

    /// <summary>
    /// Each assignment in parentheses also yields the part it stores, so the same expression fills
    /// the bench's field and places the part in the column. The strip starts with "Tile 1" to "Tile
    /// 5", with pictures 1 to 5.
    /// </summary>
    public static SceneNode Build() =>
        Ui.Card(
            Ui.For<StripEditingBench>(bench =>
                Ui.Column(
                    Ui.Label("Editing a strip", Theme.Heading),
                    Ui.Label("Step back, or add and take tiles at either end.", Theme.Detail),
                    (
                        bench.Strip = WidgetKit.SnapRow<ScrollSnap_X>(
                            new Vector2(Side, Side),
                            4,
                            Enumerable.Range(1, 5).Select(index => Tile($"{index}", index))
                        )
                    )
                        .Named("EditedStrip")
                        .AlignSelf(Align.Centre),
                    Ui.Wrap(
                        Ui.Chip("Step back", Icons.ChevronLeft).OnClick(bench, static b => b.Back()),
                        Ui.Chip("Add at the end", Icons.TableColumnPlusAfter).OnClick(bench, static b => b.AddAtEnd()),
                        Ui.Chip("Add at the start", Icons.TableColumnPlusBefore)
                            .OnClick(bench, static b => b.AddAtStart()),
                        Ui.Chip("Take the last", Icons.TableColumnRemove).OnClick(bench, static b => b.TakeLast()),
                        Ui.Chip("Take the first", Icons.TableColumnRemove)
                            .Named("Take the first tile")
                            .OnClick(bench, static b => b.TakeFirst())
                    ),
                    bench.StripText = Ui.Label(Theme.Strong).Named("StripText"),
                    Ui.Label("Selection button", Theme.Heading),
                    SelectionRow(bench),
                    Ui.Label("Size fitter", Theme.Heading),
                    FitterRow(bench),
                    bench.FitText = Ui.Label(Theme.Strong).Named("FitText")
                )
            )
        );

    /// <summary>
    /// The two chips pass true and false to the bench's Choose, which hands the value to the
    /// selection component. The button itself has no click action here.
    /// </summary>
    private static SceneNode SelectionRow(StripEditingBench bench)
    {
        var mark = Ui.Icon(Icons.CheckCircle, 40, Theme.Accent)
            .Named("SelectionMark")
            .Anchor(Align.TopRight)
            .SceneObject;
        // Starts hidden, so that nothing looks chosen before the first press of "Choose".
        mark.SetActive(false);
        var button = Ui.Stack(Ui.Icon(Icons.SofaOutline, 64, Theme.Ink), mark)
            .Named("SelectionButton")
            .Size(Side)
            .Background(Theme.Well, Theme.SmallRadius);
        bench.Selection = button.Add(new UI_SelectionButton { onOffObj = mark });
        return Ui.Row(
                button,
                Ui.Chip("Choose", Icons.Check).OnClick(bench, static b => b.Choose(true)),
                Ui.Chip("Unchoose", Icons.Close).OnClick(bench, static b => b.Choose(false))
            )
            .Spacing(Theme.Gap);
    }

    /// <summary>
    /// The fitter sits on the rows but has the box beside them as its target. It is the chip that
    /// calls it, through the bench.
    /// </summary>
    private static SceneNode FitterRow(StripEditingBench bench)
    {
        // The three rows alone take 3 × 60 = 180 in height, before padding.
        var rows = Ui.Column(
                Ui.Label("First row", Theme.Body).Height(60),
                Ui.Label("Second row", Theme.Body).Height(60),
                Ui.Label("Third row", Theme.Body).Height(60)
            )
            .Named("FittedRows")
            .Padding(16);
        // Starts only 40 tall, well short of the rows, so that a fit makes a visible change and a
        // new figure in FitText.
        var box = Ui.Box(Theme.AccentTint, Theme.SmallRadius).Named("FittedBox").Size(80, 40);
        (bench.Fitter, bench.FittedBox) = (
            rows.Add(new UI_sizeFitter { targetRect = box.RectTransform }),
            box.RectTransform
        );
        return Ui.Row(rows, box, Ui.Chip("Fit the box", Icons.ArrowExpandVertical).OnClick(bench, static b => b.Fit()))
            .Spacing(Theme.Gap);
    }

    /// <summary>
    /// The LayoutElement is required: NewCell asks the spawned tile for one before the strip takes
    /// it. The "Tile " prefix is also relied on, as the bench strips it when it lists the names.
    /// </summary>
    public static SceneNode Tile(string name, int picture) =>
        Ui.Stack(Ui.Picture(WidgetPictures.Tile(picture)).Fitted(ImageFit.Cover).Rounded(Theme.SmallRadius))
            .Named($"Tile {name}")
            .Padding(Theme.SmallGap)
            .With<LayoutElement>();
}
