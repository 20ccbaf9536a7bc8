namespace Halvora.Module.Content.Paints;

/// <summary>Keeps the bundles of the paint series, which hold the wallpapers and tiles, in the cache.</summary>
public sealed class AssetBundle_StaticMaterialData : FixedBundleSet
{
    /// <summary>The titles are the paint catalogue's series names.</summary>
    public static readonly IReadOnlyList<abMaterialData> Series =
    [
        new("5f354385f359a336d5397423", "Korean Wallpaper"),
        new("5f3543d0f359a336d5397425", "Atelier Linen"),
        new("5f3543c5f359a336d5397424", "Atelier Stone"),
        new("5f3543e209a5f42dca5232a7", "Atelier Timber"),
        new("5f3798dfa052aa250120f619", "Art"),
        new("5f3798f32c8ae64070408187", "Classic"),
        new("5f379908a052aa250120f61a", "Floral"),
        new("5f379933a052aa250120f61b", "Geometric"),
        new("5f379941a052aa250120f61c", "Graphic"),
        new("5f3799572c8ae64070408188", "Kids"),
        new("5f37996a2c8ae64070408189", "Lines"),
        new("5f379978a052aa250120f61d", "Plain"),
        new("5f379987a052aa250120f61e", "Raw"),
    ];

    public static AssetBundle_StaticMaterialData instance => Live<AssetBundle_StaticMaterialData>.Instance!;

    protected override CacheFolder Folder => CacheFolder.PaintSeries;

    protected override IEnumerable<string> RecordIds => Series.Select(row => row.file_uid);

    protected override int Attempts => 4;

    /// <summary>
    /// Opens a series' bundle, or resolves to null. What start-up did not bring is fetched now: the demo opens without
    /// it, and a damaged file is deleted when it is found out.
    /// </summary>
    public Pending<Bundle?> OpenSeries(string? seriesName)
    {
        var bundle = new Pending<Bundle?>();
        if (Series.FirstOrDefault(row => row.series == seriesName) is { } series)
            StartRoutine(Open(series.file_uid, bundle));
        else
            bundle.Resolve(null);
        return bundle;
    }

    protected override void Awake() => Live<AssetBundle_StaticMaterialData>.Claim(this, keepAcrossLoads: true);

    private IEnumerator Open(string id, Pending<Bundle?> bundle)
    {
        var record = fixedABDataList.Find(known => known.id == id);
        if (record is null || !checkFileExist(record))
        {
            var fresh = GenericData.Fetch(id);
            yield return fresh;
            record = fresh.Value;
        }
        if (record is null)
        {
            bundle.Resolve(null);
            yield break;
        }
        var copy = CopyOf(record);
        yield return Open(copy, record);
        bundle.Resolve(copy.Bundle);
    }
}

/// <summary>A paint series: the id of its backend record, and its title.</summary>
public sealed record abMaterialData(string file_uid, string series);
