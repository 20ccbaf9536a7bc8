namespace Halvora.Engine.Ui.Controls;

/// <summary>The thumb that shows how far its parent's list has scrolled. It can be dragged, and hides when all fits.</summary>
public sealed class Scrollbar : Component, IDragHandler
{
    private const float ShortestThumb = 64;

    public ScrollView View { get; set; } = null!;

    /// <summary>Lies on this object, which is wider than the bar that is seen.</summary>
    public Image Grip { get; set; } = null!;

    public Image Bar { get; set; } = null!;

    public bool DragsAtOnce => true;

    /// <summary>Whether the bar is seen: only while the list is longer than its view.</summary>
    public bool IsShowing => Bar.Enabled;

    private float Length =>
        MathF.Max(ShortestThumb, View.ViewLength * View.ViewLength / (View.ViewLength + View.MaxOffset));

    private float Play => MathF.Max(1, View.ViewLength - Length);

    public void OnDrag(PointerEvent pointer) =>
        View.Offset +=
            (View.IsHorizontal ? pointer.Delta.X : -pointer.Delta.Y) / Canvas.ScaleFactor * View.MaxOffset / Play;

    protected override void LateUpdate()
    {
        Grip.Enabled = Bar.Enabled = View.MaxOffset >= 1;
        if (!Bar.Enabled)
            return;
        var (thumb, along) = (this.RectTransform, Play * View.Offset / View.MaxOffset);
        if (View.IsHorizontal)
        {
            thumb.SizeDelta = thumb.SizeDelta with { X = Length };
            thumb.AnchoredPosition = thumb.AnchoredPosition with { X = along };
            return;
        }
        thumb.SizeDelta = thumb.SizeDelta with { Y = Length };
        thumb.AnchoredPosition = thumb.AnchoredPosition with { Y = -along };
    }
}
