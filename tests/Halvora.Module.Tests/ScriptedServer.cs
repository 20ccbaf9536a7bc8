/*
 * Listens on a loopback port and serves each connection in its own task: it reads one request,
 * queues it, then looks up the scripted answer by path. Tests set answers before the call and
 * afterwards ask what was heard, from their own thread, which is why the shared collections are
 * concurrent and the counter is interlocked.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halvora.Module.Tests;

/// <summary>An HTTP server that answers as a test tells it to, and remembers what it heard.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>In place of a status: close the connection without a word.</summary>
    public const int HangUp = -1;

    /// <summary>In place of a status: keep the connection open and say nothing.</summary>
    public const int Stall = -2;

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started;
    /// Address must therefore be built after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (int Status, string Body)> answers = new();
    private readonly ConcurrentQueue<Request> heard = new();
    /// <summary>
    /// Counts the connections being held now, not all that ever stalled.
    /// </summary>
    private int stalled;

    public ScriptedServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            // Serve is not awaited, so a stalled connection does not keep the next one from being
            // accepted.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }

    public int Stalled => Volatile.Read(ref stalled);

    /// <summary>Sets the answer for a path. Any other path gets a successful envelope without data.</summary>
    public void Answer(string path, int status, string body = "") => answers[path] = (status, body);

    public List<Request> Heard(string path) => [.. heard.Where(request => request.Path == path)];

    public void Dispose() => listener.Dispose();

    private static async Task<Request> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line.Split(": ")[0]] = line.Split(": ", 2)[1];
        // Latin1 makes one character of each byte, so Content-Length also counts characters. A
        // request without that header has an empty body.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, new string(body));
    }

    private async Task Serve(TcpClient client)
    {
        // Disposing the reader closes the connection, and that is all a hang-up consists of.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var request = await Read(reader);
        // Queued before the answer is chosen, so stalled and dropped requests are remembered too.
        heard.Enqueue(request);
        var (status, body) = answers.GetValueOrDefault(request.Path, (200, """{"status":true}"""));
        if (status == Stall)
        {
            Interlocked.Increment(ref stalled);
            // Reading ends when the client closes or the connection fails; the continuation runs
            // either way and lowers the count.
            await reader.ReadToEndAsync().ContinueWith(_ => Interlocked.Decrement(ref stalled));
        }
        else if (status != HangUp)
        {
            var head = $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
            await reader.BaseStream.WriteAsync(Encoding.Latin1.GetBytes(head + body));
        }
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body)
    {
        /// <summary>
        /// Percent escapes are kept, so an answer for an id with a slash must be set under "%2F".
        /// </summary>
        public string Path => Target.Split('?')[0];

        public string? Token => Headers.GetValueOrDefault("Authorization");
    }
}
