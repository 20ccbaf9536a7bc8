using static Halvora.Module.Furniture.Model.FurnitureAuthoring;

namespace Halvora.Module.Furniture.Model;

/// <summary>
/// Makes a furniture model of a tree that a modelling tool wrote: a floor item at its authored size, its box as its
/// body, its own faces as what things are stacked on, turned about the middle of its footprint. glTF's front is +z,
/// which is ours too, so it faces the user.
/// </summary>
public static class PlainModel
{
    // A body a little smaller than what is drawn lets things stand side by side and against a wall.
    private const float Slack = 0.005f;
    private const float ShadowLift = 0.0012f;

    /// <summary>Takes the tree; null when it draws nothing.</summary>
    public static FurnitureM_Main? Wrap(SceneObject tree, string name)
    {
        var root = new SceneObject(name + mainKeyWord);
        var model = root.Add(new FurnitureM_Main { surfaceList = [FurnitureM_Main.Surface.FLOOR] });
        var pivot = root.AddChild(new SceneObject(rotKeyWord));
        pivot.AddChild(tree);
        if (BoundsOf(tree) is not { } bounds)
            return null;

        // The pivot is where the footprint's middle meets the floor.
        tree.Transform.LocalPosition -= new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z);
        bounds = bounds with { Center = bounds.Center - new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z) };
        foreach (var drawn in tree.GetAllInChildren<MeshRenderer>(includeInactive: true))
            drawn.SceneObject.Name += meshKeyWord;

        var body = pivot.AddChild(new SceneObject(colKeyWord) { Layer = Layers.Furniture });
        body.Add<PlainModelBody>();
        var inner = Bounds.FromMinMax(
            bounds.Min + new Vector3(Slack, 0, Slack),
            bounds.Max - new Vector3(Slack, 0, Slack)
        );
        body.Add(new BoxCollider { Center = inner.Center, Size = inner.Size });
        body.Add<RigidBody>();
        body.Add(new Outline { Subject = tree.Transform });
        // A stacking tap lands where the model is drawn: on a face that looks up it stacks, on a side it takes nothing.
        var faces = pivot.AddChild(new SceneObject(colKeyWord + upKeyWord) { Layer = Layers.Furniture });
        faces.Add(new MeshCollider { Mesh = FacesOf(tree) });

        model.refreshPrefab();
        if (model.mShadow is { } shadow)
        {
            FurnitureShadow.Fit(shadow, bounds, Vector3.Up, ShadowLift);
            shadow.Transform.LocalPosition = Vector3.Zero;
            shadow.Require<MeshRenderer>().SharedMaterial = FurnitureShadow.Footprint();
        }
        model.onoffInvalidBox();
        model.onOffInvalidBox(false);
        // As the shop's own items, it arrives turned towards the viewer of a home entered facing north.
        root.Transform.LocalEulerAngles = new(0, 180, 0);
        return model;
    }

    /// <summary>Every triangle of the tree, in its parent's space.</summary>
    private static Mesh FacesOf(SceneObject tree)
    {
        Matrix4x4.Invert(tree.Transform.Parent!.LocalToWorld, out var fromWorld);
        var (positions, triangles) = (new List<Vector3>(), new List<int>());
        foreach (var drawn in tree.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (drawn.Mesh is not { TriangleCount: > 0 } mesh)
                continue;
            var toParent = drawn.Transform.LocalToWorld * fromWorld;
            var first = positions.Count;
            positions.AddRange(mesh.Positions.Select(point => Vector3.Transform(point, toParent)));
            triangles.AddRange(mesh.SubMeshes.SelectMany(indices => indices).Select(index => first + index));
        }
        return new Mesh
        {
            Positions = [.. positions],
            SubMeshes =
            [
                [.. triangles],
            ],
        };
    }

    /// <summary>The box round every mesh of the tree, in its parent's space; null when there are none.</summary>
    private static Bounds? BoundsOf(SceneObject tree)
    {
        var toParent = tree.Transform.Parent!.LocalToWorld;
        Matrix4x4.Invert(toParent, out var fromWorld);
        Bounds? all = null;
        foreach (var drawn in tree.GetAllInChildren<MeshRenderer>(includeInactive: true))
            if (drawn.Mesh is { TriangleCount: > 0 } mesh)
            {
                var box = mesh.Bounds.Transformed(drawn.Transform.LocalToWorld * fromWorld);
                all = all?.Including(box) ?? box;
            }
        return all;
    }
}
