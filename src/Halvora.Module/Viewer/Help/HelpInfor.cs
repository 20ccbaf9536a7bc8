/*
 * Slides two rects vertically between a shown and a hidden height, and dims the texts under
 * InforRect while targetButton is not interactable. Enabling the component starts a slide towards
 * the shared flag, and Update starts another when currentShowInforState differs from the flag and
 * no slide is running. A slide records its state only at its end, so currentShowInforState lags
 * behind the movement.
 */
namespace Halvora.Module.Viewer.Help;

/// <summary>A small information popup that slides up into place while the shared flag is on.</summary>
public sealed class HelpInfor : Component
{
    private const float SlideSeconds = 0.4f;

    public bool currentShowInforState;
    public RectTransform? OriRect;
    public RectTransform? InforRect;
    public float showY_ori;
    public float showY_infor;
    public float hideY_ori;
    public float hideY_infor;
    public Button? targetButton;

    /// <summary>Whether the popups show; one flag for all of them, which nothing changes.</summary>
    public static bool showInforState => true;

    public void showInfor() => Begin(show: true);

    public void hideInfor() => Begin(show: false);

    public void positionSetUP() => Begin(showInforState);

    [Transient]
    private Routine? sliding;

    /// <summary>
    /// Tracks the latest slide only; null, before the first one, counts as not sliding. Without
    /// this check Update would start another slide on each frame until one had recorded its state.
    /// </summary>
    private bool IsSliding => sliding is { IsDone: false };

    private void Begin(bool show) => sliding = StartRoutine(Slide(show));

    protected override void OnEnable() => positionSetUP();

    protected override void Update()
    {
        if (currentShowInforState != showInforState && !IsSliding)
            positionSetUP();
        if (targetButton != null && InforRect != null)
            foreach (var text in InforRect.GetAllInChildren<Text>())
                text.Color = Color.White.WithAlpha(targetButton.Interactable ? 1 : 0.5f);
    }

    private IEnumerator Slide(bool show)
    {
        yield return null;
        yield return Wait.Seconds(0.1f);
        yield return null;
        Move(OriRect, show ? showY_ori : hideY_ori);
        Move(InforRect, show ? showY_infor : hideY_infor);
        yield return Wait.Seconds(SlideSeconds);
        currentShowInforState = show;
    }

    private static void Move(RectTransform? rect, float y) =>
        rect?.TweenAnchoredPosition(rect.AnchoredPosition with { Y = y }, SlideSeconds);
}
