using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Halvora.Backend.Tests;

/// <summary>A real backend on a fresh folder, with the records and files that a test gives it and a clock that it moves.</summary>
public sealed class TestBackend : TimeProvider, ILogger, IDisposable
{
    public const string Secret = "0123456789abcdefghijklmnopqrstuv";
    public const string Password = "correct horse";

    private readonly HttpClient http = new();
    private readonly Dictionary<string, HttpClient> others = [];
    private BackendServer? server;

    public string Folder { get; } = Directory.CreateTempSubdirectory("halvora-backend-").FullName;

    public DateTimeOffset Now { get; set; } = DateTimeOffset.UtcNow;

    public List<string> LogLines { get; } = [];

    public string Address => Server.Address;

    /// <summary>Whether the next start drops what staff uploaded and changed.</summary>
    public bool ResetStaffContent { get; set; }

    /// <summary>Where other machines reach the next start, if anywhere.</summary>
    public string? PublicAddress { get; set; }

    /// <summary>The connections that the next start holds.</summary>
    public ConnectionLimits Connections { get; set; } = new();

    /// <summary>What staff may upload to the next start.</summary>
    public StaffUploadLimits StaffUploads { get; set; } = new();

    /// <summary>Middleware of the next start, before the routes.</summary>
    public Action<Microsoft.AspNetCore.Builder.IApplicationBuilder>? Middleware { get; set; }

    private BackendServer Server =>
        server ??= BackendServer.Start(
            new BackendOptions
            {
                DataFolder = Path.Combine(Folder, "backend"),
                ContentFolder = Path.Combine(Folder, "content"),
                StaticSecret = Secret,
                Accounts = [Account("ann"), Account("bob"), Account("sam") with { Permission = "staff" }],
                Clock = this,
                Logger = this,
                ResetStaffContent = ResetStaffContent,
                PublicAddress = PublicAddress,
                Connections = Connections,
                StaffUploads = StaffUploads,
                Middleware = Middleware,
            }
        );

    public TestBackend WithRecords(string collection, params object[] records) =>
        Write($"records/{collection}.json", JsonSerializer.SerializeToUtf8Bytes(records));

    public TestBackend WithFile(string path, byte[] bytes) => Write($"files/{path}", bytes);

    /// <summary>The access token of "ann" or "bob", or of "sam", who is staff.</summary>
    public string TokenOf(string name) => (string)SignIn(name).Json["access_token"]!;

    /// <summary>The access token of a new guest on that device.</summary>
    public string GuestToken(string device = "device") =>
        (string)Post("/app/auth/guest", null, new { device_id = device }).Data["access_token"]!;

    public Answer SignIn(string name, string password = Password) =>
        Post("/app/auth/signin", null, new { email = $"{name}@example.com", password });

    /// <summary>A new member, "Cy Lim", with the password "secret1".</summary>
    public Answer SignUp(string email) =>
        Post(
            "/app/auth/signup",
            null,
            new
            {
                email_ = email,
                password_ = "secret1",
                fir_name = "Cy",
                sec_name = "Lim",
                gender_ = 1,
            }
        );

    /// <summary>Signs in from another loopback address, as from another machine.</summary>
    public Answer SignInFrom(string address, string name, string password = Password)
    {
        if (!others.TryGetValue(address, out var client))
            others[address] = client = new HttpClient(
                new SocketsHttpHandler
                {
                    ConnectCallback = async (context, cancel) =>
                    {
                        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                        socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    },
                }
            );
        var body = new { email = $"{name}@example.com", password };
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Address + "/app/auth/signin")
        {
            Content = new StringContent(JsonSerializer.Serialize(body), Encoding.UTF8, "application/json"),
        };
        using var response = client.Send(request);
        return new Answer(response.StatusCode, response.Content.ReadAsByteArrayAsync().Result);
    }

    public Answer Get(string url, string? token, object? body = null) => Send(HttpMethod.Get, url, token, body);

    public Answer Post(string url, string? token, object? body = null) => Send(HttpMethod.Post, url, token, body);

    public Answer Put(string url, string? token, object? body = null) => Send(HttpMethod.Put, url, token, body);

    /// <summary>A body that is neither a text nor HTTP content is sent as JSON.</summary>
    public Answer Send(
        HttpMethod method,
        string url,
        string? token,
        object? body = null,
        params (string Name, string Value)[] headers
    )
    {
        using var request = new HttpRequestMessage(method, url.StartsWith('/') ? Server.Address + url : url);
        request.Headers.TryAddWithoutValidation("Authorization", token);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);
        request.Content = body switch
        {
            null => null,
            HttpContent content => content,
            _ => new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json"),
        };
        // Else the server may refuse a large body and close the connection while it is still being sent.
        request.Headers.ExpectContinue = request.Content?.Headers.ContentLength > 1 << 20;
        using var response = http.Send(request);
        using var bytes = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(bytes);
        return new Answer(response.StatusCode, bytes.ToArray())
        {
            ContentType = response.Content.Headers.ContentType?.MediaType,
            NoSniff = string.Join(
                ",",
                response.Headers.TryGetValues("X-Content-Type-Options", out var values) ? values : []
            ),
        };
    }

    public void Restart()
    {
        server?.Dispose();
        server = null;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public void Dispose()
    {
        Restart();
        http.Dispose();
        foreach (var client in others.Values)
            client.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? fault, Func<T, Exception?, string> format)
    {
        lock (LogLines)
            LogLines.Add(format(state, fault) + fault);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;

    private static SeedAccount Account(string name) => new(name, $"{name}@example.com", Password, name, "Tan");

    private TestBackend Write(string path, byte[] bytes)
    {
        var file = Path.Combine(Folder, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return this;
    }
}

/// <summary>A reply of the backend.</summary>
public sealed record Answer(HttpStatusCode Code, byte[] Bytes)
{
    public string? ContentType { get; init; }

    /// <summary>The "X-Content-Type-Options" header.</summary>
    public string NoSniff { get; init; } = "";

    public JsonNode Json => JsonNode.Parse(Bytes)!;

    /// <summary>The envelope's "data"; fails when the request was refused.</summary>
    public JsonNode Data
    {
        get
        {
            Assert.True((bool)Json["status"]!, $"Refused with {Code}: {Json["message"]}");
            return Json["data"]!;
        }
    }

    public void AssertRefused(HttpStatusCode code)
    {
        Assert.Equal(code, Code);
        Assert.False((bool)Json["status"]!);
        Assert.NotEmpty((string)Json["message"]!);
    }
}
