namespace Halvora.Module.Tools.Harnesses;

/// <summary>Fetches a set product, queues its own bundle and each part's on the set downloader, and shows it in the set panel.</summary>
public sealed class FurnitureSet_Tester : Component
{
    /// <summary>The sample shop's reading corner: two lounge chairs and a side table.</summary>
    public string product_uid = "4f788c07f7fb27fc05ae6b7c";

    private const float PartSpacing = 1.3f;

    public FurnitureSet_Display? target;
    public ProductDetails? theDetails;

    public static FurnitureSet_Tester? instance => Live<FurnitureSet_Tester>.Instance;

    public void tryRead() => getProduct(product_uid);

    public void getProduct(string uid) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            Completed,
            failure => WebRequestManager.Instance.ExtractErrorMessage(failure)
        );

    /// <summary>Stands the parts that the downloader holds in a row, fetching what it does not hold yet.</summary>
    public void standParts()
    {
        if (theDetails is null || FurnitureDownloader.instance is not { } downloader)
            return;
        var parts = theDetails.setItems.Select(item => item.id ?? "").Where(id => id != "").Distinct().ToList();
        for (var i = 0; i < parts.Count; i++)
        {
            // Well behind the harness's own models, a chair's width apart, so that no part stands in another.
            var place = new Vector3((i - (parts.Count - 1) / 2f) * PartSpacing + 0.3f, 0, 2.6f);
            downloader.getGameObj(
                (model, _) => model.Instantiate(place, Quaternion.Identity),
                new bundleData { uid = parts[i] }
            );
        }
    }

    protected override void Awake() => Live<FurnitureSet_Tester>.Claim(this);

    private void Completed(string resp)
    {
        Log.Debug(resp);
        if (new Reply(resp).Data?.ToObject<ProductDetails>() is not { } details)
            return;
        theDetails = details;
        var downloader = FurnitureDownloader.instance;
        // A set sold in parts has only its parts' models: asking for its own would only log a missing bundle.
        if (details.HasModelOfItsOwn())
            downloader?.getReady(
                new bundleData
                {
                    uid = details.uniId ?? "",
                    crc = details.crc ?? "",
                    hash = details.hash ?? "",
                }
            );
        foreach (var item in details.setItems)
            downloader?.getReady(new bundleData { uid = item.id ?? "" });
        target?.GetSingleProductCompleted(details);
    }
}
