/*
 * Shows on a bar how much of the start-up download is on disk, as the larger of two fractions:
 * bytes and files. The image must be set before Awake runs, because Awake empties the bar through
 * it.
 */
namespace Halvora.Module.Content.StartUp;

/// <summary>Fills the start panel's bar from what has arrived of the start-up files.</summary>
public sealed class AssetBundle_InitialDataDownloader : Component
{
    public long totalFileCount;
    public long totalFileSize;
    public Image theImgPrgBar = null!;

    public static AssetBundle_InitialDataDownloader? instance => Live<AssetBundle_InitialDataDownloader>.Instance;

    public void resetProgress() => theImgPrgBar.FillAmount = 0;

    public void updateInitialProgress()
    {
        List<FileInfo> files = [.. CacheFolder.Generic.Bundles, .. CacheFolder.PaintSeries.Bundles];
        // With totals of 12 MiB and 15 files, three files of 6 MiB together give max(0.5, 0.2), a
        // half-full bar.
        theImgPrgBar.FillAmount = MathF.Max(
            (float)files.Sum(file => file.Length) / totalFileSize,
            (float)files.Count / totalFileCount
        );
    }

    protected override void Awake()
    {
        Live<AssetBundle_InitialDataDownloader>.Instance = this;
        resetProgress();
    }
}
