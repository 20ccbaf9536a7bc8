namespace Halvora.Module.Pages.Widgets;

/// <summary>A toggle that recolours its background (and picture, and label) by its state, and carries a number.</summary>
public sealed class ToggleChangeBackground : Component
{
    public Toggle? _toggle;
    public Color onColor = Theme.Accent;
    public Color offColor = Theme.Well;
    public bool changeImage;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public bool changeTextColor;

    /// <summary>A number for whoever reads the chosen toggle.</summary>
    public int carryIntValue;

    protected override void FixedUpdate()
    {
        _toggle ??= Get<Toggle>();
        if (_toggle?.Background is not { } target)
            return;
        var on = _toggle.IsOn;
        target.Color = on ? onColor : offColor;
        if (changeImage)
            target.Sprite = on ? onSprite : offSprite;
        if (changeTextColor && _toggle.GetInChildren<Text>(includeInactive: true) is { } label)
            label.Color = target.Color;
    }
}
