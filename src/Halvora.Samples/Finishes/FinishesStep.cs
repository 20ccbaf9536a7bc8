/*
 * Turns each covering into a material and writes the results in the forms the app and the
 * publisher read. Run first makes all the materials, writing a swatch picture for each on the way,
 * then groups them by series into enciphered bundles with their manifests and records. The tiles
 * and wooden floors go once more into a bundle shipped with the app. Last come the catalogue and
 * the records, which describe paints and coverings through the same two Entry methods, so both
 * stay in step.
 */
using System.Text;
using Halvora.Module.Content.Paints;
using Halvora.Module.Scenes;
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;
using Newtonsoft.Json;
using SkiaSharp;

namespace Halvora.Samples.Finishes;

/// <summary>Publishes the series bundles, and ships the paint catalogue and its swatches with the app.</summary>
public sealed class FinishesStep : SampleStep
{
    private const int SwatchSide = 128;
    /// <summary>
    /// The width of surface that a swatch shows: 128 pixels for 0.6 m is about 213 pixels a metre,
    /// whatever the pattern's own size.
    /// </summary>
    private const float SwatchMetres = 0.6f;

    public override string Title => "Mixing the paints";

    /// <summary>The finish as a surface shows it.</summary>
    public static Material MaterialOf(Covering covering, BakeCache bakes)
    {
        // The key covers what shapes the baked bytes. Roughness and material name stay out of it
        // because they are applied after the bake is read.
        var key = new BakeKey("covering")
            .Add(covering.Name)
            .Code("Textures/", "Finishes/Floorings.cs", "Finishes/Wallpapers.cs");
        var baked = bakes.Get(
            key,
            () =>
            {
                // The pattern is drawn only in here, when the bake has to be made. The bytes are
                // its width in metres as a 4-byte float, then the encoded picture.
                var pattern = covering.Pattern();
                return [.. BitConverter.GetBytes(pattern.Metres.X), .. pattern.Texture.Encoded!];
            }
        );
        // Reads the layout written above: the picture from byte 4 on, the width from the first
        // four. One number gives the whole size, as only X was stored.
        var tiling = new Tiling(Texture.Decode(baked[sizeof(float)..])!, new(BitConverter.ToSingle(baked)));
        var material = tiling.ToMaterial(covering.MaterialName, covering.Roughness);
        material.ShaderName = "Halvora/Lit";
        return material;
    }

    public override void Run(SampleOutput output)
    {
        var made = output.Map(Covering.All, covering => (Covering: covering, Material: Swatched(output, covering)));
        foreach (var (id, series) in AssetBundle_StaticMaterialData.Series)
        {
            // A covering joins a bundle only if its Series equals the title in this table exactly;
            // one that matches no title would still get its swatch and its catalogue entry.
            var bytes = Bundle(made.Where(entry => entry.Covering.Series == series).Select(entry => entry.Material));
            // Has to come before the shipping, since the upload is enciphered with the hash that
            // this returns.
            var file = output.Bundle($"finishes/{id}.ab", bytes, enciphered: true);
            ShipForPublishing(output, series, file, output.Encipher(bytes, file.Hash));
            output.Record(
                "generics",
                new
                {
                    id,
                    title = series,
                    _3dType = "material",
                    file = file.Link,
                    crc = file.Crc,
                    hash = file.Hash,
                }
            );
        }
        output.StreamingFile(
            "Android/floormaterial_holder",
            Bundle(made.Where(entry => entry.Covering.IsTile).Select(entry => entry.Material))
        );
        output.StreamingFile(
            FinishResources.PaintCatalogueFile,
            Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Catalogue()))
        );
        output.Records("products", output.Map(Paints.All, paint => PaintTins.Publish(paint, output), share: 0));
        // One list holds both kinds here, where the catalogue keeps them apart; the type field
        // tells them from each other.
        output.Records("paints", Paints.All.Select(Entry).Concat(Covering.All.Select(Entry)));
    }

    /// <summary>
    /// What a bundle build leaves for the generic publisher, for both platforms: the manifest with the record's CRC and
    /// hash, and the file to upload, already enciphered.
    /// </summary>
    private static void ShipForPublishing(SampleOutput output, string title, PublishedBundle file, byte[] enciphered)
    {
        var manifest = Encoding.UTF8.GetBytes(
            $"ManifestFileVersion: 0\nCRC: {file.Crc}\nHashes:\n  AssetFileHash:\n    serializedVersion: 2\n    Hash: {file.Hash}\n"
        );
        foreach (var platform in (string[])["android", "ios"])
        {
            output.StreamingFile($"{platform}/{title}.manifest", manifest);
            output.StreamingFile($"{platform}/01en/{title}", enciphered);
        }
    }

    private static byte[] Bundle(IEnumerable<Material> materials) =>
        new BundleContent { Materials = [.. materials] }.Write();

    private static Material Swatched(SampleOutput output, Covering covering)
    {
        var material = MaterialOf(covering, output.Bakes);
        using var picture = material.MainTexture!.ToImage();
        // Swatch pixels for each picture pixel, taking TextureScale as repeats per metre. At 2
        // repeats a metre, 213.3 / 2 gives 106.7 pixels a repeat, and a picture 256 wide is scaled
        // by 0.417.
        var scale = SwatchSide / SwatchMetres / material.TextureScale.X / picture.Width;
        using var shader = picture.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            SKMatrix.CreateScale(scale, scale)
        );
        using var paint = new SKPaint { Shader = shader };
        var swatch = Texture.Draw(SwatchSide, SwatchSide, canvas => canvas.DrawPaint(paint));
        output.StreamingFile($"FloorMaterials/thumbnails/{covering.MaterialName}.jpg", swatch.EncodeJpeg(88));
        return material;
    }

    private static object Catalogue() =>
        new { paints = Paints.All.Select(Entry), materials = Covering.All.Select(Entry) };

    private static object Entry(Paint paint) =>
        new
        {
            uid = paint.Uid,
            brand = paint.Brand,
            seriesName = paint.Series,
            colorName = paint.Name,
            productCode = paint.Code,
            colorCode = paint.Hex,
            type = "Paint",
        };

    /// <summary>
    /// Carries the material's name in place of a uid and a colour; the same name is on the swatch
    /// file.
    /// </summary>
    private static object Entry(Covering covering) =>
        new
        {
            brand = covering.Brand,
            seriesName = covering.Series,
            colorName = covering.Name,
            productCode = covering.Code,
            colorCode = "NONE",
            materialName = covering.MaterialName,
            type = covering.IsTile ? "Tiles" : "Wallpaper",
        };
}
