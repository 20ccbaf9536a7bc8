namespace Halvora.Engine.Ui;

/// <summary>
/// Scales an outermost canvas from a reference resolution instead of the usual rule: by the screen's width against
/// the reference's when <see cref="MatchWidthOrHeight"/> is 0, by the heights when it is 1, and between the two
/// (geometrically) in between.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public float MatchWidthOrHeight
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>Pixels to a canvas unit on the present screen.</summary>
    public float Factor
    {
        get
        {
            var (across, down) = (Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
            var factor = MathF.Exp(float.Lerp(MathF.Log(across), MathF.Log(down), MatchWidthOrHeight));
            return float.IsFinite(factor) ? MathF.Max(0.01f, factor) : Canvas.ScaleFactor;
        }
    }
}
