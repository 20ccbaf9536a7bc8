/*
 * Marks models with a line around their shape, in two steps for each outline. Read collects the
 * outlines to show, and Draw then works from that list, so Read has to run first. For each one,
 * Draw clears the one shared mask, walks the model's transform tree to paint its solid slots
 * white, and gathers their world bounds on the way. Those bounds, projected to the view, limit the
 * area over which the line shader reads the mask.
 */
namespace Halvora.Rendering.Drawing;

/// <summary>Draws the shown outlines: each model's silhouette goes into a mask, and a line is drawn round that.</summary>
internal sealed class OutlinePass(GL gl, SurfacePass surfaces)
{
    private const float ReferenceHeight = 720;

    private readonly Material white = new() { Unlit = true, DoubleSided = true };
    private readonly FrameTarget mask = new(gl, FrameKind.Picture);
    private readonly QuadShader line = new(gl, "outline.frag");
    private readonly List<Outline> shown = [];

    /// <summary>Finds the outlines to draw: one for each model, however many of its parts ask.</summary>
    public void Read(Stage stage, ref HashCode fingerprint)
    {
        shown.Clear();
        foreach (var outline in stage.Outlines)
        {
            // The first shown outline of a model wins, with its colour and width; later ones
            // neither draw nor enter the fingerprint.
            if (!outline.IsShown || IsListed(outline.Model))
                continue;
            shown.Add(outline);
            fingerprint.Add((outline.Model.GetHashCode(), outline.Color, outline.Width));
        }
    }

    public void Draw(CameraView view, FrameTarget target)
    {
        foreach (var outline in shown)
        {
            mask.Resize(target.Width, target.Height);
            mask.Clear(Color.Clear);
            gl.Viewport((int)view.Area.X, (int)view.Area.Y, (uint)view.Area.Width, (uint)view.Area.Height);
            Bounds? bounds = null;
            DrawSilhouette(outline.Model, view, ref bounds);
            // Bounds stay null when no slot was drawn, and then there is no line to draw.
            if (bounds is { } box)
                DrawLine(outline, view.Lens.Project(box).Area, view.Area, target);
        }
    }

    private bool IsListed(Transform model)
    {
        foreach (var outline in shown)
            if (outline.Model == model)
                return true;
        return false;
    }

    /// <summary>
    /// An inactive node ends the walk for its whole subtree, while a missing or disabled renderer
    /// skips only its own mesh.
    /// </summary>
    private void DrawSilhouette(Transform node, CameraView view, ref Bounds? bounds)
    {
        if (!node.SceneObject.ActiveSelf)
            return;
        if (node.Get<MeshRenderer>() is { Enabled: true } renderer && renderer.Mesh.OrNone() is { } mesh)
            DrawSolidSlots(renderer, mesh, view, ref bounds);
        for (var i = 0; i < node.ChildCount; i++)
            DrawSilhouette(node.GetChild(i), view, ref bounds);
    }

    private void DrawSolidSlots(MeshRenderer renderer, Mesh mesh, CameraView view, ref Bounds? bounds)
    {
        if (!Layers.Contains(view.CullingMask, renderer.SceneObject.Layer) || !view.Lens.MaySee(renderer.Bounds))
            return;
        for (var slot = 0; slot < Math.Min(renderer.SharedMaterials.Length, mesh.SubMeshes.Length); slot++)
        {
            // Shadows and warning boxes are no part of the shape; glass, which is lit, is.
            if (renderer.SharedMaterials[slot] is null or { Blend: BlendMode.Multiply })
                continue;
            if (renderer.SharedMaterials[slot] is { Blend: BlendMode.Fade, Unlit: true })
                continue;
            surfaces.Draw(new DrawItem(mesh, slot, white, renderer.Transform.LocalToWorld), view.Lens);
            // Only a drawn slot widens the bounds, so a renderer with nothing but skipped slots
            // adds no area.
            bounds = bounds?.Including(renderer.Bounds) ?? renderer.Bounds;
        }
    }

    private void DrawLine(Outline outline, Rect covered, Rect viewport, FrameTarget target)
    {
        // Widths are given for a target whose shorter side is 720, so a width of 3 on 1920 by 1080
        // becomes 4.5 pixels.
        var width = outline.Width * Math.Min(target.Width, target.Height) / ReferenceHeight;
        // The line lies outside the silhouette, so the covered area grows by its width and two
        // pixels more, then is cut to the viewport.
        var margin = new Vector2(width + 2);
        gl.Enable(EnableCap.Blend);
        gl.BlendOver();
        line.Begin(target, mask.Picture);
        line.Program.Set("pixel", Vector2.One / target.Size);
        line.Program.Set("width", width);
        line.Program.Set("color", outline.Color.ToVector());
        line.Draw(
            Rect.FromMinMax(
                Vector2.Max(viewport.Min + covered.Min * viewport.Size - margin, viewport.Min),
                Vector2.Min(viewport.Min + covered.Max * viewport.Size + margin, viewport.Max)
            )
        );
    }
}
