namespace Halvora.Module.Core.Host;

/// <summary>
/// What the host's load messages open, started without a host: fixed records of the sample backend and the sample
/// unit built into the app. Each waits for a fresh token first, as a host message would bring one.
/// </summary>
public static class DevelopmentLoads
{
    /// <summary>The sample backend's furnished design.</summary>
    public const string BasicDesign = "058ef9b9a2459c56e0829598";

    /// <summary>A product that stands on the floor, to be seen in a room of one's own.</summary>
    public const string MyRoomProduct = "8c275ab822832bf0546ad79e";

    /// <summary>
    /// Four of the sample backend's kit designs: the designer's kit, and copies of it that stand on the plans of three
    /// other kits, so that a kit opens the same on any plan.
    /// </summary>
    public static readonly string[] KitDesigns =
    [
        "fef59373870af9ee2980da78",
        "83d0327d920583220f3ef95e",
        "b592cd767df33edaa4001723",
        "f4a9ca63baf723d19d839dfa",
    ];

    public static void WithToken(Action load) =>
        TokenManager.Instance.GetAccessToken(needJson: false).Then(_ => load()).Catch(Log.Exception);

    /// <summary>Waits for the start panel's start-up, then opens the sample unit as a new design.</summary>
    public static IEnumerator SampleScene() =>
        AfterStartUp(static () => AssetBundle_SceneManager.Instance.loadFloorplanScene(SampleUnitScene.Name));

    public static IEnumerator MyProject(string uid) => AfterStartUp(() => VRLoader.instance.loadMyProject(uid));

    private static IEnumerator AfterStartUp(Action open)
    {
        var panel = Tutorial_BlackPanel.instance ?? StartPanelLayout.Build().Spawn().Require<Tutorial_BlackPanel>();
        panel.startCor();
        yield return Wait.Until(() => panel.loadComplete);
        open();
    }

    /// <summary>Once a floor plan from a bundle is open, loads the sample unit beside it and makes it part of that scene.</summary>
    public static IEnumerator AdditiveScene(FlutterMessenger bridge)
    {
        yield return Wait.Until(() => bridge.TestingAdditive);
        var load = SceneManager.Load(SampleUnitScene.Name, LoadMode.Additive);
        var active = SceneManager.ActiveScene;
        yield return load;
        foreach (var scene in SceneManager.LoadedScenes.ToList())
        {
            Log.Debug("Loaded : " + scene.Name);
            if (scene.Name == SampleUnitScene.Name)
                SceneManager.MergeScenes(scene, active);
        }
    }
}
