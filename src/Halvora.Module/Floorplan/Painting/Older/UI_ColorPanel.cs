/*
 * Holds the palette and passes the chosen entry to PaintManager. seletecSeries looks a series up
 * in PaintingLibary, while a series card hands its own list straight to generateColorPallete. That
 * method rebuilds the buttons and presses the first, which calls back into selectColor and so sets
 * the painter's current colour. updateBrandDropdown stores the kind of surface that ShowHeader
 * later prints, so it belongs before seletecSeries.
 */
namespace Halvora.Module.Floorplan.Painting.Older;

/// <summary>
/// The older bottom colour panel: slides up with the catalogue types that suit a kind of surface, shows a palette of
/// colours and materials in two rows, and makes the one pressed the colour that the next tap paints.
/// </summary>
public sealed class UI_ColorPanel : Component
{
    private const float SlideSeconds = 0.6f;

    public RectTransform? theCanvasRect;
    public string currentPaintingType = "";
    public Text? typeTitle;
    public Text? ui_brandText;
    public Text? ui_seriesText;

    [Transient]
    public ColorData? selectedColorData;

    public SceneObject? btn_prefab;
    public Transform? parentTrans;
    public ScrollView? theScrollRect;
    public SceneObject? leftArrowOverLay;
    public SceneObject? rightArrowOverLay;
    public Text? currentColorName;
    public Image? currentColorImg;

    [Transient]
    public List<SceneObject> btnObjList = [];

    public UI_DualSpinnerController? m_dualSpinner;
    public ScrollView? targetScrollRect;
    public float oneRow;

    /// <summary>The catalogue types of each kind of surface.</summary>
    public static IReadOnlyList<string> TypesOf(string paintingType) =>
        paintingType switch
        {
            "Wall" => ["Paint", "Tiles"],
            "Floor" => ["Tiles"],
            "Ceiling" => ["Paint"],
            _ => [],
        };

    /// <summary>The picture of a material's swatch.</summary>
    public static Sprite? MaterialPicture(ColorData entry) =>
        Resources.Load<Sprite>(Swatches.Folder + entry.materialName);

    public void updateBrandDropdown(string paintingType)
    {
        currentPaintingType = paintingType;
        if (PaintingLibary.instance is not { } catalogue)
            return;
        // Narrows the catalogue to the types of this surface: "Wall" asks for Paint and Tiles, and
        // an unknown kind asks for an empty list.
        catalogue.update_seriesByBrand(TypesOf(paintingType));
        foreach (var (brand, series) in catalogue.seriesByBrand_Dic)
        foreach (var name in series)
            Log.Debug(brand + " " + name);
    }

    public void showPanel()
    {
        SceneObject.SetActive(true);
        this.RectTransform.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
    }

    /// <summary>
    /// Slides down by the panel's own height. The object stays active, so Update goes on running
    /// while it is out of view.
    /// </summary>
    public void hidePanel() =>
        this.RectTransform.TweenAnchoredPosition(new Vector2(0, -this.RectTransform.Size.Y), SlideSeconds);

    public void backToModeSelection()
    {
        hidePanel();
        // Waits exactly as long as the slide, so the mode selection is called for when the panel
        // is due to have gone.
        CallAfter(SlideSeconds, static () => UIManager.instance?.painting_modeSelection());
    }

    public void seletecSeries(string brand, string series)
    {
        ShowHeader(brand, series);
        Log.Debug("Input Series : " + series);
        generateColorPallete(ColoursOf(series));
    }

    /// <summary>Names what the palette holds: the kind of surface with the series' type, the brand and the series.</summary>
    public void ShowHeader(string brand, string series)
    {
        // The type is taken from the first entry of the series, giving for example "Wall | Paint".
        // An unknown or empty series leaves nothing after the bar.
        typeTitle?.Value = currentPaintingType + " | " + ColoursOf(series).FirstOrDefault()?.type;
        ui_brandText?.Value = brand;
        ui_seriesText?.Value = series;
    }

    /// <summary>
    /// Returns the catalogue's own list and not a copy, so what generateColorPallete writes into
    /// the entries stays in the catalogue. A missing catalogue or series gives an empty list.
    /// </summary>
    private static List<ColorData> ColoursOf(string series) =>
        PaintingLibary.instance?.colorDataBySeries.GetValueOrDefault(series) ?? [];

    /// <summary>
    /// Old buttons go before the check for a parent and a prefab, so a panel without either ends up
    /// with an empty palette and keeps its previous oneRow.
    /// </summary>
    public void generateColorPallete(List<ColorData> entries)
    {
        foreach (var button in btnObjList)
            button.Destroy();
        btnObjList.Clear();
        parentTrans?.Parent?.Parent?.Get<ScrollView>()?.NormalizedPosition = 1;
        if (parentTrans == null || btn_prefab == null)
            return;
        foreach (var entry in entries)
        {
            // The result is written back into the entry: a code that does not parse becomes
            // NoColour. setUpBtn and selectColor both test for that mark, so this must come before
            // the button is set up.
            if (Color.TryParse("#" + entry.colorCode, out var colour))
                entry.color = colour;
            else
                entry.colorCode = ColorData.NoColour;
            var button = btn_prefab.Instantiate(parentTrans);
            button.Require<UI_ColorButton>().setUpBtn(this, entry);
            button.SetActive(true);
            btnObjList.Add(button);
        }
        // Pressing the first button gives the painter a colour before the user taps anything. An
        // empty palette skips this and keeps the earlier choice.
        btnObjList.FirstOrDefault()?.Require<UI_ColorButton>().selectColor_btn();
        Log.Debug("Get Scroll Data");
        // Two rows; a single column would make a step of no width, so it stays one whole view.
        var columns = btnObjList.Count / 2;
        // The scroll position runs from 0 to 1, so a step is one share of the columns. Ten buttons
        // make five columns and a oneRow of 0.2, and an arrow then moves by 0.4.
        oneRow = columns > 0 ? 1f / columns : 1;
    }

    public void selectColor(ColorData entry)
    {
        // The old colour is cleared together with setting the new one, so the painter does not
        // hold both.
        if (PaintManager.instance is { } painter)
            (painter.currentColorData, painter.colorData_old) = (entry, null);
        selectedColorData = entry;
        currentColorName?.Value = entry.colorName ?? "";
        if (currentColorImg == null)
            return;
        var isColour = entry.colorCode != ColorData.NoColour;
        currentColorImg.Sprite = isColour ? null : MaterialPicture(entry);
        currentColorImg.Color = isColour ? entry.color : Color.White;
    }

    public void leftBtn() => Scroll(-2 * oneRow);

    public void rightBtn() => Scroll(2 * oneRow);

    public void showSpinner()
    {
        m_dualSpinner?.showPanel();
        SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (theScrollRect == null)
            return;
        // The margin of 0.05 at each end hides an arrow when the view is nearly there, without
        // needing an exact 0 or 1. The arrows follow theScrollRect, while the buttons move
        // targetScrollRect.
        leftArrowOverLay?.SetActive(theScrollRect.NormalizedPosition > 0.05f);
        rightArrowOverLay?.SetActive(theScrollRect.NormalizedPosition < 0.95f);
    }

    private void Scroll(float by)
    {
        if (targetScrollRect != null)
            targetScrollRect.NormalizedPosition = Math.Clamp(targetScrollRect.NormalizedPosition + by, 0, 1);
    }
}
