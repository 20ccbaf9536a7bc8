namespace Halvora.Samples.Furniture.Retail;

/// <summary>
/// A kitchen mixer as a modelling tool exports it: a shiny chrome bowl on a painted body, about 49,000 triangles in one
/// mesh with one texture set (base colour, normal and metal-roughness, each 2048 pixels a side), the body in the left
/// half of each picture and the bowl in the right. Grooves are pressed into the body's foot through the normal map.
/// </summary>
public sealed class ChromeBowlPiece
{
    public const int MapSide = 2048;
    public const string Name = "Chrome Bowl Mixer";

    private const int Around = 160;
    private const float BowlRadius = 0.13f;
    private const float BowlCentre = 0.34f;
    private const float Wall = 0.006f;

    // Where the grooves lie along the body's profile, from 0 at its foot's centre to 1 at its top.
    private const float GroovesFrom = 0.3f;
    private const float GroovesTo = 0.62f;
    private const int Grooves = 7;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];

    public static Color Paint => new(0.72f, 0.2f, 0.14f);

    public static Color Chrome => new(0.93f, 0.93f, 0.94f);

    /// <summary>The piece as a binary glTF file.</summary>
    public byte[] PlainBundle()
    {
        var node = new SceneObject(Name);
        node.Add(new MeshRenderer { Mesh = Build(), SharedMaterials = [Material()] });
        return new BundleContent { Templates = [node] }.WritePlain();
    }

    public Mesh Build()
    {
        Revolve(BodyProfile(), 0);
        Revolve(BowlProfile(), 0.5f);
        return new Mesh
        {
            Name = Name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            SubMeshes =
            [
                [.. triangles],
            ],
        };
    }

    /// <summary>One material for the whole piece, its metal and roughness from the map alone.</summary>
    public static Material Material()
    {
        var (colour, normal, finish) = (
            new byte[MapSide * MapSide * 4],
            new byte[MapSide * MapSide * 4],
            new byte[MapSide * MapSide * 4]
        );
        for (var y = 0; y < MapSide; y++)
        for (var x = 0; x < MapSide; x++)
        {
            var i = (y * MapSide + x) * 4;
            var isBowl = x >= MapSide / 2;
            var (look, rough, metal) = isBowl ? (Chrome, 0.08f, 1f) : (Paint, 0.45f, 0f);
            (colour[i], colour[i + 1], colour[i + 2], colour[i + 3]) = (
                Color.ToByte(look.R),
                Color.ToByte(look.G),
                Color.ToByte(look.B),
                255
            );
            var lean = isBowl ? 0 : Groove((y + 0.5f) / MapSide);
            // Leaning along the picture's rows, that is along the profile: a groove's flanks face up and down.
            (normal[i], normal[i + 1], normal[i + 2], normal[i + 3]) = (
                128,
                Color.ToByte(0.5f + lean / 2),
                Color.ToByte(0.5f + MathF.Sqrt(1 - lean * lean) / 2),
                255
            );
            (finish[i], finish[i + 1], finish[i + 2], finish[i + 3]) = (
                255,
                Color.ToByte(rough),
                Color.ToByte(metal),
                255
            );
        }
        return new Material
        {
            Name = "Mixer",
            MainTexture = Png(colour, "BaseColor"),
            NormalMap = Png(normal, "Normal"),
            MetallicRoughnessMap = Png(finish, "MetallicRoughness"),
            Metallic = 1,
            Roughness = 1,
        };

        static Texture Png(byte[] pixels, string name)
        {
            var picture = Texture.Decode(new Texture(MapSide, MapSide, pixels).EncodePng())!;
            (picture.Name, picture.Repeats) = (name, false);
            return picture;
        }
    }

    /// <summary>How far the normal leans along the profile at that point of it: a groove's two flanks, each way.</summary>
    private static float Groove(float along)
    {
        if (along is < GroovesFrom or >= GroovesTo)
            return 0;
        var phase = (along - GroovesFrom) / (GroovesTo - GroovesFrom) * Grooves % 1;
        return phase switch
        {
            < 0.25f => 0.6f,
            < 0.5f => -0.6f,
            _ => 0,
        };
    }

    /// <summary>From the middle of its foot outwards, up its side, in to the top where the bowl sits.</summary>
    private static List<Vector2> BodyProfile()
    {
        var profile = new List<Vector2>();
        for (var i = 0; i <= 10; i++)
            profile.Add(new Vector2(0.1f * i / 10, 0));
        for (var i = 1; i <= 50; i++)
        {
            var t = i / 50f;
            // A foot rounded at its edge, tapering up to a shoulder.
            var radius = 0.1f - 0.025f * t * t + 0.006f * MathF.Sin(t * MathF.PI);
            profile.Add(new Vector2(radius, 0.2f * t));
        }
        for (var i = 1; i <= 12; i++)
            profile.Add(
                new Vector2(0.075f * (1 - i / 12f) + 0.03f * i / 12f, 0.2f + 0.012f * MathF.Sin(i / 12f * MathF.PI / 2))
            );
        return profile;
    }

    /// <summary>A round shell: the outside from its bottom up to the rim, then the inside back down.</summary>
    private static List<Vector2> BowlProfile()
    {
        var profile = new List<Vector2>();
        const int steps = 36;
        for (var i = 0; i <= steps; i++)
            profile.Add(OnSphere(BowlRadius, i / (float)steps));
        for (var i = 1; i < 8; i++)
        {
            var (s, c) = MathF.SinCos(i / 8f * MathF.PI);
            profile.Add(new Vector2(BowlRadius - Wall / 2 + c * Wall / 2, BowlCentre + s * Wall / 2));
        }
        for (var i = steps; i >= 0; i--)
            profile.Add(OnSphere(BowlRadius - Wall, i / (float)steps));
        return profile;

        static Vector2 OnSphere(float radius, float rise)
        {
            var (s, c) = MathF.SinCos((rise - 1) * MathF.PI / 2);
            return new Vector2(c * radius, BowlCentre + s * radius);
        }
    }

    /// <summary>Turns a profile of (radius, height) about the y axis, mapped into one half of the pictures.</summary>
    private void Revolve(List<Vector2> profile, float uFrom)
    {
        var first = positions.Count;
        var lengths = new float[profile.Count];
        for (var i = 1; i < profile.Count; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(profile[i - 1], profile[i]);
        for (var row = 0; row < profile.Count; row++)
        {
            var tangent = profile[Math.Min(row + 1, profile.Count - 1)] - profile[Math.Max(row - 1, 0)];
            var outward = Vector2.Normalize(new Vector2(tangent.Y, -tangent.X));
            for (var column = 0; column <= Around; column++)
            {
                var (s, c) = MathF.SinCos(column * MathF.Tau / Around);
                var (radius, height) = (profile[row].X, profile[row].Y);
                positions.Add(new Vector3(c * radius, height, s * radius));
                normals.Add(new Vector3(c * outward.X, outward.Y, s * outward.X));
                var place = new Vector2((float)column / Around, lengths[row] / lengths[^1]);
                uvs.Add(new Vector2(uFrom + (0.004f + place.X * 0.492f), 0.004f + place.Y * 0.992f));
            }
        }
        var stride = Around + 1;
        for (var row = 0; row + 1 < profile.Count; row++)
        for (var column = 0; column < Around; column++)
        {
            var corner = first + row * stride + column;
            triangles.AddRange([corner, corner + stride, corner + 1, corner + 1, corner + stride, corner + stride + 1]);
        }
    }
}
