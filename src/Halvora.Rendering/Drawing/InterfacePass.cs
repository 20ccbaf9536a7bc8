namespace Halvora.Rendering.Drawing;

/// <summary>Lays the painted interface over the picture, touching only the parts that it covers.</summary>
internal sealed unsafe class InterfacePass(GL gl)
{
    private readonly QuadShader copy = new(gl, "interface.frag");
    private readonly Coverage coverage = new();
    private (int Width, int Height) size;
    private uint picture;

    /// <summary>Goes up whenever the interface looks different.</summary>
    public int Version { get; private set; }

    public bool CoversEverything => coverage.IsAllOpaque;

    public void Update() { }

    public void Draw(FrameTarget target)
    {
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        copy.Begin(target, picture);
        foreach (var (area, isOpaque) in coverage.Patches)
        {
            gl.Set(EnableCap.Blend, !isOpaque);
            copy.Draw(area);
        }
    }

    /// <param name="changed">In pixels from the top left.</param>
    private void Upload(ReadOnlySpan<byte> pixels, int width, int height, SkiaSharp.SKRectI changed)
    {
        if (size != (width, height))
        {
            gl.DeleteTexture(picture);
            picture = gl.CreateTexture(width, height, GLEnum.Nearest);
            (size, changed) = ((width, height), new(0, 0, width, height));
        }
        if (changed.Width <= 0 || changed.Height <= 0)
            return;
        gl.Bind(0, picture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            changed.Left,
            changed.Top,
            (uint)changed.Width,
            (uint)changed.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels[((changed.Top * width + changed.Left) * 4)..]
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        coverage.Update(pixels, width, height, changed);
        Version++;
    }
}
