/*
 * Puts a mesh's vertex data into one buffer per attribute and the indices of all its slots and
 * levels into a single index buffer. The constructor uploads everything while its vertex array is
 * bound, so Draw need only bind that array and pick a range by level and slot. Dispose frees the
 * array and the buffers together.
 */
using System.Runtime.InteropServices;

namespace Halvora.Rendering.Gpu;

/// <summary>A mesh on the graphics device. The attributes' places are those that surface.vert declares.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const uint ColorAttribute = 4;

    private readonly GL gl;
    private readonly uint layout;
    private readonly List<uint> buffers = [];

    // Where each slot's triangles start, level by level, in one buffer.
    private readonly int[][] slotStarts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        AddAttribute(0, mesh.Positions);
        // These sums are not of unit length, so whoever reads the attribute has to normalise it.
        AddAttribute(1, mesh.Normals ?? SmoothNormals(mesh));
        AddAttribute(2, mesh.Uvs);
        AddAttribute(3, mesh.LightMapUvs);
        AddAttribute(ColorAttribute, mesh.Colors);

        List<int> indices = [];
        // Level 0 is the mesh's own slots, and its Levels follow from 1. Slots of 6 and 3 indices
        // give starts 0, 6, 9; a next level with 3 and 0 gives 9, 12, 12.
        slotStarts = [.. mesh.Levels.Select(level => level.SubMeshes).Prepend(mesh.SubMeshes).Select(Append)];
        // Bound while the vertex array is, which records it as its index buffer. The span is taken
        // only now, as adding to the list could move its storage.
        AddBuffer<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices));

        int[] Append(int[][] slots)
        {
            var starts = new int[slots.Length + 1];
            starts[0] = indices.Count;
            foreach (var (slot, triangles) in slots.Index())
            {
                indices.AddRange(triangles);
                starts[slot + 1] = indices.Count;
            }
            return starts;
        }
    }

    public void Draw(int slot, int level = 0)
    {
        gl.BindVertexArray(layout);
        var (start, end) = (slotStarts[level][slot], slotStarts[level][slot + 1]);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(end - start),
            DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(CollectionsMarshal.AsSpan(buffers));
    }

    /// <summary>
    /// A cross product is as long as twice its triangle's area, so large triangles weigh more in a
    /// shared corner. A vertex in no triangle keeps a zero normal.
    /// </summary>
    private static Vector3[] SmoothNormals(Mesh mesh)
    {
        var (at, sums) = (mesh.Positions, new Vector3[mesh.Positions.Length]);
        foreach (var indices in mesh.SubMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var corner = at[indices[i]];
                var normal = Vector3.Cross(at[indices[i + 1]] - corner, at[indices[i + 2]] - corner);
                foreach (var index in indices.AsSpan(i, 3))
                    sums[index] += normal;
            }
        }
        return sums;
    }

    private void AddAttribute<T>(uint place, T[]? values)
        where T : unmanaged
    {
        if (values is null)
            return;
        AddBuffer<T>(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(place);
        // The count of floats comes from the type: a Vector3 has 12 bytes, hence 3. Stride 0 means
        // tightly packed.
        gl.VertexAttribPointer(place, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private void AddBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, values, BufferUsageARB.StaticDraw);
    }
}
