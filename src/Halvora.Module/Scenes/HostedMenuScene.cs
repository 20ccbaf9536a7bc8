using Halvora.Module.Pages.Bespoke;

namespace Halvora.Module.Scenes;

/// <summary>The scene in which the hosted module starts and waits. Coming back to it hands the screen to the host.</summary>
internal static class HostedMenuScene
{
    public const string Name = "Menu_Flutter";

    /// <summary>Each manager has a root of its own, because on a later load its copy destroys that whole object.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        foreach (var manager in Managers())
            yield return manager;
        // The host's screens have their own back key; the module's takes it over the rooms that it opens.
        yield return BackKey();
        yield return PagesLayout.Build();
        yield return AccountLayout.Build(withForms: false);
        // The developer's edition goes on from here to its sample menu.
        yield return new SceneObject(nameof(BeSpoke_TestingCode)).Add<BeSpoke_TestingCode>().SceneObject;
    }

    /// <summary>What every menu scene holds besides its pages: the managers, the overlays and the start panel.</summary>
    public static IEnumerable<SceneObject> Managers()
    {
        yield return Manager<FlutterMessenger>();
        yield return Manager<LoadingUI>();
        yield return ToastLayout.Build();
        yield return DesignContextLayout.Build();
        yield return Manager<DataContainer>();
        yield return Manager<AssetBundle_DynamicFloorplan>();
        yield return Manager<AssetBundle_DynamicFurniture>();
        yield return Manager<AssetBundle_StaticGenericData>();
        yield return Manager<AssetBundle_StaticMaterialData>();
        yield return Manager<AssetBundle_ShaderManager>();
        yield return Manager<FurnitureABLoader>();
        yield return Manager<VR_CheckFileList>();
        yield return Manager<VRLoader>();
        yield return Manager<VR_TempSaveFile>();
        yield return Manager<Data_SaveLoad>();
        yield return Manager<FloorplanDetailsManager>();
        yield return Manager<GenericMenuLoader>();
        yield return Manager<GenericRoomLoader>();
        yield return Manager<GenericShowInMyRoomLoader>();
        yield return FinishResources.PaintCatalogue();
        yield return TransitionLayout.Build();
        yield return StartPanelLayout.Build();
        yield return VersionLayout.Build();
        if (URLManager.isDeveloperBespoke)
            yield return DevBeSpokeDownloadLayout.Build();
    }

    /// <summary>The back key: over a room it closes the room's top layer, in a menu it presses the front page's back button.</summary>
    public static SceneObject BackKey() => Manager<BackButtonManager>();

    private static SceneObject Manager<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>().SceneObject;
}
