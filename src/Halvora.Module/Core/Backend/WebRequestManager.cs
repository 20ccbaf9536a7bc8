namespace Halvora.Module.Core.Backend;

/// <summary>
/// The backend client. Each request gets a fresh token and ends in one of its two callbacks: the reply's text (read it
/// as a <see cref="Reply"/>) or the failure, which has been logged already. Writes set the loading overlay to
/// <c>showLoading</c> and turn it off at their end; reads never touch it.
/// </summary>
public sealed class WebRequestManager : Singleton<WebRequestManager>
{
    private const string Requester = "Halvora.Production.WebRequestManager";

    /// <summary>The backend expects some body with every PUT.</summary>
    private const string EmptyPutBody = "abc";

    /// <summary>Where an upload carries the user's token, beside the static server's secret.</summary>
    public const string UserTokenHeader = "X-User-Token";

    public void GetRequest(
        string url,
        Action<string> onCompleted,
        Action<RequestFailure>? onError = null,
        bool showLoading = false
    )
    {
        Log.Debug("Get Request~~~~~~~~~" + Secrets.Redact(url));
        StartRoutine(new BackendRequest(HttpRequest.Get(url), onCompleted, onError).Run());
    }

    /// <summary>
    /// GETs records: the reply's "data", or what lies at <paramref name="path"/> inside it. A refusal, a reply without
    /// them or of another shape, and a request that failed, end in <paramref name="onTrouble"/> with words that say
    /// which; nothing is shown here, so that a page can say it where its list would be.
    /// </summary>
    public void GetRecords<T>(string url, Action<T> onRecords, Action<RequestTrouble> onTrouble, params string[] path)
        where T : class =>
        GetRequest(
            url,
            text =>
            {
                if (new Reply(text).Read<T>(out var trouble, path) is { } records)
                    onRecords(records);
                else
                    onTrouble(trouble);
            },
            failure => onTrouble(RequestTrouble.Of(failure))
        );

    public void GetRequest_NoLoading(
        string url,
        Action<string> onCompleted,
        Action<RequestFailure>? onError = null,
        bool showLoading = false
    ) => GetRequest(url, onCompleted, onError, showLoading);

    /// <summary>A GET that hands <paramref name="reference"/> back with the reply.</summary>
    public void GetRequestTest(
        FloorplanFurniture reference,
        string url,
        Action<string, FloorplanFurniture> onCompleted,
        Action<RequestFailure>? onError = null,
        bool showLoading = false
    ) => GetRequest(url, text => onCompleted(text, reference), onError, showLoading);

    public void PostRequest(
        string url,
        Action<string> onCompleted,
        Action<RequestFailure>? onError,
        string? JSONData,
        bool showLoading,
        bool requireHeader = true
    )
    {
        var request = Compose(HttpMethod.Post, url, JSONData);
        Write(
            new BackendRequest(request, onCompleted, onError)
            {
                NeedsToken = requireHeader,
                RepeatsFailures = request.Body is not null || !requireHeader,
            },
            showLoading
        );
    }

    public void PutRequest(
        string url,
        Action<string> onCompleted,
        Action<RequestFailure>? onError,
        string? JSONData,
        bool showLoading
    )
    {
        var request = Compose(HttpMethod.Put, url, JSONData);
        var hasBody = request.Body is not null;
        Write(
            new BackendRequest(hasBody ? request : request.WithText(EmptyPutBody), onCompleted, onError)
            {
                RepeatsFailures = hasBody,
                RepeatsFailedCompletions = true,
            },
            showLoading
        );
    }

    public void DeleteRequest(
        string url,
        Action<string> onCompleted,
        Action<RequestFailure>? onError,
        bool showLoading,
        string? JSONData = null
    ) =>
        Write(
            new BackendRequest(Compose(HttpMethod.Delete, url, JSONData), onCompleted, onError)
            {
                RepeatsFailedCompletions = true,
            },
            showLoading
        );

    /// <summary>Shows a refused reply's message as the error toast.</summary>
    public void ExtractErrorMessage(string resp)
    {
        Log.Debug("Trying to extract : " + Secrets.Redact(resp));
        ToastCanvas.Error(new Reply(resp).ErrorText);
    }

