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
    public void At_the_limit_new_connections_are_refused_but_the_users_open_ones_are_answered_and_idle_ones_go()
    {
        var ann = backend.TokenOf("ann");
        List<Socket> flood =
        [
            .. Enumerable.Range(2, Total / PerClient + 2).SelectMany(i => Open($"127.0.0.{i}", PerClient)),
        ];

        Assert.Equal(Total - 1, flood.Count - Closing(flood, flood.Count - (Total - 1)));
        Assert.Equal(HttpStatusCode.OK, backend.Get("/app/cart", ann).Code);
        Assert.Throws<HttpRequestException>(() => Fresh(ann));

        // Half a request is dropped once its headers are late, and the backend takes new connections again.
        Thread.Sleep(TimeSpan.FromSeconds(6));
        Assert.Equal(flood.Count, Closing(flood, flood.Count));
        Assert.Equal(HttpStatusCode.OK, Fresh(ann));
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
            sockets.Add(socket);
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(start);
            opened.Add(socket);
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
