/*
 * Draws one camera view in a fixed order: clear, solid items, sky, then see-through items, each
 * step relying on the depth left by those before. For each item, Draw picks a set of shader
 * features, takes or builds the matching program, hands it the item's look and lighting, sets
 * blending and culling, and asks GpuAssets for the mesh to draw. The target must be bound
 * beforehand, since only the viewport within it is set here. Programs are kept in a dictionary by
 * feature set, and whether to reflect the probe is decided once per view.
 */
namespace Halvora.Rendering.Drawing;

/// <summary>Draws cameras' views on the target in use.</summary>
internal sealed class SurfacePass(GL gl, GpuAssets assets, Illumination lights)
{
    /// <summary>
    /// A threshold, not a limit: it is checked after an item is drawn, so one mesh of 30,000
    /// triangles still goes out whole.
    /// </summary>
    private const int TrianglesPerBatch = 12_000;

    // Unit 0 is where textures are made, so nothing that must stay bound goes there.
    private const int PictureUnit = 1;
    private const int LightMapUnit = 2;
    private const int NormalMapUnit = 3;
    private const int OcclusionMapUnit = 4;
    private const int FinishMapUnit = 5;
    private const int ProbeUnit = 6;

    /// <summary>
    /// The inverse of a light map's range, passed through Color.Encode because SetLook multiplies
    /// it into the material's colour before the shader gets it.
    /// </summary>
    private static readonly float LightMapGain = 1 / Color.Encode(1 / MeshRenderer.LightMapRange);

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> variants = [];
    /// <summary>
    /// Set for a whole view and read for each item, so a caller that draws a single item gets what
    /// the last view left here.
    /// </summary>
    private bool reflectsProbe;

    /// <summary>What glossy surfaces reflect, once there is a room to reflect.</summary>
    public RoomProbe? Probe { get; set; }

