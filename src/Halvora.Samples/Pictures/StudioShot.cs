/*
 * Turns a mesh into a square picture in two stages. The constructor casts four sight lines per
 * pixel and stores what they meet as samples, the light at each pixel, and the share of backdrop
 * left over. Develop then only combines those stored results with new materials, casting no rays,
 * so it can be called repeatedly. The lens and key must be set before the backdrop's shade is
 * traced, and the light is smoothed once the last sample is in.
 */
using Halvora.Samples.Light;

namespace Halvora.Samples.Pictures;

/// <summary>
/// A catalogue picture of one mesh against a plain backdrop. What is seen and what shades it are traced once; the
/// picture can then be developed in any number of colourways.
/// </summary>
public sealed class StudioShot
{
    public const int Side = 512;

    private const int BackdropStep = 4;
    private const int BackdropRays = 24;
    private const int SkyRaysPerSample = 2;
    private const float KeySpread = 0.55f;

    private static readonly Color Paper = Color.Hex("#F1EFEA");
    /// <summary>
    /// Each offset has its own quarter of the pixel's width and of its height, so upright and level
    /// edges both get four steps of coverage.
    /// </summary>
    private static readonly Vector2[] SubPixels =
    [
        new(0.375f, 0.125f),
        new(0.875f, 0.375f),
        new(0.625f, 0.875f),
        new(0.125f, 0.625f),
    ];

    private readonly TracedMesh subject;
    private readonly StudioLens lens;
    private readonly Vector3 key;
    private readonly Vector3 backdrop;
    private readonly List<Sample> samples = [];
    private readonly PixelLight light = new(Side);

    /// <summary>For each pixel, how much of the backdrop's own brightness reaches it.</summary>
    private readonly float[] behind = new float[Side * Side];

    public StudioShot(TracedMesh subject, StudioView view)
    {
        (this.subject, lens, backdrop) = (subject, new StudioLens(subject.Mesh, view, Side), view.Backdrop);
        key = lens.Key;
        var shade = ShadeOfBackdrop();
        for (var pixel = 0; pixel < behind.Length; pixel++)
        {
            var (x, y) = (pixel % Side, pixel / Side);
            foreach (var (index, offset) in SubPixels.Index())
                behind[pixel] += Follow(pixel, index, lens.Through(x + offset.X, y + offset.Y));
            // Cell n was traced at pixel 4n, so pixel 6 reads 1.5, halfway between cells 1 and 2.
            behind[pixel] *= 1 - shade.At((float)x / BackdropStep, (float)y / BackdropStep);
        }
        light.Smooth();
    }

    /// <param name="materials">One for each of the mesh's slots.</param>
    public Texture Develop(IEnumerable<Material> materials)
    {
        // Samples pick a shader by slot number, so the materials must come in slot order; too few
        // fail with an index out of range.
        var shaders = materials.Select(material => new StudioShader(material, key)).ToArray();
        var paper = Paper.ToLinear().AsVector3();
        var colours = Array.ConvertAll(behind, share => paper * share);
        foreach (var sample in samples)
            colours[sample.Pixel] +=
                sample.Weight
                * shaders[sample.Slot].Shade(sample.Normal, sample.Sight, sample.Uv, light.At(sample.Pixel));
        var pixels = new byte[Side * Side * 4];
        foreach (var (pixel, linear) in colours.Index())
        {
            // A pixel with nothing in front and no shade has a share of exactly 1, and gets the
            // paper's own value without a trip through linear light.
            var colour = linear == paper ? Paper : Color.FromLinear(new(linear, 1));
            (pixels[pixel * 4], pixels[pixel * 4 + 1]) = (Color.ToByte(colour.R), Color.ToByte(colour.G));
            (pixels[pixel * 4 + 2], pixels[pixel * 4 + 3]) = (Color.ToByte(colour.B), byte.MaxValue);
        }
        return new Texture(Side, Side, pixels);
    }

