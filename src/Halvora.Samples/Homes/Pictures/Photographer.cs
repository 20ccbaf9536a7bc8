/*
 * Ray traces still pictures of scene objects in code, with no graphics window. The constructor
 * flattens the enabled meshes into one list of triangles, each with the Skin of its material slot,
 * and hands their world positions to the tracer. Take sends four rays through each pixel, and Seen
 * follows a ray through see-through surfaces until one hides the rest or the sky is reached. At
 * each hit Skin gives the surface's lit colour and its cover.
 */
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Light;
using Halvora.Samples.Textures;

namespace Halvora.Samples.Homes.Pictures;

/// <summary>Takes pictures of a home whose light is baked, and of whatever stands in it, without a window.</summary>
public sealed class Photographer
{
    private const int MostLayers = 6;

    private static readonly Vector2[] SubPixels =
    [
        new(0.375f, 0.125f),
        new(0.875f, 0.375f),
        new(0.625f, 0.875f),
        new(0.125f, 0.625f),
    ];

    private readonly (Skin Skin, int A, int B, int C)[] triangles;
    private readonly RayTracer tracer;
    private readonly TextureSampler sky;

    /// <param name="roots">Detached objects; what is inactive is left out.</param>
    public Photographer(IEnumerable<SceneObject> roots, Material sky)
    {
        this.sky = new TextureSampler(sky.MainTexture!);
        // Zip pairs submeshes with materials by index and stops at the shorter list, so a submesh
        // without a material slot is not drawn.
        triangles =
        [
            .. from renderer in roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>())
            where renderer is { Enabled: true, Mesh: not null }
            from slot in renderer.Mesh!.SubMeshes.Zip(renderer.SharedMaterials)
            let skin = new Skin(renderer, slot.Second!)
            from corners in slot.First.Chunk(3)
            select (skin, corners[0], corners[1], corners[2]),
        ];
        // Three positions per triangle, in the order of the list: Seen uses the tracer's triangle
        // number as an index into it, so neither may be filtered or sorted alone.
        tracer = new RayTracer([.. triangles.SelectMany(t => new[] { t.A, t.B, t.C }.Select(t.Skin.PositionOf))]);
    }

    /// <summary>A level, wide-angled view, as an estate agent would take it.</summary>
    public Texture Take(Vector3 eye, Vector3 target, int width = 1200, int height = 800, float fieldOfView = 54)
    {
        var picture = new Texture(width, height);
        var (pixels, turn) = (picture.Pixels, Quaternion.LookRotation(target - eye));
        // In pixels, from the vertical field of view: 800 high at 54 degrees gives 400 / tan 27°,
        // about 785. A wider picture therefore sees more to the sides.
        var focalLength = height / 2f / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        // Rows run at the same time; each writes only its own pixels, and the scene data they
        // share is only read.
        Parallel.For(0, height, Row);
        return picture;

        void Row(int y)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = Vector3.Zero;
                foreach (var offset in SubPixels)
                {
                    var through = new Vector3(x + offset.X - width / 2f, height / 2f - y - offset.Y, focalLength);
                    // Clamped before averaging, so that one very bright sample cannot outweigh the
                    // others: a 4 among three zeros gives 0.25, not 1.
                    sum += Vector3.Min(Vector3.One, Seen(eye, turn * Vector3.Normalize(through), MostLayers));
                }
                var colour = Color.FromLinear(new Vector4(sum / SubPixels.Length, 1));
                ReadOnlySpan<byte> pixel =
                [
                    Color.ToByte(colour.R),
                    Color.ToByte(colour.G),
                    Color.ToByte(colour.B),
                    255,
                ];
                pixel.CopyTo(pixels.AsSpan((y * width + x) * 4));
            }
        }
    }

    private Vector3 Seen(Vector3 from, Vector3 direction, int layers)
    {
        // The sky also ends a ray that has used up its layers. Across, 0 is north and 0.25 east;
        // down, 0 is straight up, 0.5 the horizon and 1 straight down.
        if (layers == 0 || !tracer.Cast(from, direction, out var hit))
            return sky.At(new(MathF.Atan2(direction.X, direction.Z) / MathF.Tau, MathF.Acos(direction.Y) / MathF.PI))
                .AsVector3();
        var (skin, a, b, c) = triangles[hit.Triangle];
        // The back of a single-sided surface gets no cover, so the ray passes on unchanged, though
        // it still uses up a layer.
        var colour = hit.IsBackFace && !skin.Material.DoubleSided ? Vector4.Zero : skin.ColourAt(hit, a, b, c);
        // A multiplying surface needs what lies behind it even at full cover, so it never ends the
        // ray here.
        if (colour.W >= 1 && skin.Material.Blend != BlendMode.Multiply)
            return colour.AsVector3();
        // Starting a little past the hit keeps the ray from meeting the same surface again.
        var behind = Seen(from + direction * (hit.Distance + 1e-4f), direction, layers - 1);
        return Vector3.Lerp(
            behind,
            colour.AsVector3() * (skin.Material.Blend == BlendMode.Multiply ? behind : Vector3.One),
            colour.W
        );
    }

    /// <summary>One material slot of one renderer.</summary>
    private sealed class Skin(MeshRenderer renderer, Material material)
    {
        private readonly Mesh mesh = renderer.Mesh!;
        private readonly Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
        private readonly Vector4 tint = material.Color.ToLinear();
        private readonly TextureSampler? pattern = material.MainTexture is { } texture ? new(texture) : null;
        private readonly TextureSampler? lightMap = renderer.LightMap is { } map ? new(map) : null;

        public Material Material => material;

        public Vector3 PositionOf(int vertex) => Vector3.Transform(mesh.Positions[vertex], toWorld);

        /// <summary>Linear light, and in W how much of what lies behind is hidden.</summary>
        public Vector4 ColourAt(in TraceHit hit, int a, int b, int c)
        {
            var colour = tint;
            if (pattern is not null && mesh.Uvs is { } uvs)
                colour *= pattern.At(
                    hit.Blend(uvs[a], uvs[b], uvs[c]) * material.TextureScale + material.TextureOffset
                );
            // U weighs the second corner, V the third, and the first gets the rest.
            if (mesh.Colors is { } shades)
                colour *= shades[a] + (shades[b] - shades[a]) * hit.U + (shades[c] - shades[a]) * hit.V;
            // Cut-outs are all or nothing, so their edges are never blended; lit fades and
            // multiplying materials use alpha as it is.
            var cover = material.Blend switch
            {
                BlendMode.Opaque => 1,
                BlendMode.CutOut => colour.W < material.AlphaCutoff ? 0 : 1,
                // The window blends encoded colours, which makes a shadow darker than blending light does.
                BlendMode.Fade when material.Unlit => 1 - Color.Decode(1 - colour.W),
                _ => colour.W,
            };
            return new Vector4(colour.AsVector3() * LightAt(hit, a, b, c), cover);
        }

        /// <summary>
        /// A baked light map comes first, even for an unlit material; only without one do unlit
        /// surfaces and meshes without normals show their plain colour.
        /// </summary>
        private Vector3 LightAt(in TraceHit hit, int a, int b, int c)
        {
            if (lightMap is not null && mesh.LightMapUvs is { } uvs)
                return lightMap.At(hit.Blend(uvs[a], uvs[b], uvs[c])).AsVector3() * MeshRenderer.LightMapRange;
            if (material.Unlit || mesh.Normals is not { } normals)
                return Vector3.One;
            var normal = Vector3.TransformNormal(hit.Blend(normals[a], normals[b], normals[c]), toWorld).Normalized;
            // With unit vectors this runs from 0.69 facing away from the sun to 1.21 facing it. No
            // shadow ray is cast.
            return new Vector3(0.95f + 0.26f * Vector3.Dot(normal, Lighting.TowardsSun))
                + material.Emission.ToLinear().AsVector3();
        }
    }
}
