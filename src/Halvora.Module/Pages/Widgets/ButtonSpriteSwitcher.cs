namespace Halvora.Module.Pages.Widgets;

/// <summary>A button that looks on or off: its picture swaps, and its label takes a colour when on and black when off.</summary>
public sealed class ButtonSpriteSwitcher : Component
{
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Image? buttonImage;
    public Text? label;
    public Color OnLabelColor = Theme.Accent;

    public void SwitchOnButton()
    {
        if (buttonImage is not null)
            buttonImage.Sprite = onSprite;
        if (label is not null)
            label.Color = OnLabelColor;
    }

    public void SwitchOffButton()
    {
        if (buttonImage is not null)
            buttonImage.Sprite = offSprite;
        if (label is not null)
            label.Color = Color.Black;
    }

    protected override void Start()
    {
        buttonImage = Get<Image>();
        label = GetAllInChildren<Text>(includeInactive: true).Find(text => text.SceneObject != SceneObject);
    }
}
