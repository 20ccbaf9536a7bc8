namespace Halvora.Module.Core.Backend;

/// <summary>One request of the <see cref="WebRequestManager"/>, from asking for its token to its last attempt.</summary>
internal sealed class BackendRequest(HttpRequest request, Action<string> onCompleted, Action<RequestFailure>? onError)
{
    private const float RetryDelay = 0.5f;

    public bool NeedsToken { get; init; } = true;

    /// <summary>Whether a failed transfer or an error status is tried again.</summary>
    public bool RepeatsFailures { get; init; }

    /// <summary>Whether the request is sent again when its completion callback throws.</summary>
    public bool RepeatsFailedCompletions { get; init; }

    public IEnumerator Run()
    {
        var ready = NeedsToken ? request.Authorised() : Pending<HttpRequest>.Resolved(request);
        yield return ready;
        if (ready.Value is not { } outgoing)
        {
            Fail(AuthorisedRequests.NotSent(ready.Error!));
            yield break;
        }

        var deadline = World.Current.Clock + URLManager.GlobalTimeout;
        var renewed = false;
        for (var attempt = 1; ; attempt++)
        {
            var call = (outgoing with { Timeout = (float)(deadline - World.Current.Clock) }).Send();
            yield return call;
            if (NeedsToken && !renewed && AuthorisedRequests.RefusesToken(call.Response))
            {
                // The sign-in was ended elsewhere before its time here: renewed once, or ended here too.
                renewed = true;
                var again = outgoing.AuthorisedAgain();
                yield return again;
                if (again.Value is not { } renewedRequest)
                {
                    Fail(AuthorisedRequests.NotSent(again.Error!));
                    yield break;
                }
                (outgoing, attempt) = (renewedRequest, attempt - 1);
                continue;
            }
            if (Settle(call.Response, isLast: attempt == URLManager.MaxRetryTime))
                yield break;
            yield return Wait.Seconds(RetryDelay);
        }
    }

    /// <summary>Deals with one attempt's outcome; false asks for another attempt.</summary>
    private bool Settle(HttpResponse response, bool isLast)
    {
        if (response.IsSuccess)
            return TryComplete(response.Text) || !RepeatsFailedCompletions || isLast;

        Log.Error(Secrets.Redact($"{response.Error} | {response.StatusCode} | {request.Url}"));
        var timedOut = response.Outcome == HttpOutcome.TimedOut;
        if (RepeatsFailures && !isLast && !timedOut)
            return false;
        if (RepeatsFailures || timedOut)
            LogGivingUp(response.Error);
        Fail(response);
        return true;
    }

    private bool TryComplete(string text)
    {
        if (!NeedsToken)
            Log.Debug(Secrets.Redact(text));
        try
        {
            onCompleted(text);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            LogGivingUp(failure.Message);
            return false;
        }
    }

    private void Fail(HttpResponse response) =>
        Log.Guard(() => onError?.Invoke(new RequestFailure(request.Url, response)));

    private void LogGivingUp(string? reason) =>
        Log.Error(
            Secrets.Redact(
                request.Method.Method switch
                {
                    "GET" => $"Get Error: {request.Url}|{reason}",
                    "POST" => $"Post Error: {request.Url}",
                    "PUT" => $"Put Error: {request.Url} | {reason}",
                    _ => $"Delete Error: {request.Url}",
                }
            )
        );
}
