namespace Halvora.Samples.Light;

/// <summary>
/// Works out the light at every probe: direct light once, then rounds in which each probe gathers what the others held
/// after the round before. The result is graded like an interior photograph, with its shadows lifted.
/// </summary>
internal sealed class LightSolver
{
    private const float BuriedShare = 0.2f;
    private const float CornerReach = 0.5f;
    private const float CornerDepth = 0.5f;
    private const float Brightest = 1.45f;
    private const float Typical = 0.83f;
    private const float WoodworkLift = 1.07f;
    private const int VertexRayFactor = 3;

    private static readonly int[] RaysPerRound = [12, 8, 12, 80];
    private static readonly Vector3 Sunlight = new(0.9f, 0.8f, 0.64f);
    private static readonly Vector3 Skylight = new(1.5f, 1.55f, 1.62f);
    private static readonly Vector3 Luminance = new(0.2126f, 0.7152f, 0.0722f);

    private readonly ProbeField field;
    private readonly LightRig rig;
    private readonly RayTracer tracer;
    private readonly Face[] faces;
    private readonly bool[] buried;
    private readonly ParallelOptions threads;

    public LightSolver(IReadOnlyList<BakeSurface> surfaces, ProbeField field, LightRig rig, CancellationToken stop)
    {
        (this.field, this.rig) = (field, rig);
        tracer = new RayTracer([.. surfaces.SelectMany(s => s.Shape.Indices.Select(i => s.Shape.Positions[i]))]);
        faces = [.. surfaces.SelectMany(FacesOf)];
        buried = new bool[field.Count];
        threads = new() { CancellationToken = stop, MaxDegreeOfParallelism = Environment.ProcessorCount };
    }

    /// <summary>Linear light for each probe, where 1 shows a surface in its own colour.</summary>
    public Vector3[] Solve()
    {
        var direct = Measure(FindDirect);
        var bounced = new Vector4[field.Count];
        Array.Fill(bounced, new Vector4(0.3f));
        foreach (var (round, rays) in RaysPerRound.Index())
        {
            var arriving = Arriving(direct, bounced);
            bounced = Measure(probe => Gather(probe, arriving, rays, round));
            field.Smooth(bounced, buried, rounds: 5);
            field.FillBuried(bounced, buried);
        }
        var sun = direct.ToArray();
        field.Smooth(sun, buried, rounds: 1);
        field.Smooth(direct, buried, rounds: 4);
        field.FillBuried(sun, buried);
        field.FillBuried(direct, buried);
        return Grade([.. direct.Zip(bounced, (a, b) => (a + b).AsVector3())], bounced, sun);

        Vector3[] Arriving(Vector4[] first, Vector4[] later) =>
            [.. first.Zip(later, (a, b) => (a + b).AsVector3() + Sunlight * a.W)];
    }

    private Vector3[] Grade(Vector3[] light, Vector4[] bounced, Vector4[] sun)
    {
        var levels = Enumerable.Range(0, field.TexelCount).Where(i => !buried[i]).Select(LevelAt).Order().ToList();
        var knee = levels[levels.Count / 2] * (Brightest / Typical - 1);
        return
        [
            .. light.Select((colour, i) => colour * (Brightest / (LevelAt(i) + knee)) * Shade(i) + Sunlight * sun[i].W),
        ];

        // Mouldings sit in the corners, where the full shade would turn white paint grey.
        float Shade(int probe) =>
            probe < field.TexelCount
                ? 1 - CornerDepth * bounced[probe].W
                : WoodworkLift - 0.7f * CornerDepth * bounced[probe].W;

        float LevelAt(int probe) => Vector3.Dot(light[probe], Luminance);
    }

    private Vector4[] Measure(Func<int, Vector4> measure)
    {
        const int batch = 512;
        var values = new Vector4[field.Count];
        Parallel.For(
            0,
            (field.Count + batch - 1) / batch,
            threads,
            index =>
            {
                for (var probe = index * batch; probe < Math.Min(field.Count, (index + 1) * batch); probe++)
                    values[probe] = buried[probe] ? new Vector4(0.2f, 0.2f, 0.2f, 0) : measure(probe);
            }
        );
        return values;
    }

    /// <summary>The windows' and lamps' light, with the share of full sun in W.</summary>
    private Vector4 FindDirect(int probe)
    {
        var (point, normal) = field[probe];
        var direct = new DirectLight(tracer, rig);
        return new(direct.FromWindowsAndLamps(point, normal, SeedOf(probe, 0)), direct.FromSun(point, normal, 0));
    }

    /// <summary>The light that comes from other surfaces and the open sky, with how hemmed in the probe is in W.</summary>
    private Vector4 Gather(int probe, Vector3[] arriving, int rays, int round)
    {
        var (point, normal) = field[probe];
        var (sum, backFaces) = (Vector4.Zero, 0);
        rays *= probe < field.TexelCount ? 1 : VertexRayFactor;
        for (var i = 0; i < rays; i++)
        {
            var direction = Sampling.Hemisphere(normal, Sampling.Point(i, SeedOf(probe, round + 1)));
            if (!tracer.Cast(point, direction, out var hit))
                sum += new Vector4(SkySeen(point, direction), 0);
            else if (hit.IsBackFace)
                backFaces++;
            else
                sum += new Vector4(
                    faces[hit.Triangle].Reflected(hit, arriving),
                    MathF.Max(0, 1 - hit.Distance / CornerReach)
                );
        }
        buried[probe] = backFaces > rays * BuriedShare;
        return sum / Math.Max(1, rays - backFaces);
    }

    private Vector3 SkySeen(Vector3 point, Vector3 direction)
    {
        foreach (var window in rig.Windows)
            if (window.IsCrossedBy(point, direction))
                return default;
        return direction.Y > 0 ? Skylight : Skylight * 0.6f;
    }

    // Texels err at random, which smoothing removes. Vertices are not smoothed, so they all err the same way.
    private int SeedOf(int probe, int round) => (probe < field.TexelCount ? probe * 8 : 0) + round;

    private IEnumerable<Face> FacesOf(BakeSurface surface)
    {
        var first = field.FirstOf(surface);
        return surface
            .Shape.Indices.Chunk(3)
            .Select(corners => new Face(At(corners[0]), At(corners[1]), At(corners[2]), first, surface));

        Vector2 At(int vertex) => surface.Chart?.TexelAt(surface.Shape.Positions[vertex]) ?? new Vector2(vertex, 0);
    }

    /// <summary>A triangle with each corner's texel or, where there is no chart, its vertex number in X.</summary>
    private readonly record struct Face(Vector2 A, Vector2 B, Vector2 C, int FirstProbe, BakeSurface Surface)
    {
        public Vector3 Reflected(in TraceHit hit, Vector3[] arriving)
        {
            if (Surface.Chart is not { } chart)
                return Surface.Albedo
                    * hit.Blend(
                        arriving[FirstProbe + (int)A.X],
                        arriving[FirstProbe + (int)B.X],
                        arriving[FirstProbe + (int)C.X]
                    );
            var texel = hit.Blend(A, B, C) + new Vector2(0.5f);
            return Surface.Albedo * arriving[FirstProbe + (int)texel.Y * chart.Columns + (int)texel.X];
        }
    }
}
