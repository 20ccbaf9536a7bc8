/*
 * Writes engine meshes into a glTF model, storing the vertex and index data of each mesh once. Add
 * creates that data on the first request, then makes one glTF mesh for each distinct list of
 * materials, with a primitive for each slot that has triangles. All those primitives point to the
 * same accessors. Extras record which slots the primitives came from, so that MeshReader can put
 * them back.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using Gltf = SharpGLTF.Schema2;
using Material = Halvora.Engine.Graphics.Material;
using Mesh = Halvora.Engine.Graphics.Mesh;

namespace Halvora.Engine.Bundles;

/// <summary>
/// Writes meshes. glTF ties materials to the mesh, so a mesh gets an entry for each way it is dressed, all sharing one
/// copy of the vertices.
/// </summary>
internal sealed class MeshWriter(ModelRoot model, MaterialWriter materials, bool plain)
{
    private readonly Dictionary<Mesh, Written> written = [];

    /// <summary>
    /// Any dress will do here, so the first entry is taken; Add appends one before it returns. A
    /// mesh not yet written gets an entry without materials.
    /// </summary>
    public Gltf.Mesh AddAny(Mesh mesh) =>
        written.TryGetValue(mesh, out var known) ? known.Entries[0].Mesh : Add(mesh, []);

    /// <summary>
    /// The dress is indexed by submesh; a missing or null item leaves that primitive without a
    /// material. The array itself is kept for later comparison, so it must not be changed
    /// afterwards.
    /// </summary>
    public Gltf.Mesh Add(Mesh mesh, Material?[] dress)
    {
        if (!written.TryGetValue(mesh, out var data))
            written[mesh] = data = new Written(WriteVertices(mesh), WriteSlots(mesh), []);
        // Find returns an empty tuple when nothing matches, so its Mesh is null. Lengths count
        // too: [a] and [a, null] are different dresses.
        if (data.Entries.Find(entry => entry.Dress.SequenceEqual(dress)).Mesh is { } same)
            return same;

        var result = model.CreateMesh(mesh.Name);
        // Submeshes of 3, 0 and 6 indices give a count of 3 and the slots [0, 2], from which the
        // reader restores the empty middle one.
        if (!plain)
            result.SetExtras(new MeshExtras(mesh.SubMeshes.Length, [.. data.Slots.Select(slot => slot.Slot)]));
        foreach (var (slot, indices) in data.Slots)
        {
            var primitive = result.CreatePrimitive();
            primitive.IndexAccessor = indices;
            data.Vertices.ForEach(attribute => primitive.SetVertexAccessor(attribute.Name, attribute.Values));
            // A material with pictures is left out when the mesh has no coordinates of its own to
            // place them by.
            if (dress.ElementAtOrDefault(slot) is { } material && (mesh.Uvs is not null || !HasPictures(material)))
                primitive.Material = materials.Add(material);
        }
        data.Entries.Add((dress, result));
        return result;
    }

    private static bool HasPictures(Material material) =>
        (material.MainTexture ?? material.NormalMap ?? material.OcclusionMap ?? material.MetallicRoughnessMap)
            is not null;

    private List<(string, Accessor)> WriteVertices(Mesh mesh)
    {
        List<(string, Accessor)> attributes = [];
        Add("POSITION", Array.ConvertAll(mesh.Positions, Handedness.Flip), AttributeFormat.Float3);
        Add("NORMAL", mesh.Normals?.Select(UnitNormal).ToArray(), AttributeFormat.Float3);
        // glTF numbers its coordinate sets without gaps.
        Add(
            "TEXCOORD_0",
            mesh.Uvs ?? (mesh.LightMapUvs is null ? null : new Vector2[mesh.Positions.Length]),
            AttributeFormat.Float2
        );
        Add("TEXCOORD_1", mesh.LightMapUvs, AttributeFormat.Float2);
        Add(
            "COLOR_0",
            mesh.Colors?.Select(Pack).ToArray(),
            new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_SHORT, true)
        );
        return attributes;

        void Add<T>(string name, T[]? values, AttributeFormat format)
            where T : struct
        {
            if (values is null)
                return;
            // glTF requires all attributes of a primitive to have equally many entries.
            if (values.Length != mesh.Positions.Length)
                throw new InvalidOperationException($"{mesh} has not one {name} for each position.");
            var accessor = model.CreateAccessor();
            accessor.SetVertexData(View(values, BufferMode.ARRAY_BUFFER, format.ByteSize), 0, values.Length, format);
            attributes.Add((name, accessor));
        }
    }

    private List<(int, Accessor)> WriteSlots(Mesh mesh) =>
        [
            .. mesh
                .SubMeshes.Index()
                .Where(slot => slot.Item.Length > 0)
                .Select(slot => (slot.Index, WriteIndices(mesh, slot.Item))),
        ];

    private Accessor WriteIndices(Mesh mesh, int[] triangles)
    {
        var indices = Handedness.FlipWinding(triangles);
        // Short indices serve up to 65,534 vertices, whose highest index is 65,533. This keeps
        // clear of 65,535, which glTF forbids as a 16-bit index.
        var (view, encoding) =
            mesh.Positions.Length < ushort.MaxValue
                ? (
                    View(Array.ConvertAll(indices, i => (ushort)i), BufferMode.ELEMENT_ARRAY_BUFFER),
                    IndexEncodingType.UNSIGNED_SHORT
                )
                : (View(indices, BufferMode.ELEMENT_ARRAY_BUFFER), IndexEncodingType.UNSIGNED_INT);
        var accessor = model.CreateAccessor();
        accessor.SetIndexData(view, 0, indices.Length, encoding);
        return accessor;
    }

    private BufferView View<T>(T[] values, BufferMode use, int stride = 0)
        where T : struct => model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), 0, null, stride, use);

    /// <summary>
    /// glTF wants normals of unit length, so one that normalises to zero is replaced by Up.
    /// </summary>
    private static Vector3 UnitNormal(Vector3 normal) =>
        normal.Normalized is var unit && unit != Vector3.Zero ? Handedness.Flip(unit) : Vector3.Up;

    /// <summary>
    /// Packs four 16-bit channels with X lowest, so little-endian memory holds them in the order X,
    /// Y, Z, W. The colour (1, 0.5, 0, 1) scales to 65535, 32768, 0, 65535 and gives
    /// 0xFFFF00008000FFFF. Clamping first keeps each channel from spilling into its neighbour.
    /// </summary>
    private static ulong Pack(Vector4 color)
    {
        var scaled = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, Vector4.One) * ushort.MaxValue);
        return (ulong)scaled.X | (ulong)scaled.Y << 16 | (ulong)scaled.Z << 32 | (ulong)scaled.W << 48;
    }

    /// <summary>
    /// What the glTF meshes of one engine mesh share, and the entries made from it so far.
    /// </summary>
    private sealed record Written(
        List<(string Name, Accessor Values)> Vertices,
        List<(int Slot, Accessor Indices)> Slots,
        List<(Material?[] Dress, Gltf.Mesh Mesh)> Entries
    );
}
