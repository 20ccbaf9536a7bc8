namespace Halvora.Rendering.Drawing;

/// <summary>
/// Blurs the scene under frosted panels, at a thumbnail's size, so that it costs little. While the window draws frame
/// after frame, the panels are laid over the blur of the frame before, shrunk from the scene's samples that it left as
/// soon as it is shown and blurred at the start of this one, before its scene: so the rasteriser need not run small
/// passes, each waiting for the one before, between filling the scene in and showing it. A frame whose blur came from another scene than its own asks for one more, so that a
/// room that stands still shows the blur of itself.
/// </summary>
internal sealed class FrostPass(GL gl)
{
    /// <summary>Of the blurred picture's shorter side; fixed, so that frost looks the same in any window.</summary>
    private const float BlurredPixels = 90;

    private readonly FrameTarget shrunk = new(gl, FrameKind.Picture);
    private readonly FrameTarget blurred = new(gl, FrameKind.Picture);
    private readonly QuadShader shrink = new(gl, "shrink.frag");
    private readonly QuadShader blur = new(gl, "blur.frag");
    private readonly QuadShader frost = new(gl, "frost.frag");

    /// <summary>The last frame laid panels over the scene, so the next will want its blur.</summary>
    private bool wanted;

    /// <summary>The scene that <see cref="shrunk"/> holds and is yet to be blurred, if any.</summary>
    private int? shrunkOf;

    /// <summary>The scene that <see cref="blurred"/> was made from, if any.</summary>
    private int? blurredOf;

    /// <summary>The last panels were laid over the blur of another scene than the one under them.</summary>
    public bool Lags { get; private set; }

    /// <summary>
    /// Once a frame is shown, or at the latest before the scene is drawn again: shrinks the scene that the frame's
    /// panels lay over, of the fingerprint <paramref name="drawn"/>, unless it is shrunk or blurred already.
    /// </summary>
    public void Begin(FrameTarget scene, int drawn)
    {
        if (!wanted || drawn == blurredOf || drawn == shrunkOf || shrunk.Width == 0)
            return;
        Shrink(scene);
        shrunkOf = drawn;
    }

    /// <summary>
    /// Blurs what <see cref="Begin"/> shrank; called once the rasteriser has had a moment to shrink it, since reading a
    /// picture that it is still filling in waits for all that it has been given.
    /// </summary>
    public void Blur()
    {
        if (shrunkOf is not { } of)
            return;
        MakeBlur();
        (shrunkOf, blurredOf) = (null, of);
    }

    /// <summary>
    /// Lays the panels over <paramref name="target"/>, where <paramref name="scene"/>, of the fingerprint
    /// <paramref name="drawn"/>, has been resolved. <paramref name="exact"/> blurs that very scene first, as a picture
    /// that is read back must show.
    /// </summary>
    public void Draw(IReadOnlyList<FrostedPanel> panels, FrameTarget target, FrameTarget scene, int drawn, bool exact)
    {
        if (panels.Count == 0)
        {
            Skip();
            return;
        }
        wanted = true;
        if (!Fit(target) || exact || blurredOf is null)
        {
            Shrink(scene);
            MakeBlur();
            (shrunkOf, blurredOf) = (null, drawn);
        }
        Lags = blurredOf != drawn;
        gl.Enable(EnableCap.Blend);
        gl.BlendOver();
        frost.Begin(target, blurred.Picture);
        for (var i = 0; i < panels.Count; i++)
        {
            var (box, radius, opacity) = panels[i];
            var area = new Rect(box.Left, target.Height - box.Bottom, box.Width, box.Height);
            frost.Program.Set("panel", new Vector4(area.Center, area.Width / 2, area.Height / 2));
            frost.Program.Set("radius", radius);
            frost.Program.Set("opacity", opacity);
            frost.Draw(area);
        }
    }

    /// <summary>
    /// For a frame with no panels over the scene, or no scene: panels that come back may come over another room, so
    /// theirs is blurred afresh, and nothing waits for another frame.
    /// </summary>
    public void Skip()
    {
        (wanted, Lags, shrunkOf, blurredOf) = (false, false, null, null);
    }

    /// <summary>Sizes the pictures for the target; false when they had another size, and so hold nothing of use.</summary>
    private bool Fit(FrameTarget target)
    {
        var size = Vector2.Round(target.Size * BlurredPixels / Math.Min(target.Width, target.Height));
        var (width, height) = ((int)size.X, (int)size.Y);
        if ((blurred.Width, blurred.Height) == (width, height))
            return true;
        shrunk.Resize(width * 2, height * 2);
        blurred.Resize(width, height);
        (shrunkOf, blurredOf) = (null, null);
        return false;
    }

    private void Shrink(FrameTarget scene)
    {
        gl.Disable(EnableCap.Blend);
        shrink.Begin(shrunk, 0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, scene.Picture);
        shrink.Program.Set("scale", scene.Size / shrunk.Size);
        shrink.Draw(shrunk.Area);
    }

    private void MakeBlur()
    {
        gl.Disable(EnableCap.Blend);
        blur.Begin(blurred, shrunk.Picture);
        blur.Program.Set("stride", Vector2.One / blurred.Size);
        blur.Draw(blurred.Area);
    }
}
