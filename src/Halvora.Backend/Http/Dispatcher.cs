/*
 * Turns a route's handler into a request delegate. Serve calls Run, which admits the caller, reads
 * the body and calls the handler, and turns refusals and faults into replies. Serve then lets an
 * IResult write itself, or hands a Reply to Write, wrapping any other value first. Handlers are
 * synchronous, so the body is read in full before they start.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;

namespace Halvora.Backend.Http;

/// <summary>What every route shares: the access check, reading the body, and the reply envelope.</summary>
internal sealed class Dispatcher(BackendOptions options, Gate gate, FileLinks links)
{
    /// <summary>
    /// No naming policy is set, so the member names of a handler's anonymous types reach clients
    /// exactly as written.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Refuses what is not UTF-8, rather than read it as replacement characters, which would store it changed.</summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <param name="body">The most bytes of a JSON body that the route reads.</param>
    /// <param name="upload">The most bytes of a multipart body; with none, such a body is refused unread.</param>
    public RequestDelegate Serve(
        Access access,
        Func<Call, object?> handler,
        int body = Caps.JsonBody,
        int upload = 0
    ) =>
        async http =>
        {
            var outcome = await Run(http, access, handler, body, upload);
            // An IResult, such as a file download, bypasses both the envelope and the expansion of
            // links.
            if (outcome is IResult result)
                await result.ExecuteAsync(http);
            else
                await Write(http.Response, outcome as Reply ?? Reply.Ok(outcome));
        };

    private async Task<object?> Run(HttpContext http, Access access, Func<Call, object?> handler, int body, int upload)
    {
        try
        {
            // Admission comes before reading, so a refused caller's body is not read here.
            var user = gate.Admit(http.Request, access);
            return handler(new Call(http.Request, user, await ReadBody(http.Request, body, upload), links));
        }
        catch (Refusal refusal)
        {
            return Reply.Refused(refusal.Status, refusal.Message);
        }
        catch (Exception fault) when (!http.RequestAborted.IsCancellationRequested)
        {
            // The details go only to the log, and the client gets a general sentence. When the
            // client has gone, the filter lets the exception pass on instead.
            options.Logger.LogCritical(fault, "{Path} failed", http.Request.Path);
            return Reply.Refused(StatusCodes.Status500InternalServerError, "Something went wrong on our side.");
        }
    }

    private async Task<string> ReadBody(HttpRequest request, int json, int upload)
    {
        var form = request.ContentType?.StartsWith("multipart/", StringComparison.OrdinalIgnoreCase) == true;
        if (form && upload == 0)
            throw new Refusal(StatusCodes.Status415UnsupportedMediaType, "The request must be sent as JSON.");
        var most = form ? upload : json;
        try
        {
            // The limit must be set before the first read, after which the feature turns
            // read-only.
            if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
                limit.MaxRequestBodySize = most;
            if (form)
            {
                // The parsed form stays with the request, where Call.Upload finds it, so there is
                // no body text to return.
                await request.ReadFormAsync();
                return "";
            }
            using var reader = new StreamReader(request.Body, Utf8);
            return await reader.ReadToEndAsync();
        }
        catch (DecoderFallbackException)
        {
            throw Refusal.Invalid("The request is not valid UTF-8.");
        }
        catch (BadHttpRequestException failure) when (failure.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // This catch must stand before the next, since BadHttpRequestException is an
            // IOException. Size rounds down: the thumbnail route's 5,308,416 bytes read as "5 MB".
            throw Refusal.Invalid($"The request is too large: at most {Caps.Size(most)}.");
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or InvalidOperationException)
        {
            throw Refusal.Invalid("The request is too large or incomplete.");
        }
    }

    private Task Write(HttpResponse response, Reply reply)
    {
        // Links are expanded in the finished JSON, wherever they stand in the reply. The length is
        // therefore taken afterwards, and in bytes, not characters.
        var bytes = Encoding.UTF8.GetBytes(links.Expand(JsonSerializer.Serialize(reply.Body, Json)));
        response.StatusCode = reply.Status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = bytes.Length;
        return response.Body.WriteAsync(bytes).AsTask();
    }
}
