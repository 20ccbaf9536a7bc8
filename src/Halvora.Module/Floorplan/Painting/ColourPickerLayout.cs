/*
 * Builds the picker's sheet as one nested expression and wires it to the components that drive it.
 * Build creates the UI_SideColorP, and its labels, lists and templates are stored in that
 * component's fields in the middle of the argument list, at the moment each piece is made. The
 * brand row, series block and swatch are built once, hidden, and handed over as templates. The
 * painter gets two things from here as well: the preview with its image, and the blocker that lies
 * over the sheet.
 */
namespace Halvora.Module.Floorplan.Painting;

/// <summary>The picker's sheet: a brand section and a finish section, of which one is open.</summary>
internal static class ColourPickerLayout
{
    private const float Width = 640;
    /// <summary>
    /// Used both for the size of the preview image and for the distance it is moved left, so the
    /// two stay in step when it changes.
    /// </summary>
    private const float PreviewSide = 200;
    private const int SamplesOfABrand = 5;

    /// <summary>
    /// The click handlers are static lambdas that receive the picker as an argument, so they
    /// capture nothing. The button for painting everything looks up PaintManager.instance when
    /// pressed and does nothing while there is none; it does not use the painter passed in here.
    /// </summary>
    public static UI_SideColorP Build(PaintManager painter) =>
        Ui.For<UI_SideColorP>(picker =>
            Ui.Panel(
                    picker.panelTitle = Ui.Label(Theme.Title),
                    Header("Brand", BrandName(picker), out picker.BrandLine)
                        .OnClick(picker, static it => it.chooseBrand()),
                    picker.scrollView_brand = Ui.ScrollList().Named("Brands").Spacing(Theme.SmallGap),
                    Header("Finish", picker.color_TitleText = Ui.Label(Theme.Strong).OneLine(), out picker.ColorLine)
                        .OnClick(picker, static it => it.chooseColor()),
                    picker.scrollView_colorNtiles = Ui.ScrollList().Named("Finishes").Spacing(0),
                    Ui.Button("Paint all of them", Theme.Secondary, Icons.FormatPaint)
                        .OnClick(static () => PaintManager.instance?.paintAllWall()),
                    painter.PreviewObject = Preview(painter).Hidden(),
                    picker.BrandTemplate = Brand().Hidden(),
                    picker.SeriesTemplate = Series().Hidden(),
                    picker.SwatchTemplate = Swatch().Hidden()
                )
                .Named("ColourPicker")
                .Spacing(12)
                .Width(Width)
                .Dock(Align.Right, Theme.Margin)
                .With(painter.uiBlocker = new screenSpaceToMousePosition { x_offset = Theme.Margin })
        );

    /// <summary>
    /// The chosen value's label comes from the caller, which keeps its own reference to it. The
    /// chevron goes back through the out parameter as a bare scene object, so the picker can switch
    /// it without knowing the rest of the header.
    /// </summary>
    private static Button Header(string section, SceneNode choice, out SceneObject closedMark) =>
        Ui.Pressable(
            Ui.Row(
                    Ui.Label(section, Theme.Detail).Width(96),
                    choice,
                    Ui.Spacer(),
                    closedMark = Ui.Icon(Icons.ChevronDown, color: Theme.Muted).SceneObject
                )
                .Named(section)
                .Padding(Theme.LargeGap, 0)
                .Height(Theme.TouchSize)
                .Background(Theme.Shade, Theme.SmallRadius)
        );

    /// <summary>
    /// The logo is a child of the label, anchored to its right end, and starts hidden, so a brand
    /// without a logo shows its name alone until something reveals the thumbnail.
    /// </summary>
    private static Text BrandName(UI_SideColorP picker) =>
        picker.brand_TitleText = Ui.Label(Theme.Strong)
            .OneLine()
            .Containing(
                picker.brand_LogoThumbnail = Ui.Icon(null, 48, Theme.AccentInk)
                    .Also(static logo => (logo.Backdrop, logo.Radius) = (Theme.Surface, Theme.SmallGap))
                    .Anchor(Align.Right, -4)
                    .Hidden()
            );

