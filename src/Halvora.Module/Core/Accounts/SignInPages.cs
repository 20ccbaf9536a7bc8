namespace Halvora.Module.Core.Accounts;

/// <summary>Where a finished sign-in or sign-up leads: back to what asked for it, or from the welcome to the house tab.</summary>
internal static class SignInPages
{
    private static readonly MenuState[] Forms = [MenuState.LoginPage, MenuState.SignupPage];

    public static void Close()
    {
        foreach (var panel in (SceneObject?[])[AccountManager.Instance.Login, AccountManager.Instance.SignUp])
            panel?.SetActive(false);
        if (PageManager.instance is not { } navigator || !IsForm(navigator.FrontPage))
            return;
        if (navigator.BackPages is [.., var behind] && !IsWelcome(behind) && !IsForm(behind))
        {
            navigator.Pop();
            return;
        }
        navigator.BackPages.Clear();
        OpenHouseTab(navigator);
    }

    /// <summary>The tab that the welcome leads to: the house tab, or the one that the walkthrough ended on.</summary>
    public static void OpenHouseTab(PageManager navigator)
    {
        var (page, tab) = navigator.WelcomeLeadsTo;
        AppBottomBar.instance?.UpdateBottomBarState(tab.ToString());
        navigator.PushPop(page);
    }

    private static bool IsForm(RectTransform? page) =>
        page?.Get<Page>() is { } found && Forms.Any(form => form.ToString() == found.PageTitle);

    private static bool IsWelcome(RectTransform page) => page.Get<Page>()?.PageTitle == nameof(MenuState.MainPage);
}
