using System.Globalization;

namespace Halvora.Module.Pages.Widgets;

/// <summary>A number between a minimum and a maximum, with plus and minus buttons that switch off at the ends.</summary>
public sealed class Stepper : Component
{
    private static readonly Color Inactive = new(0.5f, 0.5f, 0.5f);

    public bool interactable = true;
    public int value = 1;
    public int minimum;
    public int maximum;
    public InputField ValueLabel = null!;
    public Button AddBtn = null!;
    public Button MinusBtn = null!;
    public bool changeInactiveColor;

    public void Add() => Show(value < maximum ? value + 1 : maximum);

    public void Minus() => Show(value > minimum ? value - 1 : minimum);

    /// <summary>Takes a whole number typed into a field, within the bounds; other text changes nothing.</summary>
    public void SetValue(InputField inputField)
    {
        if (int.TryParse(inputField.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed))
            Show(Math.Clamp(typed, minimum, maximum));
    }

    protected override void Start() => Show(value);

    protected override void FixedUpdate()
    {
        (ValueLabel.Interactable, ValueLabel.DimsWhenDisabled) = (false, false);
        Enable(MinusBtn, value != minimum && interactable);
        Enable(AddBtn, value != maximum && interactable);
    }

    private void Show(int shown)
    {
        value = shown;
        ValueLabel.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    private void Enable(Button button, bool on)
    {
        button.Interactable = on;
        if (changeInactiveColor && button.GetInChildren<Text>(includeInactive: true) is { } label)
            label.Color = on ? Color.White : Inactive;
    }
}
