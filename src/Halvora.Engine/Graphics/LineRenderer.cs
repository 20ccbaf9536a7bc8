namespace Halvora.Engine.Graphics;

/// <summary>
/// Draws a flat band through its points in world space, turned towards the main camera, its colour running from
/// <see cref="StartColor"/> to <see cref="EndColor"/> and its width following <see cref="WidthCurve"/> along it.
/// </summary>
public sealed class LineRenderer : Component
{
    /// <summary>Pieces that each stretch between two points is drawn in, so that the width and colour run smoothly.</summary>
    private const int Pieces = 8;

    [Transient]
    private Vector3[] points = [Vector3.Zero, Vector3.Zero];

    [Transient]
    private MeshRenderer? drawn;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public Curve WidthCurve { get; set; } = Curve.Constant(0.1f);

    public float WidthMultiplier { get; set; } = 1;

    public Material? Material { get; set; }

    public int PositionCount
    {
        get => points.Length;
        set => Array.Resize(ref points, Math.Max(0, value));
    }

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    /// <summary>The band as it would be drawn for an eye at <paramref name="eye"/>, in this object's space.</summary>
    public Mesh? Band(Vector3 eye)
    {
        if (points.Length < 2)
            return null;
        var (positions, colours, triangles) = (new List<Vector3>(), new List<Vector4>(), new List<int>());
        var spans = points.Length - 1;
        var steps = spans * Pieces;
        for (var step = 0; step <= steps; step++)
        {
            var along = (float)step / steps;
            var span = Math.Min(step / Pieces, spans - 1);
            var within = (float)(step - span * Pieces) / Pieces;
            var (from, to) = (points[span], points[span + 1]);
            var centre = Vector3.Lerp(from, to, within);
            var heading = to - from;
            var side = Vector3.Cross(heading, eye - centre);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitX;
            var half = side * (WidthCurve.Evaluate(along) * WidthMultiplier / 2);
            positions.Add(Transform.InverseTransformPoint(centre - half));
            positions.Add(Transform.InverseTransformPoint(centre + half));
            var rgba = Color.Lerp(StartColor, EndColor, along).ToVector();
            colours.Add(rgba);
            colours.Add(rgba);
            if (step == 0)
                continue;
            var first = positions.Count - 4;
            triangles.AddRange([first, first + 1, first + 2, first + 1, first + 3, first + 2]);
        }
        return new Mesh
        {
            Positions = [.. positions],
            Colors = [.. colours],
            SubMeshes =
            [
                [.. triangles],
            ],
        };
    }

    protected override void OnEnable()
    {
        drawn = SceneObject.GetOrAdd<MeshRenderer>();
        drawn.Enabled = true;
    }

    protected override void OnDisable() => drawn?.Enabled = false;

    protected override void LateUpdate()
    {
        if (drawn == null || Camera.Main is not { } eye)
            return;
        drawn.Mesh?.Destroy();
        drawn.Mesh = Band(eye.Transform.Position);
        drawn.SharedMaterial = Material ??= new Material
        {
            Name = "Line",
            Unlit = true,
            DoubleSided = true,
            Blend = BlendMode.Fade,
        };
    }
}
