namespace Halvora.Engine.Ui.Controls;

/// <summary>A control that is on or off. Under a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public Text? Label { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when it differs.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            if (value)
                GetInParent<ToggleGroup>()?.TurnOffAllBut(this);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !isOn || GetInParent<ToggleGroup>() is { AllowsNone: false };
    }
}
