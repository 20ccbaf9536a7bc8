namespace Halvora.Engine.Net;

/// <summary>An exchange under way. Yield it in a routine, or hear of its end through <see cref="Then"/>.</summary>
public sealed class HttpCall : Operation
{
    private readonly Pending<HttpResponse> ending = new();
    private readonly CancellationTokenSource cancellation = new();
    private readonly double startedAt = World.Current.Clock;
    private double lastHeardAt = World.Current.Clock;
    private Action<HttpCall, long, long>? uploading;

    internal HttpCall(HttpRequest request) => Transfer = new HttpTransfer(request);

    public HttpRequest Request => Transfer.Request;

    public HttpResponse Response => ending.Value ?? throw new InvalidOperationException("The call has not ended.");

    public long BytesReceived { get; private set; }

    /// <summary>The body's announced length, or 0 while unknown.</summary>
    public long BytesExpected => Transfer.Expected;

    public long BytesSent { get; private set; }

    /// <summary>The length of the body being sent, or 0 when there is none.</summary>
    public long BytesToSend => Transfer.ToSend;

    /// <summary>The share of the body that has gone out, from 0 to 1; 1 once a call without a body has ended.</summary>
    public float UploadProgress =>
        BytesToSend > 0 ? (float)BytesSent / BytesToSend
        : IsDone ? 1
        : 0;

    internal HttpTransfer Transfer { get; }

    internal CancellationToken Cancelled => cancellation.Token;

    /// <summary>Calls back once, on the main thread, however the exchange ends.</summary>
    public HttpCall Then(Action<HttpResponse> ended)
    {
        ending.Then(ended);
        return this;
    }

    /// <summary>Hears, on the main thread, how much of the body has gone out: the call, the bytes sent, the total.</summary>
    public HttpCall OnUpload(Action<HttpCall, long, long> progress)
    {
        uploading += progress;
        return this;
    }

    public void Abort() => End(HttpResponse.Failure(HttpOutcome.Aborted, "The request was abandoned."));

    internal void Watch(double now)
    {
        if (Transfer.Received != BytesReceived)
            (BytesReceived, lastHeardAt) = (Transfer.Received, now);
        ReportSent();
        Progress = BytesExpected > 0 ? (float)BytesReceived / BytesExpected : 0;
        if (now - startedAt >= Request.Timeout || now - lastHeardAt >= Request.StallTimeout)
            End(HttpResponse.Failure(HttpOutcome.TimedOut, "The request timed out."));
    }

    private void ReportSent()
    {
        if (Transfer.Sent == BytesSent)
            return;
        (BytesSent, lastHeardAt) = (Transfer.Sent, World.Current.Clock);
        if (uploading is { } heard)
            Log.Guard(() => heard(this, BytesSent, BytesToSend));
    }

    internal void End(HttpResponse response)
    {
        if (IsDone)
            return;
        cancellation.Cancel();
        BytesReceived = Transfer.Received;
        ReportSent();
        Complete();
        ending.Resolve(response);
    }
}
