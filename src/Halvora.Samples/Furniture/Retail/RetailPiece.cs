namespace Halvora.Samples.Furniture.Retail;

/// <summary>
/// A lounge chair drawn in the detail of a retailer's own model, for the benchmark: about 40,000 triangles and 1 MB of
/// pictures (base colour, normal and metal-roughness, each a 720x720 atlas of four stuffs), with a fabric seat and
/// back, a wooden frame, metal legs and a woven cane panel drawn with alpha. Each variant differs in its proportions.
/// </summary>
public sealed class RetailPiece(int variant)
{
    private const int AtlasSide = 720;

    // The atlas's quarters: fabric, wood, metal and cane.
    private static readonly Vector2[] Quarters = [new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f)];

    private readonly Random random = new(1000 + variant);
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int>[] slots =
    [
        [],
        [],
        [],
        [],
    ];

    private float Width => 0.72f + 0.06f * (variant % 4);

    private float SeatHeight => 0.4f + 0.02f * (variant % 3);

    public string Name => $"Retail Lounge Chair {variant + 1}";

    /// <summary>The chair as a modelling tool exports it.</summary>
    public byte[] PlainBundle()
    {
        var node = new SceneObject(Name);
        node.Add(new MeshRenderer { Mesh = Build(), SharedMaterials = Materials() });
        return new BundleContent { Templates = [node] }.WritePlain();
    }

    public Mesh Build()
    {
        var (width, seat) = (Width, SeatHeight);
        // Fabric: a seat and a back cushion, finely rounded as upholstery is modelled.
        Cushion(0, new Vector3(0, seat, 0.02f), new Vector3(width - 0.1f, 0.13f, 0.62f), 96, 72);
        Cushion(0, new Vector3(0, seat + 0.32f, -0.27f), new Vector3(width - 0.14f, 0.5f, 0.12f), 96, 72);
        // Wood: arm rails and the seat's frame.
        foreach (var side in (float[])[-1, 1])
        {
            Cushion(1, new Vector3(side * (width / 2 - 0.03f), seat + 0.16f, 0), new(0.06f, 0.05f, 0.7f), 24, 16);
            Cushion(1, new Vector3(side * (width / 2 - 0.03f), seat - 0.04f, 0), new(0.05f, 0.08f, 0.72f), 24, 16);
        }
        // Metal: four turned legs and a ring between them.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            Tube(2, new Vector3(x * (width / 2 - 0.06f), 0, z * 0.3f), seat - 0.08f, 0.016f, 32, 24);
        Ring(2, new Vector3(0, 0.12f, 0), new Vector2(width / 2 - 0.06f, 0.3f), 0.008f, 160, 16);
        // Cane: a woven panel under the back, see-through between its strands.
        Panel(3, new Vector3(0, seat + 0.12f, -0.34f), new Vector2(width - 0.16f, 0.18f), 40, 12);
        return new Mesh
        {
            Name = Name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            SubMeshes = [.. slots.Select(slot => slot.ToArray())],
        };
    }

    public Material[] Materials()
    {
        var (colour, normal, finish) = Atlases();
        Material Stuff(string name, BlendMode blend = BlendMode.Opaque) =>
            new()
            {
                Name = name,
                MainTexture = colour,
                NormalMap = normal,
                MetallicRoughnessMap = finish,
                Metallic = 1,
                Roughness = 1,
                Blend = blend,
                DoubleSided = blend == BlendMode.CutOut,
            };
        return [Stuff("Boucle"), Stuff("Oak"), Stuff("Brushed Steel"), Stuff("Cane", BlendMode.CutOut)];
    }

    /// <summary>A rounded box: a superellipsoid sampled on a grid of <paramref name="around"/> by <paramref name="over"/>.</summary>
    private void Cushion(int slot, Vector3 centre, Vector3 size, int around, int over)
    {
        const float squareness = 0.25f;
        Grid(
            slot,
            around,
            over,
            (u, v) =>
            {
                var (su, cu) = MathF.SinCos(u * MathF.Tau);
                var (sv, cv) = MathF.SinCos((v - 0.5f) * MathF.PI);
                var bulge = 1 + 0.012f * MathF.Sin(u * 16) * MathF.Sin(v * 9);
                // The grid's poles, where the picture pinches, lie at the ends along x: under the arms, not mid-seat.
                return centre + size / 2 * bulge * new Vector3(Power(sv), Power(cv) * Power(su), Power(cv) * Power(cu));
            }
        );

        static float Power(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness), value);
    }

    private void Tube(int slot, Vector3 foot, float height, float radius, int around, int along) =>
        Grid(
            slot,
            around,
            along,
            (u, v) =>
            {
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                var taper = radius * (1.2f - 0.45f * v + 0.08f * MathF.Sin(v * 30));
                return foot + new Vector3(c * taper, v * height, s * taper);
            }
        );

    private void Ring(int slot, Vector3 centre, Vector2 half, float radius, int along, int around) =>
        Grid(
            slot,
            along,
            around,
            (u, v) =>
            {
                var (s, c) = MathF.SinCos(u * MathF.Tau);
                var (sr, cr) = MathF.SinCos(v * MathF.Tau);
                var outward = new Vector3(c, 0, s);
                return centre
                    + new Vector3(c * half.X, 0, s * half.Y)
                    + outward * cr * radius
                    + Vector3.UnitY * sr * radius;
            }
        );

    private void Panel(int slot, Vector3 centre, Vector2 size, int across, int up) =>
        Grid(
            slot,
            across,
            up,
            (u, v) => centre + new Vector3((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0.004f * MathF.Sin(u * 80))
        );

    /// <summary>A surface over (u, v) in [0, 1], its normals from neighbouring points, mapped into its quarter.</summary>
    /// <param name="map">
    /// Where a point falls in the quarter, from 0 to 1; spread evenly over the surface if none is given.
    /// </param>
    private void Grid(
        int slot,
        int columns,
        int rows,
        Func<float, float, Vector3> at,
        Func<Vector3, Vector2>? map = null
    )
    {
        var first = positions.Count;
        const float step = 1e-3f;
        var stride = columns + 1;
        var points = new Vector3[stride * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            points[row * stride + column] = at((float)column / columns, (float)row / rows);
        // The picture is spread evenly over the surface, as an unwrapped model's is: by the distance along each row
        // and each column rather than by the grid's own steps, which crowd where the surface curves most.
        var (along, up) = (Spread(columns + 1, rows + 1, 1, stride), Spread(rows + 1, columns + 1, stride, 1));
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var point = points[row * stride + column];
            var across = at(u + step, v) - at(u - step, v);
            var upwards = at(u, Math.Min(v + step, 1)) - at(u, Math.Max(v - step, 0));
            var normal = Vector3.Normalize(Vector3.Cross(upwards, across));
            positions.Add(point);
            normals.Add(float.IsFinite(normal.X) ? normal : Vector3.UnitY);
            var even = new Vector2(along[row * stride + column], up[row * stride + column]);
            var place = Vector2.Clamp(map?.Invoke(point) ?? even, Vector2.Zero, Vector2.One);
            uvs.Add(Quarters[slot] + place * 0.5f * 0.98f + new Vector2(0.005f));
        }

        // For each line of the grid, how far along it each of its points lies, from 0 to 1.
        float[] Spread(int count, int lines, int next, int nextLine)
        {
            var result = new float[points.Length];
            for (var line = 0; line < lines; line++)
            {
                var start = line * nextLine;
                var total = 0f;
                for (var i = 1; i < count; i++)
                {
                    total += Vector3.Distance(points[start + (i - 1) * next], points[start + i * next]);
                    result[start + i * next] = total;
                }
                for (var i = 1; i < count; i++)
                    result[start + i * next] =
                        total > 1e-9f ? result[start + i * next] / total : (float)i / (count - 1);
            }
            return result;
        }
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * stride + column;
            slots[slot]
                .AddRange([corner, corner + stride, corner + 1, corner + 1, corner + stride, corner + stride + 1]);
        }
    }

    /// <summary>Three 720x720 pictures, each a quarter per stuff, with the noise that scanned materials have.</summary>
    private (Texture Colour, Texture Normal, Texture Finish) Atlases()
    {
        var (colour, normal, finish) = (
            new byte[AtlasSide * AtlasSide * 4],
            new byte[AtlasSide * AtlasSide * 4],
            new byte[AtlasSide * AtlasSide * 4]
        );
        var noise = new float[AtlasSide * AtlasSide];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = (float)random.NextDouble();
        var half = AtlasSide / 2;
        for (var y = 0; y < AtlasSide; y++)
        for (var x = 0; x < AtlasSide; x++)
        {
            var (i, stuff) = (y * AtlasSide + x, (x >= half ? 1 : 0) + (y >= half ? 2 : 0));
            var grain = noise[i];
            var (r, g, b, a, rough, metal, bump) = stuff switch
            {
                // Bouclé: pale loops.
                0 => (0.86f, 0.82f, 0.76f, 1f, 0.95f, 0f, grain),
                // Oak: long grain along x.
                1 => (0.7f, 0.52f, 0.34f, 1f, 0.6f, 0f, 0.5f + 0.5f * MathF.Sin(y * 0.9f + grain * 2)),
                // Brushed steel: fine streaks.
                2 => (0.78f, 0.79f, 0.8f, 1f, 0.3f + 0.1f * grain, 1f, 0.5f + 0.1f * grain),
                // Cane: a woven lattice with open holes.
                _ => Cane(x, y, grain),
            };
            var shade = 0.88f + 0.12f * grain;
            (colour[i * 4], colour[i * 4 + 1], colour[i * 4 + 2], colour[i * 4 + 3]) = (
                Color.ToByte(r * shade),
                Color.ToByte(g * shade),
                Color.ToByte(b * shade),
                Color.ToByte(a)
            );
            var tilt = (bump - 0.5f) * 0.5f;
            (normal[i * 4], normal[i * 4 + 1], normal[i * 4 + 2], normal[i * 4 + 3]) = (
                Color.ToByte(0.5f + tilt),
                Color.ToByte(0.5f - tilt * 0.6f),
                240,
                255
            );
            (finish[i * 4], finish[i * 4 + 1], finish[i * 4 + 2], finish[i * 4 + 3]) = (
                255,
                Color.ToByte(rough),
                Color.ToByte(metal),
                255
            );
        }
        var colourPicture = new Texture(AtlasSide, AtlasSide, colour) { Name = "Colour", Repeats = false };
        // As retailers' files often are: the colour, which has alpha, as PNG and the other two as JPEG.
        var normalPicture = Jpeg(new Texture(AtlasSide, AtlasSide, normal), "Normal");
        var finishPicture = Jpeg(new Texture(AtlasSide, AtlasSide, finish), "Finish");
        return (colourPicture, normalPicture, finishPicture);

        static Texture Jpeg(Texture picture, string name)
        {
            var encoded = Texture.Decode(picture.EncodeJpeg(90))!;
            (encoded.Name, encoded.Repeats) = (name, false);
            return encoded;
        }

        static (float, float, float, float, float, float, float) Cane(int x, int y, float grain)
        {
            var (across, up) = ((x % 16) / 16f, (y % 16) / 16f);
            var strand = across is > 0.3f and < 0.7f || up is > 0.3f and < 0.7f;
            return (0.9f, 0.78f, 0.55f, strand ? 1 : 0, 0.8f, 0, strand ? 0.6f + 0.2f * grain : 0.5f);
        }
    }
}
