namespace Halvora.Module.Tools;

/// <summary>
/// The sign-in that each staff tool makes for itself when it starts, apart from the user's sign-in: as the staff
/// account that publishes, for only staff may change what every user reads.
/// </summary>
internal static class StaffSignIn
{
    /// <summary>Resolves to the staff account's access token, or to null once the refusal or the failure has been told.</summary>
    public static Pending<string?> SignIn()
    {
        var token = new Pending<string?>();
        var account = ModuleSettings.Current.Publisher;
        new HttpRequest(HttpMethod.Post, URLManager.EmailLoginRoute) { ConnectTimeout = URLManager.GlobalTimeout }
            .WithJson(EmailSignInScript.Body(account.Email, account.Password))
            .Send()
            .Then(response => token.Resolve(Take(response)));
        return token;
    }

    private static string? Take(HttpResponse response)
    {
        var reply = new Reply(response.Text);
        if (response.IsSuccess && reply.Body.Text("access_token") is { Length: > 0 } token)
            return token;
        if (response.Outcome == HttpOutcome.Replied && reply.Refused)
            ToastCanvas.Error(reply.Message ?? reply.ErrorText);
        else if (response.Outcome == HttpOutcome.Failed)
            Log.Error("Request finish with error" + (response.Error ?? "No exception"));
        return null;
    }
}
