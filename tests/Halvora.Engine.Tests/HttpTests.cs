/*
 * Runs real HTTP requests, downloads, uploads and bundle fetches against a tiny server on the
 * loopback address. Serve listens on a task of its own and sends the raw bytes that Reply has put
 * together, while the test steps the world until the request is done. A server takes a single
 * connection, so a test needs a new one for a further download. Files land in the test's own
 * folder, which shows what a failed request leaves behind.
 */
using System.IO.Hashing;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halvora.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    [Fact]
    public void A_get_carries_its_body_and_a_refusal_keeps_its_status()
    {
        // The body follows the headers, so waiting for "[1]" proves that a GET sends one.
        var (url, heard) = Serve(Reply("403 Forbidden", "no"u8.ToArray()), until: "[1]");
        var call = HttpRequest.Get(url).WithJson("[1]").WithHeader("Authorization", "a b c").Send();
        Await(call);

        Assert.Equal((false, 403, "no"), (call.Response.IsSuccess, call.Response.StatusCode, call.Response.Text));
        Assert.Matches("(?s)^GET .*Authorization: a b c.*application/json", heard());
    }

    [Fact]
    public void A_cut_download_fails_and_leaves_no_file()
    {
        // The header promises 100 bytes but 99 arrive before the connection closes.
        var (url, _) = Serve(Reply("200 OK", new byte[100])[..^1]);
        var call = (HttpRequest.Get(url) with { SaveTo = Path.Combine(Folder, "file") }).Send();
        Await(call);

        Assert.Equal(HttpOutcome.Failed, call.Response.Outcome);
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("404 Not Found")]
    [InlineData("500 Internal Server Error")]
    [InlineData("304 Not Modified")]
    public void A_download_without_a_2xx_status_fails_and_neither_the_file_nor_the_bundle_cache_keeps_it(string status)
    {
        var body = new BundleContent { Templates = [new SceneObject("Chair")] }.Write();
        var call = (
            HttpRequest.Get(Serve(Reply(status, body)).Url) with
            {
                SaveTo = Path.Combine(Folder, "file"),
            }
        ).Send();
        Await(call);
        // The key carries the body's true checksum, so only the status can make the cache refuse
        // it.
        var key = BundleCache.ParseKey(new string('a', 32), $"{Crc32.HashToUInt32(body)}");
        var bundle = Await(BundleCache.Fetch(HttpRequest.Get(Serve(Reply(status, body)).Url), key));

        Assert.Equal((false, int.Parse(status[..3])), (call.Response.IsSuccess, call.Response.StatusCode));
        Assert.Equal("HTTP " + status, call.Response.Error);
        Assert.Null(bundle);
        // The search goes into subfolders too, so a bundle stored deeper down would be found.
        Assert.Empty(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_silent_server_times_out_on_the_worlds_clock()
    {
        // "never" does not turn up in the request, so the server reads on without answering until
        // the client hangs up.
        var (url, _) = Serve([], until: "never");
        var call = (HttpRequest.Get(url) with { Timeout = 1 }).Send();

        // At 30 frames a second, 29 frames are about 0.97 seconds and 31 about 1.03, on either
        // side of the one-second limit.
        Step(29);
        Assert.False(call.IsDone);
        Step(2);
        Assert.Equal(HttpOutcome.TimedOut, call.Response.Outcome);
    }

    [Fact]
    public void The_bundle_cache_downloads_once_and_refuses_a_wrong_checksum()
    {
        var bytes = new BundleContent { Templates = [new SceneObject("Chair")] }.Write();
        var key = BundleCache.ParseKey(new string('a', 32), $"{Crc32.HashToUInt32(bytes)}")!;
        var request = HttpRequest.Get(Serve(Reply("200 OK", bytes)).Url);

        Assert.Equal("Chair", Await(BundleCache.Fetch(request, key))!.Templates[0].Name);
        // The server is gone after one connection, so this second fetch can only be met from the
        // cache.
        Assert.NotNull(Await(BundleCache.Fetch(request, key)));
        // A fresh server offers the same good bytes, so it is the checksum in the key that does
        // not fit.
        Assert.Null(Await(BundleCache.Fetch(HttpRequest.Get(Serve(Reply("200 OK", bytes)).Url), key with { Crc = 1 })));
    }

    [Fact]
    public void An_upload_tells_how_much_of_its_body_has_gone_out()
    {
        // A multipart body closes with its boundary, two dashes and a line break, so the reply
        // waits for the whole upload.
        var (url, heard) = Serve(Reply("200 OK", "ok"u8.ToArray()), until: "--\r\n");
        var heardProgress = new List<(long Sent, long Total)>();
        var picture = new FormPart("VR", Enumerable.Repeat((byte)'a', 300_000).ToArray(), "picture", "image/jpeg");
        var call = new HttpRequest(HttpMethod.Post, url) { Form = [picture] }
            .Send()
            .OnUpload((_, sent, total) => heardProgress.Add((sent, total)));
        Await(call);

        Assert.Equal("ok", call.Response.Text);
        Assert.Contains("filename=picture", heard());
        Assert.NotEmpty(heardProgress);
        var (sent, total) = heardProgress[^1];
        // The total also counts the boundaries and part headers around the 300,000 bytes of the
        // picture.
        Assert.True(total > 300_000, $"The body is {total} bytes.");
        Assert.Equal((total, total), (sent, call.BytesToSend));
        // Sorting by bytes sent changes nothing only if the count never went back. The sort is
        // stable, so equal counts do no harm.
        Assert.Equal(heardProgress.OrderBy(step => step.Sent), heardProgress);
    }

    private static byte[] Reply(string status, byte[] body) =>
        [
            .. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"
            ),
            .. body,
        ];

    /// <summary>Answers one connection once it has heard <paramref name="until"/>, and then hangs up.</summary>
    private static (string Url, Func<string> Heard) Serve(byte[] reply, string until = "\r\n\r\n")
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint tells once the listener has
        // started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var (url, answering) = ($"http://{listener.LocalEndpoint}/", Task.Run(Answer));
        // Asking what was heard blocks until the reply has been sent, so call it after the request
        // has ended.
        return (url, () => answering.Result);

        async Task<string> Answer()
        {
            using var socket = await listener.AcceptSocketAsync();
            listener.Dispose();
            var (heard, buffer) = ("", new byte[4096]);
            // The search covers all text so far, so a marker split between two reads is still
            // found. A read of zero bytes means the client has closed.
            while (!heard.Contains(until) && await socket.ReceiveAsync(buffer) is var count and > 0)
                heard += Encoding.ASCII.GetString(buffer, 0, count);
            await socket.SendAsync(reply);
            return heard;
        }
    }
}
