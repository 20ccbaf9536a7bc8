namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>
/// Shares a target's width (or height) among rectangles by their ratios, each time its object is enabled, and again
/// whenever the target's size changes, as a reshaped desktop window changes it.
/// </summary>
public sealed class ratioRectControl : Component
{
    public bool isWidth;
    public RectTransform? targetRect;
    public List<RectTransform> rectList = [];
    public List<float> ratioList = [];

    private float sharedOut = float.NaN;

    public void setUp()
    {
        var sum = ratioList.Sum();
        if (targetRect is null || sum == 0)
            return;
        var total = sharedOut = targetRect.Size[isWidth ? 0 : 1];
        // A rectangle without a ratio of its own keeps its size.
        for (var i = 0; i < Math.Min(rectList.Count, ratioList.Count); i++)
        {
            var rect = rectList[i];
            var share = ratioList[i] / sum * total;
            rect.SizeDelta = isWidth ? rect.SizeDelta with { X = share } : rect.SizeDelta with { Y = share };
        }
    }

    protected override void OnEnable() => setUp();

    protected override void LateUpdate()
    {
        if (targetRect is not null && targetRect.Size[isWidth ? 0 : 1] != sharedOut)
            setUp();
    }
}
