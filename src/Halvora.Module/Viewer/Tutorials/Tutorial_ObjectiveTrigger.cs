namespace Halvora.Module.Viewer.Tutorials;

/// <summary>Ends the tutorial when the walker steps into its volume.</summary>
public sealed class Tutorial_ObjectiveTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == FurnitureManager.PlayerTag)
            VR_Tutorial_Manager.tutorial?.LastPoint();
    }
}
