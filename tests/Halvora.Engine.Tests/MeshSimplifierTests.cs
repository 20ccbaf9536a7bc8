/*
 * Checks the coarser levels made from a mesh, using spheres whose triangle count and vertex order
 * are known from their columns and rows. Levels returns meshes from finest to coarsest, and their
 * indices are looked up in the sphere's own positions. No world is needed, so the class stands
 * without the engine's test base.
 */
namespace Halvora.Engine.Tests;

public sealed class MeshSimplifierTests
{
    [Fact]
    public void A_fine_sphere_halves_level_by_level_and_stays_a_sphere()
    {
        var sphere = Sphere(radius: 0.5f, columns: 160, rows: 80);
        var levels = MeshSimplifier.Levels(sphere);

        Assert.Equal(4, levels.Length);
        var counts = levels.Select(level => level.SubMeshes.Sum(indices => indices.Length) / 3).ToArray();
        // The sphere has 160 * 80 * 2 = 25,600 triangles, so the levels aim at 12,800, 6,400,
        // 3,200 and 1,600, and may fall short by two at most.
        for (var i = 0; i < counts.Length; i++)
            Assert.InRange(counts[i], sphere.TriangleCount / (2 << i) - 2, sphere.TriangleCount / (2 << i));
        Assert.True(levels.Zip(levels.Skip(1)).All(pair => pair.First.Error <= pair.Second.Error));
        Assert.InRange(levels[^1].Error, 1e-5f, 0.02f);

        // Every triangle that is left lies close to the sphere, faces outwards, and uses the mesh's own vertices.
        foreach (var triangle in levels[^1].SubMeshes[0].Chunk(3))
        {
            var (a, b, c) = (
                sphere.Positions[triangle[0]],
                sphere.Positions[triangle[1]],
                sphere.Positions[triangle[2]]
            );
            var middle = (a + b + c) / 3;
            // The corners lie on the sphere, so a flat triangle's middle can only be inside it,
            // here by 0.03 at most.
            Assert.InRange(middle.Length(), 0.5f - 0.03f, 0.5f);
            // With the corner order of Sphere the cross product points to the centre, so a
            // positive result means a flipped triangle. Zero lets triangles without area pass.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), middle) <= 0, "A triangle turned round.");
        }
    }

    [Fact]
    public void Seams_and_open_borders_keep_every_vertex_and_small_meshes_get_no_levels()
    {
        var sphere = Sphere(radius: 1, columns: 120, rows: 60);
        var coarsest = MeshSimplifier.Levels(sphere)[^1].SubMeshes[0].ToHashSet();
        // The seam at u = 0 and u = 1 runs down the sphere's side in pairs of vertices at one place.
        for (var row = 1; row < 60; row++)
        {
            // A row holds 121 vertices, so in row 1 the pair is 121 and 241. The poles are left
            // out.
            Assert.Contains(row * 121, coarsest);
            Assert.Contains(row * 121 + 120, coarsest);
        }
        Assert.Empty(MeshSimplifier.Levels(Sphere(radius: 1, columns: 40, rows: 20)));
    }

    /// <summary>Rows from the top pole, corners clockwise seen from outside, with a seam where u wraps.</summary>
    private static Mesh Sphere(float radius, int columns, int rows)
    {
        // The last column repeats the first one's place, hence one vertex more than there are
        // columns.
        var stride = columns + 1;
        var positions = new Vector3[stride * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (across, height) = float.SinCosPi((float)row / rows);
            var (x, z) = float.SinCosPi(2f * column / columns);
            positions[row * stride + column] = radius * new Vector3(x * across, height, z * across);
        }
        List<int> indices = [];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = row * stride + column;
            // Two triangles fill a cell. In the first and last rows one of them has no area,
            // because a whole row of vertices meets at the pole.
            indices.AddRange([corner, corner + 1, corner + stride + 1, corner, corner + stride + 1, corner + stride]);
        }
        return new Mesh
        {
            Positions = positions,
            SubMeshes =
            [
                [.. indices],
            ],
        };
    }
}
