namespace Halvora.Module.Viewer.Hud;

/// <summary>A notice that stays until the screen is touched anywhere. Its object needs a canvas group.</summary>
public sealed class FadesOnTouch : Component
{
    private const float FadeSeconds = 0.5f;

    protected override void OnEnable() => Require<CanvasGroup>().Alpha = 1;

    protected override void Update()
    {
        if (Touches.Began)
            Require<CanvasGroup>().TweenAlpha(0, FadeSeconds).OnComplete(() => SceneObject.SetActive(false));
    }
}
