using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Halvora.Engine.Ui.Typography;

/// <summary>One weight of Inter, the app's only typeface. Safe to use from any thread.</summary>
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

    private readonly Font shaper;

    private Typeface(FontWeight weight)
    {
        using var data = SKData.CreateCopy(Files.Value[$"/Assets/Inter-{weight}.ttf"]);
        Skia = SKTypeface.FromData(data);
        using var blob = Skia.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>For drawing words into pictures.</summary>
    public SKTypeface Skia { get; }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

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
