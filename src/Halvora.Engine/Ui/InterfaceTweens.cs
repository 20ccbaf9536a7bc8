/*
 * Wraps Tween.To for the animated properties of interface objects. Each method passes the target,
 * a key naming the kind of change, a getter, a setter, the end value and the duration, and returns
 * the tween. Tweens of position share one key, as do those of alpha and colour, while size and
 * fill have their own.
 */
namespace Halvora.Engine.Ui;

/// <summary>Tweens of interface objects.</summary>
public static class InterfaceTweens
{
    /// <summary>
    /// Shared by alpha and colour tweens, so on one graphic both go under the same target and key.
    /// </summary>
    private const string Fade = "fade";

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(
                rect,
                TransformTweens.Move,
                () => rect.AnchoredPosition,
                at => rect.AnchoredPosition = at,
                to,
                seconds,
                Vector2.Lerp
            );

        public Tween TweenAnchoredX(float to, float seconds) => rect.TweenAnchored(0, to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) => rect.TweenAnchored(1, to, seconds);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.To(rect, "size", () => rect.SizeDelta, size => rect.SizeDelta = size, to, seconds, Vector2.Lerp);

        // Axis 0 is x and 1 is y. The setter reads the position afresh at each step and replaces
        // one element, so a change made meanwhile to the other axis survives: with y at 40, moving
        // x to 100 ends at (100, 40).
        private Tween TweenAnchored(int axis, float to, float seconds) =>
            Tween.To(
                rect,
                TransformTweens.Move,
                () => rect.AnchoredPosition[axis],
                at => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, at),
                to,
                seconds
            );
    }

    /// <summary>
    /// Writes only the group's alpha; the graphics' own values stay as they are.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, Fade, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, Fade, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic, Fade, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, "fill", () => image.FillAmount, fill => image.FillAmount = fill, to, seconds);
}
