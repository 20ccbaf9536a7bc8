namespace Halvora.Module.Legacy;

/// <summary>Shows a part of the screen exactly while another part is switched on, as a hint that belongs to one situation.</summary>
public sealed class ShownWith : Component
{
    public SceneObject? Leader;
    public SceneObject? Follower;

    protected override void LateUpdate() => Follower?.SetActive(Leader is { ActiveSelf: true });
}
