namespace Halvora.Samples.Pictures;

/// <summary>Where the studio's camera stands, in degrees round and above a subject that faces +z.</summary>
/// <param name="Backdrop">The normal of the floor or wall through the origin that takes the shadow; zero for none.</param>
public readonly record struct StudioView(float Round, float Above, Vector3 Backdrop);

/// <summary>A long lens, zoomed and shifted so that the subject sits in the middle of a square picture.</summary>
internal sealed class StudioLens
{
    private const float DistanceInDiagonals = 2.6f;
    private const float Widest = 0.86f;
    private const float Tallest = 0.76f;

    private readonly Quaternion turn;
    private readonly Vector2 corner;
    private readonly float perPixel;

    public StudioLens(Mesh subject, StudioView view, int side)
    {
        turn = Quaternion.Euler(view.Above, 180 + view.Round, 0);
        Eye = subject.Bounds.Center - turn * Vector3.Forward * subject.Bounds.Size.Length() * DistanceInDiagonals;
        var seen = Bounds.Around([
            .. subject.Positions.Select(p => Quaternion.Inverse(turn) * (p - Eye)).Select(p => p / p.Z),
        ]);
        // Bulky things are given more margin, for their shadow.
        var span = MathF.Max(MathF.Max(seen.Size.X / Widest, seen.Size.Y / Tallest), seen.Size.XY.Length() * 1.05f);
        (corner, perPixel) = (seen.Center.XY + new Vector2(-span, span) / 2, span / side);
    }

    public Vector3 Eye { get; }

    /// <summary>Towards the soft box, which hangs high over the photographer's shoulder.</summary>
    public Vector3 Key => Quaternion.Euler(0, turn.EulerAngles.Y, 0) * Vector3.Normalize(new(-0.22f, 0.74f, -0.64f));

    /// <summary>The direction through a point of the picture, counted from its top-left corner.</summary>
    public Vector3 Through(float x, float y) =>
        turn * Vector3.Normalize(new(corner.X + x * perPixel, corner.Y - y * perPixel, 1));
}
