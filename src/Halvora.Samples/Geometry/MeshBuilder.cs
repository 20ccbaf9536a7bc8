namespace Halvora.Samples.Geometry;

/// <summary>Gathers shapes into one mesh with a slot for each key, such as a material or the name of one.</summary>
public sealed class MeshBuilder<TSlot>
    where TSlot : notnull
{
    private readonly List<(TSlot Slot, Shape Shape)> parts = [];

    /// <summary>The keys in the order of the mesh's slots.</summary>
    public TSlot[] Slots => [.. parts.Select(part => part.Slot).Distinct()];

    public Bounds Bounds => parts.Select(part => part.Shape.Bounds).Aggregate((all, next) => all.Including(next));

    public MeshBuilder<TSlot> Add(TSlot slot, params IEnumerable<Shape> shapes)
    {
        parts.AddRange(shapes.Select(shape => (slot, shape)));
        return this;
    }

    /// <summary>Adds all that another builder holds, each shape placed anew and perhaps given another slot.</summary>
    public MeshBuilder<TSlot> Add(MeshBuilder<TSlot> other, Func<Shape, Shape> place, Func<TSlot, TSlot>? slot = null)
    {
        parts.AddRange(other.parts.Select(part => (slot is null ? part.Slot : slot(part.Slot), place(part.Shape))));
        return this;
    }

    public Mesh ToMesh(string name)
    {
        var slots = parts.GroupBy(part => part.Slot, part => part.Shape).Select(Shape.Join).ToList();
        var whole = Shape.Join(slots);
        var next = 0;
        return new Mesh
        {
            Name = name,
            Positions = whole.Positions,
            Normals = whole.Normals,
            Uvs = whole.Uvs,
            SubMeshes = [.. slots.Select(slot => whole.Indices[next..(next += slot.Indices.Length)])],
        };
    }
}
