using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halvora.Backend.Tests;

/// <summary>Connections that are left half-sent or idle, many of them, from one address or from several.</summary>
public sealed class ConnectionTests : IDisposable
{
    private const int PerClient = 40;
    private const int Total = 120;

    private readonly TestBackend backend = new()
    {
        Connections = new ConnectionLimits
        {
            Total = Total,
            PerClient = PerClient,
            Headers = TimeSpan.FromSeconds(6),
        },
    };

    private readonly List<Socket> sockets = [];

    public void Dispose()
    {
        lock (sockets)
            foreach (var socket in sockets)
                socket.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void One_address_gets_only_its_share_and_the_others_are_answered()
    {
        var ann = backend.TokenOf("ann");
        var flood = Open("127.0.0.2", PerClient * 3);

        Assert.Equal(PerClient * 2, Closing(flood, PerClient * 2));
        Assert.Equal(HttpStatusCode.OK, backend.Get("/app/cart", ann).Code);
        Assert.Equal(HttpStatusCode.OK, Fresh(ann));
    }

    [Fact]
    public void At_the_limit_a_new_connection_takes_the_place_of_a_half_sent_one_and_late_ones_go()
    {
        var ann = backend.TokenOf("ann");
        List<Socket> flood =
        [
            .. Enumerable.Range(2, Total / PerClient + 2).SelectMany(i => Open($"127.0.0.{i}", PerClient)),
        ];

        Assert.Equal(Total - 1, flood.Count - Closing(flood, flood.Count - (Total - 1)));
        Assert.Equal(HttpStatusCode.OK, backend.Get("/app/cart", ann).Code);
        Assert.Equal(HttpStatusCode.OK, Fresh(ann));
        Assert.Equal(flood.Count - (Total - 2), Closing(flood, flood.Count - (Total - 2)));

        // Half a request is dropped once its headers are late.
        Thread.Sleep(TimeSpan.FromSeconds(6));
        Assert.Equal(flood.Count, Closing(flood, flood.Count));
    }

    [Fact]
    public void Idle_connections_that_a_few_addresses_keep_open_never_shut_out_a_signed_in_user()
    {
        var ann = backend.TokenOf("ann");
        var addresses = Enumerable.Range(2, Total / PerClient + 1).Select(i => $"127.0.0.{i}").ToList();
        var flood = addresses.ToDictionary(from => from, from => KeptAlive(from, PerClient));
        List<Socket> all = [.. flood.Values.SelectMany(open => open)];
        Assert.Equal(all.Count - (Total - 1), Closing(all, all.Count - (Total - 1)));

        // The flood opens again every connection that is closed, as fast as it can, while the user comes and goes.
        using var stop = new CancellationTokenSource();
        var reopening = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
                foreach (var (from, open) in flood)
                    open.AddRange(KeptAlive(from, open.RemoveAll(Closed)));
        });
        reopening.Start();
        var (end, visits) = (DateTime.UtcNow + TimeSpan.FromSeconds(4), 0);
        try
        {
            for (; DateTime.UtcNow < end; visits++)
            {
                Assert.Equal(HttpStatusCode.OK, Fresh(ann));
                Assert.Equal(HttpStatusCode.OK, backend.Get("/app/cart", ann).Code);
                Thread.Sleep(20);
            }
        }
        finally
        {
            stop.Cancel();
            reopening.Join();
        }
        Assert.True(visits > 20, $"{visits} visits");
    }

    /// <summary>Connections from that address, each sending the start of a request and no more.</summary>
    private List<Socket> Open(string from, int count)
    {
        var port = new Uri(backend.Address).Port;
        var start = Encoding.ASCII.GetBytes($"GET /app/cart HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nAuthor");
        List<Socket> opened = [];
        for (var i = 0; i < count; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            lock (sockets)
                sockets.Add(socket);
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(start);
            opened.Add(socket);
        }
        return opened;
    }

    /// <summary>
    /// Connections from that address, each with a request answered, kept open for the next; one that the backend closes
    /// at once is among them, closed.
    /// </summary>
    private List<Socket> KeptAlive(string from, int count)
    {
        var port = new Uri(backend.Address).Port;
        var request = Encoding.ASCII.GetBytes($"GET /app/cart HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n\r\n");
        List<Socket> opened = [];
        for (var i = 0; i < count; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                ReceiveTimeout = 5000,
            };
            lock (sockets)
                sockets.Add(socket);
            opened.Add(socket);
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                socket.Connect(IPAddress.Loopback, port);
                socket.Send(request);
                socket.Receive(new byte[4096]);
            }
            catch (SocketException)
            {
                // Closed by the backend: Closed says so.
            }
        }
        return opened;
    }

    /// <summary>How many of the connections the backend has closed, once it has closed as many as expected or a while has passed.</summary>
    private static int Closing(List<Socket> connections, int expected)
    {
        var until = DateTime.UtcNow.AddSeconds(3);
        var closed = 0;
        while ((closed = connections.Count(Closed)) < expected && DateTime.UtcNow < until)
            Thread.Sleep(100);
        return closed;
    }

    /// <summary>Whether the backend has closed the connection by now, after a refusal or none.</summary>
    private static bool Closed(Socket socket)
    {
        try
        {
            while (socket.Poll(TimeSpan.FromMilliseconds(1), SelectMode.SelectRead))
                if (socket.Receive(new byte[1024]) == 0)
                    return true;
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>A request on a connection of its own.</summary>
    private HttpStatusCode Fresh(string token)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        using var request = new HttpRequestMessage(HttpMethod.Get, backend.Address + "/app/cart");
        request.Headers.TryAddWithoutValidation("Authorization", token);
        return client.Send(request).StatusCode;
    }
}
