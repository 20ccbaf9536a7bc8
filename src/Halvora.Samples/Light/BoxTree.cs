/*
 * Builds a tree of boxes over triangles, laid out in flat lists so that a ray can be tested
 * against eight boxes or triangles at once. The constructor boxes each triangle and calls AddNode
 * on them all, which splits its range into groups, then stores each as a leaf or calls itself. A
 * group is a range of the shared order array, and Partition reorders only within that range, so
 * the ranges of other groups stay valid. Corners come in threes, one triple for each triangle.
 */
namespace Halvora.Samples.Light;

/// <summary>Triangles sorted into nested boxes, eight to a level, split by the surface-area rule.</summary>
internal sealed class BoxTree
{
    private const int Bins = 12;
    private const float Margin = 1e-5f;

    private readonly Vector3[] corners;
    private readonly Box[] boxes;
    private readonly int[] order;

    public BoxTree(Vector3[] corners)
    {
        this.corners = corners;
        order = [.. Enumerable.Range(0, corners.Length / 3)];
        boxes = [.. order.Select(t => Box.Around(corners.AsSpan(t * 3, 3)))];
        AddNode(GroupOf(0, order.Length));
    }

    /// <summary>The first is the root.</summary>
    public List<Node> Nodes { get; } = [];

    /// <summary>Eight for each node: the index of a node, or the complement of a leaf's.</summary>
    public List<int> Children { get; } = [];

    public List<Leaf> Leaves { get; } = [];

    /// <summary>Eight for each leaf: the triangle in that lane.</summary>
    public List<int> Triangles { get; } = [];

    private int AddNode(Group whole)
    {
        // Splits the group of largest area until there are eight or all fit a leaf; MaxBy then
        // finds nothing and gives null, which ends the loop.
        var groups = new List<Group> { whole };
        while (groups.Count < Lanes.Count && groups.Where(g => !g.FitsLeaf).MaxBy(g => g.Box.Area) is { } largest)
        {
            var left = Partition(order.AsSpan(largest.Start, largest.Count));
            groups.Remove(largest);
            groups.AddRange(GroupOf(largest.Start, left), GroupOf(largest.Start + left, largest.Count - left));
        }

        var index = Nodes.Count;
        // The slot is taken before the children are added, so the root gets index 0 and the node's
        // children start at index * 8. The finished node is written back at the end.
        Nodes.Add(default);
        Children.AddRange(new int[Lanes.Count]);
        // Three groups give the mask 7. Unused lanes keep child 0, which is also the root's index,
        // so only the mask tells them apart.
        var node = new Node(default, default, (1u << groups.Count) - 1);
        foreach (var (lane, group) in groups.Index())
        {
            node = node with
            {
                Min = node.Min.With(lane, group.Box.Min - new Vector3(Margin)),
                Max = node.Max.With(lane, group.Box.Max + new Vector3(Margin)),
            };
            // The complement makes leaves negative: leaf 0 is stored as -1 and leaf 5 as -6.
            Children[index * Lanes.Count + lane] = group.FitsLeaf ? ~AddLeaf(group) : AddNode(group);
        }
        Nodes[index] = node;
        return index;
    }

    private int AddLeaf(Group group)
    {
        var leaf = default(Leaf);
        for (var lane = 0; lane < group.Count; lane++)
        {
            var at = corners.AsSpan(order[group.Start + lane] * 3, 3);
            leaf = new(
                leaf.Corner.With(lane, at[0]),
                leaf.EdgeU.With(lane, at[1] - at[0]),
                leaf.EdgeV.With(lane, at[2] - at[0])
            );
        }
        Triangles.AddRange(order.AsSpan(group.Start, group.Count));
        // Fills up to eight so that leaf and lane still give the position. The spare lanes have
        // edges of zero length.
        Triangles.AddRange(new int[Lanes.Count - group.Count]);
        Leaves.Add(leaf);
        return Leaves.Count - 1;
    }

