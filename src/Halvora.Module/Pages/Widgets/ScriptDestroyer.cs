namespace Halvora.Module.Pages.Widgets;

/// <summary>A holder that destroys itself once it has no children left.</summary>
public sealed class ScriptDestroyer : Component
{
    public bool destroyOnLoad = true;

    protected override void Awake()
    {
        if (!destroyOnLoad)
            SceneObject.KeepAcrossLoads();
    }

    protected override void FixedUpdate()
    {
        if (Transform.ChildCount == 0)
            SceneObject.Destroy();
    }
}
