namespace Halvora.Engine.Ui.Controls;

/// <summary>What sliders share: limits, and a track that turns the pointer into a value.</summary>
public abstract class SliderTrack : Selectable, IDragHandler
{
    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The line that the handles, its children, run along.</summary>
    public RectTransform Track { get; set; } = null!;

    /// <summary>The coloured part of the track.</summary>
    public RectTransform Fill { get; set; } = null!;

    public bool DragsAtOnce => true;

    /// <summary>Set on a slider that runs from the bottom up.</summary>
    public bool IsVertical { get; set; }

    private int Axis => IsVertical ? 1 : 0;

    /// <summary>Values outside the new limits move to them.</summary>
    public void SetLimits(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        OnLimitsChanged();
    }

    /// <summary>Where on the screen a handle stands for that value.</summary>
    public Vector2 ScreenPointOf(float value)
    {
        var track = Track.ScreenRect;
        return track.Center.WithElement(Axis, track.Min[Axis] + track.Size[Axis] * ShareOf(value));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsPressed)
            Slide(ValueAt(pointer), isNewPress: true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            Slide(ValueAt(pointer), isNewPress: false);
    }

    protected abstract void OnLimitsChanged();

    protected abstract void Slide(float to, bool isNewPress);

    protected float Confine(float value) =>
        float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    /// <summary>Anchors a part of the slider between two values.</summary>
    protected void Span(RectTransform part, float from, float to)
    {
        part.AnchorMin = part.AnchorMin.WithElement(Axis, ShareOf(from));
        part.AnchorMax = part.AnchorMax.WithElement(Axis, ShareOf(to));
    }

    private float ShareOf(float value) => Scalars.InverseLerp(Min, Max, value);

    private float ValueAt(PointerEvent pointer)
    {
        var at = Track.ScreenToLocal(pointer.Position)[Axis];
        return Scalars.Lerp(Min, Max, Scalars.InverseLerp(Track.Rect.Min[Axis], Track.Rect.Max[Axis], at));
    }
}
