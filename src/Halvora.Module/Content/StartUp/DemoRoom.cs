/*
 * Loops until the tutorial room has been entered or its file proves damaged. Each round fetches
 * the record afresh, has the fixed bundle set open the cached copy, and passes the scene it yields
 * to Enter. A missing record or a copy without a scene leads to the retry prompt, then another
 * round.
 */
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
                var copy = files.CopyOf(room);
                yield return files.Open(copy, room);
                if (copy.TakeScene() is { } scene)
                {
                    yield return Enter(scene);
                    yield break;
                }
                if (copy.IsDamaged)
                {
                    RetryPrompt.GiveUpDamaged();
                    yield break;
                }
                // Discarded before the next round because downloadFile skips a path that the
                // folder already holds.
                CachedBundle.Discard(copy.Path);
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
        // Must name the same requester as the call that switched fast loading on.
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
    }
}
