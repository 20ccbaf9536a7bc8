using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvora.Backend.Tests;

/// <summary>Products that a retailer adds in the data folder, beside the content's.</summary>
public sealed class OwnProductTests : IDisposable
{
    private const string Listing = "/app/inventory/product/filtername?show=vr";

    /// <summary>The keys of the docs' minimal record, which the shop shows.</summary>
    private static readonly string[] Shown =
    [
        .. "uniId title displayName description category categoryTitle subCategory subCategoryTitle".Split(' '),
        .. "seller sellerId sellerImage brand mechantSKU isSelling got3d whereToShow retail_price".Split(' '),
        .. "discountPrice minPrice maxPrice thumbnail file crc hash variants colour colourIds material".Split(' '),
        .. "tag dimensionsText overallDimensions boxItems soldUnits totalRating".Split(' '),
    ];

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
        var ann = backend.TokenOf("ann");
        Assert.True(Directory.Exists(Path.Combine(OwnFolder, "records")));
        Assert.True(Directory.Exists(Path.Combine(OwnFolder, "files")));

        var whole = Shown.ToDictionary(key => key, object (_) => "x");
        whole["uniId"] = "whole";
        whole["whereToShow"] = "vr";
        var half = new Dictionary<string, object>(whole) { ["uniId"] = "half", ["title"] = "Reading Lamp" };
        half.Remove("brand");
        half.Remove("soldUnits");
        WriteOwn(JsonSerializer.Serialize(new[] { whole, half }));
        backend.Restart();
        ann = backend.TokenOf("ann");

        for (var i = 0; i < 2; i++)
            Assert.Equal("sample whole half", Ids(backend.Get(Listing, ann).Data));
        var named = backend.LogLines.Where(line => line.Contains("Own product")).ToList();
        Assert.Equal(
            "Own product half (\"Reading Lamp\") in records/products.json lacks brand, soldUnits: the shop shows them",
            Assert.Single(named)
        );
    }

    [Theory]
    [InlineData("[{\"uniId\": \"lamp\",}")]
    [InlineData("null")]
    [InlineData("{\"uniId\": \"lamp\"}")]
    public void Own_records_that_are_not_a_json_array_are_named_in_the_log_and_the_catalogue_stays(string text)
    {
        backend.TokenOf("ann");
        WriteOwn(text);
        backend.Restart();

        Assert.Equal("sample", Ids(backend.Get(Listing, backend.TokenOf("ann")).Data));
        Assert.Contains(backend.LogLines, line => line.Contains("records/products.json is left out"));
    }

    private void WriteOwn(string text) => File.WriteAllText(Path.Combine(OwnFolder, "records", "products.json"), text);

    private static string Ids(JsonNode data) =>
        string.Join(' ', data["AllProduct"]!.AsArray().Select(product => (string)product!["uniId"]!));
}
