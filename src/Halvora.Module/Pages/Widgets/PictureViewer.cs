namespace Halvora.Module.Pages.Widgets;

/// <summary>The full-screen picture page. The wheel, or a pinch, zooms the picture; closing undoes the zoom.</summary>
public sealed class PictureViewer : Component, IWheelHandler
{
    private const float MostZoom = 4;
    private const float ZoomPerNotch = 1.15f;

    public Image targetImage = null!;
    public Transform scale = null!;

    /// <summary>The words that go with the picture, such as an offer's; hidden when there are none.</summary>
    public Text Caption = null!;

    public static PictureViewer? instance => Live<PictureViewer>.Instance;

    /// <summary>Shows a picture in the menu's viewer, which need not have woken yet: it waits hidden until shown.</summary>
    public static void Open(Sprite? picture, string caption = "") =>
        (
            instance
            ?? PageManager.instance?.MenuCollection.GetValueOrDefault(MenuState.PictureViewer)?.Get<PictureViewer>()
        )?.Show(picture, caption);

    public void Show(Sprite? picture) => Show(picture, "");

    public void Show(Sprite? picture, string caption)
    {
        PageManager.instance?.Push(nameof(MenuState.PictureViewer));
        targetImage.Sprite = picture;
        targetImage.Fit = ImageFit.Contain;
        Caption.Value = caption;
        Caption.SceneObject.SetActive(caption != "");
    }

    public void Hide(RectTransform page)
    {
        PageManager.instance?.Pop();
        targetImage.Sprite = LoadingUI.Instance.defaultLoading;
        targetImage.Fit = ImageFit.Tile;
        PageManager.instance?.SlideOut(page);
        scale.LocalScale = Vector3.One;
        Caption.SceneObject.SetActive(false);
    }

    public bool OnWheel(float notches)
    {
        var zoom = Math.Clamp(scale.LocalScale.X * MathF.Pow(ZoomPerNotch, notches), 1, MostZoom);
        scale.LocalScale = new Vector3(zoom, zoom, 1);
        return true;
    }

    protected override void Awake() => Live<PictureViewer>.Instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            Live<PictureViewer>.Instance = null;
    }
}
