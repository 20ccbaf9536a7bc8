namespace Halvora.Engine.Ui;

/// <summary>
/// Shows the rectangles below it. The outermost canvas covers the screen, wherever it hangs in the scene; one inside
/// another only sorts. Disabling a canvas hides its content without deactivating it.
/// </summary>
public sealed class Canvas : Component
{
    private const float LongSide = 1920;
    private const float ShortSide = 1080;

    /// <summary>Higher lies in front. An inner canvas is lifted only by an order above its outer one's.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to a canvas unit: the screen is at least 1920 by 1080 units, whichever way it is turned.</summary>
    public static float ScaleFactor =>
        MathF.Max(
            0.01f,
            MathF.Min(
                Math.Max(Screen.Width, Screen.Height) / LongSide,
                Math.Min(Screen.Width, Screen.Height) / ShortSide
            )
        );

    /// <summary>
    /// For an outermost canvas, the margins of the screen that it keeps clear of, in its own units, such as a phone's
    /// notch and gesture bar: it covers the rest.
    /// </summary>
    public Insets KeepsClear { get; set; }

    internal bool IsRoot => Above(Transform) is null;

    internal static Canvas? Above(Transform transform)
    {
        for (var at = transform.Parent; at is RectTransform; at = at.Parent)
            if (at.Get<Canvas>() is { } canvas)
                return canvas;
        return null;
    }

    internal void LayOut()
    {
        if (!IsRoot)
            return;
        this.RectTransform.CoverScreen(Screen.Size, Get<CanvasScaler>()?.Factor ?? ScaleFactor, KeepsClear);
        LayoutPass.Run(this.RectTransform);
    }

    protected override void Awake()
    {
        World.Current.Get<InterfaceSystem>().Canvases.Add(this);
        LayOut();
    }

    protected override void OnDestroy() => World.Current.Get<InterfaceSystem>().Canvases.Remove(this);
}
