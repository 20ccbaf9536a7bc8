namespace Halvora.Module.Core.Accounts;

/// <summary>Signs in with an e-mail address and a password: typed on a form, or configured for a quick sign-in.</summary>
public sealed class EmailSignInScript : Component
{
    /// <summary>The sign-in waits this long for the backend to answer at all.</summary>
    public const float ConnectSeconds = 2;

    public string email = "";
    public string password = "";

    public void fastLogIn() => SignInRequest(Body(email, password));

    public void testLogIn1() => QuickSignIn(ModuleSettings.Current.FirstTester);

    public void testLogIn2() => QuickSignIn(ModuleSettings.Current.SecondTester);

    public void SignInRequest(string body) => Send(body);

    /// <summary>Signs in with a configured account, without a form.</summary>
    public static void SignInAs(StaffAccount account) => Send(Body(account.Email, account.Password));

    private static void Send(string body) =>
        AccountRequest.Send(
            new HttpRequest(HttpMethod.Post, URLManager.EmailLoginRoute) { ConnectTimeout = ConnectSeconds }.WithJson(
                body
            ),
            nameof(EmailSignInScript),
            Take
        );

    public static string Body(string email, string password) =>
        Json.Write(new EmailSignInData(email, password, Application.DeviceId, "Handheld"));

    private void QuickSignIn(StaffAccount account) => SignInRequest(Body(account.Email, account.Password));

    private static void Take(HttpResponse response, Reply reply)
    {
        if (!reply.Succeeded)
        {
            ToastCanvas.Error(reply.Message ?? reply.ErrorText);
            return;
        }
        if (response.IsSuccess)
            UserFields.Store(reply.Body!, UserFields.SignIn);
        AccountManager.Instance.isGuest = false;
        AccountManager.Instance.ContinueAfterSignIn(false);
        SignInPages.Close();
    }

    private sealed record EmailSignInData(string email, string password, string device_id, string device_model)
    {
        public string fcmToken { get; init; } = ModuleSettings.Current.PushToken;
        public string platform { get; init; } = "android";
    }
}
