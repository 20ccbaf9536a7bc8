/*
 * Downloads a product's photos one after another and shows one at a time, with a counter, two
 * arrows and a swipe to turn. Load restarts everything, GetPhoto appends each photo that arrives,
 * and Turn moves spritenum, which the picture, counter and arrows all follow.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The product page's gallery: loads photos one by one, and turns to the next with a swipe.</summary>
public sealed class UI_DragHandle : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float FadeSeconds = 0.5f;
    private const float UncoverSeconds = 0.3f;

    /// <summary>Its object has a canvas group.</summary>
    public RawImage Image = null!;
    public Text SelectedImageNum = null!;
    public CanvasGroup LoadingImage = null!;
    public SceneObject NoImage = null!;
    public SceneObject Previous = null!;
    public SceneObject Next = null!;

    private readonly List<Texture> ItemImageList = [];
    private int spritenum;
    /// <summary>
    /// Where the press began, or null when none is under way.
    /// </summary>
    private float? startX;

    private CanvasGroup Fade => Image.Require<CanvasGroup>();

    /// <summary>Replaces the photos. One that cannot be had is passed over.</summary>
    public void Load(IEnumerable<string?> urls)
    {
        // Stopped before the list is cleared, or an earlier product's download could still add its
        // photos.
        StopAllRoutines();
        ItemImageList.Clear();
        chooseFirst();
        StartRoutine(GetPhoto([.. urls.Where(url => !string.IsNullOrEmpty(url))]));
    }

    public void chooseFirst()
    {
        spritenum = 0;
        Tween.StopAll(Fade);
        Fade.Alpha = 1;
        ShowPhoto();
        ShowPlace();
    }

    /// <summary>Turns to the next photo or, with -1, to the one before.</summary>
    public void Turn(int step)
    {
        // Of three photos, index 2 with step 1 gives 3, which is out of range, so nothing turns.
        if (step == 0 || spritenum + step < 0 || spritenum + step >= ItemImageList.Count)
            return;
        spritenum += step;
        ShowPlace();
        Tween.StopAll(Fade);
        // The counter has already moved on; the picture is swapped in fadeOutDone, once the old
        // one has faded out.
        Fade.TweenAlpha(0, FadeSeconds).OnComplete(fadeOutDone);
    }

    public void OnPointerDown(PointerEvent pointer) => startX = pointer.Position.X;

    public void OnPointerUp(PointerEvent pointer)
    {
        // A drag from 300 to 200 gives 1, the next photo; a plain tap gives 0, which Turn ignores.
        if (startX is { } from)
            Turn(MathF.Sign(from - pointer.Position.X));
        startX = null;
    }

    private IEnumerator GetPhoto(List<string?> urls)
    {
        NoImage.SetActive(false);
        Tween.StopAll(LoadingImage);
        LoadingImage.Alpha = 1;
        LoadingImage.SceneObject.SetActive(true);
        foreach (var url in urls)
        {
            var photo = WebRequestManager.Instance.GetImageRequest(url);
            if (!photo.IsDone)
                yield return photo;
            if (photo.Value is null)
                continue;
            ItemImageList.Add(photo.Value);
            // Each arrival updates the count and arrows, and goes back to the first photo.
            chooseFirst();
        }
        NoImage.SetActive(ItemImageList.Count == 0);
        LoadingImage.TweenAlpha(0, UncoverSeconds).OnComplete(() => LoadingImage.SceneObject.SetActive(false));
    }

    private void fadeOutDone()
    {
        ShowPhoto();
        Fade.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// An empty list gives null, which clears the picture.
    /// </summary>
    private void ShowPhoto() => Image.Texture = ItemImageList.ElementAtOrDefault(spritenum);

    private void ShowPlace()
    {
        SelectedImageNum.Value = ItemImageList.Count == 0 ? "0/0" : $"{spritenum + 1}/{ItemImageList.Count}";
        Previous.SetActive(spritenum > 0);
        // Without photos this compares 0 with -1, so the arrow hides.
        Next.SetActive(spritenum < ItemImageList.Count - 1);
    }
}
