using Halvora.Module.Tools.Authoring;

namespace Halvora.Module.Scenes;

/// <summary>What ships inside the module: scenes, resources, built-in templates and the components of bundles.</summary>
public static class BuiltInContent
{
    /// <summary>Registers it all with the current world, one line to a feature.</summary>
    public static void Install()
    {
        BuildScenes.Install();
        OfflineSceneLoader.RegisterScene();
        TutorialLayout.Register();
        LegacyHudLayout.Register();
        DataFiles.Install();
        CSVLoader.Register();
        RoomSceneLayout.Register();
        FinishResources.Register();
        FurnitureM_Main.RegisterBundleTypes();
        GenericScenes.Register();
        ShowUnitAuthoringScene.RegisterBundleTypes();
    }
}
