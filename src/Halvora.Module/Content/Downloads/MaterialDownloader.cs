namespace Halvora.Module.Content.Downloads;

/// <summary>A wait list of material bundles: fetches one at a time and keeps, for each key, a holder of its materials.</summary>
public sealed class MaterialDownloader : Component
{
    public int dictionaryCount;
    public Dictionary<string, MaterialHolder> downloadedMaterialHolder = [];
    public Queue<materialHolderData> matHolderData_waitList = new();
    public float timeCount_waitlistcheck;
    public float timeLimit_waitlistcheck = 1;
    public bool readyDownloading;

    public static MaterialDownloader? instance => Live<MaterialDownloader>.Instance;

    public event Action<string>? downloadedEvent;

    public event Action? waitListClearEvent;

    public void enterQueue(variantOption input, string input_productUID)
    {
        if (!string.IsNullOrEmpty(input.file))
            enterQueue(input_productUID + input.id, input.file);
    }

    public void enterQueue(string inputDictionaryKey, string inputFileURL)
    {
        if (string.IsNullOrEmpty(inputFileURL) || downloadedMaterialHolder.ContainsKey(inputDictionaryKey))
            return;
        matHolderData_waitList.Enqueue(new materialHolderData(inputDictionaryKey, inputFileURL));
    }

    public bool checkAvailable(string uidname)
    {
        Log.Debug("Check Available : " + uidname);
        return downloadedMaterialHolder.ContainsKey(uidname);
    }

    /// <summary>The holder kept under the key, or none.</summary>
    public MaterialHolder? getMaterialHolder(string uid_input) => downloadedMaterialHolder.GetValueOrDefault(uid_input);

    public void downloadComplete(string uidUpdate) => downloadedEvent?.Invoke(uidUpdate);

    public void waitListClear() => waitListClearEvent?.Invoke();

    protected override void Awake() => Live<MaterialDownloader>.Claim(this);

    protected override void Update()
    {
        timeCount_waitlistcheck += Time.Delta;
        if (timeCount_waitlistcheck <= timeLimit_waitlistcheck)
            return;
        timeCount_waitlistcheck = 0;
        Check();
    }

    private void Check()
    {
        dictionaryCount = downloadedMaterialHolder.Count;
        if (matHolderData_waitList.Count == 0 || readyDownloading)
            return;
        readyDownloading = true;
        var head = matHolderData_waitList.Peek();
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header => StartRoutine(Download(head, header)))
            .Catch(_ => readyDownloading = false);
    }

    private IEnumerator Download(materialHolderData entry, Dictionary<string, string> header)
    {
        Log.Debug(Secrets.Redact(entry.fileURL));
        yield return null;
        var request = HttpRequest.Get(entry.fileURL);
        foreach (var (name, value) in header)
            request = request.WithHeader(name, value);
        var call = request.Send();
        yield return call;
        var opening = call.Response.IsSuccess ? Bundle.OpenAsync(new MemoryStream(call.Response.Body)) : null;
        if (opening is not null)
            yield return opening;
        matHolderData_waitList.Dequeue();
        readyDownloading = false;
        if (opening?.Value is { } bundle)
        {
            foreach (var template in bundle.Templates)
            {
                Log.Debug("Obj name " + template.Name);
                ready_doneDownload(entry.dictionaryKey, template);
            }
            bundle.Unload(destroyObjects: false);
        }
        else
            // A failed entry leaves the list, so that the entries after it still come.
            Log.Error(call.Response.IsSuccess ? "Bundle Download Error" : call.Response.Error);
        Check();
        Log.Debug("URL: " + Secrets.Redact(entry.fileURL));
    }

    private void ready_doneDownload(string dicKey, SceneObject newObj)
    {
        if (!downloadedMaterialHolder.ContainsKey(dicKey) && newObj.Get<MaterialHolder>() is not null)
        {
            var holder = newObj.Instantiate(Transform).Require<MaterialHolder>();
            holder.uid = dicKey;
            holder.readyDictionary();
            downloadedMaterialHolder[dicKey] = holder;
        }
        if (matHolderData_waitList.Count == 0)
            waitListClear();
        downloadComplete(dicKey);
    }
}
