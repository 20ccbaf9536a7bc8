namespace Halvora.Module.Tools.Harnesses;

/// <summary>Gives a test product's colour option to the material downloader, and puts the materials that come on a cube.</summary>
public sealed class MaterialQueueTest : Component
{
    /// <summary>The staff's test product whose colour option is a bundle of materials.</summary>
    public string productUID = "11effaddb9ac247873faa0ce";

    public MeshRenderer Target = null!;

    public void Queue() =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(productUID),
            text =>
            {
                var option = new Reply(text)
                    .Data?.ToObject<ProductDetails>()
                    ?.variants.SelectMany(v => v.options ?? [])
                    .FirstOrDefault();
                if (option is not null)
                    MaterialDownloader.instance?.enterQueue(option, productUID);
            }
        );

    protected override void OnEnable()
    {
        if (MaterialDownloader.instance is { } downloader)
            downloader.downloadedEvent += Apply;
    }

    protected override void OnDisable()
    {
        if (MaterialDownloader.instance is { } downloader)
            downloader.downloadedEvent -= Apply;
    }

    private void Apply(string key)
    {
        if (MaterialDownloader.instance?.getMaterialHolder(key) is not { matList.Count: > 0 } holder)
            return;
        Target.SharedMaterials = [.. holder.matList.Take(Math.Max(1, Target.SharedMaterials.Length))];
        Log.Debug($"Applied {holder.matList[0].Name} from {key}");
    }
}
