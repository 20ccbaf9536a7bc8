namespace Halvora.Module.Content.Downloads;

/// <summary>The retry box as loaders use it: three retries that the user may decline, and then only the way back.</summary>
public static class RetryPrompt
{
    /// <param name="tryCount">How many retries have been made so far.</param>
    public static void Offer(int tryCount, Action retry, string message = LoadingUI.SomethingWentWrong)
    {
        var overlay = LoadingUI.Instance;
        if (tryCount < URLManager.MaxRetryTime)
        {
            overlay.SetUpRetry(message, retry, overlay.CloseVexo, BackToFlutter: true, Chance: true, Error403: false);
            return;
        }
        Log.Debug("Download Failed");
        GiveUp(LoadingUI.ConnectionLost);
    }

    /// <summary>Tells the user that this cannot be opened, with a button that goes back.</summary>
    public static void GiveUp(string message, Icons icon = LoadingUI.ConnectionIcon) =>
        LoadingUI.Instance.SetUpRetry(
            message,
            null,
            null,
            BackToFlutter: true,
            Chance: false,
            Error403: false,
            icon: icon
        );

    /// <summary>A file that came damaged twice: the connection is not to blame, and another try would bring the same.</summary>
    public static void GiveUpDamaged() => GiveUp(CachedCopy.Damaged, Icons.FileAlertOutline);

    /// <summary>What the user hears of a reply that came whole but that <c>Insist</c>'s reader could not use.</summary>
    public const string Unreadable = "What arrived could not be read, so it cannot be opened.";

    /// <summary>
    /// A routine that sends the request until <paramref name="take"/> accepts the reply's data, asking the user before
    /// each retry. A reply that came but that <paramref name="take"/> refuses would only come again: the user hears
    /// <paramref name="unreadable"/>, with the way back. It never ends if the user gives up, so run it on something
    /// that leaving the module stops.
    /// </summary>
    public static IEnumerator Insist(HttpRequest request, Func<JToken, bool> take, string unreadable = Unreadable)
    {
        Log.Debug("Get Request~~~~~~~~~" + Secrets.Redact(request.Url));
        for (var tryCount = 0; ; tryCount++)
        {
            var sent = (request with { Timeout = URLManager.GlobalTimeout }).SendAuthorised();
            yield return sent;
            var reply = new Reply(sent.Value!.Text);
            if (reply is { Succeeded: true, Data: { } data })
            {
                if (take(data))
                    yield break;
                Log.Error($"Unreadable reply: {Secrets.Redact(request.Url)}");
                GiveUp(unreadable);
                yield return Wait.Until(static () => false);
            }
            Log.Error($"Get Error: {Secrets.Redact(request.Url)}|{sent.Value.Error ?? reply.ErrorText}");
            // Only a request that reached no server is the connection's fault; a server says what went wrong itself.
            var trouble = sent.Value.IsSuccess
                ? RequestTrouble.Of(reply)
                : RequestTrouble.Of(new RequestFailure(request.Url, sent.Value));
            yield return Ask(tryCount, trouble.IsConnection ? LoadingUI.SomethingWentWrong : trouble.Words);
        }
    }

    /// <summary>Offers a retry, and is done when the user takes it.</summary>
    public static IWaitable Ask(int tryCount, string message = LoadingUI.SomethingWentWrong)
    {
        var answer = new Pending<bool>();
        Offer(tryCount, () => answer.Resolve(true), message);
        return answer;
    }
}
