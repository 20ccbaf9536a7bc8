namespace Halvora.Engine.Ui.Controls;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IPointerClickHandler
{
    private const float ChosenOutline = 6;

    private (Color? Color, float Width)? restingBorder;

    public Signal Clicked { get; } = new();

    public Text? Label { get; set; }

    public Image? Icon { get; set; }

    /// <summary>Setting it recolours the box, the label and the icon.</summary>
    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Wear();
        }
    }

    /// <summary>What it looks like while <see cref="IsChosen"/>.</summary>
    public ButtonStyle ChosenStyle { get; set; } = Theme.Dark;

    /// <summary>Marks the current one among tabs, chips or tools. A button without a style gets an outline.</summary>
    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            if (Style == default)
                Outline();
            else
                Wear();
        }
    }

    /// <summary>Does what a click does, unless the button is hidden or disabled.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    public void OnPointerClick(PointerEvent pointer) => Click();

    private void Outline()
    {
        if (Background is not { } box)
            return;
        restingBorder ??= (box.BorderColor, box.BorderWidth);
        (box.BorderColor, box.BorderWidth) = IsChosen ? (Theme.Accent, ChosenOutline) : restingBorder.Value;
    }

    private void Wear()
    {
        var look = IsChosen ? ChosenStyle : Style;
        Label?.Color = look.Ink;
        Icon?.Color = look.Ink;
        if (Background is not { } box)
            return;
        (box.Color, box.BorderColor) = (look.Fill, look.Border);
        box.BorderWidth = look.Border is null ? 0 : Theme.Hairline;
        box.IsFrosted = look.Floats && look.Fill.A < 1;
        box.Shadow = Style.Floats ? Theme.LowShadow : 0;
    }
}
