/*
 * Slides two rects sideways between a shown and a hidden X, following the flag that HelpInfor
 * holds. positionSetUP records the state before its slide starts, so Update finds a match on the
 * next frame and starts no second slide. showInfor and hideInfor move the rects without touching
 * the recorded state.
 */
namespace Halvora.Module.Viewer.Help;

/// <summary>A small information popup that slides sideways into place while the shared flag is on.</summary>
public sealed class HelpInfor_Hori : Component
{
    private const float SlideSeconds = 0.4f;

    public bool currentShowInforState;
    public RectTransform? OriRect;
    public RectTransform? InforRect;
    public float showX_ori;
    public float showX_infor;
    public float hideX_ori;
    public float hideX_infor;

    public void showInfor() => StartRoutine(Slide(show: true));

    public void hideInfor() => StartRoutine(Slide(show: false));

    public void positionSetUP()
    {
        currentShowInforState = HelpInfor.showInforState;
        StartRoutine(Slide(currentShowInforState));
    }

    protected override void OnEnable() => positionSetUP();

    protected override void Update()
    {
        if (currentShowInforState != HelpInfor.showInforState)
            positionSetUP();
    }

    private IEnumerator Slide(bool show)
    {
        yield return null;
        yield return Wait.Seconds(0.1f);
        yield return null;
        Move(OriRect, show ? showX_ori : hideX_ori);
        Move(InforRect, show ? showX_infor : hideX_infor);
    }

    /// <summary>
    /// Y is read from the rect when the move starts and kept. A null rect is skipped.
    /// </summary>
    private static void Move(RectTransform? rect, float x) =>
        rect?.TweenAnchoredPosition(rect.AnchoredPosition with { X = x }, SlideSeconds);
}
