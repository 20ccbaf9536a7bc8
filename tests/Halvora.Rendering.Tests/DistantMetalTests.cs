using Halvora.Samples.Furniture.Retail;
using SkiaSharp;

namespace Halvora.Rendering.Tests;

/// <summary>
/// A mixer whose chrome bowl and painted body share one texture set, in a baked room, seen from where a person stands:
/// as the renderer draws it from there, and through the full-detail shader. The chrome must keep the light and dark of
/// what it mirrors, and the grooves pressed into the body through the normal map must stay. With HALVORA_SHOTS set,
/// each pair is saved side by side, the renderer's on the left.
/// </summary>
public sealed class DistantMetalTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FieldOfView = 50;
    private const int ChangedLevels = 40;

    // The parts, each a colour channel in the picture of parts.
    private const int Paint = 0;
    private const int Chrome = 1;
    private const int Grooves = 2;

    private static readonly string[] Names = ["paint's light and dark", "chrome's light and dark", "grooves' shades"];

    private static readonly Lazy<byte[]> File = new(() => new ChromeBowlPiece().PlainBundle());

    private readonly Window window = new(new WindowOptions { Hidden = true, Size = (Width, Height) });
    private readonly World world;

    public DistantMetalTests() => world = new World(new WorldOptions { Platform = window });

    public void Dispose()
    {
        world.Dispose();
        window.Dispose();
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(3f)]
    public void Chrome_beside_paint_in_one_texture_set_stays_chrome_from_afar(float distance)
    {
        var source = Bundle.OpenNow(new MemoryStream(File.Value))!.Templates[0].GetInChildren<MeshRenderer>()!;
        var (mesh, material) = (source.Mesh!, source.SharedMaterials[0]!);
        Assert.NotEmpty(mesh.Levels);
        BakedRoom();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        (camera.Clear, camera.BackgroundColor, camera.FieldOfView) = (ClearMode.Color, Color.Black, FieldOfView);
        camera.Transform.Position = mesh.Bounds.Center + Vector3.Normalize(new Vector3(0.6f, 0.5f, 1)) * distance;
        camera.Transform.LookAt(mesh.Bounds.Center);
        var shown = SceneObject.Create("Mixer").Add<MeshRenderer>();

        (shown.Mesh, shown.SharedMaterial) = (mesh, material);
        var drawn = Settled();
        // A mesh without coarser levels is drawn in full at any distance, with every map read at every pixel.
        shown.Mesh = WithoutLevels(mesh);
        var full = Settled();
        shown.SharedMaterial = PartsMask(material);
        var parts = Settled();
        Save(distance, drawn, full, parts);

        foreach (var (part, least) in (ReadOnlySpan<(int, float)>)[(Chrome, 0.3f), (Grooves, 0.05f)])
        {
            var (name, ours, theirs) = (Names[part], Contrast(drawn, parts, part), Contrast(full, parts, part));
            Assert.True(theirs > least, $"In full detail the {name} span only {theirs:0.00}, too little to tell.");
            Assert.True(
                ours >= theirs * 0.8f,
                $"From {distance} m the {name} span {ours:0.00}, against {theirs:0.00} in full detail."
            );
        }
        var (painted, changed) = Compare(drawn, full, parts);
        Assert.True(
            changed <= painted * 3 / 100,
            $"From {distance} m {changed} of the paint's {painted} pixels change, the grooves among them."
        );
    }

    /// <summary>A light-mapped room of six metres, each wall of another shade and the floor tiled, for the chrome to mirror.</summary>
    private static void BakedRoom()
    {
        var even = Color.FromLinear(new Vector4(1 / MeshRenderer.LightMapRange));
        var light = new Texture(1, 1, [Color.ToByte(even.R), Color.ToByte(even.G), Color.ToByte(even.B), 255]);
        (Vector3 Facing, float Shade)[] sides =
        [
            (Vector3.UnitY, 1f),
            (-Vector3.UnitY, 0.7f),
            (Vector3.UnitX, 0.95f),
            (-Vector3.UnitX, 0.35f),
            (Vector3.UnitZ, 0.9f),
            (-Vector3.UnitZ, 0.3f),
        ];
        foreach (var (facing, shade) in sides)
        {
            var quad = Mesh.Quad(new Vector2(6, 6), facing);
            var side = SceneObject.Create("Side").Add<MeshRenderer>();
            side.Mesh = new Mesh
            {
                Positions = quad.Positions,
                Normals = quad.Normals,
                SubMeshes = quad.SubMeshes,
                Uvs = quad.Uvs,
                LightMapUvs = quad.Uvs,
            };
            side.SharedMaterial = new Material { Color = new Color(shade, shade, shade) };
            if (facing == Vector3.UnitY)
                (side.SharedMaterial.MainTexture, side.SharedMaterial.TextureScale) = (Tiles(), new Vector2(6));
            side.LightMap = light;
            // The floor at the piece's foot, the rest three metres off.
            side.Transform.Position = facing == Vector3.UnitY ? Vector3.Zero : new Vector3(0, 1.3f, 0) - facing * 3;
        }
    }

    /// <summary>Half-metre tiles, pale and dark, four to a picture.</summary>
    private static Texture Tiles()
    {
        const int side = 64;
        var pixels = new byte[side * side * 4];
        for (var i = 0; i < side * side; i++)
        {
            var dark = (i % side < side / 2) != (i / side < side / 2);
            var shade = dark ? (byte)40 : (byte)215;
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = (shade, shade, shade, 255);
        }
        return new Texture(side, side, pixels);
    }

    private static Mesh WithoutLevels(Mesh mesh) =>
        new()
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            SubMeshes = mesh.SubMeshes,
        };

    /// <summary>
    /// Unlit, in one colour channel for each part: red for paint, green where the finish map says metal, blue where the
    /// normal map presses grooves into the paint.
    /// </summary>
    private static Material PartsMask(Material material)
    {
        var (finish, normal) = (material.MetallicRoughnessMap!.Pixels, material.NormalMap!.Pixels);
        var pixels = new byte[finish.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var part =
                finish[i + 2] > 127 ? 1
                : Math.Abs(normal[i + 1] - 128) > 20 ? 2
                : 0;
            (pixels[i + part], pixels[i + 3]) = (255, 255);
        }
        var size = material.MetallicRoughnessMap.Width;
        return new Material
        {
            MainTexture = new Texture(size, size, pixels) { Repeats = false },
            Unlit = true,
        };
    }

    /// <summary>Whether a pixel of the parts' picture shows that part (0 red, 1 green, 2 blue), or any of them.</summary>
    private static bool Shows(byte[] parts, int at, int? part = null)
    {
        var (most, channel) = (0, 0);
        for (var i = 0; i < 3; i++)
            if (parts[at + i] > most)
                (most, channel) = (parts[at + i], i);
        var rest = parts[at] + parts[at + 1] + parts[at + 2] - most;
        return most > 200 && rest < 80 && (part is null || channel == part);
    }

    /// <summary>The picture once the room probe has been made and the meshes are on the device.</summary>
    private static Texture Settled()
    {
        for (var i = 0; i < 3; i++)
            ScreenCapture.Read();
        return ScreenCapture.Read();
    }

    /// <summary>How far apart a part's darker and lighter tenths lie, in brightness from 0 to 1.</summary>
    private static float Contrast(Texture picture, Texture parts, int part)
    {
        var (pixels, mask) = (picture.Pixels, parts.Pixels);
        var seen = new List<float>();
        for (var i = 0; i < pixels.Length; i += 4)
            if (Shows(mask, i, part))
                seen.Add((0.3f * pixels[i] + 0.59f * pixels[i + 1] + 0.11f * pixels[i + 2]) / 255);
        Assert.True(seen.Count > 200, $"The part covers {seen.Count} pixels only.");
        seen.Sort();
        return seen[seen.Count * 9 / 10] - seen[seen.Count / 10];
    }

    /// <summary>The painted pixels, grooved or not, and those of them that differ plainly between the two pictures.</summary>
    private static (int Painted, int Changed) Compare(Texture drawn, Texture full, Texture parts)
    {
        var (a, b, mask) = (drawn.Pixels, full.Pixels, parts.Pixels);
        var (painted, changed) = (0, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            if (!Shows(mask, i, Paint) && !Shows(mask, i, Grooves))
                continue;
            var differs = 0;
            for (var channel = 0; channel < 3; channel++)
                differs = Math.Max(differs, Math.Abs(a[i + channel] - b[i + channel]));
            painted++;
            changed += differs > ChangedLevels ? 1 : 0;
        }
        return (painted, changed);
    }

    /// <summary>The two pictures side by side, each cut down to the mixer and enlarged, then the two whole.</summary>
    private static void Save(float distance, Texture drawn, Texture full, Texture parts)
    {
        if (Environment.GetEnvironmentVariable("HALVORA_SHOTS") is not { Length: > 0 } folder)
            return;
        var around = Around(parts);
        var scale = Height / around.Height;
        var close = new SKRect(0, 0, around.Width * scale, Height);
        var pair = Texture.Draw(
            (int)(close.Width * 2),
            (int)(Height + close.Width * Height / Width),
            canvas =>
            {
                using var left = drawn.ToImage();
                using var right = full.ToImage();
                var nearest = new SKSamplingOptions(SKFilterMode.Nearest);
                canvas.DrawImage(left, around, close, nearest);
                canvas.DrawImage(right, around, SKRect.Create(close.Width, 0, close.Width, Height), nearest);
                var whole = SKRect.Create(0, Height, close.Width, close.Width * Height / Width);
                canvas.DrawImage(left, whole, SKSamplingOptions.Default);
                whole.Offset(close.Width, 0);
                canvas.DrawImage(right, whole, SKSamplingOptions.Default);
            }
        );
        System.IO.File.WriteAllBytes(Path.Combine(folder, $"distant-metal-at-{distance:0.0}m.png"), pair.EncodePng());
    }

    /// <summary>The box round the mixer in the picture of its parts, with a margin.</summary>
    private static SKRect Around(Texture parts)
    {
        var (pixels, box) = (parts.Pixels, SKRectI.Empty);
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var at = (y * Width + x) * 4;
            if (Shows(pixels, at))
                box = box.IsEmpty
                    ? new SKRectI(x, y, x + 1, y + 1)
                    : SKRectI.Union(box, new SKRectI(x, y, x + 1, y + 1));
        }
        var margin = Math.Max(box.Width, box.Height) / 8;
        return SKRect.Create(box.Left - margin, box.Top - margin, box.Width + 2 * margin, box.Height + 2 * margin);
    }
}
