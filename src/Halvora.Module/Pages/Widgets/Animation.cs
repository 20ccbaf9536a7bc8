/*
 * Slides a panel by tweening its anchored position and switches its object on or off around the
 * slide. No field here remembers a panel, so its position and active state are what one call
 * leaves for the next.
 */
namespace Halvora.Module.Pages.Widgets;

/// <summary>Slides panels in and out along x or y, in 0.2 s each.</summary>
public sealed class Animation : Singleton<Animation>
{
    private const float Seconds = 0.2f;
    private const float Above = 1920;
    private const float Aside = 1080;

    public void AnimateAnchorYIn(RectTransform rect) =>
        rect.TweenAnchoredY(Above, Seconds).OnComplete(() => rect.SceneObject.SetActive(true));

    public void AnimateAnchorYOut(RectTransform rect)
    {
        rect.TweenAnchoredY(-Above, Seconds);
        rect.SceneObject.SetActive(false);
    }

    public void AnimateAnchorXIn(RectTransform rect)
    {
        rect.SceneObject.SetActive(true);
        rect.TweenAnchoredX(0, Seconds);
        // The detectors are enabled at once, while the panel is still sliding, not when the tween
        // ends.
        foreach (var detector in rect.GetAllInChildren<SwipeDetector>())
            detector.Enabled = true;
    }

    public void AnimateAnchorXOut(RectTransform rect)
    {
        rect.SceneObject.SetActive(false);
        rect.TweenAnchoredX(Aside, Seconds);
    }
}
