/*
 * Bends a tween's progress; each curve maps 0 to 0 and 1 to 1.
 */
namespace Halvora.Engine.Tweens;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// OutBack passes 1 before settling: 0.5 gives about 1.09.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
            _ => t,
        };
}
