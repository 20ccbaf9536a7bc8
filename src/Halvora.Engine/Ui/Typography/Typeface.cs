using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Halvora.Engine.Ui.Typography;

/// <summary>
/// One weight of Inter, the app's own typeface, or a typeface of the machine's that draws what Inter lacks. Safe to use
/// from any thread.
/// </summary>
public sealed class Typeface
{
    /// <summary>How far a line reaches above and below its baseline, as shares of the type size.</summary>
    internal const float Ascent = 1,
        Descent = 0.27f;

    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(ReadFiles);

    private static readonly Lazy<Typeface>[] Weights =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight))),
    ];

    private const int MostMachineTypefaces = 400;

    private static readonly Lazy<List<Typeface>> MachineTypefaces = new(ReadMachineTypefaces);
    private static readonly Dictionary<int, Typeface?> Chosen = [];

    private readonly Font shaper;

    private Typeface(FontWeight weight)
        : this(SKTypeface.FromData(SKData.CreateCopy(Files.Value[$"/Assets/Inter-{weight}.ttf"]))) { }

    private Typeface(SKTypeface skia)
    {
        Skia = skia;
        using var blob = Skia.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>For drawing words into pictures.</summary>
    public SKTypeface Skia { get; }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>
    /// A typeface of the machine's that has the character, for letters and signs that Inter lacks (such as Georgian,
    /// Chinese or emoji); null when the machine has none.
    /// </summary>
    public static Typeface? FallbackFor(int character)
    {
        lock (Chosen)
        {
            if (!Chosen.TryGetValue(character, out var found))
                Chosen[character] = found = MachineTypefaces.Value.FirstOrDefault(face => face.Has(character));
            return found;
        }
    }

    private bool Has(int character) => shaper.TryGetGlyph((uint)character, out var glyph) && glyph != 0;

    /// <summary>The machine's own typefaces, sans-serif ones first, read once when a first character needs one.</summary>
    private static List<Typeface> ReadMachineTypefaces()
    {
        string[] folders =
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts"),
            "/System/Library/Fonts",
            "/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
        var files = folders
            .Where(folder => folder != "" && Directory.Exists(folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .Order(StringComparer.Ordinal)
            .OrderBy(file => Path.GetFileName(file).Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .Take(MostMachineTypefaces);
        var faces = new List<Typeface>();
        foreach (var file in files)
            if (SKTypeface.FromFile(file) is { } skia)
                faces.Add(new Typeface(skia));
        return faces;
    }

    /// <summary>The weight that a font's name speaks of, such as "Something-SemiBold".</summary>
    public static FontWeight WeightNamed(string fontName) =>
        Enum.GetValues<FontWeight>()
            .OrderByDescending(weight => weight == FontWeight.SemiBold)
            .FirstOrDefault(
                weight => fontName.Contains(weight.ToString(), StringComparison.OrdinalIgnoreCase),
                FontWeight.Regular
            );

    /// <summary>The kerned glyphs of a text; lengths are shares of the type size.</summary>
    internal IEnumerable<(ushort Id, int Character, float Advance, Vector2 Offset)> Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        float em = Skia.UnitsPerEm;
        return buffer.GlyphInfos.Zip(
            buffer.GlyphPositions,
            (glyph, place) =>
                (
                    (ushort)glyph.Codepoint,
                    (int)glyph.Cluster,
                    place.XAdvance / em,
                    new Vector2(place.XOffset, -place.YOffset) / em
                )
        );
    }

    // The typeface's package is an assembly whose only resource is a small archive: an index, then the files.
    private static Dictionary<string, byte[]> ReadFiles()
    {
        using var package = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter.dll")!);
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var metadata = package.GetMetadataReader();
        var resource = metadata
            .ManifestResources.Select(metadata.GetManifestResource)
            .First(entry => metadata.GetString(entry.Name).StartsWith('!'));
        var reader = section.GetReader();
        reader.Offset = (int)resource.Offset;
        var archive = reader.ReadBytes(reader.ReadInt32());

        using var index = new BinaryReader(new MemoryStream(archive));
        var start = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        var files = new Dictionary<string, byte[]>();
        for (var left = index.ReadInt32(); left > 0; left--)
            files[index.ReadString()] = archive.AsSpan(start + index.ReadInt32(), index.ReadInt32()).ToArray();
        return files;
    }
}
