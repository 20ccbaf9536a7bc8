namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>
/// Fits a raw image to its picture's shape, without margin, each time its object is enabled, and again whenever it is
/// given another picture or its frame changes size: a downloaded picture arrives after the image first shows.
/// </summary>
public sealed class ResizeRawImage : Component
{
    public RawImage? _3DRawImage;

    /// <summary>The image's size beyond its anchors as the layout made it: the frame that every fit starts from.</summary>
    private Vector2? laidOut;
    private (Texture? Picture, Vector2 Frame) fitted;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate()
    {
        if (
            _3DRawImage is { } image
            && (!ReferenceEquals(image.Texture, fitted.Picture) || FrameOf(image) != fitted.Frame)
        )
            Fit();
    }

    private void Fit()
    {
        _3DRawImage ??= Get<RawImage>();
        if (_3DRawImage is not { } image)
            return;
        var rect = image.RectTransform;
        laidOut ??= rect.SizeDelta;
        rect.SizeDelta = laidOut.Value;
        // Without a picture the image keeps its frame, where it may show a sign for the missing picture.
        if (image.Texture is not null)
            image.PreservedAspect();
        fitted = (image.Texture, FrameOf(image));
    }

    private static Vector2 FrameOf(RawImage image) =>
        (image.RectTransform.Parent as RectTransform)?.Size ?? Vector2.Zero;
}
