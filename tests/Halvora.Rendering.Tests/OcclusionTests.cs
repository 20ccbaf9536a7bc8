using Halvora.Rendering.Drawing;

namespace Halvora.Rendering.Tests;

public class OcclusionTests : RenderingTest
{
    /// <summary>A wall of one quad is drawn on one thread; one of many is shared among several, a band of rows each.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_built_wall_hides_what_stands_behind_it_and_nothing_else(int quadsAcross)
    {
        var lens = new Lens(Camera, Camera.Aspect);
        var grid = new OcclusionGrid();
        // Boxes 6 m from the camera, which sees 1.5 m up and down there; the wall stands 4 m from it.
        var behindAll = new Bounds(new Vector3(0, 0, 2), new Vector3(2, 2.8f, 0.5f));
        var behindBelow = new Bounds(new Vector3(0, -0.8f, 2), new Vector3(2, 1.2f, 0.5f));
        var behindAbove = new Bounds(new Vector3(0, 0.8f, 2), new Vector3(2, 1.2f, 0.5f));
        var inFront = new Bounds(new Vector3(0, 0, -1), new Vector3(0.5f, 0.5f, 0.5f));

        grid.Clear();
        grid.Add(Built(Wall(quadsAcross, top: 20)), lens);
        Assert.True(grid.Hides(behindAll, lens));
        Assert.False(grid.Hides(inFront, lens));
        Assert.Null(grid.Open());

        grid.Clear();
        grid.Add(Built(Wall(quadsAcross, top: 0)), lens);
        Assert.True(grid.Hides(behindBelow, lens));
        Assert.False(grid.Hides(behindAbove, lens));
        Assert.False(grid.Hides(behindAll, lens));
        Assert.NotNull(grid.Open());

        grid.Clear();
        Assert.False(grid.Hides(behindBelow, lens));
    }

    private static DrawItem Built(Mesh mesh) =>
        new(mesh, 0, Flat(Color.White), Matrix4x4.Identity) { LightMap = Picture(1, Color.White) };

    /// <summary>40 m wide at z = 0, facing the camera, from 20 m down to <paramref name="top"/>, in squares.</summary>
    private static Mesh Wall(int across, float top)
    {
        var size = new Vector2(40f / across, (top + 20) / across);
        var square = Mesh.Quad(size, Vector3.Back);
        List<Vector3> positions = [];
        List<int> indices = [];
        for (var column = 0; column < across; column++)
        for (var row = 0; row < across; row++)
        {
            var centre = new Vector3(-20 + (column + 0.5f) * size.X, -20 + (row + 0.5f) * size.Y, 0);
            indices.AddRange(square.SubMeshes[0].Select(index => index + positions.Count));
            positions.AddRange(square.Positions.Select(corner => corner + centre));
        }
        return new Mesh
        {
            Name = "Wall",
            Positions = [.. positions],
            SubMeshes =
            [
                [.. indices],
            ],
        };
    }
}
