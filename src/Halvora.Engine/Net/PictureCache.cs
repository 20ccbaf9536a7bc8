namespace Halvora.Engine.Net;

/// <summary>Fetches pictures, decodes them off the main thread and keeps the most recently used in memory.</summary>
public sealed class PictureCache : WorldSystem
{
    private const long BudgetBytes = 48 << 20;

    private readonly OrderedDictionary<string, Pending<Texture?>> byAge = [];

    /// <summary>The picture at that address, shared with other callers; resolves to null on any failure.</summary>
    /// <remarks><paramref name="failed"/> hears why, if it was this call that started the failed request.</remarks>
    public static Pending<Texture?> Fetch(string? url, Action<HttpResponse>? failed = null) =>
        string.IsNullOrEmpty(url)
            ? Pending<Texture?>.Resolved(null)
            : World.Current.Get<PictureCache>().Lookup(url, failed);

    /// <summary>Fetches a picture past the cache; resolves to null on any failure.</summary>
    public static Pending<Texture?> Download(HttpRequest request, Action<HttpResponse>? failed = null)
    {
        var picture = new Pending<Texture?>();
        request
            .Send()
            .Then(response =>
            {
                if (!response.IsSuccess)
                {
                    Log.Debug($"A picture could not be fetched: {response.Error}");
                    picture.Resolve(null);
                    failed?.Invoke(response);
                    return;
                }
                var decoding = World.Current.Jobs.Run(() => Decode(response.Body));
                decoding.Finally(() => picture.Resolve(decoding.Value));
            });
        return picture;
    }

    private static Texture? Decode(byte[] file)
    {
        var texture = Texture.Decode(file);
        _ = texture?.Pixels;
        return texture;
    }

    private Pending<Texture?> Lookup(string url, Action<HttpResponse>? failed)
    {
        if (byAge.Remove(url, out var picture) && picture.Value is not { IsDestroyed: true })
            return byAge[url] = picture;
        byAge[url] = picture = Download(HttpRequest.Get(url), failed);
        return picture.Then(texture =>
        {
            if (texture is null)
                byAge.Remove(url);
            Trim();
        });
    }

    private void Trim()
    {
        for (var size = byAge.Values.Sum(SizeOf); size > BudgetBytes && byAge.Count > 1; byAge.RemoveAt(0))
            size -= SizeOf(byAge.GetAt(0).Value);
    }

    private static long SizeOf(Pending<Texture?> picture) => picture.Value is { } t ? 4L * t.Width * t.Height : 0;
}
