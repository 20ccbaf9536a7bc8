namespace Halvora.Module.Content.Downloads;

/// <summary>
/// One file on its way into the cache, fetched with a fresh token. The file appears only when it is whole, and all who
/// ask for the same path meanwhile share the one transfer.
/// </summary>
public sealed class Download : IWaitable
{
    private readonly Pending<HttpResponse> ending = new();
    private HttpCall? call;

    private Download() { }

    public bool IsDone => ending.IsDone;

    /// <summary>From 0 to 1.</summary>
    public float Progress => call?.Progress ?? 0;

    public bool Succeeded => ending.Value is { IsSuccess: true };

    /// <summary>The server's answer, or 0 when there was none.</summary>
    public int StatusCode => ending.Value?.StatusCode ?? 0;

    public string? Error => ending.Value?.Error;

    /// <summary>
    /// The bytes of a file that the server sent whole but that is too small for its folder, such as an empty one;
    /// null otherwise. Such a file is not kept.
    /// </summary>
    public long? TooSmall { get; private set; }

    /// <summary>With <paramref name="header"/>, the request carries that header in place of a fresh token.</summary>
    public static Download Start(
        string? link,
        CacheFolder folder,
        string path,
        IReadOnlyDictionary<string, string>? header = null
    )
    {
        var running = World.Current.Get<UnderWay>().ByPath;
        if (running.TryGetValue(path, out var shared))
            return shared;
        Log.Debug("Start Download : " + path);
        var download = running[path] = new Download();
        download.ending.Finally(() => running.Remove(path));
        var request = HttpRequest.Get(link ?? "") with { SaveTo = path };
        (header is null ? request.Authorised() : Pending<HttpRequest>.Resolved(request with { Headers = header }))
            .Then(request => download.call = request.Send().Then(response => download.End(response, folder, path)))
            .Catch(failure => download.End(AuthorisedRequests.NotSent(failure), folder, path));
        return download;
    }

    public void Then(Action<Download> ended) => ending.Finally(() => ended(this));

    private void End(HttpResponse response, CacheFolder folder, string path)
    {
        if (response.IsSuccess && !folder.Holds(path))
        {
            TooSmall = new FileInfo(path) is { Exists: true } file ? file.Length : 0;
            CachedBundle.Discard(path);
            var what = TooSmall == 0 ? "is empty" : $"holds only {TooSmall} bytes";
            response = new HttpResponse(HttpOutcome.Failed, 0, [], $"The file {what} and could not be read.");
        }
        if (response.IsSuccess)
            Log.Debug("Success download: " + path);
        else
            Log.Error("Download Error : " + response.Error);
        ending.Resolve(response);
    }

    private sealed class UnderWay : WorldSystem
    {
        public Dictionary<string, Download> ByPath { get; } = [];
    }
}
