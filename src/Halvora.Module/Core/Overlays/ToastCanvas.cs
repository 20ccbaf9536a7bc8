namespace Halvora.Module.Core.Overlays;

/// <summary>Shows one short message at a time, which stands for its time and then fades for as long again.</summary>
public sealed class ToastCanvas : Component
{
    public ToastView Top = null!;
    public ToastView Bottom = null!;
    public ToastView BlockingTop = null!;
    public ToastView BlockingBottom = null!;

    private float seconds;
    private bool ClickClose;
    private bool ClickCloseReady;

    /// <summary>The canvas, which the start scene brings and which lives from then on.</summary>
    public static ToastCanvas instance => Live<ToastCanvas>.Instance!;

    /// <summary>One opacity for all four kinds.</summary>
    public CanvasGroup mCanvasGroup => SceneObject.GetOrAdd<CanvasGroup>();

    /// <summary>The toast that is showing, or null.</summary>
    public ToastView? SelectedToast { get; private set; }

    /// <summary>The standard error toast, at the bottom.</summary>
    public static void Error(string? text, float seconds = Duration.Error) =>
        Live<ToastCanvas>.Instance?.BottomToast(
            Style.ParseColor(Style.snackbarErrorColor),
            Color.Black,
            null,
            text,
            seconds
        );

    /// <summary>
    /// An error that the user must not miss, such as work left unsaved: the error colour with a warning sign, for long
    /// enough to be read after a glance away.
    /// </summary>
    public static void Failure(string? text) =>
        Live<ToastCanvas>.Instance?.BottomToast(
            Style.ParseColor(Style.snackbarErrorColor),
            Color.Black,
            Icons.AlertCircleOutline,
            text,
            Duration.Failure
        );

    /// <summary>The standard confirmation, at the bottom.</summary>
    public static void Success(string? text, float seconds = Duration.LONG) =>
        Live<ToastCanvas>.Instance?.BottomToast(
            Style.ParseColor(Style.snackbarOKColor),
            Color.Black,
            null,
            text,
            seconds
        );

    /// <summary>A dark notice at the top of the 3D view.</summary>
    public static void Notice(string? text, float seconds = 1.5f) =>
        Live<ToastCanvas>.Instance?.TopToast(Color.Black, Color.White, null, text, seconds);

    public void TopToast(
        Color background,
        Color textColor,
        Sprite? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) => Show(Top, time, ClickToClose).Fill(background, textColor, icon, text);

    public void BottomToast(
        Color background,
        Color textColor,
        Sprite? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) => Show(Bottom, time, ClickToClose).Fill(background, textColor, icon, text);

    /// <summary>A top toast that keeps touches from the screen while it shows.</summary>
    public void BlockTopToast(
        Color background,
        Color textColor,
        Sprite? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) => Show(BlockingTop, time, ClickToClose).Fill(background, textColor, icon, text);

    /// <summary>A bottom toast that keeps touches from the screen while it shows.</summary>
    public void BlockBottomToast(
        Color background,
        Color textColor,
        Sprite? icon,
        string? text,
        float time,
        bool ClickToClose = false
    ) => Show(BlockingBottom, time, ClickToClose).Fill(background, textColor, icon, text);

    public void fadeOut()
    {
        mCanvasGroup.TweenAlpha(0, seconds).Eased(Ease.In);
        CallAfter(seconds, CloseToast);
    }

    /// <summary>For the end of a fade-in animation: starts the way out, or waits for the tap that does.</summary>
    public void fadeInDone()
    {
        if (ClickClose)
            ClickCloseReady = true;
        else
            mCanvasGroup.TweenAlpha(0.9f, 1).OnComplete(fadeOut);
    }

    public void CloseToast()
    {
        CancelCalls();
        Tween.StopAll(mCanvasGroup);
        SelectedToast?.SceneObject.SetActive(false);
        SelectedToast = null;
        ClickClose = ClickCloseReady = false;
    }

    protected override void Awake() => Live<ToastCanvas>.Claim(this, keepAcrossLoads: true);

    protected override void Update()
    {
        if (!ClickCloseReady || !Touches.Ended)
            return;
        ClickCloseReady = false;
        fadeOut();
    }

    private ToastView Show(ToastView toast, float time, bool clickToClose)
    {
        CloseToast();
        Log.Debug(toast == Top || toast == BlockingTop ? "TOP Toast" : "Bottom Toast");
        (SelectedToast, seconds, ClickClose) = (toast, time, clickToClose);
        toast.SceneObject.SetActive(true);
        mCanvasGroup.Alpha = 1;
        CallAfter(time, fadeOut);
        return toast;
    }
}