    /// <summary>
    /// Tells the user why a request failed: the backend's own words when it sent some, the connection only when no
    /// server answered.
    /// </summary>
    public void ToastFailure(RequestFailure failure) => RequestTrouble.Of(failure).Toast();

    /// <summary>The error callback that only logs.</summary>
    public void ExtractErrorMessage(Exception failure) =>
        Log.Debug(Secrets.Redact((failure.InnerException ?? failure).Message));

    /// <summary>A remote picture, shared through a cache, or null. Only a failed transfer is shown to the user.</summary>
    public Pending<Texture?> GetImageRequest(string? url) => PictureCache.Fetch(url, ToastUnlessReplied);

    public Pending<Texture?> GetImageRequestNoCache(string url) => PictureCache.Download(HttpRequest.Get(url));

    /// <summary>A picture from the static server, which wants to know the device and explains its refusals.</summary>
    public Pending<Texture?> GetTexture(string url) =>
        PictureCache.Download(
            HttpRequest.Get(url).WithJson(DeviceRecord.ToJson()) with
            {
                ConnectTimeout = URLManager.GlobalTimeout,
            },
            response =>
            {
                Log.Error(Secrets.Redact($"{url} | {response.Text}"));
                ToastCanvas.Error(Json.Parse(response.Text).Text("err") ?? response.Error);
            }
        );

    /// <summary>Posts one file as a form and answers with the reply's text, whatever the outcome.</summary>
    public Pending<string> UploadFile(
        string url,
        string fieldname,
        byte[] bytesarray,
        Dictionary<string, string> header
    ) => Upload(url, [new FormPart(fieldname, bytesarray, fieldname + ".dat")], header);

    public Pending<string> UploadMultipleFileRequest(
        string url,
        string fieldName,
        List<string> filesPath,
        Dictionary<string, string> header
    )
    {
        var parts = filesPath.ConvertAll(path => new FormPart(
            fieldName,
            File.ReadAllBytes(path),
            Path.GetFileName(path)
        ));
        return Upload(url, parts, header).Finally(() => LoadingUI.instance?.Toggle(false, Requester));
    }

    public byte[] ReadFully(Stream input)
    {
        using var buffer = new MemoryStream();
        input.CopyTo(buffer);
        return buffer.ToArray();
    }

    public Dictionary<string, string> StaticServerHeader() =>
        new() { ["Authorization"] = URLManager.StaticServerSecret };

    /// <summary>
    /// The static server's header with the user's token beside it, for an upload that changes the user's own records
    /// (a design's thumbnail): the secret says which program sends it, the token for whom. Rejected when the token
    /// cannot be renewed.
    /// </summary>
    public Pending<Dictionary<string, string>> UserUploadHeader()
    {
        var header = new Pending<Dictionary<string, string>>();
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(token =>
            {
                var both = StaticServerHeader();
                both[UserTokenHeader] = token["Authorization"];
                header.Resolve(both);
            })
            .Catch(header.Reject);
        return header;
    }

    private static HttpRequest Compose(HttpMethod method, string url, string? json) =>
        string.IsNullOrEmpty(json) ? new HttpRequest(method, url) : new HttpRequest(method, url).WithJson(json);

    private static Pending<string> Upload(string url, List<FormPart> parts, Dictionary<string, string> header)
    {
        var reply = new Pending<string>();
        new HttpRequest(HttpMethod.Post, url) { Form = parts, Headers = header }
            .Send()
            .Then(response => reply.Resolve(response.Text));
        return reply;
    }

    private static void ToastUnlessReplied(HttpResponse response)
    {
        if (response.Outcome != HttpOutcome.Replied)
            ToastCanvas.Error(response.Error);
    }

    private void Write(BackendRequest request, bool showLoading)
    {
        StartRoutine(UnderOverlay());

        IEnumerator UnderOverlay()
        {
            LoadingUI.Instance.Toggle(showLoading, Requester);
            yield return request.Run();
            LoadingUI.Instance.Toggle(false, Requester);
        }
    }
}
