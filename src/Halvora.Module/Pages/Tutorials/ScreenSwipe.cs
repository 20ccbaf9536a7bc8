namespace Halvora.Module.Pages.Tutorials;

/// <summary>Turns its screens by a swipe: to the left for the next, to the right for the one before.</summary>
public sealed class ScreenSwipe : Component
{
    public TutorialManager Manager = null!;
    public Action<TutorialManager, int> Change = null!;

    protected override void Start() => Get<SwipeDetector>()?.Swiped.Add(Turn);

    private void Turn(SwipeDirection direction)
    {
        if (Get<ScreenView>() is not { } view || direction is not (SwipeDirection.Left or SwipeDirection.Right))
            return;
        var next = view.CurrentScreen + (direction == SwipeDirection.Left ? 1 : -1);
        if (next >= 0 && next < view.ScreenCount)
            Change(Manager, next);
    }
}