    /// <summary>Notes each surface along a line of sight, and gives the share of the pixel that is left uncovered.</summary>
    private float Follow(int pixel, int index, Vector3 sight)
    {
        var (from, uncovered, mesh) = (lens.Eye, 1f / SubPixels.Length, subject.Mesh);
        // An opaque surface takes all that is left and ends the loop. With alpha 0.4 in front, the
        // first weight is 0.25 * 0.4 = 0.1 and 0.15 passes on.
        while (uncovered > 0 && subject.See(from, sight, out var hit))
        {
            var (a, b, c, slot) = subject.Triangles[hit.Triangle];
            var point = hit.Blend(mesh.Positions[a], mesh.Positions[b], mesh.Positions[c]);
            // Moves on before the skip below, or the next cast would meet the same surface again.
            from = point + sight * TracedMesh.Lift;
            if (hit.IsBackFace && subject.IsClear(slot))
                continue;
            var normal =
                hit.Blend(mesh.Normals![a], mesh.Normals[b], mesh.Normals[c]).Normalized * (hit.IsBackFace ? -1 : 1);
            var weight = uncovered * (subject.IsClear(slot) ? subject.Materials[slot].Color.A : 1);
            samples.Add(new(pixel, slot, weight, normal, sight, hit.Blend(mesh.Uvs![a], mesh.Uvs[b], mesh.Uvs[c])));
            light.Add(pixel, point, normal, Exposure(point + normal * TracedMesh.Lift, normal, pixel, index), weight);
            uncovered -= weight;
        }
        return uncovered;
    }

    /// <summary>How much of the sky (x) and of the soft box (y) a few rays from the point reach.</summary>
    private Vector2 Exposure(Vector3 point, Vector3 normal, int pixel, int index)
    {
        // The pixels of each block share out one even pattern, so that smoothing leaves next to no grain.
        var turn = (pixel % 4 + pixel / Side % 4 * 4) * SubPixels.Length + index;
        var sky = 0f;
        for (var ray = 0; ray < SkyRaysPerSample; ray++)
        {
            // The turn runs from 0 to 63: column 5, row 2, index 3 gives (1 + 8) * 4 + 3 = 39,
            // hence rays 78 and 79.
            var direction = Sampling.Hemisphere(normal, Sampling.Point(turn * SkyRaysPerSample + ray, 0));
            sky += subject.IsShaded(point, direction) ? 0 : 1;
        }
        var lit = Vector3.Dot(normal, key) > -0.4f && !subject.IsShaded(point, TowardsKey(Sampling.Point(turn, 1)));
        return new(sky / SkyRaysPerSample, lit ? 1 : 0);
    }

    private Vector3 TowardsKey(Vector2 spot) =>
        Sampling.Hemisphere(key, spot with { X = spot.X * KeySpread * KeySpread });

    private ShadeMap ShadeOfBackdrop()
    {
        const int cells = Side / BackdropStep;
        var reach = subject.Mesh.Bounds.Size.Length() * 0.4f;
        return ShadeMap.Trace(
            cells,
            (x, y) =>
            {
                var sight = new Ray(lens.Eye, lens.Through(x * BackdropStep, y * BackdropStep));
                if (!sight.HitsPlane(backdrop, Vector3.Zero, out var distance))
                    return 0;
                var (point, turn) = (sight.PointAt(distance) + backdrop * TracedMesh.Lift, x % 2 + y % 2 * 2);
                var shaded = Enumerable
                    .Range(0, BackdropRays / 2)
                    .Count(ray =>
                        subject.IsShaded(point, TowardsKey(Sampling.Point(turn * BackdropRays / 2 + ray, 1)))
                    );
                var hidden = subject.Hidden(point, backdrop, BackdropRays, turn, reach);

                // At most 12 rays count as shaded, out of a divisor of 24, so that term stops at
                // 0.15; with 0.72 for hidden, darkness stays within 0.87.
                return (0.72f * hidden + 0.3f * shaded / BackdropRays) * Vignette(x) * Vignette(y);
            }
        );

        // Fades the shade out towards the picture's edges: cell 0 gives 0, and from cell 22 of 128
        // inwards it is 1.
        static float Vignette(int cell) => Scalars.SmoothStep(0, 0.17f, 0.5f - MathF.Abs((float)cell / cells - 0.5f));
    }

    private readonly record struct Sample(int Pixel, int Slot, float Weight, Vector3 Normal, Vector3 Sight, Vector2 Uv);
}
