using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvora.Bench;

/// <summary>
/// One signed-in user of the served backend, on an address of its own, as on a machine of its own: it opens its
/// design, lists products, adds one to the cart, saves the design and adds a remark, again and again. It remembers
/// what the backend said it kept, to read it back at the end.
/// </summary>
internal sealed class Visitor : IDisposable
{
    private const int Items = 200;

    private readonly HttpClient http;
    private readonly string address;
    private readonly int number;
    private readonly string plan;
    private readonly IReadOnlyList<string> products;

    private string token = "";
    private string design = "";
    private int visits;
    private int lastSave = -1;
    private int lastRemark = -1;
    private int added;
    private TimeSpan pause;
    private readonly Random random;

    /// <summary>Stands in a design's text for the first piece's place until the visit's number is put there.</summary>
    private const string Mark = "\u0001";

    /// <summary>The text of a design on either side of its first piece's place, for the design it was made for.</summary>
    private (string? Design, string Before, string After) template;

    public Visitor(int number, string address, string plan, IReadOnlyList<string> products)
    {
        (this.number, this.address, this.plan, this.products) = (number, address, plan, products);
        random = new Random(number);
        var from = new IPAddress([127, 0, (byte)(1 + number / 250), (byte)(1 + number % 250)]);
        http = new HttpClient(
            new SocketsHttpHandler
            {
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                    {
                        NoDelay = true,
                    };
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        )
        {
            Timeout = TimeSpan.FromSeconds(30),
        };
    }

    public bool IsMember => number % 2 == 0;

    /// <summary>The time of each request of the visits, in milliseconds.</summary>
    public List<double> Times { get; } = [];

    /// <summary>Replies of 5xx and requests that got no reply.</summary>
    public int Errors { get; private set; }

    /// <summary>Requests that the backend answered with "status" false.</summary>
    public int Refused { get; private set; }

    /// <summary>Signs in, as a new member or a guest, and saves the design that the visits open; not timed.</summary>
    public async Task Prepare()
    {
        var session = IsMember
            ? await Read(HttpMethod.Post, "/app/auth/signup", SignUp())
            : await Read(HttpMethod.Post, "/app/auth/guest", $$"""{"device_id":"bench-device-{{number}}"}""");
        token = (string?)(session?["access_token"] ?? session?["data"]?["access_token"]) ?? throw Failed("sign in");
        var saved = await Read(HttpMethod.Post, "/app/floorplan/saveas/Bench", Document(0));
        design = (string?)saved?["data"]?["id"] ?? throw Failed("save the first design");
    }

    /// <summary>Visits again and again until the end, waiting <paramref name="pause"/> after each request.</summary>
    public async Task VisitUntil(DateTime end, TimeSpan pause)
    {
        Times.Clear();
        this.pause = pause;
        while (DateTime.UtcNow < end)
            await Visit(++visits);
    }

    /// <summary>How many of the writes that were answered with success are not as they were written.</summary>
    public async Task<int> Lost()
    {
        var lost = 0;
        var read = (await Read(HttpMethod.Get, $"/app/floorplan/getbyid/{design}", null))?["data"]?["floorplan"];
        var furniture = read?["FloorplanFurnitures"]?.AsArray();
        if (lastSave >= 0 && (furniture?.Count != Items || (double?)furniture[0]?["basePos_x"] != lastSave))
            lost++;
        var remarks = read?["remarks"]?.AsArray().Select(remark => (string?)remark?["message"]).ToList() ?? [];
        if (lastRemark >= 0 && lastRemark >= lastSave && !remarks.Contains(Remark(lastRemark)))
            lost++;
        var cart = await Read(HttpMethod.Get, "/app/cart", null);
        if ((int?)cart?["data"]?["cartItemCount"] != added)
            lost++;
        return lost;
    }

    public void Dispose() => http.Dispose();

    private async Task Visit(int visit)
    {
        await Send(HttpMethod.Get, $"/app/floorplan/getbyid/{design}", null);
        await Send(HttpMethod.Get, $"/app/inventory/product?limit=20&page={1 + visit % 5}", null);
        var product = products[(number + visit) % products.Count];
        if (
            await Send(HttpMethod.Post, $"/app/cart/product?id={product}&quantity=1&recommend_by=", null) is { } cart
            && IsSuccess(cart)
        )
            added++;
        if (await Send(HttpMethod.Post, "/app/floorplan/save/Bench", Document(visit)) is { } save && IsSuccess(save))
            lastSave = visit;
        var remark = $$"""{"coordinateId":"{{design}}","message":"{{Remark(visit)}}","posX":1,"posY":0,"posZ":2}""";
        if (await Send(HttpMethod.Post, "/app/remark", remark) is { } remarked && IsSuccess(remarked))
            lastRemark = visit;
    }

    private static string Remark(int visit) => $"Visit {visit}: mind the door";

    private string SignUp() =>
        $$"""{"email_":"bench{{number}}@example.com","password_":"bench-password","fir_name":"Bench","sec_name":"User {{number}}","gender_":1}""";

    /// <summary>A design of 200 pieces, the first of which stands where the visit's number says.</summary>
    private string Document(int visit)
    {
        // Only the first piece's place changes from one visit to the next, so the rest of the text is made once for
        // each design, to keep the client's own work out of what is measured.
        if (template.Design != design)
        {
            var pieces = Enumerable
                .Range(0, Items)
                .Select(i =>
                    $$"""{"furniture_id":"{{products[i % products.Count]}}","basePos_x":{{(i == 0 ? Mark : $"{i * 0.1}")}},"basePos_y":0,"basePos_z":{{i * 0.05}},"rot_x":0,"rot_y":90,"rot_z":0,"isSet":false,"setId":null,"setCount":"-1","parent":-1,"self":{{i}}}"""
                );
            var text =
                $$"""{"title":"Bench {{number}}","floorPlanId":"{{plan}}","CoordinateID":"{{design}}","FloorplanFurnitures":[{{string.Join(',', pieces)}}],"remarks":[]}""";
            var at = text.IndexOf(Mark, StringComparison.Ordinal);
            template = (design, text[..at], text[(at + Mark.Length)..]);
        }
        return $"{template.Before}{visit}{template.After}";
    }

    private static bool IsSuccess(byte[] reply) => Status(reply) == true;

    /// <summary>What a reply's "status" says, read straight from its bytes without building its tree.</summary>
    private static bool? Status(byte[] reply)
    {
        try
        {
            var reader = new Utf8JsonReader(reply);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var status = reader.ValueTextEquals("status"u8);
                reader.Read();
                if (status)
                    return reader.TokenType switch
                    {
                        JsonTokenType.True => true,
                        JsonTokenType.False => false,
                        _ => null,
                    };
                reader.Skip();
            }
            return null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>A reply as a tree, for the few requests that read more than its status; they are not timed.</summary>
    private async Task<JsonNode?> Read(HttpMethod method, string path, string? body) =>
        await Send(method, path, body, timed: false) is { } reply ? JsonNode.Parse(reply) : null;

    /// <summary>Sends a request and reads the whole of its reply; null for a 5xx or for no reply.</summary>
    private async Task<byte[]?> Send(HttpMethod method, string path, string? body, bool timed = true)
    {
        using var request = new HttpRequestMessage(method, address + path);
        request.Headers.TryAddWithoutValidation("Authorization", token);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        var clock = Stopwatch.StartNew();
        try
        {
            using var response = await http.SendAsync(request);
            var reply = await response.Content.ReadAsByteArrayAsync();
            if (timed)
                await Done(clock);
            if ((int)response.StatusCode >= 500)
            {
                Errors++;
                return null;
            }
            if (timed && Status(reply) == false)
                Refused++;
            return reply;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            if (timed)
                await Done(clock);
            Errors++;
            return null;
        }
    }

    private async Task Done(Stopwatch clock)
    {
        Times.Add(clock.Elapsed.TotalMilliseconds);
        // People do not keep step: each waits a little more or less.
        if (pause > TimeSpan.Zero)
            await Task.Delay(pause * (0.5 + random.NextDouble()));
    }

    private InvalidOperationException Failed(string what) => new($"Client {number} could not {what} at {address}.");
}
