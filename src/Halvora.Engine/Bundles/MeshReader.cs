/*
 * Builds one engine mesh from each glTF mesh and hands the same object out on later requests.
 * Build sets up the slots, gives each distinct set of accessors its own stretch of the joined
 * vertex arrays, reads triangles shifted to that stretch, and then gathers the attributes in the
 * same order. Positions, normals and winding are mirrored together, so that faces keep their front
 * side. Each array is paid for through Spend out of one allowance that all meshes of the reader
 * share.
 */
using Gltf = SharpGLTF.Schema2;

namespace Halvora.Engine.Bundles;

/// <summary>Reads glTF meshes: the primitives become material slots over one set of vertices.</summary>
internal sealed class MeshReader(long fileBytes)
{
    private readonly Dictionary<Gltf.Mesh, Mesh> meshes = [];

    // Accessors can be shared and sparse, so a small file could otherwise claim any amount of memory.
    private long elementsLeft = 8 * fileBytes + 100_000;

    public Mesh Read(Gltf.Mesh source) =>
        meshes.TryGetValue(source, out var known) ? known : meshes[source] = Build(source);

    private Mesh Build(Gltf.Mesh source)
    {
        var extras = source.GetExtras<MeshExtras>();
        // The extras may name more slots than there are primitives, since MeshWriter leaves out
        // empty ones. Slots that no primitive fills stay empty arrays rather than null.
        var slots = new int[Spend(extras?.SlotCount ?? source.Primitives.Count)][];
        Array.Fill(slots, []);

        // Primitives with the same accessors share their vertices.
        var owners = new List<Gltf.MeshPrimitive>();
        foreach (var (index, primitive) in source.Primitives.Index())
        {
            var owner = owners.Find(earlier => earlier.VertexAccessors.SequenceEqual(primitive.VertexAccessors));
            if (owner is null)
                owners.Add(owner = primitive);
            // The vertices of all earlier owners come first. With owners of 100 and 50 vertices,
            // the second starts at 100, while a later primitive sharing the first one's accessors
            // starts at 0. Gather must walk the owners in this same order.
            var first = owners.TakeWhile(earlier => earlier != owner).Sum(VertexCount);
            slots[extras?.Slots[index] ?? index] = ReadTriangles(primitive, first);
        }

        var positions = Gather(owners, "POSITION", values => values.AsVector3Array(), Vector3.Zero)!;
        // The squared length also overflows to infinity for huge finite values: a coordinate of
        // 1e20 is refused like NaN.
        if (!Array.TrueForAll(positions, position => float.IsFinite(position.LengthSquared())))
            throw new InvalidDataException($"The mesh '{source.Name}' has a position that is not a number.");
        var normals = Gather(owners, "NORMAL", values => values.AsVector3Array(), Vector3.Up);
        var full = new Mesh
        {
            Name = source.Name ?? "",
            Positions = Array.ConvertAll(positions, Handedness.Flip),
            Normals = normals is null ? null : Array.ConvertAll(normals, Handedness.Flip),
            Uvs = Gather(owners, "TEXCOORD_0", values => values.AsVector2Array(), Vector2.Zero),
            LightMapUvs = Gather(owners, "TEXCOORD_1", values => values.AsVector2Array(), Vector2.Zero),
            Colors = Gather(owners, "COLOR_0", values => values.AsColorArray(), Vector4.One),
            SubMeshes = slots,
        };
        // A retailer's model is far finer than a room seen from a few metres needs, so it gets coarser levels here,
        // off the main thread, as it is read.
        return full.TriangleCount < MeshSimplifier.FromTriangles ? full : WithLevels(full);
    }

    /// <summary>
    /// Makes a second mesh around the same arrays, because the levels are computed from the
    /// finished full mesh.
    /// </summary>
    private static Mesh WithLevels(Mesh full) =>
        new()
        {
            Name = full.Name,
            Positions = full.Positions,
            Normals = full.Normals,
            Uvs = full.Uvs,
            LightMapUvs = full.LightMapUvs,
            Colors = full.Colors,
            SubMeshes = full.SubMeshes,
            Levels = MeshSimplifier.Levels(full),
        };

    private int[] ReadTriangles(Gltf.MeshPrimitive primitive, int firstVertex)
    {
        var vertices = VertexCount(primitive);
        var indices = new List<int>(Spend(primitive.IndexAccessor?.Count ?? vertices));
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // As unsigned numbers, negative indices become huge, so -1 turns into 4,294,967,295
            // and one comparison catches both ends. The check precedes the shift by firstVertex,
            // after which a bad index could land on another primitive's vertices.
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= vertices)
                throw new InvalidDataException("A triangle names a vertex that is not there.");
            indices.AddRange(firstVertex + a, firstVertex + b, firstVertex + c);
        }
        return Handedness.FlipWinding([.. indices]);
    }

    /// <summary>One attribute of all the vertices; null when no primitive has it.</summary>
    private T[]? Gather<T>(List<Gltf.MeshPrimitive> owners, string name, Func<Gltf.Accessor, IList<T>> read, T absent)
    {
        if (!owners.Exists(owner => owner.VertexAccessors.ContainsKey(name)))
            return null;
        var (all, first) = (new T[Spend(owners.Sum(VertexCount))], 0);
        // Primitives that lack the attribute keep this value in their stretch, so the array still
        // has one entry for each vertex.
        Array.Fill(all, absent);
        foreach (var owner in owners)
        {
            // A differing count would run into the next primitive's stretch or leave part of this
            // one unset, hence the exception.
            if (owner.GetVertexAccessor(name) is { } values)
                read(
                        values.Count == VertexCount(owner)
                            ? values
                            : throw new InvalidDataException($"{name} does not fit.")
                    )
                    .CopyTo(all, first);
            first += VertexCount(owner);
        }
        return all;
    }

    private static int VertexCount(Gltf.MeshPrimitive primitive) => primitive.VertexAccessors["POSITION"].Count;

    /// <summary>
    /// Call this before allocating. Negative counts are refused before the subtraction, which would
    /// otherwise add to the allowance. A file of 1,000 bytes may claim 108,000 elements; one plain
    /// triangle with normals spends 10: 1 slot, 3 indices, 3 positions and 3 normals.
    /// </summary>
    private int Spend(int elements) =>
        elements >= 0 && (elementsLeft -= elements) >= 0
            ? elements
            : throw new InvalidDataException("The meshes claim far more data than the file holds.");
}
