namespace Halvora.Module.Core.Accounts;

/// <summary>
/// The panels that ask the user to sign in or to verify over the 3D view. The hosted edition's only point to the host's
/// forms; without a host the panels hold the module's own.
/// </summary>
internal static class AccountLayout
{
    private const float FormWidth = 960;

    /// <summary>What the card's title row and padding take of its height.</summary>
    private const float Frame = 200;

    public static SceneObject Build(bool withForms) => withForms ? WithForms() : Build();

    private static SceneObject WithForms() =>
        Ui.Canvas<AccountManager>(
            "AccountManager",
            OverlayOrder.Dialogs,
            account =>
                [
                    account.Login = Panel("Login", "Sign in", 960, AccountPagesLayout.LoginBody(isVR: true)),
                    account.SignUp = Panel(
                        "SignUp",
                        "Create an account",
                        960,
                        AccountPagesLayout.SignUpBody(isVR: true)
                    ),
                    account.ForgotPassword = Panel(
                        "ForgotPassword",
                        "Forgot password",
                        640,
                        AccountPagesLayout.ForgotBody()
                    ),
                    account.VerifyEmail = Panel(
                        "VerifyEmail",
                        "Verify your e-mail",
                        680,
                        AccountPagesLayout.VerifyBody()
                    ),
                ]
        );

    // The form lies in a scroll area, so that it fits a landscape screen as well as an upright one.
    private static SceneObject Panel(string name, string title, float height, SceneNode form) =>
        Ui.Modal(
                name,
                Ui.Card(
                        FormWidth,
                        Ui.Row(
                            Ui.Label(title, Theme.Title).OneLine().Grow(),
                            Ui.IconButton(Icons.Close, "Close", Theme.Plain)
                                .OnClick(static () => AccountManager.CloseForms())
                        ),
                        Ui.ScrollList(form).Height(height - Frame)
                    )
                    .Height(height)
                    .Anchor(Align.Centre)
            )
            .Hidden();

    private static SceneObject Build() =>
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
