namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Sizes a rectangle as a share of another's size, each time its object is enabled; 0 or less leaves a side.</summary>
public sealed class dimensionRectControl : Component
{
    public RectTransform? targetRect;
    public RectTransform? myRect;
    public float widthToRect;
    public float heightToRect;

    public void setUp()
    {
        myRect ??= this.RectTransform;
        if (targetRect is null)
            return;
        if (widthToRect > 0)
            myRect.SizeDelta = myRect.SizeDelta with { X = targetRect.SizeDelta.X * widthToRect };
        if (heightToRect > 0)
            myRect.SizeDelta = myRect.SizeDelta with { Y = targetRect.SizeDelta.Y * heightToRect };
    }

    protected override void OnEnable() => setUp();
}
