/*
 * Asks the backend for the current design's settings a few frames after Start and keeps the answer
 * in mData, whose presence lets FlyCamera_C go on to set up its orbits.
 */
namespace Halvora.Module.Viewer.Cameras;

/// <summary>Fetches a floor plan's top-view camera settings, once, shortly after its scene has started.</summary>
public sealed class Scene_ConfigManager : Component
{
    private string currentVariantID = "";

    public static Scene_ConfigManager? instance => Live<Scene_ConfigManager>.Instance;

    public SceneConfigData? mData { get; private set; }

    public bool doneChecking => mData is not null;

    public void checkingVariantID()
    {
        var design = CoordinateManager.Instance;
        if ((design.variantID ?? "") == currentVariantID || design.currentVrType != "floorplan")
            return;
        // Remembered before the reply arrives, so a repeated call for the same design sends no
        // second request, even after a failure.
        currentVariantID = design.variantID ?? "";
        WebRequestManager.Instance.GetRequest(
            URLManager.ProjectSceneConfigRoute.With(currentVariantID),
            Receive,
            failure => WebRequestManager.Instance.ExtractErrorMessage(failure.Text)
        );
    }

    protected override void Start()
    {
        Live<Scene_ConfigManager>.Instance = this;
        StartRoutine(AskSoon());
    }

    private IEnumerator AskSoon()
    {
        yield return Wait.Frames(5);
        Log.Debug("#### Get Config HERE");
        checkingVariantID();
    }

    private void Receive(string text)
    {
        // A null floor becomes empty settings instead of being dropped, because floors are matched
        // to cameras by their position in the list.
        if (new Reply(text).Data.As<List<CameraConfigData?>>() is { } floors)
            mData = new SceneConfigData { cameraConfigDatas = [.. floors.Select(floor => floor ?? new())] };
    }
}
