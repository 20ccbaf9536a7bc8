namespace Halvora.Module.Pages;

/// <summary>The few pages that the hosted edition has of its own. They rise from below over a dimmed screen.</summary>
internal static class PagesLayout
{
    public static SceneObject Build() =>
        Ui.Canvas(
                "PageManager",
                OverlayOrder.Pages,
                Page(MenuState.LoginPage, AccountLayout.SignInCard(static () => PageManager.instance?.Pop())),
                Page(MenuState.VerifyEmailPage, AccountLayout.VerifyCard(static () => PageManager.instance?.Pop())),
                Page(MenuState.ModalBottomSheet, BottomSheetLayout.Build())
            )
            .With<PageManager>();

    private static SceneObject Page(MenuState title, SceneNode content)
    {
        var page = new Page { PageTitle = title.ToString(), Direction = Pages.Page.AnimationDirection.UP_DONW };
        var node = Ui.Group(title.ToString(), content).Background(Theme.Scrim).With(page).Hidden();
        node.RectTransform.AnchoredPosition = page.OffScreen;
        return node;
    }
}
