namespace Halvora.Engine.Graphics;

/// <summary>
/// Makes coarser levels of a detailed mesh by collapsing edges where that moves the surface least (plane quadrics).
/// A vertex moves only onto a neighbour, so every vertex keeps its normal and coordinates. Vertices on seams, where
/// the picture or the normals part, and on open borders never move: the mesh keeps its outline and shows no cracks.
/// </summary>
public static class MeshSimplifier
{
    /// <summary>Smaller meshes cost little enough as they are.</summary>
    public const int FromTriangles = 6_000;

    /// <summary>Past this, working out levels would hold up opening too long and cost too much memory.</summary>
    public const int ToTriangles = 1_000_000;

    private const int FewestTriangles = 400;
    private const int MostLevels = 4;

    // A collapse may not turn a triangle further than this (the cosine of about 70 degrees).
    private const double LeastTurn = 0.35;

    // Nor join vertices whose normals part by more than about 18 degrees: the shading between them would change.
    private const float LeastLikeness = 0.95f;

    /// <summary>
    /// Levels of about a half, a quarter, an eighth and a sixteenth of the triangles, as far as they can go without
    /// harm; none for a small mesh or a vast one.
    /// </summary>
    public static MeshLevel[] Levels(Mesh mesh)
    {
        if (mesh.TriangleCount is < FromTriangles or > ToTriangles)
            return [];
        var simplification = new Simplification(mesh);
        List<MeshLevel> levels = [];
        for (var target = mesh.TriangleCount / 2; target >= FewestTriangles && levels.Count < MostLevels; target /= 2)
        {
            if (!simplification.CollapseTo(target))
                break;
            levels.Add(simplification.Snapshot());
        }
        return [.. levels];
    }

    private sealed class Simplification
    {
        private readonly Vector3[] positions;
        private readonly Vector3[]? normals;
        private readonly int[] corners;
        private readonly int[] slotOf;
        private readonly bool[] gone;
        private readonly bool[] locked;
        private readonly int[] version;
        private readonly List<int>[] around;
        private readonly double[][] quadrics;
        private readonly int slotCount;
        private readonly PriorityQueue<(int From, int To, int FromVersion, int ToVersion), double> queue = new();
        private readonly List<int> scratch = [];

        // How far the surface near each vertex may lie from the original, through the collapses it took in.
        private readonly double[] strayed;
        private int alive;
        private double error;

        public Simplification(Mesh mesh)
        {
            positions = mesh.Positions;
            normals = mesh.Normals;
            slotCount = mesh.SubMeshes.Length;
            corners = [.. mesh.SubMeshes.SelectMany(indices => indices)];
            slotOf = [.. mesh.SubMeshes.SelectMany((indices, slot) => Enumerable.Repeat(slot, indices.Length / 3))];
            alive = slotOf.Length;
            gone = new bool[alive];
            var count = positions.Length;
            (version, around, quadrics) = (new int[count], new List<int>[count], new double[count][]);
            strayed = new double[count];
            for (var i = 0; i < count; i++)
                (around[i], quadrics[i]) = ([], new double[10]);
            for (var triangle = 0; triangle < alive; triangle++)
            {
                for (var k = 0; k < 3; k++)
                    around[corners[triangle * 3 + k]].Add(triangle);
                AddPlane(triangle);
            }
            locked = FindLocked(count);
            for (var triangle = 0; triangle < alive; triangle++)
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (corners[triangle * 3 + k], corners[triangle * 3 + (k + 1) % 3]);
                Offer(a, b);
                Offer(b, a);
            }
        }

        /// <summary>False when nothing more can go without harm.</summary>
        public bool CollapseTo(int target)
        {
            while (alive > target)
            {
                if (!queue.TryDequeue(out var edge, out var cost))
                    return false;
                if (version[edge.From] != edge.FromVersion || version[edge.To] != edge.ToVersion)
                    continue;
                if (Collapse(edge.From, edge.To))
                    error = Math.Max(error, strayed[edge.To]);
            }
            return true;
        }

        public MeshLevel Snapshot()
        {
            var slots = new List<int>[slotCount];
            for (var slot = 0; slot < slotCount; slot++)
                slots[slot] = [];
            for (var triangle = 0; triangle < gone.Length; triangle++)
                if (!gone[triangle])
                    slots[slotOf[triangle]].AddRange(corners.AsSpan(triangle * 3, 3));
            return new MeshLevel([.. slots.Select(slot => slot.ToArray())], (float)error);
        }

        /// <summary>Vertices that share a place with another (a seam) or lie on an edge that only one triangle has.</summary>
        private bool[] FindLocked(int count)
        {
            var result = new bool[count];
            var byPlace = new Dictionary<Vector3, int>();
            for (var i = 0; i < count; i++)
                if (around[i].Count > 0 && !byPlace.TryAdd(positions[i], i))
                    result[i] = result[byPlace[positions[i]]] = true;
            var edges = new Dictionary<(int, int), int>();
            for (var triangle = 0; triangle < gone.Length; triangle++)
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (corners[triangle * 3 + k], corners[triangle * 3 + (k + 1) % 3]);
                var key = a < b ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
            foreach (var ((a, b), uses) in edges)
                if (uses != 2)
                    result[a] = result[b] = true;
            return result;
        }

