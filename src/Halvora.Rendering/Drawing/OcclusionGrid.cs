using System.Runtime.CompilerServices;

namespace Halvora.Rendering.Drawing;

/// <summary>
/// A coarse depth picture of the walls, floors and ceilings in view, by which the furniture of other rooms is left
/// undrawn. Without a graphics card every triangle is set up on one thread, hidden or not. The grid is drawn when it is
/// first asked, in bands of rows shared among <see cref="SpareThreads"/>, while the rasteriser's threads wait for a scene.
/// </summary>
internal sealed class OcclusionGrid
{
    private const int Columns = 256;
    private const int Rows = 144;
    private const float SmallestFaceArea = 0.02f;
    private const float Rounding = 5e-5f;
    private const int OpenMargin = 2;

    /// <summary>Fewer triangles than this are not worth sharing.</summary>
    private const int SharedFrom = 100;

    private static readonly ConditionalWeakTable<int[], int[]> LargeFaces = [];

    private readonly float[] depths = new float[Columns * Rows];
    private readonly List<Occluder> occluders = [];
    private readonly Action<int, int> drawBand;
    private int triangles;
    private bool isDrawn;

    public OcclusionGrid() => drawBand = DrawBand;

    /// <summary>Baked light marks what is built into the home.</summary>
    public static bool IsOccluder(in DrawItem item) => item is { LightMap: not null, Material.Blend: BlendMode.Opaque };

    public void Clear()
    {
        occluders.Clear();
        triangles = 0;
        isDrawn = false;
    }

    public void Add(in DrawItem item, in Lens lens)
    {
        var indices = LargeFacesOf(item.Mesh, item.Slot);
        occluders.Add(new Occluder(item.Mesh.Positions, indices, item.ToWorld * lens.WorldToClip, item.IsMirrored));
        triangles += indices.Length / 3;
    }

    public bool Hides(Bounds box, in Lens lens)
    {
        Draw();
        // A cell speaks only for its centre, so the cells all round must agree.
        var (area, nearest) = lens.Project(box);
        var (left, right) = Cells(area.X, area.Max.X, Columns);
        var (bottom, top) = Cells(area.Y, area.Max.Y, Rows);
        for (var row = bottom; row < top; row++)
            foreach (var depth in depths.AsSpan(row * Columns + left, right - left))
                if (depth >= nearest)
                    return false;
        return true;

        static (int, int) Cells(float from, float to, int count) =>
            (Math.Clamp((int)(from * count) - 1, 0, count - 1), Math.Clamp((int)(to * count) + 2, 1, count));
    }

