namespace Halvora.Rendering.Drawing;

/// <summary>Blurs the picture under frosted panels. The blur is made at a thumbnail's size, so it costs little.</summary>
internal sealed class FrostPass(GL gl)
{
    /// <summary>Of the blurred picture's shorter side; fixed, so that frost looks the same in any window.</summary>
    private const float BlurredPixels = 90;

    private readonly FrameTarget shrunk = new(gl, FrameKind.Picture);
    private readonly FrameTarget streaked = new(gl, FrameKind.Picture);
    private readonly FrameTarget blurred = new(gl, FrameKind.Picture);
    private readonly QuadShader blur = new(gl, "blur.frag");
    private readonly QuadShader frost = new(gl, "frost.frag");

    public void Draw(IReadOnlyList<FrostedPanel> panels, FrameTarget target)
    {
        if (panels.Count == 0)
            return;
        Blur(target);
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

    private void Blur(FrameTarget source)
    {
        var size = Vector2.Round(source.Size * BlurredPixels / Math.Min(source.Width, source.Height));
        var (width, height) = ((int)size.X, (int)size.Y);
        shrunk.Resize(width * 2, height * 2);
        streaked.Resize(width, height);
        blurred.Resize(width, height);
        source.CopyTo(shrunk);
        gl.Disable(EnableCap.Blend);
        Smear(shrunk, streaked, Vector2.UnitX);
        Smear(streaked, blurred, Vector2.UnitY);
    }

    private void Smear(FrameTarget from, FrameTarget to, Vector2 direction)
    {
        blur.Begin(to, from.Picture);
        blur.Program.Set("stride", direction / to.Size);
        blur.Draw(to.Area);
    }
}
