namespace Halvora.Module.Tools;

/// <summary>The guest sign-in that each staff tool makes for itself when it starts, apart from the user's sign-in.</summary>
internal static class StaffGuest
{
    /// <summary>Resolves to the guest's access token, or to null once the refusal or the failure has been told.</summary>
    public static Pending<string?> SignIn()
    {
        var token = new Pending<string?>();
        new HttpRequest(HttpMethod.Post, URLManager.GuestLoginRoute) { ConnectTimeout = URLManager.GlobalTimeout }
            .WithJson(DeviceRecord.ToJson())
            .Send()
            .Then(response => token.Resolve(Take(response)));
        return token;
    }

    private static string? Take(HttpResponse response)
    {
        var reply = new Reply(response.Text);
        if (response.IsSuccess && reply.Data?["access_token"]?.ToString() is { Length: > 0 } token)
            return token;
        if (response.Outcome == HttpOutcome.Replied && reply.Refused)
            ToastCanvas.Error(reply.Message);
        else if (response.Outcome == HttpOutcome.Failed)
            Log.Error("Request finish with error" + (response.Error ?? "No exception"));
        return null;
    }
}
