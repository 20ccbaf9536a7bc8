/*
 * Shows one palette entry and reports a press to its panel. setUpBtn has to run first, because
 * without a panel and an entry a press marks the button but chooses nothing.
 */
namespace Halvora.Module.Floorplan.Painting.Older;

/// <summary>One swatch of the older palette; pressing it chooses its colour and marks it.</summary>
public sealed class UI_ColorButton : Component
{
    [Transient]
    public ColorData? mColorData;

    public UI_ColorPanel? mColorPanel;
    public SceneObject? selectionObj;
    public Transform? theMask;
    public Image? mainImage;

    public void setUpBtn(UI_ColorPanel panel, ColorData entry)
    {
        (mColorPanel, mColorData) = (panel, entry);
        if (mainImage == null)
            return;
        // A material shows its picture under white, so that it is not tinted; a colour has no
        // picture and tints the bare image.
        var isColour = entry.colorCode != ColorData.NoColour;
        mainImage.Sprite = isColour ? null : UI_ColorPanel.MaterialPicture(entry);
        mainImage.Color = isColour ? entry.color : Color.White;
    }

    public void resetBtn()
    {
        selectionObj?.SetActive(false);
        theMask?.LocalScale = Vector3.One;
    }

    public void selectColor_btn()
    {
        // This button is among those reset, so its own mark is set afterwards. With no parent it
        // resets itself alone.
        foreach (var button in Transform.Parent?.GetAllInChildren<UI_ColorButton>() ?? [this])
            button.resetBtn();
        if (mColorPanel != null && mColorData != null)
            mColorPanel.selectColor(mColorData);
        selectionObj?.SetActive(true);
        theMask?.LocalScale = new Vector3(0.6f);
    }
}
