namespace Halvora.Engine.Ui.Controls;

/// <summary>Picks a range between two limits, with a handle for each end.</summary>
public sealed class RangeSlider : SliderTrack
{
    /// <summary>Which handle is held; unknown while both lie under the pointer.</summary>
    [Transient]
    private bool? holdsLow;

    public Signal<(float Low, float High)> Changed { get; } = new();

    public RectTransform LowHandle { get; set; } = null!;

    public RectTransform HighHandle { get; set; } = null!;

    public float Low { get; private set; }

    public float High { get; private set; }

    /// <summary>Raises <see cref="Changed"/> when the range differs.</summary>
    public void SetValues(float low, float high)
    {
        var before = (Low, High);
        SetSilently(low, high);
        if ((Low, High) != before)
            Changed.Raise((Low, High));
    }

    public void SetSilently(float low, float high)
    {
        (Low, High) = (Confine(MathF.Min(low, high)), Confine(MathF.Max(low, high)));
        Span(Fill, Low, High);
        Span(LowHandle, Low, Low);
        Span(HighHandle, High, High);
    }

    protected override void OnLimitsChanged() => SetValues(Low, High);

    protected override void Slide(float to, bool isNewPress)
    {
        if (isNewPress || holdsLow is null)
            holdsLow = Low == High && Confine(to) == Low ? null : to < (Low + High) / 2;
        if (holdsLow == true)
            SetValues(MathF.Min(to, High), High);
        else if (holdsLow == false)
            SetValues(Low, MathF.Max(to, Low));
    }
}
