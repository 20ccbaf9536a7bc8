namespace Halvora.Module.Catalogue.Grid;

/// <summary>Moves the search bar out of the way while the list scrolls on, and brings it back when it scrolls back.</summary>
public sealed class UI_AutoHideBar : Component
{
    private const float MoveSeconds = 0.7f;

    public RectTransform SearchBar = null!;
    public ScrollView bar = null!;

    /// <summary>The share of the scroll range that moves the bar.</summary>
    public float limit = 0.023f;

    private float PrevChange = 1;
    private float goingDown_count;
    private float goingUP_count;
    private float InitBarY;
    private bool initialized;

    public void initValue()
    {
        if (initialized)
            return;
        (InitBarY, initialized) = (SearchBar.AnchoredPosition.Y, true);
        Log.Debug($"InitBarY : {InitBarY}");
    }

    /// <param name="value">1 at the top of the list and 0 at its end.</param>
    public void Change(float value)
    {
        initValue();
        goingUP_count += MathF.Max(0, PrevChange - value);
        goingDown_count += MathF.Max(0, value - PrevChange);
        PrevChange = value;
        if (value < 1 && goingUP_count > limit)
            searchBarUp();
        else if (value >= 1 || goingDown_count > limit)
            searchBarDown();
    }

    public void searchBarUp() => MoveTo(Screen.Height + 1000);

    public void searchBarDown() => MoveTo(InitBarY);

    public void BackToNormal()
    {
        initValue();
        bar.ScrollToStart();
        bar.StopMovement();
        PrevChange = 1;
        searchBarDown();
    }

    protected override void OnEnable()
    {
        initValue();
        searchBarDown();
    }

    private void MoveTo(float y)
    {
        SearchBar.TweenAnchoredY(y, MoveSeconds);
        goingUP_count = goingDown_count = 0;
    }
}
