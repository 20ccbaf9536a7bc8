using Halvora.Samples.Light;

namespace Halvora.Samples.Pictures;

/// <summary>A mesh that rays can be cast at. Its see-through slots are seen, but cast no shade.</summary>
public sealed class TracedMesh
{
    /// <summary>How far off a surface a ray starts, so that it does not meet that surface.</summary>
    public const float Lift = 0.0012f;

    private readonly RayTracer everything;
    private readonly RayTracer solid;

    public TracedMesh(Mesh mesh, IReadOnlyList<Material> materials)
    {
        (Mesh, Materials) = (mesh, materials);
        // Solid triangles come first, so that both tracers number them alike.
        Triangles =
        [
            .. from slot in mesh.SubMeshes.Index()
            orderby IsClear(slot.Index)
            from corners in slot.Item.Chunk(3)
            select new Triangle(corners[0], corners[1], corners[2], slot.Index),
        ];
        var solids = Triangles.Count(triangle => !IsClear(triangle.Slot));
        everything = TracerOf(Triangles);
        solid = solids == Triangles.Length ? everything : TracerOf(Triangles[..solids]);
    }

    public Mesh Mesh { get; }

    public IReadOnlyList<Material> Materials { get; }

    public Triangle[] Triangles { get; }

    public bool IsClear(int slot) => Materials[slot].Blend == BlendMode.Fade;

    public bool See(Vector3 from, Vector3 direction, out TraceHit hit) => everything.Cast(from, direction, out hit);

    public bool MeetSolid(Vector3 from, Vector3 direction, float reach, out TraceHit hit) =>
        solid.Cast(from, direction, out hit, reach);

    public bool IsShaded(Vector3 from, Vector3 direction) => solid.IsBlocked(from, direction);

    /// <summary>How much of the sky the mesh hides from a point on a matt surface; what is far off counts for less.</summary>
    /// <param name="turn">Points that take turns carry on one even pattern of rays, so their average has no grain.</param>
    public float Hidden(Vector3 from, Vector3 normal, int rays, int turn, float reach)
    {
        var hidden = 0f;
        for (var ray = turn * rays; ray < (turn + 1) * rays; ray++)
            if (MeetSolid(from, Sampling.Hemisphere(normal, Sampling.Point(ray, 0)), reach, out var hit))
                hidden += 1 - hit.Distance / reach * hit.Distance / reach;
        return hidden / rays;
    }

    private RayTracer TracerOf(Triangle[] triangles) =>
        new([.. triangles.SelectMany(t => (Vector3[])[Mesh.Positions[t.A], Mesh.Positions[t.B], Mesh.Positions[t.C]])]);

    public readonly record struct Triangle(int A, int B, int C, int Slot);
}
