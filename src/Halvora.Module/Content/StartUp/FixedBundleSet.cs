namespace Halvora.Module.Content.StartUp;

/// <summary>Bundles that are known by fixed record ids and must all be in the cache before a design opens.</summary>
public abstract class FixedBundleSet : Component
{
    private Routine? pass;

    /// <summary>Raised with each record's cache path when its turn in a pass ends, whether or not it was downloaded.</summary>
    public event Action<string>? downloadCompleteAct_FilePath;

    /// <summary>The records of the last pass that got them all.</summary>
    public List<GenericData> fixedABDataList { get; private set; } = [];

    /// <summary>False only once the latest pass has ended with every file in the cache.</summary>
    public bool downloadingFixedAssets { get; private set; } = true;

    /// <summary>A pass is under way, and will raise its paths.</summary>
    public bool IsPassing => pass is { IsDone: false };

    protected abstract CacheFolder Folder { get; }

    protected abstract IEnumerable<string> RecordIds { get; }

    /// <summary>How often a file is tried before the pass fails.</summary>
    protected abstract int Attempts { get; }

    /// <summary>Starts a pass, abandoning an earlier one. It failed if <see cref="downloadingFixedAssets"/> outlasts it.</summary>
    public Routine loadAllGenericData()
    {
        pass?.Stop();
        downloadingFixedAssets = true;
        return pass = StartRoutine(gen_downloadIE());
    }

    public string genericFilePath(GenericData gData) => gData.Source.PathIn(Folder);

    public bool checkFileExist(GenericData gData) => Folder.Holds(genericFilePath(gData));

    /// <summary>The record's file, to open with <see cref="downloadFile"/> as the way to fetch it.</summary>
    public CachedCopy CopyOf(GenericData gData) =>
        new(Folder, genericFilePath(gData), gData.Source.Crc, gData.Source.Hash);

    /// <summary>A routine that opens the record's file, downloading it when it is missing or its copy is bad.</summary>
    public IEnumerator Open(CachedCopy copy, GenericData gData) => copy.Open(() => downloadFile(gData));

    /// <summary>A routine that downloads the record's file unless it is cached. Ask afterwards whether it is there.</summary>
    public IEnumerator downloadFile(GenericData gData)
    {
        for (var attempt = 0; attempt < Attempts && !checkFileExist(gData); attempt++)
        {
            if (attempt > 0)
                yield return Wait.Seconds(0.5f);
            yield return Download.Start(gData.Source.Link, Folder, genericFilePath(gData));
        }
    }

    private IEnumerator gen_downloadIE()
    {
        var requests = RecordIds.Select(GenericData.Fetch).ToList();
        foreach (var request in requests)
        {
            yield return request;
            if (request.Value is null)
                yield break;
        }
        Log.Debug("AB Complete Done");
        fixedABDataList = requests.ConvertAll(request => request.Value!);
        Folder.Sweep();
        foreach (var record in fixedABDataList)
        {
            yield return downloadFile(record);
            downloadCompleteAct_FilePath?.Invoke(genericFilePath(record));
            if (!checkFileExist(record))
            {
                Log.Error("Download Failed : " + record.title);
                yield break;
            }
            AssetBundle_InitialDataDownloader.instance?.updateInitialProgress();
        }
        downloadingFixedAssets = false;
    }
}
