namespace Halvora.Module.Pages;

/// <summary>Keeps one of the module's own pages in front, and a stack of those behind it. Pages slide up from below.</summary>
public sealed class PageManager : Singleton<PageManager>
{
    private const float SlideSeconds = 0.2f;

    private readonly List<Page> open = [];
    private Tween? slide;

    public Page? FrontPage => open.LastOrDefault();

    public bool IsAnimating => slide is { IsDone: false };

    public void Push(MenuState target)
    {
        if (GetAllInChildren<Page>(includeInactive: true).Find(page => page.PageTitle == target) is not { } page)
        {
            Log.Error($"This edition has no page '{target}'.");
            return;
        }
        open.Remove(page);
        open.Add(page);
        page.SceneObject.SetActive(true);
        page.Transform.SetAsLastSibling();
        SlideIn(page);
    }

    public void Pop()
    {
        if (FrontPage is not { } page)
        {
            Log.Error("No active pages found !");
            return;
        }
        open.Remove(page);
        page.SceneObject.SetActive(false);
    }

    public void PopAll()
    {
        while (FrontPage is not null)
            Pop();
    }

    public void ShowBottomModalSheet(
        float height,
        string title,
        string postiveLabel,
        string negativeLabel,
        Action? PositiveCallback,
        Action? NegativeCallback
    )
    {
        Push(MenuState.ModalBottomSheet);
        BottomModalSheet.Instance?.Setup(
            height,
            title,
            postiveLabel,
            negativeLabel,
            PositiveCallback,
            NegativeCallback
        );
    }

    /// <summary>Drops the stored token and starts the sign-in over.</summary>
    public void Relogin()
    {
        Preferences.DeleteKey(StoredSignIn.AccessToken);
        Push(MenuState.LoginPage);
    }

    // Only the page's content slides; the page's own backdrop covers the screen at once.
    private void SlideIn(Page page)
    {
        var content = page.Transform.GetChild(0).RectTransform;
        content.AnchoredPosition = new Vector2(0, -Screen.Height / Canvas.ScaleFactor);
        slide = content.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
    }
}
