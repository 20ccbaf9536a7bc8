namespace Halvora.Module.Pages;

/// <summary>The few pages that the hosted edition has of its own.</summary>
internal static class PagesLayout
{
    public static SceneObject Build() =>
        Ui.Canvas(
                "PageManager",
                OverlayOrder.Pages,
                Page(MenuState.LoginPage, AccountLayout.SignInCard(static () => PageManager.Instance.Pop())),
                Page(MenuState.VerifyEmailPage, AccountLayout.VerifyCard(static () => PageManager.Instance.Pop())),
                Page(MenuState.ModalBottomSheet, BottomSheetLayout.Build())
            )
            .With<PageManager>();

    private static SceneObject Page(MenuState title, SceneNode content) =>
        Ui.Group(title.ToString(), content).Background(Theme.Scrim).With(new Page { PageTitle = title }).Hidden();
}
