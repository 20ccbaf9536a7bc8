namespace Halvora.Engine.Ui.Controls;

/// <summary>A control: it can be disabled, shows that it is pointed at or pressed, and has a name to be asked for by.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    private const float HoverWash = 0.05f;
    private const float PressWash = 0.14f;

    [Transient]
    private bool isHovered;

    public bool Interactable { get; set; } = true;

    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>The box that shows the pointed-at and pressed states; none for a control that is not seen.</summary>
    public Image? Background { get; set; }

    /// <summary>What a control without words is called.</summary>
    public string? AccessibleLabel { get; set; }

    [field: Transient]
    public bool IsPressed { get; private set; }

    /// <summary>Whether it answers the pointer: neither it nor a group above it is disabled.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
                if (at.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => ShowState(IsUsable, isHovered);

    public virtual void OnPointerUp(PointerEvent pointer) => ShowState(false, isHovered);

    public void OnPointerEnter(PointerEvent pointer) => ShowState(IsPressed, IsUsable);

    public void OnPointerExit(PointerEvent pointer) => ShowState(IsPressed, false);

    protected override void OnDisable() => ShowState(false, false);

    private void ShowState(bool pressed, bool hovered)
    {
        (IsPressed, isHovered) = (pressed, hovered);
        if (Background == null)
            return;
        var isDark = Background.Color is { A: > 0.3f, G: < 0.35f };
        var strength =
            pressed ? PressWash
            : hovered ? HoverWash
            : 0;
        Background.Wash = (isDark ? Color.White : Theme.Ink).WithAlpha(strength);
    }
}
