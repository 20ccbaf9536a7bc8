/*
 * Starts HTTP exchanges and follows them until they end. Start lists a call and runs its transfer
 * as a job, whose result or failure comes back through HttpCall.End. In the SceneLoads phase, Run
 * has unfinished calls update their counters and check their time limits, then drops the finished
 * ones. The calls share one client, which opens its connections through Connect.
 */
using System.Net;
using System.Net.Sockets;

namespace Halvora.Engine.Net;

/// <summary>A world's HTTP client and the calls it has under way.</summary>
internal sealed class HttpSystem : WorldSystem, IDisposable
{
    private readonly List<HttpCall> calls = [];

    private readonly HttpClient client = new(
        new SocketsHttpHandler
        {
            ConnectCallback = Connect,
            Proxy = new NotForLoopback(),
            UseCookies = false,
        }
    )
    {
        // The client's default limit would cut long transfers short; HttpCall.Watch and Connect
        // apply each request's own limits instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public HttpCall Start(HttpRequest request)
    {
        var call = new HttpCall(request);
        var online = Application.IsOnline;
        calls.Add(call);
        // If Abort or a timeout has already ended the call, End finds it done and ignores the late
        // result.
        World
            .Current.Jobs.RunAsync(_ =>
                online ? call.Transfer.Run(client, call.Cancelled) : throw new IOException("The device is offline.")
            )
            .Then(call.End)
            .Catch(failure => call.End(HttpResponse.Failure(HttpOutcome.Failed, failure.Message)));
        return call;
    }

    public void Dispose() => client.Dispose();

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.SceneLoads)
            return;
        // Watch can run upload handlers, and one that starts another call adds to this list, which
        // would make a foreach throw.
        for (var i = 0; i < calls.Count; i++)
            if (!calls[i].IsDone)
                calls[i].Watch(World.Current.Clock);
        calls.RemoveAll(static call => call.IsDone);
    }

    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancelled)
    {
        // Trips on the client's own cancellation or on the connect limit, whichever comes first.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancelled);
        if (context.InitialRequestMessage.Options.TryGetValue(HttpTransfer.ConnectTimeout, out var timeout))
            limit.CancelAfter(timeout);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, limit.Token);
            // From here the stream owns the socket and closes it; the catch covers only a failed
            // connect.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The machine's proxy, except for a server on this machine, which a proxy could not reach.</summary>
    private sealed class NotForLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
