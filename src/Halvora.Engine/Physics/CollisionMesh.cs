/*
 * Answers ray and box queries against a mesh's triangles and supplies its convex hull. Of hands
 * out the shared instance for a mesh, and the triangle index and the hull are each built at first
 * use. Small meshes are scanned whole, while larger ones ask a tree for candidates, using
 * per-thread scratch objects that the next query overwrites. Rays and the hull are in the mesh's
 * own space; AnyNear takes a world box and places the triangles in the world.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;

namespace Halvora.Engine.Physics;

/// <summary>A mesh prepared for collision, in its own space, and shared by all colliders that use it.</summary>
internal sealed class CollisionMesh
{
    private const int FewTriangles = 128;
    private const int HullDirections = 160;

    /// <summary>
    /// Keys are held weakly, and a value that refers back to its own key, as here, does not keep
    /// the mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, CollisionMesh> Prepared = [];

    [ThreadStatic]
    private static List<IDynamicTreeProxy>? found;

    [ThreadStatic]
    private static ConvexShape? placed;

    private readonly Mesh mesh;
    private readonly Lazy<(List<IDynamicTreeProxy> All, DynamicTree? Tree)> index;

    private CollisionMesh(Mesh mesh) => (this.mesh, index) = (mesh, new(BuildIndex));

    public ConvexShape Hull => field ??= new ConvexShape().Set(HullPoints(), Matrix4x4.Identity);

    public static CollisionMesh Of(Mesh mesh) => Prepared.GetValue(mesh, static key => new CollisionMesh(key));

    /// <summary>
    /// The normal is not of unit length, and the distance counts in lengths of the direction, so
    /// the caller must normalize the one and scale the other through its direction.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        var (candidates, tree) = index.Value;
        // Without a tree the argument is not evaluated either, so candidates stays the full list.
        tree?.Query(candidates = Emptied(), origin, direction);
        foreach (Triangle triangle in candidates)
            if (triangle.FrontDistance(origin, direction) is var along && along < distance)
                (distance, normal) = (along, triangle.Normal);
        return float.IsFinite(distance);
    }

    /// <summary>Offers the triangles near a world box, placed in the world, until <paramref name="visit"/> says true.</summary>
    public bool AnyNear<T>(Bounds box, Transform pose, T state, Func<T, ConvexShape, bool> visit)
    {
        var local = TreeLeaf.BoxOf(box.Transformed(pose.WorldToLocal));
        var (candidates, tree) = index.Value;
        tree?.Query(candidates = Emptied(), local);
        placed ??= new ConvexShape();
        foreach (Triangle triangle in candidates)
        {
            // Needed above all for the full list, which no tree query has narrowed.
            if (Jitter2.LinearMath.JBoundingBox.Disjoint(local, triangle.WorldBoundingBox))
                continue;
            // One shape is refilled for each triangle, so the visitor must not keep it. Nor may it
            // query another mesh on this thread, which would clear the candidates during the loop.
            if (visit(state, placed.Set([triangle.A, triangle.B, triangle.C], pose.LocalToWorld)))
                return true;
        }
        return false;
    }

    private static List<IDynamicTreeProxy> Emptied()
    {
        (found ??= []).Clear();
        return found;
    }

    private (List<IDynamicTreeProxy>, DynamicTree?) BuildIndex()
    {
        var at = mesh.Positions;
        // Each submesh needs a multiple of three indices, as a shorter last chunk fails at i[2].
        // 384 indices give 128 triangles and stay a plain list; one triangle more brings in the
        // tree.
        List<IDynamicTreeProxy> all =
        [
            .. mesh.SubMeshes.SelectMany(slot => slot.Chunk(3)).Select(i => new Triangle(at[i[0]], at[i[1]], at[i[2]])),
        ];
        if (all.Count <= FewTriangles)
            return (all, null);
        var tree = TreeLeaf.NewTree();
        all.ForEach(triangle => tree.AddProxy(triangle, active: false));
        return (all, tree);
    }

    // A detailed mesh keeps only its outermost points in evenly spread directions.
    private Vector3[] HullPoints()
    {
        var points = mesh.Positions.Distinct().ToArray();
        if (points.Length <= HullDirections)
            return points;
        var spiral = Enumerable
            .Range(0, HullDirections)
            .Select(i =>
            {
                // Height falls evenly from 0.99375 to -0.99375 while each step turns about 137.5
                // degrees. The spiral thus misses straight up and down, which the axes below add,
                // along with the mesh's extremes on the other sides.
                var y = 1 - 2 * (i + 0.5f) / HullDirections;
                var (sin, cos) = MathF.SinCos(i * 2.3999632f);
                return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + Vector3.Up * y;
            });
        Vector3[] axes = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        return [.. spiral.Concat(axes).Select(towards => ConvexShape.Furthest(points, towards)).Distinct()];
    }

    private sealed class Triangle : TreeLeaf
    {
        // Lets a ray through a shared edge hit at least one of the two triangles.
        private const float EdgeSlack = 1e-5f;

        public Triangle(Vector3 a, Vector3 b, Vector3 c)
        {
            (A, B, C, Normal) = (a, b, c, Vector3.Cross(b - a, c - a));
            WorldBoundingBox = BoxOf(Bounds.Around([a, b, c]));
        }

        public Vector3 A { get; }

        public Vector3 B { get; }

        public Vector3 C { get; }

        public Vector3 Normal { get; }

        /// <summary>How far along the ray the front face lies; infinity for a miss.</summary>
        public float FrontDistance(Vector3 origin, Vector3 direction)
        {
            // Positive only when the ray runs against the normal, so back faces, parallel rays and
            // triangles without area all miss.
            var facing = -Vector3.Dot(direction, Normal);
            if (facing <= 0)
                return float.PositiveInfinity;
            var across = Vector3.Cross(origin - A, direction);
            // With A (0,0,0), B (1,0,0), C (0,1,0) and a ray from (0.25,0.5,2) along (0,0,-1),
            // facing is 1, u is 0.25 towards B, v is 0.5 towards C and the distance is 2. Dividing
            // by facing cancels the normal's length.
            var (u, v) = (Vector3.Dot(C - A, across) / facing, -Vector3.Dot(B - A, across) / facing);
            var distance = Vector3.Dot(origin - A, Normal) / facing;
            var inside = u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack;
            return inside && distance >= -EdgeSlack ? MathF.Max(distance, 0) : float.PositiveInfinity;
        }
    }
}
