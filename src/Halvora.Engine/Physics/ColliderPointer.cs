/*
 * In the ColliderInput phase, casts a ray from the main camera through the current touch and tells
 * the listeners on the object it meets. Two objects carry over between frames: the one the press
 * began on, which gets drag and release wherever the finger goes, and the one last under the
 * finger, which gets the exit.
 */
namespace Halvora.Engine.Physics;

/// <summary>Tells colliders what the finger does to them. See <see cref="IColliderPointerListener"/>.</summary>
internal sealed class ColliderPointer
{
    private SceneObject? pressed;
    private SceneObject? under;

    public void Update()
    {
        if (Touches.Current is not { } touch)
            return;
        var before = under;
        under =
            Camera.Main is { } camera
            && Cast.Ray(
                camera.ScreenPointToRay(touch.Position),
                out var hit,
                camera.FarClip,
                camera.CullingMask & Layers.DefaultCastMask
            )
                ? hit.SceneObject
                : null;

        if (touch.Phase == TouchPhase.Began)
            Tell(pressed = under, static listener => listener.OnColliderPress());
        else if (touch.Phase == TouchPhase.Ended)
            Tell(pressed, static listener => listener.OnColliderRelease());
        else
            Tell(pressed, static listener => listener.OnColliderDrag());

        if (before != under)
            Tell(before, static listener => listener.OnColliderExit());
        // Cleared last, so that the next touch reports no exit from this one's object.
        if (touch.Phase == TouchPhase.Ended)
            pressed = under = null;
    }

    private static void Tell(SceneObject? target, Action<IColliderPointerListener> call)
    {
        // Activity and count are read anew on each pass, since a listener may switch the object
        // off or change its components.
        for (var i = 0; target is { ActiveInHierarchy: true } && i < target.ComponentList.Count; i++)
            if (target.ComponentList[i] is IColliderPointerListener listener)
                Log.Guard(listener, call);
    }
}
