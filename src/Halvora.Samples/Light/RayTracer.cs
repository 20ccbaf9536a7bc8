/*
 * Answers ray queries by walking a tree of boxes, eight children at a time. Cast and IsBlocked
 * both run Trace, which takes the nearest open box off a stack and either stacks its children
 * through OpenNode or tests its triangles in MeetLeaf. The best hit so far shortens the ray, so
 * farther boxes drop out. The arrays do not change after construction, and each query keeps its
 * stack and hit to itself.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Halvora.Samples.Light;

/// <summary>Finds where rays meet a fixed set of triangles, from either side. Safe to use from many threads.</summary>
public sealed class RayTracer
{
    /// <summary>
    /// Opening a node takes one entry off and adds at most eight, so 192 entries cover 27 nested
    /// nodes. Beyond that the span's bounds check can throw.
    /// </summary>
    private const int StackSize = 192;

    // Neighbouring triangles overlap by this much, so that no ray slips through their shared edge.
    private const float Overlap = 1e-5f;

    private readonly BoxTree.Node[] nodes;
    private readonly BoxTree.Leaf[] leaves;
    /// <summary>
    /// Eight entries for each node. Zero and up is a node's number; a negative entry is the
    /// complement of a leaf's, so -1 means leaf 0.
    /// </summary>
    private readonly int[] children;
    private readonly int[] triangles;

    /// <param name="corners">Three for each triangle, clockwise from the front.</param>
    public RayTracer(Vector3[] corners)
    {
        var tree = new BoxTree(corners);
        (nodes, leaves) = ([.. tree.Nodes], [.. tree.Leaves]);
        (children, triangles) = ([.. tree.Children], [.. tree.Triangles]);
    }

    /// <summary>The nearest hit within <paramref name="reach"/> lengths of the direction.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out TraceHit hit, float reach = float.MaxValue) =>
        Trace(origin, direction, reach, anyWillDo: false, out hit);

    /// <summary>Whether anything lies in the way; faster than <see cref="Cast"/>.</summary>
    public bool IsBlocked(Vector3 origin, Vector3 direction, float reach = float.MaxValue) =>
        Trace(origin, direction, reach, anyWillDo: true, out _);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Trace(Vector3 origin, Vector3 direction, float reach, bool anyWillDo, out TraceHit hit)
    {
        var (from, along) = (Lanes.All(origin), Lanes.All(direction));
        // The nudge keeps a zero component from dividing by zero; it becomes a huge finite number
        // of the same sign.
        var inverse = Lanes.All(Vector3.One / (direction + Vector3.CopySign(new Vector3(1e-12f), direction)));
        // The first entry is never written: its zeros stand for node 0, the root, at distance 0.
        // This relies on the stack memory being cleared.
        Span<(int Child, float Distance)> open = stackalloc (int, float)[StackSize];
        hit = new TraceHit(-1, reach, 0, 0, false);
        for (var count = 1; count > 0 && !(anyWillDo && hit.Triangle >= 0); )
        {
            var (child, distance) = open[--count];
            // The hit starts out at the full reach, so this one test drops boxes beyond the reach
            // and beyond the best hit.
            if (distance >= hit.Distance)
                continue;
            if (child < 0)
                MeetLeaf(~child, from, along, ref hit);
            else
                count = OpenNode(child, from, inverse, hit.Distance, open, count);
        }
        return hit.Triangle >= 0;
    }

    /// <summary>Stacks the boxes that the ray enters, nearest on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int OpenNode(
        int index,
        in Lanes from,
        in Lanes inverse,
        float reach,
        Span<(int Child, float Distance)> open,
        int count
    )
    {
        ref readonly var node = ref nodes[index];
        var a = (node.Min - from) * inverse;
        var b = (node.Max - from) * inverse;
        // The ray is inside a box from the last of its three entries to the first of its three
        // exits. Starting at zero leaves out boxes behind the origin.
        var enter = Max(Max(Min(a.X, b.X), Min(a.Y, b.Y)), Max(Min(a.Z, b.Z), Vector256<float>.Zero));
        var leave = Min(Min(Max(a.X, b.X), Max(a.Y, b.Y)), Min(Max(a.Z, b.Z), Vector256.Create(reach)));
        var entered = Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & node.UsedLanes;
        // Sorts only the new entries, leaving older ones beneath: distances 2, 5 and 3 end up as
        // 5, 3, 2 with 2 on top.
        for (var bottom = count; entered != 0; entered &= entered - 1)
        {
            var lane = BitOperations.TrailingZeroCount(entered);
            var distance = enter[lane];
            var at = count++;
            for (; at > bottom && open[at - 1].Distance < distance; at--)
                open[at] = open[at - 1];
            open[at] = (children[index * Lanes.Count + lane], distance);
        }
        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MeetLeaf(int index, in Lanes from, in Lanes along, ref TraceHit hit)
    {
        ref readonly var leaf = ref leaves[index];
        var p = Lanes.Cross(along, leaf.EdgeV);
        // Negative when the ray meets the back. A ray along the triangle's plane divides by zero,
        // and the infinities or NaN that follow fail the tests below.
        var scale = Vector256<float>.One / Lanes.Dot(leaf.EdgeU, p);
        var offset = from - leaf.Corner;
        var q = Lanes.Cross(offset, leaf.EdgeU);
        var u = Lanes.Dot(offset, p) * scale;
        var v = Lanes.Dot(along, q) * scale;
        var distance = Lanes.Dot(leaf.EdgeV, q) * scale;
        var met =
            Vector256.GreaterThanOrEqual(u, Vector256.Create(-Overlap))
            & Vector256.GreaterThanOrEqual(v, Vector256.Create(-Overlap))
            & Vector256.LessThanOrEqual(u + v, Vector256.Create(1 + Overlap))
            & Vector256.GreaterThan(distance, Vector256<float>.Zero);
        for (var lanes = met.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
        {
            var lane = BitOperations.TrailingZeroCount(lanes);
            // Several lanes may be met, so each is compared with the best hit, which also enforces
            // the reach.
            if (distance[lane] < hit.Distance)
                hit = new(triangles[index * Lanes.Count + lane], distance[lane], u[lane], v[lane], scale[lane] < 0);
        }
    }

    /// <summary>
    /// What the native forms return for NaN depends on the processor.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Min(Vector256<float> a, Vector256<float> b) => Vector256.MinNative(a, b);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Max(Vector256<float> a, Vector256<float> b) => Vector256.MaxNative(a, b);
}
