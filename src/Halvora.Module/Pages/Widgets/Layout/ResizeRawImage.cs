namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Fits a raw image to its picture's shape, without margin, each time its object is enabled.</summary>
public sealed class ResizeRawImage : Component
{
    public RawImage? _3DRawImage;

    protected override void OnEnable()
    {
        _3DRawImage ??= Get<RawImage>();
        _3DRawImage?.PreservedAspect();
    }
}
