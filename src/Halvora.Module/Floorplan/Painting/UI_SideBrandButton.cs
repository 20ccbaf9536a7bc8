namespace Halvora.Module.Floorplan.Painting;

/// <summary>One brand in the picker, with a few of its finishes to tell it by.</summary>
public sealed class UI_SideBrandButton : Component
{
    public Text brandTitle = null!;

    /// <summary>The light ground of the chosen brand; the others are dark.</summary>
    public SceneObject activateItem = null!;

    /// <summary>The logo of a wallpaper brand.</summary>
    public Sprite? Wallpaper;

    public List<Image> Samples = [];

    private UI_SideColorP mColorSidePanel = null!;

    public string mBrand { get; private set; } = "";

    public void setUpBtn(UI_SideColorP panel, string brand, IReadOnlyList<ColorData> finishes)
    {
        (mColorSidePanel, mBrand) = (panel, brand);
        foreach (var (index, sample) in Samples.Index())
            Swatches.Show(sample, finishes[index * finishes.Count / Samples.Count]);
        Mark(false);
    }

    public void selectBrand_btn() => mColorSidePanel.SelectBrand(this);

    /// <summary>Chooses the brand and goes on to its swatches.</summary>
    public void selectColor_btn()
    {
        mColorSidePanel.ClearSelection();
        mColorSidePanel.chooseColor();
        selectBrand_btn();
    }

    internal void Mark(bool chosen)
    {
        var hud = VR_UI_MainManager.instance;
        activateItem.SetActive(chosen);
        brandTitle.Value = chosen
            ? $"<color=black>{hud?.DefaultHightLightText}{mBrand}</color>"
            : $"<color=white>{hud?.DefaultText}{mBrand}</color>";
    }
}
