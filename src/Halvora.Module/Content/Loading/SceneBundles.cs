namespace Halvora.Module.Content.Loading;

/// <summary>Loads the scene of a bundle that is needed for nothing else.</summary>
public static class SceneBundles
{
    /// <summary>Closing at once keeps the scene's materials safe from whoever unloads all bundles meanwhile.</summary>
    public static Operation LoadSceneAndClose(this Bundle bundle, string scene)
    {
        var load = bundle.LoadScene(scene);
        bundle.Unload(destroyObjects: false);
        return load;
    }
}
