/*
 * A touch that begins goes to Pick, which remembers the object, the normal of the surface behind
 * it and the grab offset. While the finger stays down, Update moves the object within that plane;
 * lifting it, or having no main camera, lets go.
 */
namespace Halvora.Module.Viewer.Helpers;

/// <summary>A trial of dragging: slides an object tagged "Respawn" parallel to the floor, wall or ceiling behind it.</summary>
public sealed class TouchManager : Component
{
    private Transform? dragged;
    private Vector3 planeNormal;
    private Vector3 grabOffset;

    protected override void Update()
    {
        if (!Touches.IsDown || Camera.Main is not { } camera)
        {
            dragged = null;
            return;
        }
        var ray = camera.ScreenPointToRay(Touches.Position);
        // The plane runs through the grabbed point, not the pivot, so the object keeps its place
        // under the finger.
        if (Touches.Began)
            Pick(ray);
        else if (dragged != null && ray.HitsPlane(planeNormal, dragged.Position - grabOffset, out var distance))
            dragged.Position = ray.PointAt(distance) + grabOffset;
    }

    private void Pick(Ray ray)
    {
        // The masked cast finds the surface even when the object hides it; the second cast,
        // without a mask, finds what is in front.
        if (!Cast.Ray(ray, out var surface, mask: Layers.Mask(Layers.Floor, Layers.Wall, Layers.Ceiling)))
            return;
        Log.Debug(surface.SceneObject.Name);
        if (!Cast.Ray(ray, out var first) || first.SceneObject.Tag != "Respawn")
            return;
        Log.Debug(first.SceneObject.Name);
        (dragged, planeNormal) = (first.Transform, surface.Normal);
        grabOffset = ray.HitsPlane(planeNormal, dragged.Position, out var distance)
            ? dragged.Position - ray.PointAt(distance)
            : Vector3.Zero;
    }
}
