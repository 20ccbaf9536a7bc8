namespace Halvora.Module.Content.StartUp;

/// <summary>Opens the demo room, which is the tutorial room of the start-up files.</summary>
internal static class DemoRoom
{
    private const string Requester = "Loading SHOWROOM";
    private const string Id = AssetBundle_StaticGenericData.tutorial_uid;

    public static IEnumerator Open()
    {
        for (var tryCount = 0; ; tryCount++)
        {
            var record = GenericData.Fetch(Id);
            yield return record;
            if (record.Value is { } room)
            {
                LoadingUI.Instance.ToggleFastLoading(true, Requester);
                var files = AssetBundle_StaticGenericData.instance;
                yield return files.downloadFile(room);
                var opening = CachedBundle.OpenScene(files.genericFilePath(room), room.Source.Hash);
                yield return opening;
                if (opening.Value is { } scene)
                {
                    yield return Enter(scene);
                    yield break;
                }
                CachedBundle.Discard(files.genericFilePath(room));
            }
            yield return RetryPrompt.Ask(tryCount);
        }
    }

    private static IEnumerator Enter(BundleScene scene)
    {
        CoordinateManager.Instance.BeginNewDesign("my_room", Id);
        var load = SceneManager.Load(scene);
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        LoadingUI.Instance.Loading(load, load.Progress, "Preparing your Room . . .");
        yield return load;
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
    }
}
