/*
 * Parses a JSON array into ColorData entries when the component starts and shows three of them as
 * a sample of the series. selectSeries then hands the whole list to the colour panel, which builds
 * its palette from it.
 */
namespace Halvora.Module.Floorplan.Painting.Older;

/// <summary>A card of one series of colours, read from its own catalogue text; choosing it fills the palette.</summary>
public sealed class UI_ColorSeriesCard : Component
{
    public string myJsonStr = "";
    public Text? theSeriesTitle;

    [Transient]
    public List<ColorData> mColorList = [];

    public Image? featureColor_A;
    public Image? featureColor_B;
    public Image? featureColor_C;
    public UI_ColorPanel? theColorPanel;

    public void readJsonColor(string json)
    {
        // Cleared before the text is checked, so text that is not a filled array leaves the card
        // with no entries and not with those of an earlier read.
        mColorList.Clear();
        if (Json.Read<JArray>(json) is not { Count: > 0 } elements)
        {
            Log.Error("A series of colours is not a list of colours.");
            return;
        }
        theSeriesTitle?.Value = elements[0].Text("seriesName") ?? "";
        foreach (var element in elements)
        {
            var entry = new ColorData
            {
                brand = element.Text("brand"),
                seriesName = element.Text("seriesName"),
                colorName = element.Text("colorName"),
                productCode = element.Text("productCode"),
            };
            // An entry whose code parses is a colour; any other is taken for a material and keeps
            // its materialName for the picture.
            if (Color.TryParse("#" + element.Text("colorCode"), out var colour))
                (entry.colorCode, entry.color) = (element.Text("colorCode"), colour);
            else
                (entry.colorCode, entry.materialName) = (ColorData.NoColour, element.Text("materialName"));
            mColorList.Add(entry);
        }
        ShowFeatures();
    }

    public void selectSeries()
    {
        Log.Debug("Select Series");
        PaintManager.instance?.paintingMode = true;
        theColorPanel?.SceneObject.SetActive(true);
        theColorPanel?.generateColorPallete(mColorList);
        // Hides the object two levels above the card, and the card with it, once the panel has its
        // palette.
        Transform.Parent?.Parent?.SceneObject.SetActive(false);
    }

    protected override void Start() => readJsonColor(myJsonStr);

    private void ShowFeatures()
    {
        // Picks entries spread over the list: ten give a third of 3 and the indices 0, 3 and 6.
        // One or two entries give 0, so the first is shown three times. The caller has ruled out
        // an empty list.
        var third = mColorList.Count / 3;
        (Image? Swatch, ColorData Entry)[] features =
        [
            (featureColor_A, mColorList[0]),
            (featureColor_B, mColorList[third]),
            (featureColor_C, mColorList[2 * third]),
        ];
        // The first entry decides for all three swatches whether they show colours or pictures.
        var isColour = mColorList[0].colorCode != ColorData.NoColour;
        foreach (var (swatch, entry) in features)
        {
            if (swatch == null)
                continue;
            swatch.Sprite = isColour ? null : UI_ColorPanel.MaterialPicture(entry);
            swatch.Color = isColour ? entry.color : Color.White;
        }
    }
}