    private Group GroupOf(int start, int count)
    {
        var box = Box.Empty;
        foreach (var triangle in order.AsSpan(start, count))
            box += boxes[triangle];
        return new Group(start, count, box);
    }

    /// <summary>Moves the triangles of the cheapest split's near side to the front, and counts them.</summary>
    private int Partition(Span<int> triangles)
    {
        var centres = Box.Empty;
        foreach (var triangle in triangles)
            centres += new Box(boxes[triangle].Centre, boxes[triangle].Centre);
        var best = (Cost: float.MaxValue, Axis: 0, Bin: Bins);
        for (var axis = 0; axis < 3; axis++)
            if (CheapestSplit(triangles, centres, axis) is var (cost, bin) && cost < best.Cost)
                best = (cost, axis, bin);

        var left = 0;
        for (var i = 0; i < triangles.Length; i++)
            if (BinOf(triangles[i], centres, best.Axis) < best.Bin)
                (triangles[left], triangles[i], left) = (triangles[i], triangles[left], left + 1);
        // When no split was found, the bin stays at 12 and every triangle counts as near. Halving
        // the range then keeps both sides filled, so the recursion ends.
        return left == 0 || left == triangles.Length ? triangles.Length / 2 : left;
    }

    private (float Cost, int Bin) CheapestSplit(Span<int> triangles, Box centres, int axis)
    {
        Span<Box> bins = stackalloc Box[Bins];
        Span<int> counts = stackalloc int[Bins];
        Span<float> farArea = stackalloc float[Bins];
        bins.Fill(Box.Empty);
        foreach (var triangle in triangles)
        {
            var bin = BinOf(triangle, centres, axis);
            bins[bin] += boxes[triangle];
            counts[bin]++;
        }
        var (near, far, nearCount, best) = (Box.Empty, Box.Empty, 0, (Cost: float.MaxValue, Bin: Bins));
        for (var bin = Bins - 1; bin > 0; bin--)
            farArea[bin] = (far += bins[bin]).Area;
        for (var bin = 1; bin < Bins; bin++)
        {
            near += bins[bin - 1];
            nearCount += counts[bin - 1];
            // Each side costs its area times its triangles: areas 2 and 5 with 3 and 9 triangles
            // cost 6 + 45 = 51. Splits with an empty side are passed over.
            var cost = near.Area * nearCount + farArea[bin] * (triangles.Length - nearCount);
            if (nearCount > 0 && nearCount < triangles.Length && cost < best.Cost)
                best = (cost, bin);
        }
        return best;
    }

    /// <summary>
    /// The small addend avoids dividing by zero when the centres coincide and keeps the farthest
    /// one in the last bin: 6 / 6.0001 * 12 gives 11.
    /// </summary>
    private int BinOf(int triangle, Box centres, int axis) =>
        (int)((boxes[triangle].Centre - centres.Min)[axis] / ((centres.Max - centres.Min)[axis] + 1e-4f) * Bins) % Bins;

    public readonly record struct Node(Lanes Min, Lanes Max, uint UsedLanes);

    public readonly record struct Leaf(Lanes Corner, Lanes EdgeU, Lanes EdgeV);

    private sealed record Group(int Start, int Count, Box Box)
    {
        public bool FitsLeaf => Count <= Lanes.Count;
    }

    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        /// <summary>
        /// Inside out, so that adding a box to it gives that box.
        /// </summary>
        public static Box Empty => new(new Vector3(1e9f), new Vector3(-1e9f));

        public Vector3 Centre => (Min + Max) / 2;

        /// <summary>
        /// Half the true surface, which is enough for comparing: a box of 1 by 2 by 3 gives 2 + 6 +
        /// 3 = 11.
        /// </summary>
        public float Area => Vector3.Dot(Max - Min, Vector3.Shuffle(Max - Min, 1, 2, 0));

        public static Box Around(Span<Vector3> p) =>
            new(Vector3.Min(p[0], Vector3.Min(p[1], p[2])), Vector3.Max(p[0], Vector3.Max(p[1], p[2])));

        public static Box operator +(Box a, Box b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));
    }
}
