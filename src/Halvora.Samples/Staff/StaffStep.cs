/*
 * Makes a set of test products and loose bundle files, good and deliberately broken, out of one
 * dining chair. Run builds the chair's main bundle and one option bundle per colour, then
 * publishes variations of those bytes: as they are, enciphered, damaged, or described by a record
 * that does not fit the file. StaffProduct pairs an id and title with a published file and writes
 * the product record, with Option and Finishes supplying its colour options. VariantChair reads
 * the finished bundles back and merges them into one, which goes to the streaming folder and the
 * file server.
 */
using System.Text;
using Halvora.Module.Content.Downloads;
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;

namespace Halvora.Samples.Staff;

/// <summary>
/// The staff tools' test content: products in a category of their own (plain, enciphered, under a wrong hash, without
/// a hash, without a file, damaged, in three colours), the fixed products of the bundle tests, a uid list and the
/// plain bundles that the test scenes load from the streaming folder.
/// </summary>
public sealed class StaffStep : SampleStep
{
    /// <summary>
    /// Used for the bundles published here and for the missing link. The uid list and the public
    /// chair spell out their own paths in StaffSamples, so a change here does not move them.
    /// </summary>
    private const string Folder = "staff";

    public override string Title => "Preparing the staff tests";

    public override float Weight => 2;

    public override void Run(SampleOutput output)
    {
        var chair = Articles.Named("Orla Dining Chair");
        var model = new ProductModel(chair, output.Bakes);
        var plain = model.MainBundle();
        var options = chair.Colours.Select(model.OptionBundle).ToArray();

        // Seven of the products below point at this one file or start from its record. The with
        // expressions change copies, so plainFile itself stays correct for the others.
        var plainFile = output.Bundle($"{Folder}/plain.ab", plain, enciphered: false);
        // Published as a file of its own, properly enciphered; only the hash in the product's
        // record is turned round below.
        var wrongHash = output.Bundle($"{Folder}/wrong-hash.ab", plain, enciphered: true);
        // The output.Bundle calls inside this list run as it is built, so the files are out before
        // the records that link to them. The file-less product keeps the plain file's crc and hash
        // but links to missing.ab, a name that this step does not write.
        StaffProduct[] products =
        [
            Product(StaffSamples.Plain, "Staff Plain Chair", plainFile),
            Product(
                StaffSamples.Enciphered,
                "Staff Enciphered Chair",
                output.Bundle($"{Folder}/enciphered.ab", plain, enciphered: true)
            ),
            Product(
                StaffSamples.WrongHash,
                "Staff Wrong Hash Chair",
                wrongHash with
                {
                    Hash = Reversed(wrongHash.Hash),
                }
            ),
            Product(StaffSamples.HashLess, "Staff Hash-less Chair", plainFile with { Hash = "" }),
            Product(
                StaffSamples.FileLess,
                "Staff File-less Chair",
                plainFile with
                {
                    Link = $"{SampleOutput.Files}/{Folder}/missing.ab",
                }
            ),
            Product(
                StaffSamples.Damaged,
                "Staff Damaged Chair",
                output.Bundle($"{Folder}/damaged.ab", Damaged(plain), enciphered: false)
            ),
            Product(StaffSamples.ThreeColours, "Staff Three Colour Chair", plainFile) with
            {
                Variants = [.. options.Select((bytes, index) => Option(output, chair, index, bytes))],
            },
            Product(StaffSamples.ChairTestId, "Staff Bundle Test Chair", plainFile),
            Product(StaffSamples.MaterialOption, "Staff Material Option Chair", plainFile) with
            {
                Variants = [Finishes(output, options)],
            },
            Product(
                StaffSamples.GenericTestId,
                "Staff Generic Test Chair",
                plainFile with
                {
                    Hash = StaffSamples.GenericTestHash,
                }
            ),
        ];
        output.Records("products", products.Select(product => product.ToWire()));

        // The salt has to be the constant that the tests decipher with, as this file has no
        // product record to carry its hash.
        output.StreamingFile(StaffSamples.ChairTestFile, output.Encipher(plain, StaffSamples.ChairTestHash));
        output.StreamingFile($"ios/{StaffSamples.GenericTestId}", output.Encipher(plain, StaffSamples.GenericTestHash));
        // One uid per line, with a fixed \n instead of the platform's line ending, so the bytes
        // are the same on every system.
        output.StreamingFile(
            StaffSamples.UidListFile,
            Encoding.UTF8.GetBytes(
                string.Join('\n', StaffSamples.Plain, StaffSamples.Enciphered, StaffSamples.HashLess) + "\n"
            )
        );
        // Built once, so the copies in the root, on the file server and in the loader's folder are
        // identical.
        var variantChair = VariantChair(plain, options, chair.Colours.Length);
        output.StreamingFile(StaffSamples.VariantChairFile, variantChair);
        output.File(StaffSamples.PublicChairFile, variantChair);
        output.StreamingFile($"{StaffSamples.LoaderFolder}/OrlaChair", variantChair);
        output.StreamingFile($"{StaffSamples.LoaderFolder}/OrlaChair.manifest", Encoding.UTF8.GetBytes("CRC: 0\n"));
    }

