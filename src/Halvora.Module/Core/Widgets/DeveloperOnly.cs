namespace Halvora.Module.Core.Widgets;

/// <summary>Hides a developer's control unless the developer keys are on.</summary>
public sealed class DeveloperOnly : Component
{
    // Late, so that whoever shows the control in this frame is overruled before it is painted.
    protected override void LateUpdate()
    {
        if (!ModuleSettings.Current.DeveloperKeys)
            SceneObject.SetActive(false);
    }
}
