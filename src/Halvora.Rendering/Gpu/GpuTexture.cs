/*
 * Keeps one device texture in step with its asset: Bind compares the asset's version and wrapping
 * with those last uploaded, and makes the texture anew when they differ. Upload leaves the new
 * texture bound to unit 0, where its sampling is set, and only then does Bind put it on the unit
 * asked for.
 */
namespace Halvora.Rendering.Gpu;

/// <summary>A picture on the graphics device, kept up to date with its asset.</summary>
internal sealed unsafe class GpuTexture(GL gl, Filtering filtering) : IDisposable
{
    private const int Anisotropy = 8;

    private uint handle;
    /// <summary>
    /// Repeats counts too, because wrapping is set only during an upload.
    /// </summary>
    private (int Version, bool Repeats) uploaded;

    public void Bind(int unit, Texture source)
    {
        if (handle == 0 || uploaded != (source.Version, source.Repeats))
            Upload(source);
        gl.Bind(unit, handle);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Upload(Texture source)
    {
        gl.DeleteTexture(handle);
        fixed (byte* pixels = source.Pixels)
            handle = gl.CreateTexture(source.Width, source.Height, GLEnum.Linear, pixels);
        // Only after the upload, which reads these pixels.
        source.DropDecodedPixels();
        uploaded = (source.Version, source.Repeats);
        // Leaves the plain linear filter and clamped edges of CreateTexture, even if the source
        // repeats.
        if (filtering == Filtering.NoMipmaps)
            return;

        if (source.Repeats)
        {
            gl.SetSampling(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            gl.SetSampling(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }
        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (filtering == Filtering.NearestMipmap)
        {
            gl.SetSampling(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
            // Without anisotropy a floor seen at a slant would blur a step away.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
            return;
        }
        gl.SetSampling(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}

internal enum Filtering
{
    NoMipmaps,
    NearestMipmap,
    Anisotropic,
}
