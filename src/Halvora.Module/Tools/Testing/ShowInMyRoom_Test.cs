namespace Halvora.Module.Tools.Testing;

/// <summary>Opens the my-room scene with one product: the copy that ships with the app, or the one the backend names.</summary>
public sealed class ShowInMyRoom_Test : Component
{
    public string productUID = "";

    /// <summary>Shows the product in the built-in scene, behind the small loader's panel. The scene is loaded once.</summary>
    public void loadLocalScene()
    {
        if (GenericShowInMyRoomLoader.instance is { } loader)
            loader.furnitureUID = productUID;
        CoordinateManager.Instance.BeginNewDesign("my_room", null);
        CoordinateManager.Instance.isShowRoomLoadBack = false;
        if (LoadingSceneControl.loadscene is { } control)
            control.StartRoutine(control.LoadingScreen(ShowInMyRoomScene.Name));
        else
            SceneManager.Load(ShowInMyRoomScene.Name);
    }

    public void loadCloudScene() => StartRoutine(Cloud());

    private IEnumerator Cloud()
    {
        while (GenericShowInMyRoomLoader.instance is null)
        {
            Log.Debug("Waiting Generic Floorplan");
            yield return null;
        }
        GenericShowInMyRoomLoader.instance.LoadMyRoom_Variant(productUID);
    }
}
