/*
 * Reads a show unit and two paint products from a TestBackend by id. A paint product is made from
 * two collections: products gives its title, and a paints record with the same id gives its
 * colour, if there is one. The theory covers a product on each side of that join.
 */
using System.Net;

namespace Halvora.Backend.Tests;

public sealed class ShowUnitTests : IDisposable
{
    /// <summary>
    /// Only sage has a paints record, whose uid equals the product's uniId. Oak has none and so
    /// stands for a material.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "fixedPositions",
            new
            {
                id = "unit",
                uid = "unit",
                furnitureZones = new[] { new { zoneId = "zone-0" } },
            }
        )
        .WithRecords(
            "products",
            new { uniId = "sage", title = "Sage Green, 5 L" },
            new { uniId = "oak", title = "Oak Herringbone" }
        )
        .WithRecords(
            "paints",
            new
            {
                uid = "sage",
                colorCode = "A9B8A0",
                seriesName = "Calm Naturals",
            }
        );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_show_unit_is_served_by_its_id()
    {
        var ann = backend.TokenOf("ann");
        Assert.Equal(
            "zone-0",
            (string?)backend.Get("/bespoke/v2/coordinate/fixedPosition/unit", ann).Data["furnitureZones"]![0]!["zoneId"]
        );
        // An unknown id gives NotFound and not an empty unit.
        Assert.Equal(HttpStatusCode.NotFound, backend.Get("/bespoke/v2/coordinate/fixedPosition/gone", ann).Code);
    }

    /// <summary>
    /// Sage gets the colorCode of its paints record; oak, without one, gets the word NONE in the
    /// same place, so a client can read the key in both cases.
    /// </summary>
    [Theory]
    [InlineData("sage", "A9B8A0")]
    [InlineData("oak", "NONE")]
    public void A_paint_product_says_whether_it_is_a_colour_or_a_material(string id, string colour)
    {
        var paint = backend.Get($"/bespoke/v2/product/{id}", backend.TokenOf("ann")).Data;
        Assert.Equal(id, (string?)paint["uniId"]);
        Assert.Equal(colour, (string?)paint["productAttributes"]![0]!["colorCode"]);
    }
}