    /// <summary>
    /// The part of the view, from 0 to 1 across and up, where nothing built in stands in front of the sky; null when
    /// walls, floors and ceilings hide all of it.
    /// </summary>
    public Rect? Open()
    {
        Draw();
        var (left, right, bottom, top) = (Columns, -1, Rows, -1);
        for (var row = 0; row < Rows; row++)
        {
            var cells = depths.AsSpan(row * Columns, Columns);
            var first = cells.IndexOf(float.MaxValue);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, cells.LastIndexOf(float.MaxValue)));
            (bottom, top) = (Math.Min(bottom, row), row);
        }
        if (right < 0)
            return null;
        // A cell speaks only for its centre, so the area takes in two cells more all round.
        var least = new Vector2((left - OpenMargin) / (float)Columns, (bottom - OpenMargin) / (float)Rows);
        var most = new Vector2((right + 1 + OpenMargin) / (float)Columns, (top + 1 + OpenMargin) / (float)Rows);
        return Rect.FromMinMax(
            Vector2.Clamp(least, Vector2.Zero, Vector2.One),
            Vector2.Clamp(most, Vector2.Zero, Vector2.One)
        );
    }

    private void Draw()
    {
        if (isDrawn)
            return;
        isDrawn = true;
        SpareThreads.Run(drawBand, triangles < SharedFrom ? 1 : SpareThreads.Count + 1);
        occluders.Clear();
    }

    /// <summary>Draws every triangle over one band of the grid's rows, a part of <paramref name="bands"/>.</summary>
    private void DrawBand(int band, int bands)
    {
        var (bottom, top) = (Rows * band / bands, Rows * (band + 1) / bands);
        depths.AsSpan(bottom * Columns, (top - bottom) * Columns).Fill(float.MaxValue);
        foreach (var (at, indices, toClip, isMirrored) in occluders)
        {
            var (second, third) = isMirrored ? (2, 1) : (1, 2);
            for (var i = 0; i < indices.Length; i += 3)
                AddTriangle(
                    Vector4.Transform(at[indices[i]], toClip),
                    Vector4.Transform(at[indices[i + second]], toClip),
                    Vector4.Transform(at[indices[i + third]], toClip),
                    bottom,
                    top
                );
        }
    }

    private static int[] LargeFacesOf(Mesh mesh, int slot) =>
        LargeFaces.GetOrAdd(mesh.SubMeshes[slot], static (indices, at) => KeepLarge(indices, at), mesh.Positions);

    private static int[] KeepLarge(int[] indices, Vector3[] at) =>
        [
            .. indices
                .Chunk(3)
                .Where(face =>
                    face is [var a, var b, var c]
                    && Vector3.Cross(at[b] - at[a], at[c] - at[a]).Length() / 2 >= SmallestFaceArea
                )
                .SelectMany(face => face),
        ];

    // In homogeneous coordinates each edge, and the depth, is a plane over the grid, even when a corner lies behind
    // the viewer; so nothing needs clipping.
    private void AddTriangle(Vector4 a, Vector4 b, Vector4 c, int lowest, int above)
    {
        var (p, q, r) = (OnGrid(a), OnGrid(b), OnGrid(c));
        var volume = Vector3.Dot(p, Vector3.Cross(q, r));
        if (!(volume < -1e-6f))
            return;
        var (facingA, facingB, facingC) = (Vector3.Cross(q, r), Vector3.Cross(r, p), Vector3.Cross(p, q));
        var depth = (a.Z * facingA + b.Z * facingB + c.Z * facingC) / volume;
        ReadOnlySpan<Vector3> limits = [-facingA, -facingB, -facingC, depth + Vector3.UnitZ];
        depth.Z += MathF.Abs(depth.X) + MathF.Abs(depth.Y) + Rounding;

        var heights = new Vector3(p.Y / p.Z, q.Y / q.Z, r.Y / r.Z);
        var isAhead = p.Z > 0 && q.Z > 0 && r.Z > 0;
        var bottom = isAhead ? Math.Max(Math.Min(heights.X, Math.Min(heights.Y, heights.Z)), lowest) : lowest;
        var top = isAhead ? Math.Min(Math.Max(heights.X, Math.Max(heights.Y, heights.Z)), above - 1) : above - 1;
        for (var row = (int)bottom; row <= top; row++)
            AddRow(depths.AsSpan(row * Columns, Columns), row, limits, depth);

        // Cells' centres get whole coordinates.
        static Vector3 OnGrid(Vector4 clip) =>
            new((clip.X * Columns + clip.W * (Columns - 1)) / 2, (clip.Y * Rows + clip.W * (Rows - 1)) / 2, clip.W);
    }

    private static void AddRow(Span<float> cells, int row, ReadOnlySpan<Vector3> limits, Vector3 depth)
    {
        const float overlap = 0.01f;
        var (from, to) = (0f, Columns - 1f);
        foreach (var limit in limits)
        {
            var atLeft = limit.Y * row + limit.Z;
            if (limit.X > 0)
                from = Math.Max(from, -atLeft / limit.X - overlap);
            else if (limit.X < 0)
                to = Math.Min(to, -atLeft / limit.X + overlap);
            else if (atLeft < 0)
                return;
        }
        var start = depth.Y * row + depth.Z;
        for (var column = (int)MathF.Ceiling(from); column <= to; column++)
            cells[column] = float.MinNative(cells[column], start + depth.X * column);
    }

    private readonly record struct Occluder(Vector3[] At, int[] Indices, Matrix4x4 ToClip, bool IsMirrored);
}
