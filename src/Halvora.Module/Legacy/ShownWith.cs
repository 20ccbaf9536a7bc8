namespace Halvora.Module.Legacy;

/// <summary>Shows a part of the screen exactly while other parts are all switched on, as a hint of one situation.</summary>
public sealed class ShownWith : Component
{
    public List<SceneObject> Leaders = [];
    public SceneObject? Follower;

    protected override void LateUpdate() =>
        Follower?.SetActive(Leaders.Count > 0 && Leaders.TrueForAll(leader => leader.ActiveSelf));
}
