using Halvora.Rendering.Drawing;

namespace Halvora.Bench;

/// <summary>What the renderer would draw for a camera: in its culling mask, in view and not behind a wall.</summary>
internal sealed class VisibleMeshes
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
                || !lens.MaySee(renderer.Bounds)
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
        occlusion.Clear();
        foreach (var item in inView)
            if (OcclusionGrid.IsOccluder(item))
                occlusion.Add(item, lens);
        Items.Clear();
        Items.AddRange(inView.Where(item => !occlusion.Hides(item.Bounds, lens)));
    }
}
