/*
 * Sends a new password authorised by the token given to Setup, not by a signed-in user's access
 * token. Setup must therefore run before SetPassword, which checks both fields and then makes the
 * request.
 */
namespace Halvora.Module.Pages.Account;

/// <summary>Sets a new password with the token of a reset link.</summary>
public sealed class SetNewPasswordPage : Component
{
    public MaterialField Password = null!;
    public MaterialField ConfirmPassword = null!;
    public string m_token = "";

    public void Setup(string token) => m_token = token;

    public void SetPassword()
    {
        if (!Password.IsValid)
            Password.Focus();
        else if (!ConfirmPassword.IsValid)
            ConfirmPassword.Focus();
        else
            ChangePasswordRequest(Json.Write(new { password_ = Password.Value }));
    }

    public void ChangePasswordRequest(string body) =>
        AccountRequest.Send(
            new HttpRequest(HttpMethod.Put, URLManager.BindAccountRoute) { ConnectTimeout = URLManager.GlobalTimeout }
                .WithJson(body)
                .WithHeader("Authorization", m_token),
            nameof(SetNewPasswordPage),
            AccountRequest.Toasting(static () => PageManager.instance?.PushPop(MenuState.LoginPage))
        );

    /// <summary>
    /// The confirmation's rule is tied to the Password field, so both fields must already be
    /// assigned by the layout when the page is enabled.
    /// </summary>
    protected override void OnEnable()
    {
        Password.Validator = Validators.Password;
        ConfirmPassword.Validator = Validators.SameAs(Password);
    }
}
