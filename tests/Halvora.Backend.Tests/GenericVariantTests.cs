/*
 * Checks how the backend lists generic variants and their types. The field initializer seeds a
 * TestBackend with two record sets; a test then calls an admin list route with ann's token and
 * compares the ids, joined by commas, with an expected string. xUnit creates a new instance for
 * each test case, so no case sees another's backend, and Dispose ends it.
 */
namespace Halvora.Backend.Tests;

public sealed class GenericVariantTests : IDisposable
{
    /// <summary>
    /// The order of the records matters, because the tests compare ids in the order they are
    /// answered: "small" comes before "medium", which is not alphabetical. No record has an iOS
    /// field, so those fields in the answer come from the backend.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "genericVariants",
            new
            {
                id = "condo",
                genType = "gen_house",
                variantTypeId = "type-b",
                file = "{files}/condo.ab",
                crc = "1",
                hash = "h1",
            },
            new
            {
                id = "terrace",
                genType = "gen_house",
                variantTypeId = "type-e",
                file = "{files}/terrace.ab",
                crc = "2",
                hash = "h2",
            },
            new
            {
                id = "builder",
                genType = "gen_room",
                variantTypeId = "",
                file = "{files}/builder.ab",
                crc = "3",
                hash = "h3",
            }
        )
        .WithRecords(
            "genericVariantTypes",
            new { id = "small", genType = "gen_room" },
            new { id = "medium", genType = "gen_room" },
            new { id = "tall", genType = "gen_tower" }
        );

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Both filters must match: "gen_room" alone finds builder and "type-e" alone finds terrace, so
    /// the two together find nothing. A query without a filter gives an empty list, not the whole
    /// one.
    /// </summary>
    [Theory]
    [InlineData("?genType=gen_house", "condo,terrace")]
    [InlineData("?genType=gen_room", "builder")]
    [InlineData("?variantTypeId=type-e", "terrace")]
    [InlineData("?genType=gen_room&variantTypeId=type-e", "")]
    [InlineData("", "")]
    public void Variants_are_listed_by_kind_or_type_and_name_their_bundle_for_both_platforms(string query, string ids)
    {
        var variants = backend.Get("/app/generic3dVariant/admin/list" + query, backend.TokenOf("ann")).Data[
            "variants"
        ]!.AsArray();

        Assert.Equal(ids, string.Join(",", variants.Select(variant => (string)variant!["id"]!)));
        foreach (var variant in variants)
        {
            Assert.Equal((string?)variant!["file"], (string?)variant["iOSfile"]);
            Assert.Equal((string?)variant["hash"], (string?)variant["iOShash"]);
            Assert.Equal((string?)variant["crc"], (string?)variant["iOScrc"]);
        }
    }

    [Fact]
    public void Room_types_are_listed_by_kind_up_to_the_limit()
    {
        string Ids(string query) =>
            string.Join(
                ",",
                backend.Get("/app/generic3dVariantType/admin/list" + query, backend.TokenOf("ann")).Data[
                    "variantTypes"
                ]!
                    .AsArray()
                    .Select(type => (string)type!["id"]!)
            );

        Assert.Equal("small,medium", Ids("?genType=gen_room&limit=30"));
        // Two records match, and the limit keeps the first of them.
        Assert.Equal("small", Ids("?genType=gen_room&limit=1"));
    }
}
