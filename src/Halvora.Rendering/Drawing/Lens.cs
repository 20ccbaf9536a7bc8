namespace Halvora.Rendering.Drawing;

/// <summary>A camera's projection, from the engine's left-handed world into OpenGL's clip space.</summary>
internal readonly struct Lens
{
    public Lens(Camera camera, float aspect)
    {
        var (near, far) = (camera.NearClip, camera.FarClip);
        var projection = camera.Orthographic
            ? Orthographic(camera.OrthographicSize, aspect, near, far)
            : Perspective(camera.FieldOfView, aspect, near, far);
        Position = camera.Transform.Position;
        (zoom, isFlat) = camera.Orthographic
            ? (1 / camera.OrthographicSize, true)
            : (1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2), false);
        var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Transform.Rotation));
        WorldToClip = Matrix4x4.CreateTranslation(-Position) * unturn * projection;
    }

    /// <summary>A square view from a point, whose picture runs along <paramref name="across"/> and <paramref name="up"/>.</summary>
    public Lens(Vector3 position, Vector3 across, Vector3 up, Vector3 forward, float near, float far)
    {
        Position = position;
        (zoom, isFlat) = (1, false);
        var axes = new Matrix4x4(
            across.X,
            up.X,
            forward.X,
            0,
            across.Y,
            up.Y,
            forward.Y,
            0,
            across.Z,
            up.Z,
            forward.Z,
            0,
            0,
            0,
            0,
            1
        );
        WorldToClip = Matrix4x4.CreateTranslation(-position) * axes * Perspective(90, 1, near, far);
        IsMirrored = Vector3.Dot(Vector3.Cross(across, up), forward) < 0;
    }

    private readonly float zoom;
    private readonly bool isFlat;

    public Vector3 Position { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>The picture is the mirror image of the world, so triangles' corners turn the other way round.</summary>
    public bool IsMirrored { get; }

    /// <summary>How many of a view's pixels, of that height, a metre covers at that distance.</summary>
    public float PixelsPerMetre(float distance, float viewHeight) =>
        zoom * viewHeight / 2 / (isFlat ? 1 : MathF.Max(distance, 0.01f));

    /// <summary>False only when the box lies wholly beyond one side of the view.</summary>
    public bool MaySee(Bounds box)
    {
        var centre = Vector4.Transform(box.Center, WorldToClip);
        var (x, y, z) = (WorldToClip.X * box.Extents.X, WorldToClip.Y * box.Extents.Y, WorldToClip.Z * box.Extents.Z);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var room = Margin(centre, side);
            room += Vector3.Abs(Margin(x, side)) + Vector3.Abs(Margin(y, side)) + Vector3.Abs(Margin(z, side));
            if (Vector3.LessThanAny(room, Vector3.Zero))
                return false;
        }
        return true;

        static Vector3 Margin(Vector4 clip, float side) => new Vector3(clip.W) + side * clip.AsVector3();
    }

    /// <summary>
    /// The part of the view that the box may cover, as fractions, and the depth of its nearest corner from -1 to 1.
    /// A box that reaches past the near plane covers everything.
    /// </summary>
    public (Rect Area, float Depth) Project(Bounds box)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), WorldToClip);
            if (clip.Z < -clip.W)
                return (new Rect(0, 0, 1, 1), -1);
            var point = clip.AsVector3() / clip.W;
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return (Rect.FromMinMax(AsFraction(min), AsFraction(max)), min.Z);

        static Vector2 AsFraction(Vector3 point) =>
            Vector2.Clamp((point.XY + Vector2.One) / 2, Vector2.Zero, Vector2.One);
    }

    private static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    private static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2)
        * Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near));
}
