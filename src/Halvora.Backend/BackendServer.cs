using System.Net;
using System.Net.Sockets;
using Halvora.Backend.Catalogue;
using Halvora.Backend.Designs;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Halvora.Backend;

/// <summary>The backend and file server, on a loopback port or at the address that it is given.</summary>
public sealed class BackendServer : IDisposable
{
    private const int MaxBodyBytes = 16 << 20;
    private const string PortKey = "port";
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(1);

    private readonly WebApplication app;
    private readonly Database database;

    private BackendServer(BackendOptions options)
    {
        MakeOwnFolders(options.DataFolder);
        database = new Database(Path.Combine(options.DataFolder, "backend.db"));
        Socket listener;
        if (options.PublicAddress is { } given)
        {
            var url = new Uri(given);
            listener =
                TryListen(AddressOf(url), url.Port)
                ?? throw new IOException($"{url.Authority} is taken, or not an address of this machine.");
            Port = url.Port;
            Address = url.GetLeftPart(UriPartial.Authority);
        }
        else
        {
            listener = OpenPort();
            Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
            database.SetSetting(PortKey, $"{Port}");
            Address = $"http://127.0.0.1:{Port}";
        }
        app = Build(options, listener);
    }

    private int Port { get; }

    /// <summary>The host, and port where it is not the scheme's own, that other machines name for the public address.</summary>
    private static string[] PublicAuthority(BackendOptions options) =>
        options.PublicAddress is { } given ? [new Uri(given).Authority] : [];

    /// <summary>Scheme, host and port, without a slash at the end.</summary>
    public string Address { get; }

    /// <summary>
    /// Routes wait for their turn to write; enough threads that readers need not wait behind writers, with a writer for
    /// each of some hundreds of users at once.
    /// </summary>
    private const int FewestThreads = 256;

    public static BackendServer Start(BackendOptions options)
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, FewestThreads), ports);
        var server = new BackendServer(options);
        server.app.Start();
        return server;
    }

    /// <summary>Stops taking connections, gives the requests under way a moment to finish, then closes the rest.</summary>
    public void Dispose()
    {
        using (var grace = new CancellationTokenSource(StopGrace))
            app.StopAsync(grace.Token).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        database.Dispose();
    }

    private WebApplication Build(BackendOptions options, Socket listener)
    {
        var (limits, clients) = (options.Connections, new ClientConnections(options.Connections));
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                // The guard holds the connections to their total, making room for a new one where it can.
                kestrel.Listen(listener.LocalEndPoint!, listen => listen.Use(clients.Guard));
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Limits.MaxConcurrentUpgradedConnections = limits.Total;
                kestrel.Limits.RequestHeadersTimeout = limits.Headers;
                kestrel.Limits.KeepAliveTimeout = limits.Idle;
                kestrel.Limits.MinRequestBodyDataRate = new(limits.BodyBytesPerSecond, limits.Headers);
            });
        builder
            .Services.AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Clock)
            .AddSingleton(database)
            .AddSingleton(
                new Records(
                    options.ContentFolder,
                    options.DataFolder,
                    options.Logger,
                    (collection, own) =>
                        OwnProducts.Check(
                            collection,
                            own,
                            [Path.Combine(options.ContentFolder, "files"), Path.Combine(options.DataFolder, "files")],
                            options.Logger
                        )
                )
            )
            .AddSingleton(new FileLinks(Address, database, options))
            .AddSingleton<FileStore>()
            .AddSingleton<DesignStore>()
            .AddSingleton<StaffContent>()
            .AddSingleton<StaffEdits>()
            .AddSingleton<AccountStore>()
            .AddSingleton<TokenStore>()
            .AddSingleton<Mailbox>()
            .AddSingleton<KnownClients>()
            .AddSingleton<SignInGuard>()
            .AddSingleton<Gate>();

        var built = builder.Build();
        built.Use(clients.Answer);
        built.UseRequestLog(options);
        built.UseOwnHosts([$"127.0.0.1:{Port}", $"localhost:{Port}", .. PublicAuthority(options)]);
        options.Middleware?.Invoke(built);
        built.UseSingleSlashes().UseRouting();
        RouteTable.MapAll(built);
        return built;
    }

    /// <summary>Where a retailer puts products of their own (see the furniture docs), made ready on the first run.</summary>
    private static void MakeOwnFolders(string dataFolder)
    {
        Directory.CreateDirectory(Path.Combine(dataFolder, "records"));
        Directory.CreateDirectory(Path.Combine(dataFolder, "files"));
    }

    // Unsaved work holds links to our files, so the last run's port is taken again when it is free.
    private Socket OpenPort() =>
        (int.TryParse(database.Setting(PortKey), out var last) ? TryListen(IPAddress.Loopback, last) : null)
        ?? TryListen(IPAddress.Loopback, 0)
        ?? throw new IOException("No loopback port is free.");

    /// <summary>The one address of this machine that the public address names, and no other interface.</summary>
    private static IPAddress AddressOf(Uri url)
    {
        if (IPAddress.TryParse(url.DnsSafeHost, out var given))
            return given;
        if (url.IsLoopback)
            return IPAddress.Loopback;
        try
        {
            var found = Dns.GetHostAddresses(url.DnsSafeHost);
            return found.FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)
                ?? found.FirstOrDefault()
                ?? throw new IOException($"{url.Host} names no address.");
        }
        catch (SocketException)
        {
            throw new IOException($"{url.Host} names no address of this machine.");
        }
    }

    private static Socket? TryListen(IPAddress address, int port)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(address, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
