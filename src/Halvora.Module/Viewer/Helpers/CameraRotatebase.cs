namespace Halvora.Module.Viewer.Helpers;

/// <summary>Gives its camera a pivot at the world's origin to be turned around.</summary>
public sealed class CameraRotatebase : Component
{
    public Transform? myBase;

    public void check_createdBase()
    {
        if (myBase != null)
            return;
        myBase = SceneObject.Create($"CamBase_{SceneObject.Name}").Transform;
        Transform.SetParent(myBase);
    }
}
