namespace Halvora.Rendering.Drawing;

/// <summary>
/// What metal and gloss reflect: the baked room and the sky, seen from the viewer's spot in six small pictures (a cube
/// map), each level of which is blurrier. It is made again at once when the baked room changes; when the viewer has
/// moved on, about once a room, the new one is made a side a frame behind the one in use, so that no frame of a walk
/// pays for all six.
/// </summary>
internal sealed unsafe class RoomProbe(GL gl, SurfacePass surfaces, CameraView view) : IDisposable
{
    private const int Side = 64;
    private const float Near = 0.05f;
    private const float Far = 60;
    private const float RemakeBeyond = 3;

    // Where each side's picture runs, as a cube map is read: across, up and the way it faces.
    private static readonly (Vector3 Across, Vector3 Up, Vector3 Forward)[] Faces =
    [
        (-Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitX),
        (Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ),
    ];

    private uint cube;
    private uint frame;
    private uint depth;
    private int madeFor;
    private Vector3 madeAt;

    // The cube being made behind the one in use, the next side to draw into it (none while it is idle), and where.
    private uint nextCube;
    private int nextFace = Faces.Length;
    private Vector3 nextAt;

    /// <summary>The levels below the sharpest, for picking one by roughness.</summary>
    public static float Levels => MathF.Log2(Side);

    public bool IsReady => cube != 0;

    /// <summary>Changes whenever the probe is made again.</summary>
    public int Version { get; private set; }

    /// <summary>Makes the probe again if the baked room changed or the viewer is elsewhere; drops it when there is none.</summary>
    public void Follow(Stage stage, Vector3? viewer)
    {
        var room = BakedFingerprint(stage);
        if (room == 0 || viewer is not { } eye)
        {
            if (room == 0 && cube != 0)
                Dispose();
            return;
        }
        if (cube == 0 || room != madeFor)
        {
            nextFace = Faces.Length;
            MakeAll(stage, eye);
            (madeFor, madeAt) = (room, eye);
            Version++;
            return;
        }
        if (nextFace < Faces.Length)
            MakeNextFace(stage);
        else if (Vector3.Distance(eye, madeAt) >= RemakeBeyond)
            (nextFace, nextAt) = (0, eye);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.TextureCubeMap, cube);
    }

    public void Dispose()
    {
        gl.DeleteTexture(cube);
        gl.DeleteTexture(nextCube);
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(depth);
        (cube, nextCube, frame, depth, madeFor, nextFace) = (0, 0, 0, 0, 0, Faces.Length);
    }

    /// <summary>Sums up what the baked surfaces look like; zero when there are none.</summary>
    private static int BakedFingerprint(Stage stage)
    {
        var (fingerprint, any) = (new HashCode(), false);
        foreach (var renderer in stage.Renderers)
        {
            if (renderer.LightMap is not { } lightMap)
                continue;
            any = true;
            fingerprint.Add((renderer.Mesh?.GetHashCode(), lightMap.GetHashCode(), lightMap.Version));
            foreach (var material in renderer.SharedMaterials)
                fingerprint.Add(
                    (material?.Color, material?.MainTexture?.GetHashCode(), material?.MainTexture?.Version)
                );
        }
        return any ? fingerprint.ToHashCode() | 1 : 0;
    }

    private void MakeAll(Stage stage, Vector3 eye)
    {
        if (cube == 0)
        {
            cube = CreateCube();
            frame = gl.GenFramebuffer();
            depth = CreateDepth();
        }
        for (var face = 0; face < Faces.Length; face++)
            Draw(stage, eye, cube, face);
        Finish(cube);
    }

    /// <summary>One side of the cube behind; once all six are drawn, it takes the place of the one in use.</summary>
    private void MakeNextFace(Stage stage)
    {
        if (nextCube == 0)
            nextCube = CreateCube();
        Draw(stage, nextAt, nextCube, nextFace++);
        if (nextFace < Faces.Length)
            return;
        Finish(nextCube);
        (cube, nextCube, madeAt) = (nextCube, cube, nextAt);
        Version++;
    }

    private void Draw(Stage stage, Vector3 eye, uint into, int face)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.TextureCubeMapPositiveX + face,
            into,
            0
        );
        gl.Viewport(0, 0, Side, Side);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        var (across, up, forward) = Faces[face];
        view.FillBaked(new Lens(eye, across, up, forward, Near, Far), Side, stage, Far);
        surfaces.Draw(view, withProbe: false);
        view.Empty();
    }

    private void Finish(uint made)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.TextureCubeMap, made);
        gl.GenerateMipmap(TextureTarget.TextureCubeMap);
    }

    private uint CreateCube()
    {
        gl.Enable(EnableCap.TextureCubeMapSeamless);
        var made = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.TextureCubeMap, made);
        for (var face = 0; face < Faces.Length; face++)
            gl.TexImage2D(
                TextureTarget.TextureCubeMapPositiveX + face,
                0,
                InternalFormat.Rgba8,
                Side,
                Side,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        var cubeMap = TextureTarget.TextureCubeMap;
        gl.TexParameter(cubeMap, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(cubeMap, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(cubeMap, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(cubeMap, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(cubeMap, TextureParameterName.TextureWrapR, (int)GLEnum.ClampToEdge);
        return made;
    }

    /// <summary>The depth that every side is drawn with, attached to the probe's frame.</summary>
    private uint CreateDepth()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        var made = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, made);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, Side, Side);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            made
        );
        return made;
    }
}
