namespace Halvora.Engine.Net;

/// <summary>An exchange under way. Yield it in a routine, or hear of its end through <see cref="Then"/>.</summary>
public sealed class HttpCall : Operation
{
    private readonly Pending<HttpResponse> ending = new();
    private readonly CancellationTokenSource cancellation = new();
    private readonly double startedAt = World.Current.Clock;
    private double lastHeardAt = World.Current.Clock;

    internal HttpCall(HttpRequest request) => Transfer = new HttpTransfer(request);

    public HttpRequest Request => Transfer.Request;

    public HttpResponse Response => ending.Value ?? throw new InvalidOperationException("The call has not ended.");

    public long BytesReceived { get; private set; }

    /// <summary>How much of the request's body has gone out, from 0 to 1; 1 for a request without a body once it ends.</summary>
    public float UploadProgress { get; private set; }

    /// <summary>The body's announced length, or 0 while unknown.</summary>
    public long BytesExpected => Transfer.Expected;

    internal HttpTransfer Transfer { get; }

    internal CancellationToken Cancelled => cancellation.Token;

    /// <summary>Calls back once, on the main thread, however the exchange ends.</summary>
    public HttpCall Then(Action<HttpResponse> ended)
    {
        ending.Then(ended);
        return this;
    }

    public void Abort() => End(HttpResponse.Failure(HttpOutcome.Aborted, "The request was abandoned."));

    internal void Watch(double now)
    {
        if (Transfer.Received != BytesReceived)
            (BytesReceived, lastHeardAt) = (Transfer.Received, now);
        Progress = BytesExpected > 0 ? (float)BytesReceived / BytesExpected : 0;
        UploadProgress = Transfer.ToSend > 0 ? (float)Transfer.Sent / Transfer.ToSend : 0;
        if (now - startedAt >= Request.Timeout || now - lastHeardAt >= Request.StallTimeout)
            End(HttpResponse.Failure(HttpOutcome.TimedOut, "The request timed out."));
    }

    internal void End(HttpResponse response)
    {
        if (IsDone)
            return;
        cancellation.Cancel();
        BytesReceived = Transfer.Received;
        UploadProgress = Transfer.ToSend > 0 ? (float)Transfer.Sent / Transfer.ToSend : 1;
        Complete();
        ending.Resolve(response);
    }
}
