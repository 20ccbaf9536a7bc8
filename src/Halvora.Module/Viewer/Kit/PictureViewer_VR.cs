namespace Halvora.Module.Viewer.Kit;

/// <summary>A full-screen page that shows one picture, which can be pinched larger.</summary>
public sealed class PictureViewer_VR : Component
{
    public Image targetImage = null!;
    public UI_PinchToScale? scale;

    /// <summary>The page itself.</summary>
    public RectTransform? Page;

    /// <summary>The picture that its control opens.</summary>
    public Image? Source;

    public void Show(Image image)
    {
        targetImage.Sprite = image.Sprite;
        targetImage.Fit = ImageFit.Contain;
        Page?.SceneObject.SetActive(true);
    }

    public void Close()
    {
        if (Page != null)
            Hide(Page);
    }

    public void Hide(RectTransform page)
    {
        targetImage.Sprite = LoadingUI.Instance.defaultLoading;
        targetImage.Fit = ImageFit.Tile;
        page.SceneObject.SetActive(false);
        scale?.Transform.LocalScale = Vector3.One;
    }
}
