namespace Halvora.Module.Core.Accounts;

/// <summary>
/// Opens the links of the account mails: "halvora://verify?token=…" verifies the address with the backend,
/// "halvora://reset?token=…" opens the page that sets a new password.
/// </summary>
public static class AccountLinks
{
    private const string Requester = nameof(AccountLinks);

    /// <summary>Opens the link once the start has settled, so that its page comes last, over whatever the start opens.</summary>
    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var url) || url.Scheme != "halvora")
        {
            Log.Error("That is not a link of ours.");
            return;
        }
        AccountManager.Instance.StartRoutine(OpenWhenSettled(url));
    }

    private static IEnumerator OpenWhenSettled(Uri url)
    {
        yield return Wait.Until(IsSettled);
        Act(url);
    }

    /// <summary>
    /// No scene is on its way in behind the transition (a room left for the menu, whose pages the link needs), the
    /// menu has chosen its first page, and no sign-in or status check is still to open one.
    /// </summary>
    private static bool IsSettled() =>
        SceneLoader.instance is not { IsShown: true }
        && !AccountManager.Instance.IsSettling
        && PageManager.instance is null or { HasDecided: true, IsAnimating: false };

    private static void Act(Uri url)
    {
        var token = TokenOf(url);
        switch (url.Host)
        {
            case "verify" when token.Length > 0:
                Verify(token);
                break;
            case "reset" when token.Length > 0:
                Reset(token);
                break;
            default:
                ToastCanvas.Error("This link cannot be opened here.");
                break;
        }
    }

    private static string TokenOf(Uri url) =>
        url.Query.TrimStart('?')
            .Split('&')
            .Select(pair => pair.Split('=', 2))
            .Where(pair => pair is ["token", _])
            .Select(pair => Uri.UnescapeDataString(pair[1]))
            .FirstOrDefault()
        ?? "";

    private static void Verify(string token) =>
        AccountRequest.Send(
            HttpRequest.Get(URLManager.ActivateRoute.With(token)),
            Requester,
            AccountRequest.Toasting(static () =>
            {
                if (!AccountManager.Instance.isGuest)
                    AccountManager.Instance.RefreshUserAccountStatus(
                        CloseVerification,
                        isVR: PageManager.instance is null
                    );
            })
        );

    /// <summary>The account is verified now: what asked for the verification goes.</summary>
    private static void CloseVerification()
    {
        AccountManager.Instance.VerifyEmail?.SetActive(false);
        if (PageManager.instance is not { } navigator)
            return;
        if (navigator.FrontPage?.Name == nameof(MenuState.VerifyEmailPage))
            navigator.Pop();
        navigator.RemoveFromBackPages(MenuState.VerifyEmailPage);
    }

    private static void Reset(string token)
    {
        if (
            PageManager.instance is not { } navigator
            || navigator.Lookup(nameof(MenuState.SetNewPasswordPage)) is not { } page
        )
        {
            ToastCanvas.Error("Open this link where the app's menu is shown.");
            return;
        }
        page.GetInChildren<SetNewPasswordPage>(includeInactive: true)?.Setup(token);
        navigator.Push(page);
    }
}
