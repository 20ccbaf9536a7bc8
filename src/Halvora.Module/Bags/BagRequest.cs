namespace Halvora.Module.Bags;

/// <summary>
/// A bag's pricing request: a GET that carries the items as its JSON body, with the user's token (renewed when due)
/// and a short wait to connect. Every ending answers: the reply's text, or what to tell the user.
/// </summary>
internal static class BagRequest
{
    public const string Unpriced = "We could not price your bag just now. Please try again.";

    /// <summary>How long to wait for the backend to answer at all.</summary>
    private const float ConnectSeconds = 2;
    private const float ReplySeconds = 30;

    public static void Send(string url, string body, Action<string> read, Action<string> failed)
    {
        var request = HttpRequest.Get(url).WithJson(body) with
        {
            ConnectTimeout = ConnectSeconds,
            Timeout = ReplySeconds,
        };
        request.SendAuthorised().Then(response => Log.Guard(() => Ended(response, read, failed)));
    }

    private static void Ended(HttpResponse response, Action<string> read, Action<string> failed)
    {
        switch (response)
        {
            case { Outcome: HttpOutcome.Replied, StatusCode: 200 or 304 }:
                read(response.Text);
                return;
            case { Outcome: HttpOutcome.Replied, StatusCode: 404 }:
                Log.Debug("Error 404 : " + CoordinateManager.Instance.vrkitID);
                failed(new Reply(response.Text).Message ?? Unpriced);
                return;
            default:
                Log.Debug("Request finish with error" + response.Error);
                failed(Unpriced);
                return;
        }
    }
}
