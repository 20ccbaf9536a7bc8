using System.Runtime.InteropServices;

namespace Halvora.Rendering.Drawing;

/// <summary>What one camera sees in this frame, in the order to draw it. It is refilled, so it allocates nothing.</summary>
internal sealed class CameraView(GpuAssets assets)
{
    /// <summary>Later queues are see-through: they are drawn after the sky, from the back to the front.</summary>
    private const int LastSolidQueue = 2500;

    /// <summary>A coarser level is drawn once it strays from the mesh by no more than this, on screen.</summary>
    private const float UnseenPixels = 1;

    private readonly List<DrawItem> items = [];
    private readonly List<(int Queue, float Distance, int Index)> order = [];
    private readonly List<DrawItem> sorted = [];
    private readonly SkyDome dome = new();
    private readonly OcclusionGrid occlusion = new();
    private readonly DistantLook distant = new();
    private int solidCount;

    public Lens Lens { get; private set; }

    /// <summary>Where on the target to draw, in whole pixels.</summary>
    public Rect Area { get; private set; }

    /// <summary>The colour to start from, or null to keep what is there.</summary>
    public Color? Background { get; private set; }

    public DrawItem? Sky { get; private set; }

    /// <summary>Where the sky may show, in pixels: what the baked room hides of it is not drawn.</summary>
    public Rect SkyArea { get; private set; }

    public int CullingMask { get; private set; }

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(sorted)[..solidCount];

    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(sorted)[solidCount..];

    public void Fill(Camera camera, Stage stage)
    {
        Area = Rect.FromMinMax(Vector2.Round(camera.PixelRect.Min), Vector2.Round(camera.PixelRect.Max));
        Lens = new Lens(camera, camera.Aspect);
        CullingMask = camera.CullingMask;
        Sky = camera is { Clear: ClearMode.Sky, Orthographic: false } ? dome.Around(camera) : null;
        Background = Sky is not null || camera.Clear == ClearMode.DepthOnly ? null : camera.BackgroundColor;

        Empty();
        foreach (var renderer in stage.Renderers)
            if (renderer.Mesh.OrNone() is { } mesh && Layers.Contains(CullingMask, renderer.SceneObject.Layer))
                AddIfInView(renderer, mesh);
        DrawOccluders();
        SortVisible();
    }

    /// <summary>The baked room and the sky as seen through a lens, on a square target of that side.</summary>
    public void FillBaked(Lens lens, int side, Stage stage, float far)
    {
        Area = new Rect(0, 0, side, side);
        Lens = lens;
        CullingMask = ~0;
        Sky = dome.Around(lens.Position, far * 0.9f);
        Background = null;

        Empty();
        foreach (var renderer in stage.Renderers)
            if (renderer.LightMap is not null && renderer.Mesh.OrNone() is { } mesh && renderer.IsActiveAndEnabled)
                AddIfInView(renderer, mesh);
        DrawOccluders();
        SortVisible();
    }

    /// <summary>Lets go of the assets, so that they can be collected.</summary>
    public void Empty()
    {
        items.Clear();
        sorted.Clear();
        solidCount = 0;
    }

    public void AddTo(ref HashCode fingerprint)
    {
        fingerprint.Add((Lens.WorldToClip, Area, Background));
        Sky?.AddTo(ref fingerprint);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(sorted))
            item.AddTo(ref fingerprint);
    }

    private void AddIfInView(MeshRenderer renderer, Mesh mesh)
    {
        // A new mesh is drawn once wherever it is, so that it is uploaded while loading and not on turning round.
        var bounds = renderer.Bounds;
        if (!Lens.MaySee(bounds) && assets.Holds(mesh))
            return;
        var materials = renderer.SharedMaterials;
        var pixels = PixelsPerMetre(bounds, renderer.Transform.LocalToWorld);
        var level = LevelFor(mesh, pixels);
        for (var slot = 0; slot < Math.Min(materials.Length, mesh.SubMeshes.Length); slot++)
        {
            if (materials[slot].OrNone() is not { } material || material is { Blend: BlendMode.Fade, Color.A: <= 0 })
                continue;
            var noMetal = distant.ShowsNoMetal(material, mesh, slot);
            if (distant.IsDistant(material, mesh, slot, pixels))
                material = distant.Of(material, mesh, slot);
            var item = new DrawItem(mesh, slot, material, renderer.Transform.LocalToWorld);
            items.Add(
                item with
                {
                    LightMap = renderer.LightMap,
                    Bounds = bounds,
                    Level = level,
                    ShowsNoMetal = noMetal,
                }
            );
        }
    }

    /// <summary>How many pixels a metre of the mesh's own covers on its side nearest the camera, at most.</summary>
    private float PixelsPerMetre(Bounds bounds, in Matrix4x4 toWorld)
    {
        var scale = toWorld.M11 * toWorld.M11 + toWorld.M12 * toWorld.M12 + toWorld.M13 * toWorld.M13;
        var gap = Vector3.Distance(Lens.Position, bounds.Center) - bounds.Extents.Length();
        return Lens.PixelsPerMetre(gap, Area.Height) * MathF.Sqrt(MathF.Max(scale, 1e-12f));
    }

    /// <summary>The coarsest level whose error is not seen.</summary>
    private static int LevelFor(Mesh mesh, float pixels)
    {
        var level = 0;
        while (level < mesh.Levels.Length && mesh.Levels[level].Error * pixels <= UnseenPixels)
            level++;
        return level;
    }

    private void SortVisible()
    {
        order.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var (queue, bounds) = (items[i].Material.EffectiveQueue, items[i].Bounds);
            if (occlusion.Hides(bounds, Lens) && assets.Holds(items[i].Mesh))
                continue;
            var distance = Vector3.Distance(Lens.Position, bounds.Center);
            // Solids go by their far side, so that furniture comes before the floor and walls that it hides.
            order.Add((queue, queue <= LastSolidQueue ? distance + bounds.Extents.Length() : -distance, i));
        }
        order.Sort();
        foreach (var (queue, _, index) in order)
        {
            sorted.Add(items[index]);
            solidCount += queue <= LastSolidQueue ? 1 : 0;
        }
    }

    private void DrawOccluders()
    {
        occlusion.Clear();
        foreach (var item in items)
            if (OcclusionGrid.IsOccluder(item))
                occlusion.Add(item, Lens);
        if (occlusion.Open() is not { } open)
        {
            SkyArea = new Rect(Area.X, Area.Y, 0, 0);
            return;
        }
        var (least, most) = (Area.Min + open.Min * Area.Size, Area.Min + open.Max * Area.Size);
        SkyArea = Rect.FromMinMax(
            new Vector2(MathF.Floor(least.X), MathF.Floor(least.Y)),
            new Vector2(MathF.Ceiling(most.X), MathF.Ceiling(most.Y))
        );
    }
}
