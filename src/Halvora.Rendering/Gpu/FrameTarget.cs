namespace Halvora.Rendering.Gpu;

/// <summary>Something to draw on: the window itself, a picture, or a multisampled picture with depth.</summary>
internal sealed unsafe class FrameTarget(GL gl, FrameKind kind) : IDisposable
{
    private const int Samples = 4;

    private uint handle;
    private uint depth;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public Rect Area => new(0, 0, Width, Height);

    /// <summary>
    /// What was drawn, as a texture: a plain one for a <see cref="FrameKind.Picture"/>, one of four samples a pixel for a
    /// <see cref="FrameKind.Multisampled"/> target.
    /// </summary>
    public uint Picture { get; private set; }

    /// <summary>A change of size loses what was drawn.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        Dispose();
        (Width, Height) = (width, height);
        if (kind == FrameKind.Window)
            return;
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        if (kind == FrameKind.Multisampled)
        {
            Picture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, Picture);
            gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample,
                Samples,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                true
            );
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2DMultisample,
                Picture,
                0
            );
            depth = AttachStorage(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            return;
        }
        Picture = gl.CreateTexture(width, height, GLEnum.Linear);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
    }

    public void Use()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        Use();
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Resolves the samples into a target of the same size, or stretches a plain picture over any.</summary>
    public void CopyTo(FrameTarget other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        var filter = other.Size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>Copies what was drawn into a texture of the same size.</summary>
    public void ReadInto(Texture texture)
    {
        Use();
        var pixels = texture.Pixels.AsSpan();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL's rows run from the bottom.
        var length = Width * 4;
        Span<byte> spare = stackalloc byte[length];
        for (var row = 0; row < Height / 2; row++)
        {
            var upper = pixels.Slice(row * length, length);
            var lower = pixels.Slice((Height - 1 - row) * length, length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        texture.MarkChanged();
    }

    /// <summary>Frees the memory; <see cref="Resize"/> brings the target back.</summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteTexture(Picture);
        gl.DeleteRenderbuffer(depth);
        (handle, depth, Picture, Width, Height) = (0, 0, 0, 0, 0);
    }

    private uint AttachStorage(InternalFormat format, FramebufferAttachment place)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

internal enum FrameKind
{
    Window,
    Picture,
    Multisampled,
}
