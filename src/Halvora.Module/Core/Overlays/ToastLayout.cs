namespace Halvora.Module.Core.Overlays;

/// <summary>
/// The look of the four kinds of toast: a rounded slip that fits its words, clear of the tool bars. It lies over
/// everything, so that it is always seen, lets the pointer through, and moves aside from an open dialog's card, or at
/// least from its buttons.
/// </summary>
internal static class ToastLayout
{
    private const float EdgeDistance = 176;

    public static SceneObject Build() =>
        Ui.Canvas<ToastCanvas>(
            "ToastCanvas",
            OverlayOrder.Toasts,
            toasts =>
                [
                    toasts.Top = Toast("TopToast", Align.Top),
                    toasts.Bottom = Toast("BottomToast", Align.Bottom),
                    toasts.BlockingTop = Toast("BlockTopToast", Align.Top),
                    toasts.BlockingBottom = Toast("BlockBottomToast", Align.Bottom),
                ]
        );

    // A toast only tells: the keys, the joystick and the controls under it go on working, the blocking kinds' too.
    private static ToastView Toast(string name, Align edge) =>
        Ui.For<ToastView>(toast => Ui.Group(name).Containing(Slip(toast).Anchor(edge, y: EdgeDistance).ClearOfModals()))
            .LetsPointerThrough()
            .Hidden();

    private static Image Slip(ToastView toast) =>
        toast.Panel = Ui.Row(
                toast.Icon = Ui.Icon(null),
                toast.Message = Ui.Label(Theme.Strong).Centred().Verbatim().Lines(5)
            )
            .Padding(40, Theme.LargeGap)
            .Centred()
            .MinSize(width: 400)
            .MaxSize(width: 960)
            .Background(Theme.Accent, Theme.LargeRadius)
            .Shadow()
            .Require<Image>();
}
