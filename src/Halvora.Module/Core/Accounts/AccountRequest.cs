namespace Halvora.Module.Core.Accounts;

/// <summary>
/// The road of the account forms' own requests: the overlay shows while one runs and always goes at its end. A reply
/// goes to the caller, whatever its status; no reply, or one that is not JSON, is told to the user.
/// </summary>
internal static class AccountRequest
{
    public const string Failed = "Request finish with error";

    public static void Send(HttpRequest request, string requester, Action<HttpResponse, Reply> replied)
    {
        LoadingUI.Instance.ToggleFastLoading(true, requester);
        request
            .Send()
            .Then(response =>
            {
                LoadingUI.Instance.ToggleFastLoading(false, requester);
                if (response.Outcome != HttpOutcome.Replied)
                {
                    Log.Error(Failed + " " + Secrets.Redact(response.Error));
                    ToastCanvas.Error(Failed + ": " + (response.Error ?? "No exception"));
                    return;
                }
                var reply = new Reply(response.Text);
                if (reply.Body is null)
                    ToastCanvas.Error(reply.ErrorText);
                else
                    replied(response, reply);
            });
    }

    /// <summary>The success toast with the reply's message and then <paramref name="then"/>; else its error toast.</summary>
    public static Action<HttpResponse, Reply> Toasting(Action then) =>
        (response, reply) =>
        {
            if (response.IsSuccess)
            {
                ToastCanvas.Success(reply.Message);
                then();
            }
            else
                ToastCanvas.Error(reply.Message ?? reply.ErrorText);
        };
}
