/*
 * Fetches a whole bundle into memory when the component starts, opens it from there, and stands
 * the template of the wanted name under this component's own transform. The address and both names
 * are read in Start, so they must be set before that. Each failed step logs and ends the routine,
 * leaving Spawn as it was.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>Downloads a plain bundle from its address when it starts, and places one named object with one named material.</summary>
public sealed class AssetBundleLoad : Component
{
    public string url = "";
    public string Object = "";
    public string material = "";
    public Bundle? bundles;
    public SceneObject? Spawn;

    protected override void Start() => StartRoutine(GetAssetBundle(Object, material));

    public IEnumerator GetAssetBundle(string assetName, string materialName)
    {
        Log.Debug("IS YOU   : " + assetName);
        var call = HttpRequest.Get(url).Send();
        yield return call;
        if (!call.Response.IsSuccess)
        {
            Log.Debug(call.Response.Error);
            yield break;
        }
        var opening = Bundle.OpenAsync(new MemoryStream(call.Response.Body));
        yield return opening;
        // The assignment inside the test keeps the opened bundle in the field and catches a failed
        // opening at once.
        if ((bundles = opening.Value) is null)
        {
            Log.Debug("No bundle at " + url);
            yield break;
        }
        if (bundles.Templates.FirstOrDefault(template => template.Name == assetName) is not { } found)
        {
            Log.Debug("The bundle holds no object named " + assetName);
            yield break;
        }
        Spawn = found.Instantiate(Transform);
        // One renderer gets the material; an object without any stays placed with what it came
        // with.
        if (Spawn.GetInChildren<MeshRenderer>() is { } renderer)
            renderer.SharedMaterial = bundles.FindMaterial(materialName);
    }
}
