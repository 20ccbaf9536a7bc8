using SkiaSharp;

namespace Halvora.Rendering.Drawing;

/// <summary>Lays the painted interface over the picture, touching only the parts that it covers.</summary>
internal sealed unsafe class InterfacePass(GL gl)
{
    private readonly QuadShader copy = new(gl, "interface.frag");
    private readonly FrostPass frost = new(gl);
    private readonly Coverage coverage = new();
    private byte[]? uploadedFrom;
    private uint picture;

    /// <summary>Goes up whenever the interface looks different.</summary>
    public int Version { get; private set; }

    public bool CoversEverything => coverage.IsAllOpaque;

    /// <summary>The frost of the last frame was laid over the blur of the frame before, and wants one more frame.</summary>
    public bool FrostLags => frost.Lags;

    private static InterfacePainter Painter => World.Current.Get<InterfacePainter>();

    public void Update()
    {
        Painter.Paint();
        if (Painter.Pixels != uploadedFrom)
        {
            uploadedFrom = Painter.Pixels;
            gl.DeleteTexture(picture);
            picture = gl.CreateTexture(Painter.Width, Painter.Height, GLEnum.Nearest);
            Upload(new SKRectI(0, 0, Painter.Width, Painter.Height));
            return;
        }
        for (var i = 0; i < Painter.ChangedRegions.Count; i++)
            Upload(Painter.ChangedRegions[i]);
    }

    /// <summary>
    /// Starts the blur that the next frame's frost is laid over from what this frame left in <paramref name="scene"/>,
    /// of the fingerprint <paramref name="drawn"/>; once it is shown, or before the scene is drawn again.
    /// </summary>
    public void BeginFrost(FrameTarget scene, int drawn) => frost.Begin(scene, drawn);

    /// <summary>Ends what <see cref="BeginFrost"/> started, once the rasteriser has had a moment for it.</summary>
    public void BlurFrost() => frost.Blur();

    /// <summary>
    /// Lays the interface over <paramref name="target"/>, which holds <paramref name="scene"/> resolved, if any, of the
    /// fingerprint <paramref name="drawn"/>; the frost is blurred from that very scene when <paramref name="exact"/>.
    /// </summary>
    public void Draw(FrameTarget target, FrameTarget? scene, int drawn, bool exact)
    {
        if (scene is null)
            frost.Skip();
        else
            frost.Draw(Painter.FrostedPanels, target, scene, drawn, exact);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        copy.Begin(target, picture);
        DrawPatches(opaque: true);
        DrawPatches(opaque: false);
    }

    private void DrawPatches(bool opaque)
    {
        gl.Set(EnableCap.Blend, !opaque);
        foreach (var (area, isOpaque) in coverage.Patches)
            if (isOpaque == opaque)
                copy.Draw(area);
    }

    private void Upload(SKRectI region)
    {
        gl.Bind(0, picture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, Painter.Width);
        fixed (byte* first = &Painter.Pixels[(region.Top * Painter.Width + region.Left) * 4])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                region.Left,
                region.Top,
                (uint)region.Width,
                (uint)region.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        coverage.Update(Painter.Pixels, Painter.Width, Painter.Height, region);
        Version++;
    }
}
