namespace Halvora.Module.Viewer.Navigation;

/// <summary>Zooms the plan picture that it sits on: a click steps through three sizes, and buttons zoom within limits.</summary>
public sealed class UI_PinchToScale : Component
{
    private const float TapWindow = 1;
    private const float TapStep = 0.5f;
    private const float LargestByTap = 2;
    private const float StepSeconds = 0.1f;

    public float zoomOutMin = 1;
    public float zoomOutMax = 2;

    private int clickCount;
    private float lastTap;

    public static UI_PinchToScale? pinchScale => Live<UI_PinchToScale>.Instance;

    private float currentScale => Transform.LocalScale.X;

    /// <summary>A press and a release each count as one tap, and two within a second step the zoom.</summary>
    public void CountTap()
    {
        clickCount = Time.Now - lastTap > TapWindow ? 1 : clickCount + 1;
        lastTap = Time.Now;
        if (clickCount < 2)
            return;
        clickCount = 0;
        Transform.TweenScale(new Vector3(currentScale >= LargestByTap ? 1 : currentScale + TapStep), StepSeconds);
    }

    public void zoom(float increment) =>
        Transform.LocalScale = new Vector3(Math.Clamp(currentScale + increment, zoomOutMin, zoomOutMax));

    public void Exit()
    {
        Transform.LocalScale = Vector3.One;
        this.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    protected override void Awake() => Live<UI_PinchToScale>.Claim(this);
}
