namespace Halvora.Module.Core.Accounts;

/// <summary>
/// Opens the links of the account mails: "halvora://verify?token=…" verifies the address with the backend,
/// "halvora://reset?token=…" opens the page that sets a new password.
/// </summary>
public static class AccountLinks
{
    private const string Requester = nameof(AccountLinks);

    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var url) || url.Scheme != "halvora")
        {
            Log.Error("That is not a link of ours.");
            return;
        }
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
                    AccountManager.Instance.RefreshUserAccountStatus(null, isVR: PageManager.instance is null);
            })
        );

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
