namespace Halvora.Module.Pages;

/// <summary>A full-screen rectangle, a direct child of the <see cref="PageManager"/>, that it brings in by name.</summary>
public sealed class Page : Component
{
    /// <summary>One screen to the right or below: where a page waits and where it leaves to.</summary>
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>A <see cref="MenuState"/> name, exactly.</summary>
    public string PageTitle = "";

    /// <summary>What the back key presses while this page is in front.</summary>
    public Button? BackButton;
    public bool showAppTop;
    public bool showAppBottom;
    public bool showSmallBanner;
    public AnimationDirection Direction = AnimationDirection.LEFT_RIGHT;
    public RectTransform rt = null!;

    /// <summary>Only the axis counts: each pair enters from and leaves to the same side.</summary>
    public enum AnimationDirection
    {
        UP_DONW = 0,
        LEFT_RIGHT = 1,
        RIGHT_LEFT = 2,
        DONW_UP = 3,
    }

    public bool IsVertical => Direction is AnimationDirection.UP_DONW or AnimationDirection.DONW_UP;

    /// <summary>Where the page waits while it is not shown.</summary>
    public Vector2 OffScreen => IsVertical ? new Vector2(0, -Height) : new Vector2(Width, 0);

    public void ShowUI()
    {
        if (IsVertical)
            rt.top_bottom(0, 0);
        else
            rt.left_right(0, 0);
        SceneObject.SetActive(true);
        ShowBars(showAppTop, showAppBottom);
    }

    public void HideUI()
    {
        if (IsVertical)
            rt.top_bottom(Height, -Height);
        else
            rt.left_right(Width, -Width);
        SceneObject.SetActive(false);
        ShowBars(top: true, bottom: true);
    }

    /// <summary>The first button on the page becomes the one that the back key presses.</summary>
    public void UpdateBackButton()
    {
        if (GetInChildren<Button>() is { } first)
            BackButton = first;
    }

    /// <summary>
    /// The back button that a tap would press now: the page's own, or else the back button of the panel that the page
    /// shows, when the page leads on through panels of its own rather than through the navigator.
    /// </summary>
    public Button? ShownBackButton() =>
        BackButton is { IsDestroyed: false } own && own.SceneObject.ActiveInHierarchy ? own : ShownBackIn(SceneObject);

    /// <summary>The back button under that object that a tap would press now, for a menu that leads on by panels.</summary>
    public static Button? ShownBackIn(SceneObject root) => root.GetAllInChildren<Button>().FirstOrDefault(IsShownBack);

    public void CloseCurrentPage()
    {
        if (PageManager.instance is not { } navigator)
            return;
        navigator.SlideOut(rt);
        if (navigator.MenuCollection.TryGetValue(navigator.currentMenuState, out var home))
            navigator.SlideIn(home);
    }

    protected override void Awake() => rt ??= this.RectTransform;

    protected override void OnEnable()
    {
        if (BackButton != null)
            BackButtonManager.Instance.CurrentActiveBackButton = BackButton;
        foreach (var list in GetAllInChildren<ScrollView>(includeInactive: true))
        {
            if (list.IsHorizontal)
                list.NormalizedPosition = 1;
            else
                list.NormalizedPosition = 1;
        }
    }

    // The kit's back buttons are labelled "Back", or "Back to" where they go.
    private static bool IsShownBack(Button button) =>
        button.AccessibleLabel is { } label
        && (label == "Back" || label.StartsWith("Back to ", StringComparison.Ordinal))
        && InterfaceProbe.HitTest(button.RectTransform.ScreenRect.Center)?.GetInParent<Button>() == button;

    private static void ShowBars(bool top, bool bottom)
    {
        if (SceneManager.Find(AppBarsLayout.RootName) is not { } bars || bars.Transform.ChildCount < 2)
            return;
        bars.Transform.GetChild(0).SceneObject.SetActive(top);
        bars.Transform.GetChild(1).SceneObject.SetActive(bottom);
    }
}
