namespace Halvora.Module.Furniture.Model;

/// <summary>
/// Marks the box that a plain model bumps into others by. A stacking tap passes it, to the model's own faces inside,
/// which are what things stand on, and so does a press on what stands on those faces within the box.
/// </summary>
public sealed class PlainModelBody : Component
{
    /// <summary>
    /// The collider that a press along the ray reaches: the first one hit, unless that is a plain model's box and the
    /// ray goes on to a piece that the model carries inside it.
    /// </summary>
    public static Collider? Pressed(Ray ray, int mask)
    {
        if (!Cast.Ray(ray, out var first, mask: mask))
            return null;
        if (first.Collider.Get<PlainModelBody>() is null || first.Collider.Get<FurnitureM_Collider>() is not { } body)
            return first.Collider;
        var model = body.m_Main;
        foreach (var hit in Cast.RayAll(ray, mask: mask))
            if (
                hit.Collider.Get<FurnitureM_Collider>() is { } part
                && part.m_Main != model
                && part.Transform.IsChildOf(model.Transform)
                && first.Collider.Bounds.Contains(hit.Point)
            )
                return hit.Collider;
        return first.Collider;
    }
}
