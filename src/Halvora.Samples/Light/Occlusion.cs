using Halvora.Samples.Geometry;

namespace Halvora.Samples.Light;

/// <summary>Soft shadow in the vertices of something that comes and goes, and so cannot share the room's baked light.</summary>
public sealed class Occlusion(Shape surroundings)
{
    private const int Rays = 48;
    private const float Reach = 0.35f;
    private const float Depth = 0.6f;

    private readonly RayTracer tracer = new([.. surroundings.Indices.Select(i => surroundings.Positions[i])]);

    /// <summary>For each vertex, 1 in the open and less where it is hemmed in.</summary>
    public IEnumerable<float> Of(Shape shape) => ProbeField.ProbesOf(shape).Select(At);

    private float At((Vector3 Point, Vector3 Normal) probe)
    {
        var hemmedIn = 0f;
        for (var i = 0; i < Rays; i++)
            if (tracer.Cast(probe.Point, Sampling.Hemisphere(probe.Normal, Sampling.Point(i, 0)), out var hit, Reach))
                hemmedIn += hit.IsBackFace ? 0.4f : 1 - hit.Distance / Reach;
        return 1 - Depth * hemmedIn / Rays;
    }
}
