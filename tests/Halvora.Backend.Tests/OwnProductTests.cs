/*
 * Writes a retailer's product file into a TestBackend's data folder, restarts the backend and
 * reads the listing, the product page and the log. The order is the same throughout: a first
 * TokenOf, then WriteOwn, then Restart, then a new token. The sample record for a complete product
 * is cut out of docs/furniture.md itself, so a change to that page which breaks its example fails
 * here too. Glb makes model files that are whole or cut short.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvora.Backend.Tests;

/// <summary>Products that a retailer adds in the data folder, beside the content's.</summary>
public sealed class OwnProductTests : IDisposable
{
    private const string Listing = "/app/inventory/product/filtername?show=vr";

    /// <summary>The record that the furniture docs tell a retailer to write.</summary>
    private static readonly JsonObject DocsRecord = ReadDocsRecord();

    /// <summary>
    /// The keys of the docs' example stand for the keys a product should have. Static fields are
    /// set in the order they are written, so this one must stay below DocsRecord.
    /// </summary>
    private static readonly string[] Shown = [.. DocsRecord.Select(entry => entry.Key)];

    private readonly TestBackend backend = new TestBackend().WithRecords(
        "products",
        new
        {
            uniId = "sample",
            title = "Sample Sofa",
            whereToShow = "vr",
        }
    );

    public void Dispose() => backend.Dispose();

    private string OwnFolder => Path.Combine(backend.Folder, "backend");

    [Fact]
    public void The_first_run_makes_the_own_folders_and_names_each_shown_key_an_own_product_lacks_once()
    {
        // The folders are looked for only after this call, and WriteOwn relies on them, since
        // File.WriteAllText does not create a missing folder.
        var ann = backend.TokenOf("ann");
        Assert.True(Directory.Exists(Path.Combine(OwnFolder, "records")));
        Assert.True(Directory.Exists(Path.Combine(OwnFolder, "files")));

        // Each key gets a filler value, then uniId and whereToShow get real ones so that the
        // listing with show=vr can find the product.
        var whole = Shown.ToDictionary(key => key, object (_) => "x");
        whole["uniId"] = "whole";
        whole["whereToShow"] = "vr";
        // A copy, so the two removals below leave the whole product untouched.
        var half = new Dictionary<string, object>(whole) { ["uniId"] = "half", ["title"] = "Reading Lamp" };
        half.Remove("brand");
        half.Remove("soldUnits");
        WriteOwn(JsonSerializer.Serialize(new[] { whole, half }));
        backend.Restart();
        ann = backend.TokenOf("ann");

        // Listing twice is what proves "once": a warning written per request would appear twice,
        // and Assert.Single below would fail.
        for (var i = 0; i < 2; i++)
            Assert.Equal("sample whole half", Ids(backend.Get(Listing, ann).Data));
        var named = backend.LogLines.Where(line => line.Contains("Own product")).ToList();
        Assert.Equal(
            "Own product half (\"Reading Lamp\") in records/products.json lacks brand, soldUnits: the shop shows them",
            Assert.Single(named)
        );
    }

    /// <summary>
    /// The second argument is the end of the expected log line; an empty one means that the log
    /// must not mention the product at all.
    /// </summary>
    [Theory]
    [InlineData("whole", "")]
    [InlineData("missing", "is not in backend/files/: there is no own/reading-lamp/model.glb there.")]
    [InlineData("empty", "is empty.")]
    [InlineData("text", "is a text glTF (.gltf): it starts with \"{\", and only a binary glTF (.glb) is read.")]
    [InlineData("other", "is not a binary glTF: it does not start with \"glTF\".")]
    [InlineData("cut short", "is cut short: it holds 40 of the 80 bytes that its header gives.")]
    public void The_docs_record_lacks_no_key_and_what_is_wrong_with_its_model_is_named(string model, string said)
    {
        backend.TokenOf("ann");
        // The clone is needed because a JsonNode can have one parent, and DocsRecord already sits
        // in the array it was parsed from. It also keeps the shared record unchanged.
        WriteOwn(new JsonArray(DocsRecord.DeepClone()).ToJsonString());
        // The missing case falls to null and no file is written, while the empty case writes a
        // file of 0 bytes, so the two are told apart. The cut short one has a header that promises
        // 80 bytes in a file of 40.
        byte[]? bytes = model switch
        {
            "whole" => Glb(80, 80),
            "empty" => [],
            "text" => "{\"asset\": {\"version\": \"2.0\"}}"u8.ToArray(),
            "other" => new byte[40],
            "cut short" => Glb(80, 40),
            _ => null,
        };
        var folder = Path.Combine(OwnFolder, "files", "own", "reading-lamp");
        Directory.CreateDirectory(folder);
        if (bytes is not null)
            File.WriteAllBytes(Path.Combine(folder, "model.glb"), bytes);
        backend.Restart();

        var page = backend.Get("/app/inventory/product/0a1b2c3d4e5f60718293a4b5", backend.TokenOf("ann")).Data;
        // The page is read in each case, so a product with a bad or missing model must still be in
        // the catalogue. The price is the one in the docs' example.
        Assert.Equal(224.1m, (decimal)page["minDiscountedPrice"]!);
        Assert.DoesNotContain(backend.LogLines, line => line.Contains("lacks"));
        var named = backend.LogLines.Where(line => line.Contains("Own product")).ToList();
        if (said == "")
            Assert.Empty(named);
        else
            Assert.Contains(
                $"Own product 0a1b2c3d4e5f60718293a4b5 (\"Lumo Reading Lamp\"): its model {{files}}/own/reading-lamp/model.glb {said}",
                Assert.Single(named)
            );
    }

    /// <summary>
    /// A trailing comma, a JSON null and a lone object: the first does not parse as strict JSON,
    /// the other two do but are no array.
    /// </summary>
    [Theory]
    [InlineData("[{\"uniId\": \"lamp\",}")]
    [InlineData("null")]
    [InlineData("{\"uniId\": \"lamp\"}")]
    public void Own_records_that_are_not_a_json_array_are_named_in_the_log_and_the_catalogue_stays(string text)
    {
        backend.TokenOf("ann");
        WriteOwn(text);
        backend.Restart();

        // The content's product is still listed, so a bad file costs the retailer's records and
        // not the whole catalogue.
        Assert.Equal("sample", Ids(backend.Get(Listing, backend.TokenOf("ann")).Data));
        Assert.Contains(backend.LogLines, line => line.Contains("records/products.json is left out"));
    }

    /// <summary>A binary glTF's header that gives <paramref name="given"/> bytes, in a file of <paramref name="held"/>.</summary>
    private static byte[] Glb(int given, int held)
    {
        // The bytes after the header stay zero; the header needs 12 bytes, so held must be at
        // least that.
        var file = new byte[held];
        "glTF"u8.CopyTo(file);
        // A binary glTF header is the magic text, then the version at byte 4 and the total length
        // at byte 8, each a 32-bit number.
        BitConverter.TryWriteBytes(file.AsSpan(4), 2);
        BitConverter.TryWriteBytes(file.AsSpan(8), given);
        return file;
    }

    private static JsonObject ReadDocsRecord()
    {
        // Climbs from the test's output folder until a folder holds docs/furniture.md. If none
        // does, Parent ends as null and the class fails to initialise, which fails its tests.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "docs", "furniture.md")))
            folder = folder.Parent!;
        var docs = File.ReadAllText(Path.Combine(folder.FullName, "docs", "furniture.md"));
        // Takes the first json block after this heading and, in it, the first element of the
        // array. The 7 is the length of the opening fence with its language name, so the text
        // starts at the JSON. Renaming the heading in the docs breaks this search.
        var own = docs[docs.IndexOf("## A model of your own", StringComparison.Ordinal)..];
        var block = own[(own.IndexOf("```json", StringComparison.Ordinal) + 7)..];
        return (JsonObject)JsonNode.Parse(block[..block.IndexOf("```", StringComparison.Ordinal)])!.AsArray()[0]!;
    }

    private void WriteOwn(string text) => File.WriteAllText(Path.Combine(OwnFolder, "records", "products.json"), text);

    private static string Ids(JsonNode data) =>
        string.Join(' ', data["AllProduct"]!.AsArray().Select(product => (string)product!["uniId"]!));
}
