/*
 * Checks the sample records against each other without entering a room. Each test reads its record
 * sets through Sample.Records and compares a fact that several records tell, so a change to one
 * has to be carried over to the others. Where a check over a list would pass on nothing to
 * compare, a guard before it demands some.
 */
namespace Halvora.Journeys;

/// <summary>The sample content says each fact once: wherever two records tell it, they agree.</summary>
public sealed class SampleFactTests
{
    [Fact]
    public void A_unit_types_size_is_the_bedrooms_of_its_plan()
    {
        var plans = Sample.Records("floorplans").ToDictionary(plan => (string)plan["id"]!);
        var sized = Sample.Records("projectTypes").Where(type => (string?)type["unitSize"] is { Length: > 0 }).ToList();

        Assert.NotEmpty(sized);
        Assert.All(
            sized,
            type =>
                Assert.All(
                    type["variants"]!,
                    unit =>
                    {
                        var bedrooms = (int)plans[(string)unit["id"]!]["bedroom"]!;
                        Assert.Equal(bedrooms, (int)unit["bedroom"]!);
                        // 1 gives "1 bedroom", 2 gives "2 bedrooms". The type has a single
                        // unitSize, so variants with different bedroom counts cannot all pass.
                        Assert.Equal(bedrooms == 1 ? "1 bedroom" : $"{bedrooms} bedrooms", (string?)type["unitSize"]);
                    }
                )
        );
    }

    [Fact]
    public void Each_project_of_a_developer_has_a_picture_of_its_own()
    {
        var byDeveloper = Sample.Records("projects").GroupBy(project => (string?)project["developerId"]).ToList();

        // If no developer had two projects, the distinct check below would hold whatever the
        // pictures were.
        Assert.Contains(byDeveloper, projects => projects.Count() > 1);
        Assert.All(
            byDeveloper,
            projects => Assert.Distinct(projects.Select(project => (string?)project["thumbnail"]).ToList())
        );
    }

    [Fact]
    public void A_kits_information_line_names_its_designer()
    {
        var kit = Sample.Records("kits")[0];
        // Single throws unless exactly one company is marked bespoke.
        var merchant = Sample.Records("companies").Single(company => (bool?)company["isBespoke"] == true);

        Assert.Equal((string?)kit["ID"], (string?)kit["developerTitle"]);
        Assert.Equal($"{merchant["owner"]!["firstName"]} {merchant["owner"]!["lastName"]}", (string?)kit["ID"]);
    }

    [Fact]
    public void An_order_or_a_shopping_list_prices_each_product_as_the_shop_does()
    {
        // A repeated uniId throws here, and a line whose product is not in the shop fails at the
        // lookup below.
        var prices = Sample.Records("products").ToDictionary(product => (string)product["uniId"]!, Price);
        var lines = Sample
            .Records("orders")
            .SelectMany(order => order["items"]!)
            .Concat(
                Sample.Records("wishlists").SelectMany(list => list["products"]!.SelectMany(group => group["items"]!))
            )
            .ToList();

        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Equal(prices[(string)line["uniId"]!], Price(line)));
    }

    /// <summary>
    /// Prices are compared as numbers, so "10.5" equals "10.50"; the invariant culture reads the
    /// point alike on every machine.
    /// </summary>
    private static decimal Price(JToken record) =>
        decimal.Parse((string)record["retail_price"]!, System.Globalization.CultureInfo.InvariantCulture);
}
