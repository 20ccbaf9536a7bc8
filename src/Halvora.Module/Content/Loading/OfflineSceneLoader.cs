namespace Halvora.Module.Content.Loading;

/// <summary>A hidden button: eight quick taps in its first fifteen seconds open a demo room that ships with the app.</summary>
public sealed class OfflineSceneLoader : Component
{
    /// <summary>The scene's name, and that of its plain bundle in the streaming folder.</summary>
    public const string SceneName = "Offline_Demo";

    private const int Taps = 8;
    private const float Lifetime = 15;

    private int spamCount;
    private float countingDeltaTime;

    public static void RegisterScene() =>
        SceneManager.Register(SceneName, static () => SampleUnitScene.StreamingScene(SceneName));

    public void loadToOfflineScene()
    {
        if (++spamCount < Taps)
            return;
        HostLoadRequests.AbandonOpening();
        CoordinateManager.Instance.BeginNewDesign("my_room", AssetBundle_StaticGenericData.tutorial_uid);
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        SceneManager.Load(SceneName);
    }

    protected override void Start() => SceneObject.Destroy(Lifetime);

    protected override void Update()
    {
        if (spamCount > 0 && (countingDeltaTime += Time.Delta) > 1)
            (spamCount, countingDeltaTime) = (spamCount - 1, 0);
    }
}
