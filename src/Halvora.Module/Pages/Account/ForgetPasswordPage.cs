/*
 * Checks the typed address and asks the backend to mail a reset link, with the login page as the
 * next stop.
 */
namespace Halvora.Module.Pages.Account;

/// <summary>Asks the backend to mail a link for setting a new password.</summary>
public sealed class ForgetPasswordPage : Component
{
    public MaterialField EmailInput = null!;

    public void ResetPassword()
    {
        if (EmailInput.IsValid)
            ResetPasswordRequest();
        else
            EmailInput.Focus();
    }

    /// <summary>
    /// Does not check the address itself; ResetPassword does that first. The address travels in the
    /// URL, so it is escaped: characters such as "/" or "?" would otherwise change the route.
    /// </summary>
    public void ResetPasswordRequest() =>
        AccountRequest.Send(
            new HttpRequest(HttpMethod.Put, URLManager.ResetPasswordRoute + Routes.Escape(EmailInput.Value)),
            nameof(ForgetPasswordPage),
            AccountRequest.Toasting(static () => PageManager.instance?.PushPop(MenuState.LoginPage))
        );

    protected override void Start() => EmailInput.Validator = Validators.Email;

    protected override void OnEnable()
    {
        EmailInput.Validator = Validators.Email;
        EmailInput.Clear();
    }
}
