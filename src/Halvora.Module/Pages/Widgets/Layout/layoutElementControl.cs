namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Gives a layout element the least width or height of a rectangle, each time its object is enabled.</summary>
public sealed class layoutElementControl : Component
{
    public LayoutElement? targetLayoutElement;
    public RectTransform? targetRect;
    public bool fitWidth;
    public bool fitHeight;

    public void setUp()
    {
        targetRect ??= this.RectTransform;
        targetLayoutElement ??= Get<LayoutElement>();
        if (targetLayoutElement is null)
            return;
        var size = targetRect.Size;
        var least = targetLayoutElement.MinSize;
        targetLayoutElement.MinSize = new Vector2(fitWidth ? size.X : least.X, fitHeight ? size.Y : least.Y);
    }

    protected override void OnEnable() => setUp();
}
