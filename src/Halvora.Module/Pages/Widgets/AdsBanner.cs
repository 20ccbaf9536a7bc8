namespace Halvora.Module.Pages.Widgets;

/// <summary>A carousel that moves its paged list on by one panel every few seconds while it shows.</summary>
public sealed class AdsBanner : Component
{
    public ScrollSnap_X? m_simpleScrollSnap;
    public float m_EachAdsDisplayTime = 2;

    protected override void OnEnable() => StartRoutine(Advance());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Advance()
    {
        yield return Wait.Seconds(m_EachAdsDisplayTime);
        yield return Wait.EndOfFrame;
        m_simpleScrollSnap?.SnapToNext();
        StartRoutine(Advance());
    }
}
