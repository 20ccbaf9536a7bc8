/*
 * Carries out one exchange: builds the message, sends it and reads the reply into memory or a
 * file. HttpSystem runs it in a job while HttpCall polls the counters from the main thread, hence
 * the Interlocked access to the two running totals. These are never reset, so an instance serves a
 * single Run. Failures leave Run as exceptions, but a full reply with an error status is returned
 * as a response that names the error.
 */
using System.Buffers;
using System.Net.Http.Headers;

namespace Halvora.Engine.Net;

/// <summary>The half of a call that runs off the main thread.</summary>
internal sealed class HttpTransfer(HttpRequest request)
{
    /// <summary>
    /// Carries the limit to HttpSystem.Connect, which sees the message but not the HttpRequest.
    /// </summary>
    public static readonly HttpRequestOptionsKey<TimeSpan> ConnectTimeout = new(nameof(ConnectTimeout));

    private const long MaxBodyInMemory = 256 << 20;

    private long received;
    private long sent;

    public HttpRequest Request => request;

    public long Received => Interlocked.Read(ref received);

    public long Expected { get; private set; }

    public long Sent => Interlocked.Read(ref sent);

    /// <summary>The length of the body to send, or 0 for none.</summary>
    public long ToSend { get; private set; }

    public async Task<HttpResponse> Run(HttpClient client, CancellationToken cancelled)
    {
        using var message = BuildMessage();
        // Returns once the headers are in, so that Copy reads the body and counts it as it arrives
        // instead of the client buffering it first.
        using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancelled);
        var status = (int)reply.StatusCode;
        Expected = reply.Content.Headers.ContentLength ?? 0;
        await using var source = await reply.Content.ReadAsStreamAsync(cancelled);
        using var body = new MemoryStream();
        // A download to a file keeps only a 2xx reply; any other status fails it and its body stays in memory.
        var saved = request.SaveTo is not null && reply.IsSuccessStatusCode;
        if (saved)
            await Save(source, request.SaveTo!, cancelled);
        else
            await Copy(source, body, MaxBodyInMemory, cancelled);
        // With SaveTo set, a 304 is an error because nothing was saved; without it, a 304 names
        // none, and errors start at 400.
        var error = status < 400 && (saved || request.SaveTo is null) ? null : $"HTTP {status} {reply.ReasonPhrase}";
        return new HttpResponse(HttpOutcome.Replied, status, body.ToArray(), error);
    }

    private HttpRequestMessage BuildMessage()
    {
        var content = BuildContent();
        ToSend = content?.Headers.ContentLength ?? 0;
        var message = new HttpRequestMessage(request.Method, request.Url)
        {
            Content = content is null ? null : new CountedContent(content, count => Interlocked.Add(ref sent, count)),
        };
        message.Options.Set(ConnectTimeout, TimeSpan.FromSeconds(request.ConnectTimeout));
        // The message refuses content headers such as Content-Type, which then go to the body, or
        // nowhere if there is none.
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header '{name}' holds a line break.");
            // A form brings its own content type, with the boundary.
            if (!message.Headers.TryAddWithoutValidation(name, value) && request.Form is null)
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private HttpContent? BuildContent()
    {
        // A form wins over Body, even when its list is empty.
        if (request.Form is null)
            return request.Body is null ? null : new ByteArrayContent(request.Body);
        var form = new MultipartFormDataContent();
        foreach (var part in request.Form)
        {
            var content = new ByteArrayContent(part.Content);
            if (part.FileName is null)
            {
                form.Add(content, part.Name);
                continue;
            }
            // This constructor takes a bare type such as image/png and throws on one with
            // parameters.
            content.Headers.ContentType = new MediaTypeHeaderValue(part.ContentType ?? "application/octet-stream");
            form.Add(content, part.Name, part.FileName);
        }
        return form;
    }

    private async Task Save(Stream source, string path, CancellationToken cancelled)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The draft lies beside its target, so the move is a rename within one folder, and the
        // unique name keeps two downloads to the same path apart.
        var draft = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            await using (var file = File.Create(draft))
                await Copy(source, file, long.MaxValue, cancelled);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move the draft is gone and this does nothing; after a failure it
            // removes the partial file.
            File.Delete(draft);
        }
    }

    private async Task Copy(Stream source, Stream target, long limit, CancellationToken cancelled)
    {
        using var buffer = MemoryPool<byte>.Shared.Rent(1 << 16);
        while (await source.ReadAsync(buffer.Memory, cancelled) is var count and > 0)
        {
            // The total is checked before writing: exactly 268,435,456 bytes still fit in memory,
            // one more throws.
            if (Interlocked.Add(ref received, count) > limit)
                throw new IOException("The reply is too large.");
            await target.WriteAsync(buffer.Memory[..count], cancelled);
        }
    }
}