    /// <summary>
    /// The offset moves the preview left by its own full width, which is the image side plus the
    /// padding on both sides, and then by one more gap. It therefore stands beside the sheet's left
    /// edge and not on top of it. Pointers pass through it to what lies behind.
    /// </summary>
    private static SceneObject Preview(PaintManager painter) =>
        Ui.Stack(painter.PreviewImage = Tile(Theme.SmallRadius).Size(PreviewSide))
            .Named("FinishPreview")
            .Padding(Theme.SmallGap)
            .Background(Theme.Surface, Theme.Radius)
            .Shadow()
            .Anchor(Align.BottomLeft, -PreviewSide - 2 * Theme.SmallGap - Theme.Gap)
            .LetsPointerThrough();

    private static UI_SideBrandButton Brand() =>
        Ui.For<UI_SideBrandButton>(brand =>
        {
            brand.Wallpaper = Icons.FlowerOutline;
            // The spread makes the tiles here, once. The row below then holds the same five
            // objects as brand.Samples; a lazy sequence would create new tiles each time it was
            // read, and pictures set on one set would not show on the other.
            brand.Samples = [.. Enumerable.Range(0, SamplesOfABrand).Select(_ => Tile(Theme.SmallGap).Size(40, 64))];
            var row = Ui.Row(
                    brand.activateItem = Ui.Box(Theme.Accent, Theme.SmallRadius)
                        .Fill()
                        .LetsPointerThrough()
                        .SceneObject,
                    brand.brandTitle = Ui.Label().OneLine().Grow(),
                    Ui.Row(brand.Samples).Spacing(4).LetsPointerThrough()
                )
                .Named("BrandRow")
                .Padding(Theme.LargeGap, Theme.Gap, Theme.Gap, Theme.Gap)
                .Background(Theme.Ink, Theme.SmallRadius);
            // The press is handled on the whole row, which is why the highlight box and the
            // samples inside it let the pointer through.
            return Ui.Pressable(row).OnClick(brand, static it => it.selectColor_btn());
        });

    /// <summary>
    /// Tick is the header that folds the series, and ItemList is the grid of three columns below
    /// it.
    /// </summary>
    private static UI_VRParentItem Series() =>
        Ui.For<UI_VRParentItem>(series =>
        {
            // Made ahead of the header because it is needed twice: as a child of the row and as
            // the header's Icon. It starts with the same picture as series.Open, so a new series
            // looks unfolded.
            var arrow = Ui.Icon(Icons.ChevronUp, color: Theme.Muted);
            (series.Open, series.Off) = (Icons.ChevronUp, Icons.ChevronDown);
            series.Tick = Ui.Pressable(
                    Ui.Row(series.Title = Ui.Label(Theme.Strong).OneLine().Grow(), arrow)
                        .Padding(Theme.SmallGap, 0, Theme.LargeGap, 0)
                        .Height(Theme.TouchSize)
                )
                .Also(header => header.Icon = arrow)
                .OnClick(series, static it => it.OpenOffItem());
            return Ui.Column(
                    series.Tick,
                    series.ItemList = Ui.Grid(columns: 3).Spacing(0),
                    series.Line = Ui.Divider().Hidden().SceneObject
                )
                .Named("Series")
                .Spacing(0);
        });

    /// <summary>
    /// One press has two handlers, one that selects the finish and one that previews it. The
    /// selection frame fills the swatch and lies over the picture, so it has to let the pointer
    /// through or it would take the press itself.
    /// </summary>
    private static UI_SideColorButton Swatch() =>
        Ui.For<UI_SideColorButton>(swatch =>
            Ui.Pressable(
                    Ui.Column(
                            swatch.mainImage = Tile(12).Aspect(1.9f).Border(Theme.Shade),
                            swatch.Caption = Ui.Label(Theme.Caption).Centred().Lines(2),
                            swatch.selectionFrame = Ui.Box(Color.Clear, 20)
                                .Border(Theme.Accent, 5)
                                .Fill()
                                .LetsPointerThrough()
                        )
                        .Named("Swatch")
                        .Spacing(4)
                        .Padding(Theme.SmallGap)
                )
                .OnClick(swatch, static it => it.selectColor_btn())
                .OnClick(swatch, static it => it.PreviewColor())
        );

    /// <summary>
    /// White leaves a picture in its own colours and lets a plain colour be set later. Cover fills
    /// the tile and crops what does not fit.
    /// </summary>
    private static Image Tile(float radius) => Ui.Box(Color.White, radius).Fitted(ImageFit.Cover);
}
