/*
 * Holds one confined number that the fill and handle follow; pointer and limit changes pass
 * through Value, so they can raise Changed.
 */
namespace Halvora.Engine.Ui.Controls;

/// <summary>Picks a number between two limits.</summary>
public sealed class Slider : SliderTrack
{
    private float current;

    public Signal<float> Changed { get; } = new();

    public RectTransform Handle { get; set; } = null!;

    /// <summary>Setting it raises <see cref="Changed"/> when it differs.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            // Compared after confining: with limits 0 to 1, setting 5 while at 1 raises nothing.
            if (current != before)
                Changed.Raise(current);
        }
    }

    public void SetSilently(float value)
    {
        current = Confine(value);
        Span(Fill, Min, current);
        Span(Handle, current, current);
    }

    /// <summary>
    /// Reassigning re-anchors the fill and handle even when the number still fits.
    /// </summary>
    protected override void OnLimitsChanged() => Value = current;

    protected override void Slide(float to, bool isNewPress) => Value = to;
}