        private void AddPlane(int triangle)
        {
            var (p, q, r) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            var cross = Vector3.Cross(q - p, r - p);
            if (cross.LengthSquared() < 1e-20f)
                return;
            var n = Vector3.Normalize(cross);
            double[] plane = [n.X, n.Y, n.Z, -Vector3.Dot(n, p)];
            for (var k = 0; k < 3; k++)
            {
                var sums = quadrics[corners[triangle * 3 + k]];
                var index = 0;
                for (var i = 0; i < 4; i++)
                for (var j = i; j < 4; j++)
                    sums[index++] += plane[i] * plane[j];
            }
        }

        private Vector3 Corner(int triangle, int k) => positions[corners[triangle * 3 + k]];

        /// <summary>Queues moving <paramref name="from"/> onto <paramref name="to"/>, at the error that would add.</summary>
        private void Offer(int from, int to)
        {
            if (locked[from] || from == to)
                return;
            if (normals is not null && Vector3.Dot(normals[from], normals[to]) < LeastLikeness)
                return;
            var (a, b, v) = (quadrics[from], quadrics[to], positions[to]);
            double[] x = [v.X, v.Y, v.Z, 1];
            var (cost, index) = (0.0, 0);
            for (var i = 0; i < 4; i++)
            for (var j = i; j < 4; j++, index++)
                cost += (a[index] + b[index]) * x[i] * x[j] * (i == j ? 1 : 2);
            queue.Enqueue((from, to, version[from], version[to]), cost);
        }

        private bool Collapse(int from, int to)
        {
            var shared = 0;
            foreach (var triangle in around[from])
            {
                if (Holds(triangle, to))
                {
                    shared++;
                    continue;
                }
                if (!KeepsItsFace(triangle, from, to))
                    return false;
            }
            if (shared == 0)
                return false;

            scratch.Clear();
            scratch.AddRange(around[from]);
            foreach (var triangle in scratch)
            {
                if (Holds(triangle, to))
                {
                    gone[triangle] = true;
                    alive--;
                    for (var k = 0; k < 3; k++)
                        around[corners[triangle * 3 + k]].Remove(triangle);
                    continue;
                }
                for (var k = 0; k < 3; k++)
                    if (corners[triangle * 3 + k] == from)
                        corners[triangle * 3 + k] = to;
                around[to].Add(triangle);
            }
            around[from].Clear();
            strayed[to] = Math.Max(strayed[to], strayed[from] + DistanceToSurface(positions[from], to));
            for (var i = 0; i < 10; i++)
                quadrics[to][i] += quadrics[from][i];
            version[from]++;
            version[to]++;
            foreach (var triangle in around[to])
                for (var k = 0; k < 3; k++)
                {
                    var other = corners[triangle * 3 + k];
                    if (other == to)
                        continue;
                    // What other vertices offered stays good: their quadrics have not changed.
                    Offer(other, to);
                    Offer(to, other);
                }
            return true;
        }

        /// <summary>How far a point lies from the nearest of the planes of the triangles about a vertex.</summary>
        private double DistanceToSurface(Vector3 point, int vertex)
        {
            var nearest = double.MaxValue;
            foreach (var triangle in around[vertex])
            {
                var (p, q, r) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
                var cross = Vector3.Cross(q - p, r - p);
                if (cross.LengthSquared() > 1e-24f)
                    nearest = Math.Min(nearest, Math.Abs(Vector3.Dot(Vector3.Normalize(cross), point - p)));
            }
            return nearest == double.MaxValue ? 0 : nearest;
        }

        private bool Holds(int triangle, int vertex) =>
            corners[triangle * 3] == vertex
            || corners[triangle * 3 + 1] == vertex
            || corners[triangle * 3 + 2] == vertex;

        /// <summary>Whether the triangle, with one corner moved, still faces about the way it did and is not a sliver.</summary>
        private bool KeepsItsFace(int triangle, int from, int to)
        {
            Span<Vector3> before = [Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2)];
            Span<Vector3> after = [.. before];
            for (var k = 0; k < 3; k++)
                if (corners[triangle * 3 + k] == from)
                    after[k] = positions[to];
            var (was, will) = (Normal(before), Normal(after));
            return will.LengthSquared() > 1e-24f
                && Vector3.Dot(Vector3.Normalize(was), Vector3.Normalize(will)) > LeastTurn;

            static Vector3 Normal(Span<Vector3> corner) => Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]);
        }
    }
}

/// <summary>A coarser level of a mesh: its own triangles over the mesh's vertices, and how far it strays, in metres.</summary>
public sealed record MeshLevel(int[][] SubMeshes, float Error);
