namespace Halvora.Module.Viewer.Helpers;

/// <summary>A button made of an object in the room; it needs a collider.</summary>
public sealed class ThreeDimensionButton : Component, IColliderPointerListener
{
    public Signal onClickEvent { get; } = new();

    public void OnColliderPress() => Log.Debug($"Mouse Down : {SceneObject.Name}");

    public void OnColliderRelease()
    {
        Log.Debug($"Mouse Up : {SceneObject.Name}");
        onClickEvent.Raise();
    }
}
