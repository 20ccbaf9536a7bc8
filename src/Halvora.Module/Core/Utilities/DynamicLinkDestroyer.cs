namespace Halvora.Module.Core.Utilities;

/// <summary>Replaces the dynamic-link object by a copy, so that it starts afresh.</summary>
public sealed class DynamicLinkDestroyer : Component
{
    public SceneObject prefabDynamicLinkObj = null!;

    public static DynamicLinkDestroyer? instance => Live<DynamicLinkDestroyer>.Instance;

    public void destroyIt()
    {
        var fresh = prefabDynamicLinkObj.Instantiate();
        prefabDynamicLinkObj.Destroy();
        prefabDynamicLinkObj = fresh;
    }

    protected override void Start() => Live<DynamicLinkDestroyer>.Instance = this;
}
