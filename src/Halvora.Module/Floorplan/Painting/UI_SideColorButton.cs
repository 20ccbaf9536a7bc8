/*
 * Pictures one finish and, when pressed, hands that finish to the picker, which sets the selection
 * and redraws the frames of its swatches.
 */
namespace Halvora.Module.Floorplan.Painting;

/// <summary>One swatch of the picker.</summary>
public sealed class UI_SideColorButton : Component
{
    public Image mainImage = null!;
    public Image selectionFrame = null!;
    public Text Caption = null!;

    private UI_SideColorP mColorSidePanel = null!;

    public ColorData mColorData { get; private set; } = new();

    public void setUpBtn(UI_SideColorP panel, ColorData entry)
    {
        (mColorSidePanel, mColorData) = (panel, entry);
        Swatches.Show(mainImage, entry);
        Caption.Value = entry.colorName ?? "";
        // The frame starts off because only the picker's selectColor compares this finish with the
        // chosen one.
        selectionFrame.Enabled = false;
    }

    public void selectColor_btn()
    {
        // PaintManager ignores taps outside paint mode, so choosing a finish also turns the mode
        // on.
        mColorSidePanel.OnPainting();
        mColorSidePanel.selectColor(mColorData);
    }

    /// <summary>Shows the finish large, until the next press on the room.</summary>
    public void PreviewColor()
    {
        if (PaintManager.instance is not { PreviewObject: { } preview, PreviewImage: { } image })
            return;
        preview.SetActive(true);
        Swatches.Show(image, mColorData);
    }
}
