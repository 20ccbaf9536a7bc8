namespace Halvora.Rendering.Gpu;

/// <summary>Runs a fragment shader that reads one picture over rectangles of a target.</summary>
internal sealed class QuadShader(GL gl, string fragmentFile)
{
    private readonly uint noVertices = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, "quad.vert", fragmentFile);

    public void Begin(FrameTarget target, uint picture)
    {
        target.Use();
        Program.Use();
        Program.Set("targetSize", target.Size);
        gl.Bind(0, picture);
        gl.BindVertexArray(noVertices);
    }

    /// <summary>In pixels from the bottom left.</summary>
    public void Draw(Rect area)
    {
        Program.Set("area", new Vector4(area.X, area.Y, area.Width, area.Height));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
