/*
 * Fills the picker from the catalogue and passes the chosen finish to PaintManager. readyData
 * clears the selection, has the catalogue list the brands for the kind of surface, then builds a
 * button per brand and selects the first, which builds that brand's series rows and swatches. The
 * buttons call back into SelectBrand and selectColor. Two lists keep the buttons, so that marking
 * one also unmarks the rest. The catalogue must have loaded before readyData runs.
 */
namespace Halvora.Module.Floorplan.Painting;

/// <summary>The picker beside the room: the brands for a kind of surface, or one brand's series with their swatches.</summary>
public sealed class UI_SideColorP : Component
{
    public Text panelTitle = null!;
    public ScrollView scrollView_brand = null!;

    /// <summary>Holds the series rows, and the swatches inside those.</summary>
    public ScrollView scrollView_colorNtiles = null!;

    /// <summary>Each marks its section as closed.</summary>
    public SceneObject BrandLine = null!;

    /// <inheritdoc cref="BrandLine"/>
    public SceneObject ColorLine = null!;

    public Text brand_TitleText = null!;
    public Image brand_LogoThumbnail = null!;
    public Text color_TitleText = null!;
    public UI_SideBrandButton BrandTemplate = null!;
    public UI_VRParentItem SeriesTemplate = null!;
    public UI_SideColorButton SwatchTemplate = null!;

    private readonly List<UI_SideBrandButton> brand_btnObjList = [];
    private readonly List<UI_SideColorButton> color_btnObjList = [];

    public static UI_SideColorP? instance => Live<UI_SideColorP>.Instance;

    private static PaintingLibary Catalogue => PaintingLibary.instance!;

    /// <summary>Starts afresh for "Wall", "Floor" or "Ceiling", with nothing selected.</summary>
    public void readyData(string paintingType)
    {
        ClearSelection();
        panelTitle.Value = paintingType;
        // This refills seriesByBrand_Dic, which generateBrand and generateSeries both read, so it
        // has to come before them.
        Catalogue.update_seriesByBrand(TypesFor(paintingType));
        generateBrand();
    }

    public void generateBrand()
    {
        chooseBrand();
        Empty(scrollView_brand);
        Empty(scrollView_colorNtiles);
        brand_btnObjList.Clear();
        foreach (var (brand, series) in Catalogue.seriesByBrand_Dic)
        {
            var button = AddCopy(BrandTemplate, scrollView_brand.Content);
            // The button takes its samples evenly from the finishes of all these series: with 20
            // finishes and 4 samples it shows numbers 0, 5, 10 and 15.
            button.setUpBtn(this, brand, [.. series.SelectMany(name => Catalogue.colorDataBySeries[name])]);
            brand_btnObjList.Add(button);
        }
        // With no brand to offer, nothing is selected and both lists stay empty.
        brand_btnObjList.FirstOrDefault()?.selectBrand_btn();
    }

    /// <summary>
    /// The brand must be a key of the catalogue's current seriesByBrand_Dic, as the lookup throws
    /// for any other.
    /// </summary>
    public void generateSeries(string brand)
    {
        Empty(scrollView_colorNtiles);
        color_btnObjList.Clear();
        foreach (var series in Catalogue.seriesByBrand_Dic[brand])
        {
            var row = AddCopy(SeriesTemplate, scrollView_colorNtiles.Content);
            row.Title!.Value = series;
            generateColorPallete(Catalogue.colorDataBySeries[series], row.ItemList!.Transform);
        }

        // The blanks and the stop hold the place that the logo covers.
        brand_TitleText.Value = IsWallpaperBrand(brand) ? brand + "       ." : brand;
    }

    /// <summary>
    /// Adds to the swatch list without clearing it, because generateSeries calls this once per
    /// series and selectColor must reach the swatches of every row.
    /// </summary>
    public void generateColorPallete(IEnumerable<ColorData> inputColorList, Transform parentList)
    {
        foreach (var entry in inputColorList)
        {
            var swatch = AddCopy(SwatchTemplate, parentList);
            swatch.setUpBtn(this, entry);
            color_btnObjList.Add(swatch);
        }
    }

    public void selectColor(ColorData inputColorData)
    {
        color_TitleText.Value = inputColorData.colorName ?? "";
        foreach (var swatch in color_btnObjList)
            swatch.selectionFrame.Enabled = swatch.mColorData == inputColorData;
        PaintManager.instance?.currentColorData = inputColorData;
        // Voids a press already under way: the finish at the press no longer equals the current
        // one, so letting go neither paints nor resets.
        PaintManager.instance?.colorData_old = null;
    }

    public void chooseBrand() => OpenSection(brands: true);

    public void chooseColor() => OpenSection(brands: false);

    public void OnPainting() => PaintManager.instance?.paintingMode = true;

    internal void ClearSelection()
    {
        PaintManager.instance?.PreviewObject?.SetActive(false);
        // The empty name makes PaintManager ask for a colour instead of painting, and no catalogue
        // entry equals this record, so every frame goes off.
        selectColor(new ColorData { colorName = "" });
    }

    internal void SelectBrand(UI_SideBrandButton chosen)
    {
        OnPainting();
        foreach (var button in brand_btnObjList)
            button.Mark(button == chosen);
        generateSeries(chosen.mBrand);
        brand_LogoThumbnail.Sprite = chosen.Wallpaper;
        brand_LogoThumbnail.SceneObject.SetActive(IsWallpaperBrand(chosen.mBrand));
    }

    protected override void Awake() => Live<UI_SideColorP>.ClaimOrLeave(this);

    /// <summary>
    /// These names must match the catalogue's type keys. An unknown kind of surface gives no types,
    /// and so no brands.
    /// </summary>
    private static string[] TypesFor(string paintingType) =>
        paintingType switch
        {
            "Wall" => ["Paint", "Tiles", "Wallpaper"],
            "Floor" => ["Tiles"],
            "Ceiling" => ["Paint"],
            _ => [],
        };

    private static bool IsWallpaperBrand(string brand) =>
        brand.Contains("wallpaper", StringComparison.OrdinalIgnoreCase);

    private static void Empty(ScrollView list)
    {
        list.Content.ClearChildren();
        list.ScrollToStart();
    }

    private static T AddCopy<T>(T template, Transform parent)
        where T : Component
    {
        var copy = template.Instantiate(parent);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Keeps just one section open. With brands true, the brand list and ColorLine show, while the
    /// swatch list and BrandLine are hidden.
    /// </summary>
    private void OpenSection(bool brands)
    {
        scrollView_brand.SceneObject.SetActive(brands);
        scrollView_colorNtiles.SceneObject.SetActive(!brands);
        BrandLine.SetActive(!brands);
        ColorLine.SetActive(brands);
    }
}
