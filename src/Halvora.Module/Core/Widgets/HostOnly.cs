namespace Halvora.Module.Core.Widgets;

/// <summary>Keeps a control hidden where there is no host to take its request, such as a checkout or a free quote.</summary>
public sealed class HostOnly : Component
{
    // Late, so that whoever shows the control in this frame is overruled before it is painted.
    protected override void LateUpdate()
    {
        if (!URLManager.isFlutter)
            SceneObject.SetActive(false);
    }
}