    /// <summary>The model, every colour's record, and the materials of all colours but the last.</summary>
    private static byte[] VariantChair(byte[] plain, byte[][] options, int colours)
    {
        var main = Read(plain);
        var parts = options.Select(Read).ToArray();
        var records = parts.SelectMany(part => part.Templates).ToList();
        // Numbers the records from 1 across all the options. The number matches the colour as long
        // as each option bundle holds one template.
        foreach (var (record, index) in records.Select((record, index) => (record, index)))
            record.Name = $"Colour {index + 1}";
        // The last record is made to name a material that the bundle lacks, and that colour's own
        // materials are left out below. With three colours, the bundle has three records but the
        // materials of the first two only. At least one record, with at least one material entry,
        // is needed.
        var missing = records[^1].Require<FurnitureM_VariantRecord>();
        missing.theMaterialInfo[0].materialName = StaffSamples.MissingMaterial;
        return new BundleContent
        {
            Templates = [.. main.Templates, .. records],
            Materials = [.. parts.Take(colours - 1).SelectMany(part => part.Materials)],
        }.Write();
    }

    /// <summary>
    /// Parses afresh on each call, so VariantChair can rename what it gets without touching the
    /// bytes that Run goes on using.
    /// </summary>
    private static BundleContent Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return Bundle.Read(stream) ?? throw new InvalidDataException("A staff sample is no bundle.");
    }

    /// <summary>
    /// The index picks the colour's name and also goes into the file name and the id: index 0 gives
    /// colour-0.ab. It must lie within chair.Colours.
    /// </summary>
    private static object Option(SampleOutput output, Article chair, int index, byte[] bytes)
    {
        var file = output.Bundle($"{Folder}/colour-{index}.ab", bytes, enciphered: false);
        return new
        {
            productUID = StaffSamples.ThreeColours,
            id = SampleIds.Of($"product/staff-three-colours/{index}"),
            title = chair.Colours[index].Name,
            fileType = "material",
            file = file.Link,
            crc = file.Crc,
            hash = file.Hash,
        };
    }

    /// <summary>A colour option whose file holds every colour's material in a holder.</summary>
    private static object Finishes(SampleOutput output, byte[][] options)
    {
        // The same list goes into the holder and into the bundle's Materials, so the bundle
        // carries each material that the holder refers to. Unlike VariantChair, this keeps the
        // last colour's.
        var materials = options.Select(Read).SelectMany(part => part.Materials).ToList();
        var holder = new SceneObject("Staff finishes");
        holder.Add(new MaterialHolder { matList = materials });
        var file = output.Bundle(
            $"{Folder}/finishes.ab",
            new BundleContent { Templates = [holder], Materials = materials }.Write(),
            enciphered: false
        );
        return new
        {
            productUID = StaffSamples.MaterialOption,
            id = SampleIds.Of("product/staff-material-option/finishes"),
            title = "Finishes",
            fileType = "material",
            file = file.Link,
            crc = file.Crc,
            hash = file.Hash,
        };
    }

    private static StaffProduct Product(string id, string title, PublishedBundle file) => new(id, title, file);

    // Every bit of the middle flipped: the bundle's frame stays, its contents cannot be read.
    private static byte[] Damaged(byte[] plain)
    {
        // Works on a copy, because Run still enciphers and merges the plain bytes afterwards.
        var bytes = plain.ToArray();
        // For 1000 bytes this flips 250 to 749 and leaves the first and last quarters alone.
        for (var i = bytes.Length / 4; i < bytes.Length * 3 / 4; i++)
            bytes[i] ^= 0xFF;
        return bytes;
    }

    /// <summary>
    /// Keeps the length and characters of the hash, so it still looks like one; only a palindrome
    /// would come out unchanged.
    /// </summary>
    private static string Reversed(string hash) => new([.. hash.Reverse()]);

    /// <summary>A record of the staff's test category, in the shape of the product page's reply.</summary>
    private sealed record StaffProduct(string Id, string Title, PublishedBundle File)
    {
        /// <summary>
        /// When left empty, ToWire writes an empty variants list and not a "Colour" group without
        /// options.
        /// </summary>
        public object[] Variants { get; init; } = [];

        public object ToWire() =>
            new
            {
                uniId = Id,
                title = Title,
                displayName = Title,
                description = "A product that the staff tools are tried on.",
                category = StaffSamples.CategoryId,
                categoryTitle = "Staff tests",
                whereToShow = StaffSamples.Place,
                isSelling = false,
                got3d = true,
                show3D = true,
                productType = "single",
                retail_price = "0.00",
                discountPrice = "0.00",
                thumbnail = Array.Empty<string>(),
                file = File.Link,
                crc = File.Crc,
                hash = File.Hash,
                variants = Variants.Length > 0 ? new[] { new { title = "Colour", options = Variants } } : [],
                setItems = Array.Empty<object>(),
            };
    }
}
