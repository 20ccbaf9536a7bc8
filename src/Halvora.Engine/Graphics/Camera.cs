namespace Halvora.Engine.Graphics;

/// <summary>A view of the scene along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float SensorHeightMillimetres = 24;

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main =>
        World.Current.Get<Stage>().Cameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.05f;

    public float FarClip { get; set; } = 500;

    public int CullingMask { get; set; } = Layers.EveryLayerMask;

    public ClearMode Clear { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen or target to draw in, as fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? Target { get; set; }

    /// <summary>The field of view as the focal length, in millimetres, of a full-frame lens.</summary>
    public float FocalLength => SensorHeightMillimetres / 2 / TanHalfFieldOfView;

    public Rect PixelRect
    {
        get
        {
            var full = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.FromMinMax(Viewport.Min * full, Viewport.Max * full);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    private float TanHalfFieldOfView => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public void SetFocalLength(float millimetres) =>
        FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(SensorHeightMillimetres / 2 / millimetres));

    /// <summary>Draws into <see cref="Target"/> now, even while disabled. An enabled camera does so by itself.</summary>
    public void Render() => Application.Platform.DrawToTarget(this);

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay((point - PixelRect.Min) / PixelRect.Size);

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var near = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(near, ViewportToWorldPoint(new Vector3(point, NearClip + 10)) - near);
    }

    /// <summary>z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var point = WorldToViewportPoint(world);
        return new Vector3(PixelRect.Min + point.XY * PixelRect.Size, point.Z);
    }

    /// <inheritdoc cref="WorldToScreenPoint"/>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var depth = local.Z == 0 ? 1e-6f : local.Z;
        return new Vector3(local.XY / HalfViewAt(depth) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>Whether any of a world box lies in view, between the near and far planes.</summary>
    public bool Sees(Bounds box)
    {
        var (least, most, ahead) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(
                (corner & 1) == 0 ? -1 : 1,
                (corner & 2) == 0 ? -1 : 1,
                (corner & 4) == 0 ? -1 : 1
            );
            var point = WorldToViewportPoint(box.Center + offset * box.Extents);
            if (point.Z < NearClip || point.Z > FarClip)
                continue;
            (least, most, ahead) = (Vector2.Min(least, point.XY), Vector2.Max(most, point.XY), true);
        }
        return ahead && most.X >= 0 && most.Y >= 0 && least.X <= 1 && least.Y <= 1;
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        ViewportToWorldPoint(new Vector3((point.XY - PixelRect.Min) / PixelRect.Size, point.Z));

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position
        + Transform.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z);

    protected override void OnEnable() => World.Current.Get<Stage>().Cameras.Add(this);

    protected override void OnDisable() => World.Current.Get<Stage>().Cameras.Remove(this);

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : TanHalfFieldOfView * depth);
}

public enum ClearMode
{
    Sky,
    Color,

    /// <summary>Draws over what earlier cameras drew.</summary>
    DepthOnly,
}
