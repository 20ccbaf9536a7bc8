namespace Halvora.Module.Content.Paints;

/// <summary>Turns the paint catalogue's wallpapers and tiles into materials, one request at a time and in order.</summary>
public sealed class FloorMaterialLoader : Component
{
    private const string Requester = "Loading Material AB";

    private readonly Queue<(ColorData Entry, Action<Material?> Answer)> requests = new();
    private readonly Dictionary<string, Material?> nameToMat = [];
    private string? currentSeriesName;
    private Bundle? currentAB;
    private Routine? serving;

    public static FloorMaterialLoader? instance => Live<FloorMaterialLoader>.Instance;

    /// <summary>Some request has not been answered yet.</summary>
    public bool streaming => requests.Count > 0;

    /// <summary>
    /// Calls back in a later frame, with null when the series holds no such material. When the series cannot be opened
    /// the user is told and there is no call.
    /// </summary>
    public void applyMaterial(ColorData inputColor, Action<Material?> matHdlr)
    {
        Log.Debug("Color Data : " + inputColor.materialName);
        requests.Enqueue((inputColor, matHdlr));
    }

    /// <summary>The painting-start hook. Series open when a finish asks for them, so nothing is readied here.</summary>
    public void initAB() => Log.Debug("Painting starts");

    /// <summary>The painting-end hook. The open series stays for the next finish, so nothing is let go here.</summary>
    public void unloadAB() => Log.Debug("Painting ends");

    /// <summary>Closes the open series. Its materials stay usable.</summary>
    public void reset()
    {
        Log.Debug("Reload series AB");
        currentAB?.Unload(destroyObjects: false);
    }

    protected override void Awake() => Live<FloorMaterialLoader>.Instance = this;

    protected override void Update()
    {
        if (streaming && serving is not { IsDone: false })
            serving = StartRoutine(loadAndDecrypt());
    }

    protected override void OnDestroy() => reset();

    private IEnumerator loadAndDecrypt()
    {
        while (requests.TryPeek(out var request))
        {
            var name = request.Entry.materialName ?? "";
            if (!nameToMat.ContainsKey(name))
            {
                yield return OpenSeries(request.Entry.seriesName);
                if (currentAB is not null)
                    nameToMat[name] = currentAB.FindMaterial(name);
            }
            requests.Dequeue();
            if (nameToMat.TryGetValue(name, out var material))
                Log.Guard(material, request.Answer);
        }
    }

    private IEnumerator OpenSeries(string? seriesName)
    {
        // Anyone may have unloaded all bundles since this one was opened.
        if (seriesName == currentSeriesName && currentAB is { IsLoaded: true })
            yield break;
        Log.Debug("Series: " + seriesName);
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        currentAB?.Unload(destroyObjects: false);
        var opening = AssetBundle_StaticMaterialData.instance.OpenSeries(seriesName);
        yield return opening;
        (currentSeriesName, currentAB) = (seriesName, opening.Value);
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        if (currentAB is null)
            ToastCanvas.Error("This finish could not be loaded. Please try again.");
    }
}
