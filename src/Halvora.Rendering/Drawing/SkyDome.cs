/*
 * Wraps the sky's picture round a point: one unit sphere, built once and shared, is scaled and
 * moved by each draw item, whose material takes its texture and colour from the current sky.
 */
namespace Halvora.Rendering.Drawing;

/// <summary>The sphere about the viewer that carries the sky's panorama.</summary>
internal sealed class SkyDome
{
    private const int Columns = 48;
    private const int Rows = 24;

    private static readonly Mesh Sphere = MakeSphere();

    private readonly Material look = new() { Unlit = true, DoubleSided = true };

    /// <summary>
    /// Halfway between the clip planes, the sphere's surface is cut by neither straight ahead: 0.1
    /// and 100 give a radius of 50.05.
    /// </summary>
    public DrawItem Around(Camera camera) => Around(camera.Transform.Position, (camera.NearClip + camera.FarClip) / 2);

    public DrawItem Around(Vector3 centre, float radius)
    {
        (look.MainTexture, look.Color) = (Sky.Material.MainTexture, Sky.Material.Color);
        var pose = Matrix4x4.CreateScale(radius);
        pose.Translation = centre;
        return new DrawItem(Sphere, 0, look, pose);
    }

    private static Mesh MakeSphere()
    {
        // The seam's column is there twice, so that u runs on to 1 instead of falling back to 0.
        const int stride = Columns + 1;
        var uvs = Enumerable
            .Range(0, stride * (Rows + 1))
            .Select(i => new Vector2(i % stride / (float)Columns, i / stride / (float)Rows))
            .ToArray();
        var indices = Enumerable
            .Range(0, stride * Rows)
            .Where(i => i % stride < Columns)
            .SelectMany(i => (int[])[i, i + 1, i + stride + 1, i, i + stride + 1, i + stride]);
        return new Mesh
        {
            Positions = [.. uvs.Select(Direction)],
            Uvs = uvs,
            SubMeshes =
            [
                [.. indices],
            ],
        };

        static Vector3 Direction(Vector2 uv)
        {
            // At v 0 this points straight up, at 0.5 level and at 1 straight down.
            var (across, height) = float.SinCosPi(uv.Y);
            var (x, z) = float.SinCosPi(2 * uv.X);
            return new Vector3(x * across, height, z * across);
        }
    }
}