    /// <param name="withProbe">False while the probe itself is drawn.</param>
    public void Draw(CameraView view, bool withProbe = true)
    {
        reflectsProbe = withProbe && Probe is { IsReady: true };
        if (reflectsProbe)
            Probe!.Bind(ProbeUnit);
        var (x, y, width, height) = view.Area;
        gl.Viewport((int)x, (int)y, (uint)width, (uint)height);
        Clear(view);

        var lens = view.Lens;
        gl.Enable(EnableCap.DepthTest);
        // The sky is drawn at depth 1, equal to the cleared depth, so a strict Less would reject
        // all of it.
        gl.DepthFunc(DepthFunction.Lequal);
        DrawInBatches(view.Solid, lens);
        // Without a graphics card even the sky's hidden pixels cost their depth test, so it keeps to where it may show.
        if (view is { Sky: { } sky, SkyArea: { Width: > 0, Height: > 0 } open })
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)open.X, (int)open.Y, (uint)open.Width, (uint)open.Height);
            // Squeezes the sky onto the farthest depth, whatever its own geometry says, so it
            // passes only where nothing solid was drawn. The full range must be back before the
            // see-through items are tested.
            gl.DepthRange(1.0, 1.0);
            Draw(sky, lens);
            gl.DepthRange(0.0, 1.0);
            gl.Disable(EnableCap.ScissorTest);
        }

        // Contact shadows lie a millimetre above the floor, which is too little to tell apart from afar.
        gl.Enable(EnableCap.PolygonOffsetFill);
        // With a factor of 0 the slope does not matter: surfaces are pulled towards the viewer by
        // eight of the depth buffer's smallest steps.
        gl.PolygonOffset(0, -8);
        DrawInBatches(view.SeeThrough, lens);
        // Blending and the depth mask are left as the last item set them; the next Clear turns the
        // mask on again.
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Draw(in DrawItem item, in Lens lens)
    {
        var probe = reflectsProbe && !item.ShowsNoMetal;
        var features = SurfaceFeatureRules.Choose(item.Material, item.Mesh, item.LightMap, probe);
        var program = Use(features);
        // System.Numerics multiplies row vectors, so the model's matrix comes first.
        program.Set("modelToClip", item.ToWorld * lens.WorldToClip);
        SetLook(program, features, item);
        if (features.Has(SurfaceFeatures.Lit))
            SetLighting(program, item, lens);
        SetBlending(item.Material.Blend);
        gl.Set(EnableCap.CullFace, !item.Material.DoubleSided);
        // Mirroring turns a triangle's winding round, and two mirrorings cancel out: a mirrored
        // item seen through a mirrored lens keeps clockwise fronts, while either one alone makes
        // them counter-clockwise.
        gl.FrontFace(item.IsMirrored != lens.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // Without a colour buffer the attribute's array stays off, and the shader reads this
        // constant white instead.
        if (item.Mesh.Colors is null)
            gl.VertexAttrib4(GpuMesh.ColorAttribute, 1f, 1f, 1f, 1f);
        assets.Get(item.Mesh).Draw(item.Slot, item.Level);
    }

    /// <summary>A software renderer fills in one batch's pixels on its other threads while we set up the next.</summary>
    private void DrawInBatches(ReadOnlySpan<DrawItem> items, in Lens lens)
    {
        // Items of 5,000, 8,000 and 3,000 triangles flush once, after the second, when the sum is
        // 13,000. The last 3,000 are left for a later flush.
        var triangles = 0;
        foreach (ref readonly var item in items)
        {
            Draw(item, lens);
            triangles += item.TriangleCount;
            if (triangles < TrianglesPerBatch)
                continue;
            gl.Flush();
            triangles = 0;
        }
    }

    private void Clear(CameraView view)
    {
        var (x, y, width, height) = view.Area;
        var (r, g, b, a) = view.Background ?? Color.Black;
        // glClear ignores the viewport, so the scissor keeps it from wiping other cameras' areas.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)x, (int)y, (uint)width, (uint)height);
        // A blended item may have turned depth writes off, and then the depth would not be
        // cleared.
        gl.DepthMask(true);
        gl.ClearColor(r, g, b, a);
        // Without a background only depth is cleared, so the view is drawn over the colours
        // already there.
        gl.Clear(ClearBufferMask.DepthBufferBit | (view.Background is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }

    private ShaderProgram Use(SurfaceFeatures features)
    {
        if (variants.TryGetValue(features, out var program))
        {
            program.Use();
            return program;
        }
        var prelude = features.ToDefinitions() + ShaderProgram.Source("lighting.glsl");
        variants[features] = program = new ShaderProgram(gl, "surface.vert", "surface.frag", prelude);
        // Uniforms go to the program in use, so this comes before the Sets. Sampler units stay
        // with the program, which is why a cached one skips them.
        program.Use();
        program.Set("picture", PictureUnit);
        program.Set("lightMap", LightMapUnit);
        program.Set("normalMap", NormalMapUnit);
        program.Set("occlusionMap", OcclusionMapUnit);
        program.Set("finishMap", FinishMapUnit);
        program.Set("roomProbe", ProbeUnit);
        program.Set("probeLevels", RoomProbe.Levels);
        return program;
    }

    private void SetLook(ShaderProgram program, SurfaceFeatures features, in DrawItem item)
    {
        var material = item.Material;
        var gain = features.Has(SurfaceFeatures.LightMap) ? LightMapGain : 1;
        program.Set("color", material.Color.ToVector() * new Vector4(gain, gain, gain, 1));
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        program.Set("uvScaleAndOffset", new Vector4(scale, offset.X, offset.Y));
        program.Set("alphaCutoff", material.AlphaCutoff);
        var emission = material.Emission.ToVector().AsVector3();
        // Squaring turns the stored emission into an approximately linear one: 0.5 becomes 0.25.
        program.Set("emission", emission * emission);
        // Here and below, the `!` relies on Choose turning a feature on only when its map is
        // present.
        if (features.Has(SurfaceFeatures.Picture))
            assets.BindPicture(PictureUnit, material.MainTexture!);
        if (features.Has(SurfaceFeatures.LightMap))
            assets.BindLightMap(LightMapUnit, item.LightMap!);
        if (features.Has(SurfaceFeatures.NormalMap))
            assets.BindPicture(NormalMapUnit, material.NormalMap!);
        if (features.Has(SurfaceFeatures.OcclusionMap))
            assets.BindPicture(OcclusionMapUnit, material.OcclusionMap!);
        if (features.Has(SurfaceFeatures.FinishMap))
            assets.BindPicture(FinishMapUnit, material.MetallicRoughnessMap!);
    }

    private void SetLighting(ShaderProgram program, in DrawItem item, in Lens lens)
    {
        program.Set("modelToWorld", item.ToWorld);
        Matrix4x4.Invert(item.ToWorld, out var inverse);
        // The inverse transpose keeps normals at right angles to a stretched surface: a scale of 2
        // along x halves their x instead of doubling it.
        program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        program.Set("eye", lens.Position);
        program.Set("metallicFactor", item.Material.Metallic);
        program.Set("roughnessFactor", item.Material.Roughness);
        program.Set("doubleSided", item.Material.DoubleSided ? 1 : 0);
        lights.SetAmbientAndSun(program);
        lights.SetLampsReaching(item.Bounds, program);
    }

    private void SetBlending(BlendMode mode)
    {
        var blends = mode is BlendMode.Fade or BlendMode.Multiply;
        gl.Set(EnableCap.Blend, blends);
        // Blended surfaces are tested against depth but leave none, so they do not hide one
        // another.
        gl.DepthMask(!blends);
        if (mode == BlendMode.Fade)
            gl.BlendOver();
        else if (mode == BlendMode.Multiply)
            gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.Zero, BlendingFactor.Zero, BlendingFactor.One);
    }
}
