using Halvora.Rendering.Drawing;

namespace Halvora.Bench;

/// <summary>What a bare loop is given to draw for a camera: the meshes in its culling mask, and of those...</summary>
internal enum Choice
{
    /// <summary>...those that the renderer would draw: in view and not behind a wall.</summary>
    Unhidden,

    /// <summary>...those in view, hidden or not.</summary>
    InView,

    /// <summary>...all of them.</summary>
    All,
}

/// <summary>The meshes that a camera would draw, chosen one of those ways.</summary>
internal sealed class VisibleMeshes(Choice choice = Choice.Unhidden)
{
    private readonly List<DrawItem> inView = [];
    private readonly OcclusionGrid occlusion = new();

    public List<DrawItem> Items { get; } = [];

    public int TriangleCount => Items.Sum(item => item.TriangleCount);

    public void Gather(Camera camera, Stage stage)
    {
        var lens = new Lens(camera, camera.Aspect);
        inView.Clear();
        foreach (var renderer in stage.Renderers)
        {
            if (
                renderer.Mesh.OrNone() is not { } mesh
                || !Layers.Contains(camera.CullingMask, renderer.SceneObject.Layer)
                || (choice != Choice.All && !lens.MaySee(renderer.Bounds))
            )
                continue;
            var materials = renderer.SharedMaterials;
            for (var slot = 0; slot < Math.Min(materials.Length, mesh.SubMeshes.Length); slot++)
                if (
                    materials[slot].OrNone() is { } material
                    && material is not { Blend: BlendMode.Fade, Color.A: <= 0 }
                )
                    inView.Add(
                        new DrawItem(mesh, slot, material, renderer.Transform.LocalToWorld)
                        {
                            LightMap = renderer.LightMap,
                            Bounds = renderer.Bounds,
                        }
                    );
        }
        Items.Clear();
        if (choice != Choice.Unhidden)
        {
            Items.AddRange(inView);
            return;
        }
        occlusion.Clear();
        foreach (var item in inView)
            if (OcclusionGrid.IsOccluder(item))
                occlusion.Add(item, lens);
        Items.AddRange(inView.Where(item => !occlusion.Hides(item.Bounds, lens)));
    }
}
