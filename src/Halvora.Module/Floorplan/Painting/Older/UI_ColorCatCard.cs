namespace Halvora.Module.Floorplan.Painting.Older;

/// <summary>A titled group of swatches with the picker it belongs to; it holds them for its layout and does nothing.</summary>
public sealed class UI_ColorCatCard : Component
{
    public Text? titleText;
    public List<UI_ColorButton> ColorBtns = [];

    [Transient]
    public List<ColorData> colorList = [];

    public UI_DualSpinnerController? mDualSpinner;
}
