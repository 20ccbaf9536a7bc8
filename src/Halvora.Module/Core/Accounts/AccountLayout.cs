namespace Halvora.Module.Core.Accounts;

/// <summary>The notices that ask the user to sign in or to verify. The forms themselves are the host's.</summary>
internal static class AccountLayout
{
    public static SceneObject Build() =>
        Ui.Canvas<AccountManager>(
            "AccountManager",
            OverlayOrder.Pages,
            account =>
                [
                    account.Login = Ui.Modal(
                            "Login",
                            SignInCard(static () => AccountManager.Instance.Login?.SetActive(false))
                        )
                        .Hidden(),
                    account.VerifyEmail = Ui.Modal(
                            "VerifyEmail",
                            VerifyCard(static () => AccountManager.Instance.VerifyEmail?.SetActive(false))
                        )
                        .Hidden(),
                ]
        );

    public static SceneObject SignInCard(Action close) =>
        DialogLayout.Card(
            DialogLayout.Emblem(Icons.AccountOutline),
            DialogLayout.Words("Sign in to continue", "Your designs, favourites and cart are kept with your account."),
            Ui.Button("Not now", Theme.Secondary).OnClick(close),
            Ui.Button("Sign in").OnClick(close).OnClick(static () => FlutterMessenger.Instance.flutter_logIn())
        );

    public static SceneObject VerifyCard(Action close) =>
        DialogLayout.Card(
            DialogLayout.Emblem(Icons.EmailAlertOutline),
            DialogLayout.Words("Inactive User Account", "Please verified your email in order to activate your account"),
            Ui.Button("OK").OnClick(close)
        );
}
