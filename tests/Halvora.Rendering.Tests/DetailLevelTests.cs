/*
 * Guards the distances at which coarser mesh levels take over. For each variant the test loads the
 * piece from its bundle, and for each level it works out the switch distance, puts the camera
 * there and captures the full and the reduced triangles in turn. Only builds both meshes, Save
 * optionally writes the pair, and Compare counts the pixels that the final limits are checked
 * against. The hidden window and the world are made afresh for each row, as xUnit creates a new
 * instance per case.
 */
using Halvora.Samples.Furniture.Retail;

namespace Halvora.Rendering.Tests;

/// <summary>
/// A retail-detail piece seen from the distance where each coarser level takes over, drawn at full detail and at that
/// level: the two pictures must not tell apart. With HALVORA_SHOTS set, each pair is saved side by side.
/// </summary>
public sealed class DetailLevelTests : IDisposable
{
    /// <summary>
    /// Both the window's size and a factor in the switch distance, so the pixel sizes worked out
    /// below match the captured picture.
    /// </summary>
    private const int Side = 480;
    private const float FieldOfView = 50;
    /// <summary>
    /// How many pixels a level may stray before it counts as visible. A larger value brings the
    /// camera closer and makes the test stricter.
    /// </summary>
    private const float UnseenPixels = 1;
    /// <summary>
    /// A pixel counts as changed when a colour channel differs by more than this, out of 255, so
    /// slight shading differences pass.
    /// </summary>
    private const int ChangedLevels = 40;

    private readonly Window window = new(new WindowOptions { Hidden = true, Size = (Side, Side) });
    private readonly World world;

    public DetailLevelTests() => world = new World(new WorldOptions { Platform = window });

    public void Dispose()
    {
        // The world goes first because it was built on the window.
        world.Dispose();
        window.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_retail_piece_looks_the_same_at_each_level_s_switch_distance(int variant)
    {
        var template = Bundle.OpenNow(new MemoryStream(new RetailPiece(variant).PlainBundle()))!.Templates[0];
        var source = template.GetInChildren<MeshRenderer>()!;
        var mesh = source.Mesh!;
        // Without this a mesh that has no levels would pass, as the loop below would check
        // nothing.
        Assert.NotEmpty(mesh.Levels);

        var camera = SceneObject.Create("Camera").Add<Camera>();
        (camera.Clear, camera.BackgroundColor, camera.FieldOfView) = (
            ClearMode.Color,
            Color.Hex("#E8E4DC"),
            FieldOfView
        );
        var shown = SceneObject.Create("Piece").Add<MeshRenderer>();
        shown.SharedMaterials = source.SharedMaterials;
        // For 50 degrees this is 1 / tan 25°, about 2.14. A level with an error of 0.01 then gets
        // a gap of 0.01 × 2.14 × 480 / 2, about 5.15, the distance at which that error spans one
        // pixel.
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

        foreach (var (index, level) in mesh.Levels.Index())
        {
            // Where the renderer switches: the level strays by a pixel on the side nearest the camera.
            var gap = level.Error * zoom * Side / 2 / UnseenPixels;
            // The gap counts from the near side of the piece but the camera is placed from its
            // centre, so the extents are added.
            var distance = gap + mesh.Bounds.Extents.Length();
            camera.Transform.Position = mesh.Bounds.Center + Vector3.Normalize(new Vector3(0.6f, 0.45f, 1)) * distance;
            camera.Transform.LookAt(mesh.Bounds.Center);

            // The full mesh goes through Only as well: a copy without Levels leaves the renderer
            // no coarser level to choose by itself.
            shown.Mesh = Only(mesh, mesh.SubMeshes);
            var full = ScreenCapture.Read();
            shown.Mesh = Only(mesh, level.SubMeshes);
            var reduced = ScreenCapture.Read();
            // Saved before the assertions, so a failing pair can still be looked at.
            Save(variant, index, distance, full, reduced);

            var (covered, changed) = Compare(full, reduced);
            // An empty or tiny picture would hardly differ from another, so the piece must cover
            // enough pixels first. The limit after it is one percent in whole numbers plus four:
            // 250 covered pixels allow 2 + 4 = 6 changed ones.
            Assert.True(covered > 200, $"Level {index + 1} from {distance:0.00} m covers {covered} pixels only.");
            Assert.True(
                changed <= covered / 100 + 4,
                $"Level {index + 1} from {distance:0.00} m changes {changed} of its {covered} pixels."
            );
        }
    }

    /// <summary>
    /// Shares the vertex arrays and swaps only the triangle lists, which works because a level's
    /// indices point into the same vertices.
    /// </summary>
    private static Mesh Only(Mesh mesh, int[][] triangles) =>
        new()
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            SubMeshes = triangles,
        };

    /// <summary>Pixels that show the piece in either picture, and those of them that differ plainly.</summary>
    private static (int Covered, int Changed) Compare(Texture full, Texture reduced)
    {
        // The backdrop is read from the corner of the full picture, so the piece must not reach
        // that corner.
        var (a, b, backdrop) = (full.Pixels, reduced.Pixels, full.GetPixel(0, 0));
        var (covered, changed) = (0, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            var differs = 0;
            for (var channel = 0; channel < 3; channel++)
                differs = Math.Max(differs, Math.Abs(a[i + channel] - b[i + channel]));
            // Only red is compared, and both pictures must match the backdrop within 2 levels. A
            // pixel the piece covers in just one of them therefore still counts as covered.
            var isBackdrop =
                Math.Abs(a[i] - Color.ToByte(backdrop.R)) < 3 && Math.Abs(b[i] - Color.ToByte(backdrop.R)) < 3;
            covered += isBackdrop ? 0 : 1;
            changed += differs > ChangedLevels ? 1 : 0;
        }
        return (covered, changed);
    }

    private static void Save(int variant, int level, float distance, Texture full, Texture reduced)
    {
        if (Environment.GetEnvironmentVariable("HALVORA_SHOTS") is not { Length: > 0 } folder)
            return;
        var pair = Texture.Draw(
            Side * 2,
            Side,
            canvas =>
            {
                using var left = full.ToImage();
                using var right = reduced.ToImage();
                canvas.DrawImage(left, 0, 0, SkiaSharp.SKSamplingOptions.Default);
                canvas.DrawImage(right, Side, 0, SkiaSharp.SKSamplingOptions.Default);
            }
        );
        // Variants and levels are numbered from one in the name. The folder must already exist,
        // since WriteAllBytes does not create it.
        File.WriteAllBytes(
            Path.Combine(folder, $"detail-chair-{variant + 1}-level-{level + 1}-at-{distance:0.00}m.png"),
            pair.EncodePng()
        );
    }
}
